/*
 * Draws the player's planes, crews, guns, bots and buildings, and holds the helpers and colours
 * that the enemy's icons use as well. Drawings go from back to front, because a later part covers
 * an earlier one. Details of a part are clipped to it, so stripes and bands are plain boxes that
 * overshoot the edge on purpose. Icons that share a shape differ by the colour, emblem or barrel
 * that they pass to a Draw method. Such methods run once per pass of the pen and must not keep
 * state.
 */
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.IconPen;

namespace Farshore.Content.Ui;

// The player's planes, crews, guns and bots.
public static partial class Icons
{
    /// <summary>
    /// DrawFighter points the nose up; the lean of 14 degrees is added here, so the same drawing
    /// can serve other headings.
    /// </summary>
    public static Sprite Fighter { get; } = Icon("Fighter", pen => pen.At(0, 0, 0.98f, 14, DrawFighter));

    /// <summary>A fighter that flies to the right.</summary>
    public static Sprite FighterRight { get; } = Icon("Fighter flying right", pen => pen.At(0, 0, 0.98f, 90, DrawFighter));

    public static Sprite Jet { get; } = Icon("Jet", pen => pen.At(0, 2, 0.98f, 14, () =>
    {
        // The wings come before the body, which covers their joint. The coloured boxes reach
        // beyond the wing, and clipping leaves only painted tips and trailing edges.
        pen.Part("M0 -22L42 20V30L12 24L22 46H-22L-12 24L-42 30V20Z", Tone.White, () =>
            pen.Mark(new Figure("M28 0H50V34H28ZM0 38H30V50H0Z").AndMirrored(), Tone.Blue));
        pen.Part("M0 -54C12 -30 11 10 8 42H-8C-11 10 -12 -30 0 -54Z", Tone.White, () =>
        {
            pen.Mark(Box(-5, -26, 10, 24, 5), Tone.Blue);
            pen.Mark(Box(-10, -60, 20, 22), Tone.Gold);
        });
    }));

    public static Sprite Bomber { get; } = Icon("Bomber", pen => pen.At(0, 0, 0.96f, 14, () =>
    {
        // Tail, engines, wing, body: the wing hides the rear of the engines, and the body hides
        // the middle of the wing.
        pen.Part("M0 28L24 36V46H-24V36Z", Ours);
        pen.Part(Box(20, -30, 14, 30, 6).AndMirrored(), Tone.Gold);
        pen.Part("M-54 -6L0 -20L54 -6V8H-54Z", Ours, () => pen.Mark(Box(36, -20, 7, 30).AndMirrored(), Tone.White));
        pen.Part("M0 -48C18 -44 13 10 6 46H-6C-13 10 -18 -44 0 -48Z", Tone.Pale, () =>
            pen.Mark(Box(-7, -36, 14, 13, 4), Tone.Blue));
    }));

    public static Sprite Drone { get; } = Icon("Drone", pen =>
    {
        // BothSides repeats whole drawing calls in mirror image, which suits rods and parts of
        // several colours; AndMirrored only doubles a single figure.
        pen.BothSides(() =>
        {
            pen.Rod("M12 14L26 36H34M10 -4H35V-20", Tone.Steel, 6);
            pen.Part(Oval(33, -25, 21, 6), Tone.Gold);
        });
        pen.Part(Box(-25, -16, 50, 40, 17), Tone.White, () => pen.Mark(Box(-30, -20, 60, 13), Ours));
        pen.Part(Circle(0, 8, 9), Tone.Cyan, () => pen.Mark(Circle(-3, 5, 3), Tone.White));
    });

    public static Sprite Soldier { get; } = Icon("Soldier", pen => DrawSoldier(pen, Ours));

    public static Sprite Paratrooper { get; } = Icon("Paratrooper", pen =>
    {
        // The cords end at y = 30, where the soldier drawn last covers them. The soldier is the
        // full drawing at 0.44, and At keeps its outline from shrinking with it.
        pen.Rod("M-40 -8L-8 30M40 -8L8 30M0 -8V20", Tone.Pale, 2.5f);
        pen.Part("M-46 -6C-46 -62 46 -62 46 -6Q31 -18 15 -6Q0 -18 -15 -6Q-31 -18 -46 -6Z", Ours, () =>
            pen.Mark("M0 -52Q16 -36 15 0H-15Q-16 -36 0 -52Z", Tone.White));
        pen.At(0, 31, 0.44f, 0, () => DrawSoldier(pen, Ours));
    });

    public static Sprite Helicopter { get; } = Icon("Helicopter", pen =>
    {
        // One path holds rotor, mast, struts and skid. It is drawn first, so the fuselage hides
        // the inner ends.
        pen.Rod("M-30 -32H48M10 -32V-16M-10 38H38M2 24V38M24 24V38", Tone.Steel, 6);
        pen.Part("M-48 -18H-39L-33 -6L-12 -8Q-4 -20 14 -20C36 -20 48 0 46 12Q44 26 26 26H4Q-10 24 -16 10L-44 4Z", Ours, () =>
        {
            pen.Mark(Box(18, -13, 32, 20, 5), Glass);
            pen.Mark(Box(-20, 13, 70, 5) + Box(-52, -20, 18, 11), Tone.Gold);
        });
    });

    public static Sprite Boat { get; } = Icon("Boat", pen =>
    {
        pen.Part("M-26 -28H4L18 2H-30Z", Tone.White, () => pen.Mark("M-8 -20H12V-6H-8ZM-21 -20H-13V-6H-21Z", Ours));
        pen.Part("M-46 0H14L52 -8Q44 22 24 30H-42Z", Ours, () => pen.Line("M-50 9H14L54 0", Tone.White, 6));
        // The wave comes last and covers the bottom of the hull, so the boat sits in the water.
        pen.Part("M-50 28Q-38 18 -25 28T0 28T25 28T50 28V34Q50 42 42 42H-42Q-50 42 -50 34Z", Tone.Cyan);
    });

    public static Sprite Ship { get; } = Icon("Ship", pen =>
    {
        pen.Rod("M12 -34V-46M4 -41H20", Tone.White, 4);
        pen.Part("M2 -32H22L26 -2H-2Z", Tone.White, () => pen.Mark(Box(-4, -24, 34, 8), Tone.Blue));
        pen.Part("M-44 6H46L32 34H-36Z", Tone.Steel, () =>
        {
            // The red band goes down to 41 but the hull ends at 34, so clipping gives it the
            // hull's slanted ends.
            pen.Mark(Box(-50, 25, 100, 16), Tone.Red);
            pen.Mark(Circle(-22, 17, 3) + Circle(-2, 17, 3) + Circle(18, 17, 3), Tone.Navy);
        });
        pen.Part(Box(-50, -4, 100, 12, 4), Tone.Slate, () => pen.Line("M-40 1H-30M-20 1H-10M0 1H10M20 1H30", Tone.Gold, 3));
    });

    /// <summary>
    /// The barrel is drawn level from x = 0 to the right; DrawGun tilts it and hides its inner end
    /// under the dome.
    /// </summary>
    public static Sprite EnergyCannon { get; } = Icon("Energy cannon", pen => DrawGun(pen, Tone.Blue, Glyphs.BoltPath, () =>
    {
        pen.Part(Box(0, -12, 50, 24, 3), Tone.Steel, () => pen.Mark(Box(28, -20, 5, 40) + Box(38, -20, 5, 40), Tone.Cyan));
        pen.Part(Box(46, -17, 15, 34, 5), Tone.White);
    }));

    public static Sprite MachineGun { get; } = Icon("Machine gun", pen => DrawGun(pen, Tone.Green, Figure.Star(44, 20), () =>
    {
        pen.Part(Box(0, -18, 58, 12, 2) + Box(0, 3, 58, 12, 2), Tone.Slate);
        pen.Part(Box(50, -20, 15, 16, 3) + Box(50, 1, 15, 16, 3), Tone.Gold);
    }));

    public static Sprite LaserTurret { get; } = Icon("Laser turret", pen => DrawGun(pen, Tone.Purple, Glint, () =>
    {
        pen.Part("M0 -14L52 -7V7L0 14Z", Tone.White);
        pen.Part(Box(29, -16, 7, 32, 3) + Box(41, -13, 7, 26, 3), Tone.Gold);
        // The same star serves as the emblem on the dome and, smaller, as the spark at the muzzle.
        pen.Part(Glint.Moved(62, 0, 0.42f), Color.Hex(0xFF5C9D));
    }));

    public static Sprite RocketLauncher { get; } = Icon("Rocket launcher", pen =>
    {
        pen.Part("M-22 32L-14 0H6L14 32Z", Tone.Steel);
        pen.At(-4, -8, 1, -30, () => DrawRocketPod(pen, Tone.Orange));
        pen.Part(Box(-42, 30, 76, 15, 6), Tone.Slate);
    });

    public static Sprite Bot { get; } = Icon("Bot", DrawBot);

    public static Sprite Crane { get; } = Icon("Crane", pen =>
    {
        pen.Rod("M30 -28V4", Tone.Pale, 3);
        pen.Part(Box(-32, -46, 20, 84, 3), Tone.Gold, () => pen.Line("M-32 -20L-12 -6L-32 8L-12 22L-32 36", Tone.Ink, 3));
        pen.Part(Box(-48, -40, 96, 15, 4), Tone.Gold, () => pen.Mark(Box(-50, -42, 14, 20) + Box(38, -42, 12, 20), Tone.Red));
        pen.Part(Box(13, 4, 34, 24, 4), Tone.Steel);
        pen.Part(Box(-46, 34, 48, 13, 4), Tone.Slate);
    });

    public static Sprite Factory { get; } = Icon("Factory", pen =>
    {
        // The chimney reaches down to y = 4, behind the hall, whose roof starts above that.
        pen.Part(Box(20, -46, 20, 50, 2), Tone.Red, () => pen.Mark(Box(18, -37, 24, 9), Tone.White));
        pen.Part("M-46 42V-8L-18 -26V-8L10 -26V-6H46V42Z", Ours, () =>
        {
            pen.Mark(Box(-36, 6, 15, 15, 3) + Box(-14, 6, 15, 15, 3), Tone.Gold);
            // The door runs to 50 and is cut at the wall's foot, 42, so it stands on the ground
            // without a lower edge.
            pen.Mark(Box(12, 10, 24, 40, 5), Tone.Navy);
        });
    });

    public static Sprite Cart { get; } = Icon("Cart", pen =>
    {
        // After Z the path is back at its start, the upper left corner, so the last L draws the
        // crate's diagonal brace.
        pen.Part(Box(-44, -28, 48, 40, 3), Tone.Wood, () => pen.Line("M-37 -21H-3V3H-37ZL-3 3", Color.Hex(0x8A4D1C), 3.5f));
        DrawLorry(pen, Tone.Gold);
    });

    /// <summary>
    /// These are computed at each use instead of stored, so they do not depend on the order in
    /// which a partial class sets up its static members.
    /// </summary>
    private static Figure Glint => Figure.Star(46, 17, 4);

    private static Color Ours => Color.Hex(0x3F8CF8);

    private static Color Glass => Color.Hex(0xCFF3FF);

    private static Color Skin => Color.Hex(0xFFC79B);

    /// <summary>An icon with a smaller one on its lower right, such as a bot with the goods that it carries.</summary>
    public static Sprite Paired(Sprite main, Sprite corner) => new($"{main} with {corner}", 100, 100, canvas =>
    {
        // Paint draws from a sprite's upper left corner, so these origins are corners and not
        // centres. The main icon covers -2 to 84 and the small one 46 to 104. The small one is
        // painted second to lie on top, and the 4 that it sticks out fall within the bleed taken
        // from the main icon.
        canvas.Around(-2, -2, 0.86f, 0, () => main.Paint(canvas));
        canvas.Around(46, 46, 0.58f, 0, () => corner.Paint(canvas));
    })
    { Bleed = main.Bleed };

    /// <summary>
    /// Drawn nose up around the origin, so that callers can turn it: 90 degrees makes it fly to the
    /// right.
    /// </summary>
    private static void DrawFighter(IconPen pen)
    {
        pen.Part("M0 28L20 35Q24 44 16 45H-16Q-24 44 -20 35Z", Tone.Gold);
        pen.Part("M-44 -14L0 -20L44 -14Q56 -4 44 4L0 9L-44 4Q-56 -4 -44 -14Z", Ours, () =>
        {
            pen.Mark(Box(38, -30, 22, 50).AndMirrored(), Tone.Gold);
            pen.Mark(Figure.Star(8, 3.6f).Moved(25, -5).AndMirrored(), Tone.White);
        });
        pen.Part("M-11 -30Q-11 -42 0 -42Q11 -42 11 -30C12 0 7 26 0 48C-7 26 -12 0 -11 -30Z", Tone.White, () =>
        {
            pen.Mark(Box(-20, -50, 40, 21), Tone.Gold);
            pen.Mark(Box(-6, -17, 12, 24, 6), Tone.Blue);
        });
        // The propeller comes last and lies just beyond the nose, which ends at -42.
        pen.Rod("M-15 -46H15", Tone.White, 4);
    }

    /// <summary>
    /// The helmet's colour tells the sides apart: red for an enemy, blue for the player's own.
    /// </summary>
    private static void DrawSoldier(IconPen pen, Color helmet)
    {
        pen.Part(Box(-29, -6, 58, 52, 24), Skin, () =>
        {
            pen.Mark(Oval(11, 19, 4, 5).AndMirrored(), Tone.Ink);
            pen.Line("M-7 33Q0 37 7 33", Tone.Ink, 3);
        });
        // Drawn after the face, whose top edge at -6 it covers. The shade comes last among its
        // details and darkens the brim from -3 down.
        pen.Part("M-38 -4C-38 -56 38 -56 38 -4Q48 0 44 7H-44Q-48 0 -38 -4Z", helmet, () =>
        {
            pen.Line("M-26 -14Q-23 -27 -12 -32", Shine, 5);
            pen.Mark(Figure.Star(12, 5.5f).Moved(2, -17), Tone.White);
            pen.Mark(Box(-50, -3, 100, 12), Shade);
        });
    }

    private static void DrawBot(IconPen pen)
    {
        pen.Rod("M0 -38V-20", Tone.Steel, 5);
        pen.Part(Circle(0, -42, 8), Tone.Red);
        // The arms start at 34 and the body ends at 39, so the body drawn next hides 5 of each arm
        // and no gap can show.
        pen.Part(Box(34, -4, 15, 28, 6).AndMirrored(), Tone.Steel);
        pen.Part(Box(-39, -24, 78, 68, 18), Tone.Gold, () => pen.Line("M-10 35H10", Tone.Gold.Darker(1.5f), 4));
        pen.Part(Box(-28, -11, 56, 36, 12), Tone.Navy, () => pen.Mark(Box(7, -3, 11, 20, 5).AndMirrored(), Tone.Cyan));
    }

    /// <summary>
    /// The barrel action must draw a level barrel that points right from the origin. It runs first,
    /// turned up by 36 degrees, so that the dome covers its root.
    /// </summary>
    private static void DrawGun(IconPen pen, Color dome, Figure emblem, Action barrel)
    {
        pen.At(-10, 8, 1, -36, barrel);
        pen.Part("M-42 32C-42 -24 26 -24 26 32Z", dome, () =>
        {
            // Emblems come in at nearly full icon size and are shrunk here: the bolt's half height
            // of 48 becomes about 15. The dome spans -42 to 26, so its middle, and the emblem's,
            // is x = -8.
            pen.Mark(emblem.Moved(-8, 13, 0.32f), Tone.White);
            pen.Line("M-32 14Q-29 4 -22 -1", Shine, 4);
        });
        pen.Part(Box(-48, 30, 80, 15, 6), Tone.Slate);
    }

    /// <summary>
    /// The pod lies level and points right; callers tilt it. The two tips start at 28, inside the
    /// box that ends at 32, so the box drawn over them hides their flat ends.
    /// </summary>
    private static void DrawRocketPod(IconPen pen, Color color)
    {
        pen.Part("M28 -18Q44 -18 52 -10Q44 -2 28 -2ZM28 2Q44 2 52 10Q44 18 28 18Z", Tone.White);
        pen.Part(Box(-36, -22, 68, 44, 7), color, () =>
        {
            pen.Mark(Box(12, -24, 9, 48), Tone.White);
            pen.Line("M-40 0H36", Tone.Ink, 3);
        });
    }

    /// <summary>
    /// The cab stands on the right from x = 10, which leaves the bed on the left free for a load. A
    /// caller that draws the load first gets it behind the chassis.
    /// </summary>
    private static void DrawLorry(IconPen pen, Color cab)
    {
        pen.Part(Box(-48, 10, 94, 14, 4), Tone.Slate);
        pen.Part("M10 22V-20H30L48 0V22Z", cab, () => pen.Mark("M18 -12H28L39 1H18Z", Glass));
        DrawWheels(pen, -26, 27);
    }

    /// <summary>
    /// Takes the wheels' x positions, as many as the vehicle needs. The height is fixed: centre 27
    /// and radius 13 put the ground at y = 40, so a chassis has to reach down to about y = 20 to
    /// meet them.
    /// </summary>
    private static void DrawWheels(IconPen pen, params float[] places)
    {
        foreach (float x in places)
        {
            pen.Part(Circle(x, 27, 13), Tone.Navy, () => pen.Mark(Circle(x, 27, 6), Tone.Steel));
        }
    }
}
