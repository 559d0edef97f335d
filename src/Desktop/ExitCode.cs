namespace Farshore.Desktop;

/// <summary>How the program ended.</summary>
public enum ExitCode
{
    Success = 0,
    BadOption = 2,
    NoGraphics = 3,
    DataFolderUnusable = 4,
}
