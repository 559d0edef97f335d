namespace Farshore.Content.Units;

/// <summary>A looping engine that swells while a condition holds, and dies away otherwise or in a pause.</summary>
internal sealed class EngineNoise(SoundClip clip, Func<bool> isRunning) : Component
{
    private const float SwellSeconds = 0.8f;

    private SoundSource source = null!;

    protected override void OnCreate() => source = Object.Add(new SoundSource { Clip = clip, Loop = true, Volume = 0 });

    protected override void OnFrame()
    {
        float wanted = Clock.Scale > 0 && isRunning() ? 1 : 0;
        source.Volume = Maths.MoveTowards(source.Volume, wanted, Clock.RealDelta / SwellSeconds);
        if (source.Volume > 0 && !source.IsPlaying)
        {
            source.Play();
        }
        else if (source.Volume == 0 && source.IsPlaying)
        {
            source.Stop();
        }
    }
}
