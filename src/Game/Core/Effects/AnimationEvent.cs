namespace Farshore.Game.Core.Effects;

/// <summary>What an animation can do to its object at one of its moments.</summary>
public sealed class AnimationEvent : Component
{
    public Action? myEvent;
    public ParticleEffect? particles;

    public void PlayEvent() => myEvent?.Invoke();

    public void HideObject() => Object.Active = false;

    public void Destroybject() => Object.Destroy();

    public void PlayParticles() => particles?.Play();
}
