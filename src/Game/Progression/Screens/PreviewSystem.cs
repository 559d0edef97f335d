namespace Farshore.Game.Progression.Screens;

/// <summary>Holds the model that the menus show in 3D, in front of a camera of its own.</summary>
public sealed class PreviewSystem : Component
{
    private const float SecondsPerTurn = 8;
    private const float FixedYaw = 45;

    public required Camera previewCamera;
    public required SceneObject previewHolder;
    public ParticleEffect? previewParticles;

    private SceneObject? previewTransform;

    public static PreviewSystem i => Singleton<PreviewSystem>.Value;

    /// <summary>The share of the picture's height that the model needs. It is small for a long, low one.</summary>
    public float ModelHeight { get; private set; } = 1;

    public SceneObject? CreatePreview(Template? template, bool inputRotating)
    {
        if (template is null)
        {
            return null;
        }

        previewTransform?.Destroy();
        previewCamera.Enabled = true;
        previewHolder.SnapScale(1);
        previewHolder.LocalAngles = new Vector3(0, inputRotating ? 0 : FixedYaw, 0);
        previewTransform = Fitted(template.Build().OnLayer(Layer.Preview));
        previewTransform.SetParent(previewHolder, keepWorld: false);
        if (inputRotating)
        {
            previewHolder.TweenSpin(new Vector3(0, 360, 0), SecondsPerTurn).Eased(Ease.Linear).Looping().Unscaled();
        }

        return previewTransform;
    }

    public void CreateParticles() => previewParticles?.Play();

    public void SetPosition(Vector3 position) => previewHolder.LocalPosition = position;

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnLateFrame()
    {
        // Nothing shows the picture outside the menus, so it is not drawn there.
        if (!ScreensSystem.i.IsShowing && !PopupsSystem.i.isPopupActive)
        {
            previewCamera.Enabled = false;
        }
    }

    /// <summary>Centres a model of any size, and scales it to stay within one unit of the holder as it turns.</summary>
    private SceneObject Fitted(SceneObject model)
    {
        var (low, high) = Framing.Box(model);
        var half = (high - low) / 2;
        var sweep = MathF.Max(half.X, half.Z);
        var (tiltSin, tiltCos) = MathF.SinCos(float.DegreesToRadians(previewCamera.Object.Angles.X));
        var height = MathF.Max(half.Y * tiltCos + sweep * tiltSin, Maths.Tiny);
        var scale = 1f / MathF.Max(sweep, height);
        ModelHeight = height * scale;
        model.LocalPosition = (model.LocalPosition - low - half) * scale;
        model.LocalScale *= scale;
        foreach (var animator in model.AllInChildren<Animator>())
        {
            animator.Unscaled = true;
        }

        return model;
    }
}
