/*
 * Draws an ammunition station for each pair of paint and goods. The furnace and the belt are
 * placed in the lot's own coordinates, and the press house follows inside a placement shifted to
 * Middle. ChimneyTop and Belt also steer the drawing, so code that reads them gets the very points
 * that were drawn.
 */
using Farshore.Content.Decks.Machines;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>An ammunition station on its lot: a furnace, a press house under one huge round, and a belt toward +x.</summary>
internal static class StationModel
{
    public const float Intake = -2.7f;

    private const float Middle = 4.7f;

    public static Vector3 Belt { get; } = new(5.5f, 0, 0);

    public static Vector3 ChimneyTop { get; } = new(WorksParts.FurnaceX, 3.7f, Intake);

    public static ShapeFamily<(Color Paint, Shape Goods)> Station { get; } = new("Station", (m, kind) =>
    {
        m.Furnace(Intake, kind.Paint, ChimneyTop.Y);
        m.Put(DispenserModel.Belt, Belt, yaw: 90);
        // The shift lasts to the end of the lambda, so whatever is measured from the lot must be
        // drawn before it.
        using var house = m.At(Middle, 0, 0);
        m.Box(at: new(0, 0.14f, 0), size: new(3.5f, 0.28f, 3.7f), Steel);
        m.Box(at: new(0, 1.15f, 0), size: new(3.1f, 1.9f, 3.3f), White, bevel: 0.2f);
        // Wider than the walls by 0.08, hence 0.04 proud on each side, which keeps the two
        // surfaces out of one plane.
        m.Box(at: new(0, 0.5f, 0), size: new(3.18f, 0.5f, 3.38f), kind.Paint);
        m.Box(at: new(0, 2.25f, 0), size: new(3.5f, 0.5f, 3.7f), kind.Paint, taper: 0.9f);
        m.Doorway(at: new(1.56f, 0.45f, 0), width: 1.3f, height: 1.2f, Yellow);
        m.Row(2, from: new(1.55f, 1.35f, -1.15f), to: new(1.55f, 1.35f, 1.15f), _ =>
            m.Window(Vector3.Zero, width: 0.3f, height: 0.5f, kind.Paint.Darker(0.3f)));
        m.Cylinder(at: new(0, 2.5f, 0), radius: 1.15f, height: 0.16f, White, sides: 14);
        m.Box(at: new(0, 2.8f, 0), size: new(0.6f, 0.4f, 0.9f), Gunmetal, taper: 0.7f);
        m.Put(kind.Goods, at: new(0, 3.35f, 0), pitch: -18, scale: 3.3f);
    });
}
