namespace Farshore.Platform.Storage;

/// <summary>The save file and its backup. Whichever single operation fails, one of them holds a whole state.</summary>
internal sealed class SaveFile(IFolder folder)
{
    private const string Main = "save.json";
    private const string Backup = "save.backup.json";
    private const string Draft = "save.tmp";

    /// <summary>Whether a damaged file has been set aside.</summary>
    public bool FoundDamage { get; private set; }

    private string? Newest => folder.Exists(Main) ? Main : folder.Exists(Backup) ? Backup : null;

    /// <summary>The newest state that can be parsed, or null when there is none.</summary>
    public SaveContents? Read()
    {
        while (Newest is { } name)
        {
            if (SaveContents.Parse(folder.Read(name)) is { } contents)
            {
                return contents;
            }

            SetNewestAside();
        }

        return null;
    }

    public void SetNewestAside()
    {
        if (Newest is { } name)
        {
            string free = Enumerable.Range(1, int.MaxValue).Select(n => $"save.damaged-{n}.json").First(n => !folder.Exists(n));
            folder.Move(name, free);
            FoundDamage = true;
        }
    }

    public void Write(SaveContents contents)
    {
        folder.Write(Draft, contents.ToText());
        if (folder.Exists(Main))
        {
            string previous = Draft + ".previous";
            folder.Write(previous, folder.Read(Main));
            folder.Move(previous, Backup);
        }

        folder.Move(Draft, Main);
    }
}
