using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>The bundle list: picture downloads wait until it is read and holds an entry.</summary>
public sealed class Bundles
{
    [JsonPropertyName("bundleData")]
    public List<BundleData> BundleData = new();
}
