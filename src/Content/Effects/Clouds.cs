using Farshore.Content.Models.Kit;

namespace Farshore.Content.Effects;

/// <summary>Fair-weather clouds: single ones that drift, and the curtain of them that hides a change of scene.</summary>
public static class Clouds
{
    private const float OpeningSeconds = 1.2f;
    private const float ClosingSeconds = 0.45f;

    /// <summary>Half the picture's height where the curtain hangs. It is wide enough for 21:9.</summary>
    private const float HalfHeight = 3;
    private const float Parting = 12;

    /// <summary>How far the curtain has opened when the labels in the world begin to show again.</summary>
    private const float LabelsReturnAt = 0.4f;

    private static readonly Color Vapour = Color.Hex(0xF2FAFF);
    private static readonly Color Underside = Color.Hex(0xB4D4F4);
    private static readonly Sprite Mist = Sprite.From(Stamps.Dot);

    private static readonly (float Across, float Depth, float Radius)[] Lobes =
    [
        (0, 0, 1.35f), (-1.45f, 0.1f, 1), (1.5f, 0, 1.05f), (2.55f, 0.1f, 0.65f), (-2.4f, 0, 0.6f),
        (0.6f, 1, 0.85f), (-0.7f, 0.9f, 0.75f),
    ];

    private static readonly Mesh Ball = MeshBuilder.Build("Lobe", m => m.Ball(Vector3.Zero, 1, Color.White, sides: 20));

    /// <summary>About 6 long, along z, with its base near y = 0.</summary>
    private static readonly Mesh Cloud = new("Cloud", [.. Lobes.SelectMany(BuildLobe)]);

    /// <summary>A cloud that wanders gently about a point.</summary>
    public static SceneObject Drifting(SceneObject parent, Vector3 position, float scale = 1)
    {
        var cloud = parent.Child("Cloud").At(position).Scaled(scale);
        cloud.Add(new MeshView { Mesh = Cloud });
        var ahead = (position.X * 0.37f) + (position.Z * 0.11f);
        cloud.Add(new Animator { Unscaled = true }).Loop("Drift", 36, pose =>
            pose.Move(cloud, 0, 0.15f * scale * pose.Wave(4, ahead), 2 * scale * pose.Wave(1, ahead)));
        return cloud;
    }

    /// <summary>Hangs the curtain, hidden, before a camera. Its animator has the states "CloudsOut" and "CloudsIn".</summary>
    public static SceneObject Curtain(SceneObject camera)
    {
        var curtain = camera.Child("Clouds").Hidden();
        var rail = curtain.Child("Rail").At(0, 0, 9);
        var mist = rail.Child("Mist").At(0, 0, 2.5f).Add(new SpriteView { Sprite = Mist, Size = new Vector2(44) });
        var clouds = HangClouds(rail);

        void Part(Pose pose, float open)
        {
            var fieldOfView = camera.Get<Camera>()?.FieldOfView ?? 36;
            rail.At(0, 0, HalfHeight / MathF.Tan(float.DegreesToRadians(fieldOfView / 2)));
            mist.Color = Vapour.WithAlpha(Maths.Clamp01(1 - (open * 4)));
            Host.Current.Ui.BillboardAlpha = Maths.Clamp01((open - LabelsReturnAt) / (1 - LabelsReturnAt));
            foreach (var (cloud, way) in clouds)
            {
                pose.Move(cloud, way * open);
            }
        }

        curtain.Add(new LabelKeeper());
        var animator = curtain.Add(new Animator { Unscaled = true })
            .Once("CloudsOut", OpeningSeconds, pose => Part(pose, pose.Phase * pose.Phase))
            .Once("CloudsIn", ClosingSeconds, pose => Part(pose, (1 - pose.Phase) * (1 - pose.Phase)));
        animator.State("CloudsOut").At(1, () => curtain.Active = false);
        return curtain;
    }

    /// <summary>A ball that needs no light: it is painted from a blue underside to a white top.</summary>
    private static IEnumerable<Vertex> BuildLobe((float Across, float Depth, float Radius) lobe)
    {
        var centre = new Vector3(lobe.Depth, lobe.Radius * 0.45f, lobe.Across);
        return Ball.Vertices.Select(vertex => new Vertex(
            centre + (vertex.Position * new Vector3(1, 0.8f, 1) * lobe.Radius),
            Vector3.UnitY,
            Color.Lerp(Underside, Color.White, 0.6f + (vertex.Position.Y * 0.55f)),
            Glow: 1));
    }

    private static (SceneObject Cloud, Vector3 Way)[] HangClouds(SceneObject rail)
    {
        var dice = new Dice(11);
        return [.. from row in Enumerable.Range(0, 5) from column in Enumerable.Range(0, 4) select Hang(row, column)];

        (SceneObject, Vector3) Hang(int row, int column)
        {
            var x = ((column - 1.5f) * 4.4f) + (row % 2 == 0 ? -1 : 1) + dice.Range(-0.5f, 0.5f);
            var y = ((row - 2.35f) * 1.6f) + dice.Range(-0.3f, 0.3f);
            var cloud = rail.Child("Cloud").At(x, y, row * 0.4f).Turned(yaw: 90).Scaled(dice.Range(0.95f, 1.25f));
            cloud.Add(new MeshView { Mesh = Cloud, CastsShadow = false });
            return (cloud, new Vector3(MathF.Sign(x) * Parting * dice.Range(1, 1.3f), y * 0.5f, 0));
        }
    }

    /// <summary>Gives the labels back when the curtain goes, as a closed one does with its scene.</summary>
    private sealed class LabelKeeper : Component
    {
        protected override void OnDisable() => Host.Current.Ui.BillboardAlpha = 1;
    }
}
