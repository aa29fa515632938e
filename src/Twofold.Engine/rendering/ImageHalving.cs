using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Twofold.Engine.Rendering;

/// <summary>Halves a picture by averaging each 2 × 2 block of pixels (a trailing odd row or column is left out).</summary>
internal static class ImageHalving
{
    // Runs a few times per picture: compiled fully optimised from the first call, not tiered up later.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static DecodedImage Half(DecodedImage image, bool knownOpaque)
    {
        var width = image.Width / 2;
        var height = image.Height / 2;
        var target = PixelBufferPool.Rent(width * height * 4);
        var from = MemoryMarshal.Cast<byte, uint>(image.Rgba.AsSpan(0, image.Width * image.Height * 4));
        var into = MemoryMarshal.Cast<byte, uint>(target.AsSpan(0, width * height * 4));
        for (var y = 0; y < height; y++)
        {
            var top = from.Slice(2 * y * image.Width, image.Width);
            var bottom = from.Slice((2 * y + 1) * image.Width, image.Width);
            var row = into.Slice(y * width, width);
            for (var x = 0; x < row.Length; x++)
            {
                row[x] = Average(Average(top[2 * x], top[2 * x + 1]), Average(bottom[2 * x], bottom[2 * x + 1]));
            }
        }
        // The average of opaque pixels is opaque.
        return knownOpaque ? new DecodedImage(width, height, target) { Opaque = true } : new DecodedImage(width, height, target);
    }

    /// <summary>The mean of each of the four bytes of two pixels at once, rounded up.</summary>
    static uint Average(uint a, uint b) => (a | b) - (((a ^ b) & 0xFEFEFEFEu) >> 1);
}
