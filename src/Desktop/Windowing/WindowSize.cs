/*
 * Holds a window size and builds the --size option that reads one. Parse accepts sizes from
 * Smallest to Largest, both included, and reports anything else as an error on the argument.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Farshore.Desktop.Windowing;

/// <summary>A width and a height, written on the command line as "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default { get; } = new(1280, 720);

    public static WindowSize Smallest { get; } = new(320, 240);

    public static WindowSize Largest { get; } = new(8192, 8192);

    public static Option<WindowSize> NewOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The pattern needs exactly two parts, so "1280x720" passes, "1280" and "1x2x3" do not,
        // and "1280x" fails on its empty height.
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width >= Smallest.Width && width <= Largest.Width
            && int.TryParse(second, out var height) && height >= Smallest.Height && height <= Largest.Height)
        {
            return new WindowSize(width, height);
        }

        argument.AddError($"--size takes a size from {Smallest} to {Largest}, not '{text}'.");
        // The error is what rejects the input; Default only gives the parser something to return.
        return Default;
    }
}
