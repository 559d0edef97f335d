/*
 * Plays the title, the map and its menu, and the popups around a battle, mostly by pressing
 * buttons as a player would. Sail opens the map at a given island and rank, Press waits for a
 * button and then clicks it, and DragTo moves the held pointer and reports where the ship appears.
 * The static properties look things up in the current scene at each use, so they stay valid after
 * a scene change. Saved keys such as the welcome's decide which popups appear, so tests that need
 * a popup delete its key first.
 */
using Farshore.Content.Islands;
using Farshore.Content.Scenes;
using Farshore.Content.Ui;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Content.Scenes;

/// <summary>The real map with its menu, and the popups on the way to and from it, worked by pointer.</summary>
public sealed class MapSceneTests : IDisposable
{
    private readonly TestHost game = new();

    private static MenuMap3D Map => Stage.Find<MenuMap3D>()!;

    private static MenuScreen Menu => Stage.Find<MenuScreen>()!;

    /// <summary>
    /// The stored type is consulted only while a popup is active, so a closed one reads as Null.
    /// </summary>
    private static EPopupType Popup => PopupsSystem.i.isPopupActive ? PopupsSystem.i.currentPopupType : EPopupType.Null;

    [Fact]
    public void TheTitleLeadsOnToTheMapByItself()
    {
        GameScenes.Start(game.Host);

        game.RunUntil(() => Stage.SceneName == SceneNames.Map, seconds: 3);
    }

    [Fact]
    public void TheShipWaitsForTheWelcomeWhichComesBackUntilItHasBeenClosed()
    {
        game.Host.OpenScene(SceneNames.Map);
        // Longer than the 11 seconds in which the ship must leave further down, so the welcome is
        // shown to hold it back.
        game.Run(12);
        Assert.Equal((EPopupType.BigModelPreview, false), (Popup, Menu.isOpen));

        // The welcome was left open, so it must come back on this second visit. After it is
        // closed, the third visit below has none.
        game.Host.Scenes.Open(SceneNames.Map);
        game.Step(2);
        Press(Stage.Find<PreviewPopupPanelUI>()!.continueButton);
        Assert.True(Menu.isOpen);
        Assert.Equal(Voyage.Plans[0].Name, Stage.Find<PanelMapMission>()!.textName.Text);
        game.RunUntil(() => Stage.SceneName == SceneNames.Game, seconds: 11);

        game.Host.Scenes.Open(SceneNames.Map);
        game.Step(2);
        Assert.Equal((EPopupType.Null, true), (Popup, Menu.isOpen));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheBaseButtonLeadsHomeFromTheFirstRankOn(int rank, bool reachesBase)
    {
        // Both cases end in the same scene, so only the base-mode flag tells whether the button
        // led home.
        Sail(island: 1, rank);
        Press(Stage.Find<BaseButtonUI>()!.button);
        game.RunUntil(() => Stage.SceneName == SceneNames.Game);
        Assert.Equal(reachesBase, Data.Current.IsBaseMode);
    }

    [Fact]
    public void TheBaseButtonOverTheWelcomeClosesItAsItsOwnButtonWould()
    {
        game.Host.OpenScene(SceneNames.Map, data =>
        {
            data.AtRank(1).curIsland = 1;
            // Without the saved key the welcome shows again, even at rank 1.
            Saves.Delete("welcome_game");
        });
        game.Run(1);

        // The welcome's dimmer lies over the button, so its click comes from elsewhere than the pointer.
        Stage.Find<BaseButtonUI>()!.OnButtonClicked();
        Assert.Equal(EPopupType.Null, Popup);
        game.RunUntil(() => Stage.SceneName == SceneNames.Game, seconds: 12);
        // The click only closed the welcome, after which the ship sailed into battle as usual; the
        // base was not entered.
        Assert.False(Data.Current.IsBaseMode);
        Assert.True(Saves.Load("welcome_game", false));
    }

    [Fact]
    public void EveryScreenOfTheMenuHoldsUpTheVoyageAndTheBattleButtonCutsItShort()
    {
        Sail(island: 5, rank: 3);
        // Menu entries that have no screen behind them are skipped, as there would be nothing to
        // open or close.
        foreach (var door in Menu.menuDatas.Where(door => ScreensSystem.i.HasScreen(door.ScreenType)))
        {
            Press(door.Button);
            // The stay is long enough to show that the voyage is held up, and the battle icon must
            // be hidden meanwhile.
            game.Run(10);
            Assert.Equal((door.ScreenType, false), (ScreensSystem.i.CurrentType, Map.battleIcon.Active));
            Press(ScreensSystem.i.CurrentScreen!.GetButton());
        }

        Press(Menu.battlePanelUI.button);
        // The short limit separates the button's effect from the voyage ending in its own time.
        game.RunUntil(() => Stage.SceneName == SceneNames.Game, seconds: 0.6f);
        Assert.False(Data.Current.IsBaseMode);
    }

    [Fact]
    public void ADraggedMapKeepsUpWithThePointerAsFarAsItsLimit()
    {
        Sail(island: 8, rank: 5);
        game.Run(3.5f);
        // The ship would otherwise sail on by itself, and its screen position could not be put
        // down to the drag alone.
        Map.ship.Require<PathFollower>().Enabled = false;
        game.Run(1);
        var grip = Camera.Main.WorldToScreen(Map.ship.Position).AsVector2();
        game.Host.Input.Move(grip);
        game.Host.Input.Press();
        // The press gets a frame of its own before the pointer moves, so that the drag starts at
        // the ship.
        game.Step();

        Assert.InRange(Vector2.Distance(DragTo(grip + new Vector2(-150, 60)), grip + new Vector2(-150, 60)), 0, 20);
        // A pull of 3000 pixels must carry the ship at least 150 to the right yet leave it on the
        // screen, so the map has to stop at its limit.
        Assert.InRange(DragTo(grip + new Vector2(3000, 0)).X, grip.X + 150, Screen.Size.X);
    }

    [Fact]
    public void NewEnemiesArePresentedOneByOneAndOnlyOnce()
    {
        const int Island = 6;
        var kinds = Voyage.Plans[Island].Waves.SelectMany(wave => wave.Back.Concat(wave.Front)).Distinct().Count();
        game.Host.Board(rank: 4, data =>
        {
            data.curIsland = Island;
            // Clearing the record makes all enemies of this island count as new.
            Saves.Delete("seen_enemies");
        });
        game.Run(2);
        var popup = Stage.Find<EnemyPopupPanelUI>()!;
        List<string> shown = [];
        while (popup.isOpen)
        {
            shown.Add(popup.descriptionText.Text);
            Press(popup.continueButton);
            // A second click follows at once in the same place. If it skipped a presentation, the
            // count below would fall short of the number of kinds.
            game.Click(popup.continueButton.Position.AsVector2());
            game.Run(0.7f);
        }

        Assert.Equal(shown.Distinct(), shown);
        Assert.InRange(shown.Count, kinds, kinds + 1);
        game.Host.Scenes.Open(SceneNames.Game);
        game.Run(2);
        Assert.Equal(EPopupType.Null, Popup);
    }

    [Fact]
    public void LeavingABattleAsksFirstAndTheMapThenShowsTheShipsStores()
    {
        game.Host.Board(rank: 5);
        game.Run(1.5f);
        game.Click(Screen.Size / 2);
        Press(UIManager.instance.MapButton.Parent!.Find("Settings")!.Require<Button>());
        Press(Stage.Find<BaseButtonUI>()!.button);
        var popup = Stage.Find<ExitPopupPanelUI>()!;
        Assert.Equal("And go to the base", popup.descText.Text);
        Press(popup.closeButtons[^1]);

        Press(Stage.Find<PanelSettings>()!.mapButton);
        var jets = Aboard.Deck.Jets!.Storage;
        // Filled while the exit popup is open, so the map's gauge must show the stores as they are
        // on leaving.
        jets.CheatSetFull();
        var full = jets.GetStorageCounts().limit;
        game.Run(1);
        Press(popup.mainButton);
        game.RunUntil(() => Stage.SceneName == SceneNames.Map, seconds: 1);
        game.Run(3);

        var gauge = ClipboardPanelUI.i.GetLabelPanel(EResourceType.FighterJets);
        Assert.Equal((true, $"{full}"), (gauge.Object.IsLive, gauge.counter.Text));
        // At rank 5 the ship has no bombers yet, so their gauge stays hidden.
        Assert.False(ClipboardPanelUI.i.GetLabelPanel(EResourceType.Bombers).Object.Active);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two frames pass after opening, so the map's objects can be looked up when this returns.
    /// </summary>
    private void Sail(int island, int rank)
    {
        game.Host.OpenScene(SceneNames.Map, data => data.AtRank(rank).curIsland = island);
        game.Step(2);
    }

    /// <summary>Returns where the ship is then seen.</summary>
    private Vector2 DragTo(Vector2 point)
    {
        // The map gets 1.5 seconds to catch up with the pointer before the ship is measured.
        game.Host.Input.Move(point);
        game.Run(1.5f);
        return Camera.Main.WorldToScreen(Map.ship.Position).AsVector2();
    }

    /// <summary>
    /// Half a second of game time passes at each call, which counts toward the timings in the
    /// tests.
    /// </summary>
    private void Press(Button button)
    {
        // It may still be popping in.
        game.Run(0.5f).Press(button.Object);
    }
}
