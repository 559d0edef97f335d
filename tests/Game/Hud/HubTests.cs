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

        game.Press("Close");
        game.Test.Run(1);

        Assert.False(PlayerMove.instance.isBlockMove);
        Assert.True(game.Hud.MapButton.IsLive && game.Hud.PlaneButton.IsLive);
        Assert.Equal(!isBaseMode, game.Hud.progressInformer.Object.IsLive);
    }

    [Fact]
    public void TheSettingsSwitchTheSoundAndShowThePrivacyForm()
    {
        using var game = new HudGame();
        game.Press("Settings");
        game.Press("Sound off");
        Assert.Equal((false, -80f, -80f), (Data.Current.music, Mixer.Get("Sound Volume"), Mixer.Get("Music Volume")));

        game.Press("Privacy");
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

        game.Hud.ShowPanelReturnRes([], new() { [ItemType.rocket] = 3, [ItemType.bomb] = 0 });
        game.Hud.ShowPanelReturnRes();
        Assert.Single(game.Hud.panelReturnRes.Object.AllInChildren<PanelReturnResItem>());
        game.Test.Run(2);

        Assert.Equal((3, "3"), (Data.Current.playerInventory.GetCount(ItemType.rocket), counter.count_txt.Text));
        Assert.False(game.Hud.panelReturnRes.Object.Active);
    }

    [Fact]
    public void TheOlderVictoryPanelSettlesTheStarsThatHaveNotArrived()
    {
        using var game = new HudGame();
        ContentManager.instance.GlobalInfo = new GlobalInfo { levels = [0, 3, 9], rewards = [new() { stars = 3, money = 100 }] };
        game.Hud.panelWin.Active = true;
        game.Test.RunUntil(() => Data.Current.stars == 1);

        game.Hud.panelWin.Active = false;
        game.Test.Run(2);

        Assert.Equal((3, 1, 100), (Data.Current.stars, Data.Current.level, game.Coins));
    }
}
