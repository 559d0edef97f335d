namespace Farshore.Content.Effects;

/// <summary>The game's particle effects. Guns fire along +z, and engines push along it.</summary>
public static partial class Fx
{
    /// <summary>Adds a child that carries the effect. A playing one starts whenever it is shown.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, Effect effect, float scale = 1, bool playing = false) =>
        parent.Child(effect.Name).Scaled(scale)
            .Add(new ParticleEffect(effect.Layers) { PlayOnEnable = playing, Unscaled = effect.Unscaled });
}
