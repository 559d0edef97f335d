/*
 * Builds the two meshes of an ammunition dispenser: a cabinet that varies with its paint and
 * goods, and a belt that is the same for every paint. Both are drawn around one origin, so they
 * fit when placed at the same point. The belt's public measures also tell Piles.LayOutBelt where
 * to lay the stock.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>A machine that hands out ammunition: a cabinet with a rack on its roof, and a belt that runs out along +z.</summary>
public static class DispenserModel
{
    /// <summary>
    /// LayOutBelt starts its layers at this height, and divides BeltEnd - BeltStart by an item's
    /// pitch for the count per layer: 1.45 / 0.3 gives 4.
    /// </summary>
    public const float BeltHeight = 0.56f;
    public const float BeltStart = 0.85f;
    public const float BeltEnd = 2.3f;

    private const float BeltWidth = 1.2f;

    public static ShapeFamily<(Color Paint, Shape Goods)> Cabinet { get; } = new("Cabinet", (m, kind) =>
    {
        m.Box(at: new(0, 0.85f, 0), size: new(1.85f, 1.3f, 1.6f), kind.Paint, bevel: 0.2f, taper: 0.94f);
        m.Box(at: new(0, 1.5f, 0), size: new(1.95f, 0.26f, 1.65f), White, bevel: 0.1f);
        m.Box(at: new(0, 0.9f, 0.78f), size: new(1.45f, 0.9f, 0.2f), Yellow);
        m.Slab(at: new(0, 0.86f, 0.86f), size: new(1.2f, 0.62f, 0.08f), Ink);
        m.Slab(at: new(0, 1.62f, 0), size: new(1.5f, 0.08f, 1.3f), kind.Paint.Darker(0.35f));
        m.Mirrored(() =>
        {
            m.Row(3, from: new(0.3f, 1.68f, -0.42f), to: new(0.3f, 1.68f, 0.42f), _ =>
                m.Put(kind.Goods, pitch: -90, scale: 0.95f));
            MachineParts.ControlPanel(m, at: new(0.9f, 0.88f, -0.05f), kind.Paint);
        });
    });

    public static Shape Belt { get; } = new("Belt", m =>
    {
        const float Length = BeltEnd - BeltStart;
        m.Box(at: new(0, 0.12f, 0), size: new(2.1f, 0.24f, 1.8f), Dark);
        // Moves the origin to the belt's middle, z = 0.85 + 0.725 = 1.575, until the lambda ends.
        // The base is drawn before this, so it stays centred under the cabinet.
        using var belt = m.At(0, 0, BeltStart + Length / 2);
        m.Box(at: new(0, 0.26f, 0), size: new(BeltWidth + 0.2f, 0.48f, Length), Steel);
        m.Slab(at: new(0, BeltHeight - 0.06f, 0), size: new(BeltWidth - 0.1f, 0.08f, Length - 0.1f), Dark);
        m.Row(5, from: new(0, BeltHeight - 0.015f, -0.56f), to: new(0, BeltHeight - 0.015f, 0.56f), _ =>
            m.Rectangle(Vector3.Zero, BeltWidth - 0.14f, depth: 0.05f, Gunmetal));
        // Each rail spans x from 0.54 to 0.70, flush with the steel body outside and over the
        // slab's edge at 0.55.
        m.Mirrored(() => m.Box(at: new(BeltWidth / 2 + 0.02f, BeltHeight, 0), size: new(0.16f, 0.16f, Length), Yellow));
    });
}
