/*
 * Describes the snow boss as seven mesh delegates plus the anchors that belong to them, all held
 * by Look. The body parts are drawn at their height above the soles, the head, jaw, arm and paw
 * about an origin of their own. Fringe and Crystal are shared helpers that draw in whatever frame
 * the caller has open, so a surrounding offset, stretch or mirroring applies to them too. Glare
 * and Eye must stay above Look, whose initializer reads them.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Bosses.Looks;

/// <summary>The snow's boss: a horned heap of purple fur in a red scarf, with ice on its back.</summary>
internal static class Yeti
{
    private static readonly Color Fur = Color.Hex(0x8468C8);
    private static readonly Color Shag = Color.Hex(0x5F4AA0);
    private static readonly Color Face = Color.Hex(0xA8DCF5);
    private static readonly Color Glare = Color.Hex(0x25C8FF);
    /// <summary>
    /// Sits 0.05 before the face, whose box ends at z 0.85 + 0.4 = 1.25. Moving the face means
    /// moving this as well.
    /// </summary>
    private static readonly Vector3 Eye = new(0.48f, 0.28f, 1.3f);

    public static BossLook Look { get; } = new(
        new("Yeti's legs", Legs),
        new("Yeti's torso", Torso),
        new("Ice heart", m => m.Gem(new(0, 5, 1.8f), radius: 0.75f, Yellow, Glare, sides: 6)),
        new("Yeti's head", Head),
        new("Yeti's jaw", Jaw),
        new("Yeti's arm", UpperArm),
        new("Yeti's paw", Forearm))
    {
        HeadAt = new(0, 7.75f, 0.7f),
        Eye = Eye,
        Light = Glare,
        Stance = (27, 26),
    };

    private static void Legs(MeshBuilder m)
    {
        m.Ball(new(0, 3.1f, 0), radius: 1.9f, Shag, stretch: new(1, 0.6f, 0.8f));
        m.Mirrored(() =>
        {
            using var leg = m.At(1.3f, 0, 0, yaw: 16);
            // Half its height is 0.35, the same as its y, so the sole rests on y 0. The claws
            // start at z 1.5, inside the front edge at 1.6.
            m.Box(new(0, 0.35f, 0.45f), size: new(1.7f, 0.7f, 2.3f), Face, bevel: 0.25f);
            m.Row(3, from: new(-0.5f, 0.35f, 1.5f), to: new(0.5f, 0.35f, 1.5f), _ =>
                m.Spike(default, new(0, -0.2f, 0.6f), 0.22f, White));
            m.Ball(new(0, 2, 0), radius: 1.05f, Fur, stretch: new(1, 1.35f, 1));
            Fringe(m, y: 1.6f, radius: 0.72f, length: 1.1f, count: 9);
        });
    }

    private static void Torso(MeshBuilder m)
    {
        m.Ball(new(0, 5.3f, 0), radius: 2.4f, Fur, stretch: new(1, 0.88f, 0.8f), sides: 12);
        m.Ball(new(0, 4.9f, 0.85f), radius: 1.5f, Face.Lighter(0.3f), stretch: new(1, 0.95f, 0.78f));
        // Flattens the fringe by the same 0.8 as the body's ball, so the tufts follow its oval.
        // The block closes before the scarf, which must stay round.
        using (m.Stretched(z: 0.8f))
        {
            Fringe(m, y: 4.2f, radius: 1.65f, length: 1.3f, count: 14);
        }

        m.Ring(new(0, 6.75f, 0.45f), radius: 1.4f, thickness: 0.5f, Red);
        // Drawn outside Mirrored, so the scarf's tail hangs on one side only. Index 2, the third
        // piece down, makes the white stripe.
        m.Row(4, from: new(1.1f, 6.2f, 1.75f), to: new(1.45f, 4.85f, 1.9f), i =>
            m.Box(Vector3.Zero, size: new(0.8f, 0.5f, 0.3f), i == 2 ? White : Red, yaw: 25, roll: 12));
        m.Mirrored(() =>
        {
            m.Lump(new(2.45f, 6.35f, 0), radius: 1.25f, Fur, seed: 4, sides: 8, roughness: 0.08f);
            Crystal(m, new(2.5f, 7, -0.2f), pitch: -10, roll: -22, length: 1.8f);
            Crystal(m, new(3.1f, 6.7f, 0.1f), pitch: 5, roll: -55, length: 1.3f);
            Crystal(m, new(0.9f, 6.3f, -1.3f), pitch: -40, roll: -25, length: 2.3f);
        });
        // Lies on the centre line, where Mirrored would draw it twice in the same place.
        Crystal(m, new(0, 5.3f, -1.6f), pitch: -65, roll: 0, length: 1.9f);
    }

    private static void Head(MeshBuilder m)
    {
        m.Ball(new(0, 0.1f, 0), radius: 1.4f, Fur, stretch: new(1.08f, 0.95f, 0.9f), sides: 12);
        m.Box(new(0, 0, 0.85f), size: new(1.9f, 1.45f, 0.8f), Face, bevel: 0.28f);
        m.Scowl(Eye, width: 0.52f, Glare, Shag);
        m.Ball(new(0, -0.08f, 1.3f), radius: 0.22f, Ink, stretch: new(1.3f, 0.8f, 1));
        m.Box(new(0, -0.75f, 1.05f), size: new(1.5f, 0.8f, 0.5f), DarkRed);
        // The negative length makes these teeth hang from the mouth's upper edge at y -0.35, while
        // those of the jaw point up.
        m.Teeth(count: 5, middle: new(0, -0.35f, 1.3f), width: 1.1f, length: -0.28f);
        // The index leans the tufts apart: 0, 1 and 2 give -0.35, 0 and 0.35 along x.
        m.Row(3, from: new(-0.4f, 1.1f, 0.3f), to: new(0.4f, 1.1f, 0.3f), i =>
            m.Spike(default, new(0.35f * (i - 1), 0.85f, 0.1f), 0.36f, Fur));
        m.Mirrored(() =>
        {
            m.Horn(
                [new(1, 0.7f, 0), new(1.85f, 0.9f, 0), new(2.15f, 1.6f, 0.2f), new(1.6f, 2.35f, 0.4f)],
                radius: 0.42f, Khaki, Red);
            m.Row(2, from: new(1.15f, 0.05f, 0.5f), to: new(1.05f, -0.4f, 0.6f), _ =>
                m.Spike(default, new(0.85f, -0.4f, 0.1f), 0.36f, Fur));
        });
    }

    private static void Jaw(MeshBuilder m)
    {
        m.Box(new(0, -0.9f, 1), size: new(1.8f, 0.5f, 1.1f), Face, bevel: 0.18f, taper: 1.08f);
        m.Teeth(count: 2, middle: new(0, -0.7f, 1.45f), width: 1.35f, length: 0.55f);
    }

    private static void UpperArm(MeshBuilder m)
    {
        m.Ball(new(0, -0.8f, 0), radius: 0.88f, Fur, stretch: new(1, 1.5f, 1));
        Fringe(m, y: -1.1f, radius: 0.55f, length: 1, count: 7);
    }

    private static void Forearm(MeshBuilder m)
    {
        m.Ball(new(0, -0.6f, 0), radius: 0.92f, Fur, stretch: new(1, 1.15f, 1));
        m.Cylinder(new(0, -1.65f, 0), radius: 1.02f, height: 0.6f, Red);
        // Studs sit at the cuff's mid-height, -1.65 + 0.3 = -1.35, and start inside its radius of
        // 1.02 so that they look rooted.
        m.Around(6, _ => m.Spike(from: new(0.95f, -1.35f, 0), to: new(1.45f, -1.35f, 0), radius: 0.18f, LightSteel));
        m.Hand(Face, claws: Dark);
    }

    /// <summary>
    /// Here length is the drop, not the spike's own length: y 1.6 and length 1.1 put the tips at
    /// 0.5, flared out by 0.4. Colours alternate by index, so an odd count sets two Fur tufts side
    /// by side.
    /// </summary>
    private static void Fringe(MeshBuilder m, float y, float radius, float length, int count) => m.Around(count, i =>
        m.Spike(from: new(radius, y, 0), to: new(radius + 0.4f, y - length, 0), radius: 0.42f, i % 2 == 0 ? Fur : Shag));

    /// <summary>
    /// Grows from its foot along its own leaning y axis. The radii are fixed, so a longer crystal
    /// is also a slimmer one; length 2 is widest at 1.3.
    /// </summary>
    private static void Crystal(MeshBuilder m, Vector3 at, float pitch, float roll, float length)
    {
        using var leaning = m.At(at, pitch, roll: roll);
        Coat ice = Sky.Glowing(0.35f);
        m.Lathe(Vector3.Zero, [(0.32f, 0, ice), (0.46f, length * 0.65f, ice.Lighter(0.45f)), (0, length, ice)], sides: 5);
    }
}
