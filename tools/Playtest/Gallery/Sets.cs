using Farshore.Content.Scenes;

namespace Farshore.Playtest.Gallery;

/// <summary>Ready-made surroundings for a picture.</summary>
public static class Sets
{
    public const float SeaLevel = SceneBasics.SeaLevel;

    private const float StudioFieldOfView = 20;
    private const float Gap = 0.5f;

    private static readonly Mesh Floor = BuildFloor(Color.Hex(0xEFE6D2), halfSide: 20);

    /// <summary>Stands models in rows on a pale floor, the first at the front left, and frames them all.</summary>
    /// <param name="shoot">The picture.</param>
    /// <param name="models">They face +z, as all models do.</param>
    /// <param name="columns">How many to a row; by default, what suits the picture's shape.</param>
    /// <param name="turn">Degrees by which each is turned from facing the camera.</param>
    /// <param name="pitch">How steeply the camera looks down.</param>
    public static Shoot Studio(this Shoot shoot, IEnumerable<Template> models, int columns = 0, float turn = 32, float pitch = 24)
    {
        var cast = models.Select(model => model.Build().Turned(yaw: 90 + turn)).ToList();
        var perRow = columns > 0 ? columns : (int)MathF.Ceiling(MathF.Sqrt(cast.Count * 1.6f));
        return shoot.Studio(stage => LineUp(stage, cast.Chunk(perRow), pitch), pitch);
    }

    /// <summary>Frames whatever is built on a pale floor at y = 0. The camera looks along -x, with +z to its right.</summary>
    public static Shoot Studio(this Shoot shoot, Action<SceneObject> build, float pitch = 24) => shoot.Open(scene =>
    {
        var stage = scene.Root("Stage");
        build(stage);
        var stand = scene.Root("Camera").Turned(pitch, 270);
        var (eye, distance) = Framing.Fit(stage, stand.Rotation, StudioFieldOfView, Screen.Size.X / Screen.Size.Y);
        stand.At(eye).Add(new Camera { FieldOfView = StudioFieldOfView, Near = distance / 20, Far = distance * 20 });
        var floor = scene.Root("Floor").At(eye.X - distance, -0.01f, eye.Z).Scaled(distance / 10);
        floor.Add(new MeshView { Mesh = Floor, CastsShadow = false });
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (distance * 1.3f, distance * 2.4f);
    });

    /// <summary>Builds on the open sea, which lies at the game's level. Follow it with <see cref="Shoot.LookAt"/>.</summary>
    public static Shoot AtSea(this Shoot shoot, Action<SceneObject> build) => shoot.Open(scene =>
    {
        scene.Root("Sea").At(0, SeaLevel, 0).Add(new Sea());
        build(scene.Root("Stage"));
    });

    private static void LineUp(SceneObject stage, IEnumerable<SceneObject[]> rows, float pitch)
    {
        var front = 0f;
        foreach (var row in rows)
        {
            var boxes = Array.ConvertAll(row, Framing.Box);
            var left = -(boxes.Sum(box => box.High.Z - box.Low.Z + Gap) - Gap) / 2;
            foreach (var (model, (low, high)) in row.Zip(boxes))
            {
                model.LocalPosition += new Vector3(front - high.X, MathF.Max(0, -low.Y), left - low.Z);
                model.SetParent(stage, keepWorld: false);
                left += high.Z - low.Z + Gap;
            }

            // The next row stands far enough back to be seen over this one.
            var slope = MathF.Tan(float.DegreesToRadians(pitch));
            front -= boxes.Max(box => ((box.High.X - box.Low.X) * 0.8f) + ((box.High.Y - box.Low.Y) * 0.8f / slope)) + Gap;
        }
    }

    /// <summary>A square of many tiles, since fog is worked out at vertices.</summary>
    private static Mesh BuildFloor(Color color, int halfSide)
    {
        Vector3[] tile = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0), new(1, 0, 1), new(1, 0, 0)];
        var steps = Enumerable.Range(-halfSide, halfSide * 2).ToList();
        var corners = from x in steps from z in steps from corner in tile select corner + new Vector3(x, 0, z);
        return new Mesh("Studio floor", [.. corners.Select(corner => new Vertex(corner, Vector3.UnitY, color))]);
    }
}
