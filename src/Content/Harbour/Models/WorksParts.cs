/*
 * Extends MeshBuilder with parts for the harbour's buildings. Each method opens a placement at the
 * given point, draws round it in local coordinates and lets the placement end on return, so the
 * caller's own position is untouched. Layers that face the camera are set about 0.02 apart in x,
 * so that the front one stays visible.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>Details that the harbour's buildings share. All face +x, toward the camera.</summary>
internal static class WorksParts
{
    /// <summary>
    /// Must agree with BeltFoot and BeltHead: a rise of 0.8 over a run of 2.2 is 20 degrees. Move
    /// either end and this has to follow.
    /// </summary>
    public const float BeltSlope = 20;
    public const float FurnaceX = 3.6f;

    public static Vector3 BeltFoot { get; } = new(6.2f, 0.35f, 0);

    public static Vector3 BeltHead { get; } = new(4, 1.15f, 0);

    /// <summary>A furnace under a striped chimney, with a belt that climbs into its mouth from the metal bin.</summary>
    public static void Furnace(this MeshBuilder m, float z, Color paint, float chimneyHeight)
    {
        using var place = m.At(0, 0, z);
        m.Box(at: new(FurnaceX, 0.95f, 0), size: new(1.6f, 1.9f, 1.6f), Gunmetal, taper: 0.9f);
        m.Box(at: new(FurnaceX, 1.95f, 0), size: new(1.65f, 0.24f, 1.65f), paint);
        m.Box(at: new(FurnaceX + 0.74f, 1.3f, 0), size: new(0.2f, 0.95f, 1.25f), Yellow);
        m.Slab(at: new(FurnaceX + 0.82f, 1.3f, 0), size: new(0.08f, 0.7f, 1), Ember);
        // The chimney stands on y = 2 and has four bands, so its rim ends exactly at
        // chimneyHeight: 3.7 gives bands of 0.425. The height must exceed 2.8, or the collar,
        // which starts 0.2 below the rim, would dip under the third band.
        float band = (chimneyHeight - 2) / 4;
        m.Lathe(at: new(FurnaceX, 2, 0), steps:
        [
            (0.5f, 0, White), (0.47f, band, Orange), (0.44f, 2 * band, White), (0.41f, 3 * band, Orange),
            (0.39f, 4 * band - 0.2f, Dark), (0.47f, 4 * band - 0.18f, Dark), (0.47f, 4 * band, Steel), (0.32f, 4 * band, Ink),
        ]);

        float length = Vector3.Distance(BeltFoot, BeltHead);
        m.Slab(at: new(5, 0.3f, 0), size: new(0.2f, 0.6f, 0.8f), Steel);
        // Centred between the two ends and tilted so that the +x end is the low one. The head lies
        // at x = 4, inside the furnace body, whose face is near 4.4.
        using var belt = m.At((BeltFoot + BeltHead) / 2, roll: -BeltSlope);
        m.Slab(Vector3.Zero, size: new(length, 0.16f, 1), Dark);
        m.Row(7, from: new(-1, 0.085f, 0), to: new(1, 0.085f, 0), _ => m.Rectangle(Vector3.Zero, 0.05f, 0.9f, Gunmetal));
        m.Row(2, from: new(0, 0.04f, -0.55f), to: new(0, 0.04f, 0.55f), _ =>
            m.Box(Vector3.Zero, size: new(length, 0.26f, 0.14f), Yellow));
    }

    /// <summary>A dark opening in a frame, standing on the given point of a wall.</summary>
    public static void Doorway(this MeshBuilder m, Vector3 at, float width, float height, Color frame)
    {
        // The pieces are centred, so the origin is raised by half the height to make the given
        // point the foot.
        using var place = m.At(at + Vector3.UnitY * height / 2);
        // The extra 0.16 of height and the lift of 0.08 cancel at the bottom: the frame is flush
        // with the foot and shows only above and beside the opening.
        m.Box(at: new(0, 0.08f, 0), size: new(0.24f, height + 0.16f, width + 0.36f), frame);
        m.Slab(at: new(0.1f, 0, 0), size: new(0.08f, height, width), Ink);
    }

    public static void Window(this MeshBuilder m, Vector3 at, float width, float height, Color frame)
    {
        m.Box(at, size: new(0.14f, height + 0.16f, width + 0.16f), frame);
        m.Slab(at + Vector3.UnitX * 0.05f, size: new(0.08f, height, width), Glass.Glowing(0.4f));
    }

    /// <summary>Our star on a round plate.</summary>
    public static void Plaque(this MeshBuilder m, Vector3 at, float radius, Color ground)
    {
        using var wall = m.Along(Axis.X, at);
        // Applied inside the wall's placement, so it turns the star about the plate's own axis
        // rather than the building's.
        using var upright = m.At(yaw: 270);
        m.Cylinder(Vector3.Zero, radius, height: 0.12f, White, sides: 12);
        m.Roundel(at: new(0, 0.125f, 0), radius * 0.8f, ground);
    }
}
