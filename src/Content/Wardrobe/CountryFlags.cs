/*
 * Defines the national flags as a list of designs, each with a title, a width for a height of 100
 * and a drawing routine. The routines are only stored in the list and run later, when FlagDesign
 * paints its texture and passes in a pen of that width. Simple flags are short chains of fields,
 * bands and crosses, while the intricate ones have methods of their own. The origin is the middle
 * of the cloth, so positions measured from the hoist or the top must first be shifted by half the
 * width or height.
 */
using Farshore.Content.Ui;
using static Farshore.Content.Ui.Figure;
using static Farshore.Platform.Graphics.Color;

namespace Farshore.Content.Wardrobe;

/// <summary>The national flags, each in its own proportions, in the order of their item types.</summary>
public static class CountryFlags
{
    /// <summary>
    /// The width and the coordinates belong together. Norway is 137.5 wide, so its hoist lies at
    /// -68.75 and a cross at -18.75 stands 50 from it; another width would need another x. The
    /// order is the link to the item types, so a new flag in the middle shifts those behind it.
    /// </summary>
    public static IReadOnlyList<FlagDesign> All { get; } =
    [
        new("United States", 190, UnitedStates),
        new("China", 150, China),
        new("Norway", 137.5f, pen => pen.Field(Hex(0xBA0C2F)).Cross(-18.75f, 25, White).Cross(-18.75f, 12.5f, Hex(0x00205B))),
        new("Sweden", 160, pen => pen.Field(Hex(0x006AA7)).Cross(-20, 20, Hex(0xFECC02))),
        new("Germany", 166.7f, pen => pen.Bands(Black, Hex(0xDD0000), Hex(0xFFCE00))),
        new("Argentina", 160, pen => SunOfMay(pen.Bands(Hex(0x74ACDF), White, Hex(0x74ACDF)))),
        new("Europe", 150, Europe),
        new("France", 150, pen => pen.Pales(Hex(0x002395), White, Hex(0xED2939))),
        new("India", 150, pen => Chakra(pen.Bands(Hex(0xFF9933), White, Hex(0x138808)))),
        new("Japan", 150, pen => pen.Field(White).Disc(0, 0, 30, Hex(0xBC002D))),
        new("Mexico", 175, pen => pen.Pales(Hex(0x006847), White, Hex(0xCE1126)).At(0, 0, 0.46f, MexicanArms)),
        new("Russia", 150, pen => pen.Bands(White, Hex(0x0039A6), Hex(0xD52B1E))),
        new("United Kingdom", 200, UnitedKingdom),
        new("Ukraine", 150, pen => pen.Bands(Hex(0x0057B7), Hex(0xFFD700))),
        new("Jamaica", 200, pen =>
            pen.Field(Hex(0x009B3A)).Fill("M-100 -50L100 50V-50L-100 50Z", Black).Saltire(16.7f, Hex(0xFED100))),
    ];

    private static void UnitedStates(FlagPen pen)
    {
        const int stripes = 13;
        const int rows = 9;
        // Must stay odd. Steps of two then start each row one column further or back, so that
        // place 10 ends row 0 and place 12 is column 1 of row 1.
        const int columns = 11;
        // The height is that of seven stripes, about 53.8, so the lower edge meets the border of a
        // stripe.
        var canton = new Vector2(76, 7 * FlagPen.Height / stripes);
        pen.Bands([.. Enumerable.Range(0, stripes).Select(stripe => stripe % 2 == 0 ? Hex(0xB22234) : White)]);
        pen.Fill(Box(pen.Hoist, -50, canton.X, canton.Y), Hex(0x3C3B6E));

        // Every second place of the grid gives five rows of six stars between four rows of five.
        for (int place = 0; place < rows * columns; place += 2)
        {
            // Dividing by one more than the count leaves a margin on all sides. Place 0 lands at
            // about (6.3, 5.4) from the canton's corner and the last, 98, at about (69.7, 48.5).
            Vector2 at = canton * new Vector2(place % columns + 1, place / columns + 1) / new Vector2(columns + 1, rows + 1);
            pen.Star(pen.Hoist + at.X, at.Y - 50, 3.08f, White);
        }
    }

    private static void China(FlagPen pen)
    {
        Color yellow = Hex(0xFFDE00);
        var great = new Vector2(-50, -25);
        pen.Field(Hex(0xEE1C25)).Star(great.X, great.Y, 15, yellow);
        foreach (Vector2 small in (Vector2[])[new(-25, -40), new(-15, -30), new(-15, -15), new(-25, -5)])
        {
            // The bearing runs clockwise from straight up, so x comes first in Atan2 and the y
            // difference is reversed because y runs down. For the star at (-25, -5) this is
            // Atan2(-25, 20), about -51 degrees, so one point looks up and left at the great star.
            float towardGreat = float.RadiansToDegrees(MathF.Atan2(great.X - small.X, small.Y - great.Y));
            pen.Star(small.X, small.Y, 5, yellow, towardGreat);
        }
    }

    private static void Europe(FlagPen pen) => pen.Field(Hex(0x003399)).Around(12, degrees =>
    {
        // Only the place goes round the circle. The star gets no bearing, so all twelve stand
        // upright.
        Vector2 at = Polar(degrees, FlagPen.Height / 3);
        pen.Star(at.X, at.Y, FlagPen.Height / 18, Hex(0xFFCC00));
    });

    /// <summary>
    /// The clip is four triangles, and after each Z the path goes on from the origin. It leaves
    /// half of the red saltire, 6.65 wide, with 10 of white on its bare side and 3.35 on the other.
    /// The crosses come last and cover the middle of both saltires.
    /// </summary>
    private static void UnitedKingdom(FlagPen pen)
    {
        Color red = Hex(0xC8102E);

        // The red saltire shows on one side of each diagonal only, so the broad white is uppermost at the hoist.
        pen.Field(Hex(0x012169)).Saltire(20, White)
            .Inside("M0 0H100V50ZV50H-100ZH-100V-50ZV-50H100Z", half => half.Saltire(13.3f, red))
            .Cross(0, 33.3f, White).Cross(0, 20, red);
    }

    private static void SunOfMay(FlagPen pen)
    {
        const int raysOfAKind = 16;
        (Color gold, Color brown) = (Hex(0xF6B40E), Hex(0x85340A));
        Figure straight = "M-0.8 -5L0 -15L0.8 -5Z";
        Figure wavy = "M-0.8 -5Q0.4 -7.5 -0.6 -9.5T0 -15Q-0.2 -12.5 0.6 -10.5T0.8 -5Z";
        pen.Around(raysOfAKind, degrees =>
        {
            // The wavy ray is turned half a step further, 11.25 degrees, so straight and wavy rays
            // alternate, 32 in all.
            Figure rays = straight.Moved(0, 0, 1, degrees) + wavy.Moved(0, 0, 1, degrees + 180f / raysOfAKind);
            pen.Line(rays, 0.4f, brown).Fill(rays, gold);
        });
        // The discs hide the inner ends of the rays, which start at radius 5. The gold one is 0.3
        // smaller and leaves a brown rim.
        pen.Disc(0, 0, 5.9f, brown).Disc(0, 0, 5.6f, gold).Mirrored(side => side
            .Disc(2.1f, -0.9f, 0.6f, brown)
            .Line("M3.8 -1.8Q2 -3.2 0.7 -1.6V1.1H0M0 3.1Q1 3.1 1.8 2.6", 0.35f, brown));
    }

    /// <summary>
    /// The ring reaches from 13.45 to 15.35, so it touches the spokes and still fits a white band
    /// of 33.3. The spokes are 15 degrees apart, with the small dots halfway between them at 7.5.
    /// </summary>
    private static void Chakra(FlagPen pen)
    {
        const int spokes = 24;
        Color navy = Hex(0x000080);
        pen.Line(Circle(0, 0, 14.4f), 1.9f, navy).Disc(0, 0, 2.7f, navy).Around(spokes, degrees => pen
            .Fill(new Figure("M0 -13.6L0.55 -5.4L0 -1.4L-0.55 -5.4Z").Moved(0, 0, 1, degrees), navy)
            .Fill(Circle(0, -13.4f, 0.6f).Moved(0, 0, 1, degrees + 180f / spokes), navy));
    }

    /// <summary>An eagle with a snake, on a cactus in a lake, over a wreath of oak and laurel.</summary>
    private static void MexicanArms(FlagPen pen)
    {
        (Color leaf, Color cactus, Color gold) = (Hex(0x5C7F2E), Hex(0x1E8C6E), Hex(0xF2B632));
        (Color feather, Color darkFeather) = (Hex(0x8F5424), Hex(0x54301A));
        // Drawn in a space of about 50 each way, which the caller shrinks to 0.46. The leaves
        // start at the foot of the wreath and climb one side from -8 to -83 degrees in steps of
        // 15.
        pen.Mirrored(side => side.Line("M0 50A50 50 0 0 0 50 0", 1.6f, leaf).Repeat(6, index =>
            side.Fill(new Figure("M0 50Q3 40 13 42Q9 49 0 50Q10 49 14 55Q4 58 0 50Z").Moved(0, 0, 1, -8 - index * 15), leaf)));
        pen.Fill(Box(-7, 46, 5, 9), Hex(0x006847)).Fill(Box(2, 46, 5, 9), Hex(0xCE1126));
        pen.Fill("M-24 35Q-12 31 0 34T24 35Q14 44 0 43T-24 35Z", Hex(0x30B4D8)).Fill(Box(-9, 28, 18, 8, 3), feather);
        foreach ((float x, float y, float tilt) in (ValueTuple<float, float, float>[])
            [(0, 24, 0), (-14, 22, 20), (-27, 15, 45), (14, 24, -10), (27, 20, -35)])
        {
            pen.Fill(Oval(0, 0, 8.5f, 4.6f).Moved(x, y, 1, tilt), cactus);
        }

        pen.Disc(-33, 8, 2.4f, Hex(0xE03A4E)).Disc(35, 14, 2.4f, Hex(0xE03A4E));
        // Painted from back to front: one wing, the tail and the legs, then the body and the
        // nearer wing. The snake comes before the beak, so the beak covers it and seems to hold
        // it.
        pen.Fill("M-8 -26Q-4 -52 16 -50Q36 -44 44 -20L36 -26L40 -12L30 -20Z", darkFeather)
            .Fill("M12 0L40 8L34 10L37 15L28 14L28 18L6 10Z", darkFeather)
            .Line("M4 8L0 20M-6 0L-22 -4", 3.4f, gold)
            .Fill("M-24 -30Q-20 -40 -10 -36Q-2 -32 -2 -22Q16 -12 18 6Q4 16 -6 4Q-16 -8 -13 -24Z", feather)
            .Fill("M-4 -16Q0 -44 14 -42Q34 -32 42 2L34 -6L34 6L26 -4L24 6L17 -5L12 0Z", darkFeather)
            .Line("M8 -32Q24 -24 32 -8M6 -24Q18 -18 23 -6M4 -17Q10 -14 14 -7", 1.6f, Hex(0xC08A48))
            .Line("M-33 -38Q-40 -30 -28 -25T-30 -13T-22 -4T-30 4", 3.2f, Hex(0x4FA35A))
            .Fill("M-22 -34Q-31 -32 -29 -23L-20 -27Z", gold)
            .Disc(-18, -32, 1.3f, White);
    }
}
