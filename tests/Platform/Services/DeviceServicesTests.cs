/*
 * Checks the services around the game: the event log, notifications, the opening of web pages, and
 * pools of template copies. Log and notification tests call the static entry points, then Flush
 * the host's services, and read the resulting file from their folder. The pool tests open an empty
 * scene first and tell reuse from new copies by object identity.
 */
namespace Farshore.Tests.Platform.Services;

public sealed class DeviceServicesTests : IDisposable
{
    private readonly TestHost game = new();

    private DeviceServices Services => game.Host.Services;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEventLogStaysBoundedAndEndsWithTheNewestEvent()
    {
        // Puts in at least 200,000 characters, so that the size can be held against the limit
        // while the newest event must still be the last line.
        for (int i = 0; i < 200; i++)
        {
            Telemetry.Event(new string('x', 1000));
        }

        Telemetry.StartLevel(3).Complete();
        Services.Flush();

        Assert.InRange(Services.Folder.SizeOf(Telemetry.LogName), 1, Telemetry.LogLimit);
        Assert.EndsWith("level_complete:3\n", Services.Folder.Read(Telemetry.LogName));
    }

    [Fact]
    public void ACountedEventMakesNothingAndReachesTheLogInOrder()
    {
        const int Events = 100;
        // A first event and flush before the measuring keep one-time costs out of the count.
        Telemetry.Event("Playtime_reached:", 0);
        Services.Flush();

        long allocated = 0;
        for (int minute = 1; minute <= Events; minute++)
        {
            // The readings enclose the call to Event alone. They count this thread's allocations,
            // and the flush stays outside them.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Telemetry.Event("Playtime_reached:", minute);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Services.Flush();
        }

        Assert.Equal(0, allocated);
        string[] lines = Services.Folder.Read(Telemetry.LogName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The event is the second word of its line. Event 0 from the warm-up counts too, so 101
        // lines are expected.
        Assert.Equal(Enumerable.Range(0, Events + 1).Select(minute => $"Playtime_reached:{minute}"), lines.Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void CancellingLeavesOnlyTheLaterNotification()
    {
        Notifications.RegisterChannel(new NotificationChannel("gifts", "Gifts", "", 3));
        Notifications.Schedule(new Notification { ChannelId = "gifts", Title = "old" });
        Notifications.CancelAll();
        Notifications.Schedule(new Notification { ChannelId = "gifts", Title = "new" });
        Services.Flush();

        // The file must read as one notification, the one scheduled after the cancelling.
        Assert.True(Json.TryRead(Services.Folder.Read(Notifications.FileName), out Notification? pending));
        Assert.Equal("new", pending.Title);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        List<string> opened = [];
        Services.OpenPage = page => opened.Add(page.Host);

        // Of these five, the https address alone may reach OpenPage. The others must be dropped
        // without an exception.
        Array.ForEach(["", "/bin/sh", "file:///etc/passwd", "ssh://a.example", "https://b.example/form"], Browser.Open);

        Assert.Equal(["b.example"], opened);
    }

    [Fact]
    public void APoolGrowsOnDemandAndReusesWhatComesBack()
    {
        int built = 0;
        game.Open(_ => { });
        SceneObject holder = Stage.NewObject("holder");
        // The template counts its runs. Two copies are out at the same time and the third spawn
        // takes back the first, so the count ends at 2.
        var pool = new TemplatePool(new Template("icon", _ => built++), 1);

        SceneObject first = pool.Spawn(holder);
        Assert.NotSame(first, pool.Spawn(holder));
        pool.Recycle(first);
        Assert.False(first.IsLive);

        Assert.Same(first, pool.Spawn(holder));
        Assert.True(first.IsLive);
        Assert.Equal(2, built);
    }

    [Fact]
    public void AReleasedCopyComesBackAtItsTemplatesSizeWhereAskedAndAStrayObjectIsDestroyed()
    {
        game.Open(_ => { });
        SceneObject holder = Stage.NewObject("holder").At(5, 0, 0);
        var pool = new TemplatePool(new Template("crate", root => root.Scaled(2)), 0);

        SceneObject copy = pool.Spawn(new Vector3(1, 2, 3), Quaternion.Identity, holder);
        // The size is now 6. The next spawn must bring back the template's 2, not what the last
        // user left.
        copy.LocalScale *= 3;
        // Release is static and is given no pool, so the copy itself must lead back to its own.
        // The stray object below has none, and is destroyed instead.
        TemplatePool.Release(copy);
        Assert.False(copy.IsLive);

        Assert.Same(copy, pool.Spawn(new Vector3(4, 0, 0), Quaternion.Identity, parent: null));
        Assert.Equal(new Vector3(2), copy.LocalScale);
        Assert.Equal(new Vector3(4, 0, 0), copy.Position);
        Assert.Null(copy.Parent);

        SceneObject stray = Stage.NewObject("stray");
        TemplatePool.Release(stray);
        game.Run(0.1f);
        Assert.False(stray.Exists());
    }
}
