/*
 * Gives fight tests a host of their own, a way to stage enemies and a way to launch a row. Face
 * opens the scene and waits for enemies, so it comes before Enemy, DestroyEnemies and Launch,
 * which work on the running battle.
 */
using Farshore.Content.Units;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Battle;

/// <summary>The ground for tests that stage a fight in the real game scene.</summary>
public abstract class FightTest : IDisposable
{
    protected TestHost Game { get; } = new();

    protected static BattleManager Battle => BattleManager.instance;

    protected static Template Fighter => Planes.Fighters[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Unit Enemy(EEnemyType kind) => Battle.EnemyUnits.First(unit => unit.enemyType == kind);

    protected static void DestroyEnemies()
    {
        // The loop ends only because a killed unit leaves the list, which brings the next one to
        // index 0.
        while (Battle.EnemyUnits.Count > 0)
        {
            Battle.EnemyUnits[0].Damage(int.MaxValue);
        }
    }

    protected Skirmish Face(params EEnemyType[][] groups)
    {
        var skirmish = Skirmish.Open(Game.Host, groups);
        Game.RunUntil(() => Battle.EnemyUnits.Count > 0);
        return skirmish;
    }

    protected List<Unit> Launch(GameOrder row, Action? onComplete = null)
    {
        Game.Step(2);
        // The crew is listed before the battle starts, so the caller keeps these units whatever
        // the battle does to the row.
        List<Unit> units = [.. row.Units.OfType<Unit>()];
        Battle.StartBattle(row, onComplete);
        return units;
    }
}
