/*
 * Plays through the HUD's windows, popups, counters and older panels as a player would, mostly by
 * pressing buttons by name. HudGame opens the scene, makes the first click and lets panels settle
 * for 0.7 seconds before each press. Results are read from the live objects, the saved data and
 * shared state such as Clock.Scale and the mixer. A press clicks the screen where the button
 * stands, so a window left open on top would take the click.
 */
using Farshore.Content.Ui.Hud;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Hud;

public sealed class HubTests
{
    [Theory]
    [InlineData(false, "Map")]
    [InlineData(true, "Map")]
    [InlineData(false, "Planes")]
    public void AWindowHoldsTheCaptainUntilItIsClosedAndLeavesTheModeAlone(bool isBaseMode, string button)
    {
        using var game = new HudGame(data => data.IsBaseMode = isBaseMode);
        game.Press(button);
        Assert.True(PlayerMove.instance.isBlockMove);

        // The captain is freed within a second of closing, and the buttons are back. The progress
        // display tells the modes apart: it is live on deck and not in the base, which shows that
        // the window did not switch the mode.
        game.Press("Close");
        game.Test.Run(1);

        Assert.False(PlayerMove.instance.isBlockMove);
        Assert.True(game.Hud.MapButton.IsLive && game.Hud.PlaneButton.IsLive);
        Assert.Equal(!isBaseMode, game.Hud.progressInformer.Object.IsLive);
    }

    [Fact]
    public void ClosingAScreenDoesNotLetTheCaptainWalkAwayFromHisGun()
    {
        using var game = new HudGame(data => data.AtRank(4));
        var captain = PlayerController.instance;
        var seat = captain.Position;
        // He is seated where he already stands, so any distance at the end comes from walking.
        // Closing the screen lifts its own hold, and the gun's hold has to remain.
        captain.AttachGun(true, seat, Stage.Find<GunBase>()!);
        ScreensSystem.i.ShowScreen(EScreenType.Ranks);
        game.Press(ScreensSystem.i.CurrentScreen!.mainButton.Object);

        game.Walk();

        Assert.Equal(0, Util.Distance2D(seat, captain.Position), tolerance: 0.01f);
    }

    [Fact]
    public void ALeavePopupThatWasClosedUnansweredForgetsThatItLedToTheMap()
    {
        using var game = new HudGame(data => data.AtRank(1));
        game.Press("Settings");
        game.Press(game.Hud.panelSettings.Require<PanelSettings>().mapButton.Object);
        // The question was asked on the way to the map and is hidden without an answer. The Base
        // button then asks again, and agreeing must open the game scene in base mode; a
        // destination left over from the first question would lead to the map.
        PopupsSystem.i.HidePopup();

        game.Press("Base");
        game.Press(Stage.Find<ExitPopupPanelUI>()!.mainButton.Object);
        game.Test.Step();

        Assert.Equal((SceneNames.Game, true), (Stage.SceneName, Data.Current.IsBaseMode));
    }

    [Fact]
    public void TheChartSailsFromTheHarbourButNotFromTheDeck()
    {
        using var game = new HudGame(data => data.IsBaseMode = true);
        game.Press("Map");
        game.Press("Set sail");
        game.Test.Step();
        Assert.Equal(SceneNames.Map, Stage.SceneName);

        game.Reopen(isBaseMode: false);
        game.Press("Map");
        // The button is looked for among the live ones only, so a hidden one may exist on deck.
        Assert.DoesNotContain(game.Hud.Map.AllInChildren<Button>(), button => button.Object.IsLive && button.Object.Name == "Set sail");
    }

    /// <summary>
    /// Indexes count from zero and the texts from one: level 4 reads as rank 5 and island 5 as
    /// mission 6. The base row has no texts because the card is hidden there.
    /// </summary>
    [Theory]
    [InlineData(false, "MISSION 6", "TARGET 2")]
    [InlineData(true, null, null)]
    public void UntilPlayBeginsTheCornerShowsTheRankAndBeforeAFightTheMissionAhead(bool isBaseMode, string? mission, string? target)
    {
        // HudGame would make the first click in its constructor, and this test has to see the
        // screen before it, so it uses the host directly.
        using var test = new TestHost(new HostOptions { Seed = 1 });
        test.Host.OpenScene(SceneNames.Game, data =>
        {
            data.PastTheTutorial().curIsland = data.countIsland = 5;
            (data.IsBaseMode, data.level) = (isBaseMode, 4);
        });
        test.Run(3);
        var rank = Stage.Find<UIRank>()!;
        var card = Stage.Find<PanelBattle>(inactiveToo: true)!;
        var ranks = ContentManager.instance.GameConfig.Ranks.Data.Length;
        Assert.Equal(("5", $"Rank 5 of {ranks}", true), (rank.textRank.Text, rank.textRankProgress.Text, rank.Object.IsLive));
        Assert.Equal(!isBaseMode, card.Object.IsLive);
        if (mission is not null)
        {
            Assert.Equal((mission, target), (card.textMission.Text, card.textTarget.Text));
        }

        test.Click(Screen.Size / 2).Run(1);
        Assert.False(rank.Object.IsLive || card.Object.IsLive);
    }

    [Fact]
    public void TheLeaveQuestionHidesTheSettingsUntilItIsRefused()
    {
        using var game = new HudGame(data => data.IsBaseMode = true);
        var settings = game.Hud.panelSettings.Require<PanelSettings>();
        game.Press("Settings");
        game.Press(settings.mapButton.Object);
        // The popup needs this time to open and the settings to hide. The same wait after the
        // refusal lets them come back.
        game.Test.Run(0.7f);
        Assert.Equal((true, false), (PopupsSystem.i.IsPopupActive, settings.mapButton.Object.IsLive));

        game.Press(Stage.Find<ExitPopupPanelUI>()!.closeButtons[^1].Object);
        game.Test.Run(0.7f);
        Assert.True(settings.mapButton.Object.IsLive && game.Hud.IsSettingsOpen);
    }

    [Fact]
    public void APauseEndsWithItsScene()
    {
        using var game = new HudGame();
        // The screen is left open on purpose. Clock.Scale is shared between scenes, so the new
        // scene has to start at 1 without anyone closing it.
        ScreensSystem.i.ShowScreen(EScreenType.Ranks);
        game.Reopen(isBaseMode: true);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheIslandMapMarksWhatIsTakenOnASecondVoyageToo()
    {
        // Index 22 lies past the first round of the map's markers and falls on the third one: two
        // islands carry the flag and the ship stands at the next.
        using var game = new HudGame(data => data.curIsland = 22);
        game.Press("Map");

        // The markers are children in the opposite order to the voyage. AsEnumerable selects the
        // LINQ Reverse, which gives a new sequence and leaves the source as it was.
        var islands = game.Hud.Map.AllInChildren<LevelMap>().AsEnumerable().Reverse().ToList();
        Assert.Equal(islands[..2], islands.Where(island => island.flag_b.Active && !island.flag_r.Active));
        Assert.Same(islands[2], islands.Single(island => island.ship.Active));
    }

    [Fact]
    public void APlaneShownOverAnotherGetsItsFullTime()
    {
        using var game = new HudGame();
        var popup = game.Hud.PlanePopup;
        game.Hud.ShowPlanePopup(0, isBomber: false);
        game.Test.Run(2);
        game.Hud.ShowPlanePopup(1, isBomber: false);

        // Five seconds after the first plane and three after the second, the popup is still up, so
        // the first plane's timer no longer counts. One second more closes it. Index 1 is shown as
        // level 2.
        game.Test.Run(3);
        Assert.Equal((true, "2"), (popup.popupAll.Active, popup.level_txt.Text));
        game.Test.Run(1);
        Assert.False(popup.popupAll.Active);
    }

    [Fact]
    public void TheOlderGoalCarriesItsExcessIntoTheNextLevel()
    {
        using var game = new HudGame();
        var goal = new GoalInfo { Type = GoalType.winBattles, StartValue = 5, AddValue = 3 };
        ContentManager.instance.GlobalInfo = new GlobalInfo { goals = [goal] };
        var state = DataBase.instance.GetGoalState(GoalType.winBattles);
        (state.Level, state.Value) = (1, 10);
        OlderPanels.Goals(game.Hud.Object).Active = true;
        var row = Stage.Find<UIPanelGoalItem>()!;
        Assert.Equal("8/8", row.textProgress.Text);

        game.Press(row.buttonClime);

        Assert.Equal(("2/11", false), (row.textProgress.Text, row.buttonClime.Active));
    }

    [Fact]
    public void TheSettingsSwitchTheSoundAndShowThePrivacyForm()
    {
        using var game = new HudGame();
        game.Press("Settings");
        // One button silences both mixer channels at -80 and then bears the name "Sound on".
        game.Press("Sound off");
        Assert.Equal((false, -80f, -80f), (Data.Current.music, Mixer.Get("Sound Volume"), Mixer.Get("Music Volume")));

        game.Press("Privacy");
        // The privacy form has to be closed first, since it would take the clicks meant for the
        // settings.
        game.Press("OK");
        game.Press("Sound on");
        game.Press("Close");
        Assert.Equal((true, 0f, false), (Data.Current.music, Mixer.Get("Sound Volume"), game.Hud.IsSettingsOpen));
    }

    [Fact]
    public void ReturnedGoodsAreCreditedOnceAndTheirCounterAppears()
    {
        using var game = new HudGame();
        var counter = Stage.FindAll<CoinsInformer>(inactiveToo: true).First(each => each.itemType.Contains(ItemType.rocket));
        Assert.False(counter.Object.Active);

        // The bomb's amount is 0, so only the rocket gets a row. The second call brings no goods
        // and must neither add a row nor pay the three rockets again.
        game.Hud.ShowPanelReturnRes([], new() { [ItemType.rocket] = 3, [ItemType.bomb] = 0 });
        game.Hud.ShowPanelReturnRes();
        Assert.Single(game.Hud.panelReturnRes.Object.AllInChildren<PanelReturnResItem>());
        game.Test.Run(2);

        Assert.Equal((3, "3"), (Data.Current.playerInventory.GetCount(ItemType.rocket), counter.count_txt.Text));
        Assert.False(game.Hud.panelReturnRes.Object.Active);
    }

    [Fact]
    public void CountersOfStocksThatASaveLacksStillCount()
    {
        // The stocks are cleared before the scene opens, so the counters start with no stack to
        // listen to and have to pick up the ones that AddItem creates later.
        using var game = new HudGame(data => data.playerInventory.items.Clear());
        var counters = Stage.FindAll<CoinsInformer>(inactiveToo: true);
        Data.Current.playerInventory.AddItem(ItemType.coins, 40, isRealAdd: true);
        Data.Current.playerInventory.AddItem(ItemType.rocket, 3, isRealAdd: true);
        game.Test.Run(2);

        Assert.Equal("40", counters.First(each => each.itemType.Contains(ItemType.coins)).count_txt.Text);
        Assert.Equal("3", counters.First(each => each.itemType.Contains(ItemType.rocket)).count_txt.Text);
    }

    [Fact]
    public void TheOlderVictoryPanelSettlesTheStarsThatHaveNotArrived()
    {
        using var game = new HudGame();
        ContentManager.instance.GlobalInfo = new GlobalInfo { levels = [0, 3, 9], rewards = [new() { stars = 3, money = 100 }] };
        game.Hud.panelWin.Active = true;
        // The panel closes when one of the three stars has arrived, and the other two must still
        // be credited. Three stars reach the second threshold in levels, which gives level 1.
        game.Test.RunUntil(() => Data.Current.stars == 1);

        game.Hud.panelWin.Active = false;
        game.Test.Run(2);

        Assert.Equal((3, 1, 100), (Data.Current.stars, Data.Current.level, game.Coins));
    }
}
