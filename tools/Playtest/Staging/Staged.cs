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
        foreach (var flag in typeof(Data).GetFields().Where(field => field.Name.StartsWith("isTutorial", StringComparison.Ordinal)))
        {
            flag.SetValue(data, true);
        }

        return data;
    }
}
