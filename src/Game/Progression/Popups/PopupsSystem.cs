/*
 * Registers the scene's popups by type and routes each request to the right one. A show request
 * goes through MakeCurrent, which records the type, and on to the popup's Show; the popup's static
 * event then comes back to OnPopupActive, which sets isPopupActive and passes the news on by type.
 * Hiding returns through OnPopupInactive in the same way. Both dictionaries are filled in
 * OnCreate, so a request made before that finds nothing.
 */
namespace Farshore.Game.Progression.Popups;

/// <summary>Opens the popups by type and dims the game behind them. Popups do not pause it.</summary>
public sealed class PopupsSystem : Component
{
    private const float BackgroundFadeTime = 0.4f;

    public required GameConfig gameConfig;
    public required Color backgroundColor;
    public required Image backgroundImage;
    public List<UpgradeStatsConfig> statConfigs = [];
    public EPopupType debugPopup;

    /// <summary>The world point where the next upgrade-purchase effect plays.</summary>
    public Vector3 effectPosition;

    private readonly Dictionary<UpgType, UpgradeStatsConfig> statConfigsDictionary = [];
    private readonly Dictionary<EPopupType, PopupPanelUI> popupsDictionary = [];
    private SoundSource audioSource = null!;

    public static event Action<EPopupType>? OnPopupShow;

    public static event Action<EPopupType>? OnPopupHide;

    public static PopupsSystem i => Singleton<PopupsSystem>.Value;

    public override int Priority => MonoSystem.EarlyPriority;

    public bool isPopupActive { get; private set; }

    public bool IsPopupActive => isPopupActive;

    public EPopupType currentPopupType { get; private set; }

    public GameConfig GetConfig() => gameConfig;

    public EPopupType GetPopupType() => currentPopupType;

    public void SetCurrentPopup(EPopupType type) => currentPopupType = type;

    public Vector3 GetEffectPosition() => effectPosition;

    public void SetEffectPosition(Vector3 position) => effectPosition = position;

    /// <summary>
    /// Gives null for a type that has no registered config.
    /// </summary>
    public UpgradeStatsConfig? GetStatConfig(UpgType type) => statConfigsDictionary.GetValueOrDefault(type);

    public void PlayPopupSound(SoundClip clip) => audioSource.PlayOnce(clip);

    /// <summary>
    /// An upgrade without a config falls back to the Individual popup. If no popup is registered
    /// for the type, nothing is shown.
    /// </summary>
    public void ShowPopup(IUpgrade upgrade) =>
        MakeCurrent(upgrade.GetUpgradeConfig()?.PopupType ?? EPopupType.Individual)?.Show(upgrade);

    public void ShowPopup(EPopupType type) => MakeCurrent(type)?.Show();

    public void ShowPreviewPopup(PreviewPopupData data, Template? model, bool rotate)
    {
        // The texts are set before Show, so the popup does not open with those of its last
        // showing. The type test also fails on null, and then no preview model is made either.
        if (MakeCurrent(EPopupType.BigModelPreview) is PreviewPopupPanelUI popup)
        {
            popup.SetInformation(data);
            popup.Show();
            PreviewSystem.i.CreatePreview(model, rotate);
        }
    }

    public void HidePopup()
    {
        if (popupsDictionary.TryGetValue(currentPopupType, out var popup))
        {
            popup.Hide();
            // Hide returns early for a popup that is not open and then leaves the type as it was,
            // so it is cleared here as well.
            currentPopupType = EPopupType.Null;
        }
    }

    /// <summary>Closes the current popup; a notice is dismissed as by its own buttons, so that its close is heard.</summary>
    public void DismissPopup()
    {
        // An unregistered type gives null, which fails the test and goes on to HidePopup, where it
        // does nothing.
        if (popupsDictionary.GetValueOrDefault(currentPopupType) is NoticePopupPanelUI notice)
        {
            notice.Dismiss();
        }
        else
        {
            HidePopup();
        }
    }

    public void EnableBackground(bool isOn)
    {
        // Pointer blocking switches at once rather than with the fade, so a tap cannot reach the
        // game while it is still dimming.
        backgroundImage.BlocksPointer = isOn;
        // A fade left running from the opposite call would compete with the new one for the
        // colour.
        backgroundImage.KillTweens();
        backgroundImage.TweenColor(isOn ? backgroundColor : Color.Clear, BackgroundFadeTime).Unscaled();
    }

    public void DebugPopup() => ShowPopup(debugPopup);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        audioSource = Require<SoundSource>();
        PopupPanelUI.OnShow += OnPopupActive;
        PopupPanelUI.OnHide += OnPopupInactive;
        // The first of each key and of each type is the one registered.
        foreach (var config in statConfigs)
        {
            statConfigsDictionary.TryAdd(config.Key, config);
        }

        foreach (var popup in Stage.FindAll<PopupPanelUI>())
        {
            popupsDictionary.TryAdd(popup.popupType, popup);
        }
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this component; a handler left behind would keep it in
        // memory and go on being called.
        PopupPanelUI.OnShow -= OnPopupActive;
        PopupPanelUI.OnHide -= OnPopupInactive;
    }

    /// <summary>
    /// Returns null and leaves the current type alone when no popup is registered for the type, so
    /// a failed request does not disturb the one on show.
    /// </summary>
    private PopupPanelUI? MakeCurrent(EPopupType type)
    {
        if (popupsDictionary.TryGetValue(type, out var popup))
        {
            currentPopupType = type;
        }

        return popup;
    }

    private void OnPopupActive(PopupPanelUI popup)
    {
        isPopupActive = true;
        OnPopupShow?.Invoke(popup.popupType);
    }

    private void OnPopupInactive(PopupPanelUI popup)
    {
        isPopupActive = false;
        OnPopupHide?.Invoke(popup.popupType);
    }
}
