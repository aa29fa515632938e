using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>A file of newer-format level records (the multiplayer level file).</summary>
public sealed class LevelDataObj
{
    [JsonPropertyName("updatedLevelData")]
    public List<UpdatedLevelData> UpdatedLevelData = new();
}
