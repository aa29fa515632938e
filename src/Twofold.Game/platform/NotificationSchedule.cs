using System.Text.Json.Serialization;

namespace Twofold.Game.Platform;

/// <summary>What the notification service keeps in "notifications.json": the channels, the notifications and the last id given.</summary>
public sealed class NotificationSchedule
{
    [JsonPropertyName("channels")]
    public List<NotificationChannel> Channels = new();
    [JsonPropertyName("lastId")]
    public int LastId;
    [JsonPropertyName("notifications")]
    public List<LocalNotification> Notifications = new();
}
