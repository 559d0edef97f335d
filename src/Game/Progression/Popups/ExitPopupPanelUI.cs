/*
 * Words the question and picks the destination by one shared flag on UIManager: the map when it is
 * set, the base otherwise. Hide clears that flag, so whatever reads IsBoundForMap has to run
 * before Hide, as OnButtonClicked does.
 */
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
        // Title and close text are replaced only in the game scene during base mode; elsewhere the
        // labels keep the text they have.
        if (Data.Current.IsBaseMode && Stage.SceneName == SceneNames.Game)
        {
            titleText.Text = IsBoundForMap ? "Leave the base?" : "Leave the map?";
            closeText.Text = IsBoundForMap ? "Back to base" : "Continue battle";
        }
    }

    public override void Hide()
    {
        base.Hide();
        UIManager.instance.IsSettingsMapButtonPressed = false;
    }

    public void OnButtonClicked()
    {
        // Ignores clicks while closed. The flag is cleared by then, so such a click would head for
        // the base even after the map was chosen.
        if (!isOpen)
        {
            return;
        }

        Data.Current.IsBaseMode = !IsBoundForMap;
        if (IsBoundForMap)
        {
            // The clipboard panel, if the scene has one, is saved before its scene is left.
            Stage.Find<ClipboardPanelUI>()?.SaveData();
            LoadingSystem.i.LoadMapScene();
        }
        else
        {
            LoadingSystem.i.LoadGameScene();
        }

        Hide();
        TweenFeedback.PositiveFeedbackSmall(mainButton.Object);
    }

    public void OnCloseButtonClicked(Button button)
    {
        Hide();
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
