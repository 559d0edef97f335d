/*
 * Runs a popup's cycle of opening and closing. Show marks it open, pops its elements in, dims the
 * game through PopupsSystem and raises OnShow; Hide does the reverse and raises OnHide. The isOpen
 * flag guards both, so a repeated call has no effect.
 */
namespace Farshore.Game.Progression.Popups;

/// <summary>A popup. Its own object starts at scale 0, so it is usually the first of its tweened elements.</summary>
public class PopupPanelUI : Component
{
    public bool isActiveOnStart;
    public required EPopupType popupType;
    public SceneObject[] transformsToTween = [];
    public float tweenScaleTime = 0.3f;
    public float tweenDelayTime = 0.05f;

    public static event Action<PopupPanelUI>? OnShow;

    public static event Action<PopupPanelUI>? OnHide;

    public bool isOpen { get; private set; }

    public EPopupType GetPopupType() => popupType;

    public virtual void Show() => Open();

    /// <summary>
    /// The upgrade is ignored here; a subclass that needs it overrides this and calls the base,
    /// since Open is private.
    /// </summary>
    public virtual void Show(IUpgrade inputUpgrade) => Open();

    public virtual void Hide()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        HideTween();
        PopupsSystem.i.SetCurrentPopup(EPopupType.Null);
        PopupsSystem.i.EnableBackground(false);
        OnHide?.Invoke(this);
    }

    protected virtual void HideTween()
    {
        MenuSounds.Close();
        MenuMotion.PopOut(transformsToTween, tweenScaleTime, tweenDelayTime);
    }

    protected override void OnCreate() => Object.LocalScale = Vector3.Zero;

    /// <summary>
    /// Without the isOpen test, a popup opened before its own first frame would be switched off
    /// here yet still count as open, and Show would then return early.
    /// </summary>
    protected override void OnFirstFrame() => Object.Active = isActiveOnStart || isOpen;

    private void Open()
    {
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        ShowTween();
        PopupsSystem.i.EnableBackground(true);
        OnShow?.Invoke(this);
    }

    private void ShowTween()
    {
        MenuSounds.Click();
        MenuMotion.PopIn(transformsToTween, tweenScaleTime, tweenDelayTime);
    }
}
