namespace Farshore.Platform.Input;

/// <summary>The mouse as the game sees it in this frame.</summary>
public static class Pointer
{
    public static Vector2 Position => Host.Current.Input.Position;

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed => Host.Current.Input.Pressed;

    public static bool Held => Host.Current.Input.Held;

    /// <summary>The button came up in this frame.</summary>
    public static bool Released => Host.Current.Input.Released;

    /// <summary>Notches that the wheel turned away from the player in this frame.</summary>
    public static float Wheel => Host.Current.Input.Wheel;
}
