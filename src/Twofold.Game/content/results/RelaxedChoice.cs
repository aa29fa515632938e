using System.Text.Json.Serialization;

namespace Twofold.Game.Content;

/// <summary>What "relaxed.json" holds: whether the player plays without the countdown.</summary>
public sealed class RelaxedChoice
{
    [JsonPropertyName("relaxed")] public bool Relaxed;
}
