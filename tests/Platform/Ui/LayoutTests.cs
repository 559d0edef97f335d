/*
 * Checks where anchors, templates, rows, columns and grids put their elements, measured as boxes
 * on the screen with y running up from the bottom. Each test builds elements under the page,
 * mostly steps a frame to have them laid out, and compares centres and sizes with figures worked
 * out by hand.
 */
using Farshore.Content.Ui;

namespace Farshore.Tests.Platform.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The corner's centre lies 66 in from the right and 36 down from the top. The wide window
    /// measures 1706.67 by 720, so 1706.67 - 66 = 1640.67. The 4:3 one measures 960 by 720 and
    /// draws the page at 0.75, so 960 - 66 * 0.75 = 910.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1214, 684, 1240)]
    [InlineData(2560, 1080, 1640.67f, 684, 1666.67f)]
    [InlineData(1024, 768, 910.5f, 693, 930)]
    public void ElementsKeepToTheirAnchorsInAnyWindow(int width, int height, float cornerX, float cornerY, float stripWidth)
    {
        SceneObject corner = Page.Area("Corner", 100, 40).Pin(Anchor.TopRight, 16, 16);
        SceneObject strip = Page.Area("Strip", 0, 30).Across(Anchor.Bottom, sides: 20);

        Game.Host.Display.Resize(width, height);
        Game.Step();

        AssertNear(new Vector2(cornerX, cornerY), CentreOf(corner));
        Assert.Equal(stripWidth, strip.Rect().ScreenBox.Size.X, 0.05f);
        Assert.Equal(0, strip.Rect().ScreenBox.Min.Y, 0.05f);
    }

    [Fact]
    public void OffsetAndPositionFollowEachOther()
    {
        SceneObject coin = Page.Area("Coin", 10, 10).CentreOn(Anchor.BottomLeft);

        coin.Position = new Vector3(300, 200, 0);
        AssertNear(new Vector2(300, 200), coin.Rect().Offset);

        // The purse's corner is at (50, 50), so the coin ends at 300 + 5 only if the change of
        // parent leaves it where it was on the screen.
        coin.SetParent(Page.Area("Purse", 100, 100).Pin(Anchor.BottomLeft, 50, 50));
        coin.Rect().Offset += new Vector2(5, 0);
        AssertNear(new Vector2(305, 200), CentreOf(coin));
    }

    [Fact]
    public void ATemplateTakesItsAnchorsFromTheParentThatItIsGiven()
    {
        var template = new Template("Card", root => root.Inset(10).Area("Pip", 20, 20).Pin(Anchor.TopRight));

        SceneObject card = template.Create(Page.Area("Slot", 200, 100).Pin(Anchor.BottomLeft));

        // The inset takes 10 from each side of 200 by 100. The pip's centre comes to the same
        // figures by another way: 200 - 10 - 10 and 100 - 10 - 10.
        AssertNear(new Vector2(180, 80), card.Rect().Size);
        AssertNear(new Vector2(180, 80), CentreOf(card.Children[0]));
    }

    [Fact]
    public void NestedLayoutsFitTheirActiveItemsWithinOneFrame()
    {
        SceneObject column = Page.Column("Column", gap: 10, align: Anchor.Left).Padded(5, 5).Pin(Anchor.BottomLeft);
        SceneObject row = column.Row("Row", gap: 10);
        SceneObject first = row.Area("First", 100, 40);
        SceneObject second = row.Area("Second", 50, 20);
        SceneObject under = column.Area("Under", 30, 30);
        row.Area("Badge", 500, 500).Floating();
        Game.Step();
        // Width is 5 + 100 + 10 + 50 + 5 = 170 and height 5 + 40 + 10 + 30 + 5 = 90; the floating
        // badge counts for nothing. Without the first item they fall to 60 and 70.
        AssertNear(new Vector2(170, 90), column.Rect().Size);
        AssertNear(new Vector2(140, 65), CentreOf(second));
        AssertNear(new Vector2(20, 20), CentreOf(under));

        first.Active = false;
        Game.Step();
        AssertNear(new Vector2(60, 70), column.Rect().Size);
        AssertNear(new Vector2(30, 55), CentreOf(second));
    }

    [Fact]
    public void AGridItemThatIsPunchedBeforeItIsPlacedEndsInItsCell()
    {
        SceneObject grid = Page.Grid("Grid", columns: 2, 100, 50, gap: 10).Pin(Anchor.BottomLeft);
        grid.Area("One");
        grid.Area("Two");
        SceneObject third = grid.Area("Three", 1, 1);

        // The punch begins before any frame has placed the item, so returning to the offset it had
        // at that moment would pull it out of its cell.
        third.Rect().TweenPunchOffset(new Vector2(12, 0), 0.3f);
        Game.Run(0.5f);

        AssertNear(new Vector2(210, 110), grid.Rect().Size);
        AssertNear(new Vector2(50, 25), CentreOf(third));
    }
}
