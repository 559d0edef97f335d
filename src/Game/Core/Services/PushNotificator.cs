/*
 * On its first frame this registers the channel, clears earlier notifications and schedules one
 * for 24 hours ahead, so each start pushes the reminder back.
 */
namespace Farshore.Game.Core.Services;

/// <summary>Keeps one reminder of the daily reward pending, due a day after the latest start.</summary>
public sealed class PushNotificator : Component
{
    private const int DefaultImportance = 3;

    public required string ChannelID;

    protected override void OnFirstFrame()
    {
        Notifications.RegisterChannel(new NotificationChannel(ChannelID, "Standart", "Gift notification", DefaultImportance));
        // Comes before the scheduling, or it would cancel the new reminder too; without it,
        // reminders from earlier starts could pile up.
        Notifications.CancelAll();
        Notifications.Schedule(new Notification
        {
            ChannelId = ChannelID,
            Title = "DAILY REWARD READY",
            Text = "Hey, Captain! it’s time to claim your bonus!",
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
            BigText = true,
            IntentData = "reward24",
            FireTime = Clock.Now.AddHours(24),
        });
    }
}
