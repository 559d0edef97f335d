using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui;

/// <summary>Tells the player of trouble with the save. It outlives scenes, and takes neither the pointer nor the clock.</summary>
public sealed class SaveToast(SceneObject card, UiGroup group, Label title, Label detail) : Component
{
    private const int AboveEverything = MenuLayer.FlyingOrder + 1;
    private const float ShownSeconds = 10;
    private const float FadeSeconds = 0.4f;

    // Screen units kept between the notice and a sheltered card, or the edge of the screen.
    private const float Clearance = 12;

    private Vector2 home;
    private float secondsLeft;

    public static void Build(SceneObject root)
    {
        var card = root.AsCanvas(AboveEverything).DarkPanel("Card", 640, 84).Blocking(false).Pin(Anchor.Bottom, y: 104).Hidden();
        card.Icon(Icons.Warning, 56).Pin(Anchor.Left, x: 18);
        var title = card.Text("", TypeSize.Label, Tone.Gold).Within(530).Pin(Anchor.TopLeft, 90, 14).Aligned(Anchor.Left);
        var detail = card.Text("", TypeSize.Caption, Tone.White).Within(530).Pin(Anchor.TopLeft, 90, 44).Aligned(Anchor.Left);
        root.Add(new SaveToast(card, card.Add(new UiGroup { BlocksPointer = false }), title, detail));
    }

    protected override void OnCreate()
    {
        this.BecomeTheOnlyOne();
        home = card.Rect().Offset;
    }

    protected override void OnFrame()
    {
        if (Saves.TakeNotice() is var notice and not SaveNotice.None)
        {
            (title.Text, detail.Text) = WordsFor(notice);
            secondsLeft = ShownSeconds;
        }

        secondsLeft = Math.Max(secondsLeft - Clock.RealDelta, 0);
        card.Active = secondsLeft > 0;
        if (card.Active)
        {
            Place();
        }

        group.Alpha = Maths.Clamp01(Math.Min(secondsLeft, ShownSeconds - secondsLeft) / FadeSeconds);
    }

    /// <summary>
    /// Keeps the notice at the foot of the screen, moved aside from any sheltered card that it would lie over, or above
    /// them all when there is no room beside them. Cards come and go with scenes, so this is asked each frame it shows.
    /// </summary>
    private void Place()
    {
        var rect = card.Rect();
        var scale = card.WorldScale.X;
        var atHome = Moved(rect.ScreenBox, (home - rect.Offset) * scale);
        var box = atHome;
        foreach (var shelter in NoticeShelter.All)
        {
            box = Moved(box, new Vector2(Aside(box, shelter.ScreenBox), 0));
        }

        if (!IsClear(box))
        {
            box = Moved(atHome, new Vector2(0, Above(atHome)));
        }

        var offset = home + ((box.Min - atHome.Min) / scale);
        if (rect.Offset != offset)
        {
            rect.Offset = offset;
        }
    }

    private static UiBox Moved(UiBox box, Vector2 by) => new(box.Min + by, box.Max + by);

    private static bool Meets(UiBox box, UiBox other) => !box.Grown(new Vector2(Clearance)).Within(other).IsEmpty;

    /// <summary>How far to move sideways off a card: away from its middle, by the least that clears it.</summary>
    private static float Aside(UiBox box, UiBox shelter) =>
        !Meets(box, shelter) ? 0
        : shelter.Centre.X > box.Centre.X ? shelter.Min.X - Clearance - box.Max.X
        : shelter.Max.X + Clearance - box.Min.X;

    private static bool IsClear(UiBox box)
    {
        if (box.Min.X < Clearance || box.Max.X > Screen.Size.X - Clearance)
        {
            return false;
        }

        foreach (var shelter in NoticeShelter.All)
        {
            if (Meets(box, shelter.ScreenBox))
            {
                return false;
            }
        }

        return true;
    }

    private static float Above(UiBox box)
    {
        var rise = 0f;
        foreach (var shelter in NoticeShelter.All)
        {
            if (shelter.ScreenBox.Max.X > box.Min.X && shelter.ScreenBox.Min.X < box.Max.X)
            {
                rise = Math.Max(rise, shelter.ScreenBox.Max.Y + Clearance - box.Min.Y);
            }
        }

        return rise;
    }

    private static (string Title, string Detail) WordsFor(SaveNotice notice) => notice switch
    {
        SaveNotice.RestoredFromBackup => ("Your saved game was damaged", "The backup was loaded. A little play may be lost."),
        SaveNotice.StartedAnew => ("Your saved game was damaged", "A new game has begun. The old file has been kept."),
        _ => ("The game could not be saved", $"{Saves.LastFailure?.TrimEnd('.')}. The game will keep trying."),
    };
}
