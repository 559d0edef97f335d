namespace Farshore.Game.Base.Upgrades;

/// <summary>A storage whose fill the ammunition board shows.</summary>
public interface IStorageInfo
{
    /// <summary>The fill, or zeros while the storage is not in play.</summary>
    (int count, int limit) GetStorageCounts();

    bool IsStorageEnable();

    void CheatSetFull();
}
