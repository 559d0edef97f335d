/*
 * Photographs each island of the voyage in the battle view, then a few stages of a fight. Arrive
 * sails to an island by its index, clicks past the start and settles the camera; Fight launches
 * all the rows from there, and ClearGroups destroys the enemy group by group. The battle steps
 * wait on the game's own state and not on fixed times alone, so they must follow Arrive.
 */
using Farshore.Content.Models.Kit;
using Farshore.Playtest.Staging;
using Isles = Farshore.Content.Islands.Voyage;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>Every island from the battle view of the ship that reaches it, and one that turns and then won.</summary>
internal sealed class IslandAlbum : IAlbum
{
    /// <summary>
    /// An index counted from zero, so the same island appears as island-07 in the list of arrivals.
    /// </summary>
    private const int ThreeSided = 6;

    public IEnumerable<Picture> Pictures =>
    [
        .. Isles.Plans.Select((_, index) => new Picture($"island-{index + 1:00}", shoot => Arrive(shoot, index))),
        new("island-turning", shoot => ClearGroups(shoot, count: 1).Run(6)),
        new("island-fight", shoot => Fight(shoot, index: 8)),
        new("island-won", shoot => ClearGroups(shoot, count: 3).Run(2)),
        new("island-miniatures", shoot => shoot.Studio(
            [.. Isles.Plans.Select(plan => new Template(plan.Name, root => root.Attach(plan.Miniature).Turned(yaw: -90)))],
            columns: 5)),
    ];

    private static void Arrive(Shoot shoot, int index)
    {
        shoot.Host.SailTo(index);
        shoot.Run(2.5f).Click(Screen.Size / 2).Run(1.5f);
        Aboard.StandAt(Vector3.Zero);
        CameraController.instance.SetPosition(CameraPreset.Battle, true);
        shoot.Run(3);
    }

    private static void Fight(Shoot shoot, int index)
    {
        Arrive(shoot, index);
        // Launching waits until the rows report that they are full, however long that takes.
        shoot.RunUntil(() => Engagement.AreRowsFull);
        Engagement.LaunchEverything();
        // The marines' row is ordered out separately, and the ship at this island must have one.
        BattleManager.instance.StartBattle(Aboard.Deck.Marines!.Row, null);
        shoot.Run(5.5f);
    }

    private static Shoot ClearGroups(Shoot shoot, int count)
    {
        Arrive(shoot, ThreeSided);
        BattleManager battle = BattleManager.instance;
        for (int i = 0; i < count; i++)
        {
            // A blow is struck only when the battle no longer blocks its check, and one second
            // later, so that each round meets the next group and not the one just cleared.
            shoot.RunUntil(() => !battle.IsBlockCheck).Run(1);
            // Aimed at the island's own position, with a range of 20 to reach the units around it.
            battle.DamageTarget(battle.Island.Position, damage: 1000, range: 20);
            shoot.Run(0.5f);
        }

        return shoot;
    }
}
