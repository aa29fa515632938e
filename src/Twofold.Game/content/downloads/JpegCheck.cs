namespace Twofold.Game.Content;

/// <summary>
/// A quick look at downloaded picture bytes before they are cached: a JPEG starts with its
/// start-of-image marker, names a frame of sensible size, and ends with its end-of-image
/// marker, which a transfer cut short lacks. The full decode happens when the level loads.
/// </summary>
public static class JpegCheck
{
    const int MaxSide = 16384;

    /// <summary>What is wrong with the bytes as a JPEG, or null when they look whole.</summary>
    public static string? Fault(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 4 || bytes[0] != 0xFF || bytes[1] != 0xD8) return "not a JPEG";
        var end = bytes.Length;
        // Some encoders pad the file after its last marker.
        while (end > 2 && bytes[end - 1] == 0) end--;
        if (bytes[end - 2] != 0xFF || bytes[end - 1] != 0xD9) return "cut short (no end-of-image marker)";
        return FrameFault(bytes[..end]);
    }

    /// <summary>Walks the marker segments up to the frame header and checks its size.</summary>
    static string? FrameFault(ReadOnlySpan<byte> bytes)
    {
        var at = 2;
        while (at + 4 <= bytes.Length)
        {
            if (bytes[at] != 0xFF) return "damaged marker segments";
            var marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }
            var length = (bytes[at + 2] << 8) | bytes[at + 3];
            if (length < 2 || at + 2 + length > bytes.Length) return "damaged marker segments";
            // Start-of-frame markers: C0–CF except C4 (Huffman tables), C8 (reserved) and CC (arithmetic tables).
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (length < 8) return "damaged frame header";
                var height = (bytes[at + 5] << 8) | bytes[at + 6];
                var width = (bytes[at + 7] << 8) | bytes[at + 8];
                return width is > 0 and <= MaxSide && height is > 0 and <= MaxSide ? null : $"a picture of {width} × {height} pixels";
            }
            if (marker == 0xDA) return "no frame header";
            at += 2 + length;
        }
        return "no frame header";
    }
}
