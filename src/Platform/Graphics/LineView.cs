namespace Farshore.Platform.Graphics;

/// <summary>An unlit ribbon through world points. Its texture repeats along it, by its scale for each unit.</summary>
public sealed class LineView : View
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The width of a white line drawn down the middle, as in a laser.</summary>
    public float CoreWidth { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Whether the ribbon lies level, and is not turned to the camera. It then goes with the pictures on the ground.</summary>
    public bool IsFlat { get; set; }

    protected internal override void Draw(DrawList list)
    {
        Draw(list, new QuadInk(Material.Texture, Material.Color, Material.Blend == Blend.Additive ? 1 : 0), Width);
        if (CoreWidth > 0)
        {
            Draw(list, new QuadInk(Material.Texture, Color.White), CoreWidth);
        }
    }

    private void Draw(DrawList list, in QuadInk ink, float width)
    {
        var ribbon = new Ribbon(list, ink, IsFlat);
        var distance = 0f;
        for (var i = 0; i < Points.Count; i++)
        {
            var point = PointAt(i);
            distance += Vector3.Distance(point, PointAt(i - 1));
            var along = (distance * Material.TextureScale.X) + Material.TextureOffset.X;
            ribbon.Add(point, PointAt(i + 1) - PointAt(i - 1), width, along, opacity: 1);
        }
    }

    private Vector3 PointAt(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}
