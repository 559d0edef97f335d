/*
 * Composes two pieces of deck clutter from primitives and shared props. Scoped transforms place
 * the parts, so a part's position counts from the innermost scope still open.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>Low things that make a deck look lived on. Each is about 2.4 long, along z, and faces +x.</summary>
public static class ClutterModels
{
    public static Shape Workbench { get; } = new("Workbench", m =>
    {
        // Placed before the bench's transform opens, so its position is in the model's own axes.
        m.Put(Props.Barrel[Yellow], at: new(0.1f, 0, 0.98f));
        // The quarter turn brings the drawers, modelled on the +z side, round to +x.
        using var bench = m.At(0, 0, -0.3f, yaw: 90);
        m.Box(at: new(0, 0.4f, 0), size: new(1.6f, 0.8f, 0.9f), Red);
        m.Box(at: new(0, 0.85f, 0), size: new(1.8f, 0.14f, 1.05f), White);
        // Two rows, mirrored, make four drawers.
        m.Mirrored(() => m.Row(2, from: new(0.38f, 0.26f, 0.45f), to: new(0.38f, 0.56f, 0.45f), _ =>
        {
            m.Box(Vector3.Zero, size: new(0.64f, 0.23f, 0.08f), DarkRed);
            m.Slab(at: new(0, 0.02f, 0.05f), size: new(0.24f, 0.05f, 0.05f), White);
        }));
        using (m.At(-0.4f, 0.98f, 0))
        {
            // Each slab crosses the centre and makes two teeth. The quarter turns of Around,
            // combined with -45 * i, spread four slabs over eight directions.
            m.Around(4, i => m.Slab(Vector3.Zero, size: new(0.76f, 0.1f, 0.16f), Yellow, yaw: -45 * i));
            m.Cylinder(at: new(0, -0.06f, 0), radius: 0.29f, height: 0.14f, Yellow, sides: 8);
            m.Cylinder(Vector3.Zero, radius: 0.12f, height: 0.1f, Dark, sides: 8);
        }

        using var spanner = m.At(0.42f, 0.96f, 0, yaw: 35);
        m.Slab(Vector3.Zero, size: new(0.12f, 0.07f, 0.56f), Steel);
        m.Slab(at: new(0, 0, 0.25f), size: new(0.32f, 0.08f, 0.1f), Steel);
        // The jaws reach from 0.06 to 0.16 on either side, which leaves a gap of 0.12 and ends
        // flush with the 0.32 wide head.
        m.Mirrored(() => m.Slab(at: new(0.11f, 0, 0.35f), size: new(0.1f, 0.08f, 0.2f), Steel));
        m.Box(at: new(0, 0, -0.17f), size: new(0.17f, 0.11f, 0.34f), Blue);
    });

    public static Shape Cargo { get; } = new("Cargo", m =>
    {
        // The uneven yaws and scales keep the two crates from looking like copies.
        m.Put(Props.Crate, at: new(0.05f, 0, -0.65f), yaw: 10, scale: 1.3f);
        m.Put(Props.Crate, at: new(0.25f, 0, 0.3f), yaw: -14, scale: 0.9f);
        m.Put(Props.Barrel[Blue], at: new(-0.35f, 0, 0.45f));
        m.Put(Props.Barrel[Orange], at: new(0.05f, 0, 1));
    });
}
