using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;

namespace Farshore.Content.Units;

/// <summary>The battle manager's stage: where the island comes from and where planes take up their paths.</summary>
public static class BattleStage
{
    private const int Chevrons = 4;
    private const float ChevronSpacing = 1.5f;

    private static readonly Vector3 IslandArrival = new(-75, -3, 0);

    /// <summary>One for each flight path, high off the island side, so that climbing planes soon stop hiding the enemy.</summary>
    private static readonly Vector3[] LaunchPoints = [new(-15, 6.8f, 0), new(-13.5f, 6, 6), new(-13.5f, 6, -7)];

    private static readonly Shape Chevron = new("Chevron", m => m.Mirrored(() =>
    {
        using var arm = m.At(0.62f, 0, -0.4f, yaw: 35);
        m.Box(Vector3.Zero, size: new(1.9f, 0.25f, 0.62f), Palette.Yellow.Glowing(0.6f));
    }));

    public static BattleManager Build(Scene scene)
    {
        SceneObject root = scene.Root("Battle");
        BattleManager battle = root.Add(new BattleManager
        {
            pointStart = [.. LaunchPoints.Select(point => root.Child("Launch point").At(point))],
            islandPos = [root.Child("Island arrival").At(IslandArrival)],
            arrowAttack = AttackArrow(root),
        });
        root.Add(new Elbowroom(battle));
        root.Add(new EngineNoise(Sfx.SquadronLoop, () => battle.IsBattle && HasPlaneAloft(battle)));
        return battle;
    }

    private static bool HasPlaneAloft(BattleManager battle)
    {
        for (int i = 0; i < battle.PlayerUnits.Count; i++)
        {
            if (battle.PlayerUnits[i] is { unitType: UnitType.fly, IsActivateBattle: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A ripple of chevrons from the deck's edge toward the island. It puts itself away.</summary>
    private static SceneObject AttackArrow(SceneObject parent)
    {
        SceneObject arrow = parent.Child("Attack arrow").At(-8, 0.4f, 0).Turned(yaw: 270).Hidden();
        SceneObject[] chevrons =
            [.. Enumerable.Range(0, Chevrons).Select(i => arrow.Attach(Chevron).At(0, 0, i * ChevronSpacing))];
        Animator animator = arrow.Add(new Animator()).Once("Point", seconds: 1.5f, pose =>
        {
            for (int i = 0; i < chevrons.Length; i++)
            {
                float start = i * 0.08f;
                pose.Scale(chevrons[i], Math.Min(1, 2.5f * pose.Pulse(start, start + 0.2f, start + 0.7f)));
                pose.Move(chevrons[i], 0, 0, 2 * pose.Phase);
            }
        });
        animator.State("Point").At(0.98f, arrow.Add(new AnimationEvent()).HideObject);
        return arrow;
    }
}
