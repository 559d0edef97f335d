/*
 * Defines what the airstrike and the great bomb send down, and hands it with the explosions to the
 * WeaponManager that Build adds to a scene. GreatBlast also serves the pad bomb and a boss's
 * death.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Arsenal;

/// <summary>The airstrike and the great bomb.</summary>
public static class SpecialWeapons
{
    private static readonly Template Marker = new("Strike marker", root => root.BlastMarker(radius: 1.5f));

    public static Template Rocket { get; } =
        new Template("Strike rocket", root => root.Missile(Goods.Rocket, scale: 2.4f)).Heard(Sfx.RocketLaunch);

    /// <summary>It sticks in the ground by its nose, and throbs there until it goes off.</summary>
    public static Template Bomb { get; } = new Template("Great bomb", root =>
    {
        // Set back along z, so that the root, where the dust ring appears, lies toward the nose.
        SceneObject body = root.Attach(Goods.Bomb).At(0, 0, -1.5f).Scaled(5);
        SceneObject glow = Streaks.Glow(body, Palette.Red, size: 1.5f).Object;
        root.Wisp(0.9f);
        // The dust comes at 0.9 of the one-second fall, just before the fuse begins.
        root.Add(new Animator()).Once("Fall", seconds: 1, next: "Fuse").Loop("Fuse", seconds: 0.25f, pose =>
        {
            pose.Scale(body, 1 + 0.3f * pose.Seconds + 0.07f * pose.Wave());
            // The glow is a child of the body, so its own pulse is multiplied by the body's
            // growth.
            pose.Scale(glow, 1 + 0.6f * pose.Wave());
        }).State("Fall").At(0.9f, () => Impacts.DustRing.Create(root.Position));
    }).Heard(Sfx.BombWhistle);

    public static Template GreatBlast { get; } = Explosions.Huge.Heard(Sfx.ExplosionLarge);

    public static void Build(Scene scene) => scene.Root("Special weapons").Add(new WeaponManager
    {
        rocketTarget = Marker,
        rocket = Rocket,
        rocketExplosion = Blasts.Large,
        bomb = Bomb,
        bombExplosion = GreatBlast,
    });
}
