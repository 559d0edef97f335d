/*
 * Paints the parts of a uniform's sheet with Skia, one public method per kind of cell. Coordinates
 * run from 0 to 1 with y downward, so the caller has to scale and move the canvas to the right
 * cell before each call. Later strokes cover earlier ones, so each method starts with its ground
 * and ends with what lies on top. Small helpers do the drawing through one shared paint, which
 * Dispose releases; the canvas stays with the caller.
 */
using Farshore.Content.Models.Kit;
using SkiaSharp;

namespace Farshore.Content.Models;

/// <summary>Paints the cells of a uniform's sheet, each within the unit square.</summary>
internal sealed class Tailor(SKCanvas canvas, Uniform uniform) : IDisposable
{
    private const int Repeats = 4;
    private const float Step = 1f / Repeats;
    /// <summary>
    /// Level and offset match the eyes modelled in CaptainShapes.Head, seen through its face
    /// mapping.
    /// </summary>
    private const float EyeLevel = 0.45f;
    private const float EyeOffset = 0.19f;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public void Dispose() => paint.Dispose();

    public void Swatches(Color[] colors, int across)
    {
        // Swatches are square and fill row by row. With across 4, size is 0.25 and index 6 goes to
        // column 2, row 1, at (0.5, 0.25). Across must be above zero, and more than across times
        // across colours run off the square.
        float size = 1f / across;
        for (int i = 0; i < colors.Length; i++)
        {
            Patch(i % across * size, i / across * size, size, size, colors[i]);
        }
    }

    public void Cloth(Color ground, ClothPattern pattern)
    {
        Patch(0, 0, 1, 1, ground);
        for (int row = 0; row < Repeats; row++)
        {
            // The extra column at x = 1 supplies the halves that reach back over the right edge,
            // such as the last stripe or an unstaggered dot. Other motifs fall outside the square
            // there, and this class sets no clip.
            for (int column = 0; column <= Repeats; column++)
            {
                Motif(pattern, ground, column, row);
            }
        }
    }

    public void Chest()
    {
        Cloth(uniform.Jacket, uniform.Pattern);
        Fastening();
        // Medals fill two columns downward: the first four sit at (0.72, 0.26), (0.83, 0.26),
        // (0.72, 0.41) and (0.83, 0.41). A seventh would reach the belt, which is painted
        // afterwards.
        for (int i = 0; i < uniform.Medals; i++)
        {
            (float x, float y) = (0.72f + i % 2 * 0.11f, 0.26f + i / 2 * 0.15f);
            Patch(x - 0.04f, y - 0.08f, 0.08f, 0.08f, i % 2 == 0 ? Palette.Red : Palette.Green);
            Dot(x, y, 0.05f, Palette.Yellow);
        }

        // The belt's middle, v 0.78, maps to y 0.052 on the torso, right behind the modelled
        // buckle at 0.05.
        Patch(0, 0.72f, 1, 0.12f, uniform.Boots);
    }

    public void Cap()
    {
        Cloth(uniform.Cap, uniform.CapPattern);
        if (uniform is { Hat: Hat.Peaked, CapPattern: ClothPattern.Plain })
        {
            Dot(0.5f, 0.5f, 0.22f, uniform.CapBand);
            Figure(Outline.Star(0.19f).Moved(0.5f, 0.5f), uniform.Trim);
        }
    }

    public void Face()
    {
        Patch(0, 0, 1, 1, Palette.Skin);
        // Cheeks go on before the eyewear so that a mask or glasses can cover them. The eyes are
        // modelled on the head, not painted here.
        BothSides(0.32f, x => Dot(x, 0.6f, 0.07f, Color.Hex(0xFFAA8C)));
        switch (uniform.Eyewear)
        {
            case Eyewear.Sunglasses:
                Line(0, EyeLevel - 0.05f, 1, EyeLevel - 0.05f, 0.05f, Palette.Ink);
                BothSides(EyeOffset, x => Dot(x, EyeLevel, 0.15f, Palette.Ink));
                break;
            case Eyewear.EyePatch:
                // At the patch's x of 0.31 this strap is at 0.55 - 0.33 * 0.31 = 0.448, so it runs
                // through the patch at eye level.
                Line(0, 0.55f, 1, 0.22f, 0.05f, Palette.Ink);
                Dot(0.5f - EyeOffset, EyeLevel, 0.14f, Palette.Ink);
                break;
            case Eyewear.Monocle:
                Dot(0.5f + EyeOffset, EyeLevel, 0.16f, Palette.Gold);
                // The smaller glass disc over the gold one leaves a rim 0.04 wide.
                Dot(0.5f + EyeOffset, EyeLevel, 0.12f, Palette.Glass);
                break;
            case Eyewear.Mask:
                Line(0, EyeLevel, 1, EyeLevel, 0.27f, uniform.Accent);
                BothSides(EyeOffset, x => Dot(x, EyeLevel, 0.1f, Palette.White));
                break;
        }
    }

    private static void BothSides(float offset, Action<float> draw)
    {
        draw(0.5f - offset);
        draw(0.5f + offset);
    }

    /// <summary>
    /// Draws one tile of the pattern. Odd rows shift dots, stars and blots by half a step, 0.125,
    /// so they don't line up in columns. Plain cloth, and every other square of Checks, matches no
    /// case and keeps the ground.
    /// </summary>
    private void Motif(ClothPattern pattern, Color ground, int column, int row)
    {
        (float x, float y) = (column * Step, row * Step);
        (float staggeredX, float middleY) = (x + row % 2 * Step / 2, y + Step / 2);
        Color ink = uniform.Accent;
        switch (pattern)
        {
            case ClothPattern.Hoops:
                Patch(x, y, Step, Step / 2, ink);
                break;
            case ClothPattern.Stripes:
                Patch(x - Step / 5, y, Step * 0.4f, Step, ink);
                break;
            case ClothPattern.Checks when (column + row) % 2 == 0:
                Patch(x, y, Step, Step, ink);
                break;
            case ClothPattern.Dots:
                Dot(staggeredX, middleY, Step * 0.28f, ink);
                break;
            case ClothPattern.Stars:
                Figure(Outline.Star(-Step * 0.42f).Moved(staggeredX, middleY), ink);
                break;
            case ClothPattern.Camouflage:
                // The seed depends only on the tile, so the cloth comes out alike each time, and
                // no two tiles in this small grid share one.
                Vector2[] blot = Outline.Blob(Step * 0.42f, seed: column * 7 + row * 3, waviness: 0.45f, sides: 12);
                Figure(blot.Moved(staggeredX, middleY), (column + row) % 2 == 0 ? ink : ground.Darker(0.35f));
                break;
            case ClothPattern.Zigzag:
                Line(x, y, x + Step / 2, middleY, Step * 0.3f, ink);
                // Ends where the next column's first stroke begins, so the zigzag runs on
                // unbroken, with the round caps filling its corners.
                Line(x + Step / 2, middleY, x + Step, y, Step * 0.3f, ink);
                break;
        }
    }

    private void Fastening()
    {
        float[] buttonRows = [0.32f, 0.46f, 0.6f];
        switch (uniform.Front)
        {
            case JacketFront.Buttons:
                Array.ForEach(buttonRows, y => BothSides(0.12f, x => Dot(x, y, 0.05f, uniform.Trim)));
                break;
            case JacketFront.Sash:
                Line(0.15f, 0.05f, 0.85f, 0.8f, 0.24f, uniform.Trim);
                // The narrower stroke over the same line leaves 0.04 of trim along each side of
                // the sash.
                Line(0.15f, 0.05f, 0.85f, 0.8f, 0.16f, uniform.Accent);
                break;
            case JacketFront.Tie:
                Figure(Outline.Of((0.24f, 0), (0.76f, 0), (0.5f, 0.76f)), Palette.White);
                Figure(Outline.Of((0.5f, 0.1f), (0.58f, 0.52f), (0.5f, 0.66f), (0.42f, 0.52f)), uniform.Accent);
                break;
            case JacketFront.Zip:
                Line(0.5f, 0, 0.5f, 1, 0.07f, uniform.Trim);
                BothSides(0.22f, x => Patch(x - 0.1f, 0.46f, 0.2f, 0.17f, uniform.Jacket.Darker(0.3f)));
                break;
            case JacketFront.Braid:
                // The braids shorten downward: the row at 0.32 runs from 0.264 to 0.736, the one
                // at 0.6 from 0.32 to 0.68.
                Array.ForEach(buttonRows, y => Line(0.2f + y / 5, y, 0.8f - y / 5, y, 0.07f, uniform.Trim));
                break;
            case JacketFront.Emblem:
                Dot(0.5f, 0.47f, 0.22f, uniform.Trim);
                Figure(Outline.Star(-0.19f).Moved(0.5f, 0.47f), uniform.Accent);
                break;
        }
    }

    private void Patch(float x, float y, float width, float height, Color color) =>
        canvas.DrawRect(x, y, width, height, In(color));

    private void Dot(float x, float y, float radius, Color color) => canvas.DrawCircle(x, y, radius, In(color));

    private void Line(float fromX, float fromY, float toX, float toY, float width, Color color)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(fromX, fromY, toX, toY, In(color));
    }

    private void Figure(Vector2[] outline, Color color) => canvas.DrawOutline(outline, In(color));

    /// <summary>
    /// Hands back the shared paint, recoloured, so the result is good for one draw call and must
    /// not be kept past the next.
    /// </summary>
    private SKPaint In(Color color)
    {
        paint.Color = color.ToSkia();
        return paint;
    }
}
