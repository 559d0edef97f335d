namespace Farshore.Game.Progression.Popups;

/// <summary>Asks before the game scene is left for the map or the base.</summary>
public sealed class ExitPopupPanelUI : PopupPanelUI
{
    public required Button mainButton;
    public Button[] closeButtons = [];
    public required Label descText;
    public required Label titleText;
    public required Label closeText;

    private static bool IsBoundForMap => UIManager.instance.IsSettingsMapButtonPressed;

    public override void Show()
    {
        base.Show();
        descText.Text = IsBoundForMap ? "And go to game map" : "And go to the base";
        if (Data.Current.IsBaseMode && Stage.SceneName == SceneNames.Game)
        {
            titleText.Text = IsBoundForMap ? "Leave the base?" : "Leave the map?";
            closeText.Text = IsBoundForMap ? "Back to base" : "Continue battle";
        }
    }

    public void OnButtonClicked()
    {
        if (!isOpen)
        {
            return;
        }

        Hide();
        TweenFeedback.PositiveFeedbackSmall(mainButton.Object);
        if (IsBoundForMap)
        {
            Stage.Find<ClipboardPanelUI>()?.SaveData();
            Data.Current.IsBaseMode = false;
            LoadingSystem.i.LoadMapScene();
        }
        else
        {
            Data.Current.IsBaseMode = true;
            LoadingSystem.i.LoadGameScene();
        }
    }

    public void OnCloseButtonClicked(Button button)
    {
        Hide();
        UIManager.instance.IsSettingsMapButtonPressed = false;
        TweenFeedback.PositiveFeedbackSmall(button.Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mainButton.Clicked += OnButtonClicked;
        foreach (var button in closeButtons)
        {
            button.Clicked += () => OnCloseButtonClicked(button);
        }
    }
}
