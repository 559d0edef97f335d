using Farshore.Content.Units;

namespace Farshore.Content.Config;

/// <summary>
/// What each hangar makes. A level's rank is the one needed to buy the level after it, as the hangar popup reads it.
/// </summary>
public static class HangarLevels
{
    public static AngarConfig Fighters { get; } = Of(Planes.Fighters, (0, 1), (40, 2), (140, 10), (420, 10));

    public static AngarConfig Jets { get; } = Of(Planes.Jets, (0, 5), (160, 7), (320, 12), (560, 12));

    public static AngarConfig Bombers { get; } = Of(Planes.Bombers, (0, 9), (300, 11), (480, 13), (700, 13));

    public static AngarConfig Only(Template unit) => Of([unit], (0, 0));

    private static AngarConfig Of(IReadOnlyList<Template> units, params (int Cost, int Rank)[] terms) => new()
    {
        Levels = [.. units.Zip(terms, (unit, at) => new FactoryLevel { templateProduct = unit, cost = at.Cost, rank = at.Rank })],
    };
}
