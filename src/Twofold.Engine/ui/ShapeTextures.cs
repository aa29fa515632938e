using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Textures the widgets make for themselves: a soft-edged white disc (round images, rounded
/// corners, particles) and a white pixel (turned plain rectangles). Made on first use, kept for
/// the engine's life.
/// </summary>
internal sealed class ShapeTextures(IWindowBackend backend)
{
    public const int CircleSize = 128;
    TextureHandle circle;
    TextureHandle white;

    public TextureHandle Circle => circle.IsValid ? circle : circle = backend.CreateTexture(MakeCircle(CircleSize));

    public TextureHandle White => white.IsValid ? white : white = backend.CreateTexture(new DecodedImage(1, 1, [255, 255, 255, 255]));

    /// <summary>A white disc whose edge fades over about one pixel, so it scales without jagged edges.</summary>
    internal static DecodedImage MakeCircle(int size)
    {
        var rgba = new byte[size * size * 4];
        var radius = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                var coverage = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0f, 1f);
                var i = (y * size + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)(coverage * 255f + 0.5f);
            }
        }
        return new DecodedImage(size, size, rgba);
    }
}
