using System.Text.Json.Serialization;

namespace Twofold.ContentGen.Output;

/// <summary>One file of a manifest that is not a picture: its path and the key it was made from.</summary>
public sealed class ManifestFile
{
    [JsonPropertyName("path")]
    public string Path = "";
    [JsonPropertyName("key")]
    public string Key = "";
}
