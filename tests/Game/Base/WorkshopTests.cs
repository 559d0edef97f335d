/*
 * Sets up stations, bins, bots and carts in the running game and checks that items are neither
 * lost nor made up when something is full, empty, switched off or closed. Bin makes a store with a
 * limit of 20, and Station makes a bomb producer at FarAway that is fed by such a bin. Station
 * calls Play itself, so it has to come before other objects are placed in the scene. The factory
 * test works on the deck's own drone factory instead.
 */
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Ui;
using Farshore.Playtest.Staging;
using static Farshore.Content.Config.UpgradeTables;

namespace Farshore.Tests.Game.Base;

/// <summary>Stations, carts and factories, set up out at sea where nothing else meets them.</summary>
public sealed class WorkshopTests : DeckTest
{
    private const int Limit = 10;
    private const int Batch = 3;
    private const int MetalPerBatch = 2;

    private static readonly Vector3 FarAway = new(300, 0, 0);

    [Fact]
    public void TheMetalBotWaitsWithItsLoadAtAFullInputAndGoesOnWhenThereIsRoom()
    {
        Play(rank: 1);
        var pile = Bin("Pile", ItemType.metal, count: 2);
        var input = Bin("Input", ItemType.metal, count: 19);
        input.Object.At(3, 0, 0);
        var bot = Stage.NewObject("Bot")
            .Add(new Helper { metalPlace = pile, metalPoint = pile.Object, factory = input, factoryPoint = input.Object });

        Game.Run(10);
        // One metal fills the input from 19 to its limit of 20, so the bot stands there with the
        // second. Taking 5 out leaves 15, and its delivery then makes 16.
        Assert.Equal((HelperMode.dropMetal, 1, 0, 20), (bot.mode, bot.Load, pile.GetItemCount(), input.GetItemCount()));

        input.RemoveItem(5);
        Game.Run(2);
        Assert.Equal((HelperMode.wait, 0, 16), (bot.mode, bot.Load, input.GetItemCount()));
    }

    [Fact]
    public void AStationDeliversWholeBatchesUntilItIsFullAndTakesMetalForEach()
    {
        var station = Station(metal: 20);
        Game.Run(10);

        // A batch of 3 starts while the count is below 10, so it goes 3, 6, 9, 12 and ends above
        // the limit. Four batches at 2 metal each leave 12 of the 20.
        Assert.Equal((12, 12), (station.GetItemCount(), station.sourceItems.GetItemCount()));
        Assert.Equal("12/10", station.counter!.Text);
    }

    [Fact]
    public void AStationThatIsSwitchedOffInMidBatchDeliversItAndWorksAgainLater()
    {
        var station = Station(metal: 2 * MetalPerBatch);
        Game.RunUntil(() => station.GetItemCount() == 1);

        station.Object.Active = false;
        // Read without a step in between: the switch-off itself must deliver the two items still
        // owed.
        Assert.Equal(Batch, station.GetItemCount());

        station.Object.Active = true;
        Game.Run(5);
        Assert.Equal(2 * Batch, station.GetItemCount());
    }

    [Fact]
    public void ABatchAndTheItemsLeavingForTheCaptainSurviveAQuit()
    {
        var station = Station(metal: MetalPerBatch);
        // The restarted scene has no such station, so its record is read from the save by this
        // name. One bomb with the captain and two there make up the batch of 3.
        var key = station.Object.GetFullName();
        Aboard.StandAt(FarAway);
        Game.RunUntil(() => Carried.GetRealCount(ItemType.bomb) == 1);

        Open(rank: 1);

        Assert.Equal(1, Carried.GetCount(ItemType.bomb));
        Assert.Equal(Batch - 1, Data.Current.itemPlace.Bind(key).inventoryStorage.GetCount(ItemType.bomb));
    }

    [Fact]
    public void ACartTakesOnlyWhatTheShipHasRoomForAndFreesTheStationOnItsReturn()
    {
        var station = Station(metal: 0);
        var hold = Bin("Hold", ItemType.bomb, count: 17);
        station.AddItem(ItemType.bomb, 8);
        SceneObject yard = new("Yard");
        List<SceneObject> road = [yard.Child("From"), yard.Child("To").At(5, 0, 0)];
        // The pad lies on the opposite side from the station, so the captain does not collect its
        // bombs while he waits.
        var pad = yard.CartPad(-FarAway, station, hold, yard.Child("Cart"), road);
        Stage.Add(yard);

        Aboard.StandAt(pad.Position);
        Game.RunUntil(() => station.IsBlock);
        Game.RunUntil(() => !station.IsBlock);

        // The hold has 17 of 20, so the cart takes 3 of the 8 bombs and leaves 5.
        Assert.Equal((5, 20), (station.GetItemCount(), hold.GetItemCount()));
    }

    [Fact]
    public void AFactoryPausesWithoutMetalOrASlotAndAGiftNeedsASlotToo()
    {
        Play(rank: 12);
        var works = Deck.Drones!.Factory;
        var row = works.orders[0];
        Game.Run(10);
        Assert.Equal((0, true), (row.GetUnitCount(), works.needMetal.Active));

        works.sourceItems.AddItem(ItemType.metal, 10);
        Game.Run(25);
        // Two drones took 4 of the 10 metal and work stopped with 6 left, so it is the row that is
        // full. The gift below adds nothing for the same reason, and a raised limit lets a third
        // drone through.
        Assert.Equal((2, 6), (row.GetUnitCount(), works.sourceItems.GetItemCount()));

        var units = Stage.FindAll<UnitDrone>().Count;
        works.CreateProductCheat(works.TemplateProduct, works.Object);
        Assert.Equal(units, Stage.FindAll<UnitDrone>().Count);

        works.Upgrade(UpgType.limitOrder, false);
        Game.RunUntil(() => row.GetUnitCount() == 3);
    }

    [Fact]
    public void EveryUseOfTheMapPadCompletesItsStep()
    {
        Play(rank: 1);
        // The step is registered and made current before the captain reaches the pad, so that his
        // visit has one to complete.
        Tutorial.instance!.items.Insert(0, new TutorialItem { name = "goButtonToMap", isNotPlace = true });
        Data.Current.isTutorialActivateToMap = true;
        Data.Current.tutorialStep = "goButtonToMap";
        SceneObject quay = new("Quay");
        quay.MapPad(FarAway);
        Stage.Add(quay);

        Aboard.StandAt(FarAway);
        Game.RunUntil(() => Stage.SceneName == SceneNames.Map);

        Assert.Equal("", Data.Current.tutorialStep);
    }

    private static ItemPlace Bin(string name, ItemType type, int count)
    {
        var bin =
            Stage.NewObject(name).Add(new ItemPlace { upgradeConfig = Table(Fixed(UpgType.limit, 20)), itemTypes = [type] });
        bin.AddItem(type, count);
        return bin;
    }

    private ItemPlaceUpgrade Station(int metal)
    {
        Play(rank: 1);
        var root = Stage.NewObject("Station").At(FarAway);
        return root.Add(new ItemPlaceUpgrade
        {
            upgradeConfig = Table(Fixed(UpgType.limit, Limit), Fixed(UpgType.speedProduction, 1),
                Fixed(UpgType.countProduct, Batch)),
            itemTypes = ItemType.bomb,
            sourceItems = Bin("Input", ItemType.metal, metal),
            countResources = MetalPerBatch,
            isRestore = true,
            itemPos = root,
            timeGet = 0.01f,
            counter = root.CountTag(Vector3.Zero, Icons.Bomb),
        });
    }
}
