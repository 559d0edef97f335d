namespace Farshore.Game.Core.Utilities;

/// <summary>Short lists that serve as maps. With a static key selector a lookup allocates nothing.</summary>
public static class KeyedLists
{
    public static T? FindBy<T, TKey>(this List<T> list, TKey key, Func<T, TKey> keyOf)
        where T : class
    {
        foreach (var entry in list)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(entry), key))
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Adds an entry and answers it.</summary>
    public static T Appended<T>(this List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }
}
