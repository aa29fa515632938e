using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>One level order: entry i is the picture id of level index i; entry 0 is the tutorial.</summary>
public sealed class LevelData
{
    [JsonPropertyName("levelArr")]
    public List<int> LevelArr = new();
}
