/*
 * Checks what a DrawList holds after a scene has been collected into it: mesh batches, shadow
 * casters, billboard quads and flat decals. Collect opens a scene with a camera and a stage,
 * starts the list from that camera's viewpoint and has the host's scenery fill it. Quads and
 * decals have to be sorted before their order is read.
 */
namespace Farshore.Tests.Platform.Graphics;

public sealed class DrawListTests : IDisposable
{
    private static readonly Mesh Wedge = new("Wedge", [Corner(-1, 0, 0), Corner(0, 1, 1), Corner(1, 0, -1)]);

    private readonly TestHost game = new();
    private readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesOfAMeshShareABatchWhateverTheirColours()
    {
        Collect(stage =>
        {
            Put(stage, 0, 0, 20);
            Put(stage, 2, 0, 20).Tint = Color.Black;
            Put(stage, 4, 0, 20).Material = Material.Grey;
            // A negative scale on one axis turns the winding of the triangles round, so this copy
            // needs a batch of its own, while tint and material leave the other three together.
            Put(stage, 6, 0, 20).Object.Scaled(-1, 1, 1);
        });

        Assert.Equal([(Sides.Front, 3), (Sides.Mirrored, 1)], list.Opaque.InUse.Select(b => (b.Key.Sides, b.Instances.Count)));
    }

    [Fact]
    public void WhatIsOutOfViewIsDrawnOnlyIntoTheShadowsThatReachTheView()
    {
        Collect(stage =>
        {
            // Above the view, but close enough for its shadow to fall into it. The second wedge is
            // too far to the side for that, and the hidden one counts for neither list; height 12
            // identifies the one that is kept.
            Put(stage, 0, 12, 20);
            Put(stage, 200, 0, 20);
            Put(stage, 0, 0, 20).Object.Hidden();
        });

        Assert.Empty(list.Opaque.InUse);
        Assert.Equal(12, Assert.Single(Assert.Single(list.Casters.InUse).Instances).Origin.Y);
    }

    [Fact]
    public void AModelUnderThePreviewLayerIsSeenByThePreviewCameraAlone()
    {
        var model = new Template("Model", root => Put(root, 0, 0, 20));
        Collect(stage => model.Create(stage.OnLayer(Layer.Preview)));
        Assert.Empty(list.Opaque.InUse);

        // The list is not begun again, so the viewpoint stays that of the main camera and just the
        // seen layers differ.
        game.Host.Scenery.Collect(list, new Camera { Target = new RenderTexture(8, 8) }.SeenLayers);
        Assert.Single(list.Opaque.InUse);
    }

    [Fact]
    public void BillboardsAreDrawnFromFarToNearAndDecalsByTheirOrder()
    {
        var sprite = new Sprite("Blank", 1, 1, _ => { });
        Collect(stage =>
        {
            foreach (var (depth, order) in new[] { (20, 0), (30, 2), (10, -1) })
            {
                stage.Child("Billboard").At(0, 0, depth).Add(new SpriteView { Sprite = sprite });
                // X repeats the order so that a decal can be told by its place: its first corner
                // lies half a unit to the left, which turns orders -1, 0 and 2 into -1.5, -0.5 and
                // 1.5.
                stage.Child("Decal").At(order, -1, 20)
                    .Add(new SpriteView { Sprite = sprite, Facing = SpriteFacing.Flat, Order = order });
            }
        });
        list.Quads.Sort();
        list.Decals.Sort();

        Assert.Equal([30, 20, 10], Enumerable.Range(0, 3).Select(i => list.Quads[i].A.Position.Z));
        Assert.Equal([-1.5f, -0.5f, 1.5f], Enumerable.Range(0, 3).Select(i => list.Decals[i].A.Position.X));
    }

    /// <summary>World labels are drawn between the ground's pictures and the billboards, so a level line must lie below.</summary>
    [Fact]
    public void ALevelRibbonLiesOverTheGroundPicturesAndAnUprightOneAmongTheBillboards()
    {
        var sprite = new Sprite("Blank", 1, 1, _ => { });
        Collect(stage =>
        {
            stage.Child("Decal").At(0, -1, 20).Add(new SpriteView { Sprite = sprite, Facing = SpriteFacing.Flat });
            foreach (var isFlat in (bool[])[true, false])
            {
                // The widths tell the ribbons and the picture apart by their corners: the picture
                // reaches 0.5 from the middle, the flat ribbon 1.5. The absolute value is taken
                // below because a corner may lie on either side.
                var ribbon = stage.Child("Ribbon").Add(new LineView { IsFlat = isFlat, Width = isFlat ? 3 : 2 });
                ribbon.Points.AddRange([new Vector3(0, -1, 15), new Vector3(0, -1, 25)]);
            }
        });
        list.Decals.Sort();

        Assert.Equal([0.5f, 1.5f], Enumerable.Range(0, list.Decals.Count).Select(i => MathF.Abs(list.Decals[i].A.Position.X)));
        Assert.Equal(1, list.Quads.Count);
    }

    [Fact]
    public void AModelPictureIsFilledByItsModelWithoutClippingIt()
    {
        new ModelPicture(new Template("Model", root => Put(root.Scaled(3), 5, 0, 2))).Collect(list);

        // Repeats the model's transform by hand, offset first and then the scale of 3, and finds
        // the corner nearest the picture's edge. A reach of 1 is the edge itself, so 0.85 to 1
        // means filled but not clipped.
        var reach = Wedge.Vertices
            .Select(vertex => Vector4.Transform((vertex.Position + new Vector3(5, 0, 2)) * 3, list.View.ViewProjection))
            .Max(clip => MathF.Max(MathF.Abs(clip.X), MathF.Abs(clip.Y)) / clip.W);
        Assert.InRange(reach, 0.85f, 1);
        Assert.Single(list.Opaque.InUse);
    }

    private static Vertex Corner(float x, float y, float z) => new(new Vector3(x, y, z), Vector3.UnitY, Color.White);

    private static MeshView Put(SceneObject parent, float x, float y, float z) =>
        parent.Child("Wedge").At(x, y, z).Add(new MeshView { Mesh = Wedge });

    private void Collect(Action<SceneObject> build)
    {
        game.Open(scene =>
        {
            scene.Root("Camera").Add(new Camera());
            build(scene.Root("Stage"));
        });
        // Camera.Main belongs to the scene just opened, so the list can be begun only after
        // game.Open.
        list.Begin(Camera.Main.Viewpoint);
        game.Host.Scenery.Collect(list, Camera.Main.SeenLayers);
    }
}
