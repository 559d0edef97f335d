namespace Farshore.Content.Scenes;

/// <summary>The first scene: it brings the lasting objects and shows the title.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        scene.AddLastingObjects();
        scene.Root("Reminder").Add(new PushNotificator { ChannelID = "daily_reward" });
        scene.Root("Loading").Add(new Loading());
        scene.AddSea();
    }
}
