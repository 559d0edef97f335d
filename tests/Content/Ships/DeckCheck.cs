/*
 * Fits out a ship for each deck plan and checks its layout, its upgrade keys, its tables and the
 * battle camera. FitOut does the setting up: it plays the last rank before the next deck, buys
 * everything and returns the rank for checks that depend on it. Parts then gathers components from
 * the ship, inactive ones included. The rank test plays two neighbouring ranks instead, to show
 * that a part opens at its rank and not before.
 */
using Farshore.Content.Config;
using Farshore.Content.Ships;
using Farshore.Playtest.Staging;
using Farshore.Tests.Game.Base;

namespace Farshore.Tests.Content.Ships;

/// <summary>Holds every deck to the rules that keep the game whole.</summary>
public sealed class DeckCheck : DeckTest
{
    /// <summary>
    /// The spot on the deck that pads must keep 2 away from and that must itself be open to a
    /// radius of 0.9.
    /// </summary>
    private static readonly Vector3 SupplyBox = new(-2.5f, 0, 1);

    public static TheoryData<int> Tiers => [.. Enumerable.Range(0, DeckPlans.All.Count)];

    [Theory]
    [MemberData(nameof(Tiers))]
    public void PadsLieApartOnOpenDeckAndLeaveTheBoxTheStartAndTheGangwayClear(int tier)
    {
        FitOut(tier);
        // Union drops repeats, so a stand reached in two ways is not reported as overlapping
        // itself. Decks without drones add nothing.
        List<SceneObject> pads =
        [
            .. Parts<FloorPad>().Where(pad => pad != Deck.DispenserPad).Select(pad => pad.Object)
                .Union(Deck.Supplies.Select(supply => supply.Stand))
                .Union(Deck.Drones is { } drones ? [drones.MetalStand, drones.InputStand] : []),
        ];

        IEnumerable<string> misplaced = pads.Where(pad =>
                !IsOpen(pad.Position, radius: 0.7f)
                || Util.Distance2D(pad.Position, SupplyBox) < 2
                || Util.Distance2D(pad.Position, Captain.battlePosition.Position) < 1.5f)
            .Select(pad => $"{pad} is misplaced");
        Assert.Equal("", string.Join('\n', Overlaps(pads).Concat(misplaced)));
        Assert.True(IsOpen(SupplyBox, radius: 0.9f));
        // Circles of radius 0.8 set 1 apart overlap, so together they cover the whole way. With a
        // harbour side at 6 the steps run from 0 to 4.
        for (float x = 0; x < Deck.Plan.Hull.HarbourSide - 1.2f; x++)
        {
            Assert.True(IsOpen(new Vector3(x, 0, 0), radius: 0.8f), $"The way to the gangway is shut at x = {x}.");
        }
    }

    [Theory]
    [MemberData(nameof(Tiers))]
    public void KeysAreUniqueOnAShipAndAllOfThemLiveOnOnTheNext(int tier)
    {
        FitOut(tier);
        List<string> keys = Keys();
        Assert.Equal(keys.Distinct(), keys);

        // The last deck has no successor and is compared with itself.
        FitOut(Math.Min(tier + 1, DeckPlans.All.Count - 1));
        // The next ship may add keys but may not lose one, or an upgrade stored under it would
        // find no part there.
        Assert.Empty(keys.Except(Keys()));

        // The prefix keeps a gun apart from another part with the same full name, and makes a gun
        // that turns into something else count as missing.
        static List<string> Keys() =>
        [
            .. Parts<Component>().Where(part => part is Upgradable or PurchasePlace)
                .Select(part => $"{(part is GunBase ? "gun" : "")} {part.Object.GetFullName()}"),
        ];
    }

    [Theory]
    [MemberData(nameof(Tiers))]
    public void TablesFitTheirMachines(int tier)
    {
        int rank = FitOut(tier);
        // Dispensers start with at least one item and at least one free place, measured against
        // the first level of their limit.
        Assert.All(Parts<ItemPlace>().Where(place => place.isPartGive), dispenser =>
            Assert.InRange(dispenser.GetItemCount(), 1, dispenser.upgrades[UpgType.limit, 0].val - 1));
        Assert.All(Parts<SetLimitShipLevel>(), follower =>
        {
            // The limit has one level per deck and is hidden from sale, since it follows the ship.
            UpgradeItem limit = follower.Require<IUpgrade>().GetUpgrades().Single(kind => kind.Type == UpgType.limit);
            Assert.Equal((DeckPlans.All.Count, true), (limit.Items.Count, limit.IsHidden));
        });
        Assert.All(Parts<UnitProducer>(), producer =>
        {
            // Units go to the storage's row if there is one, and otherwise to the factory's first
            // order.
            GameOrder row = producer.GetUnitStorage()?.order ?? producer.GetFactory()!.orders[0];
            // Takes the last level open at the rank played, which relies on the levels being
            // listed in rising order.
            float longest = producer.GetUpgrades().Single(kind => kind.Type == UpgType.limitOrder)
                .Items.Last(level => level.level <= rank).val;
            Assert.True(longest <= row.points.Count, $"{producer} sells a slot that its row lacks.");
            Assert.True(producer.Levels.Count > 1 || producer.upgradeConfig.IsIgnoringProduct);
        });
        Assert.All(Parts<UpdateButtonProgress>().SelectMany(pad => pad.GetUpgrade()!.GetUpgrades()), kind =>
        {
            // A kind also counts as unsellable when its second level is marked as not for sale, so
            // it must be hidden even though it has more than one level.
            Assert.Equal(kind.IsHidden, kind.Items.Count == 1 || kind.Items[1].cost == UpgradeTables.NotForSale);
            Assert.True(kind.IsHidden || kind.Items.DistinctBy(level => level.val).Count() == kind.Items.Count);
        });
    }

    [Theory]
    [MemberData(nameof(Tiers))]
    public void TheBattleViewHoldsTheCaptainAndThePlanesFromEveryLaunchPad(int tier)
    {
        const float UnderTheBar = 0.9f;
        FitOut(tier);
        foreach (ButtonActivate pad in Deck.Ship.buttons)
        {
            // Switched off before the captain is put on it, so that standing there does not set
            // the pad going while the view is measured.
            pad.Enabled = false;
            Aboard.StandAt(pad.Position);
            CameraController.instance.SetPosition(CameraPreset.Battle, true);
            Game.Run(3);

            Vector2 feet = Share(Captain.Position);
            Vector2 planes = Share(BattleManager.instance.island!.enemyCenterPos + Vector3.UnitY);
            Assert.InRange(feet.X, 0.2f, 0.8f);
            Assert.InRange(feet.Y, 0.04f, 0.25f);
            Assert.InRange(planes.X, 0.3f, 0.7f);
            Assert.InRange(planes.Y, 0.75f, UnderTheBar);
        }

        // Gives the point as a share of the screen, so the ranges above hold at other resolutions.
        static Vector2 Share(Vector3 point) => Camera.Main.WorldToScreen(point).AsVector2() / Screen.Size;
    }

    [Theory]
    [InlineData(0, "Fighters", "Buy Bullet dispenser")]
    [InlineData(2, "Buy Bullet bot", "Energy cannon")]
    [InlineData(3, "Armour crane")]
    [InlineData(4, "Marines", "Machine gun")]
    [InlineData(5, "Jets", "Rocket dispenser")]
    [InlineData(6, "Buy Armour bot", "Buy Rocket bot")]
    [InlineData(7, "Commandos")]
    [InlineData(8, "Launcher dispenser", "Rocket launcher", "Buy Gunner bot")]
    [InlineData(9, "Bombers", "Bomb dispenser")]
    [InlineData(10, "Buy Bomb bot", "Laser turret")]
    [InlineData(11, "Mortar", "Buy Launcher bot")]
    [InlineData(12, "Drone works", "Metal locker")]
    [InlineData(13, "Paratroopers")]
    public void EachRankOpensItsParts(int rank, params string[] names)
    {
        // Rank 0 has no rank before it, so only its opening is checked.
        if (rank > 0)
        {
            Play(rank - 1);
            Assert.DoesNotContain(names, IsUsable);
        }

        Play(rank);
        Assert.All(names, name => Assert.True(IsUsable(name)));

        // Looks among the ship's direct children by name, and two with the same name would throw.
        // A part without a purchase place passes, because null differs from false; one with a
        // purchase place must also be at an available level.
        static bool IsUsable(string name) =>
            Deck.Ship.ship.Children.SingleOrDefault(child => child.Name == name) is { IsLive: true } part
            && part.Get<PurchasePlace>()?.IsAvailableLevel() != false;
    }

    private static List<T> Parts<T>()
        where T : class => Deck.Ship.Object.AllInChildren<T>(inactiveToo: true);

    /// <summary>Plays a ship at its last rank with everything bought, and tells that rank.</summary>
    private int FitOut(int tier)
    {
        // With the next deck at rank 5 this gives 4. For the last deck the lookup is null, the
        // subtraction stays null, and the deck's own rank is used.
        int rank = DeckPlans.All.ElementAtOrDefault(tier + 1)?.Rank - 1 ?? DeckPlans.All[tier].Rank;
        Play(rank);
        Aboard.BuyEverything();
        Game.Step();
        return rank;
    }
}
