using Farshore.Content.Scenes;

namespace Farshore.Playtest.Staging;

/// <summary>Opens the real scenes on a prepared save, for pictures and tests. The scripted player never uses this.</summary>
public static class Staged
{
    /// <summary>Starts the game, lets <paramref name="prepare"/> change the save, and goes straight to a scene.</summary>
    public static void OpenScene(this Host host, string sceneName, Action<Data>? prepare = null)
    {
        GameScenes.Start(host);
        prepare?.Invoke(Data.Current);
        host.Scenes.Open(sceneName);
    }

    /// <summary>Builds the game scene on other tables than the game's own.</summary>
    public static void BuildGame(this Scene scene, GameConfig config)
    {
        GameScene.Build(scene);
        scene.Roots.ForEach(root => root.Get<ContentManager>()?.GameConfig = config);
    }

    /// <summary>Makes the captain's first step, which puts the hint on walking away and starts the lessons.</summary>
    public static T TakeAStep<T>(this T game)
        where T : TestHost => game.Drag(Screen.Size / 2, new Vector2(0, -40), seconds: 0.1f);

    /// <summary>Marks the welcome and every enemy as seen, so that no popup opens by itself.</summary>
    public static void SkipIntroductions()
    {
        Saves.Save("welcome_game", true);
        Saves.Save("seen_enemies", Enum.GetValues<EEnemyType>().ToHashSet());
    }

    /// <summary>Skips the introductions, and marks every tutorial step as done.</summary>
    public static Data PastTheTutorial(this Data data)
    {
        SkipIntroductions();
        data.tutorialStep = "";
        data.IsFirstMoney = data.isFirstBase = data.isSecondIsleTutorial = data.IsTutorialGoal = true;
        var flags = typeof(Data).GetFields().Where(field => field.Name.StartsWith("isTutorial", StringComparison.Ordinal));
        foreach (var flag in flags)
        {
            flag.SetValue(data, true);
        }

        return data;
    }
}
