/*
 * Draws the signs for targets that the player has to destroy. An icon is a callback that IconPen
 * runs several times, for the silhouette and then for the shaded parts, so a callback must draw
 * the same thing at every run and keep no state. Within it, later parts cover earlier ones, which
 * makes the order of calls the order of depth. Red is the main colour of the enemy's vehicles,
 * while helpers for soldiers, lorries, wheels and rocket pods are shared with the player's own
 * forces.
 */
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.IconPen;

namespace Farshore.Content.Ui;

// What the goals ask the player to destroy.
public static partial class Icons
{
    private const string SkullPath =
        "M0 -44C28 -44 43 -26 43 -4Q43 16 26 23V36Q26 43 19 43H-19Q-26 43 -26 36V23Q-43 16 -43 -4C-43 -26 -28 -44 0 -44Z";

    public static Sprite Skull { get; } = Icon("Skull", pen => pen.Part(SkullPath, Tone.White, () =>
    {
        // One eye is drawn at x = 18 and mirrored to -18; the nose lies on the middle line and is
        // added after the mirroring.
        pen.Mark(Circle(18, -2, 12).AndMirrored() + "M0 10L7 22H-7Z", Tone.Ink);
        // The teeth run to 46, past the jaw's edge at 43, and are cut off there because details
        // stay inside their part.
        pen.Line("M-9 32V46M9 32V46", Tone.Ink, 5);
    }));

    public static Sprite EnemySoldier { get; } = Icon("Enemy soldier", pen => DrawSoldier(pen, Tone.Red));

    public static Sprite Tank { get; } = Icon("Tank", pen =>
    {
        // The gun comes first so that the turret hides its inner end; hull and track follow in
        // front.
        pen.Part(Box(8, -26, 42, 11, 3), Tone.Slate);
        pen.Part("M-28 -2V-20Q-26 -34 -12 -34H4Q16 -32 19 -18V-2Z", Tone.Red, () =>
            pen.Line("M-18 -18Q-17 -26 -8 -26", Shine, 4));
        pen.Part("M-44 12L-36 -6H32L44 12Z", Tone.Red);
        pen.Part(Box(-47, 10, 94, 29, 14), Tone.Slate, () =>
        {
            // The centres fall at -31, -10.4, 10.2 and 30.8, nearly even about the middle, and
            // 24.5 is half the height of the track.
            for (int wheel = 0; wheel < 4; wheel++)
            {
                pen.Mark(Circle(-31 + wheel * 20.6f, 24.5f, 8), Tone.Steel);
                pen.Mark(Circle(-31 + wheel * 20.6f, 24.5f, 3), Tone.Ink);
            }
        });
    });

    public static Sprite Truck { get; } = Icon("Truck", pen =>
    {
        pen.Part(Box(-48, -28, 54, 40, 14), Tone.Pale, () => pen.Mark(Box(-36, -30, 7, 44) + Box(-14, -30, 7, 44), Tone.Red));
        DrawLorry(pen, Tone.Red);
    });

    public static Sprite RocketTruck { get; } = Icon("Rocket truck", pen =>
    {
        // The post goes behind the lorry and the pod comes last, over both. Minus 32 degrees turns
        // the pod's front upward, and At keeps its outline as thick as the lorry's despite the
        // scale of 0.7.
        pen.Rod("M-20 -10V12", Tone.Steel, 10);
        DrawLorry(pen, Tone.Red);
        pen.At(-20, -20, 0.7f, -32, () => DrawRocketPod(pen, Tone.Red));
    });

    public static Sprite Jeep { get; } = Icon("Jeep", pen =>
    {
        pen.Rod("M-24 -2V-28M-32 -30H2", Tone.Slate, 7);
        pen.Part("M4 -2L0 -22H8L20 -2Z", Glass);
        pen.Part("M-46 24V-6H-16L-10 4H2L6 -4H40Q48 -2 48 8V24Z", Tone.Red, () => pen.Mark(Box(40, 2, 10, 9, 3), Tone.Gold));
        DrawWheels(pen, -26, 27);
    });

    public static Sprite Carrier { get; } = Icon("Armoured carrier", pen =>
    {
        pen.Part(Box(0, -28, 34, 8, 3), Tone.Slate);
        pen.Part("M-22 -12Q-22 -34 -6 -34T10 -12Z", Tone.Red);
        pen.Part("M-48 22V-4L-40 -14H26L52 6L42 22Z", Tone.Red, () =>
            pen.Mark(Box(-32, -5, 14, 7, 3) + Box(-10, -5, 14, 7, 3) + Box(12, -5, 14, 7, 3), Glass));
        DrawWheels(pen, -30, -1, 28);
    });

    public static Sprite Howitzer { get; } = Icon("Howitzer", pen =>
    {
        pen.Rod("M-6 16L-46 38", Tone.Slate, 9);
        // The gun is drawn level, pointing right from its pivot, and the turn raises it. Breech
        // and muzzle are one figure on top of the barrel, and the wheel below covers the pivot.
        pen.At(-6, 4, 1, -38, () =>
        {
            pen.Part(Box(0, -8, 58, 16, 2), Tone.Steel);
            pen.Part(Box(-24, -14, 50, 28, 9) + Box(52, -12, 13, 24, 3), Tone.Red);
        });
        pen.Part(Circle(0, 22, 22), Tone.Navy, () => pen.Part(Circle(0, 22, 11), Tone.Steel));
    });

    public static Sprite Barrel { get; } = Icon("Barrel", pen => pen.At(0, 0, 1, 8, () =>
    {
        // The arcs bulge 10 beyond the straight sides, so the barrel spans -46 to 46. The lid has
        // the same centre and radii as the upper arc and therefore fits it exactly. It is drawn
        // after the shade, which would otherwise darken it.
        pen.Part("M-33 -36A33 10 0 0 1 33 -36V36A33 10 0 0 1 -33 36Z", Tone.Red, () =>
        {
            pen.Mark(Box(18, -50, 20, 100), Shade);
            pen.Part(Oval(0, -36, 33, 10), Tone.Red.Lighter());
            pen.Line("M-34 -20Q0 -4 34 -20M-34 26Q0 42 34 26", Tone.Red.Darker(1.4f), 4);
        });
        pen.Part("M0 -8Q14 4 12 14A12 11 0 0 1 -12 14Q-12 8 -6 4Q-2 4 0 -8Z", Tone.Gold);
    }));

    public static Sprite Boss { get; } = Icon("Boss", pen =>
    {
        pen.Part(new Figure("M24 -24Q40 -28 40 -50Q56 -22 36 -4Z").AndMirrored(), Tone.Gold);
        // The shade starts at x = 0 and is larger than the head, so it darkens just the right
        // half, up to the outline.
        pen.Part("M-26 -32H26L38 -18V22L24 44H-24L-38 22V-18Z", Tone.Red, () => pen.Mark(Box(0, -40, 40, 90), Shade));
        pen.Part(new Figure("M5 -3L28 -14V0L22 5H7Z").AndMirrored(), Tone.Gold.Lighter());
        pen.Part(Box(-21, 18, 42, 17, 4), Tone.White, () => pen.Line("M-10 16V38M0 16V38M10 16V38", Tone.Ink, 3));
    });
}
