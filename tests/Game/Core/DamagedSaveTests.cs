using Farshore.Content.Scenes;

namespace Farshore.Tests.Game.Core;

/// <summary>A file whose keys do not hold what the game wrote is damage, as much as bytes that are not JSON.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Main = "save.json";
    private const string Backup = "save.backup.json";

    /// <summary>The backup of a file that held seven stars and one uniform: five stars and two.</summary>
    private const string Earlier = """{"save_version":"1","data_base":"{\"stars\":5}","items_collected":{"4":2}}""";

    private readonly ScratchFolder folder = new();

    public static TheoryData<string, string, int, int, SaveNotice> Files => new()
    {
        // A present value of another type: the backup takes the file's place.
        { """{"save_version":[],"data_base":"{\"stars\":7}","items_collected":{"4":1}}""", Earlier, 5, 2, SaveNotice.RestoredFromBackup },
        { """{"save_version":"1","data_base":"{\"stars\":7}","items_collected":{"4":1,"5":"x"}}""", Earlier, 5, 2, SaveNotice.RestoredFromBackup },
        { """{"save_version":"1","data_base":"{\"stars\":null}","items_collected":{"4":1}}""", Earlier, 5, 2, SaveNotice.RestoredFromBackup },

        // Keys without the record, or the record without the version that every save writes beside it.
        { """{"save_version":"1","items_collected":{"4":1}}""", Earlier, 5, 2, SaveNotice.RestoredFromBackup },
        { """{"data_base":"{\"stars\":7}","items_collected":{"4":1}}""", Earlier, 5, 2, SaveNotice.RestoredFromBackup },

        // No whole copy: what reads of the newest goes on, here all but the entry of another type.
        { """{"save_version":"1","data_base":"{\"stars\":7,\"level\":true}","items_collected":{"4":1,"5":{}}}""", """{"data_base":5}""", 7, 1, SaveNotice.KeptWhatCouldBeRead },

        // What the format relies on: an absent key or field means its default; another version resets by rule.
        { """{"save_version":"1","data_base":"{\"stars\":7}"}""", Earlier, 7, 0, SaveNotice.None },
        { """{"save_version":"1","data_base":"{}","items_collected":{"4":1}}""", Earlier, 0, 1, SaveNotice.None },
        { """{"save_version":"0","data_base":"{\"stars\":7}","items_collected":{"4":1}}""", Earlier, 0, 1, SaveNotice.None },
    };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void AValueThatDoesNotReadAsItsTypeSetsTheFileAside(
        string main, string backup, int stars, int uniforms, SaveNotice notice)
    {
        string[] written = [Write(Main, main), Write(Backup, backup)];

        using (var game = Start())
        {
            Assert.Equal((stars, uniforms, notice), (Data.Current.stars, Collected(), Saves.TakeNotice()));
            Saves.RequestCommit();
            game.Step();
        }

        string[] setAside = notice switch
        {
            SaveNotice.RestoredFromBackup => [written[0]],
            SaveNotice.KeptWhatCouldBeRead => written,
            _ => [],
        };
        Assert.Equal(setAside, Directory.GetFiles(folder.Path, "save.damaged-*").Order().Select(File.ReadAllText));

        // What was loaded is what the file now holds, and nothing more is set aside.
        using (Start())
        {
            Assert.Equal((stars, uniforms, SaveNotice.None), (Data.Current.stars, Collected(), Saves.TakeNotice()));
        }
    }

    private static int Collected() =>
        Saves.Load(ItemsSystem.collectedItemsSaveKey, new Dictionary<EItemType, int>()).GetValueOrDefault((EItemType)4);

    private string Write(string name, string saves)
    {
        var text = "{\"saves\":" + saves + ",\"preferences\":{}}";
        File.WriteAllText(Path.Combine(folder.Path, name), text);
        return text;
    }

    private TestHost Start()
    {
        var game = new TestHost(new HostOptions { DataFolder = folder.Path });
        game.Open(scene => scene.AddLastingObjects());
        return game;
    }
}
