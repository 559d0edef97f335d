/*
 * Gives command lines to LaunchOptions.Parse, which hands the options it read to a callback and
 * returns the callback's exit code. On help or a bad option the callback must not run, and Parse
 * answers with a code of its own.
 */
using Farshore.Desktop;
using Farshore.Desktop.Windowing;

namespace Farshore.Tests.Desktop;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? given = null;

        var code = LaunchOptions.Parse(["--size", "1024x768", "--data-dir", "saves", "--debug-keys"], options =>
        {
            given = options;
            // A code other than Success shows that the result really comes from the callback.
            return ExitCode.NoGraphics;
        });

        Assert.Equal(new LaunchOptions("saves", new WindowSize(1024, 768), DebugKeys: true), given);
        Assert.Equal(ExitCode.NoGraphics, code);
    }

    [Theory]
    [InlineData("--size 0x0", ExitCode.BadOption)]
    [InlineData("--size 1280", ExitCode.BadOption)]
    [InlineData("--size 99999x720", ExitCode.BadOption)]
    [InlineData("--size", ExitCode.BadOption)]
    [InlineData("--data-dir", ExitCode.BadOption)]
    [InlineData("--fullscreen", ExitCode.BadOption)]
    [InlineData("--help", ExitCode.Success)]
    public void TheGameDoesNotStartOnHelpOrABadOption(string line, ExitCode expected)
    {
        // The code alone would not do: the callback returns Success, which is also what "--help"
        // expects.
        var started = false;

        var code = LaunchOptions.Parse(line.Split(' '), _ =>
        {
            started = true;
            return ExitCode.Success;
        });

        Assert.False(started);
        Assert.Equal(expected, code);
    }
}
