using System.Buffers;
using SkiaSharp;

namespace Twofold.ContentGen.Pixels;

/// <summary>
/// Tightly packed 8-bit RGBA pixels, as drawn or as decoded from a JPEG. The pixel buffer is
/// borrowed from a shared pool (a picture is 12.8 MB, and drawing on every core would otherwise
/// fill memory faster than the collector frees it); dispose the image to give it back. The
/// buffer may be longer than width × height × 4.
/// </summary>
public sealed class RgbaImage : IDisposable
{
    byte[]? pixels;

    RgbaImage(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public byte[] Pixels => pixels ?? throw new ObjectDisposedException(nameof(RgbaImage));

    public static RgbaImage From(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var buffer = ArrayPool<byte>.Shared.Rent(info.BytesSize);
        using var source = bitmap.PeekPixels();
        unsafe
        {
            fixed (byte* p = buffer)
            {
                if (!source.ReadPixels(info, (nint)p, info.RowBytes))
                {
                    ArrayPool<byte>.Shared.Return(buffer);
                    throw new InvalidOperationException("pixels could not be read");
                }
            }
        }
        return new RgbaImage(bitmap.Width, bitmap.Height, buffer);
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

    public void Dispose()
    {
        if (pixels != null) ArrayPool<byte>.Shared.Return(pixels);
        pixels = null;
    }
}
