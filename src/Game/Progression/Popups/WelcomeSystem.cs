/*
 * Reads the saved greeting flag in the first frame and, while it is false, opens the preview popup
 * through PopupsSystem. The static close event of that popup then saves the flag as true, which
 * later starts read. A separate key is written shortly after the ship changes.
 */
namespace Farshore.Game.Progression.Popups;

/// <summary>Greets the player at every start until the greeting has been closed once.</summary>
public sealed class WelcomeSystem : Component
{
    public const string welcomeGameSaveKey = "welcome_game";
    public const string welcomeBaseSaveKey = "welcome_base";
    private const float ShipChangeDelay = 0.2f;

    public Template? previewModel;
    public PreviewPopupData previewPopupData;

    public static event Action? OnWelcomePopupClosed;

    public static WelcomeSystem i => Singleton<WelcomeSystem>.Value;

    public bool isHadIntro { get; private set; }

    public bool IsHadIntro() => isHadIntro;

    protected override void OnCreate()
    {
        Singleton.Set(this);
        ShipLevel.OnShipChanged += OnShipChanged;
        PreviewPopupPanelUI.OnPreviewPopupClose += OnPreviewPopupClose;
    }

    protected override void OnFirstFrame()
    {
        // Read once per start. Closing the greeting changes the save but not this property, which
        // keeps telling how the start began.
        isHadIntro = Saves.Load(welcomeGameSaveKey, false);
        if (!isHadIntro)
        {
            PopupsSystem.i.ShowPreviewPopup(previewPopupData, previewModel, rotate: false);
            // Saving false creates the key without counting the greeting as closed, so quitting
            // before then shows it again.
            Saves.Save(welcomeGameSaveKey, false);
        }
    }

    protected override void OnDestroy()
    {
        ShipLevel.OnShipChanged -= OnShipChanged;
        PreviewPopupPanelUI.OnPreviewPopupClose -= OnPreviewPopupClose;
    }

    private void OnPreviewPopupClose()
    {
        OnWelcomePopupClosed?.Invoke();
        Saves.Save(welcomeGameSaveKey, true);
    }

    private void OnShipChanged()
    {
        Util.DelayCall(this, ShipChangeDelay, () =>
        {
            if (!Saves.Has(welcomeBaseSaveKey))
            {
                Saves.Save(welcomeBaseSaveKey, true);
            }
        });
    }
}
