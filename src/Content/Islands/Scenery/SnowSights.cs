/*
 * Builds the landmarks of the snow, each a name, a radius and a lambda that draws around the
 * origin. Larger sights are composed from smaller ones: Rookery stamps Penguin, Citadel stamps the
 * shape of IceTower, and Peak calls DrawPeak for its summit and shoulders. RadarStation carries
 * Dish as a separately turning shape and reads it while being created, so Dish must stay declared
 * above it.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The landmarks of the snow.</summary>
internal static class SnowSights
{
    private static readonly Color Snow = Color.White;
    private static readonly Color Ice = Color.Hex(0xA5E0FA);
    private static readonly Color DeepIce = Color.Hex(0x5AA8F0);

    private static readonly Shape Penguin = new("Penguin", m =>
    {
        m.Ball(at: new(0, 0.55f, 0), radius: 0.38f, Rubber, stretch: new(1, 1.5f, 1), sides: 7);
        // The white belly reaches z 0.44 against the body's 0.38, so it shows only in front.
        m.Ball(at: new(0, 0.48f, 0.15f), radius: 0.29f, Snow, stretch: new(1, 1.35f, 1), sides: 7);
        m.Cone(at: new(0, 0.88f, 0.24f), radius: 0.1f, height: 0.28f, Orange, sides: 4, Axis.Z);
        m.Mirrored(() =>
        {
            m.Slab(at: new(0.42f, 0.5f, 0), size: new(0.07f, 0.5f, 0.22f), Rubber, roll: 25);
            m.Slab(at: new(0.15f, 0.04f, 0.25f), size: new(0.2f, 0.08f, 0.3f), Orange);
            m.Ball(at: new(0.12f, 0.98f, 0.2f), radius: 0.06f, Snow, sides: 4);
        });
    });

    /// <summary>
    /// The origin is the pivot on which RadarStation turns the shape, so the mount is centred
    /// there.
    /// </summary>
    private static readonly Shape Dish = new("Dish", m =>
    {
        m.Block(Vector3.Zero, size: new(0.8f, 1.1f, 0.8f), Gunmetal, taper: 0.6f);
        // Tilts what follows, bowl, struts and lamp, while the mount above stays upright.
        using var tilt = m.At(0, 1.3f, 0.1f, pitch: 52);
        // The profile runs up the back of the bowl to the rim at 2.1, then inward and down the
        // front to the centre, giving the dish two faces and a thickness.
        m.Lathe(Vector3.Zero, sides: 12, steps:
        [
            (0.3f, -0.3f, Steel), (1.4f, 0.1f, Steel), (2.1f, 0.7f, Yellow), (1.9f, 0.7f, White),
            (1.2f, 0.25f, LightSteel), (0, 0.05f, White),
        ]);
        // The struts meet at height 1.8 on the dish's axis, where the lamp covers their ends.
        m.Around(3, _ => m.Tube(from: new(0, 0.5f, 1.6f), to: new(0, 1.8f, 0), radius: 0.05f, Dark, sides: 4));
        m.Ball(at: new(0, 1.8f, 0), radius: 0.22f, Lamp);
    });

    public static Landmark Igloo { get; } = new("Igloo", radius: 1.8f, m =>
    {
        (float Radius, float Y)[] courses = [(1.6f, 0), (1.55f, 0.5f), (1.32f, 1), (0.9f, 1.42f), (0.3f, 1.65f)];
        // Adding band and side gives a checkerboard of blocks. The 12 sides must stay even for the
        // pattern to close around the dome.
        m.Skin(
            courses.Select(course => Outline.Circle(course.Radius, sides: 12).AtHeight(course.Y)),
            (band, side) => (band + side) % 2 == 0 ? Snow : Ice.Lighter(0.4f));
        // The tunnel is centred on 1.45 and 1 deep, so it ends at 1.95. The dark opening's front
        // is at 1.92 + 0.07 = 1.99, just proud of it.
        m.Arch(foot: new(0, 0, 1.45f), width: 1.25f, height: 1.05f, Snow, depth: 1);
        m.Arch(foot: new(0, 0, 1.92f), width: 0.75f, height: 0.78f, Navy);
    });

    public static Landmark Snowman { get; } = new("Snowman", radius: 2.2f, m =>
    {
        // Flattened to 1.7 vertically around a centre at 1.3, so the ball sinks 0.4 into the
        // ground and seems to rest on it.
        m.Ball(at: new(0, 1.3f, 0), radius: 2, Snow, stretch: new(1, 0.85f, 1), sides: 12);
        m.Ball(at: new(0, 3.4f, 0), radius: 1.4f, Snow, sides: 12);
        m.Ring(at: new(0, 4.45f, 0), radius: 0.85f, thickness: 0.26f, Teal, stripe: Yellow);
        m.Box(at: new(0.75f, 3.85f, 1.1f), size: new(0.45f, 1.2f, 0.2f), Teal, pitch: -15, yaw: 30);
        m.Row(3, from: new(0, 3.7f, 1.36f), to: new(0, 2.5f, 1.5f), _ => m.Ball(Vector3.Zero, radius: 0.14f, Ink, sides: 5));
        m.Mirrored(() => m.Tube(from: new(1.2f, 3.6f, 0), to: new(2.8f, 4.6f, 0.2f), radius: 0.11f, Rust, endRadius: 0.06f));
        // From here on positions are relative to the centre of the head, so face and hat tilt back
        // with it; scarf, buttons and arms are drawn earlier because they belong to the body.
        using var head = m.At(0, 5.25f, 0, pitch: -14);
        m.Ball(Vector3.Zero, radius: 1, Snow, sides: 12);
        m.Cone(at: new(0, 0, 0.9f), radius: 0.2f, height: 0.9f, Orange, sides: 6, Axis.Z);
        m.Mirrored(() =>
        {
            m.Ball(at: new(0.36f, 0.28f, 0.85f), radius: 0.14f, Ink, sides: 6);
            // Mirroring two coals makes a mouth of four, whose outer ones are 0.12 higher, for a
            // smile.
            m.Row(2, from: new(0.15f, -0.42f, 0.87f), to: new(0.42f, -0.3f, 0.83f), _ =>
                m.Ball(Vector3.Zero, radius: 0.08f, Ink));
        });
        m.Lathe(at: new(0, 0.72f, 0), steps:
            [(1.1f, 0, Dark), (1.1f, 0.12f, Dark), (0.66f, 0.13f, Teal), (0.68f, 0.4f, Dark), (0.74f, 1.1f, Dark)]);
    });

    public static Landmark Rookery { get; } = new("Rookery", radius: 1.5f, m =>
    {
        // The floe's top is at 0.3, the height at which the penguins are stamped; its lower part
        // is buried.
        m.Extrude(Outline.Blob(1.6f, seed: 3, sides: 7), from: -0.5f, to: 0.3f, Ice, bevel: 0.1f, top: Snow);
        m.Stamp(Penguin, at: new(-0.7f, 0.3f, 0.2f), yaw: 20, scale: 1.25f);
        m.Stamp(Penguin, at: new(0.6f, 0.3f, -0.4f), yaw: -15, scale: 1.35f);
        m.Stamp(Penguin, at: new(0.3f, 0.3f, 0.85f), scale: 0.8f);
    });

    public static Landmark RadarStation { get; } = new("Radar station", radius: 2.8f, m =>
    {
        m.Lathe(Vector3.Zero, sides: 6, steps:
        [
            (3, 0, Gunmetal), (2.9f, 0.35f, Steel), (2.7f, 1.6f, Yellow), (2.9f, 1.65f, Snow),
            (2.7f, 1.95f, Snow), (1.4f, 2.05f, Steel),
            (1.25f, 2.8f, Energy), (1.25f, 3.1f, Steel), (1.45f, 3.15f, Snow), (1.2f, 3.5f, Snow),
        ]);
        // Two windows for each of the six walls. At height 1 the radius is about 2.8, and the flat
        // of a hexagon lies at 2.8 x cos 30° = 2.42, hence the z; the start of 30 degrees is half
        // a side's turn.
        m.Around(6, _ => m.Row(2, from: new(-0.55f, 1, 2.42f), to: new(0.55f, 1, 2.42f), _ =>
            m.Slab(Vector3.Zero, size: new(0.65f, 0.45f, 0.16f), Lamp)), startYaw: 30);
    })
    { Moving = (Dish, new(0, 3.5f, 0), DegreesPerSecond: 35) };

    public static Landmark Radome { get; } = new("Radome", radius: 1.4f, m =>
    {
        m.Lathe(Vector3.Zero, [(1.3f, 0, Gunmetal), (1.1f, 0.8f, Yellow), (1.15f, 1, Yellow)], sides: 8);
        // The ball's lower part, down to 0.55, is hidden in the base, which ends at 1.
        m.Ball(at: new(0, 1.8f, 0), radius: 1.25f, White, sides: 8);
        m.Antenna(at: new(0, 3, 0), height: 0.7f, Lamp);
        m.Arch(foot: new(0, 0, 1.15f), width: 0.5f, height: 0.75f, Ink, depth: 0.25f);
    });

    public static Landmark Peak { get; } = new("Peak", radius: 3.3f, m =>
    {
        DrawPeak(m, radius: 3, height: 7.6f, seed: 1);
        m.Around(3, i =>
        {
            using var shoulder = m.At(0, 0, 1.9f);
            // Shoulders are 3.2, 3.9 and 4.6 high, and their seeds 2 to 4 differ from the summit's
            // 1, so no two repeat an outline.
            DrawPeak(m, radius: 1.7f, height: 3.2f + (0.7f * i), seed: i + 2);
        }, startYaw: 50);
    });

    /// <summary>
    /// The crystal cluster enlarged: its tallest shard becomes 1.15 x 2.6 = 3 high.
    /// </summary>
    public static Landmark Iceberg { get; } = new("Iceberg", radius: 1.3f, m => m.Stamp(Rocks.Shards[Ice], scale: 2.6f));

    /// <summary>
    /// The tip is at height + radius x spire, 3.8 + 0.95 x 2.6 = 6.27; Citadel's towers are 0.75 of
    /// that.
    /// </summary>
    public static Landmark IceTower { get; } = new("Ice tower", radius: 1.2f, m =>
        m.Turret(Vector3.Zero, radius: 0.95f, height: 3.8f, Ice.Lighter(), DeepIce, spire: 2.6f));

    public static Landmark Citadel { get; } = new("Citadel", radius: 3, m =>
    {
        m.Block(Vector3.Zero, size: new(4, 2.6f, 3.2f), Ice, top: Snow);
        m.Rampart(foot: new(0, 0, 1.5f), length: 3.4f, height: 2.3f, Ice);
        m.Turret(foot: new(0, 0, -0.3f), radius: 1.1f, height: 5.2f, Ice.Lighter(), DeepIce, spire: 2.4f);
        // The rampart is 0.9 deep around z 1.5, so its face is at 1.95. The frame sits on that
        // face and the dark gate 0.05 farther out, so neither is hidden.
        m.Arch(foot: new(0, 0, 1.95f), width: 1.6f, height: 1.9f, Snow);
        m.Arch(foot: new(0, 0, 2), width: 1.15f, height: 1.6f, Navy);
        m.Row(2, from: new(-2.1f, 0, 1.3f), to: new(2.1f, 0, 1.3f), _ => m.Stamp(IceTower.Shape, scale: 0.75f));
        // The rear pair starts 1 higher than the front pair, so its tips show behind them.
        m.Row(2, from: new(-1.7f, 1, -1.2f), to: new(1.7f, 1, -1.2f), _ => m.Stamp(IceTower.Shape, scale: 0.75f));
    });

    /// <summary>
    /// Rampart fits (int)(4.8 / 0.85) + 1 = 6 battlements, 4.2 / 5 = 0.84 apart.
    /// </summary>
    public static Landmark IceWall { get; } = new("Ice wall", radius: 2.2f, m =>
        m.Rampart(Vector3.Zero, length: 4.8f, height: 1.8f, Ice));

    /// <summary>
    /// Skins a mountain from four rings that shrink to a tip. The rings reuse one seed, so their
    /// outlines correspond; the dice only vary the rock's shade.
    /// </summary>
    private static void DrawPeak(MeshBuilder m, float radius, float height, int seed)
    {
        var dice = new Dice(seed);
        // Moves alternate points up and down by jag times the height, which needs an even number
        // of sides to close. For height 7.6 the ring at 0.56 zigzags between about 3.8 and 4.7.
        Vector3[] Ring(float scale, float share, float jag) =>
        [
            .. Outline.Blob(radius * scale, seed, sides: 8).AtHeight(height * share)
                .Select((point, i) => point + (Vector3.UnitY * height * (i % 2 == 0 ? jag : -jag))),
        ];
        // The first ring lies slightly below ground to hide the foot. The two lower bands are rock
        // and snow starts at the ring at 0.56, whose larger jag gives a ragged snow line.
        m.Skin(
            [Ring(1, -0.02f, 0), Ring(0.72f, 0.3f, 0.03f), Ring(0.48f, 0.56f, 0.06f), Ring(0.02f, 1, 0)],
            (band, _) => band < 2 ? Lands.Snow.Cliff.Lighter(dice.Range(0, 0.15f)) : Snow);
    }
}
