namespace Twofold.Game.Platform;

/// <summary>What the notification service keeps in "notifications.json": the channels, the notifications and the last id given.</summary>
public sealed class NotificationSchedule
{
    public List<NotificationChannel> channels = new();
    public int lastId;
    public List<LocalNotification> notifications = new();
}
