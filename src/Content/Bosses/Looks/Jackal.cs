/*
 * Builds the jackal's figure as a BossLook, with one drawing method for each part that BossRig
 * joins up. Legs, Torso and Scarab share heights measured from the ground, Head and Jaw are drawn
 * about the head's centre, and the arm halves hang from their joints. The hand comes from
 * GiantParts, which places it by the common forearm length. No stance is given, so the figure
 * rests in BossLook's own.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Bosses.Looks;

/// <summary>The desert's boss: a tomb's black guardian, in red and gold.</summary>
internal static class Jackal
{
    private static readonly Color Hide = Color.Hex(0x454070);
    private static readonly Color Glare = Color.Hex(0x2BF0C8);
    /// <summary>
    /// Both the drawn scowl and the rig's glow use this point, so they stay together. Like Glare,
    /// it must be declared above Look, which reads it during static set-up.
    /// </summary>
    private static readonly Vector3 Eye = new(0.5f, 0.3f, 0.95f);

    public static BossLook Look { get; } = new(
        new("Jackal's legs", Legs),
        new("Jackal's torso", Torso),
        new("Scarab", Scarab),
        new("Jackal's head", Head),
        new("Jackal's jaw", Jaw),
        new("Jackal's arm", UpperArm),
        new("Jackal's hand", Forearm))
    {
        HeadAt = new(0, 7.75f, 0.4f),
        Eye = Eye,
        Light = Glare,
    };

    private static void Legs(MeshBuilder m)
    {
        m.Mirrored(() =>
        {
            // Height 0 is the ground, and the sole, 0.24 thick about 0.12, rests exactly on it.
            // The shin leans 0.25 inward on its way up to the hip.
            using var leg = m.At(1.1f, 0, 0, yaw: 12);
            m.Box(new(0, 0.12f, 0.35f), size: new(1.4f, 0.24f, 2.3f), Gold);
            m.Profile(1.2f, Hide, [(-0.6f, 0.2f), (1.35f, 0.2f), (1.25f, 0.6f), (0.4f, 0.95f), (-0.6f, 0.95f)], bevel: 0.15f);
            m.Row(3, from: new(-0.36f, 0.4f, 1.25f), to: new(0.36f, 0.4f, 1.25f), _ =>
                m.Spike(default, new(0, -0.1f, 0.5f), 0.17f, Yellow));
            m.Tube(from: new(0, 0.7f, 0), to: new(-0.25f, 2.8f, 0), radius: 0.5f, Hide, endRadius: 0.72f, sides: 8);
            m.Lathe(
                Vector3.Zero,
                [(0.66f, 0.9f, Yellow), (0.68f, 1.15f, Red), (0.72f, 1.4f, Yellow), (0.76f, 1.65f, Yellow)],
                sides: 8);
        });
        // The panel and the band below share one pitch, and the band is set further forward, so
        // that it lies along the slanting panel.
        m.Box(new(0, 2.65f, 1.25f), size: new(1.3f, 1.8f, 0.2f), Red, taper: 0.55f, pitch: -14);
        m.Box(new(0, 1.9f, 1.46f), size: new(1.36f, 0.26f, 0.24f), Yellow, pitch: -14);
        // Declared after the boxes so that it flattens only the skirt. Moved higher, it would
        // squash the panel and band too.
        using var oval = m.Stretched(z: 0.72f);
        m.Lathe(
            Vector3.Zero, [(2.05f, 2.1f, Teal), (1.95f, 2.35f, White), (1.45f, 3.4f, Yellow), (1.5f, 3.85f, Yellow)], sides: 12);
    }

    private static void Torso(MeshBuilder m)
    {
        m.Box(new(0, 5.1f, 0), size: new(2.1f, 2.9f, 1.5f), Hide, bevel: 0.4f, taper: 1.8f);
        // The index makes the upper band wider, 2.8 against 2.55, to suit the broadening chest,
        // and rolls the two by -5 and 5 so that they slant against each other.
        m.Row(2, from: new(0, 4.1f, 0), to: new(0, 4.5f, 0), i =>
            m.Box(Vector3.Zero, size: new(2.55f + 0.25f * i, 0.3f, 1.85f + 0.18f * i), Cream, roll: 10 * i - 5));
        using (m.Stretched(z: 0.74f))
        {
            m.Lathe(Vector3.Zero, sides: 14, steps:
            [
                (2.3f, 5.75f, Gold), (2.4f, 5.95f, Yellow), (2.25f, 6.2f, Red), (1.95f, 6.5f, Yellow), (1.75f, 6.65f, Teal),
                (1.3f, 6.9f, Yellow), (0.8f, 7, Hide),
            ]);
        }

        m.Mirrored(() =>
        {
            // It belongs to the torso, so it stays put while the arm swings beneath it. It sits
            // just above BossLook.Shoulder, and its rim of 1.1 covers the arm's 0.85 ball.
            using var pauldron = m.At(2.55f, 6.45f, 0, roll: -22);
            m.Lathe(Vector3.Zero, [(1.1f, -0.1f, Red), (1.08f, 0.15f, Yellow), (0.75f, 0.6f, Yellow), (0, 0.82f, Yellow)]);
        });
    }

    private static void Scarab(MeshBuilder m)
    {
        m.Gem(new(0, 5.4f, 1.35f), radius: 0.62f, Yellow, Glare, sides: 6);
        // The wing bars shorten downward, from 1.1 to 0.9 to 0.7. They are part of the heart's
        // shape rather than the torso's.
        m.Mirrored(() => m.Row(3, from: new(0.85f, 5.5f, 1.45f), to: new(0.65f, 5.05f, 1.3f), i =>
            m.Box(Vector3.Zero, size: new(1.1f - 0.2f * i, 0.22f, 0.2f), Yellow, roll: 14)));
    }

    private static void Head(MeshBuilder m)
    {
        const int Stripes = 8;
        // Eight stripes over a height of 2 lie about 0.29 apart, and each is 0.3 tall, so no gap
        // shows. The squared index rounds the outline: 3.7 wide at the bottom, 3.0 at the sixth
        // stripe and about 2.33 at the top.
        m.Row(Stripes, from: new(0, -1, -0.45f), to: new(0, 1, -0.3f), i =>
            m.Box(Vector3.Zero, size: new(3.7f - 0.028f * i * i, 0.3f, 1.5f), i % 2 == 0 ? Red : Yellow, bevel: 0.07f));
        m.Box(new(0, 0.1f, 0.1f), size: new(1.9f, 1.6f, 1.7f), Hide, bevel: 0.3f);
        // The points are pairs of depth and height, outlining the snout from the side. Its
        // underside at -0.45 leaves room for the jaw, which starts just below.
        m.Profile(0.95f, Hide.Lighter(0.1f), [(0.6f, -0.45f), (2.15f, -0.45f), (2.15f, -0.05f), (0.6f, 0.25f)], bevel: 0.14f);
        m.Ball(new(0, -0.08f, 2.12f), radius: 0.26f, Ink);
        m.Slab(new(0, -0.6f, 0.85f), size: new(0.7f, 0.6f, 0.5f), DarkRed);
        m.Scowl(Eye, width: 0.5f, Glare, Yellow);
        m.Horn([new(0, 0.8f, 0.85f), new(0, 1.35f, 0.8f), new(0, 1.4f, 1.3f)], radius: 0.18f, Teal, Teal);
        m.Mirrored(() =>
        {
            // The fangs hang to -0.78, past the jaw's top at -0.53, but stick out beyond its
            // sides, so they still show when the mouth is shut.
            m.Row(3, from: new(0.38f, -0.42f, 1.2f), to: new(0.36f, -0.42f, 1.95f), _ =>
                m.Spike(default, new(0, -0.36f, 0), 0.12f, White));
            // The ear begins at 0.8, a little inside the skull, whose top is at 0.9, so its roll
            // leaves no gap at the root.
            using var ear = m.At(0.72f, 1.65f, 0.2f, roll: -10);
            m.Box(Vector3.Zero, size: new(0.9f, 1.7f, 0.55f), Hide, bevel: 0.05f, taper: 0.15f);
            m.Box(new(0, -0.1f, 0.2f), size: new(0.5f, 1.1f, 0.2f), Yellow, bevel: 0, taper: 0.15f, pitch: -4);
        });
    }

    private static void Jaw(MeshBuilder m)
    {
        m.Box(new(0, -0.68f, 1.15f), size: new(0.8f, 0.3f, 1.7f), Hide);
        // The tongue rises only 0.04 above the jaw and stops short of the snout, so the two do not
        // cut into each other when closed.
        m.Slab(new(0, -0.52f, 1.25f), size: new(0.4f, 0.06f, 1.2f), Red);
    }

    private static void UpperArm(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.85f, Hide);
        // Its length is written out and must match BossLook.UpperArmLength, where the elbow sits.
        // The forearm's wider ball hides the seam.
        m.Tube(Vector3.Zero, to: new(0, -1.9f, 0), radius: 0.66f, Hide, endRadius: 0.48f, sides: 8);
        m.Row(3, from: new(0, -0.9f, 0), to: new(0, -1.45f, 0), i =>
        {
            // Rolling the bandages 10, -8 and 10 degrees makes them look wound by hand, and the
            // shrinking radius follows the arm's taper.
            using var wound = m.At(roll: i % 2 == 0 ? 10 : -8);
            m.Ring(Vector3.Zero, radius: 0.56f - 0.04f * i, thickness: 0.14f, Cream, segments: 8);
        });
    }

    private static void Forearm(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.56f, Hide);
        // Steps run from the wrist up to the elbow. The cuff ends at -1.65, just below the top of
        // the hand at -1.6, so that no wrist shows.
        m.Lathe(
            Vector3.Zero,
            [(0.88f, -1.65f, Yellow), (0.86f, -1.35f, Red), (0.78f, -0.85f, Yellow), (0.6f, -0.35f, Yellow)],
            sides: 8);
        m.Hand(Hide, claws: Yellow);
        // The back of the hand is at a depth of about 0.58, so this ball is sunk nearly halfway
        // into it.
        m.Ball(new(0, -2.2f, 0.55f), radius: 0.3f, Glare.Glowing(), sides: 6);
    }
}
