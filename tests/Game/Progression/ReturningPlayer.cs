using Farshore.Content.Config;
using Farshore.Content.Scenes;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Menus;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Progression;

/// <summary>Starts and quits the game on one save, with a clock that can be set, and works its menus by pointer.</summary>
public sealed class ReturningPlayer : TimeProvider, IDisposable
{
    private readonly List<ScratchFolder> oldFolders = [];
    private ScratchFolder folder = new();
    private DateTimeOffset now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private TestHost? game;

    public GameConfig Config { get; set; } = Configs.With(fullVictory: false);

    /// <summary>The chance of the next start.</summary>
    public int Seed { get; set; }

    public TestHost Game => game ?? throw new InvalidOperationException("The game is not running.");

    public static EScreenType Showing => ScreensSystem.i.CurrentType;

    public static int Coins => Data.Current.playerInventory.Coins;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Quits, lets the hours pass, and starts again in a scene of the menus and their HUD widgets alone.</summary>
    public void StartMenus(double hoursLater = 0, Action<Data>? prepare = null) => Start(hoursLater, prepare, "menus", scene =>
    {
        scene.AddSounds();
        MenuLayer.Of(scene, Config);
        var hud = scene.Root("Hud").AsCanvas();
        hud.RankPanel().Pin(Anchor.TopLeft, 16, 16);
        hud.PinnedGoal().Pin(Anchor.TopLeft, 16, 100);
    });

    /// <summary>Quits, and starts again on deck.</summary>
    public void StartOnDeck(Action<Data>? prepare = null) => Start(0, prepare, SceneNames.Game, scene =>
    {
        MenuLayer.Of(scene, Config);
        scene.BuildGame(Config);
    });

    /// <summary>Quits, and starts again on the map.</summary>
    public void StartOnMap(Action<Data>? prepare = null) => Start(0, prepare, SceneNames.Map, MapScene.Build);

    public void Press(SceneObject element) => Game.Press(element);

    public void PressBigButton() => Press(ScreensSystem.i.CurrentScreen!.mainButton.Object);

    /// <summary>Steps through the rewards screen until it has collected, and gives the titles that it revealed.</summary>
    public List<string> CollectRewards()
    {
        Game.RunUntil(() => Showing == EScreenType.Rewards);
        var screen = (RewardsScreen)ScreensSystem.i.CurrentScreen!;
        List<string> titles = [];
        var waiting = ItemsSystem.i.GetPendingItems().Keys.First();
        while (ItemsSystem.i.HasPendingItem(waiting))
        {
            Game.RunUntil(() => screen.isClickable);
            titles.Add(screen.itemTitleText.Text);
            PressBigButton();
        }

        return [.. titles.Distinct()];
    }

    /// <summary>
    /// Ends the game as a kill or a power cut would: the next start reads only what had reached the folder by now, and
    /// nothing that the scene's end would write.
    /// </summary>
    public void Kill()
    {
        Game.Host.Services.Saves.AwaitWrites();
        var survivor = new ScratchFolder();
        foreach (var file in Directory.GetFiles(folder.Path, "save*"))
        {
            File.Copy(file, Path.Combine(survivor.Path, Path.GetFileName(file)));
        }

        oldFolders.Add(folder);
        folder = survivor;
    }

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
        oldFolders.ForEach(old => old.Dispose());
    }

    private void Start(double hoursLater, Action<Data>? prepare, string sceneName, Action<Scene> recipe)
    {
        game?.Dispose();
        now = now.AddHours(hoursLater);
        game = new TestHost(new HostOptions { Seed = Seed, DataFolder = folder.Path, Time = this });
        GameScenes.Start(game.Host);
        prepare?.Invoke(Data.Current);
        game.Open(recipe, sceneName);
        game.Step(2);
    }
}
