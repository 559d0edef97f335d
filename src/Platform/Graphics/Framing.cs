namespace Farshore.Platform.Graphics;

/// <summary>Measures models, dormant or live, and finds where a camera must stand to show one whole.</summary>
public static class Framing
{
    private const float Margin = 1.08f;

    /// <summary>The box in the world around the meshes that a model shows.</summary>
    public static (Vector3 Low, Vector3 High) Box(SceneObject model)
    {
        var points = Points(model).ToList();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    /// <summary>Where a camera with the given rotation just fits the model, and how far that is from its middle.</summary>
    public static (Vector3 Eye, float Distance) Fit(SceneObject model, Quaternion rotation, float fieldOfView, float aspect)
    {
        var toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var slope = new Vector2(aspect, 1) * (MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) / Margin);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (depthSum, count) = (0f, 0);

        // Each side of the view is slid inward until it touches the model; the eye lies where opposite sides meet.
        foreach (var point in Points(model).Select(point => Vector3.Transform(point, toCamera)))
        {
            low = Vector2.Min(low, new Vector2(point.X, point.Y) + (slope * point.Z));
            high = Vector2.Max(high, new Vector2(point.X, point.Y) - (slope * point.Z));
            (depthSum, count) = (depthSum + point.Z, count + 1);
        }

        var depths = (low - high) / (2 * slope);
        var eye = new Vector3((low + high) / 2, MathF.Min(depths.X, depths.Y));
        return (Vector3.Transform(eye, rotation), MathF.Max((depthSum / count) - eye.Z, 0.01f));
    }

    /// <summary>Soft shadows and blurs are left out: they would shrink an icon and stain its corners.</summary>
    internal static IEnumerable<MeshView> ShownMeshes(SceneObject model) =>
        model.Components.ToArray().OfType<MeshView>().Where(view => view is { Enabled: true, Mesh: not null })
            .Where(view => view is not { CastsShadow: false, Material: { Blend: Blend.Alpha, Shading: Shading.Unlit } })
            .Concat(model.Children.Where(child => child.Active).SelectMany(ShownMeshes));

    private static IEnumerable<Vector3> Points(SceneObject model) => ShownMeshes(model)
        .SelectMany(view => view.Mesh!.Vertices.Select(vertex => view.Object.ToWorld(vertex.Position)))
        .DefaultIfEmpty(model.Position);
}
