namespace Farshore.Game.Progression.Board;

/// <summary>Each ship has its own copy of a storage; a row of the board shows the one that is in use.</summary>
internal static class StorageChoice
{
    public static IStorageInfo? FirstEnabled(this List<IStorageInfo> storages) => storages.Find(static s => s.IsStorageEnable());

    /// <summary>False when no storage is in use, or it reports neither an amount nor a capacity.</summary>
    public static bool TryRead(this IStorageInfo? storage, out int amount, out int capacity)
    {
        (amount, capacity) = storage?.GetStorageCounts() ?? (0, 0);
        return amount != 0 || capacity != 0;
    }
}
