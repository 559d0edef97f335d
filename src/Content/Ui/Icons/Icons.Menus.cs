/*
 * Draws the sprites for the menu destinations, the settings entries, the captain and the laurel
 * wreath. Each property is set once by handing Icon a name and a drawing routine, which composes
 * its picture from back to front. Symmetrical pictures are described by one half, and then
 * AndMirrored doubles a figure or BothSides a whole drawing. The private methods at the end hold
 * the shapes drawn in their own coordinates, which the properties place, scale or combine. The
 * wreath is the one picture here that states its own canvas size and computes its layout.
 */
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.IconPen;

namespace Farshore.Content.Ui;

// The places that the menus lead to, the settings, and the captain.
public static partial class Icons
{
    /// <summary>
    /// The hole is cut from the figure, not painted on it, so whatever lies behind the icon can
    /// show through.
    /// </summary>
    public static Sprite Settings { get; } =
        Icon("Settings", pen => pen.Part(Cog(47, 35, 8).Without(Circle(0, 0, 16)), Color.Hex(0x4A96FA)));

    public static Sprite Map { get; } = Icon("Map", pen =>
    {
        pen.Part("M-46 -26L-16 -36L16 -26L46 -36V32L16 42L-16 32L-46 42Z", Parchment, () =>
        {
            pen.Mark("M-50 6Q-30 -14 -10 4T20 16T50 10V50H-50Z", Color.Hex(0x7FD45B));
            // Tints the middle panel between the outline's folds at x -16 and 16, which makes the
            // sheet look creased.
            pen.Mark(Box(-16, -50, 32, 100), Tone.Ink.WithAlpha(0.14f));
        });
        // DrawPin puts its point at 0,48, so at this offset and scale it touches the map at about
        // 14,14.
        pen.At(14, -16, 0.62f, 0, DrawPin);
    });

    public static Sprite Shop { get; } = Icon("Shop", pen =>
    {
        // One scallop is a relative arc that moves 19.2 to the left. Five of them cover 96, which
        // is exactly the way from x 48 back to x -48, so the closing line of the awning is the
        // mirror of its right edge. Changing the count or the width means changing the other.
        const string Scallop = "a9.6 11 0 0 1 -19.2 0";
        pen.Part(Box(-37, -10, 74, 54, 5), Parchment, () =>
        {
            pen.Mark(Box(-27, 14, 28, 18, 3), Color.Hex(0x4AA8FF));
            pen.Mark(Box(9, 14, 19, 40, 3), Color.Hex(0xB5682A));
        });
        // The white stripe ends between x 9.6 and 28.8, the bounds of the second scallop, and its
        // mirror image falls on the fourth. The awning is painted after the wall to hang over it.
        pen.Part($"M-36 -40H36L48 -8{string.Concat(Enumerable.Repeat(Scallop, 5))}Z", Tone.Red, () =>
            pen.Mark(new Figure("M22 -42H7L9.6 -8V9H28.8V-8Z").AndMirrored(), Tone.White));
    });

    public static Sprite Goals { get; } = Icon("Goals", pen => pen.At(-3, 3, 1, 45, () =>
    {
        pen.Part(Circle(0, 0, 43), Tone.Red, () =>
        {
            // A stroke 11 wide on radius 26.5 colours the ring from 21 to 32 and leaves red on
            // both sides of it.
            pen.Line(Circle(0, 0, 26.5f), Tone.White, 11);
            pen.Mark(Circle(0, 0, 10), Tone.White);
        });
        pen.Rod("M0 0V-44", Tone.Gold, 5);
        pen.Part("M0 -34L-11 -44V-60L0 -53L11 -60V-44Z", Tone.Gold);
    }));

    public static Sprite Base { get; } = Icon("Base", pen =>
    {
        // The pole's foot at y -10 lies inside the dome, which is painted later and hides it.
        pen.Rod("M22 -10V-48", Tone.Steel, 5);
        pen.Part("M24 -50H50L43 -40L50 -30H24Z", Tone.Red);
        pen.Part("M-46 34V14C-46 -36 46 -36 46 14V34Z", Tone.Pale, () =>
        {
            pen.Line("M-42 22C-42 -29 42 -29 42 22", Color.Hex(0x56A0FF), 15);
            pen.Mark(Box(-22, 4, 44, 40, 7), Tone.Navy);
            pen.Line("M-15 15H15M-15 25H15", Tone.Gold, 4);
        });
        pen.Part(Box(-52, 33, 104, 13, 6), Tone.Green);
    });

    public static Sprite Island { get; } = Icon("Island", pen =>
    {
        pen.Part(Oval(0, 32, 50, 14), Tone.Cyan);
        pen.Part("M-38 32Q-26 10 0 10T38 32Q0 44 -38 32Z", Color.Hex(0xF6D07B));
        pen.Rod("M-4 20Q-6 -4 4 -24", Tone.Wood, 9);
        // The offset 4,-24 is the end of the trunk's curve, so the fronds, drawn outwards from
        // 0,0, grow from its tip. Move both together.
        pen.At(4, -24, 1, 8, () => pen.Part(
            new Figure("M0 0Q6 -30 32 -20Q16 -14 10 -8Q36 -14 42 10Q26 2 14 4Q24 10 22 22Q8 14 0 4Z").AndMirrored(), Tone.Green));
    });

    /// <summary>
    /// One upright sword is turned 45 degrees inside BothSides, and its mirror image leans the
    /// other way, so the two cross. Within the sword the guard comes last to cover the ends of
    /// blade and grip.
    /// </summary>
    public static Sprite Battle { get; } = Icon("Battle", pen => pen.BothSides(() => pen.At(0, 0, 1, 45, () =>
    {
        pen.Part("M0 -62L10 -48V24H-10V-48Z", Tone.White, () => pen.Mark(Box(0, -64, 12, 90), Shade));
        pen.Part(Box(-5, 30, 10, 24, 4), Tone.Wood);
        pen.Part(Box(-19, 22, 38, 10, 5), Tone.Gold);
    })));

    public static Sprite Trophy { get; } = Icon("Trophy", pen =>
    {
        // The handles end behind the cup, so they have to be drawn before it.
        pen.Rod(new Figure("M26 -32H43Q44 -4 20 -2").AndMirrored(), Tone.Amber, 7);
        pen.Part("M-29 -44H29Q32 6 7 14V26L18 32H-18L-7 26V14Q-32 6 -29 -44Z", Tone.Gold, () =>
        {
            pen.Mark(Figure.Star(15, 7).Moved(0, -18), Color.Hex(0xF59412));
            pen.Line("M-21 -35Q-21 -18 -18 -10", Shine, 4);
        });
        pen.Part(Box(-27, 31, 54, 15, 4), Tone.Blue);
    });

    public static Sprite Clipboard { get; } = Icon("Clipboard", pen =>
    {
        pen.Part(Box(-37, -41, 74, 88, 9), Tone.Wood, () =>
        {
            pen.Mark(Box(-28, -31, 56, 69, 4), Tone.White);
            // The three rows are 18 apart, at y -12, 6 and 24. The check marks on the next line
            // start at the same heights, so a row moves only if both paths change.
            pen.Line("M0 -12H19M0 6H19M0 24H19", Tone.Steel, 6);
            pen.Line("M-21 -12l5 5l8 -10M-21 6l5 5l8 -10M-21 24l5 5l8 -10", Tone.Green, 4.5f);
        });
        pen.Part(Box(-17, -49, 34, 18, 6), Tone.Steel);
    });

    public static Sprite Sound { get; } = Icon("Sound", pen =>
    {
        DrawSpeaker(pen);
        pen.Rod("M20 -14Q29 0 20 14M34 -29Q53 0 34 29", Tone.White, 8);
    });

    public static Sprite Vibration { get; } = Icon("Vibration", pen =>
    {
        pen.Rod(new Figure("M38 -24L47 -12L38 0L47 12L38 24").AndMirrored(), Tone.White, 6);
        DrawHandset(pen);
    });

    /// <summary>
    /// Circle and wedge are joined into one figure to make a keyhole of a single colour.
    /// </summary>
    public static Sprite Privacy { get; } = Icon("Privacy", pen =>
        pen.Part(Glyphs.ShieldPath, Tone.White, () => pen.Mark(Circle(0, -9, 12) + "M-4 -4H4L9 22H-9Z", Tone.Blue)));

    public static Sprite Captain { get; } = Icon("Captain", pen =>
    {
        pen.Part("M-42 52Q-40 30 -14 28H14Q40 30 42 52Z", Tone.Blue, () =>
            pen.Mark(Box(20, 33, 18, 7, 3).AndMirrored(), Tone.Gold));
        // The ears reach from x 22 to 36 and the head's edge is at 28, so the head, drawn next,
        // leaves only their outer 8 units showing.
        pen.Part(Circle(29, 6, 7).AndMirrored(), Skin);
        pen.Part(Box(-28, -20, 56, 56, 24), Skin, () => pen.Mark(Oval(11, 5, 3.6f, 4.4f).AndMirrored(), Tone.Ink));
        pen.Part("M-28 10Q-22 18 -12 15Q0 10 12 15Q22 18 28 10Q32 40 0 45Q-32 40 -28 10Z", Tone.White, () =>
            pen.Mark("M-9 24H9Q7 33 0 33T-9 24Z", Tone.Ink));
        pen.Mark(Oval(0, 13, 6, 5), Color.Hex(0xF79C78));
        pen.Part("M-30 -20C-52 -34 -30 -50 0 -50S52 -34 30 -20Z", Tone.White);
        // The band starts 2 above the crown's lower edge at y -20, and it follows the crown and
        // the face so that it covers the seam between them.
        pen.Part("M-31 -22H31V-12Q34 -3 0 -3T-31 -12Z", Tone.Navy, () => pen.Line("M-31 -16H31", Tone.Gold, 3.5f));
        pen.Part(Figure.Star(11, 6).Moved(0, -34), Tone.Gold);
    });

    /// <summary>A golden wreath, 640 by 280, that is open at the top.</summary>
    public static Sprite Laurels { get; } = Icon("Laurels", 640, 280, pen =>
        pen.BothSides(() => pen.At(0, -66, 1, 0, DrawLaurel)));

    /// <summary>
    /// Computed on each read, so the static initialisers that use it do not depend on the order in
    /// which they run.
    /// </summary>
    private static Color Parchment => Color.Hex(0xFFEDB8);

    private static void DrawPin(IconPen pen) =>
        pen.Part("M0 48C-26 12 -32 0 -32 -16A32 32 0 0 1 32 -16C32 0 26 12 0 48Z", Tone.Red, () =>
            pen.Mark(Circle(0, -16, 13), Tone.White));

    private static void DrawSpeaker(IconPen pen) => pen.Part("M-46 -16H-26L4 -40V40L-26 16H-46Z", Tone.White);

    private static void DrawHandset(IconPen pen) =>
        pen.Part(Box(-25, -44, 50, 88, 10), Tone.White, () => pen.Mark(Box(-17, -34, 34, 60, 4) + Circle(0, 35, 4), Tone.Blue));

    /// <summary>
    /// Draws the right half of the wreath about the centre of an ellipse; Laurels lifts that centre
    /// by 66 and mirrors the result.
    /// </summary>
    private static void DrawLaurel(IconPen pen)
    {
        const int Leaves = 7;
        var radius = new Vector2(268, 164);
        void Leaf() => pen.Part("M0 0C-22 -18 -16 -44 0 -62C16 -44 22 -18 0 0Z", Tone.Gold, () =>
            pen.Line("M0 -8V-38", Tone.Gold.Darker(), 3));

        // The stem repeats the ellipse radii 268 and 164 as text, so it follows the leaves only
        // while both places agree.
        pen.Rod("M70 158A268 164 0 0 0 264 -30", Tone.Amber, 4);
        // Runs from the tip to the foot so that lower leaves overlap higher ones. Positions step
        // by 13.5 degrees, from 68 at i = 0 to -13 at i = 6, where a negative angle lies above the
        // centre.
        for (int i = Leaves - 1; i >= 0; i--)
        {
            (float sin, float cos) = MathF.SinCos((68 - i * 13.5f) * Maths.ToRadians);
            // Finds the turn that lays an upright leaf along the ellipse. The radii are swapped
            // against the position below because this is the tangent, not the spoke. At 0 degrees
            // it gives 0, a leaf pointing straight up; at 68 it gives about 76, nearly level.
            float along = MathF.Atan2(sin * radius.X, cos * radius.Y) * Maths.ToDegrees;
            // The tip carries one leaf in line with the stem and every other position a pair,
            // which makes 13 leaves a side.
            foreach (int spread in i == Leaves - 1 ? new[] { 0 } : [-34, 34])
            {
                pen.At(cos * radius.X, sin * radius.Y, 1.05f - i * 0.02f, along + spread, Leaf);
            }
        }
    }
}
