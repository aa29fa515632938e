namespace Twofold.Game.Platform;

/// <summary>A channel the app registers; every notification names one.</summary>
public sealed class NotificationChannel
{
    /// <summary>The importance a channel has unless it asks for more or less.</summary>
    public const int DefaultImportance = 3;

    public string id = "";
    public string name = "";
    public string description = "";
    public int importance = DefaultImportance;
}
