/*
 * Holds the template of a goal card and the sprites it is dressed in. Building a card lays out its
 * parts and adds a GoalPanelUI that refers to them, along with the sprites and colours for the
 * completed and claimed states. BarFill is shared with the full victory screen, so a change to it
 * shows on both bars.
 */
namespace Farshore.Content.Ui.Menus;

/// <summary>The card of one goal, on the goals screen and on the full victory screen.</summary>
internal static class GoalCard
{
    public const float Width = 292;
    public const float Height = 412;

    private const float BandHeight = 46;
    private const float ArtHeight = 132;
    private const float InnerWidth = Width - 32;
    private const float BarHeight = 44;

    private static readonly Sprite OpenFill = BarFill(InnerWidth, BarHeight, Tone.Blue);
    private static readonly Sprite CompleteFill = BarFill(InnerWidth, BarHeight, Tone.Green);
    private static readonly Sprite OpenArt = Art(Tone.Navy, Color.Hex(0x9FE0FF), Color.Hex(0x3D8FF2));
    private static readonly Sprite CompleteArt = Art(Tone.GreenText, Color.Hex(0xFFE98A), Color.Hex(0xFFAE1F));

    /// <summary>
    /// Static initialisers run in the order written, so the sprites above are ready even if the
    /// recipe runs at once. Keep them above it.
    /// </summary>
    public static Template Template { get; } = new("Goal card", root =>
    {
        var main = root.Sized(Width, Height).Area("Main");
        var halo = main.Area("Halo").Wearing(Skins.Halo(24), Color.Hex(0xFFF0A0)).Hidden();
        var card = main.Panel("Card", Width, Height, Tone.Pale, Edge.BigCard);
        card.Picture(OpenArt, Width, BandHeight + ArtHeight).Pin(Anchor.Top);
        // This lies exactly over the open art and starts hidden. Showing it with the halo, through
        // completeObjects, is enough, and the open art need not be hidden.
        var completeArt = card.Picture(CompleteArt, Width, BandHeight + ArtHeight).Pin(Anchor.Top).Hidden();
        var tag = card.Pennant("", 112, 38, Tone.Purple, out var category).Pin(Anchor.TopLeft, 3, BandHeight + 12);
        card.Bar(InnerWidth, BarHeight, Tone.White, out var fill, out var progress).Pin(Anchor.Bottom, 0, 112);
        fill.Sprite = OpenFill;
        var reward = card.Row("Reward", 8).Sized(InnerWidth, 78).Pin(Anchor.Bottom, 0, 22).Wearing(Skins.Rounded(18), Tone.Mist);
        var rewardText = reward.Text("", 29, Tone.Ink);
        var rewardIcon = reward.Icon(null, 66);
        var claim = reward.Button("Claim", "Claim", 124, 64, Tone.Green).Hidden();
        // From the top, the art ends at 46 + 132 = 178, the goal's text takes 183 to 251, and the
        // bar starts at 412 - 112 - 44 = 256. A taller band or art pushes the text into the bar.
        root.Add(new GoalPanelUI
        {
            mainPanel = main,
            icon = card.Icon(null, 108).CentreOn(Anchor.Top, 30, -BandHeight - ArtHeight / 2),
            upperIcon = card.Icon(null, 54).CentreOn(Anchor.TopRight, -12, -10),
            timeText = card.Text("", 26, Tone.White).Sized(InnerWidth - 16, BandHeight - 4).Pin(Anchor.Top, 0, 4),
            goalText = card.Text("", 27, Tone.Ink).Wrapped(InnerWidth, 68).Pin(Anchor.Top, 0, BandHeight + ArtHeight + 5),
            changeText = card.Text("", 34, Tone.Lime).Stroked().Within(110).CentreOn(Anchor.TopLeft, 62, -146),
            fillerImage = fill,
            progressText = progress,
            rewardText = rewardText,
            rewardIcon = rewardIcon,
            claimButton = claim,
            claimImage = claim.Image!,
            claimText = claim.Caption,
            categoryLabelObject = tag,
            categoryImage = tag.Require<Image>(),
            categoryText = category,
            claimedColor = Tone.Locked,
            unclaimedColor = Tone.Green,
            completeTextColor = Tone.White,
            completeIconSprite = Icons.Tick,
            completeFillerSprite = CompleteFill,
            completeObjects = [halo, completeArt.Object],
        });
    });

    /// <summary>A bar's filling with its colour painted in, for bars whose sprite is swapped and not their colour.</summary>
    public static Sprite BarFill(float barWidth, float barHeight, Color color)
    {
        // The outline is taken off at both sides, so the filling fits inside the bar's frame.
        var rim = 2 * Skins.BarOutline(barHeight);
        var skin = Skins.BarFill(barWidth - rim, barHeight - rim);
        return new Sprite($"{skin.Name} {color}", skin.Size.X, skin.Size.Y, canvas => skin.Paint(canvas, color));
    }

    /// <summary>The band for the time, over a sunburst, cut to the card's upper corners.</summary>
    private static Sprite Art(Color band, Color middle, Color rim)
    {
        const float height = BandHeight + ArtHeight;
        // The centre is (176, 112), the same point where the template centres the goal's icon, so
        // the rays spread from behind it. Move both together.
        var (x, y) = (Width / 2 + 30, BandHeight + ArtHeight / 2);
        var area = Figure.Box(0, 0, Width, height);
        // The clip is the shape of the whole card, 412 high, while the picture is only 178 high.
        // That rounds the upper corners and leaves the lower edge straight.
        return new Sprite($"Goal art {band}", Width, height, canvas => canvas.Inside(Edge.BigCard.Face(Width, Height), () =>
        {
            canvas.Fill(area, Wash.Radial(x, y, 200, middle, rim));
            canvas.Inside(area, () => canvas.Rays(x, y, 220, Tone.White.WithAlpha(0.4f), 12));
            // The band is painted after the rays because they reach 220 from the centre and would
            // otherwise cross it.
            canvas.Fill(Figure.Box(0, 0, Width, BandHeight), band);
            canvas.Fill(Figure.Box(0, height - 4, Width, 4), Tone.Ink);
        }));
    }
}
