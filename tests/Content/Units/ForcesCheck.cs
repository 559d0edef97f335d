/*
 * Holds the enemy, plane and crew templates to rules about who can be hit, who can shoot and with
 * what. The first two tests only inspect the templates' samples, with ShotKinds and ShotsOf
 * collecting the projectile types that units carry; the third plays a fight for each armed kind at
 * three frame rates.
 */
using Farshore.Content.Shots;
using Farshore.Content.Units;
using Farshore.Tests.Game.Battle;

namespace Farshore.Tests.Content.Units;

/// <summary>The rules on units and shots that let every fight come to an end.</summary>
public sealed class ForcesCheck : FightTest
{
    /// <summary>
    /// Shot types that no enemy kind may carry. BulletEnergy is barred from the planes as well,
    /// which leaves the crews to fire it.
    /// </summary>
    private static readonly Type[] HurtEnemiesOnly = [typeof(BulletEnergy), typeof(BulletBomb), typeof(Rocket), typeof(Laser)];

    public static TheoryData<EEnemyType, int> ArmedKinds => new MatrixTheoryData<EEnemyType, int>(
        Kinds.Where(kind => Enemies.Of(kind).Sample.Get<UnitWeapon>() is not null), [30, 60, 120]);

    /// <summary>
    /// GetValues gives the values in ascending order and Except keeps that order, which the
    /// comparison with the sorted config keys needs.
    /// </summary>
    private static IEnumerable<EEnemyType> Kinds => Enum.GetValues<EEnemyType>().Except([EEnemyType.Null, EEnemyType.Boss]);

    [Fact]
    public void EveryKindIsIntroducedCanBeAimedAtAndIsABunkerExactlyIfItCannotShoot()
    {
        // Whole sequences are compared, so a kind that is missing and one that is configured twice
        // both fail.
        Assert.Equal(Kinds, Enemies.Configs.Select(config => config.Key).Order());
        Assert.All(Kinds.Select(kind => Enemies.Of(kind).Sample), enemy =>
        {
            Assert.Equal(enemy.Get<UnitWeapon>() is null, enemy.Require<Unit>().unitType == UnitType.bunker);
            Assert.True(enemy.Layer == Layer.Enemy && enemy.Get<Collider>() is not null);
        });
    }

    [Fact]
    public void EveryKindOfShotIsFiredAndOnlyByASideThatItCanServe()
    {
        var theirs = ShotKinds(Kinds.Select(Enemies.Of));
        var planes = Planes.Fighters.Concat(Planes.Jets).Concat(Planes.Bombers).Append(Planes.Drone);
        var crews = ShotKinds([Crews.Marine, Crews.Commando, Crews.LandedParatrooper]);
        // Found by reflection, so a new concrete projectile in that assembly fails the test until
        // some unit listed here fires it.
        var all = typeof(Projectile).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Projectile)) && !type.IsAbstract);

        Assert.Empty(all.Except([.. theirs, .. crews, .. ShotKinds(planes)]));
        Assert.Empty(theirs.Intersect(HurtEnemiesOnly));
        Assert.DoesNotContain(typeof(BulletEnergy), ShotKinds(planes));
        Assert.True(PlaneShots.Bomb.Sample.Require<BulletBomb>().range > FlightPaths.BossRadius);
    }

    [Theory]
    [MemberData(nameof(ArmedKinds))]
    public void EveryArmedKindAloneBringsDownPlanesThatHaveRunDry(EEnemyType kind, int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        var skirmish = Face([kind, EEnemyType.BurntTank, EEnemyType.BurntTank, EEnemyType.BurntTank]);
        // The kind is not to be worn down, so the fight has to be settled by what it does to the
        // planes.
        Enemy(kind).health = int.MaxValue;
        foreach (var line in new[] { Planes.Fighters, Planes.Jets, Planes.Bombers })
        {
            // One plane of the first type in each line goes up, with no shots to fire.
            Launch(skirmish.Planes(line[0], 1, shots: 0));
        }

        Game.RunUntil(() => !Battle.IsBattle, seconds: 45);
        Assert.True(Battle.IsEnemy());
    }

    /// <summary>
    /// OfType drops the nulls that ShotsOf yields for components a unit lacks.
    /// </summary>
    private static HashSet<Type> ShotKinds(IEnumerable<Template> units) =>
        units.SelectMany(unit => ShotsOf(unit.Sample)).OfType<Template>()
            .Select(shot => shot.Sample.Require<Projectile>().GetType()).ToHashSet();

    /// <summary>
    /// A unit with several of these components gives a shot for each. A new component that fires
    /// needs an entry here, or its shots count as fired by nobody.
    /// </summary>
    private static IEnumerable<Template?> ShotsOf(SceneObject unit) =>
    [
        unit.Get<UnitTurret>()?.bullet,
        unit.Get<UnitTank>()?.bulletSecond,
        unit.Get<UnitLauncher>()?.bullet,
        unit.Get<UnitSoldier>()?.bullet,
        unit.Get<UnitGround>()?.bullet,
        unit.Get<UnitDrone>()?.bullet,
        unit.Get<UnitCharge>() is { } load ? PlaneShots.For(load.BulletType) : null,
    ];
}
