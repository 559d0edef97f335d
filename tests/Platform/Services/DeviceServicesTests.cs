namespace Farshore.Tests.Platform.Services;

public sealed class DeviceServicesTests : IDisposable
{
    private readonly TestHost game = new();

    private DeviceServices Services => game.Host.Services;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheEventLogStaysBoundedAndEndsWithTheNewestEvent()
    {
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
    public void CancellingLeavesOnlyTheLaterNotification()
    {
        Notifications.RegisterChannel(new NotificationChannel("gifts", "Gifts", "", 3));
        Notifications.Schedule(new Notification { ChannelId = "gifts", Title = "old" });
        Notifications.CancelAll();
        Notifications.Schedule(new Notification { ChannelId = "gifts", Title = "new" });
        Services.Flush();

        Assert.True(Json.TryRead(Services.Folder.Read(Notifications.FileName), out Notification? pending));
        Assert.Equal("new", pending.Title);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        List<string> opened = [];
        Services.OpenPage = page => opened.Add(page.Host);

        Array.ForEach(["", "/bin/sh", "file:///etc/passwd", "ssh://a.example", "https://b.example/form"], Browser.Open);

        Assert.Equal(["b.example"], opened);
    }

    [Fact]
    public void APoolGrowsOnDemandAndReusesWhatComesBack()
    {
        int built = 0;
        game.Open(_ => { });
        SceneObject holder = Stage.NewObject("holder");
        var pool = new TemplatePool(new Template("icon", _ => built++), 1);

        SceneObject first = pool.Spawn(holder);
        Assert.NotSame(first, pool.Spawn(holder));
        pool.Recycle(first);
        Assert.False(first.IsLive);

        Assert.Same(first, pool.Spawn(holder));
        Assert.True(first.IsLive);
        Assert.Equal(2, built);
    }
}
