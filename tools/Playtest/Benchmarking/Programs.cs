using System.Diagnostics;

namespace Farshore.Playtest.Benchmarking;

/// <summary>The programs that are built into this tool's folder.</summary>
internal static class Programs
{
    public static ProcessStartInfo Beside(string name, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);
}
