namespace Farshore.Content.Effects;

/// <summary>A named set of particle layers.</summary>
public sealed record Effect(string Name, params ParticleRecipe[] Layers)
{
    /// <summary>Whether it goes on behind a menu that has stopped the game.</summary>
    public bool Unscaled { get; init; }

    /// <summary>A template that plays the effect once and then destroys itself.</summary>
    public Template Once(float scale = 1) => new(Name, root =>
        root.Scaled(scale).Add(new ParticleEffect(Layers) { PlayOnEnable = true, DestroyWhenDone = true, Unscaled = Unscaled }));
}
