using System.Text.Json.Serialization;

namespace Twofold.Game.Content;

/// <summary>The daily streak as "streak.json" keeps it: the last date a daily stage was done and how many days in a row led to it.</summary>
public sealed class StreakRecord
{
    /// <summary>The backend's date (yyyy-MM-dd) of the last daily stage done; empty before the first.</summary>
    [JsonPropertyName("lastDay")]
    public string LastDay = "";

    /// <summary>Days in a row, up to and including <see cref="LastDay"/>, each with a daily stage done.</summary>
    [JsonPropertyName("days")]
    public int Days;
}
