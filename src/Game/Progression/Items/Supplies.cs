/*
 * Routes an amount by item type: coins and goods to the player's inventory, stars to the rank
 * system, and two weapon types to their charge counts. A type without a case pays nothing.
 */
namespace Farshore.Game.Progression.Items;

/// <summary>Pays the reward items that are used up rather than owned: coins, stars, weapon charges and goods.</summary>
public static class Supplies
{
    public static void Credit(EItemType type, int amount)
    {
        switch (type)
        {
            case EItemType.Money:
                Data.Current.playerInventory.AddItem(ItemType.coins, amount, false);
                break;
            case EItemType.Stars:
                // This can raise the rank and add further pending items before it returns, which
                // is why CollectPendingItems loops over a copy.
                RankSystem.i.AddStars(amount);
                break;
            case EItemType.Nuke:
                DataBase.instance.GetWeaponState(WeaponType.bomb).Count += amount;
                break;
            case EItemType.Airstrike:
                DataBase.instance.GetWeaponState(WeaponType.rockets).Count += amount;
                break;
            // GoodOf answers null for a type outside its table, so the pattern fails and no case
            // runs.
            case var _ when GoodOf(type) is { } good:
                Data.Current.playerInventory.AddItem(good, amount, true);
                break;
        }
    }

    private static ItemType? GoodOf(EItemType type) => type switch
    {
        EItemType.Bombs => ItemType.bomb,
        EItemType.Metal => ItemType.metal,
        EItemType.Armor => ItemType.armor,
        EItemType.Bullets => ItemType.bullet,
        EItemType.Rockets => ItemType.rocket,
        _ => null,
    };
}
