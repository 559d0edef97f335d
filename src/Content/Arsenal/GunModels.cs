/*
 * Draws the guns out of simple solids, for play and for pictures alike. Three of them are
 * GunLooks, which join a housing method and a barrel method, both called with a barrel count from
 * 1 to GunLook.Levels, to a function that gives the muzzle places. A gun's barrels and muzzles
 * come from the same layout method with the same spacing, once at z 0 and once at the barrel's
 * length, so the two must be changed together. The rocket launcher has no levels, and Launcher
 * puts it together from fixed shapes.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Arsenal;

/// <summary>The ship's guns. Each points along +z, and gains a barrel and finer trim with every level.</summary>
public static class GunModels
{
    /// <summary>
    /// Distance from the pivot to the muzzles along z. CannonBarrel starts at 0.7 and takes the
    /// remaining 1.6 as its length, so the fire points keep to the barrel's end when this changes.
    /// </summary>
    private const float CannonLength = 2.3f;
    private const float AmmoGunLength = 2.2f;
    private const float LaserLength = 2.1f;

    private static readonly Coat Violet = Color.Hex(0xFF8CF5).Glowing();

    public static Shape Pedestal { get; } = new("Pedestal", m =>
    {
        m.Ring(new(0, 0.07f, 0), radius: 0.84f, thickness: 0.1f, Yellow, stripe: Dark, segments: 16);
        m.Lathe(Vector3.Zero, sides: 12, steps:
            [(0.8f, 0, Dark), (0.78f, 0.2f, LightSteel), (0.6f, 0.32f, Steel), (0.46f, 0.55f, Dark), (0.52f, 0.8f, Dark)]);
        m.Around(6, _ => m.Ball(new(0.68f, 0.28f, 0), radius: 0.07f, Gunmetal));
    });

    public static GunLook EnergyCannon { get; } = new(
        new("Energy cannon", CannonHousing),
        new("Cannon barrels", (m, count) => Array.ForEach(Abreast(count, 0.5f, 0), at => CannonBarrel(m, at, count))),
        count => Abreast(count, 0.5f, CannonLength));

    public static GunLook AmmoGun { get; } = new(
        new("Machine gun", AmmoGunHousing),
        new("Gun barrels", (m, count) => Array.ForEach(Abreast(count, 0.4f, 0), at => JacketedBarrel(m, at))),
        count => Abreast(count, 0.4f, AmmoGunLength));

    public static GunLook Laser { get; } = new(
        new("Laser turret", LaserHousing),
        new("Emitters", (m, count) => Array.ForEach(Clustered(count, 0), at => Emitter(m, at))),
        count => Clustered(count, LaserLength));

    public static Shape LauncherCradle { get; } = new("Cradle", m =>
    {
        m.Cylinder(new(0, 0.7f, 0), radius: 0.66f, height: 0.22f, Blue, sides: 12);
        m.Mirrored(() =>
        {
            m.Profile(width: 0.2f, Blue, [(-0.5f, 0.8f), (0.5f, 0.8f), (0.5f, 1.75f), (0.1f, 1.75f)], x: 0.88f, bevel: 0.05f);
            m.Cylinder(new(0.95f, 1.5f, 0.25f), radius: 0.2f, height: 0.12f, Yellow, sides: 8, axis: Axis.X);
        });
        m.Box(new(0, 0.86f, 0), size: new(1.9f, 0.18f, 0.9f), Navy);
    });

    public static Shape LauncherPod { get; } = new("Pod", m =>
    {
        m.Box(Vector3.Zero, size: new(1.55f, 1.05f, 1.8f), White);
        m.Box(new(0, 0, 0.72f), size: new(1.64f, 1.14f, 0.42f), Olive);
        m.Box(new(0, 0, -0.7f), size: new(1.62f, 1.12f, 0.22f), Yellow);
        m.Roundel(new(0, 0.53f, -0.05f), radius: 0.42f);
        foreach (float y in (float[])[-0.25f, 0.25f])
        {
            // Two rows of three make six tubes. The pod's box ends at z 0.9 and -0.9, so each
            // rocket is put at the front face and each dark disc just behind the rear one.
            m.Row(3, from: new(-0.48f, y, 0), to: new(0.48f, y, 0), _ =>
            {
                m.Put(Goods.LauncherRocket, at: new(0, 0, 0.9f), scale: 1.15f);
                m.Cylinder(new(0, 0, -0.97f), radius: 0.19f, height: 0.1f, Ink, sides: 8, axis: Axis.Z);
            });
        }
    });

    public static Template LauncherModel { get; } = new("Rocket launcher model", root => Launcher(root.Attach(Pedestal)));

    /// <summary>Builds the launcher's turning part, and gives its pod.</summary>
    public static SceneObject Launcher(SceneObject parent) =>
        parent.Attach(LauncherCradle).Attach(LauncherPod).At(0, 1.6f, 0.3f).Turned(pitch: -38);

    /// <summary>
    /// Centres the row on x 0, whatever the count: at spacing 0.5, one barrel stands at 0, two at
    /// -0.25 and 0.25, three at -0.5, 0 and 0.5. Dividing by 2f matters, since whole-number
    /// division would push an even row off centre.
    /// </summary>
    private static Vector3[] Abreast(int count, float spacing, float z) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector3((i - (count - 1) / 2f) * spacing, 0, z))];

    /// <summary>
    /// One or two emitters stand side by side, the two at -0.28 and 0.28, but the top level sets
    /// three in a triangle with one above. A count over GunLook.Levels would still give three
    /// places.
    /// </summary>
    private static Vector3[] Clustered(int count, float z) =>
        count < GunLook.Levels ? Abreast(count, 0.56f, z) : [new(0, 0.3f, z), new(-0.3f, -0.2f, z), new(0.3f, -0.2f, z)];

    private static void CannonHousing(MeshBuilder m, int barrels)
    {
        float width = 1 + 0.24f * barrels;
        Color paint = barrels == GunLook.Levels ? Navy : Blue;
        m.Profile(width, paint, [(-0.8f, -0.5f), (0.7f, -0.5f), (0.85f, 0.1f), (0.4f, 0.55f), (-0.7f, 0.55f)], bevel: 0.12f);
        m.Box(new(0, 0, 0.75f), size: new(width - 0.15f, 0.62f, 0.36f), barrels == GunLook.Levels ? Yellow : White);
        m.Cylinder(new(0, 0.52f, -0.15f), radius: 0.42f, height: 0.12f, White);
        m.Ball(new(0, 0.64f, -0.15f), radius: 0.24f + 0.04f * barrels, Energy);
        m.Box(new(0, 0, -0.8f), size: new(0.7f, 0.42f, 0.1f), Ink);
        m.Row(3, from: new(-0.2f, 0, -0.86f), to: new(0.2f, 0, -0.86f), _ =>
            m.Slab(Vector3.Zero, new(0.12f, 0.28f, 0.03f), Energy));
        m.Mirrored(() =>
        {
            m.Cylinder(new(width / 2, 0, -0.05f), radius: 0.36f, height: 0.14f, Yellow, top: Gold, axis: Axis.X);
            if (barrels > 1)
            {
                m.Lathe(new(width / 2 - 0.12f, 0.6f, -0.65f), sides: 8, axis: Axis.Z, steps:
                    [(0.19f, 0, White), (0.19f, 0.2f, Energy), (0.19f, 0.7f, White), (0.12f, 0.92f, White)]);
            }
        });
    }

    private static void CannonBarrel(MeshBuilder m, Vector3 at, int barrels)
    {
        // The thinner barrel keeps a row apart: its energy rings have radius 0.23, so they are
        // 0.46 wide within the 0.5 spacing, whereas rings on the thick one would be 0.58 wide and
        // run into each other.
        float radius = barrels == 1 ? 0.22f : 0.16f;
        m.GunBarrel(at with { Z = 0.7f }, radius, CannonLength - 0.7f, White, muzzle: Blue);
        m.Row(3, from: at with { Z = 1.15f }, to: at with { Z = 1.65f }, _ =>
            m.Cylinder(Vector3.Zero, radius + 0.07f, height: 0.11f, Energy, sides: 8, axis: Axis.Z));
    }

    private static void AmmoGunHousing(MeshBuilder m, int barrels)
    {
        // Half the body's width: 0.4, 0.6 or 0.8. The outermost barrel moves out by 0.2 a level
        // too, so 0.4 remains between its axis and the body's side.
        float half = 0.2f + 0.2f * barrels;
        Color shield = barrels switch { 1 => Blue, 2 => White, _ => Navy };
        m.Box(new(0, -0.05f, -0.05f), size: new(2 * half, 0.7f, 1.3f), Blue);
        m.Roundel(new(0, 0.305f, -0.15f), radius: 0.3f, Navy);
        m.Box(new(0, 0.42f, 0.5f), size: new(2 * half, 0.36f, 0.12f), shield, pitch: -18);
        m.Ring(new(0, 0.8f, 0.42f), radius: 0.17f, thickness: 0.035f, Yellow, segments: 8, axis: Axis.Z);
        m.Mirrored(() =>
        {
            m.Tube(from: new(0.25f, 0.1f, -0.65f), to: new(0.34f, -0.05f, -1), radius: 0.07f, Dark);
            m.Cylinder(new(half, -0.1f, -0.25f), radius: 0.4f, height: 0.3f, Yellow, top: Gold, axis: Axis.X);
            m.Put(Goods.Bullet, at: new(half + 0.15f, 0.38f, -0.25f), scale: 0.7f);
            // Moves and turns the frame until the end of this callback, so both shield pieces
            // below are placed from the wing's own centre. Anything drawn after this line is
            // tilted with them.
            using var wing = m.At(half + 0.2f, 0.05f, 0.5f, pitch: -14, yaw: 22);
            m.Box(Vector3.Zero, size: new(0.6f, 0.85f + 0.1f * barrels, 0.12f), shield);
            m.Slab(new(0, 0.22f, 0), size: new(0.62f, 0.14f, 0.14f), barrels == 2 ? Blue : Yellow);
        });
    }

    private static void JacketedBarrel(MeshBuilder m, Vector3 at)
    {
        m.GunBarrel(at with { Z = 0.5f }, radius: 0.11f, AmmoGunLength - 0.5f, Dark, muzzle: Yellow);
        m.Row(4, from: at with { Z = 0.6f }, to: at with { Z = 1.26f }, _ =>
            m.Cylinder(Vector3.Zero, radius: 0.18f, height: 0.17f, LightSteel, sides: 8, axis: Axis.Z));
    }

    private static void LaserHousing(MeshBuilder m, int barrels)
    {
        Color trim = barrels == GunLook.Levels ? Yellow : Purple;
        m.Ball(Vector3.Zero, radius: 0.8f, White, sides: 12);
        m.Ring(new(0, 0, -0.1f), radius: 0.78f, thickness: 0.08f, Violet, axis: Axis.Z);
        m.Cylinder(new(0, 0, 0.42f), radius: 0.68f, height: 0.42f, Purple, sides: 12, top: Ink, axis: Axis.Z);
        m.Cylinder(new(0, 0, -0.86f), radius: 0.32f, height: 0.2f, Purple, axis: Axis.Z);
        m.Mirrored(() => m.Cylinder(new(0.68f, 0, 0), radius: 0.36f, height: 0.26f, Blue, top: trim, axis: Axis.X));
        // Fans the fins evenly about the upright: one at 0 degrees, two at -24 and 24, three at
        // -48, 0 and 48. The frame is released at the end of each pass, so the rolls don't add up.
        for (int fin = 0; fin < barrels; fin++)
        {
            using var fanned = m.At(roll: 48 * (fin - (barrels - 1) / 2f));
            m.Profile(width: 0.14f, trim, [(0.4f, 0.6f), (-0.4f, 1.2f), (-0.75f, 1.25f), (-0.5f, 0.5f)], bevel: 0.04f);
        }
    }

    private static void Emitter(MeshBuilder m, Vector3 at)
    {
        m.Lathe(at, sides: 8, axis: Axis.Z, steps:
            [(0.22f, 0.7f, LightSteel), (0.17f, 1.1f, Violet), (0.1f, 1.15f, Violet), (0.1f, 1.8f, Violet)]);
        m.Row(3, from: at with { Z = 1.25f }, to: at with { Z = 1.7f }, i =>
            m.Cylinder(Vector3.Zero, radius: 0.28f - 0.04f * i, height: 0.09f, White, sides: 8, axis: Axis.Z));
        // Centred 0.15 short of the muzzle with radius 0.17, the ball just covers the point where
        // the beam starts.
        m.Ball(at with { Z = LaserLength - 0.15f }, radius: 0.17f, Violet);
    }
}
