/*
 * Builds the stone idol's figure as a BossLook, with one drawing method for each part that BossRig
 * joins up. Heights in the legs, torso and chest stone count from the ground, those of the mask
 * and its jaw from the head's centre, and the arm halves hang from their joints. Head adds its
 * Feathers, and Head and Jaw both call Tombstones so that the two rows of teeth match. The grass
 * skirt and the feathers are drawn under a sway that leaves their roots nearly still.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Bosses.Looks;

/// <summary>The jungle's boss: a mossy stone idol behind a great painted mask.</summary>
internal static class Totem
{
    private static readonly Color Stone = Color.Hex(0x9C9CB4);
    private static readonly Color Bark = Color.Hex(0x9A5A32);
    private static readonly Color Glare = Color.Hex(0xFF3FA8);
    /// <summary>
    /// The scowl is drawn here and the rig hangs its glow just in front. Look reads this and Glare
    /// during static set-up, so both must stay above it.
    /// </summary>
    private static readonly Vector3 Eye = new(0.72f, 0.55f, 1.02f);

    public static BossLook Look { get; } = new(
        new("Totem's legs", Legs),
        new("Totem's torso", Torso),
        new("Totem's stone", m => m.Gem(new(0, 4.2f, 1.2f), radius: 0.7f, Yellow, Glare, sides: 8)),
        new("Mask", Head),
        new("Mask's jaw", Jaw),
        new("Log", UpperArm),
        new("Stone fist", Forearm))
    {
        // Shut, the jaw reaches 1.95 below the head's centre, to about 5.15, just above the chest
        // stone, whose top is at 4.9. Lowering the head would bring the mask down over the stone.
        HeadAt = new(0, 7.1f, 0.75f),
        Eye = Eye,
        Light = Glare,
        Stance = (28, 40),
    };

    private static void Legs(MeshBuilder m)
    {
        m.Mirrored(() =>
        {
            using var leg = m.At(1.35f, 0, 0, yaw: 16);
            m.Box(new(0, 0.45f, 0.25f), size: new(1.7f, 0.9f, 2.1f), Stone, bevel: 0.25f, taper: 0.88f);
            m.Row(3, from: new(-0.52f, 0.28f, 1.3f), to: new(0.52f, 0.28f, 1.3f), _ =>
                m.Box(default, new(0.48f, 0.55f, 0.6f), Concrete));
            m.Tube(from: new(0, 0.7f, 0), to: new(-0.35f, 3, 0), radius: 0.7f, Bark, sides: 8);
            // The shin leans inward as it rises, so the ring is moved over by 0.05 to stay centred
            // on it.
            m.Ring(new(-0.05f, 1.1f, 0), radius: 0.74f, thickness: 0.2f, Red, stripe: White, segments: 10);
        });
        // Declared after the legs so that it flattens only the belt and skirt.
        using var oval = m.Stretched(z: 0.8f);
        m.Ring(new(0, 3.55f, 0), radius: 1.5f, thickness: 0.26f, Red, stripe: Yellow, segments: 14);
        // Every second blade ends at 1.8 instead of 1.5 and takes the other colour, which gives
        // the skirt a ragged hem.
        m.Around(18, i =>
        {
            // The sway is 0 at the belt, at height 3.5, and grows downward to 0.16 at the longest
            // tips, so the blades swing without coming loose.
            using var rustle = m.Swaying(point => 0.08f * (3.5f - point.Y));
            m.Spike(
                from: new(1.35f, 3.5f, 0), to: new(2.3f, 1.5f + 0.3f * (i % 2), 0), radius: 0.46f, i % 2 == 0 ? Khaki : PaleWood);
        });
    }

    private static void Torso(MeshBuilder m)
    {
        m.Box(new(0, 5.15f, -0.1f), size: new(2.8f, 3.1f, 2.1f), Stone, bevel: 0.4f, taper: 1.45f);
        m.Gem(new(0, 5.4f, -1.7f), radius: 0.9f, Red, Red, sides: 4);
        m.Mirrored(() =>
        {
            // This boulder surrounds the shoulder joint and hides the plain end of the arm, which
            // has no ball of its own. The moss lump is a little wider than the stone at its
            // height, so it shows as a cap.
            m.Lump(new(2.55f, 6.4f, 0), radius: 1.2f, Stone, seed: 3, sides: 8, roughness: 0.08f);
            m.Lump(new(2.55f, 7.05f, 0), radius: 1, Grass, seed: 5, stretch: new(1.05f, 0.55f, 1.05f), sides: 8);
            m.Horn([new(2.8f, 7.2f, 0), new(3.35f, 7.8f, 0), new(3.25f, 8.6f, 0)], radius: 0.26f, Cream, White);
            // The odd index makes the middle strand hang 1.1 and the outer two 0.7.
            m.Row(3, from: new(2.1f, 6.9f, 0.9f), to: new(3, 6.8f, 0.85f), i =>
                m.Spike(Vector3.Zero, new(0, -0.7f - 0.4f * (i % 2), 0.25f), radius: 0.2f, Green));
        });
    }

    private static void Head(MeshBuilder m)
    {
        m.Box(new(0, 0.2f, 0), size: new(2.9f, 3, 1.8f), Wood, bevel: 0.35f, taper: 1.12f);
        m.Box(new(0, 1.55f, 0), size: new(3.45f, 0.5f, 2.15f), Red);
        // These hang from the brow board as trimming. The mouth's own teeth are the Tombstones
        // below.
        m.Teeth(count: 6, middle: new(0, 1.75f, 1.06f), width: 2.6f, length: -0.42f);
        m.Scowl(Eye, width: 0.78f, Glare, Teal);
        m.Box(new(0, 0.05f, 1.05f), size: new(0.95f, 0.95f, 0.6f), Red, taper: 0.4f);
        // A dark backing for the mouth. It reaches down to -1.75, so it still fills the gap
        // between the teeth when the jaw drops by its full 0.45.
        m.Box(new(0, -1.15f, 0.75f), size: new(2.3f, 1.2f, 0.4f), Ink);
        m.Box(new(0, -0.52f, 0.95f), size: new(2.7f, 0.28f, 0.45f), Red);
        Tombstones(m, y: -0.8f);
        m.Mirrored(() =>
        {
            m.Box(new(1.65f, 0.2f, 0.2f), size: new(0.45f, 1.3f, 0.6f), Bark);
            m.Ring(new(1.75f, -0.75f, 0.4f), radius: 0.36f, thickness: 0.11f, Yellow, segments: 8, axis: Axis.Z);
            m.Slab(new(1, -0.12f, 0.95f), size: new(0.6f, 0.14f, 0.06f), White, roll: 14);
        });
        Feathers(m);
    }

    private static void Feathers(MeshBuilder m)
    {
        const int Count = 9;
        for (int i = 0; i < Count; i++)
        {
            // Whole-number division makes Count / 2 equal 4, so the fan runs evenly from -80 to 80
            // degrees with one feather upright. An even Count would make it lopsided. Alternate
            // depths keep neighbours from lying in the same plane.
            using var fanned = m.At(0, 0.8f, -0.55f - 0.12f * (i % 2), pitch: -14, roll: 20 * (i - Count / 2));
            // Applied inside the tilted frame, so each feather is thinned along its own depth and
            // not the mask's.
            using var flat = m.Stretched(z: 0.3f);
            using var rustle = m.Swaying(point => 0.05f * point.Y);
            Color vane = i % 2 == 0 ? Red : Yellow;
            m.Lathe(Vector3.Zero, [(0.2f, 0.6f, vane), (0.48f, 1.9f, White), (0.44f, 2.15f, Teal), (0, 2.9f, Teal)], sides: 6);
        }
    }

    private static void Jaw(MeshBuilder m)
    {
        m.Box(new(0, -1.65f, 0.2f), size: new(2.6f, 0.6f, 1.6f), Wood, bevel: 0.2f, taper: 1.1f);
        m.Box(new(0, -1.48f, 0.98f), size: new(2.7f, 0.28f, 0.45f), Red);
        Tombstones(m, y: -1.2f);
        // The tusks are part of the jaw and drop with it. They stand in front of the lips, so they
        // can overlap the upper mask.
        m.Mirrored(() => m.Spike(from: new(1.2f, -1.45f, 1.1f), to: new(1.45f, -0.45f, 1.35f), radius: 0.22f, White));
    }

    /// <summary>
    /// With only the height left to choose, both rows share the same columns. At -0.8 and -1.2,
    /// teeth 0.34 tall leave a slit of 0.06 when the mouth is shut.
    /// </summary>
    private static void Tombstones(MeshBuilder m, float y) =>
        m.Row(5, from: new(-0.84f, y, 1), to: new(0.84f, y, 1), _ => m.Box(Vector3.Zero, size: new(0.37f, 0.34f, 0.2f), White));

    private static void UpperArm(MeshBuilder m)
    {
        // Ends at the elbow, so 1.9 must match BossLook.UpperArmLength. The forearm's 0.7 lump is
        // wider than this log and hides its end.
        m.Tube(Vector3.Zero, to: new(0, -1.9f, 0), radius: 0.6f, Bark, sides: 8);
        m.Ring(new(0, -1.3f, 0), radius: 0.6f, thickness: 0.13f, Green, segments: 8);
    }

    private static void Forearm(MeshBuilder m)
    {
        m.Lump(Vector3.Zero, radius: 0.7f, Stone, seed: 7, sides: 8, roughness: 0.08f);
        // The sleeve stops at -1.6, exactly where the top of the hand begins.
        m.Lathe(Vector3.Zero, [(0.95f, -1.6f, Red), (0.95f, -1.3f, White), (0.92f, -1.15f, Wood), (0.7f, -0.3f, Wood)], sides: 8);
        m.Hand(Stone);
        // Flattened to 0.22 deep, the moss lies as a patch on the back of the hand, standing out
        // by about 0.2.
        m.Lump(new(0.2f, -2.1f, 0.5f), radius: 0.55f, Grass, seed: 2, stretch: new(1.2f, 0.8f, 0.4f));
    }
}
