namespace Farshore.Platform.Graphics;

/// <summary>Lights the meshes around its object. Only the few brightest lights in view take effect.</summary>
public sealed class PointLight : View
{
    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 5;

    protected internal override void Draw(DrawList list) => list.AddLight(Position, Range, Color);
}
