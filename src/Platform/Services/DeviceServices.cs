namespace Farshore.Platform.Services;

/// <summary>What one running game has of the machine: its data folder, its save, and stand-ins for a phone's services.</summary>
public sealed class DeviceServices : IDisposable
{
    private readonly Action<LogLevel, string>? log;
    private Task chores = Task.CompletedTask;
    private EventLog? events;

    /// <exception cref="DataFolderException">The folder or the save in it cannot be used.</exception>
    internal DeviceServices(HostOptions options)
    {
        log = options.Log;
        Folder = options.DataFolder is null ? new MemoryFolder() : new DiskFolder(options.DataFolder);
        try
        {
            Saves = new SaveStore(Folder, text => options.Log?.Invoke(LogLevel.Error, text));
        }
        catch (DataFolderException)
        {
            (Folder as IDisposable)?.Dispose();
            throw;
        }
    }

    public IFolder Folder { get; }

    public SaveStore Saves { get; }

    internal EventLog Events => events ??= new EventLog(this);

    /// <summary>Shows a web page. The program that has a desktop sets it.</summary>
    public Action<Uri>? OpenPage { get; set; }

    internal bool HapticsEnabled { get; set; } = true;

    internal Action? PrivacyFormRequested { get; set; }

    internal Dictionary<string, NotificationChannel> Channels { get; } = [];

    /// <summary>Waits until everything has reached the folder.</summary>
    public void Flush()
    {
        Saves.Flush();
        chores.Wait();
        events?.Flush();
    }

    public void Dispose()
    {
        try
        {
            Flush();
        }
        finally
        {
            events?.Dispose();
            (Folder as IDisposable)?.Dispose();
        }
    }

    /// <summary>Does a file chore off the frame's path, after those before it.</summary>
    internal void Later(Action<IFolder> chore) => chores = chores.ContinueWith(_ => Attempt(chore), TaskScheduler.Default);

    internal void Attempt(Action<IFolder> chore)
    {
        try
        {
            chore(Folder);
        }
        catch (Exception error) when (DiskFolder.IsFailure(error))
        {
            // Play depends on none of these files, and the save reports a failing disk to the player.
        }
        catch (Exception error)
        {
            // Nor is a fault of the game's own here a reason to end it, and the chores' thread has no one to catch it.
            log?.Invoke(LogLevel.Error, $"A file chore failed: {error}");
        }
    }
}
