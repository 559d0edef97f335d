/*
 * Scales a warning chip in or out when Show is called, and opens the warehouse report on a click
 * unless a popup is already active. IsShown holds the requested state from the start of the tween,
 * so a caller can compare with it while the chip is still moving.
 */
namespace Farshore.Game.Progression.Board;

/// <summary>A chip that warns of a low storage and opens the warehouse report.</summary>
public sealed class ClipnotePanelUI : Component
{
    private const float Pulse = 0.25f;
    private const float ShowSeconds = 0.3f;

    public required Button button;
    public required Image icon;
    public required Label text;
    public required UiRect promptTransform;

    public bool IsShown { get; private set; }

    public Image GetIcon() => icon;

    public Label GetText() => text;

    public void Show(bool inputShow)
    {
        IsShown = inputShow;
        // A chip that hides stays active until its shrinking ends.
        Object.Active |= inputShow;
        // A hide still under way must not switch off a chip that has just been shown again.
        button.Object.KillTweens();
        button.Object.TweenScale(inputShow ? 1 : 0, ShowSeconds).Eased(inputShow ? Ease.OutBack : Ease.InBack)
            .Then(() => Object.Active = inputShow);
    }

    public void OnButtonClicked()
    {
        if (!PopupsSystem.i.isPopupActive)
        {
            TweenFeedback.PositiveFeedbackSmall(button.Object);
            PopupsSystem.i.ShowPopup(EPopupType.WarehouseReport);
        }
    }

    protected override void OnCreate()
    {
        button.Object.Scaled(0);
        promptTransform.Object.TweenPunchScale(new Vector3(Pulse), 1, vibrato: 0, elasticity: 0).Looping();
        button.Clicked += OnButtonClicked;
    }
}
