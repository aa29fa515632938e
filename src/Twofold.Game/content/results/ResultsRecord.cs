using System.Text.Json.Serialization;

namespace Twofold.Game.Content;

/// <summary>What "results.json" holds: the best result of every level completed, in level order.</summary>
public sealed class ResultsRecord
{
    [JsonPropertyName("best")] public List<LevelResult> Best = new();
}
