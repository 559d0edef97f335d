namespace Farshore.Content.Config;

/// <summary>When the timed breaks come, and what the wheels and the free-coins offer give.</summary>
public static class OfferTables
{
    /// <summary>The grander flags and uniforms are never given away by a wheel.</summary>
    private const int DearestPrize = 300;

    public static InterAdsConfig Breaks { get; } = new() { timeStartAds = 300, timePeriadAds = 180, isShowInBattle = false };

    public static WheelAdsConfig Wheels { get; } = new()
    {
        BreakReward = 10,
        Items =
        [
            Sector(Coins(25)),
            Sector(Coins(40), EItemCategory.Flags),
            Sector(RewardItems.Amount(EItemType.Airstrike, 1)),
            Sector(Coins(15)),
            Sector(Coins(60), EItemCategory.Uniforms),
        ],
        LuckyRewards = [1, 2, 1, 3, 2],
        IsLuckyReward = true,
    };

    public static ItemData FreeCoins { get; } = Coins(15);

    private static ItemData Coins(int amount) => RewardItems.Amount(EItemType.Money, amount);

    /// <summary>A sector that gives the shop's goods of a category, and its plain prize once the player has them all.</summary>
    private static WheelAdsConfigInfo Sector(ItemData plain, EItemCategory cosmetics = EItemCategory.Null)
    {
        var forSale = Configs.Game.ShopConfigs
            .SelectMany(tab => tab.Stock)
            .Where(goods => goods.Item.Category == cosmetics && goods is { IsLocked: false, Price: <= DearestPrize });
        return new() { Items = [.. forSale.Select(goods => new ItemData { Item = goods.Item, Amount = 1 }), plain] };
    }
}
