/*
 * Checks the rules of single units in a staged fight: dying once, being chosen as a target, firing
 * what was loaded and replacing a lost escort. Each test stages its enemies with Face and then
 * deals damage directly or launches planes, stepping the game where an effect needs time.
 */
using Farshore.Content.Shots;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Tests.Game.Battle;

public sealed class UnitTests : FightTest
{
    [Fact]
    public void AnEnemyDiesOnceHoweverHardAndOftenItIsHit()
    {
        Face([Soldier, Tank]);
        var (soldier, deaths) = (Enemy(Soldier), 0);
        soldier.OnDeath += _ => deaths++;
        soldier.Damage(50);
        soldier.Damage(50);

        Assert.Equal((0, 1), (soldier.health, deaths));
        // Each coin of the drop flies as an object of its own, so a second payout would double the
        // count.
        Assert.Equal(soldier.moneyDrop, Stage.FindAll<MoneyFlyUi>().Count);
    }

    [Fact]
    public void AnEnemyThatIsAsGoodAsDeadDrawsNoMoreFireAndDiesEvenIfTheShotsNeverArrive()
    {
        Face([Soldier, Tank]);
        var soldier = Enemy(Soldier);
        // All the health is promised to shots on their way. Nothing is fired here, so the promise
        // alone must turn fire to the tank.
        soldier.ReserveDamage(soldier.health);

        Assert.Same(Enemy(Tank), Battle.GetTarget(soldier.Position, isEnemy: false, distanceAttack: 50));
        // The two waits close in on the moment of death: alive after 2.9 seconds, dead by 3.1.
        Game.Run(2.9f);
        Assert.False(soldier.IsDead);
        Game.Run(0.2f);
        Assert.True(soldier.IsDead);
    }

    [Fact]
    public void APlaneFiresWhatWasLoadedAndIsThenFrail()
    {
        var skirmish = Face([BurntTank, Howitzer]);
        var wreck = Enemy(BurntTank);
        // The howitzer is silenced so that it cannot shoot the plane and spoil the health compared
        // at the end.
        Enemy(Howitzer).Require<UnitTank>().Enabled = false;
        var plane = Launch(skirmish.Planes(Fighter, 1, shots: 3)).Single();
        Game.RunUntil(() => plane.RealBulletCount == 0);
        // The last shots have left the plane but may still be flying, so they get time to land.
        Game.Run(3);

        // Three loaded shots must do three shots' damage in total, however they are shared between
        // the two enemies.
        Assert.Equal(3 * plane.unitPlane!.Damage, Battle.EnemyUnits.Sum(unit => unit.healthMax - unit.health));
        Assert.True(wreck.health < wreck.healthMax);
        Assert.Equal(plane.lifeAfterFire, plane.health);
    }

    [Fact]
    public void EnemiesSpareWhatIsNotLaunched()
    {
        var skirmish = Face([Tank]);
        var row = skirmish.Planes(Fighter, 1);
        Game.Step();
        // The plane is ready and the reach is the same as below, so only the launch can make the
        // difference.
        Assert.Null(Battle.GetTarget(Vector3.Zero, isEnemy: true, distanceAttack: 50));
        Launch(row);
        Assert.NotNull(Battle.GetTarget(Vector3.Zero, isEnemy: true, distanceAttack: 50));
    }

    [Fact]
    public void AShotWhoseTargetIsGoneVanishesHarmlessly()
    {
        Face([Soldier, Tank]);
        var shot = Projectile.Fire(CrewShots.EnergyBolt, Vector3.Zero, Quaternion.Identity, Enemy(Soldier));
        // The target dies while the shot is in flight; it must then vanish and not pick the tank
        // instead.
        Enemy(Soldier).Damage(100);
        Game.Step(2);

        Assert.False(shot.Exists());
        Assert.Equal(Enemy(Tank).healthMax, Enemy(Tank).health);
    }

    [Fact]
    public void AJeepReplacesItsLostEscortBetweenFights()
    {
        Face([PassengerJeep]);
        // The post is noted before the escort dies, to compare with where the replacement stands.
        var (lost, post) = (Enemy(Soldier), Enemy(Soldier).Position);
        lost.Damage(100);
        Game.Run(3.5f);

        Assert.Equal(3, Battle.EnemyUnits.Count);
        Assert.Contains(Battle.EnemyUnits, unit => Vector3.Distance(unit.Position, post) < 0.01f);
    }
}
