namespace Farshore.Game.Progression.Screens;

/// <summary>Colour arithmetic of the menus.</summary>
public static class ColorScaling
{
    /// <summary>Scales all four channels.</summary>
    public static Color Times(this Color color, float factor)
    {
        return new Color(color.R * factor, color.G * factor, color.B * factor, color.A * factor);
    }
}
