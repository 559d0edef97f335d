using System.Text.RegularExpressions;

namespace Farshore.Platform.Storage;

/// <summary>Puts the file system's refusal in a player's words: the reason, without the paths that the log keeps.</summary>
public static partial class FolderFailure
{
    // The system's numbers for a full or read-only disk: errno on Linux and macOS, an HRESULT on Windows.
    private static readonly int[] DiskFull = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnly = [30, unchecked((int)0x80070013)];

    /// <summary>Why the folder said no, as a phrase that follows a colon.</summary>
    public static string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => "the game is not allowed to write there",
        IOException when DiskFull.Contains(error.HResult) => "the disk is full",
        IOException when ReadOnly.Contains(error.HResult) => "the disk is read-only",
        _ => WithoutPaths(error.Message),
    };

    /// <summary>The system's own words, with the quoted paths in them left out.</summary>
    private static string WithoutPaths(string message)
    {
        var words = QuotedPath().Replace(message, "").Trim().TrimEnd('.', ':').TrimEnd();
        return words.Length == 0 ? "the system gave no reason" : char.ToLowerInvariant(words[0]) + words[1..];
    }

    [GeneratedRegex(@"\s*:?\s*'[^']*'")]
    private static partial Regex QuotedPath();
}
