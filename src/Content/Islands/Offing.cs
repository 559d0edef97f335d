/*
 * Scatters islets and reefs about an island from its seed, then both draws them and gives them
 * shores. The constructor settles each place, outline and size once; Draw and AddShores read the
 * same arrays, so what is seen and where its shore lies agree.
 */
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>The islets and reefs that lie round an island, clear of its turning coast and of the boat's way.</summary>
internal sealed class Offing
{
    private static readonly Vector2[] IsletSpots = [new(-14, -29), new(-7, 27), new(-34, 15)];
    private static readonly Vector2[] ReefSpots = [new(4, -21), new(1.5f, -23.5f), new(2, 20), new(9, 25), new(-22, -13)];

    private readonly Land land;
    private readonly (Vector2 At, Vector2[] Waterline)[] islets;
    private readonly (Vector2 At, float Size)[] reefs;

    public Offing(IslandPlan plan)
    {
        var dice = new Dice(plan.Seed);
        // An odd seed flips the z of each spot: the islet at (-14, -29) moves to (-14, 29), and
        // Near then shifts it by up to 3 on either axis.
        float hand = plan.Seed % 2 == 0 ? 1 : -1;
        Vector2 Near(Vector2 spot, float play) =>
            new(spot.X + dice.Range(-play, play), (spot.Y * hand) + dice.Range(-play, play));

        land = plan.Land;
        // Spread into an array so that the dice are thrown once; a lazy query would throw again at
        // each reading. Islets draw before reefs, so an extra throw here changes the reefs too.
        islets = [.. IsletSpots.Select(spot => (Near(spot, 3), Outline.Blob(dice.Range(3f, 4.2f), dice.Value * 9, sides: 24)))];
        reefs = [.. ReefSpots.Select(spot => (Near(spot, 0.8f), dice.Range(0.9f, 1.8f)))];
    }

    public void Draw(MeshBuilder m)
    {
        foreach ((int i, (Vector2 at, Vector2[] waterline)) in islets.Index())
        {
            using var place = m.At(at.X, 0, at.Y);
            Terrain.Ground(m, land, waterline, waterline.Scaled(0.72f));
            // The remainder walks through the land's trees and starts again when they run out. An
            // empty Trees or Shrubs would divide by zero.
            m.Stamp(land.Trees[i % land.Trees.Length], new(-0.4f, 0, -0.9f), yaw: i * 130, scale: 1.1f);
            m.Stamp(land.Trees[0], new(-0.2f, 0, 0.9f), yaw: 200 + (i * 70), scale: 0.85f);
            m.Stamp(land.Shrubs[i % land.Shrubs.Length], new(1.2f, 0, -0.2f));
            m.Stamp(Rocks.Boulder[land.Cliff], new(1.2f, Terrain.BeachHeight, 2.2f), yaw: i * 50, scale: 1.1f);
        }

        foreach ((Vector2 at, float size) in reefs)
        {
            // Set on the sea floor, so that the rock rises through the water. The size also serves
            // as the turn: 0.9 gives 450, 1.8 gives 900.
            m.Stamp(Rocks.Boulder[land.Cliff], new(at.X, -Terrain.SeaDepth, at.Y), yaw: size * 500, size);
        }
    }

    public void AddShores(SceneObject parent)
    {
        foreach ((Vector2 at, Vector2[] waterline) in islets)
        {
            parent.Child("Islet").At(at.X, 0, at.Y).Add(new Shore { Outline = waterline });
        }

        foreach ((Vector2 at, float size) in reefs)
        {
            parent.Child("Reef").At(at.X, 0, at.Y).Add(Shore.Oval(size * 0.7f, size * 0.7f));
        }
    }
}
