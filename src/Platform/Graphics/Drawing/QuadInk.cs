namespace Farshore.Platform.Graphics.Drawing;

/// <summary>What a quad or a ribbon is painted with.</summary>
public readonly struct QuadInk(Texture? texture, Color color, float additive = 0)
{
    /// <summary>A window above every sheet, which is read as white: a plain quad can then be drawn with any other.</summary>
    private static readonly Vector4 Plain = new(0, -1, 0, 0);

    private readonly Vector4 window = texture?.Window ?? Plain;
    private readonly Vector4 premultiplied = new Vector4(color.R, color.G, color.B, 1 - additive) * color.A;

    public Texture? Sheet { get; } = texture?.Sheet;

    public QuadVertex At(Vector3 position, float u, float v, float opacity = 1) =>
        new(position, new Vector2(window.X + (u * window.Z), window.Y + (v * window.W)), premultiplied * opacity);

    public Quad Cover(Vector3 centre, Vector3 right, Vector3 up) => new(
        Sheet,
        At(centre - right + up, 0, 0),
        At(centre + right + up, 1, 0),
        At(centre + right - up, 1, 1),
        At(centre - right - up, 0, 1));
}
