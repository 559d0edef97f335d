namespace Farshore.Game.Hud.Manager;

/// <summary>Reads the star totals at which a level of <see cref="GlobalInfo.levels"/> starts and ends.</summary>
public static class StarLevels
{
    private const int EndOfLastLevel = 10000;

    public static int Start(List<int> levels, int level) => levels[Math.Clamp(level, 0, levels.Count - 1)];

    public static int End(List<int> levels, int level) => HasNext(levels, level) ? Start(levels, level + 1) : EndOfLastLevel;

    public static bool HasNext(List<int> levels, int level) => level < levels.Count - 1;
}
