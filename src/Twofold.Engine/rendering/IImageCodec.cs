namespace Twofold.Engine.Rendering;

/// <summary>Decodes and encodes picture files. Thread-safe: decoding runs off the main thread.</summary>
public interface IImageCodec
{
    /// <summary>Decodes a JPEG or PNG to RGBA at its real size; null when the bytes are not a picture.</summary>
    DecodedImage? Decode(ReadOnlySpan<byte> encoded);

    byte[] EncodeJpeg(DecodedImage image, int quality);

    byte[] EncodePng(DecodedImage image);
}
