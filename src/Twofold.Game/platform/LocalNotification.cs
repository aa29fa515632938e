using System.Text.Json.Serialization;

namespace Twofold.Game.Platform;

/// <summary>A notification the app asked for: kept until it is cancelled, shown on the desktop once it is due.</summary>
public sealed class LocalNotification
{
    /// <summary>The service's id for it, unique over every schedule kept in one data folder (1, 2, …).</summary>
    [JsonPropertyName("id")]
    public int Id;
    [JsonPropertyName("channel")]
    public string Channel = "";
    [JsonPropertyName("title")]
    public string Title = "";
    [JsonPropertyName("text")]
    public string Text = "";
    [JsonPropertyName("smallIcon")]
    public string SmallIcon = "";
    [JsonPropertyName("largeIcon")]
    public string LargeIcon = "";
    [JsonPropertyName("fireTime")]
    public DateTimeOffset FireTime;

    /// <summary>It was handed to the desktop's notification service (it came due while the game ran).</summary>
    [JsonPropertyName("shown")]
    public bool Shown;

    /// <summary>The desktop's id for it once shown, so that cancelling can take it off the desktop; 0 when it has none.</summary>
    [JsonPropertyName("desktopId")]
    public uint DesktopId;
}
