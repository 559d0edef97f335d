using Farshore.Content.Config;
using Farshore.Content.Models.Kit;
using Farshore.Playtest.Staging;
using Isles = Farshore.Content.Islands.Voyage;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>Every island from the battle view of the ship that reaches it, and one that is turned and then won.</summary>
internal sealed class IslandAlbum : IAlbum
{
    private const int ThreeSided = 6;

    public IEnumerable<Picture> Pictures =>
    [
        .. Isles.Plans.Select((_, index) => new Picture($"island-{index + 1:00}", shoot => Arrive(shoot, index))),
        new("island-turned", shoot => ClearGroups(shoot, count: 1).RunUntil(() => !BattleManager.instance.IsBlockCheck).Run(0.4f)),
        new("island-won", shoot => ClearGroups(shoot, count: 3).Run(2)),
        new("island-miniatures", shoot => shoot.Studio(
            [.. Isles.Plans.Select(plan => new Template(plan.Name, root => root.Attach(plan.Miniature).Turned(yaw: -90)))], columns: 5)),
    ];

    private static void Arrive(Shoot shoot, int index)
    {
        int stars = Isles.Plans.Take(index).Sum(plan => plan.Stars);
        shoot.Host.Board(RankTable.Ranks.Data.Count(rank => rank.StarsRequired <= stars) - 1, data => data.curIsland = index);
        shoot.Run(2.5f).Click(Screen.Size / 2).Run(1.5f);
        Aboard.StandAt(Vector3.Zero);
        CameraController.instance.SetPosition(CameraPreset.Battle, true);
        shoot.Run(3);
    }

    private static Shoot ClearGroups(Shoot shoot, int count)
    {
        Arrive(shoot, ThreeSided);
        BattleManager battle = BattleManager.instance;
        for (int i = 0; i < count; i++)
        {
            shoot.RunUntil(() => !battle.IsBlockCheck).Run(1);
            battle.DamageTarget(battle.Island.Position, damage: 1000, range: 20);
            shoot.Run(0.5f);
        }

        return shoot;
    }
}
