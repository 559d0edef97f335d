namespace Farshore.Game.Progression.Board;

/// <summary>The popup that holds the ammunition board during a battle.</summary>
public sealed class WarehousePopupPanelUI : PopupPanelUI
{
    private const float AdoptionDelay = 0.2f;

    public required UiRect clipboardHolder;
    public Button[] closeButtons = [];

    public void OnCloseButtonClicked(Button button)
    {
        Hide();
        TweenFeedback.PositiveFeedbackSmall(button.Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var button in closeButtons)
        {
            button.Clicked += () => OnCloseButtonClicked(button);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A closed popup is switched off, which would end a call of its own.
        Util.DelayCall(PopupsSystem.i, AdoptionDelay, AdoptBoard);
    }

    private void AdoptBoard()
    {
        if (Stage.SceneName == SceneNames.Game && !Data.Current.IsBaseMode && Stage.Find<ClipboardPanelUI>() is { } board)
        {
            board.Object.SetParent(clipboardHolder.Object, keepWorld: false);
            board.Object.Scaled(1);
            board.GetButtonsHolder().Object.Active = false;
        }
    }
}
