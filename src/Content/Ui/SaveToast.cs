using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui;

/// <summary>Tells the player of trouble with the save. It outlives scenes, and takes neither the pointer nor the clock.</summary>
public sealed class SaveToast(SceneObject card, UiGroup group, Image icon, Label title, Label detail) : Component
{
    private const int AboveEverything = MenuLayer.FlyingOrder + 1;
    private const float ShownSeconds = 10;
    private const float FadeSeconds = 0.4f;

    private float secondsLeft;

    public static void Build(SceneObject root)
    {
        var card = root.AsCanvas(AboveEverything).DarkPanel("Card", 640, 84).Blocking(false).Pin(Anchor.Bottom, y: 104).Hidden();
        var icon = card.Icon(Icons.Warning, 56).Pin(Anchor.Left, x: 18);
        var title = card.Text("", TypeSize.Label, Tone.Gold).Within(530).Pin(Anchor.TopLeft, 90, 14).Aligned(Anchor.Left);
        var detail = card.Text("", TypeSize.Caption, Tone.White).Within(530).Pin(Anchor.TopLeft, 90, 44).Aligned(Anchor.Left);
        root.Add(new SaveToast(card, card.Add(new UiGroup { BlocksPointer = false }), icon, title, detail));
    }

    protected override void OnCreate() => this.BecomeTheOnlyOne();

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
        group.Alpha = Maths.Clamp01(Math.Min(secondsLeft, ShownSeconds - secondsLeft) / FadeSeconds);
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
