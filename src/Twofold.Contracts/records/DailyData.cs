using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>One day of the daily challenges: its stages' picture ids in order.</summary>
public sealed class DailyData
{
    [JsonPropertyName("imageIds")]
    public List<int> ImageIds = new();
}
