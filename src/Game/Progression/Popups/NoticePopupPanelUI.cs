namespace Farshore.Game.Progression.Popups;

/// <summary>A popup with turning rays that either of its two buttons dismisses, once for each show.</summary>
public abstract class NoticePopupPanelUI : PopupPanelUI
{
    public required SceneObject raysTransform;
    public required Button closeButton;
    public required Button continueButton;

    private bool isClickable;

    public override void Show()
    {
        base.Show();
        isClickable = true;
    }

    public void OnButtonClicked()
    {
        if (!isClickable)
        {
            return;
        }

        isClickable = false;
        PopupsSystem.i.SetCurrentPopup(popupType);
        PopupsSystem.i.HidePopup();
        TweenFeedback.PositiveFeedbackSmall(continueButton.Object);
        OnDismissed();
    }

    protected abstract void OnDismissed();

    protected override void OnCreate()
    {
        base.OnCreate();
        raysTransform.TurnForever();
        closeButton.Clicked += OnButtonClicked;
        continueButton.Clicked += OnButtonClicked;
    }
}
