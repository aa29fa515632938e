using System.Text.Json.Serialization;

namespace Twofold.Game.Content;

/// <summary>How one completed level of the sequence went, as "results.json" keeps the best one per level.</summary>
public sealed class LevelResult
{
    /// <summary>The level number.</summary>
    [JsonPropertyName("level")] public int Level;

    /// <summary>The picture the level showed when it was played.</summary>
    [JsonPropertyName("picture")] public int Picture;

    /// <summary>Whole seconds played, from the pictures shown to the last difference found.</summary>
    [JsonPropertyName("seconds")] public int Seconds;

    [JsonPropertyName("wrongTaps")] public int WrongTaps;

    [JsonPropertyName("hints")] public int Hints;

    /// <summary>One to three, by <see cref="StarRule"/>.</summary>
    [JsonPropertyName("stars")] public int Stars;

    /// <summary>Played in relaxed play, without the countdown, for some or all of the level.</summary>
    [JsonPropertyName("relaxed")] public bool Relaxed;

    /// <summary>Better than <paramref name="other"/>: more stars, then faster, then fewer wrong taps, then fewer hints.</summary>
    public bool Beats(LevelResult? other) =>
        other == null || (Stars, -Seconds, -WrongTaps, -Hints).CompareTo((other.Stars, -other.Seconds, -other.WrongTaps, -other.Hints)) > 0;
}
