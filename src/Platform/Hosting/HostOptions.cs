namespace Farshore.Platform.Hosting;

/// <summary>All that a running game takes from the world outside it.</summary>
public sealed record HostOptions
{
    public int Seed { get; init; }

    /// <summary>Where the save lives; without one it is kept in memory.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Whether key presses reach the game.</summary>
    public bool DebugKeys { get; init; }

    public Action<LogLevel, string>? Log { get; init; }
}
