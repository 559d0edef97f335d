/*
 * Checks how the saved record is read, repaired, written and kept across scenes. Store puts raw
 * text under the version and data keys, and it has to run before Start, which opens a scene with
 * the lasting objects and so loads that text into Data.Current. Calling Start a second time within
 * a test stands for leaving one scene for another. The test framework builds a new instance for
 * each case, so each has its own host, which Dispose ends.
 */
using System.Text.Json.Nodes;
using Farshore.Content.Islands;
using Farshore.Content.Scenes;

namespace Farshore.Tests.Game.Core;

/// <summary>Loading, saving and resetting the record, and the objects that last for the whole run.</summary>
public sealed class SavedGameTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only version "1" together with a record keeps the 7 stars. Version "0" with a record drops
    /// it and logs the reset, while a missing record starts a new game without that line.
    /// </summary>
    [Theory]
    [InlineData("1", true, 7, false)]
    [InlineData("0", true, 0, true)]
    [InlineData("1", false, 0, false)]
    [InlineData(null, false, 0, false)]
    public void OnlyARecordOfThisVersionIsKept(string? version, bool hasRecord, int stars, bool isReset)
    {
        Store(version, hasRecord ? """{"stars":7}""" : null);
        Start();

        Assert.Equal(stars, Data.Current.stars);
        Assert.Equal("getMoney", Data.Current.tutorialStep);
        Assert.Equal(isReset, game.InfoLines.Contains("Reset current version"));
        // A new game holds a stack for each item type in enum order. The kept record names no
        // inventory, so its list stays empty.
        Assert.Equal(stars == 0 ? Enum.GetValues<ItemType>() : [], Data.Current.playerInventory.items.Select(item => item.type));
    }

    [Fact]
    public void TheStoredTextKeepsItsFormat()
    {
        Start();
        var place = Data.Current.itemPlace.Bind("Deck_Bullets");
        place.inventoryStorage.AddItem(ItemType.bullet, 3, true);
        place.Entry(UpgType.countProduct).Level = 2;
        DataBase.instance.SaveGame();

        var text = Saves.Load(DataBase.DataKey, "");
        // The comparison is on exact text, so a renamed or reordered field at the start of the
        // record fails here. The count of 63 also catches a top-level field that is added or
        // dropped.
        Assert.StartsWith("""{"vibration":true,"music":true,"stars":0,"attackCount":0,"playerInventory":""", text);
        Assert.Equal(63, JsonNode.Parse(text)!.AsObject().Count);
        // Adding with true raises count and realCount together, so both read 3. Enum values are
        // stored as numbers, which means that renumbering bullet would change what old records
        // say.
        Assert.Contains(
            """{"name":"Deck_Bullets","inventoryStorage":{"items":[{"type":2,"count":3,"realCount":3,"""
            + """
            "itemEvent":{"listeners":[]}}]},"levels":[{"Type":2,"Level":2}]}
            """,
            text);
    }

    [Fact]
    public void ATextThatCannotBeParsedStartsANewGameAndSaysSo()
    {
        // The text breaks off inside a key. Nothing is rescued from the readable part, so the
        // stars are 0 and not 7.
        Store("1", """{"stars":7,"playerInv""");
        game.Step();
        game.Host.Services.Flush();
        Start();

        Assert.Equal(0, Data.Current.stars);
        Assert.Equal(SaveNotice.StartedAnew, Saves.TakeNotice());
    }

    [Fact]
    public void ValuesOutOfRangeArePulledBack()
    {
        Store("1", """
            {"curIsland":-3,"level":99,"shipLevel":-1,"gunStates":null,
             "playerInventory":{"items":[{"type":77,"count":1},{"type":0,"count":-5},null,
                                         {"type":2,"count":4,"realCount":99999}]},
             "itemPlace":[{"name":"Strange","inventoryStorage":{"items":[{"type":77,"count":3}]}},
                          {"name":"Plain","inventoryStorage":{"items":[{"type":2,"count":3}]}}]}
            """);
        // The rank and ship counts set the upper limits: with 14 ranks, level 99 comes back to 13,
        // the last index. Negative indexes come up to 0.
        game.Open(scene => scene.Root("DataBase").Add(new DataBase { rankCount = 14, shipCount = 8 }));

        var data = Data.Current;
        Assert.Equal((0, 13, 0, 0), (data.curIsland, data.level, data.shipLevel, data.playerInventory.Coins));
        // The unknown type 77 and the null entry are dropped. The count of -5 becomes 0, and a
        // realCount of 99999 comes down to the 4 that are held.
        Assert.Equal([(0, 0), (4, 4)], data.playerInventory.items.Select(item => (item.count, item.realCount)));
        Assert.Empty(data.gunStates);

        // A place that held goods of no known kind begins anew with its starting stock, as one with a negative count does.
        Assert.Equal(["Plain"], data.itemPlace.Select(place => place.name));
    }

    [Fact]
    public void WhatIsOwedIsCreditedOnceAndSavedWhenTheSceneEnds()
    {
        Start();
        var arrived = Owed.Promise(() => Data.Current.stars += 1);
        var flying = Owed.Promise(() => Data.Current.stars += 10);
        arrived.Settle();

        // Ending the first scene pays the promise that is still open, and the late Settle must not
        // pay it again: 1 + 10 gives 11, not 21. The test never calls SaveGame, so the stored text
        // shows that the credit was saved as well.
        Start();
        flying.Settle();

        Assert.Equal(11, Data.Current.stars);
        Assert.Contains("\"stars\":11", Saves.Load(DataBase.DataKey, ""));
    }

    /// <summary>Records whose island to fight next is missing, negative or behind the islands won, and two that are not.</summary>
    public static TheoryData<string, int, bool> IslandIndexes => new()
    {
        { """{"curIsland":-3,"countIsland":4}""", 4, true },
        { """{"countIsland":4}""", 4, true },
        { $$"""{"countIsland":{{Islands + 5}}}""", Islands + 5, true },
        { """{"curIsland":6,"countIsland":4}""", 6, false },
        { $$"""{"curIsland":{{Islands + 7}},"countIsland":{{Islands + 2}}}""", Islands + 7, false },
    };

    /// <summary>
    /// The rows above build on this count, so they stay beyond the last planned island when plans
    /// are added.
    /// </summary>
    private static int Islands => Voyage.Plans.Count;

    /// <summary>
    /// A negative or missing curIsland is replaced by countIsland, and a label tells the player. An
    /// index ahead of the islands won, such as 6 with 4 won, is kept without a word, even beyond
    /// the last plan.
    /// </summary>
    [Theory]
    [MemberData(nameof(IslandIndexes))]
    public void AnIslandIndexThatPlayCannotWriteIsTakenFromTheIslandsWonAndThePlayerTold(string record, int island, bool told)
    {
        Store("1", record);
        Start();
        game.Run(1);

        Assert.Equal(island, Data.Current.curIsland);
        Assert.Equal(told, Stage.FindAll<Label>().Any(label => label.Text.Contains("islands you have won")));
    }

    [Fact]
    public void OpeningTheFirstSceneAgainKeepsOneRecordAndCountsEachMinuteOnce()
    {
        // Ten frames a second keep the long run cheap. In 121 seconds two whole minutes pass, so a
        // second counter left over from the first Start would push gameTime above 2.
        game.FramesPerSecond = 10;
        Start();
        var first = Data.Current;
        Start();
        game.Run(121);

        Assert.Same(first, Data.Current);
        Assert.Equal(2, Data.Current.gameTime);
        Assert.Single(Stage.FindAll<LoadingSystem>());
    }

    [Fact]
    public void ReservedGoodsCountAgainstTheLimitBeforeTheyArrive()
    {
        Start();
        Data.Current.inventoryLimit = 1;
        var inventory = new Inventory();
        var changes = 0;
        inventory.Stack(ItemType.metal).itemEvent.AddListener(() => changes++);

        // This raises only the real count, which already fills the limit of 1. No more can be
        // added, yet there is nothing to take and the listener has not been called.
        inventory.AddItemRealCount(ItemType.metal, 1);
        Assert.Equal((false, false, 0), (inventory.IsAddItem(ItemType.metal), inventory.IsItem(ItemType.metal, 1), changes));

        // With false only count rises, since the real count was reserved before. Both end at 1
        // after a single event.
        inventory.AddItem(ItemType.metal, 1, false);
        Assert.Equal((1, 1, 1), (inventory.GetCount(ItemType.metal), inventory.GetRealCount(ItemType.metal), changes));
        Assert.Null(inventory.GetItem(ItemType.bomb, 1));
    }

    /// <summary>
    /// A null leaves its key unwritten, which is how a test gets a missing version or record.
    /// </summary>
    private static void Store(string? version, string? record)
    {
        if (version is not null)
        {
            Saves.Save(DataBase.VersionKey, version);
        }

        if (record is not null)
        {
            Saves.Save(DataBase.DataKey, record);
        }
    }

    private void Start() => game.Open(scene => scene.AddLastingObjects());
}
