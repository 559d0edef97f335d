/*
 * Defines one-colour signs as sprites of 100 by 100. Figures are drawn around an origin in the
 * middle, with y growing downward, and Glyph moves them onto the canvas and fills them with white.
 * Since there is no second colour, inner detail comes from holes and gaps. Shapes are joined with
 * +, cut with Without and completed with AndMirrored, and small helpers build the pieces that
 * repeat. Some paths are internal constants so that other drawings can use the same outline.
 */
using static Farshore.Content.Ui.Figure;

namespace Farshore.Content.Ui;

/// <summary>Flat white signs, for floor pads and patterns.</summary>
public static class Glyphs
{
    internal const string PlanePath =
        "M0 -50Q8 -48 8 -32V-16L50 10V21L8 9V32L20 42V50L0 44L-20 50V42L-8 32V9L-50 21V10L-8 -16V-32Q-8 -48 0 -50Z";

    internal const string BoltPath = "M12 -48L-30 8H-5L-12 48L30 -10H5Z";

    internal const string ShieldPath = "M0 -46Q20 -34 40 -36C42 10 28 34 0 48C-28 34 -42 10 -40 -36Q-20 -34 0 -46Z";

    internal const string ShirtPath = "M-16 -42Q0 -28 16 -42L50 -24L39 0L27 -5V42H-27V-5L-39 0L-50 -24Z";

    /// <summary>
    /// The last two arcs form the eye. They run clockwise, against the direction of the outline,
    /// and so cut a hole instead of adding a disc.
    /// </summary>
    internal const string AnchorPath = "M-5 -27V-17H-19V-7H-5V33Q-22 31 -29 17L-20 14L-42 -2L-45 24L-38 21Q-27 44 0 49"
        + "Q27 44 38 21L45 24L42 -2L20 14L29 17Q22 31 5 33V-7H19V-17H5V-27A12.5 12.5 0 1 0 -5 -27Z"
        + "M0 -44A5.5 5.5 0 0 1 0 -33A5.5 5.5 0 0 1 0 -44Z";

    private const string ArrowPath = "M0 -46L42 0H17V44H-17V0H-42Z";

    public static Sprite Plane { get; } = Glyph("Plane", () => PlanePath);

    public static Sprite Jet { get; } = Glyph("Jet", () =>
        "M0 -52Q9 -32 10 -12L44 20V32L12 24L24 48H-24L-12 24L-44 32V20L-10 -12Q-9 -32 0 -52Z");

    /// <summary>
    /// Only the right half is drawn. It starts and ends at x = 0, so the mirrored half joins it
    /// without a seam.
    /// </summary>
    public static Sprite Bomber { get; } = Glyph("Bomber", () =>
        new Figure("M0 -46Q11 -44 10 -18L20 -15V-28H31V-12L54 -6V8H9L6 32L24 38V47H0Z").AndMirrored());

    /// <summary>
    /// One arm with its rotor ring is drawn pointing up, then copied to the four diagonals. The
    /// ring's centre lands about 29 from both axes, so with its radius of 19 it reaches 48 and
    /// stays in the box.
    /// </summary>
    public static Sprite Drone { get; } = Glyph("Drone", () =>
        Box(-14, -14, 28, 28, 8) + Around(4, 45, Box(-4, -26, 8, 14) + Ring(0, -41, 19, 7)));

    public static Sprite Helicopter { get; } = Glyph("Helicopter", () =>
        Box(-34, -38, 84, 8, 4) + Box(6, -32, 8, 14) + Box(-12, 34, 56, 8, 4)
        + new Figure("M-50 -20H-40L-34 -7L-12 -8Q-4 -20 14 -20C36 -20 48 0 46 12Q44 27 26 27H4Q-10 25 -16 11L-46 4Z")
            .Without("M16 -11Q33 -10 37 6H16Z"));

    public static Sprite Soldier { get; } = Glyph("Soldier", () => "M-38 -6C-38 -56 38 -56 38 -6Q48 -2 44 5H-44Q-48 -2 -38 -6Z"
        + new Figure("M-28 12H28V20A28 26 0 0 1 -28 20Z"));

    public static Sprite Bullets { get; } = Glyph("Bullets", () => Cartridge(-30) + Cartridge(0) + Cartridge(30));

    /// <summary>
    /// The brackets matter: the hull, fins and tail piece are joined first and then turned by 45
    /// degrees as one.
    /// </summary>
    public static Sprite Rocket { get; } = Glyph("Rocket", () =>
        (new Figure("M0 -58C22 -40 21 -10 15 30H-15C-21 -10 -22 -40 0 -58Z").Without(Circle(0, -20, 8))
        + new Figure("M22 6L34 24V42L19 30Z").AndMirrored() + "M-9 36H9L0 58Z").Moved(0, 0, 1, 45));

    public static Sprite Bomb { get; } = Glyph("Bomb", () => new Figure("M-22 -54L0 -45L22 -54V-36L8 -28H-8L-22 -36Z"
        + "M-8 -23H8C16 -12 26 -2 27 12H-27C-26 -2 -16 -12 -8 -23Z"
        + "M-27 20H27C26 40 12 53 0 53C-12 53 -26 40 -27 20Z").Moved(0, 0, 1, 40));

    public static Sprite Metal { get; } = Glyph("Metal", () => Ingot(0, -30) + Ingot(-26, 4) + Ingot(26, 4));

    /// <summary>
    /// The cut takes out the inside of the right half, so the left half stays solid and the right
    /// one is left as a rim.
    /// </summary>
    public static Sprite Armor { get; } = Glyph("Armor", () =>
        new Figure(ShieldPath).Without("M0 -32Q15 -24 29 -25C29 8 20 24 0 35Z"));

    public static Sprite Coin { get; } = Glyph("Coin", () => Circle(0, 0, 46).Without(Text("$", 68)));

    public static Sprite Bolt { get; } = Glyph("Bolt", () => BoltPath);

    public static Sprite Upgrade { get; } = Glyph("Upgrade", () => ArrowPath);

    public static Sprite Down { get; } = Glyph("Down", () => new Figure(ArrowPath).Moved(0, 0, 1, 180));

    /// <summary>
    /// The ring covers radius 30 to 39. The outer ticks end at 38 and the inner ones start at 31,
    /// so both overlap it and leave no gap.
    /// </summary>
    public static Sprite Target { get; } = Glyph("Target", () =>
        Ring(0, 0, 39, 9) + Circle(0, 0, 12) + Around(4, 0, Box(-4.5f, -52, 9, 14) + Box(-4.5f, -31, 9, 9)));

    public static Sprite Crane { get; } = Glyph("Crane", () =>
        "M-30 -48H-16V-38H46V-26H32V2H24V-26H-16V36H0V48H-46V36H-30V-26H-46V-38H-30ZM12 6H44V30H12Z");

    public static Sprite Cart { get; } = Glyph("Cart", () =>
        "M-48 -30H14V16H-48ZM20 -16H36L48 0V16H20Z" + Circle(-26, 32, 11) + Circle(28, 32, 11));

    public static Sprite Map { get; } = Glyph("Map", () =>
        "M-48 -30L-20 -41V30L-48 41ZM-14 -41L14 -30V41L-14 30ZM20 -30L48 -41V30L20 41Z");

    public static Sprite Base { get; } = Glyph("Base", () => "M0 -46L50 0H37V42H11V12H-11V42H-37V0H-50Z");

    public static Sprite Gear { get; } = Glyph("Gear", () => Cog(48, 35, 8).Without(Circle(0, 0, 16)));

    public static Sprite Anchor { get; } = Glyph("Anchor", () => AnchorPath);

    /// <summary>
    /// Needs the class name, because plain Star would mean this property.
    /// </summary>
    public static Sprite Star { get; } = Glyph("Star", () => Figure.Star(52, 26).Moved(0, 4));

    public static Sprite Flag { get; } = Glyph("Flag", () =>
        Box(-38, -46, 9, 94, 4) + "M-24 -40Q-6 -50 10 -40T44 -40V8Q26 18 10 8T-24 8Z");

    public static Sprite Shirt { get; } = Glyph("Shirt", () => ShirtPath);

    /// <summary>
    /// The half starts 3 to 4 right of the middle, so mirroring leaves an empty band about 8 wide
    /// that reads as the ribbon.
    /// </summary>
    public static Sprite Gift { get; } = Glyph("Gift", () =>
        new Figure("M4 -22H44V-4H4ZM4 2H37V44H4ZM3 -27C8 -58 46 -44 24 -27Z").AndMirrored());

    public static Sprite Chevrons { get; } = Glyph("Chevrons", () =>
        "M0 -44L40 -16V6L0 -22L-40 6V-16ZM0 -6L40 22V44L0 16L-40 44V22Z");

    /// <summary>
    /// Goods without a case of their own show bullets, so a new item type gets that sign until it
    /// is listed here.
    /// </summary>
    public static Sprite Of(ItemType goods) => goods switch
    {
        ItemType.coins => Coin,
        ItemType.rocket or ItemType.rocketgun => Rocket,
        ItemType.bomb => Bomb,
        ItemType.metal => Metal,
        ItemType.armor => Armor,
        ItemType.bullet3 => Bolt,
        _ => Bullets,
    };

    /// <summary>
    /// The figure is passed as a function and is built when the sprite is painted. The move by 50
    /// takes the origin to the canvas's centre. The bleed gives room to shapes that pass the box,
    /// such as the bomber's wing tip at 54.
    /// </summary>
    private static Sprite Glyph(string name, Func<Figure> figure) =>
        new(name, 100, 100, canvas => canvas.Fill(figure().Moved(50, 50), Tone.White)) { Bleed = 6 };

    /// <summary>
    /// The width is taken inward, so the radius is the outer edge: radius 19 and width 7 leave a
    /// hole of radius 12.
    /// </summary>
    private static Figure Ring(float x, float y, float radius, float width) =>
        Circle(x, y, radius).Without(Circle(x, y, radius - width));

    /// <summary>
    /// Turns copies about the origin in equal steps and joins their paths. A count of 4 from 45
    /// gives 45, 135, 225 and 315 degrees, so the figure must be drawn off the centre, at the place
    /// of a copy at 0 degrees.
    /// </summary>
    private static Figure Around(int count, float firstDegrees, Figure figure) =>
        string.Concat(Enumerable.Range(0, count).Select(i => figure.Moved(0, 0, 1, firstDegrees + i * 360f / count).Path));

    /// <summary>
    /// Tip, case and rim are separate outlines with gaps of 5, which stand in for lines between
    /// them. The widest part is 24, so a spacing of 30 leaves 6 between neighbours.
    /// </summary>
    private static Figure Cartridge(float x) =>
        new Figure("M-11 -16C-11 -30 -6 -38 0 -44C6 -38 11 -30 11 -16ZM-11 -11H11V31H-11ZM-12 36H12V43H-12Z").Moved(x, 0);

    private static Figure Ingot(float x, float y) => new Figure("M-16 0H16L24 28H-24Z").Moved(x, y);
}
