/*
 * Gathers the seven meshes of one boss, and the anchors that go with them, into a single BossLook.
 * Each part is a delegate that draws into the MeshBuilder it is handed. Legs, torso and furnace
 * use heights measured from the soles at y 0, while head, jaw, arm and hand are drawn about an
 * origin of their own. The static fields must stay above Look, because its initializer reads them
 * and static initializers run from top to bottom.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Bosses.Looks;

/// <summary>The volcano's boss: a red war machine around a furnace.</summary>
internal static class Warlord
{
    private static readonly Color Fire = Color.Hex(0xFFA020);
    /// <summary>
    /// Read by both Scowl and Look, so the drawn eye and the published one agree. Its z lies just
    /// before the visor, which ends at 0.9 + 0.12 = 1.02.
    /// </summary>
    private static readonly Vector3 Eye = new(0.48f, 0.1f, 1.06f);

    public static BossLook Look { get; } = new(
        new("Warlord's legs", Legs),
        new("Warlord's torso", Torso),
        new("Furnace", m => m.Gem(new(0, 5.35f, 1.15f), radius: 0.95f, LightSteel, Fire, sides: 12)),
        new("Warlord's head", Head),
        new("Warlord's jaw", Jaw),
        new("Warlord's arm", UpperArm),
        new("Warlord's hand", Forearm))
    {
        // The head's box reaches 0.85 down, so it starts at y 6.8, sunk into the collar that the
        // torso raises to 7.
        HeadAt = new(0, 7.65f, 0.3f),
        Eye = Eye,
        Light = Fire,
    };

    private static void Legs(MeshBuilder m)
    {
        m.Box(new(0, 3.3f, 0), size: new(2.5f, 0.9f, 1.6f), Dark, bevel: 0.22f);
        m.Box(new(0, 3.2f, 0.8f), size: new(0.9f, 0.8f, 0.25f), Yellow, taper: 1.25f);
        m.Mirrored(() =>
        {
            // Holds until the lambda ends, so the whole leg shares this offset and turn, while the
            // pelvis above stays outside it.
            using var leg = m.At(1.3f, 0, 0, yaw: 10);
            m.Box(new(0, 0.14f, 0.28f), size: new(1.66f, 0.28f, 2.6f), Dark);
            m.Profile(1.5f, Red, [(-0.9f, 0.2f), (1.45f, 0.2f), (1.35f, 0.65f), (0.5f, 1.15f), (-0.8f, 1.15f)], bevel: 0.16f);
            m.Box(new(0, 0.45f, 1.3f), size: new(1.56f, 0.45f, 0.5f), LightSteel);
            m.Box(new(0, 1.7f, -0.1f), size: new(1.15f, 1.25f, 1.2f), Red, bevel: 0.2f, taper: 1.25f);
            m.Ball(new(0, 2.3f, 0.45f), radius: 0.5f, LightSteel);
            m.Spike(from: new(0, 2.3f, 0.8f), to: new(0, 2.55f, 1.45f), radius: 0.22f, Yellow);
            // Ends at the height of the pelvis's centre, 3.3, which buries the joint when the leg
            // is seen from outside.
            m.Tube(from: new(0, 2, -0.1f), to: new(-0.3f, 3.3f, 0), radius: 0.5f, Gunmetal, sides: 8);
        });
    }

    private static void Torso(MeshBuilder m)
    {
        // Bridges pelvis and chest: it starts at 3.5, below the pelvis's top at 3.75, and ends at
        // 4.4, above the chest's bottom at 4.2, so no gap shows.
        m.Lathe(Vector3.Zero, [(0.95f, 3.5f, Gunmetal), (1.1f, 3.85f, Ember), (1, 3.98f, Gunmetal), (1.25f, 4.4f, Gunmetal)]);
        m.Box(new(0, 5.45f, 0), size: new(2.9f, 2.5f, 2.1f), Red, bevel: 0.36f, taper: 1.4f);
        m.Cylinder(new(0, 6.6f, 0.2f), radius: 0.9f, height: 0.4f, Dark);
        m.Box(new(0, 5.6f, -1.5f), size: new(2.3f, 1.8f, 0.9f), Dark, bevel: 0.2f);
        m.Row(4, from: new(0, 5.1f, -1.96f), to: new(0, 6.1f, -1.96f), _ => m.Slab(Vector3.Zero, new(1.5f, 0.16f, 0.06f), Ember));
        m.Mirrored(() =>
        {
            m.Row(3, from: new(1.35f, 6.05f, 1.4f), to: new(1.28f, 5.5f, 1.31f), _ =>
                m.Slab(Vector3.Zero, new(0.5f, 0.13f, 0.16f), Ink));
            // Must come before the pauldron's frame is opened, or the chimney would be shifted and
            // rolled with it.
            Chimney(m);
            using var pauldron = m.At(2.5f, 6.5f, 0, roll: -16);
            m.Box(new(0.1f, 0.35f, 0), size: new(1.9f, 1.2f, 2), Red, bevel: 0.32f, taper: 0.8f);
            m.Box(new(0.1f, -0.18f, 0), size: new(2.02f, 0.28f, 2.12f), Yellow);
            m.Row(2, from: new(0.2f, 0.9f, -0.4f), to: new(0.2f, 0.9f, 0.4f), _ =>
                m.Cone(Vector3.Zero, 0.3f, 0.85f, White, sides: 6));
        });
    }

    private static void Chimney(MeshBuilder m)
    {
        m.Tube(from: new(0.95f, 6, -1.4f), to: new(1.55f, 8.2f, -1.6f), radius: 0.34f, Gunmetal, sides: 8);
        using var top = m.At(1.55f, 8.1f, -1.6f);
        m.Cylinder(Vector3.Zero, radius: 0.48f, height: 0.38f, LightSteel, sides: 8, top: Ink);
        // The sway grows with height, so the flame's tip moves further than its foot. It is opened
        // after the cap is drawn, which keeps the metal still.
        using var flicker = m.Swaying(point => 0.25f * point.Y);
        m.Lathe(
            Vector3.Zero,
            [(0.22f, 0.35f, Lamp), (0.36f, 0.62f, Yellow.Glowing()), (0.24f, 0.95f, Ember), (0, 1.5f, Ember)],
            sides: 5);
    }

    private static void Head(MeshBuilder m)
    {
        m.Box(Vector3.Zero, size: new(2.3f, 1.7f, 2), Red, bevel: 0.34f, taper: 0.92f);
        m.Box(new(0, 0.08f, 0.9f), size: new(1.85f, 0.7f, 0.24f), Ink);
        m.Slab(new(0, -0.62f, 0.6f), size: new(1.7f, 0.55f, 0.85f), Ember);
        m.Profile(0.38f, Yellow, [(-0.9f, 0.7f), (1, 0.55f), (0.8f, 1.3f), (-0.3f, 1.55f)]);
        m.Scowl(Eye, width: 0.58f, Fire, DarkRed);
        m.Mirrored(() =>
        {
            m.Cylinder(new(1.05f, 0.05f, 0), radius: 0.48f, height: 0.28f, Yellow, sides: 8, axis: Axis.X);
            m.Horn([new(1.3f, 0.05f, 0), new(1.75f, 0.4f, 0.1f), new(1.7f, 1.3f, 0.2f)], radius: 0.24f, White, White);
        });
    }

    private static void Jaw(MeshBuilder m)
    {
        // Encloses the head's ember block (y -0.9 to -0.35) when both are drawn from one origin,
        // so the glow shows only once the jaw moves away.
        m.Box(new(0, -0.64f, 0.42f), size: new(2.4f, 0.64f, 1.6f), LightSteel, bevel: 0.16f, taper: 1.04f);
        m.Row(5, from: new(-0.68f, -0.62f, 1.24f), to: new(0.68f, -0.62f, 1.24f), _ =>
            m.Slab(Vector3.Zero, new(0.14f, 0.32f, 0.04f), Ink));
    }

    private static void UpperArm(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.85f, Gunmetal);
        m.Tube(Vector3.Zero, to: new(0, -1.9f, 0), radius: 0.48f, Gunmetal, sides: 8);
        m.Ring(new(0, -1.1f, 0), radius: 0.5f, thickness: 0.13f, Dark, segments: 8);
    }

    private static void Forearm(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.62f, LightSteel);
        // Rings run from the wrist up to the elbow at the origin, and the last one ends inside the
        // ball.
        m.Lathe(
            Vector3.Zero,
            [(0.6f, -1.7f, Gunmetal), (1, -1.6f, Yellow), (1, -1.33f, Red), (0.92f, -0.6f, Red), (0.55f, -0.2f, Red)],
            sides: 8);
        m.Hand(LightSteel);
        m.Box(new(0, -2.2f, 0.58f), size: new(1.3f, 0.8f, 0.2f), Red);
    }
}
