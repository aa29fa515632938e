using System.Text;

namespace Twofold.Engine.Serialization;

/// <summary>Text from file bytes, checked: a byte-order mark is dropped, and bytes that are not UTF-8 give no text instead of silent replacement characters.</summary>
public static class Utf8Text
{
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The bytes without a leading byte-order mark.</summary>
    public static ReadOnlySpan<byte> WithoutBom(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    /// <summary>The text, or null when the bytes are not valid UTF-8.</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes)
    {
        try { return Strict.GetString(WithoutBom(bytes)); }
        catch (DecoderFallbackException) { return null; }
    }
}
