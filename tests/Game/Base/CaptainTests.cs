/*
 * Plays the deck and checks what the captain carries, how he moves and turns, and how pads, labels
 * and dispensers answer him. Play starts a game at a rank, with changes to its data if wanted, and
 * Open starts again on what the first game saved. Aboard.StandAt puts him on a spot, while WalkTo
 * and Drag make him walk. Game time must pass through Game.Run, RunUntil or Step before a result
 * is read, since goods fly and panels open over several frames.
 */
using Farshore.Content.Models;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Base;

/// <summary>Walking, collecting and carrying, by pointer.</summary>
public sealed class CaptainTests : DeckTest
{
    [Fact]
    public void HisBackShowsOneUnbrokenColumnOfWhatHeHoldsLooseItemsIncluded()
    {
        Play(rank: 1);
        // A round with no stack behind it, dropped from above him, which he should pick up within
        // the second.
        Stage.NewObject("Round").At(Captain.Position + Vector3.UnitY * 5).Add(new ItemDrop { itemType = ItemType.bullet });
        Game.Run(1);
        var backpack = PlayerBackpack2.instance;
        Assert.Equal(ItemType.bullet, Assert.Single(backpack.Items).itemType);

        Give(ItemType.rocket, 2);
        // One of the two rockets goes. The other must lie at the bottom with the round directly on
        // it, one rocket's height up, so that no gap stays where the second was.
        backpack.Unload(ItemType.rocket);

        var rocketHeight = ContentManager.instance.ItemsInfo[ItemType.rocket].offset;
        Assert.Equal(
            [(ItemType.rocket, 0), (ItemType.bullet, rocketHeight)],
            backpack.Items.Select(item => (item.itemType, item.obj.LocalPosition.Y)));
        // Counts the figures that are showing as well, since one left over from the unloaded
        // rocket would not appear in Items.
        Assert.Equal(2, backpack.Object.Children.Count(child => child.Active));
    }

    [Fact]
    public void ANewCaptainBuildsTheDispenserLoadsAPlaneAndFindsItAllAgainAfterARestart()
    {
        Play(rank: 0, data => (data.IsFirstMoney, data.ChallengeDone) = (false, ["buildDispenser"]));
        Assert.False(Deck.Bullets.Place.IsRunning);
        WalkTo(Aboard.Fleet.CoinPile.Position);
        // The pile gives him 10 coins and 5 are left after the restart, so the pad takes 5 for the
        // dispenser.
        Game.RunUntil(() => Carried.Coins == 10);

        WalkTo(Deck.DispenserPad.Position);
        Game.RunUntil(() => Carried.GetCount(ItemType.bullet) >= 6);
        // Six bullets make three items on his back.
        Assert.Equal(3, PlayerBackpack2.instance.Items.Count);

        var plane = FirstInRow(Deck.Fighters);
        Assert.Equal(Shading.Grey, plane.meshRenderer[0].Material.Shading);
        WalkTo(plane.Position.WithX(-3));
        // The plane is full with one bullet for each fire point, and its material turns from grey
        // to lit at that.
        Game.RunUntil(() => plane.RealBulletCount == plane.FirePoints.Count);
        Assert.Equal(Shading.Lit, plane.meshRenderer[0].Material.Shading);

        // Read before the restart, which replaces the game that this count comes from. Open gets
        // no data to prepare, so what is compared afterwards must have come from the save.
        var bullets = Carried.GetCount(ItemType.bullet);
        Open(rank: 0);
        Assert.Equal((5, bullets), (Carried.Coins, Carried.GetCount(ItemType.bullet)));
        Assert.True(Deck.Bullets.Place.IsRunning);
        Assert.False(Deck.DispenserPad.IsRunning);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HeStepsOntoAPadThatHisFigureHidesWhenHeStopsShortOfItButNotRightAfterStandingOnIt(bool hasStoodOnIt, bool isTaken)
    {
        Play(rank: 1);
        var pad = Deck.Fighters.UpgradePad;
        if (hasStoodOnIt)
        {
            Aboard.StandAt(pad.Position);
            Game.Run(1.5f);
            // Standing on the pad opens its panel. It has to be closed first, or the assertions at
            // the end would see this panel and not the effect of the second stop.
            PopupsSystem.i.HidePopup();
        }

        // The camera looks along its own Z axis, so the reverse of that, laid flat on the floor,
        // points from the scene towards the camera.
        var toCamera = -Camera.Main.Rotation.Rotate(Vector3.UnitZ).Flat().Normalized();
        Aboard.StandAt(pad.Position + (toCamera * 1.4f));
        Game.Step();
        // Confirms the setting before the outcome: should the camera or his size change, the test
        // fails here and does not go on with a pad in plain view.
        Assert.True(IsBehindHisFigure(pad.Position), "The pad should be hidden behind him where he stopped.");
        Game.Run(2);

        Assert.Equal(isTaken, pad.IsPanelOpen());
        // The panel alone is not enough; he must also have moved onto the pad, or stayed off it.
        Assert.Equal(isTaken, Util.Distance2D(pad.Position, Captain.Position) < FloorPad.Radius);
    }

    [Fact]
    public void OnAPadHeTurnsToTheCameraSoThatATallLoadStandsBehindHim()
    {
        Play(rank: 1);
        Give(ItemType.metal, 114);
        var pad = Deck.Fighters.UpgradePad;
        var toCamera = -Camera.Main.Rotation.Rotate(Vector3.UnitZ).Flat().Normalized();
        Aboard.StandAt(pad.Position);
        // He starts with his back to the camera, so the turn has to happen within the 0.4 seconds
        // that follow.
        Captain.Rotation = Rotations.Look(-toCamera);
        Game.Run(0.4f);

        var load = PlayerBackpack2.instance.Items[^1].obj.Position;
        // A product above 0.95 means that he faces the camera to within about 18 degrees.
        Assert.True(Vector3.Dot(Captain.Rotation.Rotate(Vector3.UnitZ), toCamera) > 0.95f);
        Assert.True(Vector3.Dot((load - Captain.Position).Flat(), toCamera) < 0, "His load should stand away from the camera.");
    }

    [Fact]
    public void ALockedThingsLabelGivesWayToTheCaptainWhenItWouldCoverHim()
    {
        Play(rank: 1);
        var label = Stage.FindAll<HologrammTextRank>().First(tag => tag.Object.IsLive).Object;
        var canvas = label.Require<Canvas>();
        var toCamera = -CameraController.instance.Rotation.Rotate(Vector3.UnitZ).Flat().Normalized();
        var under = label.Position.WithY(Captain.Position.Y);
        // At right angles to the direction of the camera, 4 units to the side, where the label
        // does not cover him.
        var aside = new Vector3(toCamera.Z, 0, -toCamera.X) * 4;

        Aboard.StandAt(under + aside);
        Game.Run(1);
        Assert.True(canvas.Enabled);

        Aboard.StandAt(under);
        Game.Run(1);
        Assert.False(canvas.Enabled);
    }

    [Fact]
    public void HeSlidesAlongTheEdgeAndStaysOnDeckAndOutOfTheHangar()
    {
        Play(rank: 0);
        var until = Clock.Time + 5;
        List<Vector3> way = [];
        // The drag pulls towards the edge and along the deck together, so he can only get on by
        // sliding. The second function records each position and ends the drag after 5 seconds.
        Drag(() => new Vector3(-1, 0, -0.8f), () =>
        {
            way.Add(Captain.Position);
            return Clock.Time < until;
        });

        var hangar = Deck.Fighters.Storage.Position;
        // Shows that he did come close to the edge and as far as the hangar; without this, the two
        // checks below would also pass for a captain who stood still.
        Assert.Contains(way, spot => spot.X < CarrierPlan.IslandSide + 0.6f && spot.Z < hangar.Z + 2.4f);
        Assert.DoesNotContain(way, spot => spot.X < CarrierPlan.IslandSide || spot.Z < -Deck.Plan.Hull.HalfLength - 0.2f);
        Assert.DoesNotContain(way, spot => MathF.Abs(spot.X - hangar.X) < 1.7f && MathF.Abs(spot.Z - hangar.Z) < 1.3f);
    }

    [Fact]
    public void GoodsThatAreFlyingToHimAtAQuitAreHisOnce()
    {
        Play(rank: 0, data => (data.IsFirstMoney, data.ChallengeDone) = (false, ["buildDispenser"]));
        var pile = Aboard.Fleet.CoinPile;
        Aboard.StandAt(pile.Position);
        // Four of the ten coins have left the pile but none has arrived, so the game is cut off
        // while they are in the air.
        Game.RunUntil(() => pile.GetItemCount() == 6);
        Assert.Equal(0, Carried.Coins);

        Open(rank: 0, data => (data.IsFirstMoney, data.ChallengeDone) = (false, ["buildDispenser"]));
        Game.Run(1);
        // The four in flight count as his and six remain in the pile: ten again, with none lost
        // and none counted twice.
        Assert.Equal((4, 6), (Carried.Coins, Aboard.Fleet.CoinPile.GetItemCount()));
    }

    [Fact]
    public void ADispenserHandsOutPortionsWithoutLosingStockAndOnlyOnceThePointerIsUp()
    {
        Play(rank: 0);
        Aboard.BuyEverything();
        var dispenser = Deck.Bullets.Place;
        var stock = dispenser.GetItemCount();
        // The pointer stays down from before he reaches the stand, so in 20 seconds the dispenser
        // must fill up and hand out nothing.
        Game.Host.Input.Press();
        Game.Step();
        Aboard.StandAt(Deck.Bullets.Stand.Position);
        Game.Run(20);
        Assert.Equal((0, "FULL"), (Carried.GetRealCount(ItemType.bullet), dispenser.textFullCount!.Text));

        Game.Host.Input.Release();
        // Less than one restore time passes, so there is time for one portion but not for a
        // second.
        Game.Run(dispenser.TimeGiveRestore * 0.9f);
        Assert.InRange(Carried.GetRealCount(ItemType.bullet), dispenser.PartGiveLimit, dispenser.PartGiveLimit + 1);
        Assert.Equal(stock, dispenser.GetItemCount());
    }

    /// <summary>Whether a point on the floor lies on the screen within his figure, between his feet and his head.</summary>
    private static bool IsBehindHisFigure(Vector3 point)
    {
        const float HalfWidth = 25;
        var (spot, feet, head) = (
            Camera.Main.WorldToScreen(point),
            Camera.Main.WorldToScreen(Captain.Position),
            Camera.Main.WorldToScreen(Captain.Position + (Vector3.UnitY * 1.8f)));
        // Screen Y grows upwards here. With his feet at 200 and his head at 300, a spot at 240 is
        // hidden if it lies less than 25 to either side of his feet.
        return MathF.Abs(spot.X - feet.X) < HalfWidth && spot.Y > feet.Y && spot.Y < head.Y;
    }
}
