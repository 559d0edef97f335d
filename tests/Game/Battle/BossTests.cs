/*
 * Checks the boss fights, from the island data down to single swings and laser ticks. The tests
 * that need a live fight call Meet, which starts play at a given rank on a mission's last island
 * and waits until enemies stand there and the rows are full. Only then do Battle and Boss have
 * something to return, since both look into the running scene. From there a test launches planes
 * or drives the boss directly, and steps the game until the state it waits for is reached.
 */
using Farshore.Content.Bosses;
using Farshore.Content.Config;
using Farshore.Playtest.Staging;
using Farshore.Tests.Game.Base;

namespace Farshore.Tests.Game.Battle;

public sealed class BossTests : DeckTest
{
    /// <summary>Each mission, with the lowest rank at which its boss can be met.</summary>
    public static TheoryData<int, int> Missions => new() { { 0, 2 }, { 1, 5 }, { 2, 7 }, { 3, 10 }, { 4, 13 } };

    private static BattleManager Battle => BattleManager.instance;

    private static UnitBoss Boss => Stage.Find<UnitBoss>()!;

    [Fact]
    public void EveryBossStandsAloneWhereRocketsFindItAndCanAlwaysEndAFight()
    {
        List<Island> islands =
            [.. Configs.Game.Islands.Data.Select(data => data.Template.Sample.Require<Island>()).Where(island => island.isBoss)];

        // The comparison keeps order, so the islands must list their bosses in roster order, and
        // Single throws if anyone stands beside a boss.
        Assert.Equal(
            BossRoster.All.Select(boss => boss.Title), islands.Select(island => island.Group.enemy.Children.Single().Name));
        Assert.All(islands, island =>
        {
            SceneObject boss = Assert.Single(island.groups).enemy.Children[0];
            // Health is a whole number, so the doubled value admits 1 to 500 and refuses 0 or 501.
            Assert.InRange(boss.Require<Unit>().health * 2, 1, 1000);
            Assert.Contains(boss.Require<UnitBoss>().weapons, weapon => weapon is BossLaserWeapon);
            // A hand that sensed the boss's own layer could touch its owner. Inactive hands are
            // checked too, since they may be switched on later.
            Assert.All(boss.AllInChildren<BossHand>(inactiveToo: true), hand =>
                Assert.False(hand.Require<Collider>().Senses.Contains(boss.Layer)));
        });
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void PlanesWithoutUpgradesWinInTheEndAndNoFightDragsOn(int mission, int rank)
    {
        const int MostLaunches = 16;
        Meet(mission, rank);

        // The timed break would pause so long a siege.
        Data.Current.allTimeGame = float.MinValue;
        UnitBoss boss = Boss;
        int launches = 0;
        for (; !Battle.IsWin; launches++)
        {
            // The check runs before each launch, so 16 launches are allowed and a boss still
            // standing after them fails here with its health.
            Assert.True(launches < MostLaunches, $"{boss.GetUnit().health} health is left.");
            Engagement.LaunchEverything();
            Game.RunUntil(() => !Battle.IsBattle, seconds: 40);
            // The next launch needs full rows, but after a win nothing more need arrive, so either
            // ends the wait.
            Game.RunUntil(() => Engagement.AreRowsFull || Battle.IsWin);
            Game.Run(1);
        }

        Assert.True(launches > 1);
        Assert.Equal("Death", boss.Require<Animator>().StateName);
        // The reward must be in hand in full, while the coins that the body drops may be counted
        // wholly, partly or not yet.
        Assert.InRange(Carried.Coins, boss.rewardAmount, boss.rewardAmount + boss.GetUnit().moneyDrop);
        Assert.DoesNotContain(boss.Object.AllInChildren<LineView>(), beam => beam.Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EverySwingBringsBothHandsUpToThePlanesCircle(int swing)
    {
        const float Touch = 1.2f;
        Meet(mission: 0, rank: 2);
        Game.Run(4);
        // Starting from the largest float lets the first measured gap replace it.
        var nearest = Boss.Object.AllInChildren<BossHand>().ToDictionary(hand => hand, _ => float.MaxValue);

        Boss.Animate("Attack", "AttackIndex", swing);
        // Four seconds are sampled frame by frame, because a hand may be near the circle only
        // briefly.
        for (int frame = 0; frame < 4 * Game.FramesPerSecond; frame++)
        {
            Game.Step();
            foreach (BossHand hand in nearest.Keys)
            {
                // The gap is taken to the nearest point of the path, not to the line between
                // points.
                float gap = Battle.Island.path2.Min(point => Vector3.Distance(point, hand.Position));
                nearest[hand] = MathF.Min(nearest[hand], gap);
            }
        }

        Assert.All(nearest.Values, distance => Assert.InRange(distance, 0, Touch));
    }

    [Fact]
    public void ItTakesItsWeaponsInTurnAndBurnsALaunchedPlaneOnceForEachTick()
    {
        Meet(mission: 0, rank: 2);
        (BossWeapon hands, BossLaserWeapon eyes) = (Boss.weapons[0], (BossLaserWeapon)Boss.weapons[1]);
        Assert.Null(Boss.GetTarget());
        Engagement.LaunchDecoys();

        Game.RunUntil(() => hands.isActive);
        Game.RunUntil(() => eyes.isActive);
        // The target is taken while the laser is on, so the health noted next belongs to the plane
        // that it burns.
        Unit plane = Boss.GetTarget()!;
        int before = plane.health;
        Game.RunUntil(() => !eyes.isActive);

        // The loss must be exact: a tick that burned twice, or a hit from another weapon, would
        // make it larger.
        Assert.Equal(eyes.ticks * eyes.damage, before - plane.health);
        Assert.False(hands.isActive);
        Game.RunUntil(() => hands.isActive, eyes.cooldown + 0.1f);
    }

    [Fact]
    public void TheCounterHoldsTheBossAsLeftUntilItsBodyFalls()
    {
        Meet(mission: 0, rank: 2);
        Label count = UIManager.instance.progressInformer.progressLevelCount;
        Unit body = Boss.GetUnit();
        Engagement.LaunchEverything();
        // The first wound is enough: a hurt boss must still count as left, and only the blow below
        // may change the counter.
        Game.RunUntil(() => body.health < body.healthMax, seconds: 40);
        Assert.Equal("1/1", count.Text);

        body.Damage(body.health);
        Assert.Equal("0/1", count.Text);
    }

    private void Meet(int mission, int rank)
    {
        // Islands count from zero across missions, so this is the mission's last one: mission 0
        // gives TargetsPerMission - 1, and mission 1 gives twice TargetsPerMission, less one.
        Play(rank, data => data.curIsland = ((mission + 1) * PanelBattle.TargetsPerMission) - 1);
        Game.RunUntil(() => Battle.EnemyUnits.Count > 0 && Engagement.AreRowsFull);
        Game.Run(1);
    }
}
