using SkiaSharp;

namespace Farshore.Platform.Ui.Drawing;

/// <summary>The texture behind a <see cref="UiAtlas"/>.</summary>
public interface IAtlasSheet
{
    int Width { get; }

    int Height { get; }

    /// <summary>Copies premultiplied RGBA pixels, top row first, to the given place of a mip level.</summary>
    void Write(int level, int x, int y, SKBitmap pixels);
}

/// <summary>Paints sprites and letters onto one sheet when they are first shown, so that the UI needs a single texture.</summary>
public sealed class UiAtlas(IAtlasSheet sheet)
{
    public const int MipLevels = 3;

    // Cells and their margins are whole pixels on the smallest mip level too, so neighbours never run into each other.
    private const int Grain = 1 << (MipLevels - 1);
    private const float LongestSide = 1400;
    private const float ScalesPerOctave = 4;
    private const float DyeSteps = 63;

    private readonly Dictionary<(Sprite Sprite, int Scale, Color Dye), UiBox> sprites = [];
    private readonly Dictionary<char, (UiBox Box, UiBox Uv)> letters = [];
    private readonly SkylinePacker packer = new(sheet.Width, sheet.Height);

    /// <summary>Whether something found no room since the last <see cref="Clear"/>.</summary>
    public bool HasOverflowed { get; private set; }

    public void Clear()
    {
        sprites.Clear();
        letters.Clear();
        packer.Clear();
        HasOverflowed = false;
    }

    /// <summary>
    /// Where the sprite and its bleed lie on the sheet, painted with about the given pixels for each of its units.
    /// </summary>
    internal UiBox Find(Sprite sprite, float scale, Color color)
    {
        float finest = sprite.IsSoft ? 1 : LongestSide / (MathF.Max(sprite.Size.X, sprite.Size.Y) + 2 * sprite.Bleed);
        int step = (int)MathF.Round(MathF.Log2(Math.Clamp(scale, 0.01f, finest)) * ScalesPerOctave);
        Color dye = sprite.IsDyed ? new Color(Stepped(color.R), Stepped(color.G), Stepped(color.B), 1) : Color.White;
        if (!sprites.TryGetValue((sprite, step, dye), out UiBox uv))
        {
            uv = sprites[(sprite, step, dye)] = Paint(sprite, MathF.Pow(2, step / ScalesPerOctave), dye);
        }

        return uv;
    }

    internal (UiBox Box, UiBox Uv) Find(char letter)
    {
        if (!letters.TryGetValue(letter, out (UiBox Box, UiBox Uv) found))
        {
            found = letters[letter] = Paint(new GlyphField(letter));
        }

        return found;
    }

    private static float Stepped(float channel) => MathF.Round(channel * DyeSteps) / DyeSteps;

    private static SKBitmap NewBitmap(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKBitmap NewCell(Vector2 content)
    {
        static int Padded(float side) => ((int)MathF.Ceiling(side / Grain) + 2) * Grain;
        SKBitmap cell = NewBitmap(Padded(content.X), Padded(content.Y));
        cell.Erase(SKColors.Transparent);
        return cell;
    }

    private UiBox Paint(Sprite sprite, float scale, Color dye)
    {
        Vector2 content = (sprite.Size + new Vector2(2 * sprite.Bleed)) * scale;
        using SKBitmap cell = NewCell(content);
        using var canvas = new SKCanvas(cell);
        canvas.Translate(Grain, Grain);
        canvas.Scale(scale);
        canvas.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Paint(canvas, dye);
        return Store(cell, content);
    }

    private (UiBox Box, UiBox Uv) Paint(GlyphField field)
    {
        var content = new Vector2(field.Width, field.Height);
        using SKBitmap cell = NewCell(content);
        Span<byte> pixels = cell.GetPixelSpan();
        (int rowBytes, int pixelBytes) = (cell.RowBytes, cell.BytesPerPixel);
        for (int i = 0; i < field.Levels.Length; i++)
        {
            int at = (Grain + i / field.Width) * rowBytes + (Grain + i % field.Width) * pixelBytes;
            pixels.Slice(at, pixelBytes).Fill(field.Levels[i]);
        }

        return (field.Box, Store(cell, content));
    }

    private UiBox Store(SKBitmap cell, Vector2 content)
    {
        if (!packer.TryPlace(cell.Width, cell.Height, out int x, out int y))
        {
            HasOverflowed = true;
            return default;
        }

        WriteLevels(cell, 0, x, y);
        var sheetSize = new Vector2(sheet.Width, sheet.Height);
        var lowerLeft = new Vector2(x + Grain, y + Grain + content.Y);
        var upperRight = new Vector2(x + Grain + content.X, y + Grain);
        return new UiBox(lowerLeft / sheetSize, upperRight / sheetSize);
    }

    private void WriteLevels(SKBitmap pixels, int level, int x, int y)
    {
        sheet.Write(level, x, y, pixels);
        if (level + 1 < MipLevels)
        {
            using SKBitmap half = NewBitmap(pixels.Width / 2, pixels.Height / 2);
            pixels.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            WriteLevels(half, level + 1, x / 2, y / 2);
        }
    }
}
