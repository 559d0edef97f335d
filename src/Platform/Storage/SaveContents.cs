/*
 * Converts a save between its JSON text and two dictionaries in memory. Parse reads back what
 * ToText writes, and its null tells SaveFile and its callers that a file is damaged. SaveStore
 * changes one instance and hands a Snapshot to its writing task.
 */
using System.Text;
using System.Text.Json;

namespace Farshore.Platform.Storage;

/// <summary>All that the save file holds: a JSON value for each key, and the preferences.</summary>
internal sealed record SaveContents(Dictionary<string, SavedText> Values, Dictionary<string, int> Preferences)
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
                // The raw text is a copy, so it outlives the disposed document. A repeated key
                // keeps its last value.
                contents.Values[entry.Name] = entry.Value.GetRawText();
            }

            if (document.RootElement.TryGetProperty("preferences", out JsonElement preferences))
            {
                foreach (JsonProperty entry in preferences.EnumerateObject())
                {
                    // A fraction or a number beyond int raises FormatException, so one bad
                    // preference makes the whole file damaged.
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

    public SaveContents Snapshot() => new(new Dictionary<string, SavedText>(Values), new Dictionary<string, int>(Preferences));

    public string ToText()
    {
        var text = new StringBuilder("{\"saves\":{\n");
        var separator = "";
        foreach ((string key, SavedText value) in Values)
        {
            text.Append(separator).Append(Json.Write(key)).Append(':');
            // Goes in unescaped and unchecked: a value that is not valid JSON would make the
            // written file unparsable.
            value.AppendTo(text);
            separator = ",\n";
        }

        return text.Append($"\n}},\n\"preferences\":{Json.Write(Preferences)}}}\n").ToString();
    }
}
