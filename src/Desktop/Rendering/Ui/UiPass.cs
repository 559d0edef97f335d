/*
 * Turns the interface into batches of quads once a frame and draws them in separate steps by
 * canvas space. Prepare must come first: it makes the sheet and painter, paints, and uploads the
 * vertices that both DrawWorld and DrawOverlay read. World canvases and billboards go through the
 * main camera's matrix, and screen canvases through a flat one that is clipped by scissor.
 */
using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Ui;

/// <summary>
/// Draws the canvases: those in the world among its meshes, then the billboards and the screen over the picture.
/// </summary>
internal sealed class UiPass(Gpu gpu)
{
    private const int SheetWidth = 4096;
    private const float DenseDisplay = 1.6f;

    private readonly ShaderProgram program = new(gpu, "Ui");
    private readonly QuadStream<UiVertex> quads =
        new(gpu, VertexField.Floats(3), VertexField.Floats(2), VertexField.Floats(4), VertexField.Floats(1));

    /// <summary>
    /// Null until the first Prepare, as is the painter, so HidesWorld and the drawing methods
    /// cannot be used before it.
    /// </summary>
    private AtlasSheet sheet = null!;
    private UiPainter painter = null!;
    private Matrix4x4 viewProjection;

    public bool HidesWorld => painter.HidesWorld;

    /// <summary>Builds the frame's quads, painting whatever is shown for the first time.</summary>
    public void Prepare(Host host)
    {
        // Comes before painting, because a new sheet brings a new painter, whose mesh is the one
        // drawn.
        FitSheet();
        WorldView? world = null;
        if (host.Scenery.MainCamera?.Viewpoint is { } view)
        {
            viewProjection = view.ViewProjection;
            world = new WorldView(view.ViewProjection, view.Right, view.Up);
        }

        painter.Paint(host.Ui, world);
        quads.Upload(painter.Mesh.Vertices);
    }

    public void DrawWorld() => Draw(CanvasSpace.World, viewProjection);

    public void DrawOverlay()
    {
        Draw(CanvasSpace.Billboard, viewProjection);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        // Maps screen units to GL's -1..1: on a screen 1000 wide, x = 0 goes to -1 and x = 1000 to
        // 1. Depth becomes 0 throughout.
        var flatten = Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 0);
        Draw(CanvasSpace.Screen, flatten * Matrix4x4.CreateTranslation(-1, -1, 0));
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void FitSheet()
    {
        int height = Screen.Density > DenseDisplay ? SheetWidth : SheetWidth / 2;
        // The sheet grows but does not shrink when the density falls again. The painter and atlas
        // are replaced with it, since what they had painted went with the old texture.
        if (sheet is null || sheet.Height < height)
        {
            sheet?.Dispose();
            sheet = new AtlasSheet(gpu, SheetWidth, height);
            painter = new UiPainter(new UiAtlas(sheet));
        }
    }

    private void Draw(CanvasSpace space, Matrix4x4 projection)
    {
        program.Use();
        program.Set("uProjection", projection);
        program.Set("uFieldScale", new Vector2(sheet.Width, sheet.Height) / (2 * GlyphField.Reach));
        // Batches keep the painter's order, so later ones cover earlier ones.
        foreach (UiBatch batch in painter.Mesh.Batches)
        {
            if (batch.Space == space)
            {
                Draw(batch);
            }
        }
    }

    private void Draw(in UiBatch batch)
    {
        if (batch.Texture is null)
        {
            sheet.Bind();
        }
        else
        {
            gpu.Textures.Bind(batch.Texture);
        }

        Vector2 corner = Vector2.Round(batch.Clip.Min * Screen.Density);
        // Both edges are rounded, not the size, so clips that share an edge still meet: 3 to 7 at
        // density 1.25 becomes 4 to 9, a size of 5. An inverted clip becomes empty, as GL rejects
        // negative sizes.
        Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Round(batch.Clip.Max * Screen.Density) - corner);
        gpu.Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        quads.Draw(batch.FirstQuad, batch.QuadCount);
    }
}
