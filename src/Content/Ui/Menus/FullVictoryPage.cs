/*
 * Builds the victory screen that MenuLayer.AddVictory picks when the goals have no claimable
 * buttons. AddTo lays out the light, the goal cards, the headline and the rank bar, then hands
 * them to a VictoryScreen together with a new VictorySystem. The cards come from the template in
 * GoalCard, which also paints the bar's two fillings.
 */
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Menus;

/// <summary>The full victory screen: a row of goal cards over the rank bar.</summary>
internal static class FullVictoryPage
{
    private const float CardScale = 0.88f;
    private const float BarWidth = 400;
    private const float BarHeight = 44;

    public static void AddTo(MenuLayer menus)
    {
        var page = menus.NewScreen("Victory");
        var light = page.Area("Light");
        var rays = light.Rays(1500, 0.5f).Shift(0, 240);
        light.Confetti(40);
        var stage = page.MiddleStage();
        var cards = stage.Area("Cards").Shift(0, -16);
        // The width is divided by the scale that is then applied, so the row still spans
        // Canvas.LeastWidth once shrunk. The height is not divided: 480 becomes about 422, and a
        // card of 412 about 363.
        var row = cards.Area("Row", Canvas.LeastWidth / CardScale, 480).Scaled(CardScale).ScrollRow("Goals", 20);
        row.Content.Pin(Anchor.Centre);
        var headline = stage.Headline("VICTORY!", 460, 84, Tone.Red, out _, out var mission);
        var rank = stage.Area("Rank", 660, 110).Pin(Anchor.BottomLeft, 90, 20);
        // The plate is 100 narrower than its area, so its ends lie 50 in from each side, just
        // where the two badges are centred. Each badge of 120 covers 60 of the plate, which leaves
        // 440 for the bar of 400.
        rank.DarkPanel("Plate", 560, 100);
        rank.Bar(BarWidth, BarHeight, Tone.White, out var fill, out var stars).Shift(0, -17);
        // The colour is painted into the sprite and the bar itself is white, so that swapping in
        // progressLevelupSprite changes gold to green without a tint over it.
        fill.Sprite = Filling(Tone.Gold);
        var nextRank = rank.Area("Next rank", 120, 120).CentreOn(Anchor.Right, -50, 0);
        var button = stage.BigButton("CONTINUE", Tone.Green);
        var skipSlot = page.Area("Skip", 170, 64).Pin(Anchor.TopRight, MenuParts.Margin, MenuParts.Margin);
        page.Add(new SoundSource { Clip = Sfx.Victory });
        // The initialiser also builds pieces, in the order written: the rays behind the next rank
        // are made before its icon. They start at scale zero.
        page.Add(new VictoryScreen
        {
            screenType = EScreenType.Victory,
            system = menus.AddSystem(new VictorySystem()),
            gradientSprite = Backdrops.Blue,
            patternSprite = Backdrops.StarsAndAnchors,
            patternColor = Backdrops.PatternColor,
            mainButton = button,
            transformsToTween = [headline, light, cards, rank, button.Slot.Pin(Anchor.BottomRight, 110, 26), skipSlot],
            goalsScrollRect = row,
            goalsContentHolder = row.Content.Object,
            goalPanelTemplate = GoalCard.Template,
            missionCompleteRewardConfig = menus.Config.Goals.MissonRewardConfig,
            titleGoldenRays = rays.Object,
            levelText = mission,
            buttonText = button.text,
            skipButton = skipSlot.Button("Skip", "Skip", 170, 64, Tone.Navy),
            levelupSound = Sfx.LevelUp,
            progressGoldenRays = nextRank.Picture(Skins.Rays, 280, 280, Tone.Gold).Object.Scaled(0),
            curRankImage = rank.Icon(null, 120).CentreOn(Anchor.Left, 50, 0),
            nextRankImage = nextRank.Icon(RankBadges.Locked, 120),
            progressFiller = fill,
            progressText = stars,
            progressTitleText = rank.Text("NEXT RANK", 24).Within(BarWidth).Shift(0, 26),
            progressLevelupSprite = Filling(Tone.Green),
        });
    }

    private static Sprite Filling(Color color) => GoalCard.BarFill(BarWidth, BarHeight, color);
}
