using Farshore.Content.Units;

namespace Farshore.Content.Config;

/// <summary>
/// What each hangar makes. A level's rank is the one needed to buy the level after it, as the hangar popup reads it.
/// </summary>
public static class HangarLevels
{
    public static AngarConfig Fighters { get; } = Of(Planes.Fighters, (0, 2), (60, 2), (260, 10), (320, 10));

    public static AngarConfig Jets { get; } = Of(Planes.Jets, (0, 5), (130, 7), (240, 12), (380, 12));

    public static AngarConfig Bombers { get; } = Of(Planes.Bombers, (0, 9), (200, 11), (300, 13), (420, 13));

    public static AngarConfig Only(Template unit) => Of([unit], (0, 0));

    private static AngarConfig Of(IReadOnlyList<Template> units, params (int Cost, int Rank)[] terms) => new()
    {
        Levels = [.. units.Zip(terms, (unit, at) => new FactoryLevel { templateProduct = unit, cost = at.Cost, rank = at.Rank })],
    };
}
