using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>The daily order list, one entry per day.</summary>
public sealed class DailyFile
{
    [JsonPropertyName("dailyArr")]
    public List<DailyData> DailyArr = new();
}
