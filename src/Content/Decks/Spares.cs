using Farshore.Content.Effects;
using Farshore.Content.Sounds;
using Farshore.Content.Units;

namespace Farshore.Content.Decks;

/// <summary>Deck pieces that are complete, but that no ship carries.</summary>
public static class Spares
{
    /// <summary>A spot that burns once it is hit, until the captain has put it out.</summary>
    public static Template FirePlace { get; } = new("Fire place", root =>
    {
        SceneObject flames = root.AddEffect(Fx.Fire, scale: 1.2f).Object;
        flames.AddEffect(Fx.DamageSmoke).Object.At(0, 0.8f, 0);
        root.Add(new TargetPlace { view = flames.Hidden() });
        root.Add(new EngineNoise(Sfx.FoamLoop, () => PlayerController.instance.extinguisher.Enabled));
    });

    /// <summary>Shows each kind of goods in a pile of its own, one behind the other on the captain's back.</summary>
    public static Template GridBackpack { get; } = new("Grid backpack", root => root.At(0, 0.7f, -0.6f).Scaled(0.55f)
        .Add(new PlayerBackpack { offsetItems = new(0.14f, 0.33f), offsetGroup = new(0.9f, -1) }));
}
