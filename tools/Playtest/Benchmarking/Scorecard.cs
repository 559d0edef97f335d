namespace Farshore.Playtest.Benchmarking;

/// <summary>Prints figures beside their targets, and counts the misses.</summary>
/// <param name="allocationOnly">
/// Whether only what a frame allocates is held against its target: that is the same on every machine, while the times
/// and the rest are only shown.
/// </param>
internal sealed class Scorecard(TextWriter output, bool allocationOnly = false)
{
    /// <summary>The unit of allocation.</summary>
    public const string Bytes = "B";

    public int Misses { get; private set; }

    public void Heading(string text) => output.WriteLine(text);

    /// <summary>A figure that has no target.</summary>
    public void Note(string name, double value, string unit) => output.WriteLine(Line(name, value, unit).TrimEnd());

    public void AtMost(string name, double value, double limit, string unit) =>
        Judge(Line(name, value, unit), $"at most {limit}", value <= limit, unit);

    public void AtLeast(string name, double value, double limit, string unit) =>
        Judge(Line(name, value, unit), $"at least {limit}", value >= limit, unit);

    private static string Line(string name, double value, string unit) => $"  {name,-46}{value,9:0.##} {unit,-6}";

    private void Judge(string line, string target, bool isMet, string unit)
    {
        if (allocationOnly && unit != Bytes)
        {
            output.WriteLine(line.TrimEnd());
            return;
        }

        Misses += isMet ? 0 : 1;
        output.WriteLine($"{line}{target,-14}{(isMet ? "met" : "MISSED")}");
    }
}
