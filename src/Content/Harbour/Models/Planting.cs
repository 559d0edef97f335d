/*
 * Builds the harbour's greenery, rocks, islets and loose cargo as one shape, from tables of ground
 * spots. Scatter walks a table, opens a placement at each spot and hands the spot's index to a
 * draw callback. Nothing is random: the index alone sets the turn, size, model or seed, so a spot
 * inserted into the middle of a table changes the look of those after it.
 */
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>What grows and lies about on the harbour island, all of it beyond the captain's reach, and two islets.</summary>
internal static class Planting
{
    public const float IsletRadius = 5.6f;

    private static readonly Spot[] Palms =
        [(3, 31.6f), (9.5f, 32.2f), (14.4f, 31.2f), (21.6f, 25.4f), (19.6f, -27.4f), (14.6f, -28.6f), (9.6f, -29.2f)];

    private static readonly Spot[] Bushes =
    [
        (22.6f, -21), (23, -9), (23.4f, -7.4f), (23, -1), (23, 5), (23.6f, 11.6f), (22.6f, 13), (22.3f, 20), (17, 31),
        (20.8f, 30.2f), (6.4f, 32.6f), (17.4f, -28.2f), (12, -28.9f), (22.4f, -17),
    ];

    private static readonly Spot[] Boulders =
        [(26.6f, -12), (27, 15), (24.6f, 30), (22.6f, -30.6f), (26.8f, 1), (12, 35), (9, -33.2f)];

    private static readonly Spot[] Meadows =
    [
        (21.6f, -14.6f), (22.6f, -4), (21.6f, 2), (22.4f, 9), (15.4f, 10.6f), (21.2f, 17), (15.6f, 24.6f), (15.2f, -21),
        (21.4f, -23), (15.2f, 17),
    ];

    public static Spot[] Islets { get; } = [(-40, -30), (-38, 34)];

    public static Shape Scenery { get; } = new("Scenery", m =>
    {
        // The remainder by 3 gives scales of 1.35, 1.5 and 1.65. Steps of 137 degrees keep
        // neighbours from facing alike: palm 3 is turned by 411, which is 51.
        Scatter(m, Palms, i => m.Put(Trees.Palm, yaw: 137 * i, scale: 1.35f + 0.15f * (i % 3)));
        // Hibiscus falls on indices 1, 4, 7, 10 and 13, so its scale is 1.4 each time.
        Scatter(m, Bushes, i => m.Put(i % 3 == 1 ? Plants.Hibiscus : Plants.Bush, yaw: 97 * i, scale: 1.2f + 0.2f * (i % 3)));
        Scatter(m, Boulders, i =>
            m.Lump(at: new(0, CarrierPlan.SeaLevel + 0.5f, 0), radius: 1 + 0.25f * (i % 3), Rock.Lighter(0.1f), seed: i));
        Scatter(m, Meadows, i => m.Put(Plants.Flowers[i % 2 == 0 ? White : Pink], yaw: 50 * i, scale: 1.3f));
        Scatter(m, Islets, i => Islet(m, i));
        m.Put(Props.Container[Blue], at: new(3.4f, -0.06f, -27.4f), yaw: 90);
        m.Put(Props.Container[Yellow], at: new(4.6f, -0.06f, -28.8f), yaw: 86);
        // Rests across the two containers below it, 1.2 higher and about midway between them.
        m.Put(Props.Container[Orange], at: new(4, 1.14f, -28), yaw: 98);
        m.Put(Props.Crate, at: new(6.8f, -0.06f, -27.4f), yaw: 20, scale: 1.3f);
        m.Put(Props.Barrel[Blue], at: new(7.9f, -0.06f, -27.2f), scale: 1.2f);
    });

    private static void Scatter(MeshBuilder m, Spot[] spots, Action<int> draw)
    {
        foreach ((int i, Spot spot) in spots.Index())
        {
            // Disposed at the end of each pass, so that one spot's offset does not add to the
            // next.
            using var place = m.At(spot.X, -0.06f, spot.Z);
            draw(i);
        }
    }

    private static void Islet(MeshBuilder m, int seed)
    {
        // The coast starts at radius 2.6. Land gets a function that moves this line by a distance,
        // where a negative inset pushes it outward.
        Vector2[] coast = Outline.Blob(IsletRadius - 3, seed, sides: 14);
        IslandModel.Land(m, coast, distance => coast.Inset(-distance));
        m.Around(2, startYaw: 70 * seed, draw: i => m.Put(Trees.Palm, at: new(0.8f, 0, 0), scale: 1.3f + 0.3f * i));
        m.Put(Plants.Bush, at: new(1, 0, 1.2f), scale: 1.3f);
    }
}
