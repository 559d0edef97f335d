namespace Farshore.Platform.Graphics;

/// <summary>The colours of the light in the open. A surface shows its own colour where sun and sky add up to white.</summary>
/// <param name="Sun">What direct sunlight adds.</param>
/// <param name="Sky">The light from above, which is all that reaches into a shadow.</param>
/// <param name="Haze">The colour of the fog, and so of the horizon.</param>
public readonly record struct Daylight(Color Sun, Color Sky, Color Haze)
{
    public static Daylight Noon { get; } = new(Sun: Color.Hex(0x85703B), Sky: Color.Hex(0xA1ADD9), Haze: Color.Hex(0xBFE9F7));
}
