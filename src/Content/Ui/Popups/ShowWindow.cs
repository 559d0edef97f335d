/*
 * Builds a popup in one go, in its constructor, and keeps the parts a caller may change as
 * get-only properties. The stage holds masked scenery with a surround laid over it. The
 * description starts empty.
 */
namespace Farshore.Content.Ui.Popups;

/// <summary>A popup that shows something off: a lit stage with rays, over a line of text and one big button.</summary>
internal sealed class ShowWindow
{
    public const float StageHeight = 290;
    public const float StageWidth = 708;

    private const float Rim = 9;

    private static readonly Sprite Surround = new("Stage surround", StageWidth + (2 * Rim), StageHeight + (2 * Rim), canvas =>
    {
        // Across the sprite the stage spans 9 to 717 and this opening 11 to 715, so the surround
        // laps 2 units over the stage's edges.
        var opening = Figure.Box(Rim + 2, Rim + 2, StageWidth - 4, StageHeight - 4, 18);
        var outside = Figure.Box(2, 2, StageWidth + (2 * Rim) - 4, StageHeight + (2 * Rim) - 4, 18);
        canvas.Fill(outside.Without(opening), Panels.Sheet);
        canvas.Stroke(opening, Tone.Ink, 4);
    });

    public ShowWindow(SceneObject popups, string name, string title, string caption, Color color, Sprite gradient)
    {
        // The width follows StageWidth, but the height is fixed: a taller stage pushes the
        // description towards the button pinned at the bottom.
        Frame = popups.Popup(name, title, StageWidth + 52, 570, color);
        Stage = Frame.Body.Area("Stage", StageWidth, StageHeight).Pin(Anchor.Top);
        // The mask sits on the scenery, not the stage, so the surround, 18 units larger each way,
        // is not clipped.
        var scenery = Stage.Area("Scenery").Add(new Mask()).Object;
        Gradient = scenery.Area("Gradient").Add(new Image { Sprite = gradient });
        Pattern = scenery.Area("Pattern")
            .Add(new PatternImage { Sprite = Backdrops.TargetsAndPlanes, Color = Backdrops.PatternColor });
        Rays = scenery.Rays(760);
        Stage.Picture(Surround, Surround.Size.X, Surround.Size.Y);
        Description = Frame.Body.Text("", 26, Tone.Ink).Wrapped(StageWidth - 20, 70).Pin(Anchor.Top, 0, StageHeight + 8);
        Continue = Frame.Body.Button("Continue", caption, 320, 84, Tone.Green).Pin(Anchor.Bottom);
    }

    public PopupFrame Frame { get; }

    public SceneObject Stage { get; }

    public Image Gradient { get; }

    public PatternImage Pattern { get; }

    public Image Rays { get; }

    public Label Description { get; }

    public Button Continue { get; }
}
