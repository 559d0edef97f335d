using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Shots;

/// <summary>What the player's aircraft fire. A plane sets the damage of its own shots.</summary>
public static class PlaneShots
{
    /// <summary>More than the radius at which planes circle a boss, or no bomb would ever hurt one.</summary>
    public const float BombRange = 6;

    private const float KickSeconds = 0.12f;

    private static readonly Template BombBlast = Blasts.Large.With(root => root.AddEffect(Fx.DustRing, scale: 2, playing: true));

    public static Template Tracer { get; } = Gunfire("Tracer", Palette.Yellow);

    public static Template GreenTracer { get; } = Gunfire("Green tracer", Palette.Green);

    public static Template VioletTracer { get; } = Gunfire("Violet tracer", Palette.Purple);

    public static Template Rocket { get; } = new("Rocket", root =>
    {
        root.Missile(Goods.Rocket, scale: 1.3f);

        // The kick goes along the right axis of this part: forward and a little upward, clear of the wing.
        SceneObject kick = root.Child("Kick").Turned(yaw: -90, roll: 50);
        Rocket rocket = root.Add(new Rocket { rocket = kick, explodeFx = Blasts.Medium });
        root.Add(new Animator()).Once("Kick", KickSeconds, _ => { }).State("Kick").At(0.9f, rocket.FlyToTarget);
    });

    public static Template Bomb { get; } = new("Bomb", root =>
    {
        root.Attach(Goods.Bomb).Turned(pitch: 90).Scaled(1.5f);
        root.Wisp(0.25f);
        root.Add(new BulletBomb { range = BombRange, explodeFx = BombBlast });
    });

    public static Template DroneBomb { get; } = new("Drone bomb", root =>
    {
        root.Attach(Goods.Bomb).Turned(pitch: 90);
        root.Add(new Bullet { damage = 14, explodeFx = Blasts.Medium });
    });

    /// <summary>The shot that a plane makes of a kind of goods, if that is ammunition for planes.</summary>
    public static Template? For(ItemType type) => type switch
    {
        ItemType.bullet => Tracer,
        ItemType.bullet2 => GreenTracer,
        ItemType.bullet3 => VioletTracer,
        ItemType.rocket => Rocket,
        ItemType.bomb => Bomb,
        _ => null,
    };

    private static Template Gunfire(string name, Color color) => new(name, root =>
    {
        root.Add(new SphereCollider(0.4f) { IsTrigger = true, Senses = LayerMask.Of(Layer.Enemy) });
        root.Add(new BulletLine { speed = 21, art = root.Streak(color, length: 3.8f, width: 0.75f), explodeFx = Blasts.Small });
    });
}
