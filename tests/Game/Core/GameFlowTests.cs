/*
 * Drives the real game scene from outside and checks the game manager, the ad break timer and the
 * camera by their effects. A test opens the scene with Open or Play, both from DeckTest, moves
 * simulated time on with Game.Run, Step or RunUntil, and then reads the saved data, the HUD panels
 * or the camera rig. Tests that begin with Open make the first tap themselves. The lengths of the
 * runs matter, because many assertions fall between two timed events.
 */
using Farshore.Tests.Game.Base;

namespace Farshore.Tests.Game.Core;

/// <summary>The game manager and the camera rig, in the real game scene.</summary>
public sealed class GameFlowTests : DeckTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReleasedCoinsAreCreditedOnceDespiteASecondReleaseOrAQuit(bool quits)
    {
        const int Dropped = 10;
        Play(rank: 1);
        for (var coin = 0; coin < Dropped; coin++)
        {
            GameManager.instance.DropMoney(Vector3.Zero);
        }

        // A fifth of a second is too short for the coins to arrive, so the second release falls
        // while all ten are in flight and the balance is still 0. It must not credit them again:
        // the end is 10, not 20.
        GameManager.instance.GettAllMoney();
        Game.Run(0.2f);
        GameManager.instance.GettAllMoney();
        Assert.Equal(0, Carried.Coins);
        // Opening the scene again ends the one in which the coins fly, and they must still be
        // credited.
        if (quits)
        {
            Open(rank: 1);
        }

        Game.Run(3);
        Assert.Equal(Dropped, Carried.Coins);
        Assert.Empty(Stage.FindAll<MoneyFlyUi>());
    }

    [Fact]
    public void ABreakIsAnnouncedInALullAfterTheTapAndWaitsForThePointerToBeLetGo()
    {
        Open(rank: 1);
        ContentManager.instance.InterAdsConfig = new InterAdsConfig { timeStartAds = 1, timePeriadAds = 90 };
        var (data, hud) = (Data.Current, UIManager.instance);
        Game.Run(3);
        Tap();
        Game.Run(1);
        Assert.False(data.IsFirstShowInterAds);

        Game.RunUntil(() => hud.panelTimeProgress.Object.Active, seconds: 5);
        // The pointer goes down while the bar shows and stays down for four seconds, so the break
        // has to wait for the release.
        Game.Host.Input.Press();
        Game.Run(4);
        Assert.False(hud.panelAdBreak.Object.Active);

        Game.Host.Input.Release();
        Game.Step();
        Game.Step();
        Assert.True(hud.panelAdBreak.Object.Active);
        Assert.Equal(0, Clock.Scale);

        // With a period of 90 the reset takes 88 back to 85, which leaves five to go.
        data.timeInterAds = 88;
        GameManager.instance.ResetInterTimer();
        Assert.Equal(85, data.timeInterAds);
    }

    [Fact]
    public void AWindowOpenedUnderTheBarWithdrawsItAndTheBreakComesInTheNextLull()
    {
        Play(rank: 1);
        ContentManager.instance.InterAdsConfig = new InterAdsConfig { timeStartAds = 0, timePeriadAds = 90 };
        var hud = UIManager.instance;
        Game.RunUntil(() => hud.panelTimeProgress.Object.Active, seconds: 6);
        hud.ShowMap();
        Game.Run(5);
        Assert.False(hud.panelTimeProgress.Object.Active || hud.panelAdBreak.Object.Active);

        hud.HideMap();
        // Closing the map does not bring the break at once: four seconds pass without it, and the
        // timer reads 0 once it shows.
        Game.Run(4);
        Assert.False(hud.panelAdBreak.Object.Active);
        Game.RunUntil(() => hud.panelAdBreak.Object.Active, seconds: 6);
        Assert.Equal(0, Data.Current.timeInterAds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraLeavesTheStartViewOnlyOncePlayHasOpenedInEitherMode(bool isBaseMode)
    {
        Open(rank: 1, data => data.IsBaseMode = isBaseMode);
        var rig = CameraController.instance;
        Tap();
        Assert.Equal(CameraPreset.Start, rig.CurIndex);

        Game.Run(1.5f);
        Tap();
        rig.RotateCameraFromPlayer();
        Game.Run(1.5f);

        Assert.Equal((CameraPreset.Follow, true), (rig.CurIndex, GameManager.instance.IsBaseReady));
    }

    [Fact]
    public void AfterShowingAPlaceTheCameraFindsTheCaptainAgain()
    {
        Play(rank: 1);
        var rig = CameraController.instance;
        var place = new Vector3(0, 0, 30);
        var isBack = false;
        // The two callbacks are chained: the camera starts back only when the showing is over, and
        // isBack turns true only when that return is complete.
        rig.ShowPlace(place, timeShow: 1, onCompleteMove: null, () => rig.ReturnBack(() => isBack = true));

        Game.Run(1.5f);
        Assert.Equal(place, rig.Position);

        Game.RunUntil(() => isBack, seconds: 3);
        Assert.InRange(Util.Distance2D(rig.Position, Captain.Position), 0, 0.1f);
    }
}
