using Farshore.Content.Ui;

namespace Farshore.Content.Effects;

/// <summary>Light in the air: tracers, beams, vapour trails and glows.</summary>
public static class Streaks
{
    private static readonly Sprite Halo = Sprite.From(Stamps.Glow);

    /// <summary>A beam from edge to edge: a soft rim around a solid middle.</summary>
    private static readonly Texture BeamSection = Texture.Painted("Beam", 4, 64, canvas => canvas.Fill(
        Figure.Box(-4, 0, 12, 64),
        Wash.Down([.. new[] { 0, 0.35f, 1, 1, 1, 0.35f, 0 }.Select(Color.White.WithAlpha)])));

    /// <summary>
    /// A shot of light with its head at the parent. It trails along -z, and stretches with the parent's z scale.
    /// </summary>
    public static SceneObject Tracer(SceneObject parent, Color color, float length = 2.4f, float width = 0.38f)
    {
        var tracer = parent.Child("Tracer");
        tracer.Add(new TracerView(color, length, width));
        return tracer;
    }

    /// <summary>The vapour that a wing tip draws while it flies.</summary>
    public static Trail WingTrail(SceneObject point) => point.Add(
        new Trail { Seconds = 0.5f, Width = 0.13f, EndWidth = 0.04f, Color = Color.White.WithAlpha(0.8f), MinSpeed = 4.5f });

    /// <summary>A laser with a white core. The caller sets its points.</summary>
    public static LineView Beam(SceneObject owner, Color color, float width = 0.5f) => owner.Add(new LineView
    {
        Width = width,
        CoreWidth = width * 0.38f,
        Material = new Material { Color = color, Texture = BeamSection, Blend = Blend.Alpha },
    });

    public static SpriteView Glow(SceneObject parent, Color color, float size) =>
        parent.Child("Glow").Add(new SpriteView { Sprite = Halo, Color = color, Size = new Vector2(size), Additive = 0.7f });
}
