namespace Farshore.Desktop;

/// <summary>How the program ended.</summary>
public enum ExitCode
{
    Success = 0,
    BadOption = 2,
    NoGraphics = 3,
    DataFolderUnusable = 4,

    /// <summary>An error that the game could not go on from; the player was told, and it is in the crash log.</summary>
    Crashed = 5,
}
