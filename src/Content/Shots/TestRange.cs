using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Shots;

/// <summary>A bench for trying out shots: a shell lobbed again and again, and explosions on the debug keys Q and W.</summary>
public static class TestRange
{
    public static Template Template { get; } = new("Test range", root =>
    {
        SceneObject howitzer = root.Child("Howitzer").At(0, 0, -4);
        Vehicles.Howitzer(howitzer);
        SceneObject mark = root.Attach(Goods.Star).At(0, 4, 4);
        SceneObject shell = root.Attach(Goods.Bomb);
        shell.Wisp(0.3f);
        shell.Add(new TestBullet { start = howitzer.Child("Muzzle").At(0, 1.5f, 1), target = mark, speed = 6 });
        root.Add(new Test { explode = Blasts.Large, explode2 = Blasts.Small });
        root.Add(new UnitTest());
    });
}
