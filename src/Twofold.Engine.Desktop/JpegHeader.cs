namespace Twofold.Engine.Desktop;

/// <summary>
/// The frame header of a JPEG (size, component count, coding), found by walking the marker
/// segments without decoding anything, so a claimed size can be judged before a decoder takes a buffer for it.
/// </summary>
readonly record struct JpegHeader(int Width, int Height, int Components, bool HuffmanSequential)
{
    /// <summary>
    /// The fewest bytes a sequential Huffman JPEG of this size can have: every 8 × 8 block of the
    /// first component costs at least two bits (a DC code and an end-of-block code). Progressive
    /// and arithmetic-coded files can be smaller, so they get no lower bound.
    /// </summary>
    public long FewestBytes => HuffmanSequential ? (long)((Width + 7) / 8) * ((Height + 7) / 8) * 2 / 8 : 0;

    public static bool IsJpeg(ReadOnlySpan<byte> bytes) => bytes.Length > 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF;

    /// <summary>The header, or null when no frame header comes before the first scan or the end.</summary>
    public static JpegHeader? Read(ReadOnlySpan<byte> bytes)
    {
        if (!IsJpeg(bytes)) return null;
        var at = 2;
        while (at + 4 <= bytes.Length)
        {
            if (bytes[at] != 0xFF) return null;
            var marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++; // fill byte
                continue;
            }
            if (marker is 0x01 or (>= 0xD0 and <= 0xD8))
            {
                at += 2; // markers without a segment
                continue;
            }
            if (marker is 0xD9 or 0xDA) return null;
            var length = (bytes[at + 2] << 8) | bytes[at + 3];
            if (length < 2 || at + 2 + length > bytes.Length) return null;
            if (IsFrameMarker(marker))
            {
                if (length < 8) return null;
                var frame = bytes.Slice(at + 4, length - 2);
                return new JpegHeader((frame[3] << 8) | frame[4], (frame[1] << 8) | frame[2], frame[5], marker is 0xC0 or 0xC1);
            }
            at += 2 + length;
        }
        return null;
    }

    // SOF0–SOF15, except DHT (C4), JPG (C8) and DAC (CC), which share the range.
    static bool IsFrameMarker(byte marker) => marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);
}
