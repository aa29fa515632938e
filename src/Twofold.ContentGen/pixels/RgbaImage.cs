using SkiaSharp;

namespace Twofold.ContentGen.Pixels;

/// <summary>Tightly packed 8-bit RGBA pixels, as drawn or as decoded from a JPEG.</summary>
public sealed class RgbaImage(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    public static RgbaImage From(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        using var source = bitmap.PeekPixels();
        unsafe
        {
            fixed (byte* p = pixels)
            {
                if (!source.ReadPixels(info, (nint)p, info.RowBytes)) throw new InvalidOperationException("pixels could not be read");
            }
        }
        return new RgbaImage(bitmap.Width, bitmap.Height, pixels);
    }

    /// <summary>Decodes JPEG (or PNG) bytes; null when they are not a picture.</summary>
    public static RgbaImage? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec == null) return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap == null ? null : From(bitmap);
    }
}
