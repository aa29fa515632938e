using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>A level order list file.</summary>
public sealed class LevelSave
{
    [JsonPropertyName("levelData")]
    public LevelData LevelData = new();
}
