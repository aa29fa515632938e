using SkiaSharp;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Desktop;

/// <summary>
/// JPEG and PNG through SkiaSharp. Decoding goes straight from the encoded bytes into one RGBA
/// buffer at the picture's real size; every JPEG colour model Skia knows, CMYK included. Keeps no
/// state, so any thread may use it.
/// </summary>
public sealed class SkiaImageCodec : IImageCodec
{
    public unsafe DecodedImage? Decode(ReadOnlySpan<byte> encoded)
    {
        if (encoded.IsEmpty) return null;
        if (JpegHeader.IsJpeg(encoded) && !PictureLimits.JpegFits(encoded)) return null;
        fixed (byte* bytes = encoded)
        {
            // Wraps the caller's bytes without copying; both objects die before the pin ends.
            using var data = SKData.Create((IntPtr)bytes, encoded.Length);
            using var codec = SKCodec.Create(data);
            if (codec == null) return null;
            var size = codec.Info;
            // The size comes from the header alone: nothing has been allocated for the pixels yet.
            if (!PictureLimits.Fits(size.Width, size.Height)) return null;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var rgba = new byte[info.BytesSize];
            fixed (byte* pixels = rgba)
            {
                // A truncated or damaged file decodes only in part: refuse it so it is fetched again.
                if (codec.GetPixels(info, (IntPtr)pixels) != SKCodecResult.Success) return null;
            }
            // A JPEG has no alpha: its pixels come out opaque.
            return JpegHeader.IsJpeg(encoded) ? new DecodedImage(size.Width, size.Height, rgba) { Opaque = true } : new DecodedImage(size.Width, size.Height, rgba);
        }
    }

    public byte[] EncodeJpeg(DecodedImage image, int quality)
    {
        var options = new SKJpegEncoderOptions(Math.Clamp(quality, 1, 100), SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore);
        return Encode(image, pixmap => pixmap.Encode(options));
    }

    public byte[] EncodePng(DecodedImage image) => Encode(image, pixmap => pixmap.Encode(SKPngEncoderOptions.Default));

    static unsafe byte[] Encode(DecodedImage image, Func<SKPixmap, SKData?> encode)
    {
        RequireFilled(image);
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = image.Rgba)
        {
            using var pixmap = new SKPixmap(info, (IntPtr)pixels, info.RowBytes);
            using var data = encode(pixmap) ?? throw new InvalidOperationException("the picture could not be encoded");
            return data.ToArray();
        }
    }

    /// <summary>Throws when the picture's pixels are fewer than its size claims, before native code reads past them.</summary>
    internal static void RequireFilled(DecodedImage image)
    {
        if (image.Width <= 0 || image.Height <= 0 || image.Rgba.Length < (long)image.Width * image.Height * 4)
            throw new ArgumentException($"pixels do not fill a {image.Width} x {image.Height} picture", nameof(image));
    }
}
