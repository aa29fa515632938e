
using System.Text.Json.Serialization;

namespace Twofold.ContentGen.Output;

/// <summary>One generated pair in a manifest: its key, the files written for it and its level record.</summary>
public sealed class ManifestPair
{
    [JsonPropertyName("id")]
    public int Id;
    [JsonPropertyName("key")]
    public string Key = "";
    [JsonPropertyName("theme")]
    public string Theme = "";
    [JsonPropertyName("difficulty")]
    public string Difficulty = "";
    [JsonPropertyName("kinds")]
    public List<string> Kinds = new();
    [JsonPropertyName("files")]
    public List<string> Files = new();
    [JsonPropertyName("save")]
    public Save Save = new();
}
