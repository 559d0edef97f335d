using System.Text;

namespace Farshore.Platform.Storage;

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The player's data folder, locked against a second copy of the game for as long as it is open.</summary>
public sealed class DiskFolder : IFolder, IDisposable
{
    private const string LockName = "lock";
    private const string ProbeName = "probe.tmp";

    /// <summary>Bytes that are not UTF-8 are damage, not text to be patched up.</summary>
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string path;
    private readonly Lock locking = new();
    private FileStream heldLock;
    private bool isLocked = true;

    /// <exception cref="DataFolderException">The folder cannot be written, or is in use.</exception>
    public DiskFolder(string path)
    {
        this.path = path;
        try
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(PathOf(ProbeName), ProbeName);
            Delete(ProbeName);
        }
        catch (Exception error) when (IsFailure(error) || error is ArgumentException)
        {
            var reason = (error is ArgumentException ? null : FileInTheWay(path)) ?? FolderFailure.Reason(error);
            throw new DataFolderException($"The data folder \"{path}\" cannot be written: {reason}.", error);
        }

        try
        {
            heldLock = TakeLock();
        }
        catch (Exception error) when (IsFailure(error))
        {
            throw new DataFolderException($"Another copy of the game is using the data folder \"{path}\".", error);
        }
    }

    public string Name => Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)));

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name) => File.ReadAllText(PathOf(name), StrictText);

    /// <remarks>A folder that was deleted while the game ran is made again.</remarks>
    public void Write(string name, string text)
    {
        KeepFolder();
        using FileStream file = File.Create(PathOf(name));
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, string text) => Append(name, text.AsSpan());

    public void Append(string name, ReadOnlySpan<char> text)
    {
        KeepFolder();
        File.AppendAllText(PathOf(name), text);
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose()
    {
        lock (locking)
        {
            heldLock.Dispose();
        }
    }

    /// <summary>
    /// Makes a folder that was deleted while the game ran again, and locks it again, since its lock went with it:
    /// a second copy started on the new folder is then refused as it would be on the old.
    /// </summary>
    /// <exception cref="IOException">Another copy took the new folder first; this one writes nothing there until it lets go.</exception>
    private void KeepFolder()
    {
        lock (locking)
        {
            if (isLocked && File.Exists(PathOf(LockName)))
            {
                return;
            }

            try
            {
                Directory.CreateDirectory(path);
            }
            catch (IOException error) when (FileInTheWay(path) is { } reason)
            {
                // Quoted as the system quotes a path, which the player's notice leaves out and the log keeps.
                throw new IOException($"{reason} : '{Path.GetFullPath(path)}'", error);
            }

            heldLock.Dispose();
            isLocked = false;
            try
            {
                heldLock = TakeLock();
                isLocked = true;
            }
            catch (IOException error)
            {
                throw new IOException("Another copy of the game is using the folder.", error);
            }
        }
    }

    /// <summary>Says which file stands where the folder or one of its parents should be, if one does.</summary>
    private static string? FileInTheWay(string path)
    {
        var folder = Path.GetFullPath(path);
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
            {
                return $"{(place == folder ? "it" : $"\"{place}\"")} is a file, not a folder";
            }
        }

        return null;
    }

    private FileStream TakeLock() => new(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private string PathOf(string name) => Path.Combine(path, name);
}
