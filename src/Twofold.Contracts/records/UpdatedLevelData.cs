using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>A level record of the newer authoring format, with the author's difficulty.</summary>
public sealed class UpdatedLevelData
{
    [JsonPropertyName("id")]
    public int Id;
    [JsonPropertyName("differences")]
    public List<Difference> Differences = new();
    [JsonPropertyName("difficulty")]
    public float Difficulty;
}
