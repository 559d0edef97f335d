namespace Farshore.Content.Scenes;

/// <summary>The game's three scenes, and its start.</summary>
public static class GameScenes
{
    /// <summary>Opens the loading scene, which reads the save and leads on to the map.</summary>
    public static void Start(Host host)
    {
        host.Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        host.Scenes.Register(SceneNames.Map, MapScene.Build);
        host.Scenes.Register(SceneNames.Game, GameScene.Build);
        host.Scenes.Open(SceneNames.Loading);
    }
}
