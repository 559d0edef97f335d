namespace Farshore.Playtest;

/// <summary>A data folder that is thrown away after use: empty, or a copy of another.</summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(string? original = null)
    {
        if (original is not null)
        {
            Copy(original, Path);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("farshore-").FullName;

    public void CopyTo(string folder) => Copy(Path, Directory.CreateDirectory(folder).FullName);

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, System.IO.Path.Combine(to, System.IO.Path.GetFileName(file)));
        }
    }
}
