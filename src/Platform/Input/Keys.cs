namespace Farshore.Platform.Input;

/// <summary>The keys that debug shortcuts can use.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space,
}

/// <summary>The keyboard in this frame; silent unless the host lets debug keys through.</summary>
public static class Keys
{
    public static bool Pressed(Key key) => Host.Current.Input.WasTyped(key);
}
