/*
 * Draws the signs for state, direction and pointing, together with pictures for upgrades, and maps
 * each handled UpgType to a sprite. The properties are set once through Icon, each with a routine
 * that paints from back to front. Arrows and chevrons share constant paths that point right, and
 * the other directions are turns of the same path. The upgrade mapping also draws on sprites of
 * goods and weapons from the same class, so changing one of those pictures changes the upgrade's
 * sign too.
 */
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.IconPen;

namespace Farshore.Content.Ui;

// Signs of state and direction, and the kinds of upgrade.
public static partial class Icons
{
    /// <summary>For a place that shows no sign just now: an image without any sprite is a plain square.</summary>
    public static Sprite Nothing { get; } = new("Nothing", 4, 4, _ => { });

    /// <summary>
    /// Points to the right, and ArrowUp turns it by -90 degrees. An edit here changes the green,
    /// the white and the upward arrow together.
    /// </summary>
    private const string ArrowPath = "M-42 -16H0V-38L44 0L0 38V16H-42Z";
    /// <summary>
    /// An open line, not a closed shape, so it has to be stroked with Rod to be seen as a chevron.
    /// </summary>
    private const string ChevronPath = "M-14 -34L20 0L-14 34";

    public static Sprite Lock { get; } = Icon("Lock", pen =>
    {
        // The shackle's ends reach y -4 while the body starts at -8, so the body hides them when
        // it is drawn second.
        pen.Rod("M-20 -4V-20A20 20 0 0 1 20 -20V-4", Tone.Pale, 11);
        pen.Part(Box(-36, -8, 72, 54, 12), Tone.Gold, () => pen.Mark(Circle(0, 13, 9) + Box(-4, 14, 8, 20, 3), Tone.Ink));
    });

    /// <summary>A bare white check mark, for a button.</summary>
    public static Sprite Check { get; } = Icon("Check", pen => pen.Rod("M-32 2L-10 25L34 -25", Tone.White, 20));

    /// <summary>A check mark on a green disc.</summary>
    public static Sprite Tick { get; } = Icon("Tick", pen =>
    {
        pen.Part(Circle(0, 0, 46), Tone.Green);
        pen.Rod("M-22 2L-6 18L23 -16", Tone.White, 14);
    });

    public static Sprite Cross { get; } = Icon("Cross", pen => pen.Rod("M-27 -27L27 27M27 -27L-27 27", Tone.White, 21));

    public static Sprite Warning { get; } = Icon("Warning", pen =>
    {
        pen.Part("M-7 -40Q0 -50 7 -40L46 30Q50 40 39 40H-39Q-50 40 -46 30Z", Tone.Gold);
        pen.Line("M0 -16V8", Tone.Ink, 12);
        pen.Mark(Circle(0, 26, 7), Tone.Ink);
    });

    public static Sprite Arrow { get; } = Icon("Arrow", pen => pen.Part(ArrowPath, Tone.Green));

    /// <summary>A white arrow to the right, for tinting.</summary>
    public static Sprite TintedArrow { get; } = Icon("White arrow", pen =>
        pen.At(0, 0, 0.85f, 0, () => pen.Part(ArrowPath, Tone.White)));

    public static Sprite ArrowUp { get; } = Icon("Arrow up", pen =>
        pen.At(0, 0, 1.05f, -90, () => pen.Part(ArrowPath, Tone.Green)));

    public static Sprite Next { get; } = Icon("Next", pen => pen.Rod(ChevronPath, Tone.White, 21));

    /// <summary>
    /// A half turn about 0,0 also carries over the chevron's offset: Next spans x -14 to 20 and
    /// Previous -20 to 14, so the pair stays symmetrical.
    /// </summary>
    public static Sprite Previous { get; } = Icon("Previous", pen =>
        pen.At(0, 0, 1, 180, () => pen.Rod(ChevronPath, Tone.White, 21)));

    public static Sprite Crosshair { get; } = Icon("Crosshair", pen =>
    {
        // Ring and ticks form one figure, so they share one stroke. The ticks run from 22 to 47
        // across the ring at 33, which keeps the middle free for the red dot.
        pen.Rod(Circle(0, 0, 33) + "M0 -47V-22M0 22V47M-47 0H-22M22 0H47", Tone.White, 8);
        pen.Part(Circle(0, 0, 7), Tone.Red);
    });

    /// <summary>A glove whose fingertip is at the top, a tenth of its width left of the middle.</summary>
    public static Sprite Hand { get; } = Icon("Hand", pen =>
    {
        // The pointing finger lies between x -19 and -1, so its middle is at -10, and its arc of
        // radius 9 tops out at y -51. Code that aims with the fingertip depends on this, so
        // shifting the path breaks the promise in the summary.
        const string Glove = "M-19 10V-42A9 9 0 0 1 -1 -42V-14A8 8 0 0 1 15 -11A7.5 7.5 0 0 1 29 -6A7 7 0 0 1 42 -1"
            + "V16Q42 30 32 38H-10L-39 10A9 9 0 0 1 -26 -1Z";
        // The creases start at -1,-14, 15,-11 and 29,-6, the points where the arcs of neighbouring
        // fingers meet.
        pen.Part(Glove, Tone.White, () => pen.Line("M-1 -14V2M15 -11V3M29 -6V5", Tone.Slate, 3));
        pen.Part(Box(-14, 36, 50, 15, 5), Tone.Blue, () => pen.Mark(Circle(25, 43.5f, 3.5f), Tone.Gold));
    });

    public static Sprite Mouse { get; } = Icon("Mouse", pen => pen.Part(Box(-31, -46, 62, 92, 30), Tone.White, () =>
    {
        // The highlighted left button ends at x 0 and y -6, the same lines that the ink strokes
        // below follow. They are painted after it to cover its edges.
        pen.Mark(Box(-32, -48, 32, 42), Tone.Gold);
        pen.Line("M0 -48V-6M-32 -6H32", Tone.Ink, 4);
        pen.Part(Box(-5, -33, 10, 18, 5), Tone.Steel);
    }));

    public static Sprite Clock { get; } = Icon("Clock", pen =>
    {
        pen.Part(Box(-12, -50, 24, 16, 4), Tone.Red);
        pen.Part(Circle(0, 6, 41), Tone.Blue, () =>
        {
            pen.Mark(Circle(0, 6, 30), Tone.White);
            // Wedge measures clockwise from the top about 0,0, hence the move to the dial's centre
            // at 0,6. Its 112 degrees match the short hand below, which points from the centre to
            // 15 right and 6 down. If a hand moves, this angle has to follow.
            pen.Mark(Wedge(30, 0, 112).Moved(0, 6), Color.Hex(0xFFD966));
            pen.Line("M0 -14V6L15 12", Tone.Ink, 7);
        });
    });

    public static Sprite Damage { get; } = Icon("Damage", pen =>
    {
        pen.Part(Figure.Star(54, 31, 9, 0.06f), Tone.Red);
        // Nine points stand 40 degrees apart, so a turn of 20 sets the inner star's points between
        // those of the outer one.
        pen.Mark(Figure.Star(35, 19, 9, 0.06f).Moved(0, 0, 1, 20), Tone.Gold);
        pen.Mark(Circle(0, 0, 11), Tone.White);
    });

    public static Sprite Heart { get; } = Icon("Heart", pen =>
        pen.Part("M0 44C-70 -2 -38 -62 0 -26C38 -62 70 -2 0 44Z", Tone.Red, () =>
            pen.Line("M-33 -12Q-32 -25 -20 -27", Shine, 6)));

    public static Sprite Bolt { get; } = Icon("Bolt", pen => pen.At(0, 0, 1.08f, 6, () => pen.Part(Glyphs.BoltPath, Tone.Gold)));

    public static Sprite Refill { get; } = Icon("Refill", pen =>
    {
        const string Turn = "M-42 -6A43 43 0 0 1 26 -34L36 -44L42 -6L4 -10L13 -20A25 25 0 0 0 -24 -6Z";
        pen.Part(Turn, Tone.Green);
        // A half turn of the same arrow completes the circle, so one path has to serve both
        // colours.
        pen.At(0, 0, 1, 180, () => pen.Part(Turn, Tone.Gold));
    });

    public static Sprite Backpack { get; } = Icon("Backpack", pen =>
    {
        pen.Rod("M-13 -34Q-13 -47 0 -47T13 -34", Tone.Slate, 6);
        // The side pockets span x 28 to 46 and the body's edge is at 34, so painting the body next
        // tucks their inner 6 units behind it.
        pen.Part(Box(28, 2, 18, 36, 6).AndMirrored(), Tone.Orange.Darker(0.5f));
        pen.Part(Box(-34, -36, 68, 82, 18), Tone.Orange, () => pen.Part(Box(-36, -40, 72, 38, 14), Tone.Amber));
        pen.Part(Box(-7, -11, 14, 17, 4), Tone.Pale);
        pen.Part(Box(-20, 16, 40, 21, 6), Tone.Amber);
    });

    /// <summary>Three planes in formation.</summary>
    public static Sprite Squadron { get; } = Icon("Squadron", pen =>
    {
        pen.BothSides(() => pen.At(27, 24, 0.5f, 0, DrawFighter));
        // The leader is larger and is drawn after its wingmen so that it stays in front wherever
        // they meet.
        pen.At(0, -20, 0.62f, 0, DrawFighter);
    });

    /// <summary>
    /// The argument's enum type selects between this overload and the one for goods. An upgrade
    /// without an arm throws instead of showing a default picture, so a new UpgType member must be
    /// added here before it is displayed.
    /// </summary>
    public static Sprite Of(UpgType upgrade) => upgrade switch
    {
        UpgType.limit => Crate,
        UpgType.speedProduction => Clock,
        UpgType.countProduct => Factory,
        UpgType.damage => Damage,
        UpgType.product => ArrowUp,
        UpgType.partGiveCount => Bullets,
        UpgType.partGiveRestore => Refill,
        UpgType.countGun => MachineGun,
        UpgType.maxCharge => EnergyCell,
        UpgType.speedCharge => Bolt,
        UpgType.limitOrder => Squadron,
        UpgType.helperStorage => Backpack,
        _ => throw new ArgumentOutOfRangeException(nameof(upgrade)),
    };
}
