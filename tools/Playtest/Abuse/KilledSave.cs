using System.Text.Json;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Abuse;

/// <summary>
/// What a kill leaves of a save: its files as the commits that had reached the disk wrote them, and nothing of what the
/// scene's end would have written.
/// </summary>
public sealed class KilledSave
{
    private const string Files = "save*";
    private const string MainFile = "save.json";

    private readonly Dictionary<string, byte[]> files;

    private KilledSave(Dictionary<string, byte[]> files) => this.files = files;

    /// <summary>The record of the last commit, which the next start must load as it was.</summary>
    public Data? Record => files.TryGetValue(MainFile, out var text) && ReadRecord(text) is { } json
        && Json.TryRead(json, out Data? record) ? record : null;

    /// <summary>Takes the files of a game that is about to be killed; the game may then end as it likes.</summary>
    public static KilledSave Take(Session session, string folder)
    {
        session.Host.Services.Saves.AwaitWrites();
        return new(Directory.GetFiles(folder, Files).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
    }

    /// <summary>Puts back the files as the kill left them, over whatever the game's end wrote.</summary>
    public void Restore(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, Files))
        {
            File.Delete(file);
        }

        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    private static string? ReadRecord(byte[] text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.GetProperty("saves").TryGetProperty(DataBase.DataKey, out var record)
            ? record.GetString()
            : null;
    }
}
