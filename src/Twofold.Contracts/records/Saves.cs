using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>A level file. Ids are unique within a file; readers take the first match.</summary>
public sealed class Saves
{
    [JsonPropertyName("saveArr")]
    public List<Save> SaveArr = new();
}
