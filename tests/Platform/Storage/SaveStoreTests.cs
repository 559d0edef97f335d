/*
 * Checks that saved values survive failing disks, damaged files, deleted folders and restarts.
 * SaveStore keeps values by key, writes them to a main file, and keeps an earlier save as the
 * backup. Most cases save, harm the files or the folder, and open a second store on the same
 * folder, which stands for a restart. Notices tell the player what happened, and reports carry the
 * details. MemoryFolder serves most tests, FailingFolder makes operations fail, and ScratchFolder
 * gives a real directory where bytes or folder locks matter.
 */
namespace Farshore.Tests.Platform.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private const string Main = "save.json";
    private const string Backup = "save.backup.json";

    private readonly MemoryFolder folder = new();
    private readonly ScratchFolder directory = new();

    /// <summary>
    /// "[]" and "{}" are valid JSON and still count as damage, for they are no save.
    /// </summary>
    public static TheoryData<string> DamagedTexts => ["", "{\"saves\":{\"coins\":", "\0\0\0\0\0\0", "not a save", "[]", "{}"];

    public void Dispose() => directory.Dispose();

    /// <summary>The disk saying no, and a fault of the game's own on the writer's thread, which must not pass for success.</summary>
    public static TheoryData<bool, Exception, string> Failures => new()
    {
        { false, new IOException("The disk is full."), "Folder \"Farshore\": the disk is full." },
        { true, new IOException("The disk is full."), "Folder \"Farshore\": the disk is full." },
        { true, new InvalidOperationException("The text could not be made."), SaveStore.GameFault },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailingAnyOneOperationLeavesTheOldStateOrTheNew(bool isFirstSave, Exception fault, string shown)
    {
        // Each round starts on a new disk and lets a later operation of the second save fail: the
        // first, then the second, and so on. The loop ends when the save finishes before the count
        // runs out.
        for (int failAt = 1; ; failAt++)
        {
            var disk = new FailingFolder(fault);
            List<string> reports = [];
            var store = new SaveStore(disk, reports.Add);
            // On a first save there is no old state, so null is set and a restart may find
            // nothing.
            string? old = isFirstSave ? null : "1";
            SaveBoth(store, old);

            disk.OperationsUntilFailure = failAt;
            SaveBoth(store, "2");
            // A count above 0 means that nothing failed. Asking for more than 2 makes sure that at
            // least two operations have had their turn at failing.
            if (disk.OperationsUntilFailure > 0)
            {
                Assert.True(failAt > 2);
                return;
            }

            // The count has passed 0, so the disk works again. The restart must find no damage,
            // even where half a text was left behind.
            SaveStore restarted = Open(disk);
            Assert.Contains(restarted.Get("coins"), new[] { old, "2" });
            // Both keys were set together, so different values would mean a mix of two saves.
            Assert.Equal(restarted.Get("coins"), restarted.Get("stars"));
            Assert.Equal(SaveNotice.None, restarted.TakeNotice());
            Assert.Contains(fault.Message, Assert.Single(reports));
            Assert.Equal((SaveNotice.WriteFailed, shown), (store.TakeNotice(), store.LastFailure));

            // Nothing is set again: the store must still know that "2" is not on the disk.
            store.Flush();
            Assert.Equal("2", Open(disk).Get("coins"));
        }
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWithNoChangeAndThePlayerToldOnceOfTheFailureAndOnceOfTheSave()
    {
        const float Frame = 0.1f;
        var disk = new FailingFolder(new IOException("No space left on device : '/home/captain/Farshore/save.tmp'"));
        List<string> reports = [];
        List<SaveNotice> notices = [];
        var store = new SaveStore(disk, reports.Add);
        store.Set("coins", "1");
        disk.IsBroken = true;

        // Time enough for repeated attempts, all of which fail, yet one notice and one report are
        // allowed.
        RunFor(SaveStore.RetrySeconds * 3);
        // The player's text leaves out the path and starts in lower case after the colon. The
        // report keeps the path, as checked below.
        Assert.Equal("Folder \"Farshore\": no space left on device.", store.LastFailure);
        disk.IsBroken = false;
        // One frame more than the wait, so that the next attempt falls due on the mended disk.
        RunFor(SaveStore.RetrySeconds + Frame);
        Assert.Equal("1", Open(disk).Get("coins"));
        // More quiet time, in which no further notice may come.
        RunFor(SaveStore.RetrySeconds * 2);

        Assert.Equal([SaveNotice.WriteFailed, SaveNotice.SavedAgain], notices.Where(notice => notice != SaveNotice.None));
        Assert.Contains("/home/captain/Farshore/save.tmp", Assert.Single(reports));

        void RunFor(float seconds)
        {
            for (float run = 0; run < seconds; run += Frame)
            {
                store.Commit(Frame);
                // Writes run on another thread. Without the wait, the notice could be taken before
                // the outcome is known.
                store.AwaitWrites();
                notices.Add(store.TakeNotice());
            }
        }
    }

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        SaveTwice();
        folder.Write(Main, damaged);

        SaveStore store = Open(folder);

        // SaveTwice left "1" in the backup, and the "2" of the main file is lost with the damage.
        Assert.Equal("1", store.Get("coins"));
        // Taking a notice clears it, so the second is None.
        Assert.Equal([SaveNotice.RestoredFromBackup, SaveNotice.None], [store.TakeNotice(), store.TakeNotice()]);
        SaveBoth(store, "3");
        Assert.Equal(damaged, folder.Read("save.damaged-1.json"));
        Assert.Equal("3", Open(folder).Get("coins"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BytesThatAreNotTextAreDamageAndNeverReachTheBackup(bool isDamagedWhileRunning)
    {
        string main = Path.Combine(directory.Path, Main);
        using var disk = new DiskFolder(directory.Path);
        SaveStore store = Open(disk);
        SaveBoth(store, "\"Deck_Bullets\"");
        SaveBoth(store, "\"Deck_Rockets\"");
        byte[] damaged = File.ReadAllBytes(main);
        // Lands inside the word, so the quotes and braces around it stay whole and the JSON
        // structure gives no hint of the damage.
        int inTheName = damaged.AsSpan().IndexOf("Rockets"u8) + 3;
        // Neither 0xFF nor 0xC0 can occur in UTF-8.
        damaged[inTheName] = 0xFF;
        damaged[inTheName + 1] = 0xC0;
        File.WriteAllBytes(main, damaged);

        if (isDamagedWhileRunning)
        {
            // The running store has its values in memory and doesn't need the file. It must still
            // look at the main file before making it the backup, or the bad bytes would replace
            // the good "Deck_Bullets".
            SaveBoth(store, "\"Deck_Guns\"");
            Assert.Equal("\"Deck_Guns\"", Open(disk).Get("coins"));
        }
        else
        {
            store = Open(disk);
            Assert.Equal(("\"Deck_Bullets\"", SaveNotice.RestoredFromBackup), (store.Get("coins"), store.TakeNotice()));
            SaveBoth(store, "\"Deck_Guns\"");
        }

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(directory.Path, "save.damaged-1.json")));
        Assert.Contains("Deck_Bullets", File.ReadAllText(Path.Combine(directory.Path, Backup)));
    }

    [Fact]
    public void AFolderDeletedWhileTheGameRunsIsMadeAgain()
    {
        string path = Path.Combine(directory.Path, "data");
        using var disk = new DiskFolder(path);
        SaveStore store = Open(disk);
        SaveBoth(store, "1");

        Directory.Delete(path, recursive: true);
        SaveBoth(store, "2");

        Assert.Equal("2", Open(disk).Get("coins"));
        // The folder made anew must be locked again as well, so a second DiskFolder on it is
        // refused while the first is open.
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => new DiskFolder(path)).Message);
    }

    [Fact]
    public void WithNoGoodBackupANewGameStartsAndBothFilesAreKept()
    {
        folder.Write(Main, "first");
        folder.Write(Backup, "second");

        SaveStore store = Open(folder);
        SaveBoth(store, "1");

        Assert.Equal(SaveNotice.StartedAnew, store.TakeNotice());
        // The main file is set aside first and the backup second, and neither overwrites the
        // other.
        Assert.Equal(["first", "second"], [folder.Read("save.damaged-1.json"), folder.Read("save.damaged-2.json")]);
    }

    [Fact]
    public void TheStartJudgesTheFilesOnceAndGoesOnWithWhatReadsOfTheNewest()
    {
        SaveTwice();
        folder.Write(Main, "not a save");
        // Kept for comparison: this file must later be found whole among those set aside.
        string backup = folder.Read(Backup);
        SaveStore store = Open(folder);

        // The backup took the place of bytes that are not a save, but holds a number where a text belongs.
        store.Admit(new SaveSchema().Main("stars").Holds<int>("stars").Holds<string>("coins"));
        // The stored 1 fits stars as a number but not coins as a text, so coins is dropped. The
        // notice tells of this rather than of the backup.
        Assert.Equal(("1", null, SaveNotice.KeptWhatCouldBeRead), (store.Get("stars"), store.Get("coins"), store.TakeNotice()));
        Assert.Equal(["not a save", backup], [folder.Read("save.damaged-1.json"), folder.Read("save.damaged-2.json")]);

        // A text where the schema wants a number. The start has been judged already, so a second
        // Admit must leave the value alone and give no notice.
        store.Set("stars", "\"many\"");
        store.Admit(new SaveSchema().Holds<int>("stars"));
        Assert.Equal(("\"many\"", SaveNotice.None), (store.Get("stars"), store.TakeNotice()));
    }

    [Fact]
    public void ARecordKeptAsUtf8IsWrittenAsItsTextAndCostsNothingWhileUnchanged()
    {
        var record = new Dictionary<string, string> { ["name"] = "Größe \"🚢\" \\ <&>" };
        var (asText, asUtf8) = (new MemoryFolder(), new MemoryFolder());
        var (textStore, store) = (Open(asText), Open(asUtf8));
        textStore.Set("coins", "1");
        textStore.Set("data", Json.WriteQuoted(record));
        store.Set("coins", "1");
        store.SetUtf8("data", Json.WriteQuotedUtf8(record));
        textStore.Flush();
        store.Flush();
        // The same record, kept as a string in one store and as bytes in the other, must give the
        // same file.
        Assert.Equal(asText.Read(Main), asUtf8.Read(Main));
        Assert.Equal(Json.WriteQuoted(record), Open(asUtf8).Get("data"));

        // With the file gone, a write by the later Commit would show, since it would make the file
        // again.
        asUtf8.Delete(Main);
        // Made before the first reading, so that the count covers SetUtf8 alone.
        ReadOnlySpan<byte> again = Json.WriteQuotedUtf8(record);
        long before = GC.GetAllocatedBytesForCurrentThread();
        store.SetUtf8("data", again);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        store.Commit();
        store.AwaitWrites();
        Assert.Equal((0L, false), (made, asUtf8.Exists(Main)));
    }

    [Fact]
    public void ValuesAndPreferencesSurviveARestart()
    {
        var options = new HostOptions { DataFolder = Path.Combine(directory.Path, "new") };
        var date = new DateTime(2030, 1, 2, 3, 4, 5);
        // Disposing the host ends the first run. The values must be on the disk by then, in a
        // folder that didn't exist before.
        using (new TestHost(options))
        {
            Saves.Save("text", "{\"it’s\":\n1}");
            Saves.Save("dates", new Dictionary<DayOfWeek, DateTime> { [DayOfWeek.Friday] = date });
            Saves.Save("gone", true);
            Saves.Delete("gone");
            Preferences.SetInt("flag", 7);
        }

        using var restarted = new TestHost(options);
        // The text looks like broken JSON and must come back character for character.
        Assert.Equal("{\"it’s\":\n1}", Saves.Load("text", ""));
        Assert.Equal(date, Saves.Load("dates", new Dictionary<DayOfWeek, DateTime>())[DayOfWeek.Friday]);
        // A value that doesn't read as the type asked for gives the fallback.
        Assert.Equal(-1, Saves.Load("text", -1));
        Assert.False(Saves.Has("gone"));
        Assert.Equal(7, Preferences.GetInt("flag"));
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefused()
    {
        string aFile = Path.Combine(directory.Path, "file");
        File.WriteAllText(aFile, "");
        using var first = new DiskFolder(directory.Path);

        Assert.Contains("Another copy", Refusal(directory.Path));
        // A folder can't be made beneath a plain file.
        Assert.Contains("cannot be written", Refusal(Path.Combine(aFile, "data")));

        static string Refusal(string path) =>
            Assert.Throws<DataFolderException>(() => new Host(new HostOptions { DataFolder = path })).Message;
    }

    /// <summary>
    /// Assert.Fail receives the reports, so a store opened here fails the test as soon as it
    /// reports a fault.
    /// </summary>
    private static SaveStore Open(IFolder folder) => new(folder, Assert.Fail);

    /// <summary>
    /// Gives two keys the same value in one flush, so that a torn save shows as a difference
    /// between them.
    /// </summary>
    private static void SaveBoth(SaveStore store, string? value)
    {
        store.Set("coins", value);
        store.Set("stars", value);
        store.Flush();
    }

    /// <summary>
    /// Leaves "2" in the main file and "1" in the backup.
    /// </summary>
    private void SaveTwice()
    {
        SaveStore store = Open(folder);
        SaveBoth(store, "1");
        SaveBoth(store, "2");
    }

    /// <summary>Fails one chosen operation, or all while it is broken. A write that fails leaves half its text behind.</summary>
    private sealed class FailingFolder(Exception fault) : IFolder
    {
        private readonly MemoryFolder files = new();

        public string Name => "Farshore";

        public int OperationsUntilFailure { get; set; }

        public bool IsBroken { get; set; }

        /// <summary>
        /// Each use counts as one operation. Set to 3, the count lets two pass and throws on the
        /// third; after that it is negative and no longer stops anything. It starts at 0, so a new
        /// folder works until a count is set.
        /// </summary>
        private MemoryFolder Files => --OperationsUntilFailure == 0 || IsBroken ? throw fault : files;

        public bool Exists(string name) => Files.Exists(name);

        public string Read(string name) => Files.Read(name);

        public void Write(string name, string text)
        {
            // Goes straight to the files and isn't counted. The counted write below then either
            // replaces the half with the whole text or throws and leaves it.
            files.Write(name, text[..(text.Length / 2)]);
            Files.Write(name, text);
        }

        public void Append(string name, string text) => Files.Append(name, text);

        public long SizeOf(string name) => Files.SizeOf(name);

        public void Move(string from, string to) => Files.Move(from, to);

        public void Delete(string name) => Files.Delete(name);
    }
}
