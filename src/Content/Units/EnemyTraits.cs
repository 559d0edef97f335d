/*
 * Gives unarmed vehicles their part in a fight: Explodes wraps its numbers in an action, while
 * KeepsEscort and CarriesSquad are such actions themselves, run by a kind's recipe on each new
 * unit.
 */
using Farshore.Content.Shots;

namespace Farshore.Content.Units;

/// <summary>What makes the unarmed enemies worth a shot.</summary>
internal static class EnemyTraits
{
    private static readonly Vector3[] EscortPosts = [new(-1.7f, 0, 0.5f), new(1.7f, 0, 0.5f)];
    private static readonly Vector3[] SupplyRun = [new(0, 0, -1.8f), new(0, 0, 0.7f), Vector3.Zero];
    private static readonly Vector3[] SquadPosts = [new(-1.5f, 0, 0.4f), new(1.5f, 0, 0.4f), new(0, 0, -1.9f)];

    /// <summary>
    /// Looked up at each use and not kept in a field: this class is first needed while the list in
    /// Enemies is still being filled, when Of could find nothing.
    /// </summary>
    private static Template Soldier => Enemies.Of(EEnemyType.Soldier);

    public static Action<Unit> Explodes(float range, int damage) =>
        unit => unit.Object.Add(new UnitExplosion { range = range, damage = damage, effect = Blasts.Large });

    public static void KeepsEscort(Unit jeep) => jeep.Object.Add(new UnitJeep
    {
        soldierTemplate = Soldier,
        soldiers = [.. EscortPosts.Select(post => Soldier.Create(jeep.Object).At(post).Require<Unit>())],
        path = [.. SupplyRun.Select(point => jeep.Object.Child("Route point").At(point))],
    });

    public static void CarriesSquad(Unit truck) =>
        truck.squad = [.. SquadPosts.Select(post => Soldier.Create(truck.Object).At(post).Hidden())];
}
