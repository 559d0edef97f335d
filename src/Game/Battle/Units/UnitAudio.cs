namespace Farshore.Game.Battle.Units;

/// <summary>A unit's own sounds: firing, being loaded and a hit on its armour.</summary>
public sealed class UnitAudio : Component
{
    public SoundClip? fireAudio;
    public SoundClip? buildAudio;
    public SoundClip? armorAudio;

    private SoundSource audios => field ??= Require<SoundSource>();

    public void PlayFire() => Play(fireAudio, 0.3f);

    public void PlayAudio() => Play(buildAudio, 0.5f);

    public void PlayArmor() => Play(armorAudio, 0.5f);

    private void Play(SoundClip? clip, float volume)
    {
        if (clip != null)
        {
            audios.PlayOnce(clip, volume);
        }
    }
}
