namespace Twofold.Engine.Rendering;

/// <summary>Pixels in memory: RGBA, 8 bits per channel, rows top to bottom.</summary>
public sealed class DecodedImage(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;
}
