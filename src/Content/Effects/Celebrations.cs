namespace Farshore.Content.Effects;

/// <summary>What marks a pickup, a purchase or a victory. Each destroys itself.</summary>
public static class Celebrations
{
    public static Template Sparkle { get; } = Fx.Pickup.Once();

    public static Template Upgrade { get; } = Fx.Upgrade.Once();

    public static Template Confetti { get; } = Fx.Confetti.Once();
}
