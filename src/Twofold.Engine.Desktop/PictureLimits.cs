namespace Twofold.Engine.Desktop;

/// <summary>
/// What a picture may claim before any buffer is taken for it. A damaged or hostile header can
/// claim anything; a level picture is 2048 wide, so four times that is plenty.
/// </summary>
public static class PictureLimits
{
    public const int MaxSide = 8192;

    public static bool Fits(int width, int height) => width is > 0 and <= MaxSide && height is > 0 and <= MaxSide;

    /// <summary>For a JPEG: its frame header reads, its size fits, and its bytes can hold that many pixels.</summary>
    public static bool JpegFits(ReadOnlySpan<byte> bytes) =>
        JpegHeader.Read(bytes) is JpegHeader header && Fits(header.Width, header.Height) && bytes.Length >= header.FewestBytes;
}
