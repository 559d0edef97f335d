using SkiaSharp;

namespace Farshore.Tests.Platform.Ui;

/// <summary>
/// A font engine may hand a letter's outline over in any kind of curve; the letter's field must not depend on which.
/// </summary>
public sealed class GlyphFieldTests
{
    [Theory]
    [InlineData('O')]
    [InlineData('S')]
    [InlineData('g')]
    public void ALetterInCubicCurvesHasTheFieldOfTheSameLetterInQuadraticOnes(char letter)
    {
        using SKPath quadratic = UiFont.Outline(letter.ToString(), GlyphField.PixelsPerEm);
        using SKPath cubic = Redrawn(quadratic);

        AssertSameField(new GlyphField(quadratic), new GlyphField(cubic), tolerance: 1);
    }

    [Fact]
    public void ARoundOutlineInConicsHasTheFieldOfTheSameOutlineInQuadraticCurves()
    {
        using var circle = new SKPathBuilder();
        circle.AddCircle(30, -30, 24);
        using SKPath conic = circle.Detach();
        using SKPath quadratic = Redrawn(conic);

        // The conics are cut into fewer edges than their eightfold quadratics, which shifts the outline by a third of a pixel.
        AssertSameField(new GlyphField(quadratic), new GlyphField(conic), tolerance: 4);
    }

    /// <summary>Quadratic curves raised to the cubics that draw them, and conics lowered to the quadratics nearest them.</summary>
    private static SKPath Redrawn(SKPath path)
    {
        const int QuadsPerConicAsPowerOfTwo = 3;
        using var redrawn = new SKPathBuilder { FillType = path.FillType };
        using SKPath.RawIterator verbs = path.CreateRawIterator();
        var p = new SKPoint[4];
        for (SKPathVerb verb = verbs.Next(p); verb != SKPathVerb.Done; verb = verbs.Next(p))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    redrawn.MoveTo(p[0]);
                    break;
                case SKPathVerb.Line:
                    redrawn.LineTo(p[1]);
                    break;
                case SKPathVerb.Quad:
                    redrawn.CubicTo(p[0] + Two3rds(p[1] - p[0]), p[2] + Two3rds(p[1] - p[2]), p[2]);
                    break;
                case SKPathVerb.Conic:
                    SKPoint[] quads = SKPath.ConvertConicToQuads(p[0], p[1], p[2], verbs.ConicWeight(), QuadsPerConicAsPowerOfTwo);
                    for (int i = 1; i + 1 < quads.Length; i += 2)
                    {
                        redrawn.QuadTo(quads[i], quads[i + 1]);
                    }

                    break;
                case SKPathVerb.Close:
                    redrawn.Close();
                    break;
            }
        }

        return redrawn.Detach();
    }

    private static SKPoint Two3rds(SKPoint along) => new(along.X * 2 / 3, along.Y * 2 / 3);

    /// <summary>Compares the levels wherever both fields reach, pixel for pixel.</summary>
    private static void AssertSameField(GlyphField expected, GlyphField actual, int tolerance)
    {
        (int left, int top) = Corner(expected);
        (int otherLeft, int otherTop) = Corner(actual);
        int compared = 0;
        for (int row = Math.Max(top, otherTop); row < Math.Min(top + expected.Height, otherTop + actual.Height); row++)
        {
            for (int column = Math.Max(left, otherLeft); column < Math.Min(left + expected.Width, otherLeft + actual.Width); column++)
            {
                int want = expected.Levels[(row - top) * expected.Width + column - left];
                int got = actual.Levels[(row - otherTop) * actual.Width + column - otherLeft];
                Assert.True(Math.Abs(want - got) <= tolerance, $"level {got} at ({column}, {row}) where {want} was expected");
                compared++;
            }
        }

        Assert.True(compared > expected.Levels.Length / 2, "the fields hardly overlap");
    }

    /// <summary>The field's top left pixel, in the outline's pixels with y down.</summary>
    private static (int Left, int Top) Corner(GlyphField field) =>
        ((int)MathF.Round(field.Box.Min.X * GlyphField.PixelsPerEm), (int)MathF.Round(-field.Box.Max.Y * GlyphField.PixelsPerEm));
}
