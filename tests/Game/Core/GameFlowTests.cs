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

        GameManager.instance.GettAllMoney();
        Game.Run(0.2f);
        GameManager.instance.GettAllMoney();
        Assert.Equal(0, Carried.Coins);
        if (quits)
        {
            Open(rank: 1);
        }

        Game.Run(3);
        Assert.Equal(Dropped, Carried.Coins);
        Assert.Empty(Stage.FindAll<MoneyFlyUi>());
    }

    [Fact]
    public void ABreakWaitsForTheFirstTapAndTheNextComesAPeriodLater()
    {
        Open(rank: 1);
        ContentManager.instance.InterAdsConfig = new InterAdsConfig { timeStartAds = 1, timePeriadAds = 90 };
        var data = Data.Current;
        Game.Run(3);
        Assert.False(data.IsFirstShowInterAds);

        Tap();
        Game.Step();
        Assert.True(data.IsFirstShowInterAds);

        data.timeInterAds = 88;
        GameManager.instance.ResetInterTimer();
        Assert.Equal(85, data.timeInterAds);

        data.timeInterAds = 90;
        Game.Step();
        Assert.Equal(0, data.timeInterAds);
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
        rig.ShowPlace(place, timeShow: 1, onCompleteMove: null, () => rig.ReturnBack(() => isBack = true));

        Game.Run(1.5f);
        Assert.Equal(place, rig.Position);

        Game.RunUntil(() => isBack, seconds: 3);
        Assert.InRange(Util.Distance2D(rig.Position, Captain.Position), 0, 0.1f);
    }
}
