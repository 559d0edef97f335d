/*
 * Wins one island to get a real save, rewrites its JSON, and checks that a new session starts from
 * the result and wins an island again. Each theory hands PlayChanged a change to the "saves"
 * object; RewriteAll walks both that object and the main record, which is JSON held in a string
 * inside it. The played save is made once and shared as text, so each case parses and spoils its
 * own copy. A change that counts as damage must also leave the changed file set aside word for
 * word, and any other change must leave no such file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;
using Farshore.Playtest.Voyaging;

namespace Farshore.Tests.Content;

/// <summary>A well-formed save whose values no play could have written still starts, and its next island can be won.</summary>
public sealed class StrangeSaveTests
{
    private const string SaveFile = "save.json";
    private const int Unknown = 7777;

    /// <summary>
    /// Fields whose numbers stand for enum values. IsCount refuses them, so the damages that rely
    /// on it pass them by, and a new enum field has to be added here to be treated the same way.
    /// </summary>
    private static readonly string[] EnumFields = ["type", "Type", "Key", "Category", "seen_enemies"];

    /// <summary>The save of a seasoned player, with a record for nearly everything on deck and in the base.</summary>
    private static readonly Lazy<string> Played = new(() =>
    {
        using var folder = new ScratchFolder();
        WinIsland(folder, data => data.PastTheTutorial().AtRank(10).IsBaseButton = true);
        // WinIsland has disposed its session by now, and the text is read before the scratch
        // folder is disposed in its turn.
        return File.ReadAllText(Path.Combine(folder.Path, SaveFile));
    });

    /// <summary>Each gives what takes the place of a field's value, or the value itself to leave it.</summary>
    private static readonly Dictionary<string, Func<string, JsonNode, JsonNode?>> Damages = new()
    {
        ["negative numbers"] = (field, value) => IsCount(field, value) ? -7 : value,
        ["numbers past their tables"] = (field, value) => IsCount(field, value) ? 99 : value,
        ["the largest numbers"] = (field, value) => IsCount(field, value) ? int.MaxValue : value,
        ["a ship beyond the rank"] = (field, value) => field is "level" or "stars" ? 0 : value,
        ["unknown enum values"] = (field, value) => IsNumber(value) && EnumFields.Contains(field) ? Unknown : value,
        ["unknown kinds as keys"] = (field, value) => value is JsonObject map && map.Any(entry => int.TryParse(entry.Key, out _))
            ? new JsonObject { [$"{Unknown}"] = map.First().Value?.DeepClone() }
            : value,
        ["unknown names"] = (field, value) => field switch
        {
            "tutorialStep" => "noSuchStep",
            "ChallengeSave" or "tutorialUpgrade" => new JsonArray("noSuchTask"),
            _ => value,
        },
        ["the last date"] = (field, value) => field == "Time" ? DateTime.MaxValue : value,
        ["the first date"] = (field, value) => field == "Time" ? DateTime.MinValue : value,
    };

    /// <summary>Values that the game never writes, so that the file is damage; without a backup, what reads is played.</summary>
    private static readonly Dictionary<string, Func<string, JsonNode, JsonNode?>> Unreadable = new()
    {
        ["null lists"] = (field, value) => value is JsonArray ? null : value,
        ["null inner lists"] = (field, value) => field is "items" or "levels" or "inventoryStorage" ? null : value,
    };

    /// <summary>
    /// Only the names become theory data; the test looks its function up by name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> UnreadableNames => [.. Unreadable.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ValuesOutOfRangeStartAndPlay(string damage) => PlayChanged(saves => RewriteAll(saves, Damages[damage]));

    [Theory]
    [MemberData(nameof(UnreadableNames))]
    public void NullsAreDamageAndWhatReadsStartsAndPlays(string damage) =>
        PlayChanged(saves => RewriteAll(saves, Unreadable[damage]), isDamage: true);

    [Theory]
    [InlineData("\"text\"")]
    [InlineData("-1")]
    [InlineData("[{}]")]
    [InlineData("{}")]
    public void WrongTypesInTheOtherKeysAreDamageAndWhatReadsStartsAndPlays(string json) => PlayChanged(
        saves =>
        {
            // The keys are copied to a list first, because the loop assigns to the object that
            // they come from.
            foreach (var key in saves.Select(entry => entry.Key).Except([DataBase.DataKey, DataBase.VersionKey]).ToList())
            {
                // Parsed anew for each key, since a JsonNode can have only one parent.
                saves[key] = JsonNode.Parse(json);
            }
        },
        isDamage: true);

    private static void RewriteAll(JsonObject saves, Func<string, JsonNode, JsonNode?> damage)
    {
        // The main record is parsed out of its string, damaged as a tree of its own, and put back
        // last, after the pass over the other keys.
        var record = JsonNode.Parse((string)saves[DataBase.DataKey]!)!;
        Rewrite(record, "", damage);
        Rewrite(saves, "", damage);
        saves[DataBase.DataKey] = record.ToJsonString();
    }

    private static bool IsNumber(JsonNode value) => value.GetValueKind() == JsonValueKind.Number;

    private static bool IsCount(string field, JsonNode value) => IsNumber(value) && !EnumFields.Contains(field);

    private static void Rewrite(JsonNode parent, string parentField, Func<string, JsonNode, JsonNode?> damage)
    {
        // Nulls drop out through OfType, so a damage function is not called for them. The list is
        // a copy, which lets ReplaceWith change the parent during the loop.
        var children = parent is JsonObject fields ? fields.Select(entry => entry.Value) : parent as JsonArray ?? [];
        foreach (var child in children.OfType<JsonNode>().ToList())
        {
            // An element of an array goes by the name of the field that holds the array, however
            // deep the arrays nest, so a number inside "seen_enemies" is still judged as an enum
            // value.
            var field = parent is JsonObject ? child.GetPropertyName() : parentField;
            var replacement = damage(field, child);
            // Getting the same node back means that it is left alone, and only then are its
            // children visited. With "negative numbers", {"a":[3,4]} keeps its array, whose two
            // elements then become -7 each. A replacement is not entered, so it is not damaged
            // again.
            if (replacement == child)
            {
                Rewrite(child, field, damage);
            }
            else
            {
                child.ReplaceWith(replacement);
            }
        }
    }

    private static void PlayChanged(Action<JsonObject> change, bool isDamage = false)
    {
        using var folder = new ScratchFolder();
        var file = JsonNode.Parse(Played.Value)!;
        change(file["saves"]!.AsObject());
        var changed = file.ToJsonString();
        File.WriteAllText(Path.Combine(folder.Path, SaveFile), changed);

        WinIsland(folder);

        var setAside = Directory.GetFiles(folder.Path, "save.damaged*").Select(File.ReadAllText);
        Assert.Equal(isDamage ? [changed] : [], setAside);
    }

    private static void WinIsland(ScratchFolder folder, Action<Data>? prepare = null)
    {
        // Seed and frame length are the same for each session, so the cases differ only in their
        // save. The session lasts until the island is won, and prepare changes its data before the
        // voyage begins.
        using var session = new Session(seed: 1, folder.Path) { FrameSeconds = 1 / 20f };
        prepare?.Invoke(Data.Current);
        new Voyage(session, new Pilot(session), TextWriter.Null).WinIsland();
    }
}
