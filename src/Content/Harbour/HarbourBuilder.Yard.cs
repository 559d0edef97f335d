/*
 * Sets up the metal yard and the mint, which both go through Heap: a generator of spots lays out
 * the goods, and Heap hangs a hidden model on each spot and adds the ItemPlace to the heap's
 * parent. The caller then sets what differs, such as the pickup point and its reach. MetalYard
 * runs from the constructor and needs island to be set, while Mint runs later, from Build.
 * Positions are local to each building's root, so a building moves as a whole with its spot in
 * HarbourPlan.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Harbour.Models;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;

namespace Farshore.Content.Harbour;

// Where goods come from nothing: the metal pile with its crane, and the mint.
internal sealed partial class HarbourBuilder
{
    private const float IngotScale = 1.25f;
    /// <summary>
    /// Must equal the 3 columns times 2 rows that Towers writes out, or layers would overlap or
    /// leave gaps.
    /// </summary>
    private const int CoinTowers = 6;

    private static readonly (int Columns, int Rows)[] PileLayers = [(4, 3), (3, 3), (3, 2), (2, 1), (1, 1)];
    private static readonly Sale MintSale = new(Cost: 15, Rank: 0, "buildMint");

    /// <summary>
    /// Yields 12 + 9 + 6 + 2 + 1 = 30 spots, the bottom layer first. Subtracting half of the count
    /// less one centres a layer: four columns give x from -0.72 to 0.72. The 0.5 puts a spot at the
    /// middle of its ingot's height.
    /// </summary>
    private static IEnumerable<Vector3> Pyramid() =>
        from layer in PileLayers.Index()
        from row in Enumerable.Range(0, layer.Item.Rows)
        from column in Enumerable.Range(0, layer.Item.Columns)
        select new Vector3(
            0.48f * (column - (layer.Item.Columns - 1) / 2f),
            ItemTable.HeightOf(ItemType.metal) * (layer.Index + 0.5f),
            0.9f * (row - (layer.Item.Rows - 1) / 2f));

    /// <summary>
    /// Fills a layer of six before starting the next. Index 7 gets x = 0, z = -0.33 and a height of
    /// 1.5 coins.
    /// </summary>
    private static IEnumerable<Vector3> Towers(int coins) => Enumerable.Range(0, coins).Select(i => new Vector3(
        0.66f * (i % 3 - 1), ItemTable.HeightOf(ItemType.coins) * (i / CoinTowers + 0.5f), 0.66f * (i / 3 % 2 - 0.5f)));

    /// <summary>A place that starts full, shows its goods in a heap and hands them to the captain.</summary>
    private static ItemPlace Heap(SceneObject heap, ItemType type, UpgradeConfig table, IEnumerable<Vector3> spots)
    {
        // The heap must already hang under a named root, which carries the place and lends it its
        // title.
        SceneObject root = heap.Parent!;
        Shape model = ItemTable.ShapeOf(type);
        root.Add(new ItemGridObjects { points = [.. spots.Select(spot => heap.Attach(model).At(spot).Hidden())] });
        Label count = heap.CountTag(new Vector3(1.4f, 0, 0), Icons.Of(type));
        return root.Add(new ItemPlace
        {
            title = root.Name,
            icon = Icons.Of(type),
            upgradeConfig = table,
            itemTypes = [type],
            isFullStart = true,
            timeGet = TradeSeconds,
            textFull = count.Object,
            textFullCount = count,
        });
    }

    /// <summary>Takes back spare metal, which the captain would otherwise carry through every fight.</summary>
    private static void ReturnPit(SceneObject yard)
    {
        // The jib's tip brought down to the ground, so that the pit's place follows the crane's
        // model.
        SceneObject pit = yard.Child("Pit").At(MetalYardModel.JibTip.WithY(0));
        SceneObject stand = pit.StandPad(new Spot(2.5f, 0), Glyphs.Down, out _);
        stand.FloorCaption("Put back");
        pit.Add(new ItemPlace
        {
            upgradeConfig = HarbourUpgrades.MetalPit,
            itemTypes = [ItemType.metal],
            isSource = false,
            itemPos = stand,
            activateDistance = FloorPad.Radius,
            timeGet = TradeSeconds / 2,
        });
    }

    private ButtonActivate4 MetalYard()
    {
        SceneObject root = island.Child("Metal pile").At(HarbourPlan.MetalPile);
        HoistRig hoist = root.Attach(MetalYardModel.Yard).Hoist(MetalYardModel.JibTip, drop: 3.1f, ItemType.metal);
        root.Wall(width: 2.7f, depth: 9.4f, z: -2.9f);
        // The scale stretches the pyramid's spots as well as the ingots: the outer columns of the
        // bottom layer stand 0.72 * 1.25 = 0.9 from the middle.
        SceneObject heap = root.Child("Ingots").At(0, MetalYardModel.PalletHeight, 0).Scaled(IngotScale);
        ItemPlace pile = Heap(heap, ItemType.metal, HarbourUpgrades.MetalPile, Pyramid());
        (pile.itemPos, pile.activateDistance) = (root.Child("Pickup").At(-0.6f, 0.5f, 1.7f), 2.7f);
        pile.completeChallenge = "upgradeCrane";
        pile.animator = root.Sounding(Sfx.Crane);
        ReturnPit(root);
        return root.CranePad(new Spot(-1.3f, 3.3f), pile, hoist);
    }

    private MintWorks Mint()
    {
        // HomeBase.KeepMintWorking finds the mint's record by this same path of names, so the
        // place must sit on this object and not on the tray below it.
        SceneObject root = island.Child(HomeBase.MintName).At(HarbourPlan.Mint);
        root.Attach(MintModel.Mint);
        root.Attach(Goods.Coin).At(MintModel.Emblem).Scaled(2.6f).Turned(roll: 90).Add(new Spinner(Vector3.UnitX, 70));
        root.Wall(width: 3, depth: 4.8f, z: -0.7f);
        // Asks for the limit at the highest level, because the spots are laid out once and have to
        // suffice for later upgrades.
        int mostCoins = (int)HarbourUpgrades.Mint.Upgrades[UpgType.limit, int.MaxValue].val;
        SceneObject tray = root.Child("Coins").At(MintModel.Tray);
        ItemPlace mint = Heap(tray, ItemType.coins, HarbourUpgrades.Mint, Towers(mostCoins));
        SceneObject stand = root.StandPad(new Spot(0.2f, -4.5f), Glyphs.Coin, out Progress nextCoins);
        (mint.itemPos, mint.activateDistance) = (root.Child("Pickup").At(MintModel.Tray.WithZ(-3.2f)), 2.3f);
        (mint.isRestore, mint.progress, mint.completeChallenge) = (true, nextCoins, "upgradeMint");
        UpdateButtonProgress upgradePad = AddUpgradePad(mint, new Spot(-2.3f, -4.5f));
        return new MintWorks(mint, stand, upgradePad, Sell(root, MintSale, stand, Icons.Coins));
    }
}
