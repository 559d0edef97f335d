/*
 * Makes the two parts of the stick, both hidden until a caller shows them. Ring pictures one
 * shared sprite that PaintRing draws, while Knob is put together from ready skins.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>The ring and the knob that show a drag.</summary>
public static class Stick
{
    private const float Size = 160;

    /// <summary>
    /// The origin moves to the sprite's middle at 80, 80, which is why PaintRing works around 0, 0.
    /// </summary>
    private static readonly Sprite RingSprite =
        new("Stick ring", Size, Size, canvas => canvas.Around(Size / 2, Size / 2, 1, 0, () => PaintRing(canvas)));

    public static SceneObject Ring(SceneObject parent) => parent.Picture(RingSprite, Size, Size).Object.Hidden();

    public static SceneObject Knob(SceneObject parent)
    {
        var knob = parent.Area("Stick knob", 68, 68).Wearing(Skins.Disc(68), Color.Hex(0xBBD4FF));
        knob.Picture(Skins.Dot, 38, 38, Tone.Pale).Shift(0, 3);
        return knob.Hidden();
    }

    private static void PaintRing(SkiaSharp.SKCanvas canvas)
    {
        var ring = Figure.Circle(0, 0, 75);
        canvas.Fill(ring, Wash.Radial(0, 0, 75, Tone.Ink.WithAlpha(0.12f), Tone.Ink.WithAlpha(0.42f)));
        // Half of the 9 wide stroke lies outside the radius of 75, so the ring reaches 79.5 and
        // just fits the sprite's 80. The white stroke leaves 2.5 of dark on either side.
        canvas.Stroke(ring, Tone.Ink.WithAlpha(0.6f), 9);
        canvas.Stroke(ring, Tone.White, 4);
        for (int degrees = 0; degrees < 360; degrees += 90)
        {
            canvas.Stroke(new Figure("M-8 -55L0 -63L8 -55").Moved(0, 0, 1, degrees), Tone.White.WithAlpha(0.9f), 4);
        }
    }
}
