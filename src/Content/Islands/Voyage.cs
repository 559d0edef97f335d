using Farshore.Content.Islands.Missions;

namespace Farshore.Content.Islands;

/// <summary>The twenty islands, in five missions of four.</summary>
public static class Voyage
{
    public static IReadOnlyList<IslandPlan> Plans { get; } =
        [.. TropicIsles.All, .. DesertIsles.All, .. JungleIsles.All, .. SnowIsles.All, .. VolcanoIsles.All];

    public static IslandsConfig Islands { get; } = new() { Data = [.. Plans.Select(Entry)] };

    /// <summary>The land of the island at which the ship lies, or to which it sails.</summary>
    public static Land CurrentLand => Plans[Data.Current.curIsland % Plans.Count].Land;

    private static IslandData Entry(IslandPlan plan)
    {
        var recipe = new IslandRecipe(plan);
        return new IslandData
        {
            Title = plan.Name,
            Icon = recipe.Icon,
            Reward = plan.Stars,
            Difficulty = plan.Land.Mission + 1,
            Template = new Template(plan.Name, recipe.Build),
        };
    }
}
