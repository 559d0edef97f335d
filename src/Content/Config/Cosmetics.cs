/*
 * Builds the goods of the flag and uniform shops from the lists of designs. Flag and Outfit turn a
 * design into an ItemConfig through Cosmetic, and Offer wraps that in a ShopItem with its price,
 * locking it if a comeback day gives it. The same ItemConfig objects flow on through Items into
 * RewardItems, so a prize and the goods on sale are one item. The static members fill from top to
 * bottom, and their order matters.
 */
using Farshore.Content.Models;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Menus;
using Farshore.Content.Wardrobe;
using static Farshore.Game.Progression.Items.EItemType;

namespace Farshore.Content.Config;

/// <summary>The flags and uniforms, their prices and locks, and the shop's tabs that sell them.</summary>
public static class Cosmetics
{
    public const int Columns = 4;

    private const int CountryPrice = 50;

    /// <summary>Costumes stand between the ranks' uniforms, so that every row has something for sale.</summary>
    private const int CostumesPerRank = 2;

    /// <summary>
    /// Both grounds must stand above Flags and Uniforms, which read them while being built; lower
    /// down they would still be null and every tile would lose its background.
    /// </summary>
    private static readonly Sprite FlagGround = ItemTiles.Ground(Tone.Sky);
    private static readonly Sprite UniformGround = ItemTiles.Ground(Tone.Lilac);

    /// <summary>
    /// Keys are counted on from Custom0_Flag and USA_Flag, so the enum must keep the order of the
    /// design lists. A design put in the middle moves each later one to another key, and gifts
    /// named by key elsewhere would then show a different flag.
    /// </summary>
    public static ShopConfig Flags { get; } = new()
    {
        Key = EShopType.Flags,
        Prompt = EPromptType.Flags,
        Title = "Flags",
        SaveKey = "shop_flag",
        Gradient = Backdrops.Purple,
        Pattern = Backdrops.FlagsAndShirts,
        Color = Backdrops.PatternColor,
        ColumnsCount = Columns,
        DefaultItem = Custom0_Flag,
        Stock =
        [
            .. FancyFlags.All.Select((design, index) =>
                Flag(Custom0_Flag + index, design, Rising(index, FancyFlags.All.Count, first: 30, last: 800))),
            .. CountryFlags.All.Select((design, index) => Flag(USA_Flag + index, design, CountryPrice)),
        ],
    };

    /// <summary>
    /// Each rank's uniform is followed by its two costumes: rank 0 brings costumes 0 and 1, rank 1
    /// brings 2 and 3. Costumes beyond twice the number of rank uniforms would not be listed.
    /// </summary>
    public static ShopConfig Uniforms { get; } = new()
    {
        Key = EShopType.Skins,
        Prompt = EPromptType.Skins,
        Title = "Uniforms",
        SaveKey = "shop_uniform",
        Gradient = Backdrops.Blue,
        Pattern = Backdrops.FlagsAndShirts,
        Color = Backdrops.PatternColor,
        ColumnsCount = Columns,
        DefaultItem = Rank1_Uniform,
        Stock = [.. RankUniforms.All.SelectMany((uniform, rank) => CostumesAfter(rank).Prepend(RankUniform(rank, uniform)))],
    };

    /// <summary>
    /// Must come after both shops, or it would hold nulls.
    /// </summary>
    public static ShopConfig[] Shops { get; } = [Flags, Uniforms];

    public static IEnumerable<ItemConfig> Items => Shops.SelectMany(tab => tab.Stock).Select(goods => goods.Item);

    /// <summary>Prices climb by a constant share from one design to the next, as a voyage's income does.</summary>
    private static int Rising(int index, int count, int first, int last)
    {
        // The exponent runs from 0 to 1, so the ends are exactly first and last: for costumes 60
        // and 1500, with 300 halfway, since 60 × √25 = 300. The count must be above one, because 0
        // / 0 gives no price.
        float price = first * MathF.Pow((float)last / first, index / (count - 1f));
        // The step is chosen by the unrounded price: 97 becomes 95, 437 becomes 440 and 1020
        // becomes 1000.
        int step = price < 100 ? 5 : price < 500 ? 10 : 50;
        return (int)MathF.Round(price / step) * step;
    }

    private static IEnumerable<ShopItem> CostumesAfter(int rank) =>
        from costume in Costumes.All.Index().Skip(rank * CostumesPerRank).Take(CostumesPerRank)
        let price = Rising(costume.Index, Costumes.All.Count, first: 60, last: 1500)
        select Outfit(Custom0_Uniform + costume.Index, costume.Item.Title, costume.Item.Uniform, price);

    /// <summary>
    /// The price of 0 is no giveaway, as the uniform is locked; RankTable hands it over with the
    /// rank. Names needs an entry for each rank uniform.
    /// </summary>
    private static ShopItem RankUniform(int rank, Uniform uniform) =>
        Outfit(Rank1_Uniform + rank, RankTable.Names[rank], uniform, price: 0).LockedUntil($"Rank {rank + 1}");

    private static ShopItem Flag(EItemType key, FlagDesign design, int price)
    {
        Sprite picture = design.ToSprite();
        ItemConfig item = Cosmetic(key, design.Title, picture, Showpieces.Flag(design.Title, picture));
        (item.Category, item.Gradient, item.Background) = (EItemCategory.Flags, Backdrops.Blue, FlagGround);
        return Offer(item, price);
    }

    private static ShopItem Outfit(EItemType key, string title, Uniform uniform, int price)
    {
        Material material = uniform.ToMaterial();
        // One figure serves both the icon and the preview on its plinth, and its material goes
        // along as the goods' Data for wearing.
        Template figure = Showpieces.Figure(title, material);
        var icon = Sprite.From(new ModelPicture(figure, viewAngles: new Vector3(12, 196, 0)));
        ItemConfig item = Cosmetic(key, title, icon, Showpieces.OnPlinth(figure));
        (item.Category, item.Gradient, item.Background) = (EItemCategory.Uniforms, Backdrops.Purple, UniformGround);
        return Offer(item, price, material);
    }

    private static ItemConfig Cosmetic(EItemType key, string title, Sprite icon, Template preview) => new()
    {
        Key = key,
        IsImportant = true,
        Title = title,
        Icon = icon,
        PanelTemplate = ItemTiles.Slotted,
        PreviewTemplate = preview,
    };

    /// <summary>The gift of a comeback day is not for sale, so that the day never brings what the player has.</summary>
    private static ShopItem Offer(ItemConfig item, int price, Material? worn = null)
    {
        var goods = new ShopItem { Item = item, Price = price, Data = worn };
        // Custom9_Flag, for one, is locked with "Day 2". The lock also keeps it off the wheels, as
        // OfferTables takes only unlocked goods.
        return ComebackDays.DayOf(item.Key) is { } day ? goods.LockedUntil($"Day {day}") : goods;
    }

    private static ShopItem LockedUntil(this ShopItem goods, string moment)
    {
        (goods.IsLocked, goods.LockedText) = (true, moment);
        return goods;
    }
}
