/*
 * Fills a container for every known type of goods with ready-made objects and shows as many as the
 * player holds. On the first frame, Fill builds the containers from the content list; Realign then
 * sorts them by the inventory and sets them out in columns. Containers are matched to goods by the
 * type's name, so the two must agree.
 */
namespace Farshore.Game.Base.Player;

/// <summary>A container of the grid backpack and how much the player holds of its type.</summary>
public readonly record struct ListGroupItems(string container, int count);

/// <summary>The grid backpack: a container for each type of goods, fullest first, drawn once.</summary>
public sealed class PlayerBackpack : Component
{
    private const int ObjectsPerContainer = 20;
    private const int ContainersPerColumn = 5;
    private const float ColumnGap = 0.1f;
    private const float RealignSeconds = 1;

    public Vector2 offsetItems;
    public Vector2 offsetGroup;

    private readonly List<ListGroupItems> ListGroup = [];
    private float timerRepos;
    /// <summary>
    /// Starts true so that the first Realign passes; Realign clears it, and OnFrame sets it again
    /// after RealignSeconds.
    /// </summary>
    private bool reposOk = true;

    public static PlayerBackpack instance => Singleton<PlayerBackpack>.Value;

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        foreach (var info in ContentManager.instance.ItemsInfo.Items)
        {
            Fill(Object.Child(info.type.ToString()), info);
        }

        Realign();
    }

    protected override void OnFrame()
    {
        timerRepos = MathF.Min(RealignSeconds, timerRepos + Clock.Delta);
        reposOk |= timerRepos >= RealignSeconds;
    }

    private void Fill(SceneObject container, ItemInfo info)
    {
        var held = Data.Current.playerInventory.GetCount(info.type);
        for (var i = 0; i < ObjectsPerContainer; i++)
        {
            var obj = info.template.Create(container);
            // Objects lie in pairs, two to a row. With offsetItems.X at 0.3, even ones sit at 0.3
            // and odd ones at -0.4; objects 6 and 7 share row 3.
            var x = i % 2 == 0 ? offsetItems.X : -ColumnGap - offsetItems.X;
            obj.LocalPosition = new Vector3(x, offsetItems.Y * (i / 2), 0);
            // Holding more than ObjectsPerContainer shows them all and no more.
            obj.Active = i < held;
        }
    }

    private void Realign()
    {
        if (!reposOk)
        {
            return;
        }

        reposOk = false;
        timerRepos = 0;
        ListGroup.Clear();
        // Reversing the stable sort also puts the later of two equal stacks first.
        ListGroup.AddRange(Data.Current.playerInventory.items
            .OrderBy(stack => stack.count)
            .Reverse()
            .Select(stack => new ListGroupItems(stack.type.ToString(), stack.count)));
        for (var i = 0; i < ListGroup.Count; i++)
        {
            Object.Find(ListGroup[i].container)?.SiblingIndex = i;
        }

        for (var k = 0; k < Object.Children.Count; k++)
        {
            // Follows the sibling order set just above, so it must run after it. Child 7 goes to
            // column 1, row 2.
            var (column, row) = Math.DivRem(k, ContainersPerColumn);
            Object.Children[k].LocalPosition = new Vector3(offsetGroup.X * column, 0, offsetGroup.Y * row);
        }
    }
}
