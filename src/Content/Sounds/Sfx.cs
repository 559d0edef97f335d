using System.Reflection;

namespace Farshore.Content.Sounds;

/// <summary>
/// Every sound effect. Those that the game plays by name, at half volume, are made 6 dB louder than those meant for
/// a source of their own; so are the bosses' and the flying rewards'.
/// </summary>
public static partial class Sfx
{
    /// <summary>Every clip, for playing by name. A new clip needs no entry: each public one is found.</summary>
    public static List<SoundClip> Named =>
    [
        .. typeof(Sfx).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(SoundClip) || property.PropertyType == typeof(SoundClip[]))
            .Select(property => property.GetValue(null))
            .SelectMany(clips => clips as SoundClip[] ?? [(SoundClip)clips!]),
    ];

    /// <summary>Begins to synthesise all sound in the background, in the order in which it will be needed.</summary>
    public static Thread WarmUp(Playback playback) => SoundClip.WarmUp(playback, () => [Click, Music.Map, .. Named, .. Music.All]);
}
