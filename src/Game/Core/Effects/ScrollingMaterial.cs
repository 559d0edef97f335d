namespace Farshore.Game.Core.Effects;

/// <summary>Runs a texture along its mesh, as on a conveyor belt.</summary>
public sealed class ScrollingMaterial : Component
{
    public float Speed;

    private Material material = null!;
    private float factor;

    protected override void OnCreate()
    {
        var view = Require<MeshView>();
        view.Material = material = view.Material.Copy();
        factor = material.TextureScale.Y / Object.LocalScale.Z;
    }

    protected override void OnFrame() => material.TextureOffset += Vector2.UnitY * (Clock.Delta * Speed * factor);
}
