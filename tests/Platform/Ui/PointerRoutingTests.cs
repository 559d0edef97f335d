/*
 * Sends moves, presses, releases and wheel turns through the host's input and checks which element
 * answers. Buttons write their names into a shared list as they are clicked, so a test reads from
 * it both who was clicked and how often. The scrolling tests share a list of twenty cards and
 * watch its scroll position as well, to see that a drag moves the list without clicking a card.
 */
using Farshore.Content.Ui;

namespace Farshore.Tests.Platform.Ui;

public sealed class PointerRoutingTests : UiTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> clicks = [];

    /// <summary>
    /// A null expectation means that the upper element still stops the pointer though nothing is
    /// clicked: the click must not fall through to the lower button.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Upper")]
    [InlineData("inactive", "Lower")]
    [InlineData("canvas off", "Lower")]
    [InlineData("group lets through", "Lower")]
    [InlineData("scaled to nothing", "Lower")]
    [InlineData("masked", "Lower")]
    [InlineData("lower is lifted", "Lower")]
    [InlineData("not interactable", null)]
    [InlineData("group not interactable", null)]
    [InlineData("dimmed", null)]
    public void AClickGoesToTheTopmostElementThatTakesIt(string change, string? expected)
    {
        Button lower = AddButton(Page, "Lower");
        SceneObject window = Page.Area("Window").AsCanvas();
        UiGroup group = window.Add(new UiGroup());
        Button upper = AddButton(window, "Upper");
        Dictionary<string, Action> changes = new()
        {
            ["inactive"] = () => window.Active = false,
            ["canvas off"] = () => window.Require<Canvas>().Enabled = false,
            ["group lets through"] = () => group.BlocksPointer = false,
            ["scaled to nothing"] = () => window.LocalScale = Vector3.Zero,
            ["masked"] = () => window.Inset(0, 0, 700, 0).Add(new Mask()).Object.Children[0].Position = new Vector3(Middle, 0),
            ["lower is lifted"] = () => lower.Object.Add(new Canvas { SortOrder = 12 }),
            ["not interactable"] = () => upper.Interactable = false,
            ["group not interactable"] = () => group.Interactable = false,
            ["dimmed"] = () => window.Dimmer(),
        };

        // "nothing" has no entry, so the lookup gives null and the window stays as built.
        changes.GetValueOrDefault(change)?.Invoke();
        Game.Click(Middle);

        // SingleOrDefault throws on two clicks, so this also proves that one click never reaches
        // both buttons.
        Assert.Equal(expected, clicks.SingleOrDefault());
        Assert.NotNull(UiPointer.HitAt(Pointer.Position));
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClick()
    {
        AddButton(Page, "Go");

        // The button reaches 100 to either side of the middle. A drag of 300 ends off it, the
        // second one starts off it and ends on it, and the last, of 30, stays on it and still
        // counts.
        Drag(Middle, new Vector2(300, 0));
        Assert.Null(UiPointer.HitAt(Pointer.Position));
        Drag(Middle - new Vector2(300, 0), new Vector2(300, 0));
        Assert.Empty(clicks);

        Drag(Middle, new Vector2(30, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void DraggingAListCancelsTheClickAndLeavesItCoastingEvenWhilePaused()
    {
        ScrollView list = AddList();
        Clock.Scale = 0;

        Drag(Middle, new Vector2(-150, 0));
        float atRelease = list.Scroll.X;
        Game.Run(2);

        Assert.Empty(clicks);
        // Twenty cards of 200 in a view of 600 leave at least 3400 to scroll, so 150 is at most
        // about 0.044 of the way.
        Assert.InRange(atRelease, 0.01f, 0.1f);
        Assert.InRange(list.Scroll.X, atRelease + 0.02f, 0.5f);
    }

    [Fact]
    public void AListSpringsBackFromPastItsEnd()
    {
        ScrollView list = AddList();
        Vector2 rest = list.Content.Offset;

        Drag(Middle, new Vector2(200, 0));
        // The list already rests at its start, so a pull of 200 to the right must give way, but by
        // less than the pointer travels.
        Assert.InRange(list.Content.Offset.X - rest.X, 20, 150);
        Game.Run(2);

        AssertNear(rest, list.Content.Offset);
    }

    [Fact]
    public void WheelScrollbarAndCentringAllMoveAList()
    {
        ScrollView list = AddList();
        Scrollbar bar = list.Scrollbar = Page.ScrollTrack(600, 14).Pin(Anchor.Bottom);
        Game.Host.Input.Move(Middle);
        Game.Host.Input.Scroll(-1);
        Game.Run(2);
        Assert.InRange(bar.Value, 0.02f, 0.06f);

        // The track spans 340 to 940 across the bottom and is 14 high, so this point is 5 short of
        // its right end and halfway up.
        Game.Click(new Vector2(935, 7));
        Assert.Equal(1, list.Scroll.X, 0.001f);

        SceneObject card = list.Content.Object.Children[7];
        list.Scroll = list.Centring(card.Rect());
        Game.Click(Middle);
        AssertNear(Middle, CentreOf(card));
        // Exactly one click in all: neither the wheel nor the press on the track may have clicked
        // a card.
        Assert.Equal([card.Name], clicks);
    }

    private Button AddButton(SceneObject parent, string name) =>
        parent.Button(name, name, 200, 80, Tone.Green).Calls(() => clicks.Add(name));

    private ScrollView AddList()
    {
        ScrollView list = Page.ScrollRow("List").Sized(600, 200);
        for (int i = 0; i < 20; i++)
        {
            AddButton(list.Content.Object, $"Card {i}");
        }

        // Lays the cards out, so that callers read a settled offset and scroll range.
        Game.Step();
        return list;
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        const int Frames = 10;
        Game.Host.Input.Move(from);
        Game.Host.Input.Press();
        for (int frame = 1; frame <= Frames; frame++)
        {
            // Stepping before each move lets the press be seen at the starting point. The tenth
            // move lands exactly on the full distance and shares its frame with the release, so
            // the pointer is still moving as it lets go.
            Game.Step();
            Game.Host.Input.Move(from + by * frame / Frames);
        }

        Game.Host.Input.Release();
        Game.Step();
    }
}
