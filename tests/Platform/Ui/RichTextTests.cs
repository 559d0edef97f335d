/*
 * Lays out marked-up text and checks the pieces that come of it: their letters, styles and places.
 * Most tests go through one helper that arranges a new block at a fixed font size, anchored to the
 * right; the last arranges its blocks itself, to compare a reused block with a new one.
 */
namespace Farshore.Tests.Platform.Ui;

public sealed class RichTextTests
{
    private const float FontSize = 20;

    /// <summary>
    /// A sprite stands among the letters as the object replacement character. A tag with a missing
    /// or malformed value is kept letter by letter, as is a bare angle bracket.
    /// </summary>
    [Theory]
    [InlineData("More<br>Soon", "More\nSoon")]
    [InlineData("<sprite=1> 4<color=#FFE110>+</color>", "\uFFFC 4+")]
    [InlineData("1 < 2 <b> <size=x> <color=#12> <sprite=> <", "1 < 2 <b> <size=x> <color=#12> <sprite=> <")]
    public void KnownTagsAreReadAndAnythingElseIsShown(string text, string shown) =>
        Assert.Equal(shown, string.Concat(Lay(text).Pieces.ToArray().Select(piece => piece.Letter)));

    [Fact]
    public void AStyleHoldsUntilItIsEnded()
    {
        TextPiece[] pieces = Lay("a<size=70%><alpha=#33>b</size><color=#FF0000>c<size=30><sprite=4 tint=1></color>d")
            .Pieces.ToArray();

        // Size 30 over the font's 20 gives 1.5, which holds to the end since nothing closes it.
        // Alpha 33 in hex is 51 / 255 = 0.2, and neither a new colour nor the end of one resets
        // it.
        Assert.Equal([1, 0.7f, 1, 1.5f, 1.5f], pieces.Select(piece => piece.Scale));
        Assert.Equal([1, 0.2f, 0.2f, 0.2f, 0.2f], pieces.Select(piece => piece.Alpha));
        Assert.Equal([false, false, true, true, false], pieces.Select(piece => piece.Color == new Color(1, 0, 0)));
        Assert.Equal((4, true), (pieces[3].SpriteIndex, pieces[3].IsTinted));
    }

    [Theory]
    [InlineData(400, 30, false, 1, false)]
    [InlineData(150, 30, false, 1, true)]
    [InlineData(150, 60, true, 2, false)]
    [InlineData(110, 40, true, 2, true)]
    public void ATextWrapsAndShrinksToStayInItsBox(float width, float height, bool wraps, int lines, bool shrinks)
    {
        TextBlock block = Lay("Load bullets into the plane", new Vector2(width, height), wraps);

        Assert.Equal((lines, shrinks), (block.LineCount, block.FontSize < FontSize));
        Assert.True(block.Size.X <= width && block.Size.Y <= height, $"{block.Size} overflows");
        TextPiece last = block.Pieces[^1];
        // The box starts at zero, so its right edge equals its width, and the last line must end
        // there. An advance is per unit of font size, hence the multiplication by the size after
        // shrinking, not the one asked for.
        Assert.Equal(width, last.Origin.X + TextBlock.Advance(last) * block.FontSize, 0.01f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABlockMovedToAnotherBoxIsLaidOutAsOneMadeThere(bool wraps, bool shrinks)
    {
        const string Text = "Load bullets into the plane";
        var (near, far) = (new UiBox(Vector2.Zero, new Vector2(400, 30)), new UiBox(new Vector2(50, 20), new Vector2(160, 90)));
        var (moved, fresh) = (new TextBlock(), new TextBlock());
        moved.Arrange(new TextRequest(Text, FontSize, near, Anchor.Right, wraps, shrinks));
        // Only the box differs from the first call, in both place and size, so anything wrongly
        // kept from the first layout shows up against the fresh block.
        moved.Arrange(new TextRequest(Text, FontSize, far, Anchor.Right, wraps, shrinks));
        fresh.Arrange(new TextRequest(Text, FontSize, far, Anchor.Right, wraps, shrinks));

        Assert.Equal((fresh.FontSize, fresh.LineCount, fresh.Size), (moved.FontSize, moved.LineCount, moved.Size));
        Assert.Equal(fresh.Pieces.ToArray(), moved.Pieces.ToArray());
    }

    private static TextBlock Lay(string text, Vector2? size = null, bool wraps = false)
    {
        var block = new TextBlock();
        // A box of 1000 each way leaves the short texts of the style tests unshrunk, though
        // shrinking is allowed.
        var box = new UiBox(Vector2.Zero, size ?? new Vector2(1000));
        block.Arrange(new TextRequest(text, FontSize, box, Anchor.Right, wraps, Shrinks: true));
        return block;
    }
}
