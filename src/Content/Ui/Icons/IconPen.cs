using SkiaSharp;

namespace Farshore.Content.Ui;

/// <summary>
/// Draws an icon in a box from -50 to 50. The same drawing runs twice: first as a fat ink silhouette, then as shaded parts
/// with thin lines between them.
/// </summary>
public sealed class IconPen
{
    private const float Side = 100;
    private const float InnerLineShare = 0.6f;
    private const float DropShare = 0.35f;

    private readonly SKCanvas canvas;
    private readonly bool isSilhouette;
    private float outline;

    private IconPen(SKCanvas canvas, float outline, bool isSilhouette) =>
        (this.canvas, this.outline, this.isSilhouette) = (canvas, outline, isSilhouette);

    /// <summary>For the side of a part that is turned from the light.</summary>
    public static Color Shade { get; } = Tone.Ink.WithAlpha(0.2f);

    public static Color Shine { get; } = Tone.White.WithAlpha(0.65f);

    public static Sprite Icon(string name, Action<IconPen> draw) => Icon(name, Side, Side, draw);

    public static Sprite Icon(string name, float width, float height, Action<IconPen> draw) => new(name, width, height, canvas =>
    {
        // A small icon needs a relatively fatter outline than a large one, or the outline would thin out of sight.
        float scale = canvas.TotalMatrix.ScaleX;
        float outline = Math.Clamp(8.4f / MathF.Cbrt(scale * MathF.Min(1, scale)), 5, 15);
        var silhouette = new IconPen(canvas, outline, isSilhouette: true);
        canvas.Around(width / 2, height / 2 + outline * DropShare, 1, 0, () => draw(silhouette));
        canvas.Around(width / 2, height / 2, 1, 0, () => draw(silhouette));
        canvas.Around(width / 2, height / 2, 1, 0, () => draw(new IconPen(canvas, outline, isSilhouette: false)));
    })
    { Bleed = 20 };

    /// <summary>A solid, shaded piece. What <paramref name="details"/> draws stays inside it.</summary>
    public void Part(Figure figure, Color color, Action? details = null)
    {
        if (isSilhouette)
        {
            canvas.Inked(figure, Tone.Ink, outline / 2);
            return;
        }

        canvas.Inked(figure, Wash.Shaded(color), outline * InnerLineShare / 2);
        if (details is not null)
        {
            canvas.Inside(figure, details);
        }
    }

    /// <summary>A piece that is a thick line.</summary>
    public void Rod(Figure path, Color color, float width)
    {
        canvas.Stroke(path, Tone.Ink, width + outline * (isSilhouette ? 1 : InnerLineShare));
        Line(path, color, width);
    }

    /// <summary>Flat paint on the parts.</summary>
    public void Mark(Figure figure, Wash wash)
    {
        if (!isSilhouette)
        {
            canvas.Fill(figure, wash);
        }
    }

    public void Line(Figure path, Color color, float width)
    {
        if (!isSilhouette)
        {
            canvas.Stroke(path, color, width);
        }
    }

    /// <summary>Draws around another origin, scaled and turned clockwise. Outlines keep their width.</summary>
    public void At(float x, float y, float scale, float degrees, Action draw)
    {
        outline /= scale;
        canvas.Around(x, y, scale, degrees, draw);
        outline *= scale;
    }

    public void At(float x, float y, float scale, float degrees, Action<IconPen> draw) =>
        At(x, y, scale, degrees, () => draw(this));

    public void BothSides(Action draw) => canvas.BothSides(draw);
}
