using System.Runtime.InteropServices;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Decodes JPEG through the machine's libjpeg-turbo (its SIMD decoder is about twice as fast as
/// the one inside Skia) straight into RGBA at the real size; PNG, encoding, every JPEG when the
/// library is not installed, and every JPEG it cannot decode itself (CMYK, colour models or
/// codings it refuses) go to the codec it wraps. Thread-safe: each decode has its own decompressor.
/// </summary>
public sealed partial class TurboJpegCodec(IImageCodec fallback) : IImageCodec
{
    const int PixelFormatRgba = 7;
    const int AccurateDecode = 0;
    const int ColourSpaceCmyk = 3;
    const int ColourSpaceYcck = 4;
    static readonly string[] LibraryNames = ["libturbojpeg.so.0", "libturbojpeg.so", "libturbojpeg.0.dylib", "turbojpeg"];
    static readonly Lazy<bool> available = new(Load);

    /// <summary>Whether libjpeg-turbo was found; without it every call goes to the wrapped codec.</summary>
    public static bool IsAvailable => available.Value;

    public unsafe DecodedImage? Decode(ReadOnlySpan<byte> encoded)
    {
        if (!IsAvailable || !JpegHeader.IsJpeg(encoded)) return fallback.Decode(encoded);
        if (!PictureLimits.JpegFits(encoded)) return null;
        var handle = TjInitDecompress();
        if (handle == IntPtr.Zero) return fallback.Decode(encoded);
        try
        {
            fixed (byte* jpeg = encoded)
            {
                var size = (nuint)encoded.Length;
                if (TjDecompressHeader3(handle, jpeg, size, out var width, out var height, out _, out var colourSpace) != 0
                    || colourSpace is ColourSpaceCmyk or ColourSpaceYcck)
                    return fallback.Decode(encoded);
                if (!PictureLimits.Fits(width, height)) return null;
                var rgba = PixelBufferPool.Rent(width * height * 4);
                fixed (byte* pixels = rgba)
                {
                    // Any complaint, a truncated file included, hands the picture to the other decoder,
                    // which refuses what is really damaged, so that it is fetched again.
                    if (TjDecompress2(handle, jpeg, size, pixels, width, width * 4, height, PixelFormatRgba, AccurateDecode) != 0)
                    {
                        PixelBufferPool.Return(rgba);
                        return fallback.Decode(encoded);
                    }
                }
                return new DecodedImage(width, height, rgba) { Opaque = true };
            }
        }
        finally
        {
            _ = TjDestroy(handle);
        }
    }

    public byte[] EncodeJpeg(DecodedImage image, int quality) => fallback.EncodeJpeg(image, quality);

    public byte[] EncodePng(DecodedImage image) => fallback.EncodePng(image);

    static bool Load()
    {
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            NativeLibrary.SetDllImportResolver(typeof(TurboJpegCodec).Assembly, (requested, _, _) => requested == Library ? library : IntPtr.Zero);
            return true;
        }
        return false;
    }

    const string Library = "turbojpeg";

    [LibraryImport(Library, EntryPoint = "tjInitDecompress")]
    private static partial IntPtr TjInitDecompress();

    [LibraryImport(Library, EntryPoint = "tjDecompressHeader3")]
    private static unsafe partial int TjDecompressHeader3(IntPtr handle, byte* jpegBuf, nuint jpegSize, out int width, out int height, out int jpegSubsamp, out int jpegColorspace);

    [LibraryImport(Library, EntryPoint = "tjDecompress2")]
    private static unsafe partial int TjDecompress2(IntPtr handle, byte* jpegBuf, nuint jpegSize, byte* dstBuf, int width, int pitch, int height, int pixelFormat, int flags);

    [LibraryImport(Library, EntryPoint = "tjDestroy")]
    private static partial int TjDestroy(IntPtr handle);
}
