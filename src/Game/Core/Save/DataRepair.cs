namespace Farshore.Game.Core.Save;

/// <summary>What a repair changed that the game or the player has to know of.</summary>
[Flags]
internal enum Repairs
{
    None = 0,

    /// <summary>The rank was pulled back, so that it may not have been reached in play.</summary>
    Rank = 1,

    /// <summary>The island to fight next was taken from the islands won.</summary>
    Island = 2,
}

/// <summary>Pulls the values of a loaded record back into the ranges that the game can play with.</summary>
internal static class DataRepair
{
    /// <summary>Far above anything that play reaches, and far enough below overflow to go on counting.</summary>
    private const int MaxCount = 1_000_000_000;

    public static Repairs Repair(Data data, int rankCount, int shipCount, int islandCount)
    {
        var loadedRank = data.level;
        data.level = Math.Clamp(data.level, 0, rankCount - 1);
        data.shipLevel = Math.Clamp(data.shipLevel, 0, shipCount - 1);
        Bound(ref data.stars);
        Bound(ref data.countIsland);
        var island = RepairIsland(data, islandCount);
        Bound(ref data.curIsland);
        var usualLimit = new Data().inventoryLimit;
        data.inventoryLimit = data.inventoryLimit <= 0 ? usualLimit : Math.Min(data.inventoryLimit, usualLimit);

        // These begin anew, with their starting stock: an empty hangar or dispenser could leave nothing to fight with.
        data.storageStates.RemoveAll(storage => storage.unitCount < 0);
        data.itemPlace.RemoveAll(place => place.inventoryStorage.items.Exists(item => item.count < 0 || !IsKnown(item)));

        Repair(data.playerInventory, data.inventoryLimit);
        data.playerInventory.items.ForEach(DropReservations);
        data.itemPlace.ForEach(place => Repair(place.inventoryStorage, data.inventoryLimit));
        data.storageStates.ForEach(storage => Bound(ref storage.unitCount));
        data.purchasePlaceStates.ForEach(pad => Bound(ref pad.moneyReal));
        data.WeaponStates.ForEach(weapon => Bound(ref weapon.Count));
        return (data.level != loadedRank ? Repairs.Rank : Repairs.None) | (island ? Repairs.Island : Repairs.None);
    }

    /// <summary>
    /// In play the island to fight next is the count of islands won, until the last is won; from then on it stays past
    /// the end, at one of the replays. One below that, as a missing or negative index is, comes from an edited or
    /// damaged record, and is taken from the count, which would otherwise number the missions over another island.
    /// </summary>
    /// <returns>Whether the index was taken from the count.</returns>
    private static bool RepairIsland(Data data, int islandCount)
    {
        var won = data.countIsland;
        if (data.curIsland >= Math.Min(won, islandCount))
        {
            return false;
        }

        data.curIsland = won < islandCount ? won : islandCount + (won % islandCount);
        return true;
    }

    private static void Repair(Inventory inventory, int limit)
    {
        inventory.items.RemoveAll(item => !IsKnown(item));
        inventory.items.ForEach(item => Bound(ref item.count, item.type == ItemType.coins ? MaxCount : limit));
    }

    private static bool IsKnown(Item item) => Enum.IsDefined(item.type);

    /// <summary>Nothing is in flight at a start, and a stray reservation would block pick-ups for good.</summary>
    private static void DropReservations(Item item)
    {
        if (item.type != ItemType.coins)
        {
            item.realCount = item.count;
        }
    }

    private static void Bound(ref int count, int most = MaxCount) => count = Math.Clamp(count, 0, most);
}
