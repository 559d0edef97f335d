namespace Farshore.Content.Effects;

/// <summary>Light in the air: tracers, beams, vapour trails and glows.</summary>
public static class Streaks
{
    private static readonly Sprite Halo = Sprite.From(Stamps.Glow);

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
    public static Trail WingTrail(SceneObject point) => point.Add(new Trail
    {
        Color = Color.White.WithAlpha(0.8f),
        Seconds = 0.5f,
        Width = 0.2f,
        EndWidth = 0.04f,
        MinSpeed = 3.8f,
    });

    /// <summary>A laser with a white core. The caller sets its points.</summary>
    public static LineView Beam(SceneObject owner, Color color, float width = 0.5f) => owner.Add(new LineView
    {
        Width = width,
        CoreWidth = width * 0.38f,
        Material = new Material { Color = color, Texture = Stamps.Beam, Blend = Blend.Alpha },
    });

    public static SpriteView Glow(SceneObject parent, Color color, float size) =>
        parent.Child("Glow").Add(new SpriteView { Sprite = Halo, Color = color, Size = new Vector2(size), Additive = 0.7f });
}
