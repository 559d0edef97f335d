/*
 * Checks how a failure at start becomes an exit code and a text for the player. CodeOf gives the
 * code, or null for an error that is no refusal, and Tell passes the text to the function that
 * shows it and returns the code.
 */
using Farshore.Desktop;

namespace Farshore.Tests.Desktop;

public sealed class RefusalTests : IDisposable
{
    private readonly ScratchFolder directory = new();

    public void Dispose() => directory.Dispose();

    /// <summary>
    /// Names are relative to the scratch directory, where the test itself makes "a file" and "in
    /// use". The second row lies beneath a plain file, so it cannot be created.
    /// </summary>
    public static TheoryData<string, string> Folders => new()
    {
        { "a file", "cannot be written" },
        { Path.Combine("a file", "data"), "cannot be written" },
        { "in use", "Another copy" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void AnUnusableDataFolderIsShownInABoxAndEndsWithItsCode(string folder, string words)
    {
        File.WriteAllText(Path.Combine(directory.Path, "a file"), "");
        // Held open until the test ends, so that the host finds the folder taken.
        using var inUse = new DiskFolder(Path.Combine(directory.Path, "in use"));
        var path = Path.Combine(directory.Path, folder);
        var failure = Assert.Throws<DataFolderException>(() => new Host(new HostOptions { DataFolder = path }));
        List<string> shown = [];

        var code = Refusal.Tell(failure, Refusal.CodeOf(failure)!.Value, text =>
        {
            shown.Add(text);
            return true;
        });

        Assert.Equal(ExitCode.DataFolderUnusable, code);
        Assert.Contains(words, Assert.Single(shown));
        Assert.Contains(path, shown[0]);
    }

    [Fact]
    public void OnlyRefusalsAtStartAreToldSo()
    {
        Assert.Equal(ExitCode.NoGraphics, Refusal.CodeOf(new StartupException("No OpenGL 3.3.")));
        Assert.Null(Refusal.CodeOf(new InvalidOperationException("A fault of the game's own.")));
    }
}
