/*
 * Models the pallet, the pit and the tower crane in one shape, with the pallet at the origin and
 * the rest toward -z. The builder stacks its ingots at PalletHeight and hangs its moving hoist
 * from JibTip, so both must agree with what is drawn here.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>The metal pile's pallet and, toward -z, a pit of ingots under the jib of a tower crane.</summary>
internal static class MetalYardModel
{
    public const float PalletHeight = 0.24f;

    private const float Pit = -3.3f;
    private const float Tower = -6.4f;
    private const float TowerHeight = 3.6f;
    private const int Storeys = 3;

    /// <summary>
    /// The lower end of the cable that Jib draws, in the yard's space, straight above the pit.
    /// </summary>
    public static Vector3 JibTip { get; } = new(0, 3.7f, Pit);

    public static Shape Yard { get; } = new("Yard", m =>
    {
        m.Box(at: new(0, PalletHeight / 2, 0), size: new(2.8f, PalletHeight, 3.7f), Wood, top: PaleWood);
        m.Row(5, from: new(0, PalletHeight + 0.004f, -1.3f), to: new(0, PalletHeight + 0.004f, 1.3f), _ =>
            m.Rectangle(Vector3.Zero, width: 2.6f, depth: 0.06f, Wood));
        // The profile climbs the outside to 0.25, crosses the rim and drops inside to 0.05, which
        // makes the pit hollow.
        m.Lathe(at: new(0, 0, Pit), sides: 12, steps:
            [(1.25f, 0, Steel), (1.2f, 0.25f, LightSteel), (1, 0.25f, Dark), (0.95f, 0.05f, Ink)]);
        using (m.At(0, 0.1f, Pit))
        {
            m.Around(5, i => m.Put(Goods.Metal, at: new(0.5f, 0, 0), pitch: 14, yaw: 35 * i, scale: 0.85f));
        }

        m.Ring(at: new(0, 0.27f, Pit), radius: 1.12f, thickness: 0.12f, Yellow, stripe: Dark, segments: 16);
        using var tower = m.At(0, 0, Tower);
        m.Box(at: new(0, 0.2f, 0), size: new(2.2f, 0.4f, 2.2f), Dark);
        // Lattice draws one side with one leg, and four quarter turns complete the tower.
        m.Around(4, _ => Lattice(m));
        Jib(m);
    });

    private static void Lattice(MeshBuilder m)
    {
        static Vector3 Leg(int storey, float side)
        {
            // Tapers from 0.8 at the base to 0.42 at the top; storey 1 gives about 0.67. Without
            // the cast, the integer division would give 0 below the top.
            float half = float.Lerp(0.8f, 0.42f, (float)storey / Storeys);
            return new Vector3(half, float.Lerp(0.4f, TowerHeight, (float)storey / Storeys), side * half);
        }

        m.Tube(Leg(0, 1), Leg(Storeys, 1), radius: 0.11f, Yellow, sides: 4);
        for (int storey = 0; storey < Storeys; storey++)
        {
            // The brace ends on the side's other leg, which the neighbouring turn draws.
            m.Tube(Leg(storey, 1), Leg(storey + 1, -1), radius: 0.06f, Gold, sides: 4);
            m.Tube(Leg(storey + 1, 1), Leg(storey + 1, -1), radius: 0.06f, Yellow, sides: 4);
        }
    }

    private static void Jib(MeshBuilder m)
    {
        using var top = m.At(0, TowerHeight, 0);
        m.Box(at: new(0, 0.45f, 0), size: new(1.3f, 0.9f, 1.5f), Orange, bevel: 0.16f);
        m.Box(at: new(0, 0.58f, 0.25f), size: new(1.34f, 0.38f, 1.05f), Glass, bevel: 0.08f);
        m.Box(at: new(0, 0.95f, 0), size: new(1.45f, 0.14f, 1.65f), White);
        m.Box(at: new(0, 0.4f, -1.15f), size: new(1, 0.7f, 0.8f), Gunmetal);
        // Measured from the tower's top: 3.1 forward and 0.9 up, which is (0, 4.5, -3.3) in the
        // yard.
        var tip = new Vector3(0, 0.9f, Pit - Tower);
        var mast = new Vector3(0, 1.9f, -0.3f);
        m.Mirrored(() => m.Tube(from: new(0.4f, 1, 0.2f), tip + Vector3.UnitX * 0.1f, radius: 0.1f, Yellow, sides: 4));
        m.Tube(mast.WithY(1), mast, radius: 0.1f, Yellow, sides: 4);
        m.Tube(mast, tip, radius: 0.07f, Yellow, sides: 4);
        m.Tube(mast, to: new(0, 0.7f, -1.3f), radius: 0.04f, Dark, sides: 4);
        m.Ball(tip, radius: 0.24f, Dark);
        // Subtracting the tower's height brings the tip back into this frame, so the cable runs
        // from 0.9 down to 0.1 and ends at JibTip.
        m.Tube(tip, tip.WithY(JibTip.Y - TowerHeight), radius: 0.035f, Ink, sides: 4);
    }
}
