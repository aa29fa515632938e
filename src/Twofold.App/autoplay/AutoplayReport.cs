/*
 * Holds an autoplay run's totals as an immutable value and serializes them under keys fixed by the
 * attributes, so renaming a C# property leaves the JSON keys as they were.
 */
using System.Text.Json.Serialization;

namespace Twofold.App.Autoplay;

/// <summary>What an autoplay run printed at its end, as one line of JSON.</summary>
public sealed record AutoplayReport(
    [property: JsonPropertyName("levelsCompleted")] int LevelsCompleted,
    [property: JsonPropertyName("storedLevel")] int StoredLevel,
    [property: JsonPropertyName("wrongTaps")] int WrongTaps,
    [property: JsonPropertyName("timeOuts")] int TimeOuts,
    [property: JsonPropertyName("exceptions")] int Exceptions,
    [property: JsonPropertyName("errorLines")] int ErrorLines,
    [property: JsonPropertyName("stalledOn")] string? StalledOn,
    [property: JsonPropertyName("dailyStagesCompleted")] int DailyStagesCompleted,
    [property: JsonPropertyName("interstitials")] int Interstitials,
    [property: JsonPropertyName("rewarded")] int Rewarded,
    [property: JsonPropertyName("soundsPlayed")] int SoundsPlayed,
    [property: JsonPropertyName("musicPlaying")] bool MusicPlaying,
    [property: JsonPropertyName("relaxed")] bool Relaxed)
{
    /// <summary>
    /// The serializer's default options add no indentation and escape line breaks inside strings,
    /// so any StalledOn text stays on the one line; a null one is still written, as
    /// "stalledOn":null.
    /// </summary>
    public string ToJsonLine() => System.Text.Json.JsonSerializer.Serialize(this);
}
