namespace Farshore.Platform.Graphics;

/// <summary>Shows a mesh at its object. Views of one mesh are drawn together, whatever their colours.</summary>
public sealed class MeshView : View
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A colour laid over the mesh by its alpha: a flash.</summary>
    public Color Overlay { get; set; } = Color.White.WithAlpha(0);

    /// <summary>This view's own texture, in place of its material's.</summary>
    public Texture? Texture { get; set; }

    public bool CastsShadow { get; set; } = true;

    public Tween TweenOverlayAlpha(float to, float seconds) =>
        this.TweenValue(() => Overlay.A, alpha => Overlay = Overlay.WithAlpha(alpha), to, seconds);

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null)
        {
            list.AddMesh(Mesh, Object.WorldMatrix, new Finish(Material, Texture, Tint, Overlay, CastsShadow));
        }
    }
}
