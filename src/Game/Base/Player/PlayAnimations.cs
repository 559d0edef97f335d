namespace Farshore.Game.Base.Player;

/// <summary>Cross-fades the captain's animator, and leaves a state that is already playing alone.</summary>
public sealed class PlayAnimations : Component
{
    private const float FadeShare = 0.05f;

    public required Animator animator;

    private string? current_animation;

    public void PlayAnimation(string name)
    {
        if (name != current_animation)
        {
            current_animation = name;
            animator.CrossFade(name, FadeShare);
        }
    }
}
