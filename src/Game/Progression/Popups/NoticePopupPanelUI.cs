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
        if (Dismiss())
        {
            TweenFeedback.PositiveFeedbackSmall(continueButton.Object);
        }
    }

    /// <summary>Closes it as its buttons do, so that what waits for it goes on; answers whether it was still open.</summary>
    public bool Dismiss()
    {
        if (!isClickable)
        {
            return false;
        }

        isClickable = false;
        PopupsSystem.i.SetCurrentPopup(popupType);
        PopupsSystem.i.HidePopup();
        OnDismissed();
        return true;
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
