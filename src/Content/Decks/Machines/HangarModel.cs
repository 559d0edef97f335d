/*
 * Builds an arched hangar whose paint and width vary while its length and height stay fixed.
 * Hangar nests several arches of different size and depth to make walls, raised bands and a dark
 * doorway. Arch skins the space between two rings of points, and Rib gives each point. Emblem asks
 * Rib for the same points, so the badge follows the roof at any width.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>An arched hangar with its door toward +z.</summary>
public static class HangarModel
{
    public const float Length = 2.9f;
    public const float Height = 1.7f;

    /// <summary>
    /// Emblem sits between corners 2 and 3, so another count here also moves the badge around the
    /// arch.
    /// </summary>
    private const int Panels = 8;

    public static ShapeFamily<(Color Paint, float Width)> Hangar { get; } = new("Hangar", (m, kind) =>
    {
        const float Door = Length / 2;
        float half = kind.Width / 2;
        m.Box(at: new(0, -0.1f, 0), size: new(kind.Width + 0.3f, 0.32f, Length + 0.1f), Steel);
        // The wall runs from z = -1.40 to 1.35, so its ends lie hidden within the larger end
        // bands, which reach -1.45 and 1.45.
        Arch(m, half - 0.1f, Height - 0.1f, from: 0.05f - Door, to: Door - 0.1f, (_, side) => side % 2 == 0 ? White : Cream);
        Arch(m, half, Height, from: -Door, to: 0.3f - Door, (_, _) => kind.Paint);
        Arch(m, half - 0.04f, Height - 0.04f, from: -0.62f, to: 0.62f, (_, _) => kind.Paint.Lighter(0.08f));
        Arch(m, half, Height, from: Door - 0.3f, to: Door, (band, side) => band == 0 && side % 2 == 1 ? Dark : Yellow);
        // Reaches z = 1.47, just past the front band at 1.45, so the dark doorway is not buried.
        Arch(m, half - 0.22f, Height - 0.22f, from: Door - 0.1f, to: Door + 0.02f, (_, _) => Ink);
        m.Ball(at: new(0, Height + 0.06f, Door - 0.15f), radius: 0.14f, Ember);
        m.Mirrored(() => Emblem(m, half));
    });

    private static Vector2 Rib(float half, float height, int corner)
    {
        // Squarer than an ellipse, so that wings clear the walls.
        (float sin, float cos) = MathF.SinCos(MathF.PI * corner / Panels);
        // Abs keeps Pow from returning NaN for a negative base, and CopySign puts the left half
        // back at negative x. Corner 2 gives about (0.78 half, 0.76 height), where an ellipse
        // gives 0.71 of each.
        return new Vector2(half * MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.7f), cos), height * MathF.Pow(MathF.Abs(sin), 0.8f));
    }

    private static void Arch(MeshBuilder m, float half, float height, float from, float to, Func<int, int, Coat> coat)
    {
        Vector3[] Ring(float z) => [.. Enumerable.Range(0, Panels + 1).Select(i => new Vector3(Rib(half, height, i), z))];
        m.Skin([Ring(from), Ring(to)], coat);
    }

    private static void Emblem(MeshBuilder m, float half)
    {
        (Vector2 low, Vector2 high) = (Rib(half, Height, 2), Rib(half, Height, 3));
        // The panel's angle above the horizontal: with half = 1.5 it rises 0.31 over a run of
        // 0.41, about 37 degrees.
        float slope = float.RadiansToDegrees(MathF.Atan2(high.Y - low.Y, low.X - high.X));
        using var panel = m.At(new Vector3((low + high) / 2, 0), roll: -slope);
        using var upright = m.At(yaw: 270);
        m.Cylinder(at: new(0, -0.1f, 0), radius: 0.52f, height: 0.14f, White, sides: 12);
        m.Roundel(at: new(0, 0.045f, 0), radius: 0.42f, Navy);
    }
}
