/*
 * Plays the home base at chosen ranks and checks its layout, its upgrade tables, its bots and the
 * folding of the clipboard board. Tests go through Visit, which loads a game in base mode, buys
 * everything and steps once, so that they start from a finished harbour. The scripted-player test
 * instead runs its own Session and works through simulated hands and legs. Parts and PadsUnder
 * then collect what the assertions look at, from the harbour's object tree and from the screen.
 */
using Farshore.Content.Harbour;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;
using Farshore.Tests.Game.Base;

namespace Farshore.Tests.Content.Harbour;

/// <summary>Holds the home base to the rules that keep the game whole, and puts it to work.</summary>
public sealed class HarbourTests : DeckTest
{
    private const int LastRank = 13;

    /// <summary>Frames of walking in which the board may still be folding.</summary>
    private const int FoldFrames = 40;

    private static HomeBase Home => Ashore.Harbour;

    /// <summary>
    /// Read afresh from the panel at each use, so a test that needs the earlier box must keep it in
    /// a local, as the folding test does with its open box.
    /// </summary>
    private static UiBox BoardBox => ClipboardPanelUI.i.Object.Rect().ScreenBox;

    [Fact]
    public void PadsLieApartAndCanBeWalkedToFromTheShip()
    {
        Visit(LastRank);
        // Purchase places and source places are left out, and works without a bot pad drop out
        // through OfType. Inactive parts are included, because Parts looks at those too.
        List<SceneObject> pads =
        [
            .. Parts<FloorPad>().Where(pad => pad is not PurchasePlace).Select(pad => pad.Object),
            .. Parts<ItemPlace>().Where(place => !place.isSource).Select(sink => sink.itemPos!),
            .. Home.AllWorks.Select(works => works.BotPad?.Object).OfType<SceneObject>(),
            Home.Mint.Stand,
        ];
        // A pad passes only if the ground within 0.7 of it is open and a route from the origin
        // ends exactly on it, with a reach of 0.
        IEnumerable<string> misplaced = pads
            .Where(pad => !IsOpen(pad.Position, radius: 0.7f) || RouteFinder.Find(Vector3.Zero, pad.Position, reach: 0) is null)
            .Select(pad => $"{pad} is misplaced");

        // The captain's starting place takes part in the overlap check only. Joining all
        // complaints into one text lets a single failure name them all.
        Assert.Equal("", string.Join('\n', Overlaps([.. pads, Captain.basePosition]).Concat(misplaced)));
    }

    [Fact]
    public void TheMintWorksWhileTheShipIsAway()
    {
        Visit(LastRank);
        // The record is fetched before the scene changes and is read again afterwards. Emptying it
        // first means that coins found at the end were made during the run at sea.
        var record = Home.Mint.Place.State;
        record.inventoryStorage.items.Clear();
        Data.Current.IsBaseMode = false;
        Game.Host.Scenes.Open(SceneNames.Game);
        Game.Run(20);

        Assert.True(record.inventoryStorage.Coins > 0);
    }

    [Fact]
    public void KeysAreUniqueAndTheSameBesideEveryShip()
    {
        Visit(rank: 1);
        List<string> first = Keys();
        Visit(LastRank);

        // The second list is compared whole with the distinct first one, so a key that is
        // repeated, missing or in another order beside the later ship fails.
        Assert.Equal(first.Distinct(), Keys());

        static List<string> Keys() =>
            [.. Parts<Component>().Where(part => part is Upgradable or PurchasePlace).Select(part => part.Object.GetFullName())];
    }

    [Fact]
    public void NothingIsSoldThatHasNoEffect()
    {
        Visit(LastRank);

        Assert.All(Parts<ItemPlaceUpgrade>(), station => Assert.Single(station.GetUpgrades().Single(IsDamage).Items));
        Assert.All(Parts<Factory>(), factory => Assert.Single(factory.Levels));
        // A kind is hidden exactly when it has a single level, and no two of its levels may share
        // a value, since buying the second would change nothing.
        Assert.All(Parts<UpdateButtonProgress>().SelectMany(pad => pad.GetUpgrade()!.GetUpgrades()), kind =>
        {
            Assert.Equal(kind.IsHidden, kind.Items.Count == 1);
            Assert.Equal(kind.Items.Count, kind.Items.DistinctBy(level => level.val).Count());
            Assert.All(kind.Items, level => Assert.InRange(level.level, 0, LastRank));
        });

        static bool IsDamage(UpgradeItem kind) => kind.Type == UpgType.damage;
    }

    [Fact]
    public void ABuildingWaitsForTheShipThatCanUseIt()
    {
        // The callback lowers the ship to level 1 while the rank stays 5, so only the ship can be
        // what keeps the building shut.
        Visit(rank: 5, data => data.shipLevel = 1);
        Give(ItemType.coins, 100);
        PurchasePlace pad = Home.Rockets.BuildPad!;
        Aboard.StandAt(pad.Position);
        Game.Run(3);

        // The pad must be running yet still locked, and all 100 coins must remain in hand after
        // the captain has stood on it.
        Assert.Equal((true, false, 100), (pad.IsRunning, pad.IsUnlock(), Carried.Coins));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(5, 180)]
    [InlineData(LastRank, 300)]
    public void TheScriptedPlayerFillsTheBoardAndEverythingArrivesAboard(int rank, int seconds)
    {
        using var session = new Session(seed: 1);
        session.Host.OpenScene(SceneNames.Game, data =>
        {
            data.AtRank(rank).IsBaseMode = true;
            // Rank 1 starts without coins, while the other ranks get 1000.
            data.playerInventory.AddItem(ItemType.coins, rank == 1 ? 0 : 1000, true);
        });
        session.Wait(2);
        Aboard.BuyEverything();
        var hand = new Hand(session);
        var legs = new Legs(session, hand);
        var chores = new Chores(session);
        var (work, shopper) = (new HarbourWork(legs, chores), new Shopper(session, hand, legs, chores, buysUpgrades: false));
        hand.TapTheWorld();
        session.Wait(1);

        while (!HarbourWork.IsBoardFull && session.Seconds < seconds)
        {
            // The short-circuit does at most one successful chore a turn: paying first, then
            // cargo, then metal. The wait below moves the clock on even when all three decline, so
            // the loop reaches its time limit.
            _ = shopper.PayPad() || work.SendCargo() || work.BringMetal();
            session.Wait(0.25f);
        }

        Assert.True(HarbourWork.IsBoardFull);
        // Units may still be walking when the board fills, so they get 25 more seconds before each
        // is looked up in its own order.
        session.Wait(25);
        Assert.All(Stage.FindAll<Unit>(), unit => Assert.Contains(unit, unit.GameOrder!.Units));
    }

    [Fact]
    public void BothKindsOfBotWorkTheCraneUntilTheirBinsAreFull()
    {
        Visit(rank: 1);
        // Emptying the pile makes the bots depend on what the crane delivers from here on.
        ItemPlace pile = Home.CranePad.place;
        pile.RemoveItem(pile.GetItemCount());

        Game.RunUntil(() => Home.Bullets.Input.IsLimit() && Home.Fighters.Input.IsLimit(), 150);
        Game.Run(20);

        Assert.False(Home.CranePad.isActivate);
    }

    [Fact]
    public void TheBoardFoldsAwayFromThePadsWhileTheCaptainWalksAndReturnsWhenHeStands()
    {
        Visit(LastRank);
        Aboard.StandAt(Home.Jets.SendPad!.Object.Position);
        Game.Run(2);
        UiBox open = BoardBox;

        // The first list gathers pads that the open board would have hidden, which proves that the
        // walk passes behind it. The second gathers pads that the board really hides, and must
        // stay empty.
        List<string> passed = [];
        List<string> covered = [];
        var frames = 0;
        Drag(() => CameraController.instance.Rotation.Rotate(Vector3.UnitX), () =>
        {
            // Samples start after the folding time: with 40 frames allowed and 160 walked, the
            // counter values 41 to 159 are checked.
            passed.AddRange(frames > FoldFrames ? PadsUnder(open) : []);
            covered.AddRange(frames > FoldFrames ? PadsUnder(BoardBox) : []);
            return ++frames < FoldFrames * 4;
        });
        Game.Run(1.5f);

        Assert.NotEmpty(passed);
        Assert.Empty(covered.Distinct());
        Assert.Equal(open.Size.X, BoardBox.Size.X, 0.5f);
    }

    private static List<T> Parts<T>()
        where T : class => Home.Object.AllInChildren<T>(inactiveToo: true);

    /// <summary>
    /// Compares projected pad centres with the box. A point with a depth of zero or less is
    /// dropped, as it does not lie in front of the camera.
    /// </summary>
    private static List<string> PadsUnder(UiBox cover) =>
    [
        .. Stage.FindAll<FloorPad>().Where(pad => pad.Object.IsLive).Select(pad => (pad, seen: Camera.Main.WorldToScreen(pad.Position)))
            .Where(pair => pair.seen.Z > 0 && cover.Contains(pair.seen.AsVector2())).Select(pair => pair.pad.ToString()),
    ];

    /// <summary>
    /// The preparation runs after base mode is set, so it can override that too. It runs as part of
    /// Play, before anything is bought.
    /// </summary>
    private void Visit(int rank, Action<Data>? prepare = null)
    {
        Play(rank, data =>
        {
            data.IsBaseMode = true;
            prepare?.Invoke(data);
        });
        Ashore.BuyEverything();
        Game.Step();
    }
}
