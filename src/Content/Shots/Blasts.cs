/*
 * Joins visual effects with sounds into the templates that shots name as their explodeFx, and each
 * pairing goes through Heard.
 */
using Farshore.Content.Effects;
using Farshore.Content.Sounds;

namespace Farshore.Content.Shots;

/// <summary>Explosions and impacts together with their sounds.</summary>
public static class Blasts
{
    public static Template Hit { get; } = Impacts.Spark.Heard(Sfx.Impact);

    public static Template EnergyHit { get; } = Impacts.EnergySpark.Heard(Sfx.Impact);

    public static Template Splash { get; } = Impacts.Splash.Heard(Sfx.Splash);

    public static Template Small { get; } = Explosions.Small.Heard(Sfx.ExplosionSmall);

    public static Template Medium { get; } = Explosions.Medium.Heard(Sfx.ExplosionMedium);

    public static Template Large { get; } = Explosions.Large.Heard(Sfx.ExplosionLarge);

    /// <summary>
    /// The sound source is added to the effect's root only when the OnAppearing callback runs, not
    /// while the template is being put together.
    /// </summary>
    public static Template Heard(this Template effect, SoundClip sound) =>
        effect.With(root => root.Add(new OnAppearing(() => root.Add(new SoundSource()).PlayOnce(sound))));
}
