using System.Text;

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
            if (WholeText(name) is { } text)
            {
                return SaveContents.Parse(text);
            }

            SetNewestAside();
        }

        return null;
    }

    public void SetNewestAside()
    {
        if (Newest is { } name)
        {
            SetAside(name);
        }
    }

    /// <summary>Replaces the file, whose last whole state becomes the backup. A damaged one is set aside instead.</summary>
    public void Write(SaveContents contents)
    {
        folder.Write(Draft, contents.ToText());
        if (folder.Exists(Main))
        {
            if (WholeText(Main) is { } text)
            {
                string previous = Draft + ".previous";
                folder.Write(previous, text);
                folder.Move(previous, Backup);
            }
            else
            {
                SetAside(Main);
            }
        }

        folder.Move(Draft, Main);
    }

    private void SetAside(string name)
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(n => $"save.damaged-{n}.json").First(n => !folder.Exists(n));
        folder.Move(name, free);
        FoundDamage = true;
    }

    /// <summary>The text of a file that holds a whole state, or null when it is damaged.</summary>
    private string? WholeText(string name)
    {
        try
        {
            string text = folder.Read(name);
            return SaveContents.Parse(text) is null ? null : text;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
