namespace Farshore.Content.Decks.Pieces;

/// <summary>The sound of a machine's stroke.</summary>
public static class MachineNoise
{
    /// <summary>An animator for a place, whose "Play" state at the end of each cycle is only a sound.</summary>
    public static Animator Sounding(this SceneObject machine, SoundClip stroke)
    {
        Animator animator = machine.Add(new Animator()).Loop("Rest", seconds: 1).Once("Play", seconds: 0.1f, next: "Rest");
        animator.State("Play").At(0.01f, () => SoundManager.instance.PlaySound(stroke.Name));
        return animator;
    }
}
