/*
 * Checks that repeated taps during a ship upgrade bring one new ship and leave the game playable,
 * at several frame rates.
 */
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Battle;

public sealed class ShipLevelTests : FightTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void ImpatientTapsBringExactlyOneNewShipAndThenPlayGoesOn(int framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        Skirmish.Open(Game.Host, ProvingGround.With([EEnemyType.Tank]), data => data.level = 3);
        Game.Run(2.5f);
        // The old ship is kept now, because Ship names the new one after the change.
        var (ships, oldShip) = (ShipLevel.instance, ShipLevel.instance.Ship);

        // Both calls must report true, the second while the change is already running, yet the
        // level below rises only to 1.
        Assert.True(ships.CheckRank() && ships.CheckRank());
        Game.RunUntil(() => CameraController.instance.CurIndex == CameraPreset.Follow, seconds: 5);

        Assert.Equal(1, Data.Current.shipLevel);
        Assert.False(oldShip.Object.Active || ships.IsShipChangeInProgress || PlayerMove.instance.isBlockMove);
        Assert.Equal(0, ships.Ship.ship.Position.Y, 0.001f);
        Assert.False(ships.CheckRank());
    }
}
