/*
 * Scatters an islet, two reefs and a cloud around one stretch of the lane. Land and dice both
 * follow from the stretch number, so a stretch looks the same each time it is filled. The dice are
 * drawn in a fixed order, and an extra draw would change all that comes after it.
 */
using Farshore.Content.Effects;
using Farshore.Content.Islands;
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Chart;

/// <summary>What fills the sea between the map's islands: islets and reefs of the nearest land, and clouds.</summary>
internal static class OpenWater
{
    private static readonly ShapeFamily<Land> Islet = new("Islet", (m, land) =>
    {
        m.Extrude(IsletShore, from: -0.2f, to: 0.2f, land.Beach, bevel: 0.18f);
        m.Extrude(IsletShore.Scaled(0.68f), from: 0.1f, to: 0.5f, land.Cliff, bevel: 0.08f, top: land.Turf);
        m.Put(land.Trees[0], at: new(-0.2f, 0.5f, -0.3f), scale: 0.62f);
        m.Put(land.Shrubs[0], at: new(0.4f, 0.5f, 0.55f), scale: 0.6f);
    });

    private static readonly ShapeFamily<Land> Reef = new("Reef", (m, land) =>
    {
        m.Lump(at: new(0, 0.25f, -0.3f), radius: 0.85f, land.Cliff, seed: land.Mission);
        m.Lump(at: new(0.3f, 0.1f, 0.8f), radius: 0.45f, land.Cliff.Lighter(), seed: land.Mission + 1);
    });

    /// <summary>
    /// Worked out anew at each use, but the fixed seed keeps mesh and shore alike.
    /// </summary>
    private static Vector2[] IsletShore => Outline.Blob(2, seed: 3, sides: 16);

    /// <summary>Fills the sea at an island's place in the voyage, which may be before the first or past the last.</summary>
    public static void Fill(SceneObject parent, int stretch)
    {
        // Stretches outside the voyage borrow the nearest plan: -3 takes the first.
        var land = Voyage.Plans[Math.Clamp(stretch, 0, Voyage.Plans.Count - 1)].Land;
        var dice = new Dice(stretch + Voyage.Plans.Count);
        // The side facing away from the island: island 0 lies at positive x, so its islet goes to
        // about -21.
        var across = -SeaLane.SideOf(stretch);
        Vector3 Around(float x, float legs) =>
            new(x + dice.Range(-1.5f, 1.5f), 0, ((stretch + legs) * SeaLane.LegLength) + dice.Range(-2f, 2f));

        parent.Attach(Islet[land]).At(Around(across * (across > 0 ? 16 : 21), 0)).Turned(yaw: dice.Range(0f, 360f))
            .Add(new Shore { Outline = IsletShore });
        AddReef(Around(across * 9.5f, 0));
        AddReef(Around(across * -24, 0.2f));
        // Drifts on the island's own side, about half a leg further on.
        Clouds.Drifting(parent, Around(across > 0 ? -21 : 23, 0.55f).WithY(4), dice.Range(1f, 1.5f));

        void AddReef(Vector3 place) =>
            parent.Attach(Reef[land]).At(place).Turned(yaw: dice.Range(0f, 360f)).Add(Shore.Oval(0.75f, 1.1f));
    }
}
