/*
 * Builds the rewards screen, whose body holds two views in the same place: a single item with its
 * texts, and a summary panel of all items. RewardsScreen receives both views, along with two
 * headers that also share one place. The item's area contains a 3D preview and an empty holder for
 * flat items. The RewardsSystem is made by the caller and only handed to the screen here.
 */
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Menus;

/// <summary>The rewards screen: one item at a time on a turntable, then all of them on a panel.</summary>
internal static class RewardsPage
{
    /// <summary>
    /// Shared by the rays and the item, so that the rays stay centred behind it.
    /// </summary>
    private const float ItemHeight = 8;
    private const float TextWidth = 500;
    private const float SummaryRoom = 1180;
    private const float LargestSummary = 1.3f;

    public static void AddTo(MenuLayer menus, RewardsSystem system)
    {
        var page = menus.NewScreen("Rewards");
        var light = page.Area("Light");
        var rays = light.Rays(1400, 0.5f).Shift(0, ItemHeight);
        var stage = page.MiddleStage();
        var body = stage.Area("Body");
        var oneByOne = body.Area("One by one");
        var item = oneByOne.Area("Item", 440, 440).Shift(0, ItemHeight);
        item.Picture(Skins.Glow, 660, 660, Tone.White.WithAlpha(0.55f));
        // The picture is drawn at 510 and may grow to 900 / 510, about 1.76 times, for a low
        // model. A model height of 0.8 gives a scale of 1 / 0.8 = 1.25.
        var preview = item.ModelPreview(510, widest: 900);
        var flatItem = item.Area("Flat item");
        Sparkles(item);
        var texts = oneByOne.Area("Texts", TextWidth, 100).Pin(Anchor.Bottom, 0, 22);
        var summary = body.Area("Summary").Shift(0, -24);
        // The scale is worked out in a callback and not once here, because the panel has no tiles
        // yet and its width depends on them.
        summary.Row("Panel", 16).AsSummary().Moving(FitToScreen);
        var headers = stage.Area("Headers", 460, 84).Pin(Anchor.Top, 0, 38);
        // This ribbon and the "REWARDS" one fill the same area, so they would cover each other if
        // both were active.
        var rankUp = RankUpHeader(headers, out var rankImage);
        var next = stage.BigButton("Next", Tone.Green);
        var skipSlot = stage.Area("Skip", 170, 64).Pin(Anchor.BottomLeft, 32, 40);
        // Moves the button from its usual bottom centre to the right, opposite Skip. The slot is
        // what gets placed, as it is also what gets tweened.
        next.Slot.Pin(Anchor.BottomRight, 32, 28);
        page.Add(new SoundSource());
        page.Add(new RewardsScreen
        {
            screenType = EScreenType.Rewards,
            system = system,
            gradientSprite = Backdrops.Purple,
            patternSprite = Backdrops.GiftsAndStars,
            patternColor = Backdrops.PatternColor,
            mainButton = next,
            transformsToTween = [headers, light, body, next.Slot, skipSlot],
            tweenDelayTime = 0.05f,
            rankImage = rankImage,
            levelupLabelObject = rankUp,
            rewardsLabelObject = headers.Ribbon("REWARDS", 460, 84, Tone.Red, out var title),
            itemTitleText = texts.Text("", 50).Within(TextWidth).Pin(Anchor.Top),
            itemSubtitleText = texts.Text("", 28).Within(TextWidth).Pin(Anchor.Bottom, 0, 6),
            claimSound = Sfx.Reveal,
            itemPanelTemplate = ItemTiles.Large,
            skipButton = skipSlot.Button("Skip", "Skip", 170, 64, Tone.Navy),
            previewPanelObject = preview.Object,
            raysTransform = rays.Object,
            textsTransform = texts,
            itemHolderTransform = flatItem,
            itemPanelTransform = item,
            mainPanelTransform = oneByOne,
            summaryPanelTransform = summary,
        });
        // The label exists only after the initializer above has made the ribbon, so it cannot be
        // gilded earlier.
        title.Gilded();
    }

    /// <summary>
    /// A panel 1475 wide is scaled to 1180 / 1475 = 0.8; one 800 wide would get 1.475 and is held
    /// at 1.3. An empty panel counts as 1 wide, which avoids a division by zero and also ends at
    /// 1.3.
    /// </summary>
    private static void FitToScreen(SceneObject panel, float time) =>
        panel.Scaled(MathF.Min(LargestSummary, SummaryRoom / MathF.Max(1, panel.Rect().Size.X)));

    private static SceneObject RankUpHeader(SceneObject headers, out Image rankImage)
    {
        var header = headers.Ribbon("RANK UP!", 460, 84, Tone.Red, out var title);
        // The title moves right to clear the rank icon, which reaches 52 + 66 = 118 into the
        // ribbon.
        title.Gilded().Shift(34, 0);
        rankImage = header.Icon(null, 132).CentreOn(Anchor.Left, 52, 4).Tilted(8);
        return header;
    }

    private static void Sparkles(SceneObject item)
    {
        item.Sparkle(-300, 110, 52);
        item.Sparkle(310, 130, 38);
        item.Sparkle(380, -70, 56);
        item.Sparkle(-390, -94, 32);
    }
}
