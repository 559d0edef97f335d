/*
 * Draws the cabin once for each paint colour asked of the family; walls, trim and door keep fixed
 * colours, while the roof, helmet and lower band take the paint.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>A crew's low cabin, with a helmet on its roof and its door toward +z.</summary>
public static class BarracksModel
{
    public static Vector3 Size { get; } = new(2, 1.6f, 2);

    public static ShapeFamily<Color> Cabin { get; } = new("Barracks", (m, paint) =>
    {
        m.Box(at: new(0, 0.07f, 0), size: new(2.1f, 0.14f, 2.1f), Dark);
        m.Box(at: new(0, 0.75f, 0), size: new(1.8f, 1.3f, 1.8f), White, bevel: 0.16f);
        m.Box(at: new(0, 0.3f, 0), size: new(1.86f, 0.32f, 1.86f), paint);
        m.Box(at: new(0, 1.48f, 0), size: new(2.05f, 0.28f, 2.05f), paint, taper: 0.9f);
        // The roof's upper face is at 1.48 + 0.14 = 1.62, so 1.625 keeps this panel from
        // flickering against it.
        m.Rectangle(at: new(0, 1.625f, 0), width: 1.55f, depth: 1.55f, White);
        m.Box(at: new(0, 0.72f, 0.88f), size: new(1.05f, 1.25f, 0.16f), Yellow);
        m.Slab(at: new(0, 0.68f, 0.94f), size: new(0.8f, 1.1f, 0.08f), Ink);
        m.Ball(at: new(0, 1.72f, 0), radius: 0.52f, paint.Lighter(0.1f), stretch: new(1, 0.85f, 1));
        m.Cylinder(at: new(0, 1.62f, 0), radius: 0.64f, height: 0.1f, paint, sides: 12);
        m.Antenna(at: new(-0.7f, 1.6f, -0.7f), height: 0.7f, Red);
        // Draws both sides from one description: two portholes to a side, set at 0.89 so that they
        // start just inside the wall at 0.9, and a star on each flank of the helmet.
        m.Mirrored(() =>
        {
            m.Row(2, from: new(0.89f, 0.92f, -0.4f), to: new(0.89f, 0.92f, 0.4f), _ =>
                m.Lathe(Vector3.Zero, [(0.26f, 0, Steel), (0.24f, 0.06f, Steel), (0.18f, 0.06f, Sky)], axis: Axis.X));
            using var front = m.At(0.42f, 2.02f, 0, roll: -50);
            // Nested in the roll above, so the order of the two matters; both last until the end
            // of this lambda.
            using var upright = m.At(yaw: 270);
            m.Flat(Outline.Star(0.2f), y: 0, Yellow);
        });
    });
}
