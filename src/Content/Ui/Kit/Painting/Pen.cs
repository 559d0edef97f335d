using SkiaSharp;

namespace Farshore.Content.Ui;

/// <summary>Paints <see cref="Figure"/>s on a Skia canvas.</summary>
public static class Pen
{
    extension(SKCanvas canvas)
    {
        public void Fill(Figure figure, Wash wash) => Draw(canvas, figure, wash, SKPaintStyle.Fill, 0);

        public void Stroke(Figure figure, Wash wash, float width) => Draw(canvas, figure, wash, SKPaintStyle.Stroke, width);

        /// <summary>Fills a figure inside an ink outline of the given width.</summary>
        public void Inked(Figure figure, Wash wash, float outline)
        {
            canvas.Stroke(figure, Tone.Ink, 2 * outline);
            canvas.Fill(figure, wash);
        }

        /// <summary>The soft shadow that lifts a figure off what is behind it.</summary>
        public void Shadow(Figure figure) => canvas.Fill(figure.Moved(0, 5), Wash.Blurred(Color.Hex(0x0B1436, 0.34f), 4));

        /// <summary>Paints only inside the figure.</summary>
        public void Inside(Figure figure, Action paint)
        {
            using SKPath path = figure.ToPath();
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints around another origin, scaled and turned clockwise.</summary>
        public void Around(float x, float y, float scale, float degrees, Action paint)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            paint();
            canvas.Restore();
        }

        /// <summary>Paints once as it is and once mirrored in x = 0.</summary>
        public void BothSides(Action paint)
        {
            paint();
            canvas.Save();
            canvas.Scale(-1, 1);
            paint();
            canvas.Restore();
        }

        /// <summary>Beams that fade outward from a glowing middle.</summary>
        public void Rays(float x, float y, float radius, Color color, int count = 14) => canvas.Around(x, y, 1, 0, () =>
        {
            float step = 360f / count;
            Figure beams =
                string.Concat(Enumerable.Range(0, count).Select(i => Figure.Wedge(radius, i * step, (i + 0.5f) * step).Path));
            canvas.Fill(beams, Wash.Radial(0, 0, radius, color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(0)));
            Color core = color.WithAlpha(MathF.Min(1, color.A * 1.3f));
            canvas.Fill(Figure.Circle(0, 0, radius * 0.6f), Wash.Radial(0, 0, radius * 0.6f, core, color.WithAlpha(0)));
        });

        /// <summary>Slanted white bands across an area that starts at the origin.</summary>
        public void Stripes(float width, float height, float pitch, float alpha)
        {
            float slant = height * 0.7f;
            for (float x = -slant; x < width; x += pitch)
            {
                canvas.Fill($"M{x} {height}l{slant} {-height}h{pitch / 2}l{-slant} {height}Z", Tone.White.WithAlpha(alpha));
            }
        }
    }

    private static void Draw(SKCanvas canvas, Figure figure, Wash wash, SKPaintStyle style, float width)
    {
        using SKPath path = figure.ToPath();
        using var paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = width };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        wash.Apply(paint, path.TightBounds);
        canvas.DrawPath(path, paint);
    }
}
