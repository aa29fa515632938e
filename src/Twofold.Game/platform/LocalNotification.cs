namespace Twofold.Game.Platform;

/// <summary>A notification the app asked for: kept until it is cancelled, shown on the desktop once it is due.</summary>
public sealed class LocalNotification
{
    /// <summary>The service's id for it, unique over every schedule kept in one data folder (1, 2, …).</summary>
    public int id;
    public string channel = "";
    public string title = "";
    public string text = "";
    public string smallIcon = "";
    public string largeIcon = "";
    public DateTimeOffset fireTime;

    /// <summary>It was handed to the desktop's notification service (it came due while the game ran).</summary>
    public bool shown;

    /// <summary>The desktop's id for it once shown, so that cancelling can take it off the desktop; 0 when it has none.</summary>
    public uint desktopId;
}
