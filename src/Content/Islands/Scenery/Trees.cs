/*
 * Builds tree shapes, each a name paired with a delegate that draws into a MeshBuilder. The two
 * palms differ only in the lean and colours they pass to DrawPalm, and the two leafy trees only in
 * the colours they pass to DrawBroadleaf; the others draw themselves. Trees that sway open a Wind
 * scope before their first stroke and hold it until the delegate returns, while the cactus and the
 * charred tree open none and stay stiff. Each tree stands with its foot at the origin, on which
 * the wind formula relies.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>Trees, about 3 high, that lean with the wind.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0x9A6640);

    public static Shape Palm { get; } = new("Palm", m => DrawPalm(m, lean: 0.7f, Color.Hex(0x27A34E), Color.Hex(0x58CC4E)));

    public static Shape DatePalm { get; } = new("Date palm", m =>
        DrawPalm(m, lean: 0.2f, Color.Hex(0x4F9A45), Color.Hex(0x8DBB48)));

    public static Shape Canopy { get; } = new("Canopy tree", m => DrawBroadleaf(m, Color.Hex(0x1E8F55), Color.Hex(0x63C94C)));

    public static Shape Blossom { get; } = new("Blossom tree", m => DrawBroadleaf(m, Color.Hex(0xC86FD0), Pink));

    public static Shape Cactus { get; } = new("Cactus", m =>
    {
        Color skin = Color.Hex(0x46B062);
        // The side runs straight up to height - radius and then closes to half the radius, so
        // height must exceed radius. The main stem is 0.32 wide up to 2.18 and 0.16 at 2.5.
        void Stem(Vector3 foot, float radius, float height) =>
            m.Lathe(foot, sides: 7, steps:
                [(radius, 0, skin), (radius, height - radius, skin.Lighter()), (radius / 2, height, skin.Lighter())]);

        Stem(Vector3.Zero, radius: 0.32f, height: 2.5f);
        m.Ball(at: new(0, 2.55f, 0), radius: 0.12f, Pink);
        foreach ((float x, float y) in new[] { (0.7f, 0.85f), (-0.68f, 1.25f) })
        {
            // The arm ends 0.15 above the foot of its upright, so that it enters the side of that
            // stem and not its bottom edge.
            m.Tube(from: new(0, y, 0), to: new(x, y + 0.15f, 0), radius: 0.18f, skin);
            Stem(new(x, y, 0), radius: 0.21f, height: 0.95f);
        }
    });

    public static Shape Bamboo { get; } = new("Bamboo", m =>
    {
        using var wind = Wind(m);
        Color cane = Color.Hex(0xA6D24E);
        m.Around(4, i =>
        {
            using var stalk = m.At(0, 0, 0.3f, pitch: 7);
            // The index staggers the tops: 2.2, 2.5, 2.8 and 3.1.
            float height = 2.2f + (0.3f * i);
            m.Tube(Vector3.Zero, to: new(0, height, 0), radius: 0.1f, cane, sides: 5);
            m.Row(2, from: new(0, height * 0.6f, 0), to: new(0, height, 0), joint =>
            {
                using var turn = m.At(yaw: (joint * 100) - 50, scale: 0.6f);
                Plants.Frond(m, Green);
            });
        });
    });

    public static Shape Pine { get; } = new("Pine", m =>
    {
        using var wind = Wind(m, strength: 0.5f);
        m.Tube(Vector3.Zero, to: new(0, 0.7f, 0), radius: 0.17f, Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            // Each tier is 1.25 high but stands only 0.7 above the last, so its skirt hides the
            // tip below: the first ends at 1.75, the second starts at 1.2.
            float radius = 1.05f - (0.25f * tier);
            m.Lathe(at: new(0, 0.5f + (0.7f * tier), 0), sides: 7, steps:
                [(radius, 0, Color.Hex(0x238A68)), (radius * 0.6f, 0.55f, Color.White), (0, 1.25f, Color.White)]);
        }
    });

    public static Shape Charred { get; } = new("Charred tree", m =>
    {
        Color soot = Color.Hex(0x3E3650);
        m.Tube(Vector3.Zero, to: new(0.15f, 2.5f, 0), radius: 0.28f, soot, endRadius: 0.06f);
        m.Around(3, i =>
        {
            // A branch leaves the trunk 0.5 below its elbow, then turns almost upright. The second
            // tube starts at the radius 0.09 with which the first ends, so the bend shows no step.
            var elbow = new Vector3(0, 1.3f + (0.3f * i), 0.7f);
            Vector3 tip = elbow + new Vector3(0, 0.7f, 0.15f);
            m.Tube(from: new(0, elbow.Y - 0.5f, 0), elbow, radius: 0.13f, soot, endRadius: 0.09f, sides: 4);
            m.Tube(elbow, tip, radius: 0.09f, soot, endRadius: 0.04f, sides: 4);
            m.Ball(tip, radius: 0.1f, Ember);
        });
    });

    /// <summary>
    /// Sway grows with the square of the distance from the origin, so the foot stays put and the
    /// top moves most: at 3 up and full strength it is 0.011 * 9 = 0.099. The caller must keep the
    /// scope open while it draws.
    /// </summary>
    private static MeshBuilder.Scope Wind(MeshBuilder m, float strength = 1) =>
        m.Swaying(point => strength * 0.011f * point.LengthSquared());

    private static void DrawPalm(MeshBuilder m, float lean, Color dark, Color light)
    {
        const int Joints = 4;
        const float Height = 2.7f;
        // The height grows evenly but the lean with the square of the share, so the trunk leaves
        // the ground upright and bends more as it climbs. With a lean of 0.7 it passes (0.175,
        // 1.35) halfway and ends at (0.7, 2.7).
        Vector3 Trunk(float share) => new(lean * share * share, Height * share, 0);

        using var wind = Wind(m);
        for (int i = 0; i < Joints; i++)
        {
            Coat bark = i % 2 == 0 ? Wood : PaleWood;
            // Each joint widens from 0.14 to 0.2 and runs 8% into the next, which starts narrow
            // inside it; this gives the ringed look and leaves no gap on the curve. The cast keeps
            // i / Joints from being an integer division, which would give 0 for each joint.
            m.Tube(Trunk((float)i / Joints), Trunk((i + 1.08f) / Joints), radius: 0.14f, bark, endRadius: 0.2f, sides: 5);
        }

        using var crown = m.At(Trunk(1));
        m.Around(2, _ => m.Ball(at: new(0.17f, -0.14f, 0.1f), radius: 0.16f, Bark, sides: 5));
        m.Around(7, i =>
        {
            // Odd fronds are pitched by -20 and take the light colour, even ones stay level and
            // dark, which makes two layers.
            using var lift = m.At(pitch: i % 2 * -20);
            Plants.Frond(m, i % 2 == 0 ? dark : light);
        });
    }

    private static void DrawBroadleaf(MeshBuilder m, Color dark, Color light)
    {
        using var wind = Wind(m, strength: 0.6f);
        m.Lathe(Vector3.Zero, [(0.42f, 0, Bark), (0.2f, 0.5f, Bark), (0.17f, 2.2f, Bark)], sides: 5);
        m.Around(3, i => m.Lump(at: new(0, 2.05f + (0.15f * i), 0.65f), radius: 0.85f, dark, seed: i, stretch: new(1, 0.7f, 1)));
        m.Lump(at: new(0, 2.8f, 0), radius: 0.95f, light, seed: 5, stretch: new(1, 0.7f, 1), sides: 7);
    }
}
