/*
 * Models the desert's landmarks, each from a name, a radius and a callback that draws it about its
 * own origin. The radius counts beyond the model: Miniatures divides by it to fit the landmark on
 * a small island. Parts that move are kept out of the drawing as separate shapes, Sails and Beam,
 * and a landmark's Life attaches them to its scene object and sets them going. Dome is shared by
 * Palace and Minaret.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The landmarks of the desert.</summary>
internal static class DesertSights
{
    private static readonly Color Sandstone = Color.Hex(0xF6E0AC);
    private static readonly Color Turquoise = Color.Hex(0x27BFC8);

    /// <summary>
    /// Drawn about the hub, so that the spinner in WindPump turns the wheel in place.
    /// </summary>
    private static readonly Shape Sails = new("Wind pump sails", m =>
    {
        // Lays the builder's axis along z, so that Around sets the eight blades in an upright
        // wheel instead of a flat one.
        using var upright = m.Along(Axis.Z, Vector3.Zero);
        m.Ball(Vector3.Zero, radius: 0.18f, Dark, sides: 6);
        m.Around(8, i => m.Slab(at: new(0, 0, 0.7f), size: new(0.38f, 0.04f, 0.9f), i % 2 == 0 ? White : Turquoise, roll: 20));
    });

    /// <summary>
    /// The origin is the pivot. The head hangs at x = 1.5, right above the rod of Pumpjack, and the
    /// weight sits on the other arm at -1.4.
    /// </summary>
    private static readonly Shape Beam = new("Pump beam", m =>
    {
        m.Box(Vector3.Zero, size: new(3, 0.3f, 0.3f), Yellow);
        m.Box(at: new(1.5f, -0.15f, 0), size: new(0.5f, 1.1f, 0.42f), Dark, taper: 0.7f);
        m.Box(at: new(-1.4f, -0.3f, 0), size: new(0.6f, 0.6f, 0.6f), Gunmetal);
    });

    public static Landmark RockArch { get; } = new("Rock arch", radius: 3.2f, m =>
    {
        Color stone = Lands.Desert.Cliff;
        // Draws the pier on both sides, at x = 3 and -3. The placing inside ends with each pass,
        // so the keystone after it is measured from the middle again.
        m.Mirrored(() =>
        {
            using var pier = m.At(3, 0, 0);
            Rocks.DrawCrag(m, Lands.Desert, radius: 1.6f, height: 3.6f, seed: 5);
            m.Lump(
                at: new(-0.5f, 4, 0), radius: 1.35f, stone.Lighter(0.12f), seed: 3, stretch: new(1.15f, 0.85f, 0.9f), sides: 7);
        });
        // Stretched to 1.1 * 2.5 = 2.75 either way along x, enough to run into the shoulders
        // centred at 2.5 and close the arch.
        m.Lump(at: new(0, 4.8f, 0), radius: 1.1f, stone.Lighter(0.22f), seed: 1,
            stretch: new(2.5f, 0.75f, 1), sides: 8, roughness: 0.08f);
    });

    public static Landmark WindPump { get; } = new("Wind pump", radius: 1.2f, m =>
    {
        m.Trestle(foot: 0.8f, top: 0.15f, height: 4, storeys: 3, Rust);
        m.Box(at: new(0, 4.1f, -0.2f), size: new(0.3f, 0.3f, 1.1f), Gunmetal);
        m.Cylinder(at: new(1.2f, 0, 0.5f), radius: 0.65f, height: 0.55f, Wood, top: Turquoise);
    })
    { Life = pump => pump.Attach(Sails).At(0, 4.1f, 0.45f).Add(new Spinner(Vector3.UnitZ, 70)) };

    /// <summary>
    /// With a radius of 2.2 the miniature's scale would be 1.9 / 2.2 = 0.86, so its limit of 0.7
    /// applies.
    /// </summary>
    public static Landmark Derrick { get; } = new("Derrick", radius: 2.2f, m =>
    {
        m.Block(Vector3.Zero, size: new(3.4f, 0.6f, 3.4f), Gunmetal, top: Steel);
        m.Trestle(foot: 1.4f, top: 0.35f, height: 6.4f, storeys: 4, Dark);
        m.Tube(Vector3.Zero, to: new(0, 6.4f, 0), radius: 0.14f, LightSteel);
        m.Block(foot: new(0, 3.1f, 0), size: new(2.2f, 0.22f, 2.2f), Yellow);
        m.Block(foot: new(0, 6.3f, 0), size: new(1.2f, 0.5f, 1.2f), Yellow);
        m.Cylinder(at: new(0, 0.6f, 0), radius: 0.55f, height: 0.9f, Turquoise);
        m.Ball(at: new(0, 6.95f, 0), radius: 0.2f, Lamp);
    });

    /// <summary>
    /// Derrick Flats plants its flag on this roof: 2.85 * 0.9 = 2.565, against a flag at 2.55. A
    /// new height here needs a new flag there.
    /// </summary>
    public static Landmark OilTank { get; } = new("Oil tank", radius: 1.9f, m =>
    {
        // Steps are radius, height and colour, from the foot up.
        m.Lathe(Vector3.Zero, sides: 12, steps:
        [
            (1.8f, 0, Gunmetal), (1.7f, 0.2f, White), (1.7f, 1.1f, Turquoise), (1.7f, 1.6f, White), (1.7f, 2.2f, LightSteel),
            (0.4f, 2.65f, Gunmetal), (0.4f, 2.85f, Gunmetal),
        ]);
        // The rungs sit at z = 1.72, just beyond the wall's radius of 1.7.
        m.Row(6, from: new(0, 0.35f, 1.72f), to: new(0, 2.1f, 1.72f), _ =>
            m.Slab(Vector3.Zero, size: new(0.5f, 0.08f, 0.14f), Dark));
        m.Stamp(Props.Barrel[Dark], at: new(1.3f, 0, 1.6f));
    });

    /// <summary>
    /// The trestle is 2 high because Nod hangs the beam at 2.1; the two heights go together.
    /// </summary>
    public static Landmark Pumpjack { get; } = new("Pumpjack", radius: 1.7f, m =>
    {
        m.Block(Vector3.Zero, size: new(3.6f, 0.25f, 1.3f), Concrete);
        m.Trestle(foot: 0.5f, top: 0.12f, height: 2, storeys: 1, Gunmetal);
        m.Tube(from: new(1.5f, 0, 0), to: new(1.5f, 1.9f, 0), radius: 0.06f, LightSteel);
        m.Block(foot: new(-1.2f, 0.25f, 0), size: new(0.9f, 0.6f, 0.8f), Turquoise);
    })
    { Life = Nod };

    public static Landmark Pyramid { get; } = new("Pyramid", radius: 3.3f, m =>
    {
        const int Courses = 7;
        const float Course = 0.66f;
        for (int i = 0; i < Courses; i++)
        {
            // Sides run from 5.8 down to 1.72. The taper takes 0.5 off each course's top, so the
            // first ends at 5.3 and the next starts at 5.12, which leaves a ledge of 0.09 all
            // round. A ninth course would be 0.36 wide and its taper negative.
            float side = 5.8f - (0.68f * i);
            m.Block(
                foot: new(0, i * Course, 0), size: new(side, Course, side), Sandstone.Darker(i % 2 * 0.06f), 1 - (0.5f / side));
        }

        // Starts at 7 * 0.66 = 4.62 and ends at 5.77. Sun Pyramid's flag, at 5.3, stands within
        // this cap.
        m.Cone(at: new(0, Courses * Course, 0), radius: 0.9f, height: 1.15f, Yellow.Glowing(0.4f), sides: 4);
        m.Around(4, _ =>
        {
            m.Block(foot: new(0, 0, 2.4f), size: new(1.5f, 1.6f, 1.1f), Cream, taper: 0.85f, top: Turquoise);
            // The gate's foot reaches z = 2.4 + 0.55 = 2.95 and the door 2.97, so the door shows
            // just in front of it.
            m.Slab(at: new(0, 0.55f, 2.9f), size: new(0.65f, 1.1f, 0.14f), Ink);
        });
    });

    /// <summary>
    /// Four sides make the lathe's section square. The jump from 1 to 0.65 within 0.01 of height
    /// forms the plinth's top, and a radius of 0 closes the point.
    /// </summary>
    public static Landmark Obelisk { get; } = new("Obelisk", radius: 0.9f, m => m.Lathe(Vector3.Zero, sides: 4, steps:
    [
        (1, 0, Cream), (1, 0.35f, Cream), (0.65f, 0.36f, Sandstone), (0.55f, 1.9f, Turquoise), (0.53f, 2.3f, Sandstone),
        (0.45f, 3.4f, Yellow), (0, 4.1f, Yellow),
    ]));

    public static Landmark Palace { get; } = new("Palace", radius: 3, m =>
    {
        m.Block(Vector3.Zero, size: new(5, 2.4f, 3.6f), White);
        m.Block(foot: new(0, 2.3f, 0), size: new(5.3f, 0.3f, 3.9f), Sandstone);
        m.Cylinder(at: new(0, 2.6f, -0.1f), radius: 1.35f, height: 0.8f, White);
        // The drum ends at 2.6 + 0.8 = 3.4, where the dome begins. The dome's foot is 0.75 * 1.65
        // = 1.24 wide, inside the drum's 1.35.
        Dome(m, foot: new(0, 3.4f, -0.1f), radius: 1.65f, Yellow);
        m.Arch(foot: new(0, 0, 1.85f), width: 1.7f, height: 2.2f, Turquoise, depth: 0.3f);
        m.Arch(foot: new(0, 0, 1.97f), width: 1.1f, height: 1.75f, Ink);
        m.Mirrored(() =>
        {
            m.Arch(foot: new(1.65f, 0.7f, 1.8f), width: 0.6f, height: 1.1f, Navy);
            Dome(m, foot: new(2, 2.6f, 1.25f), radius: 0.6f, Turquoise);
        });
    });

    public static Landmark Minaret { get; } = new("Minaret", radius: 1, m =>
    {
        m.Lathe(Vector3.Zero, sides: 8, steps:
        [
            (0.9f, 0, Sandstone), (0.8f, 0.7f, White), (0.6f, 0.75f, White), (0.5f, 3, Sandstone), (0.85f, 3.3f, Yellow),
            (0.85f, 3.55f, White), (0.42f, 3.56f, White), (0.42f, 4.4f, White),
        ]);
        m.Arch(foot: new(0, 3.6f, 0.38f), width: 0.26f, height: 0.6f, Ink);
        Dome(m, foot: new(0, 4.4f, 0), radius: 0.65f, Turquoise);
    });

    /// <summary>
    /// Both palms and the bush stand a little over 2 from the middle, clear of the pool's radius of
    /// 1.9.
    /// </summary>
    public static Landmark Oasis { get; } = new("Oasis", radius: 2.4f, m =>
    {
        Waters.DrawPool(m, radius: 1.9f, Grass, Waters.Shallow, Waters.Deep);
        m.Stamp(Trees.DatePalm, at: new(1.4f, 0, -1.6f), scale: 1.15f);
        m.Stamp(Trees.DatePalm, at: new(-0.9f, 0, -1.9f), yaw: 150, scale: 0.9f);
        m.Stamp(Plants.Bush, at: new(-2, 0, 0.3f));
    });

    /// <summary>
    /// The profile is written for a radius of 1 and scaled as a whole, so height follows width: the
    /// gold tip ends at twice the radius above the foot. The widest ring is at 0.4, not at the
    /// foot, which gives the onion shape.
    /// </summary>
    private static void Dome(MeshBuilder m, Vector3 foot, float radius, Color color)
    {
        using var place = m.At(foot, scale: radius);
        m.Lathe(Vector3.Zero, sides: 10, steps:
            [(0.75f, 0, color), (1, 0.4f, color), (0.92f, 0.8f, color), (0.5f, 1.2f, color), (0.1f, 1.5f, Gold), (0, 2, Gold)]);
    }

    /// <summary>
    /// Run as the Life of Pumpjack. The beam is a child object, so only it rolls, by 16 times the
    /// wave over a loop of three seconds, while the frame stands still.
    /// </summary>
    private static void Nod(SceneObject pump)
    {
        SceneObject beam = pump.Attach(Beam).At(0, 2.1f, 0);
        pump.Add(new Animator()).Loop("Pump", seconds: 3, pose => pose.Turn(beam, pitch: 0, roll: 16 * pose.Wave()));
    }
}
