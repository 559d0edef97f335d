namespace Farshore.Game.Progression.Returns;

/// <summary>A saved day index and the local time at which its next step is due.</summary>
public sealed class ReturnSaveData
{
    public int Day;
    public DateTime Time;

    /// <summary>A record at the given day whose next step is due in 24 hours.</summary>
    public static ReturnSaveData StartingNow(int day) => new() { Day = day, Time = Clock.Now.AddDays(1) };

    public bool IsDue() => Clock.Now >= Time;
}
