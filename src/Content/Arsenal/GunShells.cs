using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Arsenal;

/// <summary>What the ship's guns fire. A gun sets the damage of its own shells.</summary>
public static class GunShells
{
    public const float RocketBlastRadius = 3;

    private const float EnergyBlastRadius = 2.2f;
    private const float ShellRadius = 0.55f;
    private const float RocketSpread = 1.5f;

    private static readonly Template EnergyBlast = Explosions.Medium
        .With(root => root.AddEffect(Fx.EnergySpark, scale: 2, playing: true))
        .Heard(Sfx.ExplosionMedium);

    private static readonly Template SeekerBlast =
        Blasts.Small.With(root => root.AddEffect(Fx.EnergySpark, scale: 3, playing: true));

    /// <summary>The first cannon's, which finds an enemy wherever a beginner points it.</summary>
    public static Template Seeker { get; } = new("Seeker", root =>
    {
        root.Bolt(Motes.Energy, size: 0.9f);
        root.Add(new Trail { Seconds = 0.45f, Width = 0.4f, Color = Motes.Energy });
        Arm(root, new GunBullet3 { speed = 24, explodeFx = SeekerBlast });
    });

    public static Template EnergyShell { get; } = new("Energy shell", root =>
    {
        root.Bolt(Motes.Energy, size: 1.1f);
        root.Add(new MissMark());
        Arm(root, new GunBullet2 { speed = 38, range = EnergyBlastRadius, explodeFx = EnergyBlast });
    });

    public static Template Bullet { get; } = new("Gun bullet", root =>
    {
        root.Streak(Palette.Yellow, length: 3.5f, width: 0.7f);
        root.Add(new MissMark());
        Arm(root, new GunBullet { speed = 46, explodeFx = Blasts.Small });
    });

    public static Template Rocket { get; } = new("Launcher rocket", root =>
    {
        SceneObject body = root.Missile(Goods.LauncherRocket, scale: 1.8f);

        // The rockets of a volley share one arc, and would look like one.
        root.Add(new OnAppearing(() => body.TweenLocalPosition(Chance.InSphere() * RocketSpread, 0.3f)));
        root.Add(new GunRocket { speed = 28, rangeDamage = RocketBlastRadius, explodeFx = Blasts.Large });
    });

    /// <summary>The bomb pad's. It always falls on the middle of the island, so it reaches far.</summary>
    public static Template PadBomb { get; } = new Template("Pad bomb", root =>
    {
        root.Attach(Goods.Bomb).Scaled(2.2f);
        root.Wisp(0.5f);
        root.Add(new GunRocket { speed = 30, damage = 8, rangeDamage = 8, explodeFx = SpecialWeapons.GreatBlast });
        root.Add(new OnAppearing(() => Fx.CannonBlast.Once(scale: 1.5f).Create(root.Position, root.Rotation)));
    }).Heard(Sfx.Mortar);

    private static void Arm(SceneObject root, ContactShell shell)
    {
        root.Add(new SphereCollider(ShellRadius) { IsTrigger = true, Senses = LayerMask.Of(Layer.Enemy) });
        root.Add(shell);
    }
}
