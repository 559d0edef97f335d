namespace Farshore.Platform.Storage;

/// <summary>
/// What a save must hold to be whole: the type that each known key reads as, and the keys without which the others
/// mean nothing. A key that is absent means its default; one that is not known is kept as it is.
/// </summary>
public sealed class SaveSchema
{
    private readonly Dictionary<string, Reading> readings = [];
    private readonly List<string> required = [];
    private string? main;

    /// <summary>A key whose value, when present, reads as a record of the type.</summary>
    public SaveSchema Holds<T>(string key) => Holds(key, json => Json.TryRead(json, out T? _), Json.Salvage<T>);

    /// <summary>A key whose value, when present, must pass the test; otherwise the salvage gives what can be read of it.</summary>
    public SaveSchema Holds(string key, Func<string, bool> reads, Func<string, string?> salvage)
    {
        readings[key] = new(reads, salvage);
        return this;
    }

    /// <summary>A key that a save which holds any key at all must hold too.</summary>
    public SaveSchema Requires(string key)
    {
        required.Add(key);
        return this;
    }

    /// <summary>The key of the main record: required as well, and a salvage without it is a new game.</summary>
    public SaveSchema Main(string key)
    {
        main = key;
        return Requires(key);
    }

    public bool Knows(string key) => readings.ContainsKey(key);

    internal bool IsWhole(SaveContents contents) =>
        (contents.Values.Count == 0 || required.All(contents.Values.ContainsKey))
        && contents.Values.All(entry => Reads(entry.Key, entry.Value.Text));

    /// <summary>The contents without the values that do not read, or with what can be read of them.</summary>
    internal SaveContents Salvage(SaveContents damaged)
    {
        SaveContents kept = damaged.Snapshot();
        foreach ((string key, SavedText value) in damaged.Values.Where(entry => !Reads(entry.Key, entry.Value.Text)))
        {
            if (readings[key].Salvage(value.Text) is { } left)
            {
                kept.Values[key] = left;
            }
            else
            {
                kept.Values.Remove(key);
            }
        }

        return kept;
    }

    internal bool HasMain(SaveContents contents) => main is null || contents.Values.ContainsKey(main);

    private bool Reads(string key, string value) => !readings.TryGetValue(key, out Reading? reading) || reading.Reads(value);

    /// <summary>How one key's value is read, and salvaged.</summary>
    private sealed record Reading(Func<string, bool> Reads, Func<string, string?> Salvage);
}
