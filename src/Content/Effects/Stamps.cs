using SkiaSharp;

namespace Farshore.Content.Effects;

/// <summary>
/// The pictures that effects are made of. They share one sheet, so that a whole fight's effects are one draw call.
/// </summary>
public static class Stamps
{
    private const int Columns = 8;
    private const int Rows = 6;
    private const int CellSide = 160;

    private static readonly List<Action<SKCanvas>> Painters = [];
    private static readonly Texture Sheet = Texture.Painted("Effects", Columns * CellSide, Rows * CellSide, PaintSheet);

    public static Texture Glow { get; } = Add(StampArt.Glow);

    public static Texture Dot { get; } = Add(StampArt.Dot);

    /// <summary>A beam from edge to edge, the same all along it: a soft rim around a solid middle.</summary>
    public static Texture Beam { get; } = Add(StampArt.Beam).Region(CellSide / 2, 0, 0, CellSide);

    public static Texture Ring { get; } = Add(StampArt.Ring);

    public static Texture Ripple { get; } = Add(StampArt.Ripple);

    public static Texture Puff { get; } = Add(canvas => StampArt.Puff(canvas, StampArt.Steam));

    public static Texture Fireball { get; } = Add(canvas => StampArt.Puff(canvas, StampArt.Blaze));

    public static Texture Flame { get; } = Add(StampArt.Flame);

    public static Texture Starburst { get; } =
        Add(canvas => StampArt.Starburst(canvas, Color.Hex(0xFFC933), Color.Hex(0xFFFBD8)));

    public static Texture EnergyBurst { get; } =
        Add(canvas => StampArt.Starburst(canvas, Color.Hex(0x46C8FF), Color.Hex(0xEFFFFF)));

    /// <summary>A drop with its head to the right and a tail that fades.</summary>
    public static Texture Streak { get; } = Add(StampArt.Streak);

    public static Texture Twinkle { get; } = Add(StampArt.Twinkle);

    public static Texture Star { get; } = Add(StampArt.Star);

    public static Texture Arrow { get; } = Add(StampArt.Arrow);

    public static Texture Scrap { get; } = Add(StampArt.Scrap);

    public static Texture Spout { get; } = Add(StampArt.Spout);

    /// <summary>A fireball from its white flash until it has burnt away.</summary>
    public static Texture[] FireFrames { get; } = AddFrames(14, StampArt.BurningOut);

    /// <summary>A ball of smoke from ember-lit until it has thinned away.</summary>
    public static Texture[] SmokeFrames { get; } = AddFrames(14, StampArt.Smouldering);

    private static Texture Add(Action<SKCanvas> paint)
    {
        var cell = Painters.Count;
        Painters.Add(paint);
        return Sheet.Region(cell % Columns * CellSide, cell / Columns * CellSide, CellSide, CellSide);
    }

    private static Texture[] AddFrames(int count, Action<SKCanvas, float> paint) =>
        [.. Enumerable.Range(0, count).Select(frame => Add(canvas => paint(canvas, frame / (count - 1f))))];

    private static void PaintSheet(SKCanvas canvas)
    {
        for (var cell = 0; cell < Painters.Count; cell++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(((cell % Columns) + 0.5f) * CellSide, ((cell / Columns) + 0.5f) * CellSide);
            canvas.Scale(CellSide / (2 * StampArt.HalfCell));
            canvas.ClipRect(new SKRect(-StampArt.HalfCell, -StampArt.HalfCell, StampArt.HalfCell, StampArt.HalfCell));
            Painters[cell](canvas);
        }
    }
}
