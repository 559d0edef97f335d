namespace Farshore.Platform.Storage;

/// <summary>The running game's saved values by key: numbers, texts, dates, collections and records with public fields.</summary>
public static class Saves
{
    private static SaveStore Store => Host.Current.Services.Saves;

    /// <summary>
    /// Asked at the end of each frame in which a key has changed, just before the keys are committed: it may store more,
    /// or answer false to keep them back for a later frame. See <see cref="SaveStore.Committing"/>.
    /// </summary>
    public static Func<bool>? Committing
    {
        get => Store.Committing;
        set => Store.Committing = value;
    }

    /// <summary>Has the end of this frame commit the keys, and ask <see cref="Committing"/>, though no key has changed.</summary>
    public static void RequestCommit() => Store.RequestCommit();

    /// <summary>Judges the save by what its keys must hold, before anything reads it. See <see cref="SaveStore.Admit"/>.</summary>
    public static void Admit(SaveSchema schema) => Store.Admit(schema);

    public static bool Has(string key) => Store.Get(key) is not null;

    /// <summary>
    /// A fresh copy of the stored value, or the fallback when there is none. Once the save is admitted, a key that its
    /// schema knows always reads as its type; the fallback stands in for another type only for a value set since.
    /// </summary>
    public static T Load<T>(string key, T fallback) => Store.Get(key) is { } json && Json.TryRead(json, out T? value)
        ? value
        : fallback;

    public static void Save<T>(string key, T value) => Store.SetUtf8(key, Json.WriteUtf8(value));

    /// <summary>Stores a record as a string that holds its JSON, as <c>Save(key, Json.Write(record))</c> would.</summary>
    public static void SaveQuoted<T>(string key, T record) => Store.SetUtf8(key, Json.WriteQuotedUtf8(record));

    public static void Delete(string key) => Store.Set(key, null);

    /// <summary>What the player has not yet been told about the save. Each notice is handed out once.</summary>
    public static SaveNotice TakeNotice() => Store.TakeNotice();

    /// <summary>Has the player told of something about the save that only the game can see, such as a mended record.</summary>
    public static void Tell(SaveNotice notice) => Store.Tell(notice);

    /// <summary>What went wrong in the last write that failed, the folder and the reason, for a notice of a failed write.</summary>
    public static string? LastFailure => Store.LastFailure;
}
