using Farshore.Content.Effects;

namespace Farshore.Content.Ui.Menus;

/// <summary>The camera and turntable behind the menus' 3D picture.</summary>
public static class PreviewRig
{
    private const int Pixels = 900;
    private const float Pitch = 16;
    private const float FieldOfView = 22;
    private const float Distance = 6.2f;

    private static readonly RenderTexture Target = new(Pixels, Pixels);
    private static readonly Sprite Picture = Sprite.From(Target);

    /// <summary>Shows the model that <see cref="PreviewSystem"/> holds, on a clear ground.</summary>
    public static Image ModelPreview(this SceneObject parent, float size) => parent.Picture(Picture, size, size);

    /// <summary>The same where there is room at the sides: a long, low model is shown larger, up to the given width.</summary>
    public static Image ModelPreview(this SceneObject parent, float height, float widest)
    {
        var picture = parent.ModelPreview(height);
        picture.Object.Moving((element, _) => element.Scaled(MathF.Min(widest / height, 1 / PreviewSystem.i.ModelHeight)));
        return picture;
    }

    internal static void AddTo(SceneObject parent)
    {
        var rig = parent.Child("Preview").OnLayer(Layer.Preview);
        var stand = rig.Child("Camera").Turned(Pitch, 180);
        rig.Add(new PreviewSystem
        {
            previewCamera = stand.At(-stand.Forward * Distance)
                .Add(new Camera { Target = Target, FieldOfView = FieldOfView, Far = 20, Enabled = false }),
            previewHolder = rig.Child("Turntable"),
            previewParticles = rig.AddEffect(Fx.Reveal, scale: 0.5f),
        });
    }
}
