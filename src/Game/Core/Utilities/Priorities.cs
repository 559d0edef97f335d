namespace Farshore.Game.Core.Utilities;

/// <summary>The components that run ahead of the ordinary ones, earliest first. Only the saved game is earlier.</summary>
public static class Priorities
{
    public const int Configuration = -2000;
    public const int Systems = -1000;
}
