namespace Farshore.Platform.Storage;

/// <summary>What the player should be told about the save.</summary>
public enum SaveNotice
{
    None,
    RestoredFromBackup,
    StartedAnew,
    KeptWhatCouldBeRead,
    WriteFailed,

    /// <summary>A write succeeded after one had failed.</summary>
    SavedAgain,

    /// <summary>The loaded record held values that no play writes, and the game mended them.</summary>
    Repaired,
}

/// <summary>The saved keys of one game. All that changed in a frame is written together, on another thread.</summary>
public sealed class SaveStore
{
    /// <summary>What the player is told of a write that a fault of the game's own stopped; the log has the rest.</summary>
    public const string GameFault = "An error in the game stopped the save.";

    /// <summary>How long after a failed write the store tries again, though nothing has changed.</summary>
    public const float RetrySeconds = 4;

    private readonly IFolder folder;
    private readonly SaveFile file;
    private readonly Action<string> reportFailure;
    private SaveContents contents = SaveContents.Empty;
    private SaveContents? waiting;
    private Task writing = Task.CompletedTask;
    private Exception? failure;
    private SaveNotice notice;
    private bool hasChanged;
    private bool isAbandoned;
    private bool isAdmitted;
    private volatile bool lastWriteFailed;
    private volatile bool savedAgain;

    // The frame's side of a failure: whether the player has been told of one that still holds, and the next try.
    private bool isFailing;
    private float retryIn;

    /// <exception cref="DataFolderException">The file is there but cannot be read or set aside.</exception>
    public SaveStore(IFolder folder, Action<string> reportFailure)
    {
        this.folder = folder;
        file = new SaveFile(folder);
        this.reportFailure = reportFailure;
        Load(distrustNewest: false);
    }

    public string? Get(string key) => contents.Values.TryGetValue(key, out SavedText value) ? value.Text : null;

    /// <summary>
    /// Writes nothing more: what the game changes from now on, and what it changed since the last commit, stays in
    /// memory. A write already under way still finishes, so the file holds the last commit whole.
    /// </summary>
    public void Abandon() => isAbandoned = true;

    /// <summary>Stores a JSON value under a key, or removes the key for null.</summary>
    public void Set(string key, string? json)
    {
        hasChanged |= contents.Values.TryGetValue(key, out SavedText old) ? !old.Is(json) : json is not null;
        if (json is null)
        {
            contents.Values.Remove(key);
        }
        else
        {
            contents.Values[key] = json;
        }
    }

    /// <summary>
    /// Stores a JSON value given as UTF-8, which the store keeps as it is: a large record stored every few seconds then
    /// costs half its text, and nothing when it has not changed.
    /// </summary>
    public void SetUtf8(string key, ReadOnlySpan<byte> json)
    {
        if (!contents.Values.TryGetValue(key, out SavedText old) || !old.Is(json))
        {
            hasChanged = true;
            contents.Values[key] = new SavedText(json);
        }
    }

    public int? GetPreference(string key) => contents.Preferences.TryGetValue(key, out int value) ? value : null;

    public Dictionary<string, int> EditPreferences()
    {
        hasChanged = true;
        return contents.Preferences;
    }

    /// <summary>
    /// Asked in each commit that has something to write, before it is taken. Whoever keeps a record in memory stores it
    /// along, so that what the next start reads together is written together; or answers false while that record is
    /// not whole, and the commit waits for a later frame. A flush does not wait.
    /// </summary>
    public Func<bool>? Committing { get; set; }

    /// <summary>What went wrong in the last write that failed, as the player is told it: the folder and the reason.</summary>
    public string? LastFailure { get; private set; }

    public SaveNotice TakeNotice() => Interlocked.Exchange(ref notice, SaveNotice.None);

    /// <summary>
    /// Has the player told of something about the save that the store itself cannot see, unless he is still to be told of
    /// something that the store saw, such as a damaged file, which matters more.
    /// </summary>
    public void Tell(SaveNotice news) => Interlocked.CompareExchange(ref notice, news, SaveNotice.None);

    /// <summary>
    /// Judges the loaded save, before anything reads it, by what its keys must hold. A file that falls short is damage as
    /// much as one that is not JSON: it is set aside and the backup judged in its place. When no whole file is left, the
    /// game goes on with what can be read of the newest, and the damaged files stay aside. Only the first call judges.
    /// </summary>
    public void Admit(SaveSchema schema)
    {
        if (isAdmitted)
        {
            return;
        }

        isAdmitted = true;
        SaveContents? newestDamaged = null;
        while (!schema.IsWhole(contents))
        {
            newestDamaged ??= contents;
            writing.Wait();
            Load(distrustNewest: true);
        }

        if (newestDamaged is not null && contents.Values.Count == 0)
        {
            contents = schema.Salvage(newestDamaged);
            notice = schema.HasMain(contents) ? SaveNotice.KeptWhatCouldBeRead : SaveNotice.StartedAnew;
            hasChanged = true;
        }
    }

    /// <summary>Has the next commit take place, and ask <see cref="Committing"/>, though no key has changed.</summary>
    public void RequestCommit() => hasChanged = true;

    /// <summary>
    /// Starts writing what has changed, and what a failed write left unwritten once it is due to be tried again. Called
    /// once a frame with the real time since the last; it never waits for the disk.
    /// </summary>
    public void Commit(float elapsedSeconds = 0)
    {
        if (isFailing && (retryIn -= elapsedSeconds) <= 0)
        {
            retryIn = RetrySeconds;
            hasChanged = true;
        }

        Commit(canWait: true);
    }

    /// <summary>Waits for the commits already started, and starts none.</summary>
    public void AwaitWrites() => writing.Wait();

    /// <summary>Writes all that is unwritten, and waits for it.</summary>
    public void Flush()
    {
        writing.Wait();
        hasChanged |= lastWriteFailed;
        Commit(canWait: false);
        writing.Wait();
        ReportFailure();
    }

    private void Commit(bool canWait)
    {
        ReportFailure();
        // An abandoned store writes nothing more and asks nobody: the world that would answer may be half changed.
        if (!hasChanged || isAbandoned)
        {
            return;
        }

        // A flush writes what there is, whatever the answer.
        if (Committing?.Invoke() == false && canWait)
        {
            return;
        }

        StartWriting();
    }

    private void Load(bool distrustNewest)
    {
        try
        {
            if (distrustNewest)
            {
                file.SetNewestAside();
            }

            SaveContents? found = file.Read();
            contents = found ?? SaveContents.Empty;
            if (file.FoundDamage)
            {
                notice = found is null ? SaveNotice.StartedAnew : SaveNotice.RestoredFromBackup;
            }
        }
        catch (Exception error) when (DiskFolder.IsFailure(error))
        {
            throw new DataFolderException($"The saved game cannot be read: {error.Message}", error);
        }
    }

    private void StartWriting()
    {
        hasChanged = false;

        // On a slow disk, a newer state takes the place of one that is still waiting its turn.
        if (Interlocked.Exchange(ref waiting, contents.Snapshot()) is null)
        {
            writing = writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
        }
    }

    private void WriteWaiting()
    {
        try
        {
            file.Write(Interlocked.Exchange(ref waiting, null)!);
            savedAgain |= lastWriteFailed;
            lastWriteFailed = false;
        }
        catch (Exception error)
        {
            // Whatever stopped it, even a fault of the game's own in making the text, the save did not happen, and the
            // player is told so. The writer's thread has no one above it to catch an error.
            lastWriteFailed = true;
            savedAgain = false;
            Volatile.Write(ref failure, error);
        }
    }

    /// <summary>
    /// Tells the player of a failed write, and of the first that succeeds after it. The tries in between that fail for
    /// the same reason are told once.
    /// </summary>
    private void ReportFailure()
    {
        if (Interlocked.Exchange(ref failure, null) is { } error)
        {
            bool isDisk = DiskFolder.IsFailure(error);
            string shown = isDisk ? $"Folder \"{folder.Name}\": {FolderFailure.Reason(error)}." : GameFault;
            if (!isFailing || shown != LastFailure)
            {
                notice = SaveNotice.WriteFailed;
                LastFailure = shown;
                reportFailure($"The game could not be saved: {(isDisk ? error.Message : error)}");
            }

            isFailing = true;
            retryIn = RetrySeconds;
        }
        else if (isFailing && savedAgain)
        {
            savedAgain = false;
            isFailing = false;
            notice = SaveNotice.SavedAgain;
        }
    }
}
