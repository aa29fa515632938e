using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Twofold.Contracts;

/// <summary>
/// JSON of plain records: public fields (and properties) in declaration order, base type
/// first; compact, one line followed by a line break; enums as integers; floats printed
/// so they read back to the same value. Reading takes defaults for absent keys, ignores
/// unknown ones, and never throws for bad text.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
        Converters = { new FiniteSingleConverter(), new FiniteDoubleConverter() },
    };

    /// <summary>The key a field or property is written under: its [JsonPropertyName], else its own name.</summary>
    public static string KeyOf(MemberInfo member) => member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name;

    /// <summary>The record as one line of JSON followed by "\n", ready to be a file's whole content.</summary>
    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options) + "\n";

    /// <summary>The record as UTF-8 bytes: one line of JSON followed by "\n".</summary>
    public static byte[] ToUtf8<T>(T value) => Encoding.UTF8.GetBytes(ToJson(value));

    /// <summary>Parses a record; false (with a short reason) for empty, malformed, truncated or mistyped text, or null.</summary>
    public static bool TryFromJson<T>(string? text, out T? value, out string error)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "empty text";
            return false;
        }
        return TryParse(() => JsonSerializer.Deserialize<T>(text, Options), out value, out error);
    }

    /// <summary>Parses a record from UTF-8 bytes (a leading byte-order mark is allowed).</summary>
    public static bool TryFromUtf8<T>(ReadOnlySpan<byte> utf8, out T? value, out string error)
    {
        value = default;
        if (utf8.StartsWith(Encoding.UTF8.Preamble)) utf8 = utf8[Encoding.UTF8.Preamble.Length..];
        if (IsBlank(utf8))
        {
            error = "empty text";
            return false;
        }
        var copy = utf8.ToArray();
        return TryParse(() => JsonSerializer.Deserialize<T>(copy, Options), out value, out error);
    }

    static bool TryParse<T>(Func<T?> parse, out T? value, out string error)
    {
        try
        {
            value = parse();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            value = default;
            error = e.Message;
            return false;
        }
        if (value is null)
        {
            error = "null at top level";
            return false;
        }
        error = "";
        return true;
    }

    static bool IsBlank(ReadOnlySpan<byte> utf8)
    {
        foreach (var b in utf8)
        {
            if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        }
        return true;
    }

    // Reflection lists properties before fields and a derived type before its base; files
    // want the order the record declares them in.
    static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Properties.Count < 2) return;
        var ordered = info.Properties
            .Select((p, index) => (Property: p, Key: OrderKey(p.AttributeProvider as MemberInfo), Index: index))
            .OrderBy(e => e.Key.Depth).ThenBy(e => e.Key.Token).ThenBy(e => e.Index)
            .Select(e => e.Property)
            .ToList();
        info.Properties.Clear();
        foreach (var p in ordered) info.Properties.Add(p);
    }

    static (int Depth, int Token) OrderKey(MemberInfo? member)
    {
        if (member?.DeclaringType is not Type declaring) return (int.MaxValue, int.MaxValue);
        var depth = 0;
        for (var t = declaring.BaseType; t != null; t = t.BaseType) depth++;
        return (depth, member.MetadataToken);
    }
}
