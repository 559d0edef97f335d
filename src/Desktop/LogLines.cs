namespace Farshore.Desktop;

/// <summary>The beginnings of the log's lines that tools wait for.</summary>
public static class LogLines
{
    /// <summary>The window shows its first picture. The name of the graphics driver follows.</summary>
    public const string FirstPicture = "Drawing with ";
}
