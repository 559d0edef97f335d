/*
 * Builds the level-up dialog: a heading with the captain and the rank, a scrolling row of rank
 * cards, and a Continue button. Each card is returned as a RewardsInfo, and the LevelUp component
 * holds them in order of rank. The pads that a rank opens are not built here; LevelUp receives a
 * template for them, and each card offers an empty column to hold them.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>The first level-up window: a card for each rank, with the base's pads that it opens.</summary>
public static class OlderLevelUp
{
    private static readonly Template Reward = new("Opened pad", root =>
    {
        root.Sized(170, 58).Tile(null, 56, Tone.Sky, out var icon).Pin(Anchor.Left);
        var title = root.Text("", TypeSize.Caption, Tone.Ink).Wrapped(108, 54).Pin(Anchor.Left, 62);
        root.Add(new RewardLevelUp { image = icon, text = title });
    });

    public static SceneObject Build(SceneObject parent, int rankCount, out SceneObject captain)
    {
        // The lambda looks up UIManager.instance on the press and not now, because this dialog is
        // built while the hub itself is still being put together.
        var root = parent.Dialog("Level up", 1000, 600, () => UIManager.instance.HideLevelUp(), out var body);
        var list = body.Area("Ranks").Inset(0, 60, 0, 108).ScrollRow("List");
        list.Scrollbar = body.ScrollTrack(900, 14).Pin(Anchor.Bottom, 0, 94);
        var heading = body.Row("Heading").Pin(Anchor.Top);
        captain = heading.Icon(Icons.Captain, 64).Object;

        var window = root.Add(new LevelUp
        {
            rankTxt = heading.Text("", TypeSize.Heading, Tone.Ink),
            RewardItem = Reward,
            scrollRect = list,
            scrollbar = list.Scrollbar,
            rewardsInfo = [.. Enumerable.Range(0, rankCount).Select(rank => Card(list.Content.Object, rank))],
        });
        // One press has two handlers, ContinuePress and then CloseWindow, both on the window, so
        // they can be attached only once it exists.
        body.Button("Continue", "CONTINUE", 320, 84, Tone.Green).Pin(Anchor.Bottom)
            .Calls(window.ContinuePress).Calls(window.CloseWindow);
        return root;
    }

    /// <summary>
    /// The rank counts from zero, as does the badge index, while the captions show it plus one.
    /// RankBadges.All must therefore hold at least rankCount badges.
    /// </summary>
    private static RewardsInfo Card(SceneObject list, int rank)
    {
        var card = list.Panel($"Rank {rank + 1}", 194, 290, Tone.White, Edge.Card);
        card.Icon(RankBadges.All[rank], 150).Shift(0, -24).Color = Tone.White.WithAlpha(0.35f);
        card.Header(52, Tone.Locked);
        // Covers the grey header of the same size, so showing or hiding this one object changes
        // the card's colour. The caption is added later, to stay above both.
        var reached = card.Header(52, Tone.Green);
        card.Text($"Level {rank + 1}", 26).Pin(Anchor.Top, 0, 9);
        return new RewardsInfo
        {
            progress = reached,
            done = card.Icon(Icons.Tick, 40).CentreOn(Anchor.TopRight, -10, -8).Object,
            locker = card.Icon(Icons.Lock, 40).CentreOn(Anchor.TopRight, -10, -8).Object,
            rewardItemContainer = card.Column("Pads", 8).Shift(0, -24),
        };
    }
}
