using System.Text;

namespace Twofold.Server.Reports;

/// <summary>
/// Reads "key=value&amp;key=value" text as HTML forms write it (UTF-8, "+" for a space, "%XX"
/// escapes), keeping the pairs in their order. Query parsers of web frameworks fold pairs into
/// a dictionary and forgive bad escapes; a report's order and bytes matter here.
/// </summary>
public static class FormText
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The pairs in order, or null when an escape or the UTF-8 behind it is broken.</summary>
    public static List<KeyValuePair<string, string>>? Parse(string text)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        if (text.Length == 0) return pairs;
        foreach (var part in text.Split('&'))
        {
            var equals = part.IndexOf('=');
            var key = Decode(equals < 0 ? part : part[..equals]);
            var value = Decode(equals < 0 ? "" : part[(equals + 1)..]);
            if (key == null || value == null) return null;
            pairs.Add(new(key, value));
        }
        return pairs;
    }

    static string? Decode(string text)
    {
        if (text.AsSpan().IndexOfAny('%', '+') < 0) return text;
        var raw = Encoding.UTF8.GetBytes(text);
        var bytes = new byte[raw.Length];
        var length = 0;
        for (var i = 0; i < raw.Length; i++)
        {
            var b = raw[i];
            if (b == '+') b = (byte)' ';
            else if (b == '%')
            {
                if (i + 2 >= raw.Length || !Uri.IsHexDigit((char)raw[i + 1]) || !Uri.IsHexDigit((char)raw[i + 2])) return null;
                b = (byte)((Uri.FromHex((char)raw[i + 1]) << 4) | Uri.FromHex((char)raw[i + 2]));
                i += 2;
            }
            bytes[length++] = b;
        }
        try { return StrictUtf8.GetString(bytes, 0, length); }
        catch (DecoderFallbackException) { return null; }
    }
}
