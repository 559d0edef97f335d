namespace Farshore.Game.Progression.Returns;

/// <summary>Counts play days: 0 on the first run, then 1 to 7 in a cycle, one step at most for each scene start.</summary>
public sealed class DaySystem : Component
{
    public const string dataSaveKey = "day_data";
    public const int LastDay = 7;

    private ReturnSaveData dayData = null!;

    public static DaySystem i => Singleton<DaySystem>.Value;

    public override int Priority => Priorities.Systems;

    public int currentDay => dayData.Day;

    public int GetDay() => currentDay;

    public void DebugDayProgress()
    {
        Step();
        Saves.Save(dataSaveKey, dayData);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        dayData = Saves.Load(dataSaveKey, ReturnSaveData.StartingNow(0));
        dayData.Day = Math.Clamp(dayData.Day, 0, LastDay);
        if (dayData.IsDue())
        {
            Step();
        }

        Saves.Save(dataSaveKey, dayData);
    }

    private void Step() => dayData = ReturnSaveData.StartingNow(currentDay % LastDay + 1);
}
