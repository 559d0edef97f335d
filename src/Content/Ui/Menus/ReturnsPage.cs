/*
 * Builds the comeback screen and holds the template for one day's card. AddTo lays out the rays, a
 * scrolling row, the ribbon and the claim button, then gives them to a ReturnScreen and its
 * ReturnSystem. The system receives the card template, and the same row goes to both of them. The
 * goals tab comes from the caller and is only passed on to the system.
 */
namespace Farshore.Content.Ui.Menus;

/// <summary>The comeback screen and the card of each of its days.</summary>
internal static class ReturnsPage
{
    private const float CardWidth = 164;
    private const float CardHeight = 412;
    /// <summary>
    /// The sheet is 412 - 60 - 54 = 298 high. Two slots of 138 with margins of 14 and 4 take 294,
    /// so only 4 units are left between them.
    /// </summary>
    private const float SlotHeight = 138;

    private static readonly Template Card = new("Return card", root =>
    {
        root.Sized(CardWidth, CardHeight);
        var card = root.Panel("Card", CardWidth, CardHeight, Tone.Blue, Edge.BigCard);
        // The inset leaves 60 at the top for the day heading and 54 at the bottom for the line
        // that says "Claimed" or "Daily gift".
        var sheet = card.Well("Sheet", 0, 0, Tone.Pale, 16).Inset(10, 60, 10, 54);
        var heading = card.Row("Heading", 8).Pin(Anchor.Top, 0, 11);
        heading.Text("DAY", 28);
        // This row and the "Daily gift" text are pinned to the same spot and would overlap if both
        // were active, so ReturnPanelUI gets each as its own object.
        var claimed = card.Row("Claimed", 5).Pin(Anchor.Bottom, 0, 19);
        claimed.Icon(Icons.Tick, 26);
        claimed.Text("Claimed", 22);
        root.Add(new ReturnPanelUI
        {
            backgroundImage = card.Require<Image>(),
            dayText = heading.Text("", 36),
            claimedTextObject = claimed,
            returnTextObject = card.Text("Daily gift", 22).Pin(Anchor.Bottom, 0, 19).Object,
            nextDayMarker = NextDayMarker(root),
            itemSlots =
            [
                sheet.Area("First slot", CardWidth, SlotHeight).Pin(Anchor.Top, 0, 14),
                sheet.Area("Second slot", CardWidth, SlotHeight).Pin(Anchor.Bottom, 0, 4),
            ],
        });
    });

    public static void AddTo(MenuLayer menus, ScrollView goalsTab)
    {
        var page = menus.NewScreen("Returns");
        var rays = page.Area("Rays");
        rays.Rays(1500, 0.4f, speed: 6);
        var stage = page.MiddleStage();
        // The area is 480 high for cards of 412, which leaves room for the next-day rim that
        // stands out around a card.
        var days = stage.Area("Days", Canvas.LeastWidth, 480).Shift(0, -8);
        var row = days.ScrollRow("Cards");
        row.Content.Pin(Anchor.Centre);
        var ribbon = stage.Ribbon("WELCOME BACK!", 580, 84, Tone.Blue, out var title).Pin(Anchor.Top, 0, 34);
        title.Gilded();
        var claim = stage.BigButton("CLAIM", Tone.Green);
        page.Add(new ReturnScreen
        {
            screenType = EScreenType.Returns,
            system = menus.AddSystem(new ReturnSystem
            {
                gameConfig = menus.Config,
                returnPanelTemplate = Card,
                goalsScrollRect = goalsTab,
                returnScrollRect = row,
            }),
            gradientSprite = Backdrops.Sunset,
            patternSprite = Backdrops.GiftsAndStars,
            patternColor = Backdrops.PatternColor,
            mainButton = claim,
            transformsToTween = [ribbon, days, rays, claim.Slot],
            tweenDelayTime = 0.05f,
            scrollRect = row,
        });
    }

    private static SceneObject NextDayMarker(SceneObject card)
    {
        var marker = card.Area("Next day");
        // The negative inset puts the rim 6 units outside the card on each side.
        marker.Area("Rim").Inset(-6).Wearing(Skins.Outline(30, 7), Color.Hex(0xFFF0A0));
        // The tag covers the card from 2 to 56 above its bottom edge, and so lies over the foot
        // line at 19.
        var tag = marker.Area("Tag", CardWidth - 8, 54).Pin(Anchor.Bottom, 0, 2).Wearing(Skins.Panel(Edge.Card), Tone.Gold);
        tag.Pulsing(0.04f).Text("NEXT GIFT", 24).Inset(8, 0, 8, 6);
        return marker;
    }
}
