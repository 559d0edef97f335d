using System.Collections.Concurrent;
using SkiaSharp;
using static Farshore.Content.Ui.Figure;

namespace Farshore.Content.Ui;

/// <summary>
/// The sprites that panels, buttons and bars wear. Most are dyed: the colour of their image is the colour they shade.
/// </summary>
public static partial class Skins
{
    private const float ShadowRoom = 16;

    /// <summary>The length of the part of a sliced skin that stretches.</summary>
    private const float Middle = 24;

    private static readonly ConcurrentDictionary<string, Sprite> Made = new();

    /// <summary>A raised card with an ink outline and a lip along its foot.</summary>
    public static Sprite Panel(Edge edge) => Sliced($"Panel {edge}", edge.Radius + edge.Lip, (canvas, side, color) =>
    {
        Color top = color.IsPale ? color.Whitened(0.85f) : color.Lighter(0.6f);
        Plate(canvas, side, side, edge, color.Darker(color.IsPale ? 0.7f : 1));
        canvas.Fill(edge.Face(side, side), Wash.Down(top, color));
    });

    /// <summary>A navy plate for white text, with a bright upper rim.</summary>
    public static Sprite Dark(Edge edge) => Cached(nameof(Dark), edge, static edge =>
        Sliced($"Dark {edge}", edge.Radius + edge.Lip, (canvas, side, _) =>
        {
            Plate(canvas, side, side, edge, Tone.Ink);
            canvas.Fill(edge.Face(side, side), Wash.Down(Color.Hex(0x5570B8), Tone.Navy));
            canvas.Fill(edge.Face(side, side - 2).Moved(0, 2), Wash.Down(Color.Hex(0x34488A), Color.Hex(0x283868)));
        }));

    /// <summary>A flat rounded rectangle.</summary>
    public static Sprite Rounded(float radius) => Cached(nameof(Rounded), radius, static radius =>
        Sliced($"Rounded {radius}", radius, (canvas, side, color) => canvas.Fill(Box(0, 0, side, side, radius), color)));

    /// <summary>The line around a rounded rectangle, just inside it.</summary>
    public static Sprite Outline(float radius, float width) =>
        Sliced($"Outline {radius} {width}", radius, (canvas, side, color) =>
            canvas.Stroke(Box(width / 2, width / 2, side - width, side - width, radius - width / 2), color, width));

    /// <summary>A halo around a card that is picked or ready.</summary>
    public static Sprite Halo(float radius) => Sliced($"Halo {radius}", radius + ShadowRoom, (canvas, side, color) =>
    {
        canvas.Fill(Box(-4, -4, side + 8, side + 8, radius + 4), Wash.Blurred(color, 4));
        canvas.Fill(Box(-5, -5, side + 10, side + 10, radius + 5), color);
    });

    /// <summary>A picture's frame: an ink outline around a sunburst.</summary>
    public static Sprite Sunburst(float width, float height, Edge edge) =>
        Whole($"Sunburst {edge}", width, height, (canvas, color) =>
        {
            float reach = MathF.Max(width, height) * 0.8f;
            Figure inside = (edge with { Lip = 0 }).Face(width, height);
            canvas.Fill(Box(0, 0, width, height, edge.Radius), Tone.Ink);
            canvas.Fill(
                inside, Wash.Radial(width / 2, height / 2, reach, color.Lighter().Whitened(0.3f), color, color.Darker(0.8f)));
            canvas.Inside(inside, () =>
                canvas.Rays(width / 2, height / 2, reach, Tone.White.WithAlpha(0.45f), reach > 100 ? 14 : 8));
        });

    /// <summary>The striped band across the top of a card, which fits the card's upper corners.</summary>
    public static Sprite Header(float width, float height, Edge edge) => Whole($"Header {edge}", width, height, (canvas, color) =>
    {
        canvas.Inside(edge.Face(width, height + 2 * edge.Radius), () => canvas.Inside(Box(0, 0, width, height), () =>
        {
            canvas.Fill(Box(0, 0, width, height), Wash.Down(color.Lighter(0.8f), color));
            canvas.Stripes(width, height, 44, 0.1f);
            canvas.Fill(Box(0, height - edge.Outline - 6, width, 7), color.Darker());
            canvas.Fill(Box(0, height - edge.Outline, width, edge.Outline), Tone.Ink);
        }));
    });

    /// <summary>The stripes along the top of a popup's frame.</summary>
    public static Sprite Stripes(float width, float height, Edge edge) => Whole($"Stripes {edge}", width, height, (canvas, _) =>
        canvas.Inside(edge.Face(width, height + 2 * edge.Radius), () => canvas.Stripes(width, height, 48, 0.11f)));

    private static void Plate(SKCanvas canvas, float width, float height, Edge edge, Color lip)
    {
        Figure whole = Box(0, 0, width, height, edge.Radius);
        canvas.Shadow(whole);
        canvas.Fill(whole, Tone.Ink);
        canvas.Fill((edge with { Lip = 0 }).Face(width, height - 2).Moved(0, 2), lip);
    }

    private static Sprite Sliced(string name, float border, Action<SKCanvas, float, Color> paint)
    {
        float side = 2 * border + Middle;
        return Make(name, new Vector2(side), new Vector2(border), (canvas, color) => paint(canvas, side, color));
    }

    private static Sprite Whole(string name, float width, float height, Action<SKCanvas, Color> paint) =>
        Make(name, new Vector2(width, height), Vector2.Zero, paint);

    /// <summary>
    /// The skin of a kind for the values it is drawn from, made by the given recipe the first time it is asked for. Skins
    /// that every unit wears are asked for with each unit; a name and a painting are only made for a new one.
    /// </summary>
    private static Sprite Cached<TKey>(string kind, TKey key, Func<TKey, Sprite> make)
        where TKey : notnull =>
        ByValues<TKey>.Made.GetOrAdd((kind, key), static (found, make) => make(found.Key), make);

    private static Sprite Make(string name, Vector2 size, Vector2 border, Action<SKCanvas, Color> paint) =>
        Made.GetOrAdd($"{name} {size}", key => new Sprite(key, size.X, size.Y, paint) { Border = border, Bleed = ShadowRoom });

    /// <summary>The skins made so far, by their kind and the values that they were drawn from.</summary>
    private static class ByValues<TKey>
        where TKey : notnull
    {
        public static readonly ConcurrentDictionary<(string Kind, TKey Key), Sprite> Made = new();
    }
}

/// <summary>The corner radius of a skin, the width of its ink outline and the height of the lip along its foot.</summary>
public readonly record struct Edge(float Radius, float Outline, float Lip)
{
    public static readonly Edge Tile = new(12, 2.5f, 0);
    public static readonly Edge Card = new(16, 3, 5);
    public static readonly Edge BigCard = new(24, 4, 8);
    public static readonly Edge Popup = new(32, 4, 10);

    /// <summary>The edge that suits a card of the given size.</summary>
    public static Edge ForCard(float width, float height) => MathF.Min(width, height) switch
    {
        < 44 and float side => new Edge(MathF.Round(side * 0.38f), 2.5f, 3),
        < 200 => Card,
        _ => BigCard,
    };

    public static Edge ForButton(float height) => height switch
    {
        < 48 => new Edge(MathF.Min(13, height / 3), 3, 4),
        < 68 => new Edge(15, 3, 6),
        < 90 => new Edge(20, 4, 8),
        _ => new Edge(28, 5, 10),
    };

    /// <summary>What the outline and the lip leave of a skin.</summary>
    public Figure Face(float width, float height) =>
        Figure.Box(Outline, Outline, width - 2 * Outline, height - 2 * Outline - Lip, Radius - Outline);
}
