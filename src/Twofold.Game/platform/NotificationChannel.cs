using System.Text.Json.Serialization;

namespace Twofold.Game.Platform;

/// <summary>A channel the app registers; every notification names one.</summary>
public sealed class NotificationChannel
{
    /// <summary>The importance a channel has unless it asks for more or less.</summary>
    public const int DefaultImportance = 3;

    [JsonPropertyName("id")]
    public string Id = "";
    [JsonPropertyName("name")]
    public string Name = "";
    [JsonPropertyName("description")]
    public string Description = "";
    [JsonPropertyName("importance")]
    public int Importance = DefaultImportance;
}
