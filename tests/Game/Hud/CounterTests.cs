/*
 * Records what a HUD counter shows frame by frame while its stock changes half a second in. The
 * distinct texts must be the old value and then the new one, so a wrong first frame or a number
 * counted through on the way fails.
 */
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Hud;

/// <summary>What the HUD's stock counters show before and after they begin to listen to the stocks.</summary>
public sealed class CounterTests
{
    private const float ChangeAt = 0.5f;
    private const float Watched = 3;

    [Theory]
    [InlineData(ItemType.coins, 274, 321)]
    [InlineData(ItemType.rocket, 3, 5)]
    [InlineData(ItemType.bomb, 0, 2)]
    public void ACounterShowsItsStockFromItsFirstFrameAndTakesWhatChangedUnheardAtOnce(ItemType type, int before, int after)
    {
        using var test = new TestHost();
        test.Host.OpenScene(SceneNames.Game, data =>
        {
            data.PastTheTutorial();
            data.playerInventory.Stack(type).count = before;
        });
        var counter = Stage.FindAll<CoinsInformer>(inactiveToo: true).First(each => each.itemType[0] == type);
        // A counter that hides at zero shows no "0", so the bomb row then allows only "2".
        List<string> allowed = [.. new[] { before, after }.Where(value => value != 0 || !counter.hideIfZero).Select(value => $"{value}")];
        List<string> shown = [];

        for (var frame = 0; frame * test.FrameSeconds < Watched; frame++)
        {
            if (counter.Object.IsLive)
            {
                shown.Add(counter.count_txt.Text);
            }

            // The stock is set directly and before any tap, while the scene is still in its
            // opening.
            if (frame == (int)(ChangeAt / test.FrameSeconds))
            {
                Data.Current.playerInventory.Stack(type).count = after;
            }

            test.Step();
        }

        Assert.Equal(allowed, shown.Distinct());
    }
}
