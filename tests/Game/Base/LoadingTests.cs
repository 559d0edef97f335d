/*
 * Plays out how planes get shots and plates, from direct calls, from the captain beside them and
 * from bots, and how launch and crane pads answer to visitors. A test boards with Play, then waits
 * for a plane through FirstInRow or buys everything so that the bots work. Shots take time to
 * arrive, so a plane can need no more while RealBulletCount is still below its fire points, and
 * two tests aim at that gap.
 */
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Base;

/// <summary>Loading and armouring planes, by hand and by bot, and sending them off.</summary>
public sealed class LoadingTests : DeckTest
{
    [Fact]
    public void APlaneNeverHoldsMoreShotsThanFirePointsWhoeverLoadsIt()
    {
        Play(rank: 0);
        var plane = FirstInRow(Deck.Fighters);
        var capacity = plane.FirePoints.Count;
        Give(ItemType.bullet, 20);
        plane.Charge();
        Aboard.StandAt(plane.Position);
        Game.RunUntil(() => !plane.IsChargeNeed());
        Assert.True(plane.RealBulletCount < capacity);

        // One more charge while shots are still on their way must change nothing. The captain pays
        // for capacity - 1 of the 20 bullets, since the first Charge was a direct call.
        plane.Charge();
        Game.Run(1);

        Assert.Equal((capacity, capacity), (plane.unitCharge!.BulletCount, plane.RealBulletCount));
        Assert.Equal(20 - (capacity - 1), Carried.GetCount(ItemType.bullet));
    }

    /// <summary>
    /// A plate outlasts two points and goes with the third. Of two plates, hits of 1 and 1 break
    /// none, a hit of 3 breaks one and is still absorbed, and the fifth point breaks the second and
    /// gets through as H.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, "H", 0)]
    [InlineData(2, new[] { 1, 1, 1, 1, 1, 1 }, "....HH", 2)]
    [InlineData(2, new[] { 1, 1 }, "..", 0)]
    [InlineData(2, new[] { 3 }, ".", 1)]
    [InlineData(2, new[] { 5 }, "H", 2)]
    public void EachPlateTakesTwoPointsAndTheHitThatBreaksTheLastGoesThrough(int plates, int[] hits, string outcome, int broken)
    {
        Play(rank: 0);
        var armour = FirstInRow(Deck.Fighters).unitArmor!;
        for (var i = 0; i < plates; i++)
        {
            armour.SetArmor(Vector3.Zero);
        }

        Game.Run(0.5f);

        Assert.Equal(outcome, string.Concat(hits.Select(hit => armour.IsUseArmor(hit) ? '.' : 'H')));
        Assert.Equal(broken, armour.armor!.Armor.Count(plate => plate is null));
        Game.Run(1.5f);
    }

    [Fact]
    public void BotsLoadAndArmourEveryRowByThemselvesAndLetGoOfTheCrane()
    {
        Play(rank: 10);
        Aboard.BuyEverything();

        Game.RunUntil(() => BattleManager.instance.IsAllReady() && BattleManager.instance.CheckAllArmor() is null, seconds: 180);

        Game.RunUntil(() => !Deck.CranePad!.isActivate);
        Assert.True(Deck.Fighters.LaunchPad!.effect.Active);
    }

    [Fact]
    public void ABotThatIsSwitchedOffAtTheCraneReleasesItsPad()
    {
        Play(rank: 6);
        Aboard.BuyEverything();
        Game.RunUntil(() => Deck.CranePad!.isActivate);

        Stage.Find<Helper3>()!.Object.Active = false;

        // No step is run in between, so the switch-off itself has to release the pad.
        Assert.False(Deck.CranePad!.isActivate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABotsShotThatLandsOnAFullOrVanishedPlaneChangesNothing(bool vanishes)
    {
        Play(rank: 2);
        var plane = FirstInRow(Deck.Fighters);
        Aboard.BuyEverything();
        var bot = Stage.Find<Helper2>()!;
        Game.RunUntil(() => bot.mode == HelperMode2.dropBullet);
        var load = bot.Load;
        // A drop in the bot's load means a shot has left it. The loop below fills the plane before
        // that shot can land, as no game time passes in it.
        Game.RunUntil(() => bot.Load < load);

        while (plane.IsChargeNeed())
        {
            plane.Charge();
        }

        if (vanishes)
        {
            BattleManager.instance.DestroyAllPlane();
        }

        Game.Run(1);
        Assert.Equal(plane.FirePoints.Count, plane.RealBulletCount);
    }

    [Fact]
    public void ALaunchPadLaunchesOnceForEachVisit()
    {
        Play(rank: 0);
        FirstInRow(Deck.Fighters);
        Aboard.StandAt(Deck.Fighters.LaunchPad!.Position);
        Game.Run(8);
        Assert.Equal(1, Data.Current.attackCount);

        // One step away from the pad is enough to end the visit.
        Aboard.StandAt(Captain.battlePosition.Position);
        Game.Step();
        Aboard.StandAt(Deck.Fighters.LaunchPad!.Position);
        Game.Run(1);
        Assert.Equal(2, Data.Current.attackCount);
    }

    [Fact]
    public void ACrewsPadIsBlockedExactlyWhileItsCraftIsAway()
    {
        Play(rank: 7);
        var pad = Deck.Marines!.LaunchPad!;
        var boat = Deck.Ship.soldierManager.Single(transport => !transport.isHelicoprer);
        Aboard.StandAt(pad.Position);
        Game.Run(1);
        Assert.Equal((0, false), (Data.Current.attackCount, pad.isBlock));

        Aboard.StandAt(Captain.battlePosition.Position);
        FirstInRow(Deck.Marines);
        Aboard.StandAt(pad.Position);
        Game.RunUntil(() => boat.IsAway);
        Game.RunUntil(() => !pad.isBlock);
        Assert.False(boat.IsAway);
    }
}
