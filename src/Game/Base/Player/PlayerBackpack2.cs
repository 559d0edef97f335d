namespace Farshore.Game.Base.Player;

/// <summary>One object on the captain's back.</summary>
public readonly record struct PlayerBackpack2Item(ItemType itemType, SceneObject obj);

/// <summary>The column of goods on the captain's back, which mirrors his inventory.</summary>
public sealed class PlayerBackpack2 : Component
{
    /// <summary>The local scale of every carried object; the column's own scale makes up for it.</summary>
    public const float ItemScale = 0.1f;

    /// <summary>A column of this many already reaches out of the picture.</summary>
    private const int MostOfAKind = 200;

    private readonly List<PlayerBackpack2Item> items = [];
    private readonly Dictionary<ItemType, Queue<SceneObject>> pool = [];
    private readonly List<ItemInfo> wanted = [];

    public static PlayerBackpack2 instance => Singleton<PlayerBackpack2>.Value;

    /// <summary>The objects shown, bottom first.</summary>
    public IReadOnlyList<PlayerBackpack2Item> Items => items;

    /// <summary>Takes one item out of the captain's inventory and tells where its flight starts.</summary>
    public Vector3 Unload(ItemType type)
    {
        Data.Current.playerInventory.GetItem(type, 1);
        Init();
        return Position;
    }

    public void Init()
    {
        ListWanted(Data.Current.playerInventory);
        var kept = 0;
        while (kept < items.Count && kept < wanted.Count && items[kept].itemType == wanted[kept].type)
        {
            kept++;
        }

        PutAwayFrom(kept);
        StackTheRest();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame() => Init();

    private static int ObjectsFor(int count, int viewCount) => viewCount switch
    {
        < 0 => 0,
        0 => Math.Min(count, 1),
        _ => Math.Min((count + viewCount - 1) / viewCount, MostOfAKind),
    };

    private void ListWanted(Inventory inventory)
    {
        wanted.Clear();
        if (inventory.IsEmpty())
        {
            return;
        }

        foreach (var stack in inventory.items)
        {
            var info = ContentManager.instance.ItemsInfo[stack.type];
            for (var i = ObjectsFor(stack.count, info.viewCount); i > 0; i--)
            {
                wanted.Add(info);
            }
        }
    }

    private void PutAwayFrom(int first)
    {
        for (var i = first; i < items.Count; i++)
        {
            items[i].obj.Active = false;
            Spares(items[i].itemType).Enqueue(items[i].obj);
        }

        items.RemoveRange(first, items.Count - first);
    }

    private void StackTheRest()
    {
        for (var i = items.Count; i < wanted.Count; i++)
        {
            var info = wanted[i];
            var obj = Spares(info.type).TryDequeue(out var spare) ? spare : info.template.Create(Object);
            var height = i == 0 ? 0 : items[i - 1].obj.LocalPosition.Y + wanted[i - 1].offset;
            obj.LocalPosition = new Vector3(0, height, 0);
            obj.LocalAngles = info.rotate;
            obj.LocalScale = new Vector3(ItemScale);
            obj.Active = true;
            items.Add(new PlayerBackpack2Item(info.type, obj));
        }
    }

    private Queue<SceneObject> Spares(ItemType type)
    {
        if (!pool.TryGetValue(type, out var spares))
        {
            pool[type] = spares = new Queue<SceneObject>();
        }

        return spares;
    }
}
