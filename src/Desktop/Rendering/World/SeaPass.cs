using Farshore.Desktop.Rendering.Device;

namespace Farshore.Desktop.Rendering.World;

/// <summary>Draws the sea, and the sky where the horizon is in view.</summary>
internal sealed class SeaPass
{
    private const int Tiles = 8;

    private readonly Gpu gpu;
    private readonly ShaderProgram water;
    private readonly ShaderProgram sky;
    private readonly QuadStream<Vector2> grid;
    private readonly ShoreField shores;

    public SeaPass(Gpu gpu)
    {
        this.gpu = gpu;
        var pattern = Task.Run(WavePattern.Paint);
        shores = new ShoreField(gpu);
        sky = new ShaderProgram(gpu, "Sky");
        water = new ShaderProgram(gpu, "Sea");
        water.Set("waves", TextureUnits.Waves);
        water.Set("shores", TextureUnits.Shores);
        var waves = GpuTexture.From(gpu, pattern.Result, WavePattern.Size, WavePattern.Size, Sampling.Tiled);
        waves.AddMipmaps();
        gpu.Bind(waves.Handle, TextureUnits.Waves);
        grid = new QuadStream<Vector2>(gpu, VertexField.Floats(2));
        grid.Upload([.. Enumerable.Range(0, Tiles * Tiles).SelectMany(Tile)]);
    }

    /// <summary>Maps the shores. It uses a framebuffer of its own, so it goes before the scene is begun.</summary>
    public void Prepare(Sea sea, List<Shore> coasts, Sphere area) => shores.Update(coasts, area, sea.Scale);

    public void DrawSea(Sea sea, in Viewpoint view)
    {
        water.Use();
        water.Set("surface", new Vector3(sea.Position.Y, view.Far, 1 / sea.Scale));
        water.Set("window", shores.Window);
        water.Set("beach", sea.Colors.Beach);
        water.Set("shallow", sea.Colors.Shallow);
        water.Set("deep", sea.Colors.Deep);
        water.Set("sheen", sea.Colors.Sheen);
        grid.Draw(0, Tiles * Tiles);
    }

    public void DrawSky(in Viewpoint view)
    {
        if (view.Ray(0, 1).Y <= 0)
        {
            return;
        }

        sky.Use();
        sky.Set("forward", view.Forward);
        sky.Set("right", view.Right * view.Slope.X);
        sky.Set("up", view.Up * view.Slope.Y);
        gpu.Gl.DepthMask(false);
        grid.Draw(0, Tiles * Tiles);
        gpu.Gl.DepthMask(true);
    }

    /// <summary>
    /// One square of a grid from -1 to 1. Small triangles keep their depth exact where a single huge one would not.
    /// </summary>
    private static IEnumerable<Vector2> Tile(int index)
    {
        var corner = new Vector2(index % Tiles, index / Tiles);
        Vector2[] square = [corner, corner + Vector2.UnitX, corner + Vector2.One, corner + Vector2.UnitY];
        return square.Select(point => (point * 2 / Tiles) - Vector2.One);
    }
}
