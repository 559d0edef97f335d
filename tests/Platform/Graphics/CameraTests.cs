/*
 * Checks how a camera maps between world and screen, which camera becomes Camera.Main, and that
 * fog starts afresh with a new scene. The tests build their scenes through game.Open and then read
 * the global camera or fog state.
 */
namespace Farshore.Tests.Platform.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2048, 1536)]
    public void ScreenPointsAgreeWithWhatIsDrawn(int width, int height)
    {
        game.Host.Display.Resize(width, height);
        game.Open(scene => scene.Root("Camera").At(13, 12, 0).Turned(38, 270).Add(new Camera()));
        // The camera looks towards -x and 38 degrees down. Over the 15 units to this point its
        // axis drops from 12 to about 0.3, so height 1 lies above the centre, and z = 3 lies to
        // the right.
        var point = new Vector3(-2, 1, 3);

        var onScreen = Camera.Main.WorldToScreen(point);

        var clip = Vector4.Transform(point, Camera.Main.Viewpoint.ViewProjection);
        // Dividing by W gives -1 to 1, which becomes 0 to 1 and then pixels. Y is not flipped, so
        // screen y counts upwards.
        var drawnAt = ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2 * Screen.Size;
        Assert.InRange(Vector2.Distance(drawnAt, new Vector2(onScreen.X, onScreen.Y)), 0, 0.01f);
        Assert.True(onScreen.X > Screen.Size.X / 2 && onScreen.Y > Screen.Size.Y / 2, "+z is right and far is up");
        Assert.InRange(Vector3.Distance(point, Camera.Main.ScreenToWorld(onScreen.AsVector2(), onScreen.Z)), 0, 0.001f);
    }

    [Fact]
    public void TheMainCameraIsNeverOneThatDrawsIntoATexture()
    {
        game.Open(scene =>
        {
            scene.Root("Window").Add(new Camera());
            scene.Root("Preview").Add(new Camera { Target = new RenderTexture(8, 8) });
        });

        Assert.Equal("Window", Camera.Main.Object.Name);
    }

    [Fact]
    public void FogDoesNotOutliveItsScene()
    {
        // The builder's setting survives the opening, so the reset has to come before the builder
        // runs.
        game.Open(_ => Atmosphere.FogEnabled = false);
        Assert.False(Atmosphere.FogEnabled);

        game.Open(_ => { });
        Assert.True(Atmosphere.FogEnabled);
    }
}
