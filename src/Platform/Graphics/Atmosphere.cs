namespace Farshore.Platform.Graphics;

/// <summary>The daylight, and the haze between the camera and what is far away.</summary>
public static class Atmosphere
{
    public static Daylight Daylight
    {
        get => Host.Current.Scenery.Daylight;
        set => Host.Current.Scenery.Daylight = value;
    }

    public static bool FogEnabled
    {
        get => Fog.Enabled;
        set => Fog = Fog with { Enabled = value };
    }

    public static float FogStart
    {
        get => Fog.Start;
        set => Fog = Fog with { Start = value };
    }

    public static float FogEnd
    {
        get => Fog.End;
        set => Fog = Fog with { End = value };
    }

    private static Fog Fog
    {
        get => Host.Current.Scenery.Fog;
        set => Host.Current.Scenery.Fog = value;
    }
}

/// <summary>Linear fog between two distances from the camera.</summary>
public readonly record struct Fog(bool Enabled, float Start, float End)
{
    public static Fog Default => new(true, 70, 190);
}
