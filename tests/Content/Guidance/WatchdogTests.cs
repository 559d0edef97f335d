using Farshore.Playtest.Abuse;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Content.Guidance;

/// <summary>What the monkey's watchdog takes for a state that no input should bring about.</summary>
public sealed class WatchdogTests
{
    /// <summary>
    /// A plane's presentation covers the planes list, close button and all, and cannot be dismissed. A player who taps
    /// card after card keeps it up with hardly a gap, and with it the captain's block, for as long as he likes.
    /// </summary>
    [Fact]
    public void APlanePresentedOverTheListIsSomethingOpen()
    {
        using var session = new Session(seed: 1);
        session.Host.Board(rank: 0);
        session.Wait(2);
        session.Stepped += new Watchdog(session).Look;
        UIManager.instance.ShowPlanesPopup();

        var end = session.Seconds + 12;
        session.PlayUntil(() => session.Seconds >= end, () =>
        {
            UIManager.instance.ShowPlanePopup(0, false);
            session.Wait(2);
        });

        Assert.True(PlayerMove.instance.isBlockMove);
        Assert.True(Stage.Find<PanelPlane>()!.popupAll.IsLive);
    }

    /// <summary>The map marks the first boss as beaten on the ship's arrival after it, and the map saves nothing.</summary>
    [Fact]
    public void AQuitOnTheMapAsTheShipArrivesAfterTheFirstBossLosesNothing()
    {
        using var folder = new ScratchFolder();
        Data left;
        using (var session = new Session(seed: 1, folder.Path))
        {
            session.Host.OpenScene(SceneNames.Map, data =>
            {
                data.PastTheTutorial().curIsland = 4;
                DataBase.instance.SaveGame();
            });
            Assert.True(session.WaitUntil(() => Data.Current.isWinFirstBoss, 30));
            left = Data.Current;
        }

        using var next = new Session(seed: 2, folder.Path);
        Rampage.CheckNothingWasLost(left);
    }
}
