using System.Runtime.InteropServices;

namespace Twofold.Engine.Rendering;

/// <summary>Pixels in memory: RGBA, 8 bits per channel, rows top to bottom.</summary>
public sealed class DecodedImage(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    bool? opaque;

    /// <summary>
    /// Every pixel's alpha is full, so the picture hides whatever it is drawn over. A decoder that
    /// knows (a JPEG has no alpha) says so; otherwise the pixels are looked at the first time it is asked.
    /// </summary>
    public bool Opaque
    {
        get => opaque ??= AlphaIsFull();
        init => opaque = value;
    }

    /// <summary>The same picture at half the size, which may have its own smaller copy; null when none was made.</summary>
    public DecodedImage? Smaller { get; private set; }

    /// <summary>
    /// Adds copies at half, a quarter… of the size, down to the first whose sides are both at most
    /// <paramref name="smallestSide"/>, for a picture usually shown a few times smaller than it
    /// is: a sprite made from it draws from the copy nearest its size on screen. Any thread.
    /// </summary>
    public DecodedImage WithSmallerCopies(int smallestSide = 640)
    {
        var level = this;
        while (Math.Max(level.Width, level.Height) > smallestSide && level.Width >= 2 && level.Height >= 2)
        {
            level.Smaller = ImageHalving.Half(level, knownOpaque: level.opaque == true);
            level = level.Smaller;
        }
        return this;
    }

    bool AlphaIsFull()
    {
        // Pixels are RGBA bytes: read as little-endian words, alpha is the top byte.
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan(0, Width * Height * 4)))
        {
            if (pixel < 0xFF000000u) return false;
        }
        return true;
    }
}
