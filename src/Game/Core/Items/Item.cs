namespace Farshore.Game.Core.Items;

/// <summary>A stack of one kind of goods: <c>count</c> has arrived, <c>realCount</c> includes what is still in flight.</summary>
public sealed class Item
{
    public ItemType type;
    public int count;
    public int realCount;
    public ItemEvent itemEvent;

    public Item() => itemEvent = new ItemEvent();

    /// <summary>A copy that shares the source's listeners.</summary>
    public Item(Item source) =>
        (type, count, realCount, itemEvent) = (source.type, source.count, source.realCount, source.itemEvent);
}
