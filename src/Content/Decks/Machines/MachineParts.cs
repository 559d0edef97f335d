using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>Details that the deck's machines share.</summary>
public static class MachineParts
{
    private static readonly Coat GoLamp = Color.Hex(0x7DF04E).Glowing();

    /// <summary>A plate with three lamps, facing +x.</summary>
    public static void ControlPanel(MeshBuilder m, Vector3 at, Color paint)
    {
        using var place = m.At(at);
        m.Box(Vector3.Zero, size: new(0.12f, 0.52f, 0.95f), paint.Darker(0.35f));
        m.Row(3, from: new(0.06f, 0, -0.27f), to: new(0.06f, 0, 0.27f), i => m.Ball(Vector3.Zero, 0.09f, i == 0 ? Lamp : GoLamp));
    }

    /// <summary>A strip of yellow and dark blocks along x, painted on the floor.</summary>
    public static void HazardStrip(MeshBuilder m, Vector3 at, float length)
    {
        int blocks = (int)(length / 0.36f) | 1;
        float block = length / blocks;
        Vector3 end = Vector3.UnitX * (length - block) / 2;
        m.Row(blocks, at - end, at + end, i => m.Rectangle(Vector3.Zero, block, depth: 0.24f, i % 2 == 0 ? Yellow : Dark));
    }
}
