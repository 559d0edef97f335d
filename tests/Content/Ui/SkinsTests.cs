using Farshore.Content.Ui;

namespace Farshore.Tests.Content.Ui;

public sealed class SkinsTests
{
    /// <summary>The skins that each unit's badges wear are asked for with every unit that is built.</summary>
    [Fact]
    public void ASkinAskedForAgainIsTheSameAndMakesNothing()
    {
        // The first lookup that finds a skin sets up the comparer of its values, once for the whole run.
        var first = AskForBadgeSkins();
        _ = AskForBadgeSkins();

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = AskForBadgeSkins();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((first, 0L), (again, made));
        Assert.NotSame(Skins.BarFill(40, 10), Skins.BarFill(10, 40));
    }

    private static (Sprite, Sprite, Sprite, Sprite) AskForBadgeSkins() =>
        (Skins.Dark(Edge.Card), Skins.BarTrack(16), Skins.BarFill(40, 10), Skins.Rounded(8));
}
