namespace Farshore.Platform.Graphics;

/// <summary>Endless water at its object's height, which turns shallow and foams around every shore.</summary>
public sealed class Sea : Component
{
    /// <summary>The size of ripples, foam and shallows: below 1 where the world is shown in miniature.</summary>
    public float Scale { get; set; } = 1;

    public Color Shallow { get; set; } = Color.Hex(0x3CC8E0);

    public Color Deep { get; set; } = Color.Hex(0x168CD4);

    protected override void OnEnable() => Host.Current.Scenery.Sea = this;

    protected override void OnDisable()
    {
        if (Host.Current.Scenery.Sea == this)
        {
            Host.Current.Scenery.Sea = null;
        }
    }
}
