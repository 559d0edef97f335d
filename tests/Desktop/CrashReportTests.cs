/*
 * Writes errors to a log in a scratch folder at a fixed time and checks the text, the path
 * returned and the message for the player. Where the log cannot be written, Write must return null
 * and not throw.
 */
using Farshore.Desktop;

namespace Farshore.Tests.Desktop;

public sealed class CrashReportTests : IDisposable
{
    private static readonly DateTimeOffset Time = new(2030, 1, 2, 3, 4, 5, TimeSpan.Zero);

    private readonly ScratchFolder directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void EachErrorIsAddedWithItsStackAndTheMessageNamesTheFile()
    {
        // This folder does not exist yet, so Write has to create it.
        var folder = Path.Combine(directory.Path, "new");

        var path = CrashReport.Write(folder, Thrown("first"), Time);
        Assert.Equal(path, CrashReport.Write(folder, Thrown("second"), Time, "the sound has stopped"));

        var log = File.ReadAllText(path!);
        // With (?s) the dot also matches line breaks, so one pattern covers both entries and their
        // order.
        Assert.Matches(@"(?s)2030-01-02 03:04:05.*first.*\bat .*Thrown.*, the sound has stopped:\s+\S+: second", log);
        Assert.EndsWith(path!, CrashReport.Message(path));
        Assert.Equal(Path.Combine(Path.GetFullPath(folder), CrashReport.FileName), path);
    }

    [Fact]
    public void AFolderThatCannotTakeTheLogIsNoSecondFailure()
    {
        var aFile = Path.Combine(directory.Path, "file");
        File.WriteAllText(aFile, "");

        Assert.Null(CrashReport.Write(aFile, Thrown("lost"), Time));
    }

    private static InvalidOperationException Thrown(string message)
    {
        // An exception gets its stack trace only by being thrown, and the log is searched for this
        // method's name in it.
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
    }
}
