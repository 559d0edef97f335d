namespace Farshore.Platform.Graphics;

/// <summary>Looks along its object's forward axis and draws to the window, or into a texture with a clear background.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws to the window.</summary>
    public static Camera Main =>
        Host.Current.Scenery.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 36;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    public RenderTexture? Target { get; set; }

    /// <summary>A camera with a target sees the preview layer alone, and any other sees the rest.</summary>
    public LayerMask SeenLayers => Target is null ? LayerMask.All.Without(Layer.Preview) : LayerMask.Of(Layer.Preview);

    public Viewpoint Viewpoint => new(Position, Rotation, FieldOfView, PictureSize.X / PictureSize.Y, Near, Far);

    private Vector2 PictureSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Screen units for each world unit, at a depth of 1.</summary>
    private float Focus => PictureSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var spread = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) * (Focus / local.Z);
        return new Vector3((PictureSize / 2) + spread, local.Z);
    }

    /// <summary>Screen units for each unit of a billboard canvas at a point in front of the camera, and 0 behind it.</summary>
    public float BillboardScale(Vector3 point)
    {
        var depth = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)).Z;
        return depth <= 0 ? 0 : Canvas.BillboardGrowth(depth) * Focus / depth / Canvas.UnitsPerWorldUnit;
    }

    /// <summary>The point that shows at a screen point, at a depth along the camera's axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth)
    {
        var local = new Vector3((screenPoint - (PictureSize / 2)) * (depth / Focus), depth);
        return Position + Vector3.Transform(local, Rotation);
    }

    protected override void OnEnable() => Host.Current.Scenery.Cameras.Add(this);

    protected override void OnDisable() => Host.Current.Scenery.Cameras.Remove(this);
}
