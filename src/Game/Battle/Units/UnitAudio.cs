/*
 * Plays a unit's fire, build and armour sounds through one required SoundSource, which is looked
 * up on first use and then kept. The public methods pair a clip with a volume, and a clip left
 * null stays silent.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>A unit's own sounds: firing, being loaded and a hit on its armour.</summary>
public sealed class UnitAudio : Component
{
    private const float FireVolume = 0.3f;
    private const float HandlingVolume = 0.5f;

    public SoundClip? fireAudio;
    public SoundClip? buildAudio;
    public SoundClip? armorAudio;

    private SoundSource audios => field ??= Require<SoundSource>();

    public void PlayFire() => Play(fireAudio, FireVolume);

    public void PlayAudio() => Play(buildAudio, HandlingVolume);

    public void PlayArmor() => Play(armorAudio, HandlingVolume);

    private void Play(SoundClip? clip, float volume)
    {
        if (clip is not null)
        {
            audios.PlayOnce(clip, volume);
        }
    }
}
