/*
 * Draws the emblems that are set on flags, as two path strings and a group of methods that paint
 * with a FlagPen around its current origin. The methods fit the draw parameter of FlagPen.At, so a
 * flag can place, shrink or turn an emblem without changing its coordinates. Shapes are painted in
 * call order and later ones cover earlier ones, so the order of a chain is part of the picture.
 * Symmetrical parts are written for one side and doubled by Mirrored.
 */
using Farshore.Content.Ui;
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.Tone;

namespace Farshore.Content.Wardrobe;

/// <summary>The beasts and devices on the fancy flags. Each fits a box from -50 to 50.</summary>
internal static class Charges
{
    /// <summary>
    /// A plain string, so that it can be filled, stroked or turned into a Figure. Clover relies on
    /// the lower tip being at y = 42.
    /// </summary>
    public const string Heart = "M0 42C-70 -6 -30 -62 0 -22C30 -62 70 -6 0 42Z";
    public const string Flame = "M2 -50C8 -26 34 -14 34 14A34 34 0 0 1 -34 14Q-34 -6 -20 -20Q-18 -8 -10 -4Q-16 -30 2 -50Z";

    /// <summary>
    /// The bones come first so that the skull hides their crossing. The jaw is outlined before the
    /// head and its own white fill, which leaves the ink rim only outside both.
    /// </summary>
    public static void Skull(FlagPen pen) => pen
        .Mirrored(side => side.Line("M-40 8L40 40", 8, White).Disc(-40, 3, 6, White).Disc(-44, 11, 6, White)
            .Disc(44, 37, 6, White).Disc(40, 45, 6, White))
        .Line(Box(-16, 0, 32, 20, 5), 5, Ink).Disc(0, -18, 29, White).Fill(Box(-16, 0, 32, 20, 5), White)
        .Mirrored(side => side.Disc(12, -15, 8.5f, Ink).Line("M5.5 12V20", 2.5f, Ink)).Fill("M0 -6L5 4H-5Z", Ink);

    public static void Crown(FlagPen pen) => pen
        .Fill("M-36 22L-44 -22L-20 0L0 -34L20 0L44 -22L36 22Z", Wash.Shaded(Gold)).Fill(Box(-37, 26, 74, 11, 4), Gold)
        .Disc(0, -36, 6, White).Disc(0, 8, 7, Red).Mirrored(side => side.Disc(44, -24, 6, White).Disc(23, 12, 4, Teal));

    /// <summary>
    /// The fronds grow from an origin at the top of the trunk. Their turn is 28 - frond * 38, so
    /// the three on a side stand at 28, -10 and -48 degrees. The two dark discs come last, over the
    /// joint.
    /// </summary>
    public static void Palm(FlagPen pen) => pen
        .Fill("M-12 46Q-10 10 0 -18L7 -16Q0 12 2 46Z", Color.Hex(0x9A5A26))
        .At(3, -18, 1, top => top.Mirrored(side => side.Repeat(3, frond =>
            side.Fill(new Figure("M0 0Q22 -22 44 4Q22 -4 0 0Z").Moved(0, 0, 1, 28 - frond * 38), Color.Hex(0x15904A)))))
        .Disc(-2, -13, 4.5f, Ink).Disc(7, -12, 4.5f, Ink);

    public static void Shark(FlagPen pen) => pen
        .Fill("M-56 4Q-36 -18 -6 -18L10 -38L14 -15Q30 -10 40 -3L58 -24L51 2L57 22L40 8"
            + "Q24 16 6 18L10 32L-10 19Q-40 20 -56 4Z", White)
        .Disc(-37, -3, 2.8f, Ink).Line("M-46 10Q-36 12 -28 8M-18 -6q3 6 0 12M-12 -6q3 6 0 12M-6 -6q3 6 0 12", 2, Ink);

    /// <summary>
    /// Three arms on a side make six. The head is painted after them and hides their roots.
    /// </summary>
    public static void Kraken(FlagPen pen) => pen
        .Mirrored(side => side.Line("M18 2Q36 16 46 2T58 -12M12 8Q22 34 38 28T52 34M5 8Q4 36 16 43", 8, Color.Hex(0xFF6FA8)))
        .Fill(Oval(0, -16, 27, 29), Color.Hex(0xFF6FA8))
        .Mirrored(side => side.Disc(11, -8, 8, White).Disc(10, -7, 4, Ink).Line("M4 -14L19 -19", 3.5f, Ink));

    public static void Whale(FlagPen pen) => pen
        .Fill("M-48 12C-50 -26 4 -26 20 2Q34 12 36 -8Q24 -14 26 -26Q36 -24 41 -17"
            + "Q48 -24 58 -22Q56 -10 46 -7Q46 34 -8 34Q-46 34 -48 12Z", Navy)
        .Disc(-28, 6, 3, White).Line("M-46 17Q-30 24 -18 18M-22 -22V-32q-4 -10 -13 -4M-22 -32q4 -10 13 -4", 3.4f, White);

    /// <summary>
    /// The body overlaps the lower edge of the head in the same gold, so no seam shows.
    /// </summary>
    public static void Duck(FlagPen pen) => pen
        .Fill("M-26 -24L-48 -18Q-42 -6 -24 -10Z", Orange).Disc(-12, -20, 20, Gold)
        .Fill("M-32 14Q-30 -4 -8 -4Q24 6 42 -10Q50 36 2 38Q-32 38 -32 14Z", Gold)
        .Fill("M-6 10Q12 14 26 8Q22 28 6 26Q-6 24 -6 10Z", Amber.Darker(0.4f)).Disc(-18, -24, 3.4f, Ink);

    public static void Cat(FlagPen pen) => pen
        .Fill(Oval(0, 8, 40, 32), Ink).Mirrored(side => side
            .Fill("M8 -20L36 -42L39 4Z", Ink).Fill("M19 -20L32 -31L33 -12Z", Color.Hex(0xFF9EC4))
            .Fill(Oval(17, 3, 9, 8), Lime).Fill(Oval(17, 3, 2.6f, 7), Ink)
            .Line("M0 19q4 9 11 4M22 18L54 13M22 23L52 28", 2, White))
        .Fill("M-5 14H5L0 20Z", Color.Hex(0xFF9EC4));

    /// <summary>
    /// Each row starts lower and ends nearer the middle: row 0 runs from (14, -8) to (62, -24), row
    /// 3 from (14, 16) to (32, 15). The discs then cover the inner ends.
    /// </summary>
    public static void Wings(FlagPen pen) => pen
        .Mirrored(side => side.Repeat(4, row => side.Line($"M14 {row * 8 - 8}L{62 - row * 10} {row * 13 - 24}", 9, White)))
        .Disc(0, 2, 23, Gold).Disc(0, 2, 19, Red).Star(0, 2, 17, White);

    public static void Phoenix(FlagPen pen) => pen
        .Mirrored(side => side
            .Fill("M0 -6Q26 -8 50 -44Q54 -26 44 -16L56 -20Q52 -2 36 2L46 4Q32 18 4 14Z", Wash.Down(Cream, Gold))
            .Fill("M2 10Q8 28 24 38Q10 40 3 28L0 48V10Z", Gold))
        .Fill("M-8 12Q-12 -8 -5 -20L-17 -22L-6 -30Q0 -42 12 -40Q4 -34 7 -24Q12 -4 8 12Z", Cream).Disc(-2, -27, 1.8f, Ink);

    public static void Trident(FlagPen pen) => pen.Line("M0 -30V44M-23 -26V-8Q-23 8 0 8T23 -8V-26M-8 20H8", 6.5f, Gold)
        .Fill(new Figure("M23 -42L32 -22H14Z").AndMirrored() + "M0 -48L9 -28H-9Z", Gold);

    /// <summary>
    /// One upright sword is turned by 42 degrees and mirrored, so the two cross at 84. The steel
    /// half lies over the white blade as its shaded side.
    /// </summary>
    public static void Swords(FlagPen pen) => pen.Mirrored(side => side.At(0, 0, 1, degrees: 42, draw: sword => sword
        .Fill("M0 -56L6 -44V24H-6V-44Z", White).Fill("M0 -56L6 -44V24H0Z", Steel)
        .Line("M-14 25H14M0 25V42", 6, Gold).Disc(0, 46, 5.5f, Gold)));

    /// <summary>
    /// Points 0 to 3 are the small needles at 45, 135, 225 and 315 degrees. Points 4 to 7 are the
    /// large ones at full turns plus 0, 90, 180 and 270, painted later so that they lie on top.
    /// </summary>
    public static void Compass(FlagPen pen) => pen.Line(Circle(0, 0, 32), 3, Navy).Repeat(8, point =>
        pen.At(0, 0, point < 4 ? 0.66f : 1, degrees: point * 90 + (point < 4 ? 45 : 0), draw: needle => needle
            .Fill("M0 0L-9 -9L0 -48Z", Navy).Fill("M0 0L9 -9L0 -48Z", point < 4 ? Amber : Red)));

    public static void Snowflake(FlagPen pen) => pen.Around(6, degrees =>
        pen.Line(new Figure("M0 0V-44M-11 -39L0 -29L11 -39M-9 -22L0 -14L9 -22").Moved(0, 0, 1, degrees), 5, White));

    /// <summary>
    /// The first move brings the heart's tip from y = 42 to -2, close to the origin, so the turns
    /// that follow make the four leaves meet in the middle.
    /// </summary>
    public static void Clover(FlagPen pen) => pen.Line("M0 0Q2 32 14 46", 5, Green.Darker(0.8f)).Around(4, degrees =>
        pen.Fill(new Figure(Heart).Moved(0, -44).Moved(0, 0, 0.52f, degrees + 45), Green.Darker(0.4f)));

    /// <summary>
    /// The whole ring goes behind the disc, then its lower half is drawn again in front, which
    /// makes the ring seem to pass around the planet.
    /// </summary>
    public static void Planet(FlagPen pen) => pen
        .Line(Oval(0, 0, 52, 12), 5, Cream).Disc(0, 0, 28, Wash.Down(Gold, Orange)).Line("M-52 0A52 12 0 0 0 52 0", 5, Cream);
}
