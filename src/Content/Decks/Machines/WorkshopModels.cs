/*
 * Builds three fixed meshes for the workshop area: the drone works, an ingot bin and a mortar.
 * Each is drawn from its base upward around its own origin, and takes no paint or size from its
 * caller. Later pieces overlap or stand slightly proud of earlier ones, so a change to one size
 * often needs a matching change to its neighbours.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>The drone works, its metal locker and the bomb pad's mortar.</summary>
public static class WorkshopModels
{
    /// <summary>A block with a launch ring on its roof and its door toward +x.</summary>
    public static Shape DroneWorks { get; } = new("Drone works", m =>
    {
        m.Box(at: new(0, 0.1f, 0), size: new(2.2f, 0.2f, 2.2f), Dark);
        m.Box(at: new(0, 0.8f, 0), size: new(1.95f, 1.3f, 1.95f), Purple, bevel: 0.2f, taper: 0.92f);
        m.Box(at: new(0, 1.48f, 0), size: new(2, 0.22f, 2), White, bevel: 0.09f);
        m.Box(at: new(0.94f, 0.75f, 0), size: new(0.18f, 1, 1.5f), Yellow);
        // The dark door reaches x = 1.05, and its yellow frame 1.03, so the door stays visible in
        // front.
        m.Slab(at: new(1.01f, 0.72f, 0), size: new(0.08f, 0.78f, 1.26f), Ink);
        m.Cylinder(at: new(0, 1.58f, 0), radius: 0.3f, height: 0.26f, Gunmetal);
        // Starting at 45 degrees puts the four arms over the block's corners. Each begins inside
        // the mast, whose top is at 1.84, and ends under its ring.
        m.Around(4, startYaw: 45, draw: _ =>
        {
            m.Tube(from: new(0, 1.72f, 0), to: new(0, 1.74f, 0.7f), radius: 0.06f, Gunmetal, sides: 4);
            m.Ring(at: new(0, 1.78f, 0.75f), radius: 0.3f, thickness: 0.06f, Energy, segments: 8);
        });
    });

    /// <summary>An open bin with hazard stripes, for ingots.</summary>
    public static Shape MetalBin { get; } = new("Metal bin", m =>
    {
        m.Box(at: new(0, 0.14f, 0), size: new(1.9f, 0.28f, 1.5f), Gunmetal, top: Dark);
        m.Box(at: new(-0.9f, 0.5f, 0), size: new(0.14f, 0.8f, 1.5f), Steel);
        m.Row(2, from: new(0, 0.36f, -0.72f), to: new(0, 0.36f, 0.72f), _ =>
        {
            m.Box(Vector3.Zero, size: new(1.9f, 0.4f, 0.26f), Steel, bevel: 0.02f);
            // The wall's top is 0.2 above its centre, so the strip floats 0.005 over it. A length
            // of 1.8 makes five blocks of 0.36, with yellow at both ends.
            MachineParts.HazardStrip(m, at: new(0, 0.205f, 0), length: 1.8f);
        });
    });

    /// <summary>Points up and toward -x.</summary>
    public static Shape Mortar { get; } = new("Mortar", m =>
    {
        m.Lathe(Vector3.Zero, [(0.8f, 0, Dark), (0.76f, 0.12f, Yellow), (0.6f, 0.16f, Steel), (0.45f, 0.4f, Steel)], sides: 12);
        // Tilts only what follows, so the base stays level. The barrel turns about a point just
        // above the base's top at 0.4, and its narrow lower end, 0.25 below that point, stays sunk
        // in the base.
        using var raised = m.At(0, 0.45f, 0, roll: 28);
        m.Lathe(Vector3.Zero, steps:
        [
            (0.25f, -0.25f, Red), (0.46f, 0, Red), (0.48f, 0.45f, White), (0.48f, 0.6f, Red), (0.46f, 0.85f, Dark),
            (0.56f, 0.9f, Dark), (0.56f, 1.1f, Steel), (0.4f, 1.11f, Ink),
        ]);
    });
}
