/*
 * Lays out visual effects over open sea for the camera. One-shot effects go through Stages, which
 * creates copies at intervals so that a single picture shows several ages; lasting ones go through
 * Streams, some standing still and some carried by a moving object; Curtain shows the clouds. All
 * three set up the sea and the camera through Overlook before time runs.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The effects, over the sea and at the size that the battle view gives them.</summary>
public sealed class EffectsAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("effects-weapons", shoot => Stages(shoot, 0.06f, Once(
            Fx.MuzzleFlash, Fx.CannonBlast, Fx.EnergyFlash, Fx.Spark, Fx.EnergySpark))),
        new("effects-landings", shoot => Stages(shoot, 0.11f, Once(Fx.Dirt, Fx.Splash, Fx.DustRing))),
        new("effects-rewards", shoot => Stages(shoot, 0.14f, Once(Fx.Pickup, Fx.Reveal, Fx.Upgrade, Fx.Confetti))),
        new("effects-explosions", shoot => Stages(shoot, 0.14f, Explosions.Small, Explosions.Medium, Explosions.Large)),
        new("effects-streams", Streams),
        new("effects-clouds", shoot => Curtain(shoot).Run(0.55f)),
        new("effects-clouds-closed", shoot => Curtain(shoot).Run(0.05f)),
    ];

    private static Template[] Once(params Effect[] effects) => Array.ConvertAll(effects, effect => effect.Once());

    private static Shoot Overlook(Shoot shoot, Action<SceneObject> build) =>
        shoot.AtSea(build).LookAt(new Vector3(0, Sets.SeaLevel + 1, 0), distance: 36, pitch: 42);

    /// <summary>Each template in a row of its own, growing older from left to right.</summary>
    private static void Stages(Shoot shoot, float interval, params Template[] templates)
    {
        // Nothing is built with the scene: the effects have to be born one column at a time,
        // between runs.
        Overlook(shoot, _ => { });
        // Six columns, from 2.5 down to -2.5. Time runs after each, the last included, so at an
        // interval of 0.06 the oldest column is 0.36 seconds old and the newest 0.06.
        for (var column = 2.5f; column >= -2.5f; column--)
        {
            for (var row = 0; row < templates.Length; row++)
            {
                // The rows share a span of 21 whatever their number: three templates stand at x =
                // 9, 0.6 and -7.8.
                templates[row].Create(new Vector3(9 - (21f * row / (templates.Length - 0.5f)), Sets.SeaLevel, column * 5));
            }

            shoot.Run(interval);
        }
    }

    private static void Streams(Shoot shoot) => Overlook(shoot, stage =>
    {
        Effect[] standing = [Fx.Fire, Fx.DamageSmoke, Fx.ChimneySmoke, Fx.Foam];
        foreach (var (index, effect) in standing.Index())
        {
            // The standing effects are 7 apart along z, at -12, -5, 2 and 9.
            stage.AddEffect(effect, playing: true).Object.At(-10, Sets.SeaLevel + 0.5f, (index * 7) - 12);
        }

        Effect[] moving = [Fx.EngineSmoke, Fx.RocketExhaust, Fx.RunDust, Fx.Wake];
        var mover = stage.Child("Mover").At(0, Sets.SeaLevel, -20);
        foreach (var (index, effect) in moving.Index())
        {
            // The wake lies at the mover's own height, which is sea level; the others are lifted
            // by half a unit.
            mover.AddEffect(effect, playing: true).Object.At((index * 3) - 4, effect == Fx.Wake ? 0 : 0.5f, 0);
        }

        // The trail and the tracers hang on the mover, so they get their motion from the flight
        // below. The beam belongs to the stage and stays between its two points.
        Streaks.WingTrail(mover.Child("Wing tip").At(-2, 1, 12));
        Streaks.Tracer(mover, Palette.Yellow).At(1, 1, 12);
        Streaks.Tracer(mover, Palette.Red).At(3, 1, 12);
        Streaks.Beam(stage, Palette.Red).Points.AddRange(new Vector3(6, 0, 2), new Vector3(6, -2, 14));
        // The flight is given a length of 4 and the picture is taken after 2.2, so the streams are
        // caught while the mover is still under way.
        mover.Add(new Animator()).Once("Fly", 4, pose => pose.Move(mover, 0, 0, 32 * pose.Phase));
    }).Run(2.2f);

    private static Shoot Curtain(Shoot shoot)
    {
        Overlook(shoot, stage => Clouds.Drifting(stage, Vector3.Zero));
        // The curtain is attached to the main camera, so Overlook has to come first. The two cloud
        // pictures differ only in how long they run after this, 0.55 or 0.05 seconds.
        Clouds.Curtain(Camera.Main.Object).Active = true;
        return shoot;
    }
}
