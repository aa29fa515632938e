using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>The daily progress file, in the same order as the daily list.</summary>
public sealed class DayData
{
    [JsonPropertyName("days")]
    public List<Day> Days = new();
}
