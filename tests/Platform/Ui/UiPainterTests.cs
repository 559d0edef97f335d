/*
 * Paints whole screens into a mesh without a graphics device and inspects the result: the number
 * of batches, the memory allocated, the atlas space used and the corners of the quads. Each test
 * builds its scene, gives a painter an atlas over a sheet that only checks bounds, and reads the
 * painter's mesh after painting. Signs in the world also need a camera matrix, which the test uses
 * again to find where their corners fall on the screen.
 */
using Farshore.Content.Ui;
using SkiaSharp;

namespace Farshore.Tests.Platform.Ui;

public sealed class UiPainterTests : UiTest
{
    private const int Frames = 400;
    /// <summary>
    /// The least that any object takes on a 64-bit runtime, which sets the limit at 400 * 24 - 1 =
    /// 9599 bytes.
    /// </summary>
    private const int SmallestObjectBytes = 24;

    [Fact]
    public void AScreenIsOneBatchAndAllocatesNothingOnceItIsPainted()
    {
        var painter = new UiPainter(new UiAtlas(new Sheet(4096, 2048)));
        Page.Backdrop(Backdrops.Blue, Backdrops.StarsAndAnchors);
        SceneObject row = Page.Popup("Popup", "Title", 600, 400).Body.Row("Row");
        row.Button("Buy", "<sprite=0> 120", 160, 60, Tone.Green);
        row.Bar(200, 30, Tone.Gold, out Image fill);
        Game.Step();
        // Painted once before the count begins, so that what is made on first use is not charged
        // to the frames measured.
        painter.Paint(Game.Host.Ui, null);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < Frames; frame++)
        {
            // The bar grows on each frame, so the screen being painted keeps changing while
            // nothing may be allocated.
            fill.Fill = (float)frame / Frames;
            Game.Step();
            painter.Paint(Game.Host.Ui, null);
        }

        // The runtime's own caches may grow once or twice; a single object on every frame would come to more than this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Frames * SmallestObjectBytes - 1);
        Assert.Equal(1, painter.Mesh.Batches.Length);
    }

    [Fact]
    public void ASignUnderAPanelAtTheSideIsPaintedAtThePanelsInnerEdge()
    {
        SceneObject column = null!;
        Game.Open(scene =>
        {
            column = scene.Root("Page").AsCanvas().Area("Column", 300, 720).Pin(Anchor.Left);
            // At depth 10 the view is about 10.26 wide to either side, so -7.9 falls near 147 of
            // 1280, the middle of the 300 wide column.
            scene.Root("Sign").At(-7.9f, 0, 10).Billboard("Tag").Text("Needs metal", 24);
        });
        Game.Step();
        var painter = new UiPainter(new UiAtlas(new Sheet(2048, 2048)));
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, Screen.Size.X / Screen.Size.Y, 0.1f, 100);
        var world = new WorldView(view, Vector3.UnitX, Vector3.UnitY);
        UiBox cover = column.Rect().ScreenBox;

        painter.Paint(Game.Host.Ui, world);
        // Shows first that the sign does lie under the column; otherwise the check after the
        // shelter is added could pass for a sign that was never covered.
        Assert.False(SignOnScreen(painter, view).Within(cover).IsEmpty);

        column.Add(new BillboardShelter());
        Game.Step();
        painter.Paint(Game.Host.Ui, world);
        UiBox sign = SignOnScreen(painter, view);
        Assert.InRange(sign.Min.X, cover.Max.X - 0.5f, cover.Max.X + 0.5f);
    }

    [Fact]
    public void ABackdropHidesTheWorldOnlyOnceItHasFadedIn()
    {
        var painter = new UiPainter(new UiAtlas(new Sheet(1024, 1024)));
        UiGroup fade = Page.Backdrop(Backdrops.Blue, Backdrops.StarsAndAnchors).Add(new UiGroup());
        painter.Paint(Game.Host.Ui, null);
        Assert.True(painter.HidesWorld);

        // Even a tenth of transparency lets the world show through, so it must be drawn.
        fade.Alpha = 0.9f;
        painter.Paint(Game.Host.Ui, null);
        Assert.False(painter.HidesWorld);
    }

    [Fact]
    public void EveryIconCanBePaintedAndACrowdedAtlasStillHoldsThemAll()
    {
        var atlas = new UiAtlas(new Sheet(1024, 1024));
        var painter = new UiPainter(atlas);
        // Found by reflection, so a sprite added as a public property of these classes is tested
        // without a change here. OfType drops nulls and properties of other types.
        IEnumerable<Sprite> named = new[] { typeof(Icons), typeof(Glyphs), typeof(Backdrops), typeof(Skins) }
            .SelectMany(family => family.GetProperties()).Select(property => property.GetValue(null)).OfType<Sprite>();
        List<Image> icons = [.. named.Concat(RankBadges.All).Select(sprite => Page.Icon(sprite, 48))];

        painter.Paint(Game.Host.Ui, null);

        Assert.False(atlas.HasOverflowed);
        // Each icon is one quad. Counting the distinct first corners in the atlas shows that every
        // icon was painted and that no two share a place.
        Assert.Equal(
            icons.Count, painter.Mesh.Vertices.ToArray().Chunk(UiMesh.CornersPerQuad).DistinctBy(quad => quad[0].Uv).Count());
    }

    private sealed record Sheet(int Width, int Height) : IAtlasSheet
    {
        /// <summary>
        /// Each level halves the sheet, so a sheet of 1024 offers 256 at level 2, and a write may
        /// not reach past that.
        /// </summary>
        public void Write(int level, int x, int y, SKBitmap pixels) =>
            Assert.True(x + pixels.Width <= Width >> level && y + pixels.Height <= Height >> level);
    }

    /// <summary>
    /// Bounds of all billboard quads in screen units, y up. With none painted the box stays inside
    /// out, its minimum above its maximum.
    /// </summary>
    private static UiBox SignOnScreen(UiPainter painter, in Matrix4x4 viewProjection)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (UiBatch batch in painter.Mesh.Batches)
        {
            if (batch.Space != CanvasSpace.Billboard)
            {
                continue;
            }

            int first = batch.FirstQuad * UiMesh.CornersPerQuad;
            foreach (UiVertex corner in painter.Mesh.Vertices.Slice(first, batch.QuadCount * UiMesh.CornersPerQuad))
            {
                var seen = Vector4.Transform(corner.Position, viewProjection);
                // Dividing by W gives -1 to 1 across the view, which is then moved to 0 to 1 and
                // stretched over the screen.
                var point = (new Vector2(seen.X, seen.Y) / seen.W + Vector2.One) / 2 * Screen.Size;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return new UiBox(min, max);
    }
}
