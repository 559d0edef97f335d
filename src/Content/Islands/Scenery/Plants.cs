/*
 * Draws small plants around the origin, with their roots near height 0, for other scenery to stamp
 * where it needs them. Plants with fixed colours are Shape values, while Fern, Tuft and Flowers
 * are families that take the colour as their key. Fern is assembled from Frond, which skins a leaf
 * over the cross-sections in FrondRibs, and Hibiscus is Bush with blooms added.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>Shrubs, and what grows underfoot.</summary>
public static class Plants
{
    /// <summary>
    /// Cross-sections of a leaf from root to tip: distance along it, height of the midrib and half
    /// the width. The leaf rises to 0.27, then droops to -0.3. Frond lowers the edges by 0.4 of the
    /// half width, so at the second rib they lie at 0.27 - 0.132 = 0.138, giving a ridged leaf.
    /// </summary>
    private static readonly (float Z, float Y, float Half)[] FrondRibs =
        [(0, 0, 0.06f), (0.5f, 0.27f, 0.33f), (1.05f, 0.18f, 0.32f), (1.55f, -0.3f, 0.01f)];

    public static Shape Bush { get; } = new("Bush", m =>
    {
        m.Lump(at: new(0, 0.25f, 0), radius: 0.55f, Color.Hex(0x3DAE4C), seed: 1);
        m.Lump(at: new(0.48f, 0.15f, 0.15f), radius: 0.38f, Color.Hex(0x66C84E), seed: 2);
        m.Lump(at: new(-0.38f, 0.12f, 0.3f), radius: 0.32f, Color.Hex(0x2E9850), seed: 3, sides: 5);
    });

    public static Shape Hibiscus { get; } = new("Hibiscus", m =>
    {
        m.Stamp(Bush);
        // Each bloom sits 0.07 lower and 0.07 farther out than the last, from (0.68, 0.26) to
        // (0.47, 0.47), which follows the curve of the bush.
        m.Around(4, i => m.Ball(at: new(0, 0.68f - (0.07f * i), 0.26f + (0.07f * i)), radius: 0.13f, Pink, sides: 4));
    });

    public static Shape BarrelCactus { get; } = new("Barrel cactus", m =>
    {
        m.Ball(at: new(0, 0.3f, 0), radius: 0.4f, Color.Hex(0x58B565), sides: 7);
        m.Ball(at: new(0.5f, 0.17f, 0.2f), radius: 0.25f, Color.Hex(0x7CC464), sides: 6);
        m.Ball(at: new(0, 0.72f, 0), radius: 0.12f, Yellow);
    });

    public static Shape Toadstools { get; } = new("Toadstools", m =>
    {
        foreach ((float x, float scale, Color cap) in new[] { (-0.2f, 1, Purple), (0.45f, 0.6f, Yellow) })
        {
            // The lean comes from the position: x -0.2 gives a roll of 4 and x 0.45 gives -9, so
            // the two tilt opposite ways. The frame is released at the end of each pass, so the
            // second is not placed relative to the first.
            using var place = m.At(x, 0, 0, roll: -20 * x, scale: scale);
            // The cap's rim at 0.48 hangs just below the stem's top at 0.5, which forms the
            // underside.
            m.Lathe(Vector3.Zero, sides: 7, steps:
                [(0.17f, 0, Cream), (0.12f, 0.5f, Cream), (0.52f, 0.48f, cap), (0.36f, 0.76f, cap), (0, 0.88f, cap)]);
            m.Around(3, _ => m.Ball(at: new(0, 0.75f, 0.3f), radius: 0.1f, White, sides: 4));
        }
    });

    public static Shape Drift { get; } = new("Snowdrift", m =>
    {
        m.Lump(Vector3.Zero, radius: 0.75f, Color.White, seed: 4, stretch: new(1.2f, 0.6f, 1), sides: 7);
        m.Stamp(Trees.Pine, at: new(0.3f, 0, 0.2f), scale: 0.38f);
    });

    public static ShapeFamily<Color> Fern { get; } = new("Fern", (m, color) =>
    {
        // Sway grows with distance from the root, which itself stays fixed.
        using var wind = m.Swaying(point => 0.08f * point.Length());
        m.Around(6, i =>
        {
            // Alternate fronds are pitched by 30 and 52 degrees; the steeper ones are also darker,
            // so the inner and outer leaves read apart.
            using var lift = m.At(pitch: -30 - (i % 2 * 22), scale: 0.65f);
            Frond(m, color.Darker(i % 2 * 0.12f));
        });
    });

    public static ShapeFamily<Color> Tuft { get; } = new("Tuft", (m, color) =>
    {
        // Sway is zero at the ground and 0.15 x 0.4 = 0.06 at the tips.
        using var wind = m.Swaying(point => 0.15f * point.Y);
        m.Around(3, _ => m.Tube(Vector3.Zero, to: new(0, 0.4f, 0.2f), radius: 0.09f, color, endRadius: 0, sides: 3));
    });

    public static ShapeFamily<Color> Flowers { get; } = new("Flowers", (m, color) => m.Around(3, i =>
    {
        using var head = m.At(0, 0.1f, 0.2f + (0.12f * i));
        m.Flat(Outline.Star(0.17f, waist: 0.65f), y: 0, color);
        // Lifted 0.015 above the petals so the two flat faces do not flicker through each other.
        m.Disc(at: new(0, 0.015f, 0), radius: 0.06f, Gold, sides: 4);
    }));

    /// <summary>An arching leaf along +z that grows paler toward its tip.</summary>
    internal static void Frond(MeshBuilder m, Color color) => m.Skin(
        FrondRibs.Select(rib => new Vector3[]
        {
            new(-rib.Half, rib.Y - (rib.Half * 0.4f), rib.Z), new(0, rib.Y + 0.03f, rib.Z),
            new(rib.Half, rib.Y - (rib.Half * 0.4f), rib.Z),
        }),
        (band, _) => Color.Lerp(color, Color.Hex(0xB5EC5A), Math.Max(band, 0) * 0.13f),
        footShade: 0.08f);
}
