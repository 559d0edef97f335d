namespace Farshore.Game.Core.Items;

/// <summary>The goods of one holder, at most one stack of each kind.</summary>
public sealed class Inventory
{
    public List<Item> items = [];

    public int Coins => GetCount(ItemType.coins);

    /// <summary>Adds goods that have arrived; <paramref name="isRealAdd"/> is for those that were not reserved before.</summary>
    public void AddItem(ItemType type, int count, bool isRealAdd)
    {
        if (type == ItemType.coins)
        {
            Singleton<GoalsSystem>.OrNull?.AddGoalProgress(EGoalType.CollectMoney, count);
        }

        var stack = Stack(type);
        stack.count += count;
        stack.realCount += isRealAdd ? count : 0;
        stack.itemEvent.Invoke();
        RefreshBackpack();
        NoteChange();
    }

    /// <summary>Reserves room for goods that are on their way. Coins need none.</summary>
    public void AddItemRealCount(ItemType type, int count)
    {
        if (type != ItemType.coins)
        {
            Stack(type).realCount += count;
        }
    }

    /// <summary>Takes goods out, and answers a copy of what is left of the stack.</summary>
    public Item? GetItem(ItemType type, int count)
    {
        RemoveItem(type, count);
        return Find(type) is { } stack ? new Item(stack) : null;
    }

    public void RemoveItem(ItemType type, int count)
    {
        if (Find(type) is { } stack)
        {
            stack.count -= count;
            stack.realCount -= count;
            stack.itemEvent.Invoke();
            NoteChange();
        }
    }

    public bool IsItem(ItemType type, int count) => Find(type)?.count >= count;

    public bool IsAddItem(ItemType type) => type == ItemType.coins || GetRealCount(type) < Data.Current.inventoryLimit;

    public int GetCount(ItemType type) => Find(type)?.count ?? 0;

    public int GetRealCount(ItemType type) => Find(type)?.realCount ?? 0;

    public int GetCount() => items.Sum(stack => stack.realCount);

    public bool IsEmpty() => items.TrueForAll(stack => stack.realCount <= 0);

    public void Clear()
    {
        foreach (var stack in items)
        {
            stack.count = stack.realCount = 0;
            RefreshBackpack();
        }

        items.Clear();
    }

    public Item? Find(ItemType type) => Stacks.Find(items, type);

    /// <summary>The stack of a kind, appended empty when there is none.</summary>
    public Item Stack(ItemType type) => Stacks.FindOrAdd(items, type);

    private static void NoteChange() => Singleton<DataBase>.OrNull?.NoteChange();

    private static void RefreshBackpack() => Singleton<PlayerBackpack2>.OrNull?.Init();
}
