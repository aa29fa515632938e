using System.Text.Json;
using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>Reads floats strictly: a number too large for a float is an error rather than infinity.</summary>
sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException($"expected a number, found {reader.TokenType}");
        if (!reader.TryGetDouble(out var wide) || !float.IsFinite((float)wide)) throw new JsonException("number out of range for a float");
        // Parse the text as a float itself so the value is the nearest float, not a double rounded twice.
        return reader.GetSingle();
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
