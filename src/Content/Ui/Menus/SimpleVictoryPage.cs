/*
 * Builds the victory screen: rays and confetti at the back, a wreath with the star counter, a
 * headline and a continue button. SimpleVictoryScreen receives the pieces that change or tween,
 * and its system is joined to it last.
 */
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Menus;

/// <summary>The simple victory screen: the island's stars in a laurel wreath.</summary>
internal static class SimpleVictoryPage
{
    public static void AddTo(MenuLayer menus)
    {
        var page = menus.NewScreen("Victory");
        var light = page.Area("Light");
        light.Rays(1400, 0.6f, speed: 10).Shift(0, -36);
        light.Confetti();
        var stage = page.MiddleStage();
        var prize = stage.Area("Prize", 720, 400).Shift(0, -30);
        prize.Picture(Icons.Laurels, 704, 308).Shift(0, -36);
        var counter = prize.Text("", 168).Gilded().Sized(450, 230).Shift(0, 10);
        prize.Sparkle(-196, 104, 50);
        prize.Sparkle(204, 112, 38);
        prize.Sparkle(40, -104, 30);
        // The title is fixed, so its label is discarded; the line on the hanging plate becomes the
        // screen's levelText.
        var headline = stage.Headline("VICTORY!", 560, 116, Tone.Red, out _, out var mission);
        var button = stage.BigButton("CONTINUE", Tone.Green, isDynamic: true);
        // Uses the overload that adds no badge, and allows the panel on the victory screen alone.
        page.RankPanel(shownOn: EScreenType.Victory).Pin(Anchor.TopLeft, 16, 16);
        page.Add(new SoundSource { Clip = Sfx.Victory });
        var screen = page.Add(new SimpleVictoryScreen
        {
            screenType = EScreenType.Victory,
            gradientSprite = Backdrops.Blue,
            patternSprite = Backdrops.StarsAndAnchors,
            patternColor = Backdrops.PatternColor,
            mainButton = button,
            transformsToTween = [headline, light, prize, button.Slot],
            levelText = mission,
            counterText = counter,
        });
        // Screen and system refer to each other, so the screen is created without a system and
        // gets it here.
        screen.system = menus.AddSystem(new SimpleVictorySystem { screen = screen });
    }
}
