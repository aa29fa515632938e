using System.Globalization;
using System.Text.Json;

namespace Twofold.Server.Reports;

/// <summary>
/// Checks a report request against its kind: the query holds "deviceId" and then every field,
/// in order and nothing else; each value has its kind's format; the form body holds the same
/// device id. Anything else is refused with the reason, and nothing of it is kept.
/// </summary>
public static class ReportParser
{
    public const int MaxDeviceIdLength = 128;
    public const int MaxTextLength = 512;
    public const int MaxJsonLength = 4096;

    /// <summary>The report, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static Report? Parse(ReportKind kind, string query, string body, DateTimeOffset receivedAt, out string? error)
    {
        var pairs = FormText.Parse(query.StartsWith('?') ? query[1..] : query);
        if (pairs == null)
        {
            error = "the query is not form-encoded UTF-8";
            return null;
        }
        // From here on pairs[0] is the device id and pairs[i + 1] belongs to Fields[i]; for
        // /session_start, pairs[1] is levelNum and pairs[2] is appVer.
        if (!HasKeysInOrder(kind, pairs))
        {
            error = $"expected the query keys {string.Join(", ", KeysOf(kind))}, in that order";
            return null;
        }
        var deviceId = pairs[0].Value;
        if (deviceId.Length is 0 or > MaxDeviceIdLength || deviceId.Any(char.IsControl))
        {
            error = $"deviceId must be 1 to {MaxDeviceIdLength} printable characters";
            return null;
        }
        // A malformed body gives null, which never equals the non-null id, so it is refused here
        // as well.
        if (BodyDeviceId(body) != deviceId)
        {
            error = "the form body must hold one field, deviceId, equal to the query's";
            return null;
        }
        var values = new object[kind.Fields.Count];
        for (var i = 0; i < values.Length; i++)
        {
            var field = kind.Fields[i];
            var value = ParseValue(field.Kind, pairs[i + 1].Value);
            // Only null means failure: a boxed false, a zero or an empty text is a valid value.
            if (value == null)
            {
                error = $"{field.Key} is not {Describe(field.Kind)}: \"{Shorten(pairs[i + 1].Value)}\"";
                return null;
            }
            values[i] = value;
        }
        error = null;
        return new Report(kind, deviceId, receivedAt, values);
    }

    static IEnumerable<string> KeysOf(ReportKind kind) => kind.Fields.Select(f => f.Key).Prepend(ReportKinds.DeviceIdKey);

    /// <summary>
    /// SequenceEqual also compares lengths, so a missing, extra or repeated key fails, as does one
    /// in different case.
    /// </summary>
    static bool HasKeysInOrder(ReportKind kind, List<KeyValuePair<string, string>> pairs) =>
        pairs.Select(p => p.Key).SequenceEqual(KeysOf(kind), StringComparer.Ordinal);

    static string? BodyDeviceId(string body)
    {
        var pairs = FormText.Parse(body);
        return pairs is [{ Key: ReportKinds.DeviceIdKey } only] ? only.Value : null;
    }

    static object? ParseValue(ValueKind kind, string text) => kind switch
    {
        // The game's ids, counts and seconds are 32-bit; a wider number is no report of its.
        ValueKind.Integer => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? (long)n : null,
        ValueKind.Boolean => text switch { "True" => true, "False" => false, _ => null },
        ValueKind.Text => text.Length <= MaxTextLength && !text.Any(char.IsControl) ? text : null,
        ValueKind.Json => text.Length <= MaxJsonLength && IsJson(text) ? text : null,
        _ => null,
    };

    /// <summary>
    /// Empty text is not JSON and gives false.
    /// </summary>
    static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException) { return false; }
    }

    static string Describe(ValueKind kind) => kind switch
    {
        ValueKind.Integer => $"a whole number from {int.MinValue} to {int.MaxValue}",
        ValueKind.Boolean => "True or False",
        ValueKind.Text => $"printable text of at most {MaxTextLength} characters",
        _ => $"JSON of at most {MaxJsonLength} characters",
    };

    /// <summary>
    /// Keeps a long value from filling the error: 4096 characters become 40 and an ellipsis.
    /// </summary>
    static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
