using System.Text.Json;
using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>Reads doubles strictly: a number too large for a double is an error rather than infinity.</summary>
sealed class FiniteDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException($"expected a number, found {reader.TokenType}");
        if (!reader.TryGetDouble(out var value) || !double.IsFinite(value)) throw new JsonException("number out of range for a double");
        return value;
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
