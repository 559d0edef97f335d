namespace Farshore.Platform.Services;

/// <summary>A kind of notification that the player could switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder for a time when the game is not running.</summary>
public sealed class Notification
{
    public string ChannelId = "";
    public string Title = "";
    public string Text = "";
    public string SmallIcon = "";
    public string LargeIcon = "";
    public bool BigText;
    public string IntentData = "";
    public DateTime FireTime;
}

/// <summary>Local reminders. A desktop shows none: the pending ones are kept in the data folder, one a line.</summary>
public static class Notifications
{
    public const string FileName = "notifications.jsonl";

    public static void RegisterChannel(NotificationChannel channel) => Host.Current.Services.Channels[channel.Id] = channel;

    public static void CancelAll() => Host.Current.Services.Later(folder => folder.Delete(FileName));

    public static void Schedule(Notification notification)
    {
        DeviceServices services = Host.Current.Services;
        if (!services.Channels.ContainsKey(notification.ChannelId))
        {
            throw new ArgumentException($"The channel \"{notification.ChannelId}\" is not registered.", nameof(notification));
        }

        string line = Json.Write(notification) + "\n";
        services.Later(folder => folder.Append(FileName, line));
    }
}
