/*
 * Fights small staged battles and checks when the manager ends them, brings up the next enemy
 * group or declares the island won. Face sets up the enemy groups, the skirmish it returns lines
 * up planes or troops, and Launch sends such a row off. Time then runs until Battle's flags or
 * unit lists show the outcome. EnemyUnits holds the group in play, not one that is still hidden.
 */
using Farshore.Content.Units;
using Farshore.Playtest.Staging;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Tests.Game.Battle;

public sealed class BattleManagerTests : FightTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void PlanesClearOneGroupAfterAnotherAndWinTheIsland(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        var skirmish = Face([Soldier, Soldier, Soldier], [Soldier, Soldier, ExplosivesBarrel]);
        // Summed before the launch, while the list holds the first group only; the coins are
        // compared once that group has been beaten and replaced.
        var bounty = Battle.EnemyUnits.Sum(enemy => enemy.moneyDrop);

        var firstWave = Launch(skirmish.Planes(Fighter, 4));
        // IsBlockCheck holds between two groups, when the fight has stopped but the island is not
        // won.
        Game.RunUntil(() => Battle.IsBlockCheck);
        Assert.False(Battle.IsBattle || Battle.IsWin);
        Assert.True(Data.Current.playerInventory.GetCount(ItemType.bullet) > 0, "Unused rounds come back.");

        Game.RunUntil(() => !Battle.IsBlockCheck && Battle.EnemyUnits.Count == 3);
        Assert.Equal(90, Battle.Island.Object.Angles.Y, 0.1f);
        Assert.DoesNotContain(firstWave, plane => plane.Exists());
        Assert.Equal(bounty, Data.Current.playerInventory.Coins);

        Launch(skirmish.Planes(Planes.Jets[0], 3));
        Game.RunUntil(() => Battle.IsWin);
    }

    [Fact]
    public void LosingEveryPlaneLeadsToAnotherLaunchThatKeepsItsView()
    {
        var skirmish = Face([EnergyTank, RocketsTank, Tank]);
        Launch(skirmish.Planes(Fighter, 1));
        Game.RunUntil(() => !Battle.IsBattle);
        Game.RunUntil(() => CameraController.instance.CurIndex == CameraPreset.Follow, seconds: 3.1f);

        Launch(skirmish.Planes(Fighter, 1)).Single().Damage(100);
        Launch(skirmish.Planes(Planes.Bombers[3], 1));
        // This outlasts the 3.1 seconds in which the camera went back to Follow after the first
        // loss, so a return left over from the lost fighter would show.
        Game.Run(3.2f);

        Assert.True(Battle.IsBattle);
        Assert.Equal(CameraPreset.Battle, CameraController.instance.CurIndex);
        Assert.Equal(0, Data.Current.playerInventory.GetCount(ItemType.bullet));
    }

    [Fact]
    public void AUnitWhoseObjectIsGoneDoesNotKeepTheFightRunning()
    {
        Launch(Face([Tank]).Planes(Fighter, 1)).Single().Object.Destroy();
        Game.Step(2);
        Assert.False(Battle.IsBattle);
    }

    [Fact]
    public void ALateBlastSparesTheGroupThatIsStillHidden()
    {
        Face([Soldier], [Soldier]);
        DestroyEnemies();
        // The blast would kill the hidden soldier if it reached him; he must still appear
        // afterwards.
        Battle.Island.Blast(_ => true, damage: 100);
        Game.RunUntil(() => Battle.EnemyUnits.Count == 1);
    }

    [Fact]
    public void NothingEndsBeforeTheIslandIsReady()
    {
        var skirmish = Skirmish.Open(Game.Host, [Tank]);
        Game.Step();
        Battle.RemoveUnit(skirmish.Planes(Fighter, 1).Units[0]!, isEnemy: false);
        Assert.False(Battle.IsWin);
    }

    [Fact]
    public void ARefusedLaunchStillCompletesAndCountsForNothing()
    {
        var row = Face([Tank]).Planes(Fighter, 1);
        Launch(row);
        var completions = 0;
        // The first launch emptied the row, so there is nothing to send. The callback must still
        // run once, and attackCount stays at 1.
        Battle.StartBattle(row, () => completions++);
        Assert.Equal((1, 1), (completions, Data.Current.attackCount));
    }

    [Fact]
    public void BunkersGiveUpOnceTheyStandAloneButTheirSquadFightsOn()
    {
        // The fighter carries no shots, so the direct hit below does the killing. The one soldier
        // placed here dies, and the three found running have come out since.
        Launch(Face([Soldier, BurntTank, UnitsTruck]).Planes(Fighter, 1, shots: 0));
        Enemy(Soldier).Damage(100);
        Game.Step();

        Assert.True(Battle.IsBattle);
        Assert.Equal([Soldier, Soldier, Soldier], Battle.EnemyUnits.Where(unit => unit.IsRunning).Select(unit => unit.enemyType));
    }

    [Fact]
    public void DronesLeaveTheirRowWithAnyLaunchAndDropTheirBombs()
    {
        var skirmish = Face([EnergyTank]);
        var (drones, tank) = (skirmish.Troops(Planes.Drone, 2), Enemy(EnergyTank));
        Launch(skirmish.Planes(Planes.Bombers[0], 1, shots: 0));
        Assert.All(drones.Units, Assert.Null);
        // The bomber has no shots, so the damage must come from the drones.
        Game.RunUntil(() => tank.healthMax - tank.health >= 28, seconds: 8);
    }

    [Fact]
    public void BombersTakeWaitingParatroopersAlongAndDropThem()
    {
        var skirmish = Face([Howitzer, EnergyTank, BurntTank]);
        var waiting = skirmish.Troops(Crews.Paratrooper, 3);
        Launch(skirmish.Planes(Planes.Bombers[3], 2));

        // Two bombers drop one trooper each, which leaves one of the three waiting in the row.
        Game.RunUntil(() => Battle.PlayerUnits.Count(unit => unit.unitType == UnitType.ground && unit.Position.Y < -2.8f) == 2);
        Assert.Equal(1, waiting.GetUnitCount());
    }

    [Fact]
    public void AReplayedIslandHasTwiceTheHealth()
    {
        Skirmish.Open(Game.Host, [Tank]);
        Battle.ProgressEnemy();
        Game.RunUntil(() => Battle.EnemyUnits.Count > 0);

        // With a single island, progress raises curIsland to 1 while CurIsland() comes round to 0
        // again.
        Assert.Equal((1, 0), (Data.Current.curIsland, Battle.CurIsland()));
        Assert.Equal(2 * Enemies.Of(Tank).Sample.Require<Unit>().health, Enemy(Tank).healthMax);
    }
}
