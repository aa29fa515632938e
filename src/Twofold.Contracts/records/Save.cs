using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>The level record of one picture pair.</summary>
public sealed class Save
{
    /// <summary>Picture id.</summary>
    [JsonPropertyName("id")]
    public int Id;

    /// <summary>Index i is difference i on both pictures and in the found-flags.</summary>
    [JsonPropertyName("differences")]
    public List<Difference> Differences = new();

    /// <summary>Seconds on the level's countdown.</summary>
    [JsonPropertyName("timeLimit")]
    public float TimeLimit;
}
