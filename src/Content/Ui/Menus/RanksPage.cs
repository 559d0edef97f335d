/*
 * Builds the ranks screen once and hands its pieces to a RanksScreen component. The rays, the
 * middle stage and the captain's portrait are laid out first, because the component's initializer
 * takes them; the badges, arrows and summary row are made inside that initializer. The RankSystem
 * is registered with the menus there too. Portrait returns the pressable plate and passes the
 * label for the rank's name back through an out parameter.
 */
namespace Farshore.Content.Ui.Menus;

/// <summary>The ranks screen: the road from one rank to the next, over what the next one brings.</summary>
internal static class RanksPage
{
    private const float BadgeSize = 136;
    /// <summary>
    /// The rays, both bars, the badges and the arrows are all shifted by this one height, so
    /// changing it moves the road as a whole.
    /// </summary>
    private const float RoadHeight = 122;
    /// <summary>
    /// Each badge has its inner edge at 290 - 136 / 2 = 222 and the bar ends at 420 / 2 = 210,
    /// which leaves a gap of 12. A wider bar needs the badges moved out.
    /// </summary>
    private const float BarWidth = 420;

    public static void AddTo(MenuLayer menus)
    {
        var page = menus.NewScreen("Ranks");
        var rays = page.Area("Rays");
        rays.Rays(1300, 0.4f, speed: 6).Shift(0, RoadHeight);
        var stage = page.MiddleStage();
        var headline = stage.Headline("", 520, 84, Tone.Red, out var title, out var subtitle);
        var body = stage.Area("Body");
        // At 920 wide the road reaches 460 to each side, past the badges' outer edges at 358 and
        // short of the arrows, which begin at 540 - 48 = 492.
        var road = body.Bar(920, 18, Tone.White, out var roadFill).Shift(0, RoadHeight);
        body.Bar(BarWidth, 56, Tone.Gold, out var fill, out var stars).Shift(0, RoadHeight);
        var portrait = Portrait(page, out var portraitTitle);
        var close = stage.BigButton("CLOSE", Tone.Green);
        var arrows = stage.Area("Arrows");
        page.Add(new RanksScreen
        {
            screenType = EScreenType.Ranks,
            system = menus.AddSystem(new RankSystem { gameConfig = menus.Config }),
            gradientSprite = Backdrops.Blue,
            patternSprite = Backdrops.ChevronsAndStars,
            patternColor = Backdrops.PatternColor,
            mainButton = close,
            transformsToTween = [headline, body, rays, arrows, portrait.Object.Parent!, close.Slot],
            tweenDelayTime = 0.05f,
            curRankLabel = body.Icon(null, BadgeSize).Shift(-290, RoadHeight),
            nextRankLabel = body.Icon(null, BadgeSize).Shift(290, RoadHeight),
            lockedRank = RankBadges.Locked,
            rankTitle = title,
            rankSubtitle = subtitle,
            portraitButton = portrait,
            portraitTitle = portraitTitle,
            starsAmountText = stars,
            mainProgressBar = fill,
            backgroundProgressBar = roadFill,
            leftArrowButton = arrows.RoundButton("Previous rank", Icons.Previous, 96, Tone.Amber).Shift(-540, RoadHeight),
            rightArrowButton = arrows.RoundButton("Next rank", Icons.Next, 96, Tone.Amber).Shift(540, RoadHeight),
            summaryContentTransform = body.Row("Summary", 16).AsSummary().Shift(0, -96),
        });
    }

    /// <summary>The captain and his present rank; pressing it goes back to the rank that he is earning.</summary>
    private static Button Portrait(SceneObject page, out Label rankName)
    {
        // The slot is 34 wider than the plate, which is pinned to its right, so the medallion can
        // hang over the plate's left edge.
        var slot = page.Area("Portrait", 250, 80).Pin(Anchor.TopLeft, MenuParts.Margin, 26);
        var plate = slot.DarkPanel("Plate", 216, 68).Pin(Anchor.Right);
        plate.Medallion(Icons.Captain, 88, Tone.Gold, out var face).CentreOn(Anchor.Left, 6, 0);
        face.Sized(76, 76);
        plate.Text("YOUR RANK", 16, Tone.Sky).Pin(Anchor.TopLeft, 58, 10);
        rankName = plate.Text("", 24).Within(148).Pin(Anchor.BottomLeft, 58, 10);
        // The plate is the button, not the slot. AddTo tweens the button object's parent and so
        // relies on the slot being directly above the plate.
        return plate.Tappable();
    }
}
