namespace Farshore.Game.Base.Places;

/// <summary>Counting in the stocks and loads of the base, which are plain lists of stacks without reservations.</summary>
public static class Stacks
{
    public static int Total(List<Item> stacks)
    {
        int total = 0;
        foreach (var stack in stacks)
        {
            total += stack.count;
        }

        return total;
    }

    public static Item? Find(List<Item> stacks, ItemType type)
    {
        foreach (var stack in stacks)
        {
            if (stack.type == type)
            {
                return stack;
            }
        }

        return null;
    }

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

    public static void Add(List<Item> stacks, ItemType type, int count)
    {
        if (Find(stacks, type) is not { } stack)
        {
            stack = new Item { type = type };
            stacks.Add(stack);
        }

        stack.count += count;
    }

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
