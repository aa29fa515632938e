using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>One entry of the bundle list; the game only counts entries.</summary>
public sealed class BundleData
{
    [JsonPropertyName("bundleName")]
    public string BundleName = "";
    [JsonPropertyName("version")]
    public uint Version;
    [JsonPropertyName("crc")]
    public uint Crc;
    [JsonPropertyName("folderName")]
    public string FolderName = "";
}
