namespace Farshore.Game.Core.Items;

/// <summary>Counting in plain lists of stacks, such as stocks and loads. Reservations are left to the inventory.</summary>
public static class Stacks
{
    public static int Total(List<Item> stacks)
    {
        var total = 0;
        foreach (var stack in stacks)
        {
            total += stack.count;
        }

        return total;
    }

    public static Item? Find(List<Item> stacks, ItemType type) => stacks.FindBy(type, static stack => stack.type);

    public static Item FindOrAdd(List<Item> stacks, ItemType type) =>
        Find(stacks, type) ?? stacks.Appended(new() { type = type });

    /// <summary>The first stack that holds at least <paramref name="count"/>.</summary>
    public static Item? FirstWith(List<Item> stacks, int count)
    {
        foreach (var stack in stacks)
        {
            if (stack.count >= count)
            {
                return stack;
            }
        }

        return null;
    }

    public static void Add(List<Item> stacks, ItemType type, int count) => FindOrAdd(stacks, type).count += count;

    /// <summary>Takes all of <paramref name="count"/> or nothing. An emptied stack leaves the list.</summary>
    public static bool TryTake(List<Item> stacks, ItemType type, int count)
    {
        if (Find(stacks, type) is not { } stack || stack.count < count)
        {
            return false;
        }

        stack.count -= count;
        if (stack.count <= 0)
        {
            stacks.Remove(stack);
        }

        return true;
    }

    /// <summary>A counter's text: the count, then a smaller, faded limit.</summary>
    public static string CounterText(int count, int limit) => $"{count}<size=70%><alpha=#50>/{limit}";
}
