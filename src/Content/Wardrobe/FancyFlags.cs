/*
 * Defines the flags that stand for no country, as a list of titles and drawing routines that all
 * go through Flag and so share one width. Nothing is painted while the list is built; a routine
 * runs when its design paints the texture. Most flags lay a field and a pattern and then set an
 * emblem from Charges or a glyph on top, so the chain reads from the back of the cloth to the
 * front. Fire and Starry hold the parts that more than one step or flag needs.
 */
using Farshore.Content.Ui;
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.Tone;

namespace Farshore.Content.Wardrobe;

/// <summary>The flags of no country, in the order of their item types: the fleet's own first, the grandest last.</summary>
public static class FancyFlags
{
    private static readonly Color Pink = Color.Hex(0xFF9EC4);
    private static readonly Color Crimson = Color.Hex(0xB01E38);
    private static readonly Color Jade = Color.Hex(0x12A67C);
    private static readonly Color Night = Color.Hex(0x191546);
    /// <summary>
    /// Listed from the outermost arc of the rainbow inward. The arcs shrink by 7 from a radius of
    /// 62 and are 7.4 thick, so neighbours overlap slightly and no sky shows between them. A
    /// further colour would add an arc of radius 20 by itself.
    /// </summary>
    private static readonly Color[] Spectrum = [Red, Orange, Gold, Green, Blue, Purple];

    /// <summary>
    /// The order is the link to the item types, so a new flag in the middle shifts those after it.
    /// Several patterns come from an index. In Finish Line, square 4 is in row 1 and column 1, and
    /// odd rows move by 25, which gives x = -75 + 50 + 25 = 0 and y = -25. In Bullseye the radii
    /// fall from 43 to 7 in steps of 9, the larger first so that the smaller stay visible. Waves
    /// repeat every 38, so a shift of 19 sets crests over the troughs of an unshifted row.
    /// </summary>
    public static IReadOnlyList<FlagDesign> All { get; } =
    [
        Flag("Fleet Star", pen => pen.Field(Blue).Star(0, 3, 36, White)),
        Flag("Old Anchor", pen => pen.Field(Navy).Band(-39, 7, White).Band(39, 7, White).Glyph(Glyphs.Anchor, 0, 0, 60, White)),
        Flag("Sunset", pen => pen.Field(Wash.Down(Red, Orange, Gold)).Disc(0, 14, 42, Gold.WithAlpha(0.5f)).Disc(0, 14, 28, Cream)
            .Waves(18, Teal).Waves(34, Blue, shift: 19)),
        Flag("Finish Line", pen => pen.Field(White).Repeat(12, square =>
            pen.Fill(Box(-75 + square % 3 * 50 + square / 3 % 2 * 25, -50 + square / 3 * 25, 25, 25), Ink))),
        Flag("Palm Beach", pen => pen.Field(Sky).Disc(46, -24, 13, Gold).Waves(22, Teal).Fill(Oval(-4, 54, 52, 22), Cream)
            .At(0, 0, 0.86f, Charges.Palm)),
        Flag("Sweetheart", pen => pen.Field(Pink).Beams(0, 0, 12, White.WithAlpha(0.4f)).Line(Charges.Heart, 8, White)
            .Fill(Charges.Heart, Wash.Shaded(Red))),
        Flag("Lucky Clover", pen => pen.Field(Green).Border(7, 3, Gold).Disc(0, 0, 37, White).At(0, -1, 0.7f, Charges.Clover)),
        Flag("Bullseye", pen => pen.Field(Gold).Cross(0, 6, Ink)
            .Repeat(5, ring => pen.Disc(0, 0, 43 - ring * 9, ring % 2 == 0 ? Red : White))),
        Flag("Big Smile", pen => pen.Field(Teal).Beams(0, 0, 10, Cyan).Disc(0, 0, 40, Ink).Disc(0, 0, 37, Gold)
            .Fill(Oval(13, -11, 4.5f, 8).AndMirrored() + "M-22 6H22A22 21 0 0 1 -22 6Z", Ink)),
        Flag("Rubber Duck", pen => pen.Field(Cyan).Waves(20, Teal, shift: 19).At(0, -2, 0.95f, Charges.Duck).Waves(32, Blue)),
        Flag("Rainbow", pen => pen.Field(Sky)
            .Repeat(Spectrum.Length, arc => pen.Line(Circle(0, 34, 62 - arc * 7), 7.4f, Spectrum[arc]))
            .Mirrored(side => side.Disc(28, 44, 15, White).Disc(47, 38, 19, White).Disc(68, 44, 16, White))),
        Flag("Watermelon", pen => pen.Field(Jade).Disc(0, -48, 88, Lime).Disc(0, -48, 82, White)
            .Disc(0, -48, 76, Color.Hex(0xFF5468))
            .Repeat(9, seed => pen.Fill(Oval(0, 42 + seed % 2 * 18, 2.8f, 5).Moved(0, -48, 1, seed * 16 - 64), Ink))),
        Flag("Thunderbolt", pen => pen.Field(Ink).Fill("M-75 -50H14L-14 50H-75Z", Purple).Glyph(Glyphs.Bolt, 0, 0, 90, Gold)),
        Flag("Snowflake", pen => pen.Field(Wash.Down(Cyan.Darker(0.3f), Blue)).At(0, 0, 0.86f, Charges.Snowflake)
            .Mirrored(side => side.At(56, -30, 0.26f, Charges.Snowflake).At(56, 30, 0.26f, Charges.Snowflake))),
        Flag("Compass Rose", pen => pen.Field(Cream).Border(3, 7, Wood).At(0, 0, 0.86f, Charges.Compass)),
        Flag("Blue Whale", pen => pen.Field(Sky).Waves(6, Teal).At(-3, 2, 1, Charges.Whale).Waves(40, Blue, shift: 19)),
        Flag("Ship's Cat", pen => pen.Field(Orange).Beams(0, 6, 14, Amber).At(0, 2, 0.98f, Charges.Cat)),
        Flag("Tiger Stripes", pen => pen.Field(Wash.Down(Orange, Amber, Cream)).Repeat(5, stripe => pen
            .Fill(new Figure("M-8 -50Q8 -24 -6 14Q18 -18 9 -50ZM6 50Q18 26 12 -4Q30 28 21 50Z")
                .Moved(stripe * 30 - 67, 0), Ink))),
        Flag("Squadron", pen => pen.Field(Jade).Fill("M-75 50V30L0 -8L75 30V50L0 12Z", Gold).Glyph(Glyphs.Jet, 0, -20, 46, White)
            .Mirrored(side => side.Glyph(Glyphs.Jet, 46, -6, 32, White))),
        Flag("Midnight", pen => Starry(pen).Fill(Circle(-6, 0, 33).Without(Circle(8, -8, 28)), Cream).Star(22, -8, 11, Gold)),
        Flag("Wildfire", pen => pen.Field(Wash.Down(Ink, Crimson))
            .Mirrored(side => side.At(48, 30, 0.66f, Fire)).At(0, 6, 1, Fire)),
        Flag("Shark Attack", pen => pen.Field(Wash.Down(Teal, Navy)).Band(-45, 10, Red).Band(45, 10, Red)
            .At(0, 3, 1, Charges.Shark)),
        Flag("Duellist", pen => pen.Pales(Crimson, Navy).Border(5, 3, Gold).At(0, 0, 0.92f, Charges.Swords)),
        Flag("Flying Ace", pen => pen.Field(Blue).Band(0, 62, Gold).Band(0, 56, Navy).At(0, 0, 1, Charges.Wings)),
        Flag("Far Planet", pen => Starry(pen).At(0, 0, 1, Charges.Planet, degrees: -18)),
        Flag("Sea King", pen => pen.Field(Wash.Down(Jade, Navy)).Waves(28, Cyan.WithAlpha(0.35f))
            .At(0, 1, 0.9f, Charges.Trident)),
        Flag("Jolly Roger", pen => pen.Field(Ink).At(0, 0, 0.84f, Charges.Skull)),
        Flag("Kraken", pen => pen.Field(Wash.Radial(0, 0, 80, Purple, Night)).At(0, 0, 0.92f, Charges.Kraken)),
        Flag("Phoenix", pen => pen.Field(Crimson).Beams(0, 0, 16, Red).At(0, 0, 0.94f, Charges.Phoenix)),
        Flag("Royal Crown", pen => pen.Field(Gold).Fill(Box(-56, -50, 112, 100), Wash.Radial(0, 0, 70, Purple, Purple.Darker()))
            .Mirrored(side => side.Repeat(3, row => side.Star(65.5f, row * 30 - 30, 7, Purple))).At(0, 2, 0.88f, Charges.Crown)),
    ];

    /// <summary>
    /// The fixed width puts the edges at x = -75 and 75. Drawings in the list use these numbers
    /// directly, as in the squares of Finish Line, so a change here would leave them short or cut
    /// off.
    /// </summary>
    private static FlagDesign Flag(string title, Action<FlagPen> draw) => new(title, 150, draw);

    /// <summary>
    /// The inner flame is the same path at 0.56, moved down by 18. Its foot comes to about 45 while
    /// the outer one ends at 48, which leaves an orange rim below and a much taller one above.
    /// </summary>
    private static void Fire(FlagPen pen) =>
        pen.Fill(Charges.Flame, Orange).Fill(new Figure(Charges.Flame).Moved(0, 18, 0.56f), Wash.Down(Gold, Cream));

    /// <summary>
    /// Lays the night field and its stars and returns the pen, so the caller can go on with its own
    /// emblem above them.
    /// </summary>
    private static FlagPen Starry(FlagPen pen)
    {
        // Made anew on each call with the same argument, so one flag's sky takes nothing from the
        // rolls of another.
        var dice = new Dice(4);
        // The rolls are taken in the order x, y, size, and changing that order would change the
        // sky. The ranges stop short of the edges: 71 + 3.4 is below 75 and 46 + 3.4 below 50, so
        // even the largest star stays whole.
        return pen.Field(Wash.Down(Night, Navy))
            .Repeat(30, _ => pen.Star(dice.Range(-71f, 71f), dice.Range(-46f, 46f), dice.Range(1.4f, 3.4f), White));
    }
}
