using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui;

/// <summary>Tells the player of trouble with the save. It outlives scenes, and takes neither the pointer nor the clock.</summary>
public sealed class SaveToast(SceneObject card, UiGroup group, Image icon, Label title, Label detail) : Component
{
    private const int AboveEverything = MenuLayer.FlyingOrder + 1;
    private const float ShownSeconds = 10;
    private const float FadeSeconds = 0.4f;

    // Screen units kept between the notice and a sheltered card, or the edge of the screen.
    private const float Clearance = 12;

    // A notice raised into the view hides more of the game than one moved along its foot.
    private const float RiseCost = 2;

    private Vector2 home;
    private float secondsLeft;

    public static void Build(SceneObject root)
    {
        var card = root.AsCanvas(AboveEverything).DarkPanel("Card", 640, 84).Blocking(false).Pin(Anchor.Bottom, y: 104).Hidden();
        var icon = card.Icon(Icons.Warning, 56).Pin(Anchor.Left, x: 18);
        var title = card.Text("", TypeSize.Label, Tone.Gold).Within(530).Pin(Anchor.TopLeft, 90, 14).Aligned(Anchor.Left);
        var detail = card.Text("", TypeSize.Caption, Tone.White).Within(530).Pin(Anchor.TopLeft, 90, 44).Aligned(Anchor.Left);
        root.Add(new SaveToast(card, card.Add(new UiGroup { BlocksPointer = false }), icon, title, detail));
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
            icon.Sprite = notice == SaveNotice.SavedAgain ? Icons.Tick : Icons.Warning;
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
    /// Keeps the notice at the foot of the screen, or as near it as it can lie without covering a sheltered card: beside
    /// one, above one, or both, whichever moves it least, and sideways sooner than up. Cards come and go with scenes, so
    /// this is asked each frame that it shows.
    /// </summary>
    private void Place()
    {
        var rect = card.Rect();
        var scale = card.WorldScale.X;
        var atHome = rect.ScreenBox.Shifted((home - rect.Offset) * scale);
        var offset = home + (LeastShift(atHome) / scale);
        if (rect.Offset != offset)
        {
            rect.Offset = offset;
        }
    }

    private static Vector2 LeastShift(UiBox home)
    {
        var shelters = NoticeShelter.All;
        var (best, leastCost) = (Vector2.Zero, float.MaxValue);

        // Sideways: none, or to the left or the right of a card; upward: none, or over a card.
        for (var side = -1; side < shelters.Count * 2; side++)
        {
            for (var over = -1; over < shelters.Count; over++)
            {
                var shift = new Vector2(
                    side < 0 ? 0 : Beside(home, shelters[side / 2].ScreenBox, isLeft: side % 2 == 0),
                    over < 0 ? 0 : Over(home, shelters[over].ScreenBox));
                var cost = MathF.Abs(shift.X) + (RiseCost * shift.Y);
                if (cost < leastCost && IsClear(home.Shifted(shift)))
                {
                    (best, leastCost) = (shift, cost);
                }
            }
        }

        return best;
    }

    private static float Beside(UiBox box, UiBox shelter, bool isLeft) =>
        isLeft ? shelter.Min.X - Clearance - box.Max.X : shelter.Max.X + Clearance - box.Min.X;

    private static float Over(UiBox box, UiBox shelter) => Math.Max(0, shelter.Max.Y + Clearance - box.Min.Y);

    private static bool IsClear(UiBox box)
    {
        if (box.Min.X < Clearance || box.Max.X > Screen.Size.X - Clearance || box.Max.Y > Screen.Size.Y - Clearance)
        {
            return false;
        }

        foreach (var shelter in NoticeShelter.All)
        {
            if (box.Grown(new Vector2(Clearance)).Overlaps(shelter.ScreenBox))
            {
                return false;
            }
        }

        return true;
    }

    private static (string Title, string Detail) WordsFor(SaveNotice notice) => notice switch
    {
        SaveNotice.RestoredFromBackup => ("Your saved game was damaged", "The backup was loaded. A little play may be lost."),
        SaveNotice.StartedAnew => ("Your saved game was damaged", "A new game has begun. The old file has been kept."),
        SaveNotice.KeptWhatCouldBeRead =>
            ("Your saved game was damaged", "So was the backup. All that could be read is kept."),
        SaveNotice.SavedAgain => ("Your game is saved again", "All that was left unsaved has now been written."),
        SaveNotice.Repaired => ("Your saved game was damaged", "It was mended: the voyage goes on from the islands you have won."),
        _ => ("The game could not be saved", $"{Saves.LastFailure} The game will keep trying."),
    };
}
