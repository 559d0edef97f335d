/*
 * Gives each interface test its own host with an open page to build on, and measures elements by
 * their boxes on the screen.
 */
using Farshore.Content.Ui;

namespace Farshore.Tests.Platform.Ui;

/// <summary>A headless game with one empty screen canvas.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        Game.Open(scene => Page = scene.Root("Page").AsCanvas());
    }

    /// <summary>
    /// Initialised before the constructor's body runs, which already needs it to open the page.
    /// </summary>
    protected TestHost Game { get; } = new();

    protected SceneObject Page { get; private set; } = null!;

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");

    protected static Vector2 CentreOf(SceneObject element) => element.Rect().ScreenBox.Centre;
}
