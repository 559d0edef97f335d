using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Base;

/// <summary>Buying levels, and what they change.</summary>
public sealed class UpgradeTests : DeckTest
{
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
    public void ANewShipTakesOverEveryUpgradeStockAndPurchase()
    {
        Play(rank: 2);
        Aboard.BuyEverything();
        Deck.Bullets.Place.Upgrade(UpgType.partGiveCount, false);
        Deck.Bullets.Place.AddItem(ItemType.bullet, 3);
        Deck.Fighters.Storage.Upgrade(UpgType.product, false);
        var (stock, limit) = Deck.Bullets.Place.GetStorageCounts();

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
        Assert.Equal(row.points.Count(point => point.Active), row.GetUnitCount());
    }
}
