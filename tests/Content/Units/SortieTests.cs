/*
 * Launches craft from decks set up as they are at a given rank. One test sends up each row that
 * has a launch pad and waits until its units are in battle past X -14; the other ends a first
 * fight and collects the box of bullets that follows.
 */
using Farshore.Playtest.Staging;
using Farshore.Tests.Game.Battle;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Tests.Content.Units;

/// <summary>Fights from the real decks, with what their own hangars make.</summary>
public sealed class SortieTests : FightTest
{
    [Theory]
    [InlineData(4, 30)]
    [InlineData(5, 120)]
    [InlineData(7, 60)]
    [InlineData(9, 30)]
    [InlineData(10, 60)]
    [InlineData(12, 120)]
    [InlineData(13, 30)]
    public void EveryRowOfAShipGetsToTheIslandAndEveryCraftHome(int rank, int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        var skirmish = Skirmish.Open(Game.Host, ProvingGround.With([Howitzer, BurntTank, BurntTank]), data => data.AtRank(rank));
        Game.Run(2.5f);
        Game.Click(Screen.Size / 2);
        skirmish.OpenHangars();
        Game.Run(35);
        // The target has to stay standing until the last row has arrived, and with its UnitTank
        // disabled it should not thin out the craft that are being counted.
        Enemy(Howitzer).health = Enemy(Howitzer).realHealth = int.MaxValue;
        Enemy(Howitzer).Require<UnitTank>().Enabled = false;
        var rows = Aboard.Deck.Hangars.Where(hangar => hangar.LaunchPad is not null).Select(hangar => hangar.Row).ToList();
        var completions = 0;

        var launched = rows.SelectMany(row => Launch(row, () => completions++)).ToList();

        // Both conditions must hold in the same frame: one completion for each row, and each
        // launched unit fighting beyond the line.
        Game.RunUntil(() => completions == rows.Count && launched.TrueForAll(unit => unit.isBattle && unit.Position.X < -14));
        Assert.True(launched.Count >= 2 * rows.Count);
    }

    [Fact]
    public void TheFirstFightIsFollowedByABoxOfBulletsToTake()
    {
        var skirmish = Face([Tank]);
        Data.Current.isTutorialGetBoxBullets = false;
        // The only plane up takes the damage, which is to end the fight at once instead of waiting
        // for the enemy's fire.
        Launch(skirmish.Planes(Fighter, 1)).Single().Damage(100);
        Game.RunUntil(() => Battle.BoxBullets!.Active, seconds: 4);

        Aboard.StandAt(Battle.BoxBullets!.Position);
        // Standing at the box is enough to take it; the test sends no click.
        Game.RunUntil(() => Data.Current.playerInventory.GetCount(ItemType.bullet) > 0, seconds: 4);
    }
}
