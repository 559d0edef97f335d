namespace Farshore.Content.Sounds;

/// <summary>The three pieces of background music. They sit under the effects at <see cref="Volume"/>.</summary>
public static class Music
{
    public const float Volume = 0.35f;

    public static SoundClip Map { get; } = MapShanty.Song.ToClip();

    public static SoundClip Deck { get; } = DeckMarch.Song.ToClip();

    public static SoundClip Base { get; } = HarbourStroll.Song.ToClip();

    public static IReadOnlyList<SoundClip> All { get; } = [Map, Deck, Base];
}
