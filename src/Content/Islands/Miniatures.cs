using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>Islands in small, with sea level at y = 0: outline, first landmark and plants. The front stays free.</summary>
public static class Miniatures
{
    public const float Scale = 0.35f;
    public const float Ground = Terrain.SeaDepth * Thickness;

    private const float Thickness = 1.6f;
    private const float LandmarkRadius = 1.9f;
    private const float LargestScale = 0.7f;

    private static readonly float[] TreeBearings = [82, 125, 235, 275];
    private static readonly float[] ShrubBearings = [48, 305];

    /// <summary>Where the landmark stands on the miniature's ground. What moves about it is not part of the shape.</summary>
    public static Site SightOf(IslandPlan plan)
    {
        Landmark landmark = plan.Landmarks[0].Piece;
        return landmark.At(x: -1.2f, z: 0, turn: 10, MathF.Min(LargestScale, LandmarkRadius / landmark.Radius));
    }

    internal static void Draw(MeshBuilder m, IslandPlan plan)
    {
        using var raised = m.At(0, Ground, 0);
        using (m.Stretched(y: Thickness))
        {
            Vector2[] shore = [.. plan.MiniatureShore.Where((_, i) => i % 2 == 0)];
            Terrain.Ground(m, plan.Land, shore, shore.Scaled(0.83f));
        }

        SightOf(plan).Bake(m);
        Plant(m, plan, plan.Land.Trees, TreeBearings);
        Plant(m, plan, plan.Land.Shrubs, ShrubBearings);
    }

    private static void Plant(MeshBuilder m, IslandPlan plan, Shape[] plants, float[] bearings)
    {
        foreach ((int i, float bearing) in bearings.Index())
        {
            Vector2 at = Coast.Heading(bearing) * plan.Coast.WaterAt(bearing) * Scale * 0.68f;
            m.Stamp(plants[(i + plan.Seed) % plants.Length], new(at.X, 0, at.Y), yaw: plan.Seed * (i + 1), scale: 0.68f);
        }
    }
}
