using System.Text.Json;
using System.Text.Json.Nodes;
using Farshore.Content.Config;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Voyaging;

namespace Farshore.Tests.Content;

/// <summary>
/// One value of a late save given another type, as a hand edit or a fault on disk would: the game keeps all that the
/// save held, or sets the file aside and loads the backup. It never starts afresh, nor loses part of a ledger.
/// </summary>
public sealed class ChangedSaveTests
{
    private const int Seed = 7741;
    private const int Islands = 11;
    private const int Cases = 36;
    private const string Main = "save.json";
    private const string Backup = "save.backup.json";
    private const float FrameSeconds = 1 / 20f;

    /// <summary>Every start is on the day that the save was made, so that no day counter or deadline moves.</summary>
    private static readonly DateTimeOffset Day = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private static readonly string[] OtherTypes = ["\"x\"", "true", "7", "[]", "{}", "null"];

    /// <summary>The save after eleven islands won by the scripted player.</summary>
    private static readonly Lazy<string> Late = new(() =>
    {
        using var folder = new ScratchFolder();
        using (var session = new Session(Seed, folder.Path, Day) { FrameSeconds = FrameSeconds })
        {
            new Voyage(session, new Pilot(session), TextWriter.Null).Sail(Islands);
        }

        return File.ReadAllText(Path.Combine(folder.Path, Main));
    });

    /// <summary>A value within each key of the save, then more within the record, each given a type of another kind.</summary>
    private static readonly Lazy<Change[]> Changes = new(() =>
    {
        var dice = new Dice(Seed);
        var saves = KeysOf(Late.Value);
        var values = saves.Select(key => Within(key.Value!, [key.Key], key.Key == DataBase.DataKey)).ToList();
        var record = values[saves.Select(key => key.Key).ToList().IndexOf(DataBase.DataKey)];
        var picked = values.Select(dice.Pick).ToList();
        while (picked.Count < Cases)
        {
            picked.Add(dice.Pick(record.Except(picked).ToList()));
        }

        return [.. picked.Select(value => value with { Json = dice.Pick(OtherTypes.Where(value.IsOtherKind).ToList()) })];
    });

    public static TheoryData<int> CaseNumbers => [.. Enumerable.Range(0, Cases)];

    [Fact]
    public void EveryKeyOfALateSaveHasItsType()
    {
        var schema = SavedKeys.Of(Configs.Game);
        Assert.DoesNotContain(KeysOf(Late.Value).Select(key => key.Key), key => !schema.Knows(key));
    }

    [Theory]
    [MemberData(nameof(CaseNumbers))]
    public void AValueOfAnotherTypeKeepsTheSaveOrSetsItAside(int number)
    {
        var change = Changes.Value[number];
        using var folder = new ScratchFolder();
        var changed = change.ApplyTo(Late.Value);
        File.WriteAllText(Path.Combine(folder.Path, Main), changed);
        File.WriteAllText(Path.Combine(folder.Path, Backup), Late.Value);

        StartAndCommitTwice(folder);

        var setAside = Directory.GetFiles(folder.Path, "save.damaged-*").Select(File.ReadAllText);
        Assert.True(setAside.All(text => text == changed), $"{change}: a file other than the changed one was set aside");
        Assert.Equal([], Differences(Backup).Concat(Differences(Main)).Select(key => $"{change}: {key}"));

        IEnumerable<string> Differences(string file)
        {
            var kept = KeysOf(File.ReadAllText(Path.Combine(folder.Path, file)));
            return KeysOf(Late.Value).Where(key => !JsonNode.DeepEquals(Value(key.Key, key.Value), Value(key.Key, kept[key.Key])))
                .Select(key => $"{file} lost what {key.Key} held");
        }
    }

    private static void StartAndCommitTwice(ScratchFolder folder)
    {
        using var session = new Session(Seed, folder.Path, Day) { FrameSeconds = FrameSeconds };
        session.Wait(3);
        for (var commit = 0; commit < 2; commit++)
        {
            Saves.RequestCommit();
            session.Step();
            session.Host.Services.Flush();
        }
    }

    private static JsonObject KeysOf(string file) => JsonNode.Parse(file)!["saves"]!.AsObject();

    /// <summary>A key's value, with the record's text read as the JSON that it is.</summary>
    private static JsonNode? Value(string key, JsonNode? value) =>
        key == DataBase.DataKey && value?.GetValueKind() == JsonValueKind.String ? JsonNode.Parse((string)value!) : value;

    /// <summary>The value at the path and every value within it.</summary>
    private static List<Change> Within(JsonNode value, string[] path, bool isText = false)
    {
        var node = isText ? JsonNode.Parse((string)value!)! : value;
        IEnumerable<(string Step, JsonNode? Child)> children = node switch
        {
            JsonObject fields => fields.Select(field => (field.Key, field.Value)),
            JsonArray items => items.Select((item, index) => ($"{index}", item)),
            _ => [],
        };
        List<Change> found = [new Change(path, value.GetValueKind(), "")];
        foreach (var (step, child) in children.Where(pair => pair.Child is not null))
        {
            found.AddRange(Within(child!, [.. path, step]));
        }

        return found;
    }

    /// <summary>A value, given by its path from the key down, and the JSON of another kind that takes its place.</summary>
    private sealed record Change(string[] Path, JsonValueKind Kind, string Json)
    {
        public bool IsOtherKind(string json) => KindOf(JsonNode.Parse(json)) != KindOf(Kind);

        public string ApplyTo(string file)
        {
            var root = JsonNode.Parse(file)!;
            var saves = root["saves"]!.AsObject();
            var key = Path[0];
            var top = Value(key, saves[key])!;
            var target = Path.Skip(1).Aggregate(top, (node, step) => node is JsonArray list ? list[int.Parse(step)]! : node[step]!);
            var replacement = JsonNode.Parse(Json);
            if (target == top)
            {
                saves[key] = replacement;
            }
            else
            {
                target.ReplaceWith(replacement);
                saves[key] = key == DataBase.DataKey ? top.ToJsonString() : top;
            }

            return root.ToJsonString();
        }

        public override string ToString() => $"{string.Join('/', Path)} = {Json}";

        private static JsonValueKind KindOf(JsonNode? node) => node is null ? JsonValueKind.Null : KindOf(node.GetValueKind());

        private static JsonValueKind KindOf(JsonValueKind kind) => kind == JsonValueKind.False ? JsonValueKind.True : kind;
    }
}
