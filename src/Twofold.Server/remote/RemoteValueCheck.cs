using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Twofold.Server.Remote;

/// <summary>
/// What in an edited remote values file the game will not take as meant: a number or a flag it
/// cannot read as one and a number outside its range (it then plays with its default), a backend
/// address that is not a text, and a key it does not read (a misspelt one). The values are answered as they are; these are told to
/// the level maker. The game also reads numbers and flags written as text ("45", "yes").
/// </summary>
public static class RemoteValueCheck
{
    public static IEnumerable<string> Faults(JsonObject values)
    {
        foreach (var (key, value) in values)
        {
            var shown = value?.ToJsonString() ?? "null";
            if (key == RemoteKeys.BackendUrl)
            {
                if (value?.GetValueKind() != JsonValueKind.String) yield return $"{key} is {shown}, not an address in quotes";
                continue;
            }
            var expected = RemoteValues.Defaults.FirstOrDefault(d => d.Key == key).Value;
            if (expected == null) yield return $"{key} is not a value the game reads";
            else if (expected.GetValueKind() == JsonValueKind.Number && !IsNumber(value)) yield return $"{key} is {shown}, not a number; the game plays with its default";
            else if (expected.GetValueKind() == JsonValueKind.Number && !RemoteKeys.InRange(key, NumberOf(value!)))
            {
                var (min, max) = RemoteKeys.NumberRanges[key];
                yield return $"{key} is {shown}, outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}; the game plays with its default";
            }
            else if (expected.GetValueKind() != JsonValueKind.Number && !IsFlag(value)) yield return $"{key} is {shown}, not true or false; the game plays with its default";
        }
    }

    static bool IsNumber(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => true,
        JsonValueKind.String => double.TryParse((string)value!, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number),
        _ => false,
    };

    static double NumberOf(JsonNode value) =>
        value.GetValueKind() == JsonValueKind.String ? double.Parse((string)value!, NumberStyles.Float, CultureInfo.InvariantCulture) : value.GetValue<double>();

    static bool IsFlag(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => true,
        JsonValueKind.String => ((string)value!).Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on" or "false" or "0" or "no" or "off",
        _ => false,
    };
}
