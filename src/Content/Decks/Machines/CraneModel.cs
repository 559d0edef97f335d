/*
 * Models the fixed crane together with its hatch and pallet, and separately the cable and magnet,
 * which hang from their own origins so that they can be placed and stretched apart from it. JibTip
 * and Pallet are public anchors that the crane's own geometry also uses.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>The deck's jib crane, which lifts armour out of a hatch and onto a pallet, both toward +z.</summary>
public static class CraneModel
{
    /// <summary>
    /// Lower end of the short line under the jib. The hatch takes its z from here, so moving the
    /// tip moves the hatch with it.
    /// </summary>
    public static Vector3 JibTip { get; } = new(0, 2.5f, 0.6f);

    /// <summary>
    /// Just above the pallet's upper face, at 0.11 + 0.11 = 0.22.
    /// </summary>
    public static Vector3 Pallet { get; } = new(0, 0.24f, 1.8f);

    public static Shape Crane { get; } = new("Crane", m =>
    {
        // Only the base and cab are shifted back; the jib below is measured from the model's
        // origin.
        using (m.At(0, 0, -0.55f))
        {
            m.Box(at: new(0, 0.18f, 0), size: new(1.5f, 0.36f, 1.05f), Dark);
            m.Box(at: new(0, 0.9f, 0), size: new(0.7f, 1.2f, 0.6f), Yellow, taper: 0.8f);
            m.Box(at: new(0, 1.85f, -0.05f), size: new(1.1f, 0.85f, 1), Teal, bevel: 0.14f);
            m.Box(at: new(0, 1.95f, 0.12f), size: new(1.14f, 0.36f, 0.7f), Sky, bevel: 0.08f);
            m.Box(at: new(0, 2.32f, -0.05f), size: new(1.2f, 0.12f, 1.1f), White);
        }

        // The jib ends 0.35 above JibTip, at 2.85, and the last line hangs down across that gap.
        Vector3 tip = JibTip + Vector3.UnitY * 0.35f;
        // The two beams start 0.6 apart, sunk into the cab's roof, and close to 0.2 at the tip.
        m.Mirrored(() => m.Tube(from: new(0.3f, 2.35f, -0.7f), to: tip + Vector3.UnitX * 0.1f, radius: 0.09f, Yellow, sides: 4));
        m.Tube(from: new(0, 2.35f, -0.85f), to: new(0, 3.05f, -0.75f), radius: 0.08f, Orange);
        m.Tube(from: new(0, 3.05f, -0.75f), tip, radius: 0.04f, Dark, sides: 4);
        m.Ball(tip, radius: 0.2f, Dark);
        m.Tube(tip, JibTip, radius: 0.035f, Ink, sides: 4);
        m.Box(at: new(0, 0.08f, JibTip.Z), size: new(1.5f, 0.16f, 1.15f), Yellow);
        // Raised 0.005 above the frame's face at 0.16, so the dark opening stays visible.
        m.Rectangle(at: new(0, 0.165f, JibTip.Z), width: 1.2f, depth: 0.85f, Ink);
        m.Box(at: new(0, 0.11f, Pallet.Z), size: new(1.7f, 0.22f, 1.05f), Wood, top: PaleWood);
    });

    /// <summary>One unit long, hanging from its origin.</summary>
    public static Shape Cable { get; } = new("Cable", m => m.Tube(Vector3.Zero, -Vector3.UnitY, radius: 0.035f, Ink, sides: 4));

    /// <summary>Hangs from its origin.</summary>
    public static Shape Magnet { get; } = new("Magnet", m => m.Lathe(Vector3.Zero, steps:
    [
        (0.4f, -0.32f, LightSteel), (0.42f, -0.24f, Red), (0.38f, -0.1f, Red.Lighter()), (0.1f, -0.04f, Dark),
        (0.07f, 0.05f, Dark),
    ]));
}
