using System.Text.Json;

namespace Farshore.Platform.Storage;

/// <summary>All that the save file holds: a JSON value for each key, and the preferences.</summary>
internal sealed record SaveContents(Dictionary<string, string> Values, Dictionary<string, int> Preferences)
{
    public static SaveContents Empty => new([], []);

    /// <summary>The contents of a file's text, or null when it is damaged.</summary>
    public static SaveContents? Parse(string text)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            SaveContents contents = Empty;
            foreach (JsonProperty entry in document.RootElement.GetProperty("saves").EnumerateObject())
            {
                contents.Values[entry.Name] = entry.Value.GetRawText();
            }

            if (document.RootElement.TryGetProperty("preferences", out JsonElement preferences))
            {
                foreach (JsonProperty entry in preferences.EnumerateObject())
                {
                    contents.Preferences[entry.Name] = entry.Value.GetInt32();
                }
            }

            return contents;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException)
        {
            return null;
        }
    }

    public SaveContents Snapshot() => new(new Dictionary<string, string>(Values), new Dictionary<string, int>(Preferences));

    public string ToText()
    {
        string saves = string.Join(",\n", Values.Select(entry => $"{Json.Write(entry.Key)}:{entry.Value}"));
        return $"{{\"saves\":{{\n{saves}\n}},\n\"preferences\":{Json.Write(Preferences)}}}\n";
    }
}
