namespace Farshore.Platform.Graphics;

/// <summary>Endless water at its object's height, which turns shallow and foams around every shore.</summary>
public sealed class Sea : Component
{
    /// <summary>The size of ripples, foam and shallows: below 1 where the world is shown in miniature.</summary>
    public float Scale { get; set; } = 1;

    public SeaColors Colors { get; set; } = SeaColors.Azure;

    protected override void OnEnable() => Host.Current.Scenery.Sea = this;

    protected override void OnDisable()
    {
        if (Host.Current.Scenery.Sea == this)
        {
            Host.Current.Scenery.Sea = null;
        }
    }
}

/// <summary>The water's colours from the beach outward. Sheen is how much of the haze it mirrors at a low angle.</summary>
public readonly record struct SeaColors(Color Beach, Color Shallow, Color Deep, float Sheen = 0)
{
    public static SeaColors Azure { get; } = new(Color.Hex(0x80E0D9), Color.Hex(0x3CC8E0), Color.Hex(0x168CD4));
}
