/*
 * Rebuilds the UI mesh by walking each shown canvas tree, parents before children, so that later
 * quads lie over earlier ones. PaintElement carries the matrix, alpha and clip down the tree, and
 * PaintGraphic hands them to the shared brush just before a graphic draws through it. The brush
 * also holds the space and the detail, which must be set before a tree is painted. Each pass
 * starts from an empty mesh, so Paint can repeat it whenever the atlas overflows.
 */
namespace Farshore.Platform.Ui.Drawing;

/// <summary>Walks the shown canvases and turns them into a <see cref="UiMesh"/>. A headless game never makes one.</summary>
public sealed class UiPainter
{
    private const float LeastDetail = 2;
    private const float DetailPerPixel = 1.25f;
    /// <summary>
    /// Raised to the number of the retry, counted from 0: the first retry keeps full detail, the
    /// second 0.7 of it, and the fifth 0.7^4, about 0.24.
    /// </summary>
    private const float DetailKeptWhenCrowded = 0.7f;
    private const int MostAttempts = 5;
    private const float FaintestAlpha = 0.004f;
    private const float SmallestScale = 1e-6f;

    // How far a graphic may reach past its rectangle with bleed or overflowing text.
    private static readonly Vector2 Overhang = new(48);

    // How far outside the view, in shares of its half size, the origin of a world canvas may lie and still show.
    private const float ViewMargin = 1.5f;

    private readonly UiAtlas atlas;
    private readonly UiBrush brush;
    private readonly List<(float Depth, Canvas Canvas)> billboards = [];
    /// <summary>
    /// Outlives the frame: detail that was lowered to fit stays lowered until the next overflow,
    /// whose first retry sets this back to 1.
    /// </summary>
    private float thrift = 1;

    public UiPainter(UiAtlas atlas)
    {
        this.atlas = atlas;
        // Property initialisers run before the constructor's body, so the mesh exists here. The
        // brush keeps this one mesh, which is why passes clear it and never replace it.
        brush = new UiBrush(atlas, Mesh);
    }

    public UiMesh Mesh { get; } = new();

    /// <summary>Whether the last mesh covers the whole screen.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Fills the mesh with the world canvases, then the billboards from the far one, then the screen.</summary>
    public void Paint(UiSystem ui, WorldView? view)
    {
        PaintOnce(ui, view);

        // A full atlas starts afresh with what this frame shows. If even that is too much, sprites are painted coarser.
        for (int attempt = 0; atlas.HasOverflowed && attempt < MostAttempts; attempt++)
        {
            thrift = MathF.Pow(DetailKeptWhenCrowded, attempt);
            atlas.Clear();
            PaintOnce(ui, view);
        }

        atlas.PaintWaiting();
    }

    /// <summary>
    /// Multiplies the alphas of all groups from the element up to the root. PaintElement counts
    /// groups only from the layer downwards, so two outer groups at 0.5 must already arrive as
    /// 0.25.
    /// </summary>
    private static float InheritedAlpha(SceneObject? element) =>
        element is null ? 1 : (element.Get<UiGroup>()?.Alpha ?? 1) * InheritedAlpha(element.Parent);

    /// <summary>
    /// Comparing sizes is enough only because the caller passes an area already cut to the clip,
    /// which starts as the screen.
    /// </summary>
    private bool CoversScreen(UiBox area) => brush.Space == CanvasSpace.Screen && Vector2.Distance(area.Size, Screen.Size) < 0.1f;

    private void PaintOnce(UiSystem ui, WorldView? view)
    {
        HidesWorld = false;
        Mesh.Clear();
        // Thrift applies after the lower limit, so a crowded atlas can push detail below it: at
        // density 1 the limit gives 2, and a thrift of 0.49 makes that 0.98.
        brush.Detail = MathF.Max(LeastDetail, Screen.Density * DetailPerPixel) * thrift;
        var screen = new UiBox(Vector2.Zero, Screen.Size);
        if (view is { } world)
        {
            PaintWorld(ui, world, screen);
        }

        // PaintWorld leaves the brush in billboard space, in which masks and culling are off, so
        // this must follow it.
        brush.Space = CanvasSpace.Screen;
        foreach (Canvas layer in ui.ScreenLayers())
        {
            PaintElement(layer.Object, layer.Object.WorldMatrix, InheritedAlpha(layer.Object.Parent), screen);
        }
    }

    private void PaintWorld(UiSystem ui, in WorldView view, UiBox screen)
    {
        var shrink = Matrix4x4.CreateScale(1 / Canvas.UnitsPerWorldUnit);
        billboards.Clear();
        brush.Space = CanvasSpace.World;
        foreach (Canvas canvas in ui.WorldCanvases)
        {
            if (!canvas.IsShown || canvas.Outer is not null)
            {
                continue;
            }

            // The test is made before the perspective divide. Behind the camera W is negative, so
            // the right side is too and the canvas is skipped; at W = 10 the origin may lie up to
            // 15 from the middle.
            var seen = Vector4.Transform(canvas.Position, view.ViewProjection);
            if (MathF.Max(MathF.Abs(seen.X), MathF.Abs(seen.Y)) > seen.W * ViewMargin)
            {
                continue;
            }

            if (canvas.Space == CanvasSpace.Billboard)
            {
                // W serves as the depth, both for the sorting and for the growth that depends on
                // distance.
                billboards.Add((seen.W, canvas));
            }
            else
            {
                PaintElement(canvas.Object, shrink * canvas.Object.WorldMatrix, 1, screen);
            }
        }

        // Descending, so that nearer billboards are painted over farther ones.
        billboards.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        brush.Space = CanvasSpace.Billboard;
        foreach ((float depth, Canvas canvas) in billboards)
        {
            var growth = Matrix4x4.CreateScale(Canvas.BillboardGrowth(depth));
            // Marks where this billboard's corners begin, so that only they are moved. The mark
            // stays valid because the mesh is emptied midway only in screen space.
            int first = Mesh.VertexCount;
            PaintElement(canvas.Object, shrink * growth * view.Facing(canvas.Object.WorldMatrix), ui.BillboardAlpha, screen);
            StandAside(ui.Shelters, first, canvas.Position, view);
        }
    }

    /// <summary>
    /// Divides by W to get -1 to 1, then maps that to 0 to 1 and to the screen's size: 0.5 across
    /// becomes three quarters of the width.
    /// </summary>
    private static Vector2 OnScreen(Vector3 position, in Matrix4x4 viewProjection)
    {
        var seen = Vector4.Transform(position, viewProjection);
        var share = (new Vector2(seen.X, seen.Y) / seen.W + Vector2.One) / 2;
        return share * Screen.Size;
    }

    /// <summary>Moves the billboard just painted sideways, out from under any shelter that it overlaps.</summary>
    private void StandAside(List<BillboardShelter> shelters, int first, Vector3 origin, in WorldView view)
    {
        // Without new corners the extent would stay inside out, with its least above its greatest.
        if (shelters.Count == 0 || Mesh.VertexCount == first)
        {
            return;
        }

        UiBox painted = ScreenExtent(first, view.ViewProjection);
        float shift = 0;
        foreach (BillboardShelter shelter in shelters)
        {
            UiBox cover = shelter.Rect().ScreenBox;
            if (cover.IsEmpty || painted.Within(cover).IsEmpty)
            {
                continue;
            }

            // A shelter on the left sends it right, and one on the right sends it left.
            float step = cover.Centre.X < Screen.Size.X / 2 ? cover.Max.X - painted.Min.X : cover.Min.X - painted.Max.X;
            // The box moves along, so the next shelter is tested against the new place. With a
            // left cover ending at 300 and a box starting at 250, the step is 50.
            painted = new UiBox(painted.Min + new Vector2(step, 0), painted.Max + new Vector2(step, 0));
            shift += step;
        }

        // Screen distance covered by one world unit to the right at the origin's depth. A shift of
        // 50 at 25 per unit moves the corners by 2 units.
        float perUnit = OnScreen(origin + view.Right, view.ViewProjection).X - OnScreen(origin, view.ViewProjection).X;
        if (shift != 0 && MathF.Abs(perUnit) > SmallestScale)
        {
            Mesh.Shift(first, view.Right * (shift / perUnit));
        }
    }

    private UiBox ScreenExtent(int first, in Matrix4x4 viewProjection)
    {
        // Starts inside out, so that the first corner sets both ends.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (UiVertex vertex in Mesh.Vertices[first..])
        {
            Vector2 point = OnScreen(vertex.Position, viewProjection);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new UiBox(min, max);
    }

    private void PaintElement(SceneObject element, Matrix4x4 matrix, float alpha, UiBox clip)
    {
        alpha *= element.Get<UiGroup>()?.Alpha ?? 1;
        // Returning here drops the whole subtree, since children inherit both the alpha and the
        // scale.
        if (alpha < FaintestAlpha || matrix.X.Length() < SmallestScale)
        {
            return;
        }

        if (element.Get<UiRect>() is { } rect)
        {
            UiBox box = rect.Box;
            if (element.Get<Button>() is { } button)
            {
                // Scales about the rectangle's centre. The matrix is replaced, so the button's
                // children swell with it.
                matrix = Matrix4x4.CreateScale(button.Swell, new Vector3(box.Centre, 0)) * matrix;
            }

            // Comes before the mask narrows the clip, so a mask cuts its children but not the
            // graphic on its own object.
            PaintGraphic(element.Get<Graphic>(), box, matrix, alpha, clip);
            if (brush.Space == CanvasSpace.Screen && element.Get<Mask>() is { Enabled: true })
            {
                clip = clip.Within(box.Transformed(matrix));
            }
        }

        foreach (SceneObject child in element.ChildSpan)
        {
            if (Canvas.IsPartOfParent(child))
            {
                // Vectors are rows here, so the child's own matrix comes first and its parent's
                // after it.
                PaintElement(child, child.LocalMatrix * matrix, alpha, clip);
            }
        }
    }

    private void PaintGraphic(Graphic? graphic, UiBox box, in Matrix4x4 matrix, float alpha, UiBox clip)
    {
        // A label may draw outside an empty rectangle, so only other graphics are dropped for
        // having one. Culling against the clip applies to the screen alone, because world matrices
        // do not lead to screen coordinates.
        if (graphic is not { Enabled: true, Color.A: > FaintestAlpha }
            || (graphic is not Label && box.IsEmpty)
            || (brush.Space == CanvasSpace.Screen && box.Grown(Overhang).Transformed(matrix).Within(clip).IsEmpty))
        {
            return;
        }

        if (graphic is Image { Sprite.IsOpaque: true, Fill: 1, Color.A: 1, KeepsAspect: false } && alpha == 1
            && CoversScreen(box.Transformed(matrix).Within(clip)))
        {
            // An opaque image over the whole screen hides all that was painted before it, world
            // canvases included, so those quads are dropped. Whatever is painted later still goes
            // on top.
            HidesWorld = true;
            Mesh.Clear();
        }

        (brush.Transform, brush.Alpha, brush.Clip) = (matrix, alpha, clip);
        // The brush is set afresh for each graphic because drawing may change it, as PatternImage
        // does with the transform.
        graphic.Draw(brush, box);
    }
}

/// <summary>What world canvases need to know of the camera.</summary>
public readonly record struct WorldView(Matrix4x4 ViewProjection, Vector3 Right, Vector3 Up)
{
    /// <summary>The same place and scale, turned to the camera.</summary>
    internal Matrix4x4 Facing(in Matrix4x4 placement) => Matrix4x4.Create(
        new Vector4(Right * placement.X.Length(), 0),
        new Vector4(Up * placement.Y.Length(), 0),
        new Vector4(Vector3.Cross(Right, Up), 0),
        placement.W);
}
