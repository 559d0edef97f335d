namespace Farshore.Game.Core.Save;

/// <summary>The saved state of one scene object, found by the object's full name.</summary>
public abstract class ObjectRecord
{
    public string name = "";
}

/// <summary>The stock and upgrade levels of an item place or ammunition station.</summary>
public sealed class ItemPlaceInfo : LevelledRecord
{
    public Inventory inventoryStorage = new();
}

/// <summary>How far a purchase pad is paid: <c>moneyReal</c> counts coins sent, <c>money</c> coins landed.</summary>
public sealed class PurchasePlaceState : ObjectRecord
{
    public int money;
    public int moneyReal;
    public bool isUnlock;
    public bool isOpen;
    public bool isDone;
    public bool isOpenNext;
}

/// <summary>Whether a purchasable object has been bought.</summary>
public sealed class PurchaseObjectState : ObjectRecord
{
    public bool isOpen;
}

/// <summary>The variant that a levelled purchasable object shows.</summary>
public sealed class PurchaseObjectStateLevel : ObjectRecord
{
    public int level;
}

/// <summary>The product and upgrade levels of a unit factory.</summary>
public sealed class FactoryState : LevelledRecord
{
    public int levelProduct;
}

/// <summary>The count, product level and upgrade levels of a hangar.</summary>
public sealed class StorageState : LevelledRecord
{
    public int unitCount;
    public int levelProduct;
}

/// <summary>The upgrade levels of a mounted gun.</summary>
public sealed class GunState : LevelledRecord;

/// <summary>Whether a rank hologram has turned into the real thing.</summary>
public sealed class HologrammState : ObjectRecord
{
    public bool isUnlock;
}

/// <summary>Finds an object's record, or appends a new one.</summary>
public static class RecordBinding
{
    public static T Bind<T>(this List<T> records, string key)
        where T : ObjectRecord, new() => records.Bind(key, out _);

    public static T Bind<T>(this List<T> records, string key, out bool isNew)
        where T : ObjectRecord, new()
    {
        var record = records.FindBy(key, static candidate => candidate.name);
        isNew = record is null;
        return record ?? records.Appended(new() { name = key });
    }
}
