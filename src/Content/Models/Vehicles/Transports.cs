/*
 * Models two carriers as static Shapes, each drawn by a callback on a MeshBuilder, together with
 * the points where their loads sit. Vehicles turns the shapes into scene objects and CartBed and
 * BoatSeats into seat children of the body, so the points share the shapes' coordinates and must
 * move with them. BoatFloor ties the boat's inner floor, its seats and its wheelhouse to one
 * height.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>Our landing boat and the harbour's cargo cart.</summary>
internal static class Transports
{
    private const float BoatFloor = 0.16f;

    /// <summary>
    /// Top face of the wooden bed drawn in Cart: centre 0.61 plus half of its 0.26 height gives
    /// 0.74.
    /// </summary>
    public static Vector3 CartBed => new(0, 0.74f, -0.55f);

    /// <summary>
    /// Integer division pairs the seats into rows: i = 3 gives x = 0.42 and z = 1.15 - 1 * 0.75 =
    /// 0.4.
    /// </summary>
    public static Vector3[] BoatSeats { get; } =
        [.. Enumerable.Range(0, 6).Select(i => new Vector3(i % 2 == 0 ? -0.42f : 0.42f, BoatFloor, 1.15f - i / 2 * 0.75f))];

    public static Shape Cart { get; } = new("Cargo cart", m =>
    {
        m.Axles(x: 0.55f, radius: 0.28f, along: [-0.75f, 0.95f], hub: Yellow);
        m.Slab(at: new(0, 0.38f, 0.05f), size: new(0.9f, 0.2f, 2.6f), Dark);
        m.Box(at: new(0, 0.62f, 0.9f), size: new(1.05f, 0.5f, 1.05f), Orange, bevel: 0.14f);
        m.Box(at: new(0, 1.03f, 0.78f), size: new(0.92f, 0.42f, 0.72f), Sky, bevel: 0.1f, taper: 0.88f);
        m.Box(at: new(0, 1.28f, 0.76f), size: new(0.96f, 0.13f, 0.8f), White);
        m.Ball(at: new(0, 1.4f, 0.76f), radius: 0.11f, Yellow.Glowing());
        m.Headlamps(at: new(0.3f, 0.62f, 1.4f));
        m.Box(at: new(0, 0.61f, -0.55f), size: new(1.24f, 0.26f, 1.65f), Orange, top: Wood);
        m.Mirrored(() => m.Railing(from: new(0.58f, 0.7f, -1.3f), to: new(0.58f, 0.7f, 0.2f), height: 0.24f, White));
    });

    public static Shape Boat { get; } = new("Landing boat", m =>
    {
        Vector2[] plan = Outline.Symmetric((0.75f, -1.95f), (1.08f, -1.5f), (1.08f, 0.9f), (0.88f, 1.75f));
        Coat[] strakes = [Navy, Blue, White, White, White, Navy, Wood];
        // The rings climb the outside, cross the rim at 0.66 and drop inside to the floor, so
        // their order shapes the hull. The clamp gives a negative band the first colour.
        m.Skin(
            [
                plan.Inset(0.28f).AtHeight(-0.3f), plan.Inset(0.14f).AtHeight(0.12f), plan.AtHeight(0.52f),
                plan.Inset(-0.04f).AtHeight(0.54f), plan.AtHeight(0.66f), plan.Inset(0.15f).AtHeight(0.66f),
                plan.Inset(0.2f).AtHeight(BoatFloor),
            ],
            (band, _) => strakes[Math.Max(band, 0)],
            footShade: 0.1f);
        m.Mirrored(() =>
            m.Row(2, from: new(1.1f, 0.36f, -0.8f), to: new(1.1f, 0.36f, 0.4f), _ => m.LifeRing(Vector3.Zero, 0.17f)));
        Wheelhouse(m);
        // Wheelhouse has closed its own frame by now, so this hinge is measured from the boat's
        // origin.
        using var ramp = m.At(0, 0.36f, 1.72f, pitch: -50);
        m.Box(at: new(0, 0, 0.35f), size: new(1.55f, 0.12f, 0.85f), Yellow);
        m.Row(3, from: new(0, 0, 0.15f), to: new(0, 0, 0.6f), _ => m.Slab(Vector3.Zero, size: new(1.25f, 0.17f, 0.06f), Dark));
    });

    private static void Wheelhouse(MeshBuilder m)
    {
        using var aft = m.At(0, BoatFloor, -1.35f);
        m.Box(at: new(0, 0.6f, 0), size: new(1.15f, 1.2f, 0.8f), White, bevel: 0.1f, taper: 0.88f);
        // Narrower than the cabin's 1.15 base, the glass shows because the taper draws the walls
        // in.
        m.Box(at: new(0, 0.92f, 0.02f), size: new(1.1f, 0.26f, 0.78f), Sky, bevel: 0.06f);
        m.Box(at: new(0, 1.24f, 0), size: new(1.2f, 0.13f, 0.9f), Blue);
        m.Flat(Outline.Star(0.3f), y: 1.313f, White);
        m.Antenna(at: new(0.42f, 1.25f, -0.28f), height: 0.6f, tip: Yellow);
    }
}
