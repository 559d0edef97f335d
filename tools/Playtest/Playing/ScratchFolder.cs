namespace Farshore.Playtest.Playing;

/// <summary>A data folder that is thrown away after use: empty, or a copy of another.</summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(string? original = null)
    {
        foreach (var file in original is null ? [] : Directory.GetFiles(original))
        {
            File.Copy(file, System.IO.Path.Combine(Path, System.IO.Path.GetFileName(file)));
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("farshore-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
