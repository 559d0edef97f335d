/*
 * Shows the upgrade popup for a hand-built Machine and checks what a purchase takes from the coins
 * and leaves in the levels. A test describes the rows, passes the machine to PopupsSystem through
 * Open or directly, sets the coins, presses a button and reads coins, levels and labels back. Two
 * tests leave this path: one shows a hangar that the stage already holds, the other drives the
 * older panel without PopupsSystem.
 */
using Farshore.Content.Ui.Hud;
using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Tests.Game.Hud;

public sealed class UpgradePopupTests : IDisposable
{
    private readonly HudGame game = new();

    /// <summary>
    /// Looked up anew at each access, so it follows a popup that is closed and shown again; Single
    /// throws when none or several are open.
    /// </summary>
    private static UpgradePopupPanelUI Popup => Stage.FindAll<UpgradePopupPanelUI>().Single(popup => popup.isOpen);

    private static List<StatLabelUI> Rows => Popup.contentHolder.AllInChildren<StatLabelUI>();

    /// <summary>
    /// Only damage (100) and maxCharge (55) are for sale: the hidden row's 7 and the 9 behind rank
    /// 5 stay out of the sum. Individual takes a fifth off the 155, which gives 124, while
    /// GunUpgrading asks the full sum. Coins equal to the price must end at 0, so the label and the
    /// charge have to agree.
    /// </summary>
    [Theory]
    [InlineData(EPopupType.Individual, 124)]
    [InlineData(EPopupType.GunUpgrading, 155)]
    public void BuyAllTakesThePriceShownAndLeavesOutHiddenAndLockedRows(EPopupType type, int price)
    {
        var hidden = Sold(UpgType.limit, 1, (2, 7, 0));
        hidden.IsHidden = true;
        var machine = Open(type, hidden, Row(UpgType.damage, 100), Row(UpgType.maxCharge, 55), Row(UpgType.countGun, 9, rank: 5));
        game.Coins = price;

        Assert.Equal($"${price}", Popup.priceText.Text);
        game.Press(Popup.upgradeButton.Object);

        Assert.Equal(0, game.Coins);
        Assert.Equal([0, 1, 1, 0], machine.GetUpgrades().Select(row => machine.LevelOf(row.Type)));
        Assert.False(PopupsSystem.i.isPopupActive);
    }

    /// <summary>
    /// A row bought alone costs its full 55, without the discount for buying together, so 200
    /// becomes 145. That was its one paid level, so the second press changes nothing. The label
    /// counts from one: level 1 reads as Lvl 2.
    /// </summary>
    [Fact]
    public void ARowSellsItsOwnLevelAndThenRefuses()
    {
        var machine = Open(EPopupType.Individual, Row(UpgType.damage, 100), Row(UpgType.maxCharge, 55));
        game.Coins = 200;
        game.Press(Rows[1].button!.Object);
        Assert.Equal((145, 0, 1), (game.Coins, machine.LevelOf(UpgType.damage), machine.LevelOf(UpgType.maxCharge)));

        PopupsSystem.i.ShowPopup(machine);
        game.Press(Rows[1].button!.Object);
        Assert.Equal((145, "MAX", "Lvl 2"), (game.Coins, Rows[1].priceButtonText!.Text, Rows[1].levelText!.Text));
    }

    /// <summary>A kill just after a purchase finds it in the save, as the last commit wrote it.</summary>
    [Fact]
    public void APurchaseIsCommittedInTheFrameItIsMade()
    {
        var machine = Open(EPopupType.Individual, Row(UpgType.damage, 100));
        game.Coins = 150;
        game.Press(Popup.upgradeButton.Object);
        game.Test.Step();

        // Pending writes are awaited first, and a second SaveStore on the same folder then reads
        // the stored state instead of the one in memory. The value is JSON text wrapped in a JSON
        // string, hence the two reads.
        var services = game.Test.Host.Services;
        services.Saves.AwaitWrites();
        var stored = new SaveStore(services.Folder, _ => { }).Get(DataBase.DataKey);
        Data? committed = null;
        Assert.True(Json.TryRead(stored!, out string? text) && Json.TryRead(text!, out committed));
        Assert.Equal((game.Coins, 1), (committed!.playerInventory.Coins, machine.LevelOf(UpgType.damage)));
    }

    [Fact]
    public void AMaxedRowShedsTheLockOfTheObjectShownBefore()
    {
        Open(EPopupType.Individual, Row(UpgType.damage, 100, rank: 5));
        Assert.True(Rows[0].rankObject!.Active);
        game.Press(Popup.closeButtons[0].Object);

        Open(EPopupType.Individual, Sold(UpgType.damage, 1));
        Assert.False(Rows[0].rankObject!.Active);
        Assert.Equal("ALL MAXED", Popup.priceText.Text);
    }

    [Fact]
    public void OneCoinShortBuysNothingAndOpensTheOfferOfFreeCoins()
    {
        var machine = Open(EPopupType.Individual, Row(UpgType.damage, 100));
        // The discounted price of the 100 row is 80, so 79 is one coin short.
        game.Coins = 79;
        game.Press(Popup.upgradeButton.Object);
        Assert.Equal((79, 0, 0f), (game.Coins, machine.LevelOf(UpgType.damage), Clock.Scale));

        game.Press("Free coins");
        game.Test.Run(2);
        Assert.Equal((79 + game.Hud.panelMoreMoney.Require<PanelMoreMoney>().rewardMoney.Amount, 1f), (game.Coins, Clock.Scale));
    }

    [Fact]
    public void AGunWithMoreLevelsThanModelsShowsItsLastModel()
    {
        // Three upgrades bring the gun to level 3, past the end of the two models that Machine
        // returns.
        var gun = NewMachine(EPopupType.GunUpgrading, Sold(UpgType.damage, 1, (2, 1, 0), (3, 1, 0), (4, 1, 0)));
        gun.Upgrade(UpgType.damage, false);
        gun.Upgrade(UpgType.damage, false);
        gun.Upgrade(UpgType.damage, false);

        PopupsSystem.i.ShowPopup(gun);

        Assert.True(((GunPopupPanel)Popup).models.maxLabel.Active);
    }

    [Fact]
    public void AHangarSellsItsNextPlaneForThePriceShown()
    {
        var hangar = Stage.FindAll<UnitStorage>().First(storage => storage.upgradeConfig.PopupType == EPopupType.General);
        Data.Current.level = 2;
        game.Coins = 1000;
        PopupsSystem.i.ShowPopup(hangar);
        int price = int.Parse(Popup.priceText.Text[1..]);

        game.Press(Popup.upgradeButton.Object);

        Assert.Equal((1000 - price, 1), (game.Coins, hangar.GetCurrentUpgradeLevel()));
    }

    /// <summary>
    /// The rows cost 155 together, and this panel asks 131 where the popup would ask 124. With 130
    /// coins nothing is sold and MoneyNot shows; with 131 both rows gain a level.
    /// </summary>
    [Theory]
    [InlineData(130, 130, 0)]
    [InlineData(131, 0, 1)]
    public void TheOlderPanelSellsItsRowsTogetherAtItsOwnDiscount(int coins, int coinsLeft, int level)
    {
        var machine = NewMachine(EPopupType.Individual, Row(UpgType.damage, 100), Row(UpgType.maxCharge, 55));
        var effect = Stage.NewObject("Effect");
        var panel = OlderUpgrades.AmmoPanel(game.Hud.Object, effect, UpgType.damage, UpgType.maxCharge);
        panel.Init(machine, effect);
        game.Coins = coins;

        panel.PressUpgradeAll();

        Assert.Equal(("131$", coinsLeft, level == 0), (panel.Price.Text, game.Coins, game.Hud.MoneyNot.Active));
        Assert.Equal([level, level], machine.GetUpgrades().Select(row => machine.LevelOf(row.Type)));
    }

    public void Dispose() => game.Dispose();

    private static UpgradeItem Row(UpgType kind, int cost, int rank = 0) => Sold(kind, 1, (2, cost, rank));

    private static Machine NewMachine(EPopupType type, params UpgradeItem[] rows) =>
        new() { upgradeConfig = new UpgradeConfig { PopupType = type, Upgrades = new Upgrades { Items = [.. rows] } } };

    private static Machine Open(EPopupType type, params UpgradeItem[] rows)
    {
        var machine = NewMachine(type, rows);
        PopupsSystem.i.ShowPopup(machine);
        return machine;
    }

    private sealed class Machine : Upgradable
    {
        private static readonly GunInfo Model = new() { gun = new SceneObject("Barrel"), grayMaterial = Material.Default };

        protected override LevelledRecord Record { get; } = new GunState();

        public override int GetUpgradeLevel() => LevelOf(UpgType.damage);

        public override List<GunInfo> GetGunInfos() => [Model, Model];
    }
}
