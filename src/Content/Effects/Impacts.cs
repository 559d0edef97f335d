namespace Farshore.Content.Effects;

/// <summary>What is left for a moment where something lands. Each destroys itself.</summary>
public static class Impacts
{
    public static Template Spark { get; } = Fx.Spark.Once();

    public static Template EnergySpark { get; } = Fx.EnergySpark.Once();

    public static Template Dirt { get; } = Fx.Dirt.Once();

    public static Template DustRing { get; } = Fx.DustRing.Once();

    public static Template Splash { get; } = Fx.Splash.Once();
}
