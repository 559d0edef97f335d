/*
 * Runs effects in a bare test host, with a camera as the only scenery that the test itself sets
 * up. One test creates each passing effect in turn and waits for it to vanish; the other plays the
 * cloud curtain with the clock stopped. The host is disposed after each test.
 */
using Farshore.Content.Effects;

namespace Farshore.Tests.Content.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPassingEffectIsSeenAndThenClearsItselfAway()
    {
        game.Open(scene => scene.Root("Camera").At(0, 0, -30).Add(new Camera()));
        // Reflection picks up new effects by themselves, but each public property of these classes
        // must be static and hold a Template, or the read or the cast fails.
        var templates = new[] { typeof(Explosions), typeof(Impacts), typeof(Celebrations) }
            .SelectMany(family => family.GetProperties().Select(property => (Template)property.GetValue(null)!));
        var list = new DrawList();

        Assert.All(templates, template =>
        {
            var effect = template.Create(Vector3.Zero);
            game.Step(3);
            list.Begin(Camera.Main.Viewpoint);
            game.Host.Scenery.Collect(list, LayerMask.All);
            Assert.NotEqual(0, list.Quads.Count);
            game.RunUntil(() => !effect.Exists(), seconds: 3);
        });
    }

    [Fact]
    public void TheCloudsOpenAndCloseWhileTimeStands()
    {
        SceneObject curtain = null!;
        game.Open(scene => curtain = Clouds.Curtain(scene.Root("Camera").Add(new Camera()).Object));
        Clock.Scale = 0;
        bool CloudInTheMiddle() => curtain.AllInChildren<MeshView>().Exists(cloud => cloud.Position.WithZ(0).Length() < 2);

        curtain.Active = true;
        curtain.Require<Animator>().Play("CloudsOut");
        game.RunUntil(() => !curtain.Active, seconds: 2);

        // The opening animation has left the curtain inactive, so it must be switched on again
        // before the closing one can play.
        curtain.Active = true;
        curtain.Require<Animator>().Play("CloudsIn");
        game.Step();
        Assert.False(CloudInTheMiddle());
        game.Run(0.5f);
        Assert.True(curtain.Active && CloudInTheMiddle());
    }
}
