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

/// <summary>
/// Paints sprites and letters onto one sheet when they are first shown, so that the UI needs a single texture. A sprite
/// is given its place at once and painted with the others that a frame first shows, side by side on the processor's cores.
/// </summary>
public sealed class UiAtlas(IAtlasSheet sheet)
{
    public const int MipLevels = 3;

    // Cells and their margins are whole pixels on the smallest mip level too, so neighbours never run into each other.
    private const int Grain = 1 << (MipLevels - 1);
    private const float LongestSide = 1400;
    private const float ScalesPerOctave = 4;
    private const float DyeSteps = 63;

    /// <summary>Fewer waiting sprites than this are painted one after another: sharing them out would cost more.</summary>
    private const int SharedFrom = 4;

    private readonly Dictionary<(Sprite Sprite, int Scale, Color Dye), UiBox> sprites = [];
    private readonly Dictionary<char, (UiBox Box, UiBox Uv)> letters = [];
    private readonly SkylinePacker packer = new(sheet.Width, sheet.Height);
    private readonly List<Cell> unpainted = [];

    /// <summary>Whether something found no room since the last <see cref="Clear"/>.</summary>
    public bool HasOverflowed { get; private set; }

    public void Clear()
    {
        sprites.Clear();
        letters.Clear();
        packer.Clear();
        unpainted.Clear();
        HasOverflowed = false;
    }

    /// <summary>Paints the sprites that have been given places since the last call, and writes them to the sheet.</summary>
    public void PaintWaiting()
    {
        if (unpainted.Count == 0)
        {
            return;
        }

        SKBitmap[][] levels = PaintAll();
        for (int i = 0; i < levels.Length; i++)
        {
            Write(levels[i], unpainted[i].X, unpainted[i].Y);
        }

        unpainted.Clear();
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
            found = letters[letter] = Paint(GlyphField.Of(letter));
        }

        return found;
    }

    private SKBitmap[][] PaintAll()
    {
        var levels = new SKBitmap[unpainted.Count][];
        if (unpainted.Count < SharedFrom)
        {
            for (int i = 0; i < levels.Length; i++)
            {
                levels[i] = unpainted[i].Paint();
            }
        }
        else
        {
            Parallel.For(0, unpainted.Count, i => levels[i] = unpainted[i].Paint());
        }

        return levels;
    }

    private static float Stepped(float channel) => MathF.Round(channel * DyeSteps) / DyeSteps;

    private static SKBitmap NewBitmap(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static int Padded(float side) => ((int)MathF.Ceiling(side / Grain) + 2) * Grain;

    private static SKBitmap NewCell(Vector2 content)
    {
        SKBitmap cell = NewBitmap(Padded(content.X), Padded(content.Y));
        cell.Erase(SKColors.Transparent);
        return cell;
    }

    /// <summary>The cell itself, then each mip level made from the one before.</summary>
    private static SKBitmap[] WithLevels(SKBitmap cell)
    {
        var levels = new SKBitmap[MipLevels];
        levels[0] = cell;
        for (int level = 1; level < MipLevels; level++)
        {
            levels[level] = NewBitmap(levels[level - 1].Width / 2, levels[level - 1].Height / 2);
            levels[level - 1].ScalePixels(levels[level], new SKSamplingOptions(SKFilterMode.Linear));
        }

        return levels;
    }

    private UiBox Paint(Sprite sprite, float scale, Color dye)
    {
        Vector2 content = (sprite.Size + new Vector2(2 * sprite.Bleed)) * scale;
        if (!Place(Padded(content.X), Padded(content.Y), out int x, out int y))
        {
            return default;
        }

        unpainted.Add(new Cell(sprite, scale, dye, content, x, y));
        return UvOf(content, x, y);
    }

    private (UiBox Box, UiBox Uv) Paint(GlyphField field)
    {
        var content = new Vector2(field.Width, field.Height);
        if (!Place(Padded(content.X), Padded(content.Y), out int x, out int y))
        {
            return (field.Box, default);
        }

        SKBitmap cell = NewCell(content);
        Span<byte> pixels = cell.GetPixelSpan();
        (int rowBytes, int pixelBytes) = (cell.RowBytes, cell.BytesPerPixel);
        for (int i = 0; i < field.Levels.Length; i++)
        {
            int at = (Grain + i / field.Width) * rowBytes + (Grain + i % field.Width) * pixelBytes;
            pixels.Slice(at, pixelBytes).Fill(field.Levels[i]);
        }

        Write(WithLevels(cell), x, y);
        return (field.Box, UvOf(content, x, y));
    }

    /// <summary>Writes a cell and its mip levels to their place on the sheet, and lets them go.</summary>
    private void Write(SKBitmap[] levels, int x, int y)
    {
        for (int level = 0; level < MipLevels; level++)
        {
            sheet.Write(level, x >> level, y >> level, levels[level]);
            levels[level].Dispose();
        }
    }

    private bool Place(int width, int height, out int x, out int y)
    {
        bool isPlaced = packer.TryPlace(width, height, out x, out y);
        HasOverflowed |= !isPlaced;
        return isPlaced;
    }

    private UiBox UvOf(Vector2 content, int x, int y)
    {
        var sheetSize = new Vector2(sheet.Width, sheet.Height);
        var lowerLeft = new Vector2(x + Grain, y + Grain + content.Y);
        var upperRight = new Vector2(x + Grain + content.X, y + Grain);
        return new UiBox(lowerLeft / sheetSize, upperRight / sheetSize);
    }

    /// <summary>A sprite that has its place on the sheet and waits to be painted there.</summary>
    private readonly record struct Cell(Sprite Sprite, float Scale, Color Dye, Vector2 Content, int X, int Y)
    {
        public SKBitmap[] Paint()
        {
            SKBitmap cell = NewCell(Content);
            using (var canvas = new SKCanvas(cell))
            {
                canvas.Translate(Grain, Grain);
                canvas.Scale(Scale);
                canvas.Translate(Sprite.Bleed, Sprite.Bleed);
                Sprite.Paint(canvas, Dye);
            }

            return WithLevels(cell);
        }
    }
}
