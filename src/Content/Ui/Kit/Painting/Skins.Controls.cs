/*
 * Paints the skins of buttons, discs, badges and bars as layers from back to front, in the tint
 * handed to each painter. Button, SunkenButton and BarTrack go through Strip, which fixes the
 * height and lets the middle stretch; the others are painted at their exact size. Outlines and
 * lips are computed from the size, so layout code that asks DiscLip or BarOutline agrees with the
 * painting.
 */
using SkiaSharp;
using static Farshore.Content.Ui.Figure;

namespace Farshore.Content.Ui;

// The skins of what is pressed, filled or counted.
public static partial class Skins
{
    /// <summary>A raised, glossy button.</summary>
    public static Sprite Button(float height) => Strip("Button", height, (canvas, width, color) =>
    {
        Edge edge = Edge.ForButton(height);
        (float rim, float tall) = (edge.Outline, height - 2 * edge.Outline - edge.Lip);
        Plate(canvas, width, height, edge, color.Darker());
        canvas.Fill(edge.Face(width, height), Wash.Down(color.Lighter().Whitened(0.55f), color.Lighter(0.4f)));
        // This inset leaves 0.4 of the rim at the sides and bottom and 0.66 at the top, where the
        // paler layer beneath shows as a bevel.
        Figure face = Box(rim * 1.4f, rim * 1.66f, width - rim * 2.8f, tall - rim * 1.06f, edge.Radius - rim - 1);
        canvas.Fill(face, Wash.Down(color.Lighter(0.75f), color, color));
        // Dark tints get weaker highlights. Channels of 0.3 each sum to 0.9, so the spot's alpha
        // falls from 0.92 to about 0.28.
        float shine = color.R + color.G + color.B < 1.2f ? 0.3f : 1;
        Figure gloss = Box(rim * 2.4f, rim * 2.3f, width - rim * 4.8f, tall * 0.43f, MathF.Max(4, edge.Radius - 2 * rim));
        canvas.Fill(gloss, Wash.Down(Tone.White.WithAlpha(0.3f * shine), Tone.White.WithAlpha(0.1f * shine)));
        // The spot has its drawn size at height 64 and stops growing at 1.5 times that from height
        // 96.
        float glint = MathF.Min(height, 96) / 64;
        Figure spot = Oval(0, 0, 5.2f, 2.7f).Moved(rim + edge.Radius * 0.56f, rim + edge.Radius * 0.44f, glint, -38);
        canvas.Fill(spot, Tone.White.WithAlpha(0.92f * shine));
    });

    /// <summary>A button that cannot be pressed: grey, and sunk into its panel.</summary>
    public static Sprite SunkenButton(float height) => Strip("Sunken", height, (canvas, width, _) =>
    {
        // Without a lip the face reaches down to the lower outline, so the button looks pressed in
        // while its height stays the same.
        Edge edge = Edge.ForButton(height) with { Lip = 0 };
        canvas.Fill(Box(0, 0, width, height, edge.Radius), Tone.Ink);
        canvas.Fill(edge.Face(width, height), Wash.Down(Tone.Locked.Darker(0.6f), Tone.Locked, Tone.Locked, Tone.Locked));
    });

    /// <summary>A round, glossy button or medallion.</summary>
    public static Sprite Disc(float size) => Whole("Disc", size, size, (canvas, color) =>
    {
        (float r, float rim) = (size / 2, Math.Clamp(size * 0.05f, 2.5f, 4.5f));
        canvas.Shadow(Circle(r, r, r));
        canvas.Fill(Circle(r, r, r), Tone.Ink);
        canvas.Fill(Circle(r, r, r - rim), color.Darker(color.IsPale ? 0.6f : 1));
        // The clip keeps the raised face off the ink ring. What the face leaves uncovered below is
        // the lip: at size 60 it is raised 4.5 with a radius 1 larger, so 3.5 shows.
        canvas.Inside(Circle(r, r, r - rim), () =>
        {
            canvas.Fill(Circle(r, r - DiscLip(size), r - rim + 1), Wash.Down(color.Lighter(), color, color));
            canvas.Fill(
                Oval(r, r * 0.52f, r * 0.66f, r * 0.38f), Wash.Down(Tone.White.WithAlpha(0.45f), Tone.White.WithAlpha(0.03f)));
        });
    });

    /// <summary>
    /// RoundButton shifts its icon by half of this to centre it on the raised face. Size 60 gives
    /// 4.5.
    /// </summary>
    public static float DiscLip(float size) => Math.Clamp(size * 0.075f, 2, 8);

    /// <summary>A flat disc in an ink ring, lit in its middle: the ground of an icon.</summary>
    public static Sprite Porthole(float size) => Whole("Porthole", size, size, (canvas, color) =>
    {
        float r = size / 2;
        canvas.Fill(Circle(r, r, r), Tone.Ink);
        canvas.Fill(Circle(r, r, r - 2.5f), Wash.Radial(r, r * 0.8f, r * 1.15f, color.Whitened(0.8f), color));
    });

    /// <summary>A counter's red disc in a white ring.</summary>
    public static Sprite Badge(float size) => Whole("Badge", size, size, (canvas, color) =>
    {
        float r = size / 2;
        // The outline ends exactly at the sprite's edge, 0.85 + 0.15 of the radius. At size 40 the
        // ink reaches 20, the white 17 and the tinted disc 14.6.
        canvas.Inked(Circle(r, r, r * 0.85f), Tone.White, r * 0.15f);
        canvas.Fill(Circle(r, r, r * 0.73f), Wash.Down(color, color.Darker(0.55f)));
    });

    /// <summary>
    /// Each limit belongs to the thicker step: height 16 gives 2.5 and height 40 gives 4.
    /// </summary>
    public static float BarOutline(float height) => height < 16 ? 2 : height < 24 ? 2.5f : height < 40 ? 3 : 4;

    /// <summary>The dark groove of a bar.</summary>
    public static Sprite BarTrack(float height) => Cached(nameof(BarTrack), height, static height =>
        Strip("Track", height, (canvas, width, _) =>
        {
            var edge = new Edge(height * 0.42f + 1, BarOutline(height), 0);
            canvas.Fill(Box(0, 0, width, height, edge.Radius), Tone.Ink);
            canvas.Fill(edge.Face(width, height), Wash.Down(Color.Hex(0x1F2B52), Color.Hex(0x465A99)));
        }));

    /// <summary>The striped filling of a bar, at the size of the groove's inside.</summary>
    public static Sprite BarFill(float width, float height) => Cached(nameof(BarFill), (width, height), static size =>
    {
        var (width, height) = size;
        // Painted whole for each size, since stretching would distort the slanted stripes and
        // rounded ends.
        return Whole("Fill", width, height, (canvas, color) =>
        {
            Figure whole = Box(0, 0, width, height, height * 0.4f);
            canvas.Fill(whole, Wash.Down(color.Lighter(), color));
            canvas.Inside(whole, () =>
            {
                canvas.Stripes(width, height, height * 1.4f, 0.17f);
                // This box overshoots the bottom, and the clip trims it to a shaded band over the
                // lowest fifth.
                canvas.Fill(Box(0, height * 0.8f, width, height), color.Darker().WithAlpha(0.75f));
                Figure gloss = Box(height * 0.25f, height * 0.12f, width - height * 0.5f, height * 0.17f, height);
                canvas.Fill(gloss, Tone.White.WithAlpha(0.55f));
            });
        });
    });

    /// <summary>A skin of one height that stretches sideways.</summary>
    private static Sprite Strip(string name, float height, Action<SKCanvas, float, Color> paint)
    {
        // The borders keep the ends unstretched, so end details must fit within them. Height 60
        // gives 32, and from height 72 the border stays at 38.
        float border = MathF.Min(height / 2, 36) + 2;
        float width = 2 * border + Middle;
        return Make(name, new Vector2(width, height), new Vector2(border, 0), (canvas, color) => paint(canvas, width, color));
    }
}
