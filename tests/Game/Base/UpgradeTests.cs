/*
 * Buys levels for dispensers and hangars and follows what changes in coins, planes and the save.
 * Upgrade takes its price only when its second argument is true; tests that need a level merely as
 * a starting point pass false. A new product level swaps the planes in the row for the new model,
 * which takes over their shots and plates, and what does not fit goes back to the captain.
 * LoadedFighters prepares such rows, while LoadOf and CarriedLoad give the counts compared before
 * and after.
 */
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Base;

/// <summary>Buying levels, and what they change.</summary>
public sealed class UpgradeTests : DeckTest
{
    /// <summary>
    /// One coin short with isGetMoney set buys nothing, leaves price - 1 coins and shows MoneyNot.
    /// The same purse with the flag off gains the level and still keeps price - 1, since nothing is
    /// charged.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, 0)]
    [InlineData(-1, true, 0, -1)]
    [InlineData(-1, false, 1, -1)]
    public void ALevelCostsExactlyItsPriceUnlessTheCallerHasTakenTheCoins(int spare, bool isGetMoney, int level, int spareAfter)
    {
        Open(rank: 0);
        var dispenser = Deck.Bullets.Place;
        var price = dispenser.GetCost(UpgType.partGiveCount);
        var announced = 0;
        dispenser.OnActionUpgrade += () => announced++;
        Give(ItemType.coins, price + spare);

        dispenser.Upgrade(UpgType.partGiveCount, isGetMoney);

        Assert.Equal((level, level), (dispenser.GetUpgradeInfo(UpgType.partGiveCount).Level, announced));
        Assert.Equal(spareAfter < 0 ? price + spareAfter : 0, Carried.Coins);
        Assert.Equal(level == 0, UIManager.instance.MoneyNot.Active);
    }

    [Theory]
    [InlineData(99, true)]
    [InlineData(-7, false)]
    public void SavedLevelsOutsideTheirTablesReadAsTheNearestRow(int saved, bool isLast)
    {
        Open(rank: 0);
        Aboard.BuyEverything();
        Game.Step();
        // The first session bought everything so that the save holds records whose levels can be
        // overwritten here.
        Play(rank: 0, data =>
        {
            data.itemPlace.Concat<LevelledRecord>(data.storageStates).SelectMany(record => record.levels).ToList()
                .ForEach(entry => entry.Level = saved);
            data.storageStates.ForEach(hangar => hangar.levelProduct = saved);
        });

        var hangar = Deck.Fighters.Storage;
        var plane = FirstInRow(Deck.Fighters);
        Game.Run(1);
        Assert.True(plane.Exists());
        Assert.Equal(isLast ? hangar.Levels.Count - 1 : 0, hangar.GetProductLevel());

        Give(ItemType.coins, 1000);
        var before = Deck.Bullets.Place.GetUpgradeInfo(UpgType.partGiveCount);
        Deck.Bullets.Place.Upgrade(UpgType.partGiveCount, true);
        // From -7 the level reads as 0 and moves to 1 at the price of the next row. From 99 it
        // already reads as the last row, where Next is null, so the expected price is 0 and all
        // 1000 coins stay.
        Assert.Equal(isLast ? before.LevelCount - 1 : 1, Deck.Bullets.Place.LevelOf(UpgType.partGiveCount));
        Assert.Equal(1000 - (before.Next?.cost ?? 0), Carried.Coins);
    }

    [Fact]
    public void EachPadOpensItsObjectsPopupAndClosesItWhenTheCaptainLeaves()
    {
        Play(rank: 13);
        Aboard.BuyEverything();
        Game.Step();
        foreach (var pad in Deck.Ship.Object.AllInChildren<UpdateButtonProgress>())
        {
            Aboard.StandAt(pad.Position);
            Game.Run(0.7f);
            Assert.True(PopupsSystem.i.isPopupActive, pad.ToString());
            Assert.Equal(pad.GetUpgrade()!.GetUpgradeConfig().PopupType, PopupsSystem.i.currentPopupType);

            // Stepping off between pads shows that each popup has closed before the next pad opens
            // its own.
            Aboard.StandAt(Captain.battlePosition.Position);
            Game.Run(0.7f);
            Assert.False(PopupsSystem.i.isPopupActive, pad.ToString());
        }
    }

    [Fact]
    public void ANewProductSwapsTheWaitingPlanesWithTheirShotsAndShowsInThePlanesList()
    {
        Play(rank: 1);
        var old = FirstInRow(Deck.Fighters);
        old.Charge();
        old.Charge();

        Deck.Fighters.Storage.Upgrade(UpgType.product, false);
        Game.RunUntil(() => !old.Exists());

        var fresh = FirstInRow(Deck.Fighters);
        Assert.Equal((1, 2), (fresh.ProductLevel, fresh.RealBulletCount));
        Assert.Equal(2, fresh.charge.Count(marker => marker.Active));
        Assert.Equal(1, Aboard.Fleet.FighterLevel.GetLevel());
    }

    [Fact]
    public void ANewModelTakesOverEveryPlanesShotsAndPlates()
    {
        var planes = LoadedFighters(count: 3);
        var loads = planes.Select(LoadOf).ToList();
        var carried = CarriedLoad();

        Give(ItemType.coins, Deck.Fighters.Storage.GetUpgradeCostProduct());
        Deck.Fighters.Storage.Upgrade(UpgType.product, true);
        Game.RunUntil(() => planes.TrueForAll(plane => !plane.Exists()));
        Game.Run(0.5f);

        var fresh = Deck.Fighters.Row.Units.OfType<Unit>().ToList();
        Assert.All(fresh, plane => Assert.Equal(1, plane.ProductLevel));
        Assert.Equal(loads, fresh.Select(LoadOf));
        Assert.All(fresh, plane => Assert.Equal(LoadOf(plane).plates, plane.unitArmor!.armor!.Armor.Count(p => p!.Active)));
        // The new model has room for everything, so nothing may come back to the captain.
        Assert.Equal(carried, CarriedLoad());
    }

    [Fact]
    public void AModelWithLessRoomHandsBackWhatItCannotHold()
    {
        var plane = LoadedFighters(count: 1, level: 1)[0];
        var (shots, plates) = LoadOf(plane);
        var carried = CarriedLoad();

        Deck.Fighters.Row.ReplaceUnit(plane, Deck.Fighters.Storage.Levels[0].templateProduct);
        Game.Step();

        var smaller = Deck.Fighters.Row.Units.OfType<Unit>().Single();
        var room = (smaller.FirePoints.Count, smaller.unitArmor!.GetArmorCount().slots);
        // Without this gap in size nothing would be handed back and the totals below would prove
        // little. If 6 shots met 4 fire points, for example, the captain would have to end up with
        // 2 more.
        Assert.True(room.Item1 < shots && room.slots < plates, "the older model should be the smaller one");
        Assert.Equal(room, LoadOf(smaller));
        Assert.Equal((carried.shots + shots - room.Item1, carried.plates + plates - room.slots), CarriedLoad());
    }

    /// <summary>Lines up fighters of a level, each with every fire point and armour slot filled.</summary>
    private List<Unit> LoadedFighters(int count, int level = 0)
    {
        // Both loops below upgrade free of charge, starting from emptied hangar records. The level
        // must be a row of the hangar's table, because GetProductLevel goes no higher than the
        // last one and the first loop would not end.
        Play(rank: 2, data => data.storageStates.Clear());
        var hangar = Deck.Fighters.Storage;
        while (hangar.GetProductLevel() < level)
        {
            hangar.Upgrade(UpgType.product, false);
        }

        while (Deck.Fighters.Row.points.Count(point => point.Active) < count)
        {
            hangar.Upgrade(UpgType.limitOrder, false);
        }

        // Older models may still stand in the row after an upgrade, so a full count alone is not
        // enough.
        Game.RunUntil(() => Deck.Fighters.Row.GetUnitCount() >= count && Deck.Fighters.Row.Units.OfType<Unit>()
            .All(plane => plane.ProductLevel == level), seconds: 60);
        var planes = Deck.Fighters.Row.Units.OfType<Unit>().Take(count).ToList();
        foreach (var plane in planes)
        {
            while (plane.IsChargeNeed())
            {
                plane.Charge();
            }

            while (plane.IsArmorNeed())
            {
                plane.SetArmor(plane.Position);
            }
        }

        // Gives the shots and plates time to arrive, since the loops above ran without a step.
        Game.Run(0.5f);
        return planes;
    }

    private static (int shots, int plates) LoadOf(Unit plane) =>
        (plane.unitCharge!.BulletCount, plane.unitArmor!.GetArmorCount().loaded);

    private static (int shots, int plates) CarriedLoad() => (Carried.GetCount(ItemType.bullet), Carried.GetCount(ItemType.armor));

    [Fact]
    public void ANewShipTakesOverEveryUpgradeStockAndPurchase()
    {
        Play(rank: 2);
        Aboard.BuyEverything();
        Deck.Bullets.Place.Upgrade(UpgType.partGiveCount, false);
        Deck.Bullets.Place.AddItem(ItemType.bullet, 3);
        Deck.Fighters.Storage.Upgrade(UpgType.product, false);
        var (stock, limit) = Deck.Bullets.Place.GetStorageCounts();

        // At rank 3 a ship level of 0 is brought up to 1 while boarding. Deck then reads the new
        // ship, which is why stock and limit were noted beforehand.
        Play(rank: 3, data => data.shipLevel = 0);

        Assert.Equal(1, Data.Current.shipLevel);
        Assert.Equal((1, 1), (Deck.Bullets.Place.LevelOf(UpgType.partGiveCount), Deck.Fighters.Storage.GetProductLevel()));
        Assert.Equal(stock, Deck.Bullets.Place.GetStorageCounts().count);
        Assert.True(Deck.Bullets.Place.Limit > limit);
        Assert.Single(Stage.FindAll<Helper2>());
    }

    [Fact]
    public void ANewShipLandsWithItsPlanesInTheirRings()
    {
        Play(rank: 3, data => data.shipLevel = 0);
        Game.Run(0.2f);

        var row = Deck.Fighters.Row;
        Assert.Equal(1, Data.Current.shipLevel);
        // Checked after only 0.2 seconds, so the planes have to come with the ship.
        Assert.Equal(row.points.Count(point => point.Active), row.GetUnitCount());
    }
}
