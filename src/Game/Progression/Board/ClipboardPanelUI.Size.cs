/*
 * Scales the board toward the product of two targets: targetSize says whether it is due in view,
 * and targetSizeOverride falls to 0 while the settings or the ranks screen take its place. The
 * event handlers set these targets and UpdateSize eases toward them on each frame, except that the
 * warehouse report sets the scale at once. The events are static, so Subscribe and OnDestroy must
 * name the same ones, or a destroyed board would still be called.
 */
namespace Farshore.Game.Progression.Board;

// When the board grows into view, and when it makes way for something else.
public sealed partial class ClipboardPanelUI
{
    private const float SizeRate = 8;
    private const float GrowDelay = 0.4f;

    private float targetSize;
    private float targetSizeOverride = 1;

    protected override void OnDestroy()
    {
        ShipLevel.OnShipCheck -= OnShipCheck;
        ShipLevel.OnShipChanged -= OnShipChanged;
        MonoScreen.OnShow -= OnScreenShow;
        MonoScreen.OnHide -= OnScreenHide;
        PopupsSystem.OnPopupShow -= OnPopupShow;
        PopupsSystem.OnPopupHide -= OnPopupHide;
        UIManager.OnMapOpen -= SaveData;
        UIManager.OnSettingsEnabled -= OnSettingsEnabled;
    }

    /// <summary>
    /// Covers a share of the remaining distance, so the motion slows toward its end. A rate of 8
    /// and a frame of 0.02 seconds give 16 percent.
    /// </summary>
    private static void Approach(SceneObject obj, Vector3 scale, float rate) =>
        obj.LocalScale = Maths.Lerp(obj.LocalScale, scale, rate * Clock.Delta);

    private static bool IsRanksOverTheGame(MonoScreen screen) => screen is RanksScreen && Stage.SceneName != SceneNames.Map;

    private void Subscribe()
    {
        ShipLevel.OnShipCheck += OnShipCheck;
        ShipLevel.OnShipChanged += OnShipChanged;
        MonoScreen.OnShow += OnScreenShow;
        MonoScreen.OnHide += OnScreenHide;
        PopupsSystem.OnPopupShow += OnPopupShow;
        PopupsSystem.OnPopupHide += OnPopupHide;
        UIManager.OnMapOpen += SaveData;
        UIManager.OnSettingsEnabled += OnSettingsEnabled;
    }

    private void UpdateSize() => Approach(Object, new Vector3(targetSize * targetSizeOverride), SizeRate);

    private void OnShipCheck()
    {
        if (!ShipLevel.instance.IsShipChangeInProgress)
        {
            OnShipChanged();
        }
    }

    private void OnShipChanged() => Util.DelayCall(this, GrowDelay, () => targetSize = 1);

    private void OnPopupShow(EPopupType popup) => SnapForReport(popup, 1);

    private void OnPopupHide(EPopupType popup) => SnapForReport(popup, 0);

    private void SnapForReport(EPopupType popup, float size)
    {
        if (popup == EPopupType.WarehouseReport)
        {
            // The target changes along with the scale, or the next UpdateSize would ease the board
            // back to the old one.
            targetSize = size;
            Object.Scaled(size);
        }
    }

    private void OnScreenShow(MonoScreen screen)
    {
        if (IsRanksOverTheGame(screen))
        {
            targetSizeOverride = 0;
        }
    }

    private void OnScreenHide(MonoScreen screen)
    {
        if (IsRanksOverTheGame(screen) && Singleton<UIManager>.OrNull is { } hud)
        {
            // The settings may still be open when the ranks close, so their state decides whether
            // the board returns.
            OnSettingsEnabled(hud.IsSettingsOpen);
        }
    }

    private void OnSettingsEnabled(bool isOpen) => targetSizeOverride = isOpen ? 0 : 1;
}
