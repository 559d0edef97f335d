/*
 * Builds the enemy's shots as templates, each of which joins a look to a bullet component that
 * holds speed and damage. Gunfire is drawn with Streak, grenades, flak and cannonballs with
 * Thrown, rockets with Missile and plasma with Bolt. Shots that share a component differ only in
 * numbers, looks and blasts, so a change to the component reaches them all.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Shots;

/// <summary>What the enemy fires. All of it is red or dark, and whatever chases a plane is faster than the fastest jet.</summary>
public static class EnemyShots
{
    private static readonly Color Fire = Color.Hex(0xFF4A3A);
    private static readonly Color Violet = Color.Hex(0xFF4FD8);

    private static readonly Shape Ball = new("Cannonball", m =>
    {
        m.Ball(Vector3.Zero, radius: 0.3f, Palette.Dark);
        // The ring's radius of 0.29 is just inside the ball's 0.3, so its thickness of 0.06 lets
        // it show through the surface.
        m.Ring(Vector3.Zero, radius: 0.29f, thickness: 0.06f, Palette.Ember, segments: 8);
    });

    private static readonly Shape RedRocket = new("Enemy rocket", m =>
    {
        // The profile runs 0.95 along z from the tail at -0.45 to the tip at 0.5. Keep the tail
        // there, because Missile hangs the flame and smoke at -0.45.
        m.Lathe(
            at: new(0, 0, -0.45f),
            [(0.1f, 0, Palette.Dark), (0.14f, 0.1f, Palette.White), (0.14f, 0.55f, Palette.Red), (0, 0.95f, Palette.Red)],
            sides: 6,
            Axis.Z);
        // This slab and the next cross at right angles, and each passes through the body, so two
        // slabs make four fins.
        m.Slab(at: new(0, 0, -0.3f), size: new(0.55f, 0.04f, 0.22f), Palette.Red);
        m.Slab(at: new(0, 0, -0.3f), size: new(0.04f, 0.55f, 0.22f), Palette.Red);
    });

    /// <summary>Its speed is in flights each second.</summary>
    public static Template RifleBullet { get; } = new("Rifle bullet", root =>
    {
        root.Streak(Fire, length: 2.6f, width: 0.5f);
        root.Add(new BulletLineEnemy { speed = 2.6f, damage = 1, explodeFx = Blasts.Hit });
    });

    public static Template TankShell { get; } = new("Tank shell", root =>
    {
        root.Streak(Palette.Orange, length: 3.2f, width: 0.95f);
        // This is the rifle bullet's component, so 2.8 also counts flights: one takes about 0.36
        // seconds, however far the target is.
        root.Add(new BulletLineEnemy { speed = 2.8f, damage = 3, explodeFx = Blasts.Small });
    });

    public static Template Spray { get; } = new("Sprayed bullet", root =>
    {
        root.Streak(Fire, length: 3, width: 0.42f);
        // The bare spark is used here, so the hit goes without the impact sound that Blasts.Hit
        // adds to the same effect.
        root.Add(new BulletEnemyMashinegun { speed = 45, damage = 2, explodeFx = Impacts.Spark });
    });

    public static Template Flak { get; } = new("Flak shell", root =>
    {
        Thrown(root, scale: 0.9f);
        root.Add(new BulletEnemyC { speed = 26, damage = 4, explodeFx = Blasts.Small });
    });

    public static Template Grenade { get; } = new("Grenade", root =>
    {
        Thrown(root, scale: 0.6f);
        root.Add(new BulletCanopy { speed = 14, damage = 2 });
    });

    public static Template Cannonball { get; } = new("Cannonball", root =>
    {
        Thrown(root, scale: 1.3f);
        root.Add(new BulletCanopy { speed = 14, damage = 3 });
    });

    public static Template MiniRocket { get; } = new("Mini rocket", root =>
    {
        root.Missile(RedRocket, scale: 0.8f);
        root.Add(new BulletEnemyS { speed = 13, damage = 1, explodeFx = Blasts.Hit });
    });

    public static Template Missile { get; } = new("Missile", root =>
    {
        root.Missile(RedRocket, scale: 1.5f);
        root.Add(new BulletEnemyS { speed = 11, damage = 5, explodeFx = Blasts.Medium });
    });

    /// <summary>
    /// Bolt puts the glow on the root and returns only the streak, so the streak alone becomes the
    /// art. Size 0.6 gives a glow of 1.32 and a streak 1.8 long.
    /// </summary>
    public static Template Plasma { get; } = new("Plasma bolt", root =>
        root.Add(new BulletSimple { speed = 14, damage = 4, art = root.Bolt(Violet, size: 0.6f), explodeFx = Blasts.EnergyHit }));

    private static void Thrown(SceneObject shot, float scale)
    {
        shot.AttachDetail(Ball).Scaled(scale);
        // The trail sits on the shot and not on the scaled ball, so its width must be scaled by
        // hand. At scale 1.3 the ball's radius is 0.39 and the trail's width 0.455.
        shot.Wisp(0.35f * scale);
    }
}
