using Farshore.Content.Islands.Missions;

namespace Farshore.Content.Islands;

/// <summary>The twenty islands, in five missions of four.</summary>
public static class Voyage
{
    public static IReadOnlyList<IslandPlan> Plans { get; } =
        [.. TropicIsles.All, .. DesertIsles.All, .. JungleIsles.All, .. SnowIsles.All, .. VolcanoIsles.All];

    private static readonly IslandRecipe[] Recipes = [.. Plans.Select(plan => new IslandRecipe(plan))];

    public static IslandsConfig Islands { get; } = new() { Data = [.. Recipes.Select(Entry)] };

    /// <summary>The land of the island at which the ship lies, or to which it sails.</summary>
    public static Land CurrentLand => Plans[Current].Land;

    /// <summary>The island to which the ship sails next, in pieces that can each be built ahead of its first frame.</summary>
    public static Action[] ForeseeCurrent() => Recipes[Current].Foresee();

    /// <summary>Which of the plans the ship lies at, or sails to; the voyage starts over after the last.</summary>
    internal static int Current => Data.Current.curIsland % Plans.Count;

    private static IslandData Entry(IslandRecipe recipe) => new()
    {
        Title = recipe.Plan.Name,
        Icon = recipe.Icon,
        Reward = recipe.Plan.Stars,
        Difficulty = recipe.Plan.Land.Mission + 1,
        Template = new Template(recipe.Plan.Name, recipe.Build),
    };
}
