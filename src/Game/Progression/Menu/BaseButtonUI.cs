/*
 * Locks the base button below the required rank level and decides what a click does. UpdateLock
 * runs in the first frame and at each level-up, and the click handler reads the Active flags of
 * the two marker objects instead of asking for the rank again.
 */
namespace Farshore.Game.Progression.Menu;

/// <summary>The button that leads to the home base, once the rank allows it.</summary>
public sealed class BaseButtonUI : Component
{
    private const int requiredRank = 1;

    public required Button button;
    public required Image rankImage;
    public required SceneObject closedObject;
    public required SceneObject youarehereObject;

    public static event Action? OnBaseButtonClicked;

    public void OnButtonClicked()
    {
        if (closedObject.Active || youarehereObject.Active)
        {
            TweenFeedback.NegativeFeedbackSmall(button.Object);
        }
        else if (!PopupsSystem.i.isPopupActive && Singleton<UIManager>.OrNull is not { IsSettingsOpen: true })
        {
            // Reached with no popup active and the settings not open. A missing UIManager counts
            // as not open, because null does not match the pattern.
            OnBaseButtonClicked?.Invoke();
        }
        else
        {
            // The popup that is open has to go before the question about leaving can take its
            // place.
            PopupsSystem.i.DismissPopup();
            PopupsSystem.i.ShowPopup(EPopupType.LeaveTheBattle);
        }
    }

    protected override void OnCreate()
    {
        button.Clicked += OnButtonClicked;
        RankSystem.OnLevelUp += UpdateLock;
    }

    protected override void OnFirstFrame()
    {
        UpdateLock();
        youarehereObject.Active = Data.Current.IsBaseMode && Stage.SceneName == SceneNames.Game;
    }

    protected override void OnDestroy() => RankSystem.OnLevelUp -= UpdateLock;

    private void UpdateLock()
    {
        var isLocked = RankSystem.i.GetLevel() < requiredRank;
        rankImage.Sprite = RankSystem.i.GetRankSpriteN(requiredRank);
        rankImage.Object.Active = isLocked;
        closedObject.Active = isLocked;
    }
}
