namespace Farshore.Game.Core.Flow;

/// <summary>The names of the game's three scenes.</summary>
public static class SceneNames
{
    public const string Loading = "loading";
    public const string Map = "map";
    public const string Game = "game";
}

/// <summary>The one way from a scene to the next.</summary>
public sealed class LoadingSystem : Component
{
    public string mapSceneName = SceneNames.Map;
    public string gameSceneName = SceneNames.Game;

    public static LoadingSystem i => Singleton<LoadingSystem>.Value;

    public override int Priority => Priorities.Systems;

    public void Reload() => Stage.Load(SceneNames.Loading);

    public void LoadMapScene() => Stage.Load(mapSceneName);

    public void LoadGameScene() => Stage.Load(gameSceneName);

    protected override void OnCreate() => this.BecomeTheOnlyOne();
}
