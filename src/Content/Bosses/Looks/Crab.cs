/*
 * Builds the crab's figure as a BossLook, handing over one drawing method for each part that
 * BossRig joins up. Legs and Torso measure heights from the ground, Head and Jaw from the head's
 * centre, and the arm halves downward from their own joints. Stalk and Crown are pieces of the
 * head, so they move with it. Much of the drawing is done once and mirrored, and parts overlap
 * where they meet so that the joints can turn without showing gaps.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Bosses.Looks;

/// <summary>The tropics' boss: a crowned crab on stilts, with eyes on stalks.</summary>
internal static class Crab
{
    private static readonly Color Shell = Color.Hex(0xF2503A);
    private static readonly Color Belly = Color.Hex(0xFFDDB0);
    /// <summary>
    /// Look reads this while it is being set up, and static initialisers run from top to bottom, so
    /// it must stay above Look.
    /// </summary>
    private static readonly Color Glare = Color.Hex(0xFFD21E);

    public static BossLook Look { get; } = new(
        new("Crab's legs", Legs),
        new("Crab's belly", Torso),
        new("Pearl", m => m.Gem(new(0, 4.3f, 1.6f), radius: 0.68f, Yellow, Teal, sides: 10)),
        new("Crab's shell", Head),
        new("Crab's mouth", Jaw),
        new("Crab's arm", UpperArm),
        new("Pincer", Forearm))
    {
        // The shell's lower rim is 1 below the head's centre, at 5.1, so it hangs over the belly,
        // which ends at 5.8. Eye sits at the front of the eyeball that Stalk draws about (0.95,
        // 2.2, 1.2), so move the two together.
        HeadAt = new(0, 6.1f, 0.1f),
        Eye = new(0.95f, 2.2f, 1.75f),
        Light = Glare,
        Stance = (40, 62),
    };

    private static void Legs(MeshBuilder m)
    {
        // This ball reaches from about 2.4 to 4.0, past the waist joint at 3.7 and into the belly,
        // so the hips stay closed when the upper body turns.
        m.Ball(new(0, 3.2f, 0), radius: 1.5f, DarkRed, stretch: new(1, 0.55f, 1));
        m.Mirrored(() =>
        {
            foreach (float yaw in (float[])[-42, -2, 40])
            {
                // The turn ends with each pass of the loop, so the yaws do not add up. Three legs
                // here and their mirror images make six.
                using var leg = m.At(yaw: yaw);
                m.Horn(
                    [new(1, 3.1f, 0), new(2.6f, 3.1f, 0), new(3.4f, 1.5f, 0), new(3.2f, -0.1f, 0)], radius: 0.52f, Shell, Belly);
                m.Spike(from: new(2.65f, 3.3f, 0), to: new(3.05f, 3.95f, 0), radius: 0.22f, Belly);
            }
        });
    }

    private static void Torso(MeshBuilder m)
    {
        using var oval = m.Stretched(z: 0.85f);
        Color seam = Belly.Darker(0.18f);
        // Each step is a radius, a height and a colour. Stepping in by 0.1 just above each darker
        // seam makes the belly look like overlapping plates.
        m.Lathe(Vector3.Zero, sides: 12, steps:
        [
            (1.2f, 3.4f, Belly), (1.8f, 3.85f, seam), (1.7f, 3.95f, Belly), (2.2f, 4.45f, seam), (2.1f, 4.55f, Belly),
            (2.5f, 5.1f, Belly), (2.4f, 5.8f, Belly),
        ]);
    }

    private static void Head(MeshBuilder m)
    {
        // Only the shell is flattened. The block ends here so that the mouth, stalks and crown
        // keep their true depth.
        using (m.Stretched(z: 0.8f))
        {
            m.Lathe(Vector3.Zero, sides: 12, steps:
            [
                (2.3f, -1, DarkRed), (2.85f, -0.45f, Shell), (3, 0.1f, Shell.Lighter(0.15f)), (2.8f, 0.45f, Shell),
                (2.1f, 1.15f, Shell.Lighter(0.08f)), (0.9f, 1.55f, Shell),
            ]);
        }

        m.Box(new(0, -0.35f, 2.1f), size: new(2.2f, 0.85f, 0.5f), Ink, bevel: 0.2f, taper: 1.15f);
        // These tips hang to -0.33 while the jaw's two teeth reach up to -0.17. The lower ones
        // stand at 0.75 to each side, between upper teeth at 0.57 and 0.95, so the bite interlocks
        // when shut.
        m.Teeth(count: 6, middle: new(0, 0.05f, 2.4f), width: 1.9f, length: -0.38f);
        m.Mirrored(() =>
        {
            Stalk(m);
            m.Spike(from: new(2.3f, 0.5f, 0.9f), to: new(3.1f, 1.35f, 1.2f), radius: 0.34f, Belly);
            m.Spike(from: new(2.2f, 0.7f, -0.3f), to: new(3, 1.9f, -0.4f), radius: 0.4f, Belly);
            m.Spike(from: new(1.5f, 0.6f, -1.4f), to: new(2.1f, 1.6f, -2.1f), radius: 0.36f, Belly);
        });
        m.Spike(from: new(0, 0.6f, -1.8f), to: new(0, 1.4f, -2.7f), radius: 0.4f, Belly);
        Crown(m);
    }

    private static void Stalk(MeshBuilder m)
    {
        m.Tube(from: new(0.75f, 0.8f, 1.1f), to: new(0.95f, 1.9f, 1.2f), radius: 0.3f, Shell, endRadius: 0.22f, sides: 8);
        // From here on, positions count from the eyeball's centre, and the roll tilts pupil and
        // lid together.
        using var eye = m.At(0.95f, 2.2f, 1.2f, roll: 22);
        m.Ball(Vector3.Zero, radius: 0.62f, White, sides: 12, footShade: 0);
        m.Cylinder(new(0, -0.05f, 0.45f), radius: 0.32f, height: 0.18f, Glare.Glowing(), axis: Axis.Z);
        // Set 0.05 further forward than the iris, so that it is not hidden inside it.
        m.Cylinder(new(0, -0.05f, 0.5f), radius: 0.17f, height: 0.17f, Ink, sides: 8, axis: Axis.Z);
        m.Lathe(
            Vector3.Zero, [(0.7f, 0.17f, DarkRed), (0.62f, 0.36f, Shell), (0.42f, 0.6f, Shell), (0, 0.72f, Shell)], sides: 12);
    }

    private static void Crown(MeshBuilder m)
    {
        // The shell's top is at 1.55, so a crown starting at 1.4 sinks in a little and its tilt
        // opens no gap.
        using var tilted = m.At(0, 1.4f, -0.3f, roll: -7);
        m.Lathe(
            Vector3.Zero,
            [(0.95f, 0, Gold), (0.95f, 0.25f, Yellow), (0.85f, 0.3f, Yellow), (1.05f, 1.1f, DarkRed), (0, 1.5f, DarkRed)]);
        // Six points lie 60 degrees apart, so starting a quarter turn round puts one at the front
        // and one at the back.
        m.Around(6, startYaw: 90, draw: _ =>
        {
            m.Spike(from: new(0.8f, 0.9f, 0), to: new(1.15f, 1.9f, 0), radius: 0.32f, Yellow);
            m.Ball(new(1.15f, 1.9f, 0), radius: 0.17f, White, sides: 6);
            m.Ball(new(0.92f, 0.65f, 0), radius: 0.16f, Teal, sides: 6);
        });
    }

    private static void Jaw(MeshBuilder m)
    {
        m.Box(new(0, -0.78f, 2.1f), size: new(2.1f, 0.4f, 0.85f), Shell, bevel: 0.15f, taper: 1.1f);
        m.Teeth(count: 2, middle: new(0, -0.62f, 2.42f), width: 1.5f, length: 0.45f);
    }

    private static void UpperArm(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.7f, DarkRed);
        // Stretched to 1.9 times its radius, it reaches from the shoulder down to about -2.05,
        // just past the elbow at -1.9.
        m.Ball(new(0, -1, 0), radius: 0.55f, Shell, stretch: new(1, 1.9f, 1));
    }

    private static void Forearm(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, radius: 0.55f, DarkRed);
        m.Cylinder(new(0, -0.75f, 0), radius: 0.66f, height: 0.36f, Yellow);
        m.Ball(new(0, -1.6f, 0), radius: 1.15f, Shell, stretch: new(1.1f, 1, 0.8f));
        // The pincer reaches 4.15 down, well beyond the rig's Hand point at 2.4, which lies in the
        // ball at its root.
        m.Horn([new(0.55f, -2, 0), new(0.95f, -2.95f, 0), new(0.65f, -3.7f, 0), new(0, -4.15f, 0)], radius: 0.68f, Shell, Belly);
        m.Horn([new(-0.65f, -2.1f, 0), new(-1.05f, -2.9f, 0), new(-0.65f, -3.75f, 0)], radius: 0.48f, Shell, Belly);
        // These point from the big claw toward -x, into the gap between the claws. The next row
        // points outward.
        m.Row(2, from: new(0.45f, -2.85f, 0), to: new(0.4f, -3.3f, 0), _ =>
            m.Spike(Vector3.Zero, new(-0.45f, 0, 0), 0.2f, White));
        m.Row(2, from: new(1.1f, -1.2f, 0), to: new(1.2f, -1.9f, 0), _ =>
            m.Spike(Vector3.Zero, new(0.55f, 0.1f, 0), 0.24f, Belly));
    }
}
