/*
 * Models a plane factory whose hall grows with the span of the planes made in it. Works draws the
 * furnace in the lot's own space, then opens a frame at the hall's middle in which Roof and Gate
 * draw. Intake, Front, ChimneyTop and Middle are public so that code placing things on the lot can
 * use the model's own measures.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>A plane factory on its lot: a furnace, and a hall with a sawtooth roof whose gate opens toward +x.</summary>
internal static class FactoryModel
{
    public const float Intake = -3.1f;
    public const float Front = 4.5f;

    private const float Depth = 3.7f;
    private const float Eaves = 2.7f;
    private const int Teeth = 3;

    /// <summary>
    /// Works passes this height to the furnace too, so the point stays on top of the chimney.
    /// </summary>
    public static Vector3 ChimneyTop { get; } = new(WorksParts.FurnaceX, 4.9f, Intake);

    public static ShapeFamily<(Color Paint, float Span)> Works { get; } = new("Works", (m, kind) =>
    {
        m.Furnace(Intake, kind.Paint, ChimneyTop.Y);
        float width = 2 * kind.Span;
        // The frame lasts to the end of the lambda, so everything after it is measured from the
        // hall's middle, and the furnace has to come before it.
        using var hall = m.At(Front - Depth / 2, 0, Middle(kind.Span));
        m.Box(at: new(0, 0.02f, 0), size: new(Depth + 0.3f, 0.12f, width + 0.2f), Steel);
        m.Box(at: new(0, Eaves / 2, 0), size: new(Depth, Eaves, width), White, bevel: 0.18f);
        m.Box(at: new(0, 0.35f, 0), size: new(Depth + 0.08f, 0.6f, width + 0.08f), kind.Paint);
        Roof(m, width + 0.2f, kind.Paint);
        Gate(m, kind.Span + 0.4f, kind.Paint);
    });

    /// <summary>The z of the hall's middle, which is wide enough for two planes of a span.</summary>
    public static float Middle(float span) => Intake + 0.85f + span;

    private static void Roof(MeshBuilder m, float width, Color paint)
    {
        // Half a tooth. A width of 6 gives 1, with teeth centred on -2, 0 and 2 so that they meet
        // edge to edge.
        float half = width / Teeth / 2;
        m.Box(at: new(0, Eaves, 0), size: new(Depth + 0.3f, 0.22f, width + 0.1f), paint.Darker(0.25f));
        m.Row(Teeth, from: new(0, Eaves, half - width / 2), to: new(0, Eaves, width / 2 - half), _ =>
        {
            m.Profile(Depth + 0.2f, paint, [(-half, 0), (half, 0), (half, 0.22f), (-half, 1.15f)]);
            // Lays the panes along the slope, which drops from 1.15 to 0.22, hence 0.93; for a
            // half of 1 that is about 25 degrees. Change these numbers together with the profile.
            using var slope = m.At(0, 0.7f, 0, pitch: float.RadiansToDegrees(MathF.Atan2(0.93f, 2 * half)));
            m.Row(2, from: new(-0.85f, 0, 0), to: new(0.85f, 0, 0), _ =>
                m.Box(Vector3.Zero, size: new(1.2f, 0.12f, half), White, top: Glass.Glowing(0.3f)));
        });
    }

    private static void Gate(MeshBuilder m, float width, Color paint)
    {
        using var wall = m.At(Depth / 2, 0, 0);
        m.Doorway(Vector3.Zero, width, height: 2.1f, Yellow);
        m.Row(3, from: new(0.16f, 1.7f, 0), to: new(0.16f, 2.02f, 0), _ =>
            m.Slab(Vector3.Zero, size: new(0.06f, 0.13f, width), LightSteel));
        m.Plaque(at: new(0.15f, Eaves + 0.15f, 0), radius: 0.55f, Navy);
        // A window's outer edge lies at span / 2 + 1.195 from the middle, so the span must be
        // about 2.4 or more for it to stay on the wall.
        float beside = width / 2 + 0.72f;
        m.Row(2, from: new(0, 1.55f, -beside), to: new(0, 1.55f, beside), _ =>
            m.Window(Vector3.Zero, width: 0.55f, height: 0.75f, paint.Darker(0.3f)));
    }
}
