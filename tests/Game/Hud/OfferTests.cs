/*
 * Spins the prize wheels of the lucky panel and the ad break and compares what is paid with the
 * sector that stops on top. The prize is read from the panel after the spin, so no test relies on
 * a certain outcome. The tests also cover a scene that ends before payment and the clock, which
 * stands still while the break is open.
 */
using Farshore.Content.Config;

namespace Farshore.Tests.Game.Hud;

public sealed class OfferTests
{
    /// <summary>
    /// Each row has its own frame rate and seed, so the wheel is tried with coarse and fine time
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(30, 2)]
    [InlineData(60, 3)]
    [InlineData(144, 4)]
    public void TheLuckyWheelPaysThePrizeUnderItsPointer(int framesPerSecond, int seed)
    {
        using var game = new HudGame(data => (data.level, data.stars, data.shipLevel) = (3, 20, 1), seed);
        game.Test.FramesPerSecond = framesPerSecond;
        var panel = game.Hud.panelLucky;
        game.Hud.ShowPanelLucky();

        game.Press("Spin");
        game.Test.RunUntil(() => panel.buttonContinue.Active);

        // The pointer is above the wheel, so the highest sector wins. The next check makes sure
        // that it stands on the centre line and not between two sectors.
        var topmost = panel.items.MaxBy(prize => prize.Position.Y)!;
        Assert.Equal(panel.wheel.wheel.Position.X, topmost.Position.X, tolerance: 0.5f);
        Assert.Equal(20 + int.Parse(topmost.text.Text), Data.Current.stars);
        game.Press("Continue");
        game.Test.RunUntil(() => Stage.SceneName == SceneNames.Map, seconds: 2);
    }

    [Fact]
    public void TheLuckyWheelSpinsAgainWhenItIsShownAgain()
    {
        using var game = new HudGame(data => (data.level, data.stars, data.shipLevel) = (3, 20, 1));
        var panel = game.Hud.panelLucky;
        for (var shown = 1; shown <= 2; shown++)
        {
            game.Hud.ShowPanelLucky();
            game.Press("Spin");
            game.Test.RunUntil(() => panel.buttonContinue.Active);
            // The start buttons must be gone after the second spin too, which fails if the panel
            // keeps its state from the first showing.
            Assert.False(panel.startButtons.Active, $"shown {shown} times");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APrizeThatTheWheelHasStoppedOnIsPaidEvenIfTheSceneEndsFirst(bool isLucky)
    {
        using var game = new HudGame(data => (data.level, data.stars, data.shipLevel) = (3, 20, 1));
        PrizeWheelPanel panel = isLucky ? game.Hud.panelLucky : game.Hud.panelAdBreak;
        if (isLucky)
        {
            game.Hud.ShowPanelLucky();
        }
        else
        {
            game.Hud.ShowPanelAdBreak();
            // Equal sectors of 40 coins give the break a prize that can be read as a number.
            panel.items.ForEach(sector => sector.Init(RewardItems.Amount(EItemType.Money, 40)));
        }

        game.Press("Spin");
        // This is the moment between the stop and the payment, and the reopening ends the scene
        // right there.
        game.Test.RunUntil(() => panel.wheel.mode == WheelRotateMode.stop);
        var prize = int.Parse(panel.items.MaxBy(sector => sector.Position.Y)!.text.Text);
        game.Reopen(isBaseMode: false);

        // The lucky wheel pays stars and the break pays coins. Adding the gain over the 20
        // starting stars to the coins covers both cases.
        Assert.Equal(prize, Data.Current.stars - 20 + game.Coins);
    }

    [Fact]
    public void TheBreakPausesTheGameUntilItsCoinsOrItsPrizeAreTaken()
    {
        using var game = new HudGame();
        var panel = game.Hud.panelAdBreak;
        game.Hud.ShowPanelAdBreak();
        Assert.Equal(0, Clock.Scale);
        game.Press("Take coins");
        Assert.Equal((10, 1f), (game.Coins, Clock.Scale));

        game.Hud.ShowPanelAdBreak();
        // Different amounts make the payment show which sector was paid, on top of the 10 coins
        // already taken.
        for (int i = 0; i < panel.items.Count; i++)
        {
            panel.items[i].Init(RewardItems.Amount(EItemType.Money, 100 * (i + 1)));
        }

        game.Press("Spin");
        game.Test.RunUntil(() => !panel.Object.Active);
        game.Test.Run(2);
        Assert.Equal((10 + panel.items.MaxBy(prize => prize.Position.Y)!.D!.Amount, 1f), (game.Coins, Clock.Scale));
    }

    [Fact]
    public void AWheelThatWinsAUniformLeavesTimeStillBehindTheRewardsScreen()
    {
        using var game = new HudGame();
        var panel = game.Hud.panelAdBreak;
        game.Hud.ShowPanelAdBreak();
        var uniform = RewardItems.Amount(EItemType.Rank5_Uniform, 1);
        // With the same uniform on each sector, the result does not depend on where the wheel
        // stops.
        panel.items.ForEach(prize => prize.Init(uniform));

        game.Press("Spin");
        game.Test.RunUntil(() => !panel.Object.Active);

        // The rewards screen takes over from the closing panel, so the scale must stay at 0 and
        // not return to 1 as it does after coins.
        Assert.Equal((EScreenType.Rewards, 0f), (ScreensSystem.i.CurrentType, Clock.Scale));
    }
}
