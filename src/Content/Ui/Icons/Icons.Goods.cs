/*
 * Draws the sprites for coins, ammunition, weapons, materials and parcels, and picks the one that
 * stands for an ItemType. Each sprite is a static property set once from a name and a drawing
 * routine that receives an IconPen, and shapes that are repeated or recoloured live in the private
 * Draw methods. Coordinates centre on 0,0 with y growing downwards. Later calls paint over earlier
 * ones, so the order of calls is part of each picture. At places a drawing by offset, scale and a
 * turn in degrees, clockwise when positive.
 */
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.IconPen;

namespace Farshore.Content.Ui;

/// <summary>The game's icons: a fat ink silhouette under shaded parts.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon("Coin", DrawCoin);

    public static Sprite Coins { get; } = Icon("Coins", pen =>
    {
        // The stacks come first so that the tilted coin lies in front of both. They share a floor
        // because DrawCoinStack counts upwards from y 20: three coins end at y -8, five at y -36.
        DrawCoinStack(pen, -20, count: 3);
        DrawCoinStack(pen, 16, count: 5);
        pen.At(-6, 22, 0.58f, -8, DrawCoin);
    });

    public static Sprite Star { get; } = Icon("Star", DrawStar);

    public static Sprite Bullets { get; } = Icon("Bullets", pen => DrawCartridges(pen, Tone.Gold, Color.Hex(0xF07A3A)));

    public static Sprite Shells { get; } = Icon("Shells", pen => DrawCartridges(pen, Tone.Steel, Tone.Green));

    public static Sprite EnergyCell { get; } = Icon("Energy cell", pen => pen.At(0, 0, 1, 18, () =>
    {
        // The terminal spans y -50 to -36 and the body begins at -40, so the body, painted second,
        // hides the joint.
        pen.Part(Box(-10, -50, 20, 14, 4), Tone.Steel);
        pen.Part(Box(-26, -40, 52, 86, 10), Tone.Cyan, () =>
        {
            // These bands are 60 wide on a body 52 wide, so they run past both edges and rely on
            // the enclosing part to bound them.
            pen.Mark(Box(-30, -44, 60, 16) + Box(-30, 34, 60, 16), Tone.Slate);
            pen.Mark(Box(14, -44, 20, 94), Shade);
        });
        pen.Part(new Figure(Glyphs.BoltPath).Moved(0, 3, 0.52f), Tone.White);
    }));

    /// <summary>
    /// DrawRocket draws the rocket upright with its nose at the top; the turn of 42 degrees points
    /// it up and to the right.
    /// </summary>
    public static Sprite Rocket { get; } = Icon("Rocket", pen =>
        pen.At(0, 0, 1, 42, () => DrawRocket(pen, Tone.White, Tone.Red)));

    public static Sprite LauncherRocket { get; } =
        Icon("Launcher rocket", pen => pen.At(0, 0, 1, 42, () => DrawRocket(pen, Tone.Green, Tone.Gold)));

    public static Sprite Bomb { get; } = Icon("Bomb", pen => pen.At(0, 0, 1, 38, DrawBomb));

    public static Sprite Metal { get; } = Icon("Metal", pen =>
    {
        // Each ingot reaches from y -22 to 16 about its own centre. The lower pair therefore
        // starts at y 0, and the top one, centred on -14, ends at y 2: it overlaps them by 2 and
        // has to be drawn last to rest on them.
        pen.At(-24, 22, 1, 0, DrawIngot);
        pen.At(24, 22, 1, 0, DrawIngot);
        pen.At(0, -14, 1, 0, DrawIngot);
    });

    public static Sprite Armor { get; } = Icon("Armor", pen => pen.Part(Glyphs.ShieldPath, Tone.Steel, () =>
    {
        // The same outline at 0.72 of its size makes the inner panel, which leaves a steel border.
        // The shade that follows starts at x 0, so it darkens the right half of panel and border
        // alike.
        pen.Mark(new Figure(Glyphs.ShieldPath).Moved(0, 0, 0.72f), Wash.Shaded(Color.Hex(0x56A0FF)));
        pen.Mark(Box(0, -50, 50, 100), Shade);
        pen.Line("M-19 -16Q-19 0 -15 10", Shine, 4);
    }));

    public static Sprite Airstrike { get; } = Icon("Airstrike", pen =>
    {
        // A half turn would point the nose straight down, and the further 32 degrees swing it to
        // the left. The second rocket is larger and drawn later, so it seems nearer.
        pen.At(-20, -10, 0.72f, 212, () => DrawRocket(pen, Tone.White, Tone.Red));
        pen.At(19, 9, 0.8f, 212, () => DrawRocket(pen, Tone.White, Tone.Red));
    });

    /// <summary>The special weapon: one great bomb.</summary>
    public static Sprite Nuke { get; } = Icon("Nuke", pen => pen.At(0, 0, 1, 38, () =>
    {
        pen.Part("M-26 -54H26V-34L10 -18H-10L-26 -34Z", Tone.Red, () => pen.Line("M-9 -56V-24M9 -56V-24", Tone.Ink, 3));
        pen.Part(Oval(0, 14, 36, 41), Tone.Gold, () =>
        {
            // Cutting a shifted oval out of a larger circle leaves a crescent of shade on the
            // right: the oval ends at x 28, while the body reaches x 36.
            pen.Mark(Circle(0, 14, 50).Without(Oval(-9, 10, 37, 45)), Shade);
            // Three blades of 60 degrees with gaps of 60 between them. Wedge and the hole of
            // radius 9 are both centred on 0,0, so the hole is cut first and the result then moved
            // to the body's centre at 0,14. The dot of radius 5.5 leaves a ring 3.5 wide bare
            // around it.
            Figure blades = Wedge(25, -30, 30) + Wedge(25, 90, 150) + Wedge(25, 210, 270);
            pen.Mark(blades.Without(Circle(0, 0, 9)).Moved(0, 14), Tone.Ink);
            pen.Mark(Circle(0, 14, 5.5f), Tone.Ink);
        });
    }));

    public static Sprite Crate { get; } = Icon("Crate", pen => pen.Part("M0 -46L43 -26V26L0 47L-43 26V-26Z", Tone.Wood, () =>
    {
        // Only the lid and the right side are recoloured; the left side is the wood of the part
        // itself. The ink edges come last so that they cover the seams where the faces meet.
        pen.Mark("M0 -46L43 -26L0 -6L-43 -26Z", Color.Hex(0xFFCB7D));
        pen.Mark("M0 -6L43 -26V26L0 47Z", Color.Hex(0xB56D28));
        pen.Line(new Figure("M35 -12L8 1V34L35 21ZL8 34").AndMirrored(), Color.Hex(0x8A4D1C), 3.5f);
        pen.Line("M-14 -39L29 -19M-29 -32L14 -12", Tone.Wood, 3);
        pen.Line("M-43 -26L0 -6L43 -26M0 -6V47", Tone.Ink, 3);
    }));

    public static Sprite Gift { get; } = Icon("Gift", pen =>
    {
        pen.Part(new Figure("M2 -22C4 -56 46 -52 30 -28Q24 -20 2 -22Z").AndMirrored(), Tone.Gold);
        pen.Part(Box(-37, -4, 74, 50, 7), Tone.Red, () =>
        {
            pen.Mark(Box(-9, -4, 18, 50), Tone.Gold);
            // The lid drawn below ends at y 1 and this band at y 9, so 8 units stay visible as the
            // lid's shadow.
            pen.Mark(Box(-40, -4, 80, 13), Shade);
        });
        pen.Part(Box(-45, -23, 90, 24, 6), Tone.Red.Lighter(0.4f), () => pen.Mark(Box(-10, -24, 20, 26), Tone.Gold.Lighter()));
    });

    /// <summary>
    /// Gives the icon for a kind of goods. A value without an arm throws, so a new ItemType member
    /// that reaches this method needs an arm of its own.
    /// </summary>
    public static Sprite Of(ItemType goods) => goods switch
    {
        ItemType.coins => Coin,
        ItemType.rocket => Rocket,
        ItemType.bullet => Bullets,
        ItemType.bomb => Bomb,
        ItemType.metal => Metal,
        ItemType.bullet2 => Shells,
        ItemType.bullet3 => EnergyCell,
        ItemType.armor => Armor,
        ItemType.rocketgun => LauncherRocket,
        _ => throw new ArgumentOutOfRangeException(nameof(goods)),
    };

    private static void DrawCoin(IconPen pen)
    {
        Color face = Color.Hex(0xFFF3B8);
        pen.Part(Circle(0, 0, 45), Color.Hex(0xF59B14));
        pen.Mark(Circle(0, -3, 42), Wash.Shaded(Tone.Gold));
        pen.Mark(Circle(0, -2, 31), Color.Hex(0xF5A81C));
        pen.Mark(Text("$", 54).Moved(0, -2), face);
        // Stroking the glyph again in the same colour and place thickens it, so both calls must
        // keep the same size and offset.
        pen.Line(Text("$", 54).Moved(0, -2), face, 3);
        pen.Line("M-34 -16A36 36 0 0 1 -14 -36", Tone.White, 5);
    }

    private static void DrawCoinStack(IconPen pen, float x, int count)
    {
        const string Flat = "M-30 0A30 11 0 0 1 30 0V11A30 11 0 0 1 -30 11Z";
        // Works from the bottom coin up, each 14 above the last, so that every new coin covers
        // most of the face beneath it and only the top face shows whole. A count of zero draws
        // nothing.
        for (int i = 0; i < count; i++)
        {
            pen.At(x, 20 - i * 14, 1, 0, () => pen.Part(Flat, Color.Hex(0xF59B14), () =>
            {
                pen.Mark(Oval(0, 0, 30, 11), Tone.Gold.Lighter(0.6f));
                pen.Mark(Oval(0, 0, 20, 6), Tone.Amber);
            }));
        }
    }

    /// <summary>
    /// The shape needs the prefix in Figure.Star, because plain Star means this class's sprite
    /// property.
    /// </summary>
    private static void DrawStar(IconPen pen) => pen.At(0, 4, 1, 0, () => pen.Part(Figure.Star(55, 29), Tone.Gold, () =>
    {
        // Ten colours at 36 degrees each close the circle: the first wedge covers 0 to 36, the
        // last 324 to 360. Another number of colours would need another angle. The wedges' radius
        // of 60 passes the star's tips at 55, so no tip is left uncoloured.
        int[] facets = [0xFFD23F, 0xFFE680, 0xFFB321, 0xFFC933, 0xF59412, 0xFFB826, 0xFFA91C, 0xFFCB38, 0xFFEC99, 0xFFF0A8];
        for (int i = 0; i < facets.Length; i++)
        {
            pen.Mark(Wedge(60, i * 36, i * 36 + 36), Color.Hex(facets[i]));
        }
    }));

    private static void DrawCartridges(IconPen pen, Color casing, Color tip)
    {
        void Cartridge()
        {
            pen.Part("M-12 -10C-12 -28 -6 -40 0 -46C6 -40 12 -28 12 -10Z", tip);
            pen.Part(Box(-14, -10, 28, 54, 4), casing, () =>
            {
                pen.Mark(Box(5, -20, 15, 70), casing.Darker().WithAlpha(0.5f));
                pen.Line("M-6 -3V26", Shine, 4);
                pen.Line("M-20 34H20", Tone.Ink, 3);
            });
        }

        // At 0.88 scale the side casings start about 14.7 from the middle, just clear of the
        // centre casing, whose edge is at 14. A larger scale or a smaller offset would make them
        // collide.
        pen.BothSides(() => pen.At(27, 4, 0.88f, 0, Cartridge));
        pen.At(0, -2, 1, 0, Cartridge);
    }

    private static void DrawRocket(IconPen pen, Color body, Color trim)
    {
        // Fins and flame go first so that the body covers their upper ends. The trim colour is
        // used again for the nose, down to y -24 where the ink line divides it from the body, and
        // for the band near the tail.
        pen.Part("M-12 10L-28 32V44L-10 34H10L28 44V32L12 10Z", trim);
        pen.Part("M-8 34H8L0 58Z", Tone.Amber);
        pen.Part("M0 -54C18 -38 18 -10 14 36H-14C-18 -10 -18 -38 0 -54Z", body, () =>
        {
            pen.Mark(Box(-30, -60, 60, 36) + Box(-30, 16, 60, 8), trim);
            pen.Line("M-30 -24H30", Tone.Ink, 3);
            pen.Mark(Box(6, -60, 24, 100), Shade);
        });
    }

    private static void DrawBomb(IconPen pen)
    {
        const string Body = "M-8 -30H8C16 -16 27 -4 27 16C27 38 12 52 0 52C-12 52 -27 38 -27 16C-27 -4 -16 -16 -8 -30Z";
        // The tail fins reach down to y -14 and the body begins at y -30, so the body must follow
        // to cover where they join. The nose points down here; Bomb applies the turn.
        pen.Part("M-22 -50L-9 -44H9L22 -50V-28L8 -14H-8L-22 -28Z", Tone.Red);
        pen.Part(Body, Color.Hex(0x6478A8), () =>
        {
            pen.Mark(Box(-30, 14, 60, 13), Tone.Gold);
            pen.Mark(Box(12, -40, 28, 100), Shade);
            pen.Line("M-8 -12Q-15 -2 -16 6", Shine, 5);
        });
    }

    private static void DrawIngot(IconPen pen) => pen.Part("M-14 -22H14L20 -8L26 16H-26L-20 -8Z", Color.Hex(0x8FA5CE), () =>
    {
        // The pale top face shares its corners with the outline, at 14,-22 and 20,-8, so the two
        // paths have to change together.
        pen.Mark("M-14 -22H14L20 -8H-20Z", Tone.Pale);
        pen.Line("M-8 10L-1 -2M2 10L5 5", Shine, 3.5f);
    });
}
