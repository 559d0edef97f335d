/*
 * Models the lighthouse as two shapes, so that the builder can spin the lantern while the tower
 * stands still.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>The lighthouse on the harbour's point.</summary>
internal static class LighthouseModel
{
    /// <summary>
    /// The lantern's cylinder starts 0.45 below this, on the gallery floor at 4.7, and ends at
    /// 5.65, where the roof begins. Change the three together.
    /// </summary>
    public const float LanternHeight = 5.15f;

    public static Shape Tower { get; } = new("Lighthouse", m =>
    {
        // Each step is a radius, a height and a colour, from the ground up.
        m.Lathe(Vector3.Zero, sides: 12, steps:
        [
            (1.6f, 0, Concrete), (1.5f, 0.35f, Concrete.Lighter()), (1.2f, 0.36f, White), (1.08f, 1.5f, Red),
            (0.98f, 2.5f, White), (0.88f, 3.5f, Red), (0.8f, 4.4f, Dark), (1.2f, 4.55f, Dark), (1.2f, 4.7f, LightSteel),
        ]);
        m.Doorway(at: new(1.08f, 0.36f, 0), width: 0.45f, height: 0.8f, Blue);
        m.Window(at: new(0.9f, 3, 0), width: 0.2f, height: 0.34f, Navy);
        m.Ring(at: new(0, 5.05f, 0), radius: 1.12f, thickness: 0.045f, White);
        m.Around(8, _ => m.Tube(from: new(1.12f, 4.7f, 0), to: new(1.12f, 5.05f, 0), radius: 0.04f, White, sides: 4));
        m.Lathe(at: new(0, 5.65f, 0), [(0.95f, 0, DarkRed), (0.95f, 0.12f, Red), (0.08f, 0.85f, Red)], sides: 12);
        m.Ball(at: new(0, 6.55f, 0), radius: 0.16f, Yellow);
    });

    public static Shape Lantern { get; } = new("Lantern", m =>
    {
        m.Cylinder(at: new(0, -0.45f, 0), radius: 0.55f, height: 0.95f, Lamp);
        // A plain cylinder looks the same at every angle, so these three slabs are what makes the
        // turning visible.
        m.Around(3, _ => m.Slab(at: new(0.54f, 0, 0), size: new(0.1f, 0.95f, 0.3f), Orange));
    });
}
