/*
 * Draws the landmarks of the volcanic land and gives some of them motion. Most are a mesh delegate
 * alone, built from solids, stamped rocks and the lava that Waters draws. The foundry and the
 * volcano also set Life, a callback that takes the scene object and hangs smoke on it through
 * Smoke, while the great crystal names the Halo shape as its moving part. Mesh and smoke are
 * placed separately, so they share the height constants, and the foundry's stack positions have to
 * agree in both places.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The landmarks of the volcanic land.</summary>
internal static class VolcanoSights
{
    /// <summary>
    /// Sets both the chimney rims and the height of their smoke, so the two move together.
    /// </summary>
    private const float StackHeight = 6.2f;
    /// <summary>
    /// Shared by the crater's rim, the lava falls that spill over it and the smoke above.
    /// </summary>
    private const float CraterHeight = 6.4f;

    private static readonly Color Amethyst = Color.Hex(0xA878FF);
    private static readonly Color Brick = Color.Hex(0xC9A08A);

    /// <summary>
    /// Six stretched balls in a ring of radius 2.7, alternately at 0 and 0.7, so that the turning
    /// can be seen.
    /// </summary>
    private static readonly Shape Halo = new("Halo", m =>
        m.Around(6, i => m.Ball(at: new(0, i % 2 * 0.7f, 2.7f), radius: 0.3f, Energy, stretch: new(1, 1.9f, 1), sides: 4)));

    public static Landmark Foundry { get; } = new("Foundry", radius: 3.2f, m =>
    {
        // Only the six-sided hall is turned, by half of its 60 degree step. The scope closes
        // before the vat, doors and chimneys, which keep the plain axes.
        using (m.At(yaw: 30))
        {
            m.Lathe(Vector3.Zero, sides: 6, steps:
            [
                (3.2f, 0, Dark), (3.1f, 0.3f, Brick), (3, 2, Yellow), (3.2f, 2.05f, Yellow), (3.2f, 2.25f, Gunmetal),
                (1.6f, 3, Gunmetal),
            ]);
        }

        m.Lathe(at: new(0, 3, 0), [(1, 0, Steel), (1.25f, 0.9f, Dark), (1.05f, 0.95f, Rocks.Lava), (0.7f, 0.85f, Rocks.HotLava)]);
        m.Around(3, _ =>
        {
            // Three arches, one in front of the other: each smaller one lies further out along z,
            // or the larger would cover it.
            m.Arch(foot: new(0, 0, 2.7f), width: 1.9f, height: 1.8f, Dark, depth: 0.4f);
            m.Arch(foot: new(0, 0, 2.87f), width: 1.35f, height: 1.45f, Rocks.Lava);
            m.Arch(foot: new(0, 0, 2.9f), width: 0.8f, height: 0.9f, Rocks.HotLava);
        });
        // The start at 60 puts the chimneys midway between the doors, which stand 120 apart. The
        // last two steps share one height, so the rim turns inward as a flat dark ring.
        m.Around(3, _ => m.Lathe(at: new(0, 0, 2.1f), sides: 8, steps:
        [
            (0.8f, 2, Concrete), (0.62f, 4.3f, Dark), (0.58f, 4.8f, White), (0.55f, 5.3f, Dark), (0.52f, 5.9f, Dark),
            (0.66f, StackHeight, Steel), (0.42f, StackHeight, Ink),
        ]), startYaw: 60);
    })
    { Life = SmokeFromStacks };

    public static Landmark Crucible { get; } = new("Crucible", radius: 1.4f, m =>
    {
        m.Trestle(foot: 0.95f, top: 0.8f, height: 1.1f, storeys: 1, Yellow);
        m.Lathe(at: new(0, 0.7f, 0), sides: 8, steps:
        [
            (0.6f, 0, Gunmetal), (1.15f, 0.7f, Gunmetal), (1.2f, 1.4f, Steel), (1, 1.42f, Rocks.Lava),
            (0.55f, 1.35f, Rocks.HotLava),
        ]);
    });

    public static Landmark GreatCrystal { get; } = new("Great crystal", radius: 3, m =>
    {
        // The same boulder is stamped seven times, and the extra turn of 70 for each shows a
        // different side of it.
        m.Around(7, i => m.Stamp(Rocks.Boulder[Lands.Volcano.Cliff], at: new(0, 0, 2), yaw: i * 70, scale: 1.5f));
        m.Stamp(Rocks.Shards[Amethyst], at: new(0, 0.5f, 0), scale: 5.4f);
    })
    { Moving = (Halo, new(0, 4.6f, 0), DegreesPerSecond: 25) };

    public static Landmark Crystals { get; } = new("Crystals", radius: 1.3f, m =>
        m.Stamp(Rocks.Shards[Color.Hex(0x4FE0F0)], scale: 2.5f));

    public static Landmark MoonRocket { get; } = new("Moon rocket", radius: 3, m =>
    {
        m.Cylinder(Vector3.Zero, radius: 3, height: 0.5f, Gunmetal, sides: 12, top: Concrete);
        m.Ring(at: new(0, 0.5f, 0), radius: 2.8f, thickness: 0.16f, Yellow, stripe: Ink, segments: 20);
        m.Lathe(at: new(0, 0.5f, 0), sides: 12, steps:
        [
            (0.85f, 0, Dark), (0.55f, 0.7f, Dark), (0.9f, 0.75f, White), (1.2f, 2.2f, Purple),
            (1.25f, 2.9f, White), (1.2f, 4.4f, White),
            (0.9f, 5.6f, Purple), (0.5f, 6.5f, Purple), (0, 7.2f, Purple),
        ]);
        // The fins are measured from the ground, not from the rocket's foot at 0.5, so their
        // lowest point, y = 0.5, just meets the pad. The start at 45 sets them between the
        // portholes.
        m.Around(4, _ => m.Profile(0.24f, Purple, [(0.9f, 1.4f), (2, 0.5f), (2.1f, 1.8f), (1.1f, 3.2f)]), startYaw: 45);
        m.Around(4, _ => m.Cylinder(at: new(0, 4.5f, 1.05f), radius: 0.42f, height: 0.25f, Yellow, top: Energy, axis: Axis.Z));
    });

    public static Landmark Gantry { get; } = new("Gantry", radius: 1, m =>
    {
        m.Trestle(foot: 0.7f, top: 0.45f, height: 3, storeys: 3, Yellow);
        m.Block(foot: new(0, 3, 0), size: new(1.3f, 0.6f, 1.3f), Gunmetal);
        m.Around(4, _ => m.Slab(at: new(0, 3.3f, 0.65f), size: new(0.8f, 0.3f, 0.08f), Lamp));
    });

    public static Landmark Volcano { get; } = new("Volcano", radius: 4.8f, m =>
    {
        // Bands below this index are rock, the band at it is lava and those beyond are hotter
        // lava. It counts the steps of the cone up to the crater's inner edge, so it must change
        // when a ring is added below that.
        const int Flank = 4;
        // A fixed seed made anew in each drawing gives the rock the same shades every time.
        var dice = new Dice(seed: 7);
        (float Radius, float Y)[] cone =
            [(5, -0.5f), (3.7f, 1.5f), (2.6f, 3.8f), (1.9f, CraterHeight), (1.55f, CraterHeight), (1.2f, 6.1f), (0.7f, 6.15f)];
        // All rings share one seed, so that their waves line up from foot to rim.
        m.Skin(
            cone.Select(ring => Outline.Blob(ring.Radius, seed: 2, waviness: 0.06f, sides: 12).AtHeight(ring.Y)),
            (band, _) =>
                band < Flank ? Lands.Volcano.Cliff.Lighter(dice.Range(0, 0.12f)) : band == Flank ? Rocks.Lava : Rocks.HotLava);
        // The course follows the cone's own rings with a hair's breadth to spare, such as 2.62
        // against 2.6 at a height of 3.8, so the lava lies on the slope. A new cone profile needs
        // a new course. The three streams are 1.1, 0.9 and 0.7 wide.
        m.Around(3, i => Waters.DrawFall(
            m, width: 1.1f - (0.2f * i), Rocks.Lava, Rocks.HotLava,
            (1.3f, 6.3f), (1.9f, CraterHeight), (2.62f, 3.8f), (3.72f, 1.5f), (4.8f, 0)),
            startYaw: -15);
    })
    { Life = volcano => Smoke(volcano, Vector2.Zero, CraterHeight, scale: 1.8f) };

    public static Landmark LavaPool { get; } = new("Lava pool", radius: 1.9f, m =>
        Waters.DrawPool(m, radius: 1.5f, Color.Hex(0x453D5A), Rocks.Lava, Rocks.HotLava))
    { IsFlat = true };

    public static Landmark Spire { get; } = new("Spire", radius: 1.3f, m =>
    {
        m.Turret(Vector3.Zero, radius: 1, height: 4, Gunmetal, Dark, spire: 0.3f);
        m.Around(5, _ => m.Tube(from: new(0, 4, 1), to: new(0, 5.3f, 1.3f), radius: 0.25f, Dark, endRadius: 0, sides: 4));
        m.Ball(at: new(0, 4.8f, 0), radius: 0.6f, Rocks.HotLava, stretch: new(1, 1.3f, 1), sides: 6);
    });

    /// <summary>
    /// Repeats the chimneys' layout: radius 2.1, and 30 degrees from +x is the same direction as
    /// their yaw of 60 from +z, about (1.82, 1.05). If the chimneys move, these numbers must
    /// follow.
    /// </summary>
    private static void SmokeFromStacks(SceneObject foundry) =>
        Array.ForEach(Outline.Circle(2.1f, sides: 3, startDegrees: 30), stack => Smoke(foundry, stack, StackHeight, scale: 0.8f));

    /// <summary>
    /// The place is a ground position, so its Y becomes the z of the effect.
    /// </summary>
    private static void Smoke(SceneObject parent, Vector2 at, float height, float scale) =>
        parent.AddEffect(Fx.ChimneySmoke, scale, playing: true).Object.At(at.X, height, at.Y);
}
