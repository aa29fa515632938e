using Twofold.Engine.Rendering;

namespace Twofold.Game.Scenes;

/// <summary>
/// A small RGBA buffer to draw the game's own marks into (rings, crosses, gradients), with
/// shapes given as signed distances so every edge is smoothed over about one pixel.
/// </summary>
public sealed class PixelCanvas(int width, int height)
{
    readonly float[] pixels = new float[width * height * 4];

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Paints a shape: <paramref name="distance"/> gives, for a pixel centre, how far outside the shape it is (negative inside).</summary>
    public void Fill(Func<float, float, float> distance, Color color, float softness = 1f) =>
        Fill(distance, color, softness, (0f, 0f, Width, Height));

    /// <summary>
    /// Paints a shape that lies inside <paramref name="within"/> (left, top, right, bottom, in
    /// pixels): only the pixels its soft edge can reach are looked at, so a small shape on a large
    /// canvas costs what its own area does.
    /// </summary>
    public void Fill(Func<float, float, float> distance, Color color, float softness, (float Left, float Top, float Right, float Bottom) within)
    {
        // Beyond half the softness outside the shape a pixel's coverage is nothing.
        var reach = softness / 2f + 1f;
        var (left, right) = (Math.Max(0, (int)MathF.Floor(within.Left - reach)), Math.Min(Width, (int)MathF.Ceiling(within.Right + reach)));
        var (top, bottom) = (Math.Max(0, (int)MathF.Floor(within.Top - reach)), Math.Min(Height, (int)MathF.Ceiling(within.Bottom + reach)));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var d = distance(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(0.5f - d / softness, 0f, 1f);
                if (coverage > 0f) Blend(x, y, color, coverage);
            }
        }
    }

    /// <summary>Paints every pixel with a colour that depends on its place (gradients).</summary>
    public void Paint(Func<float, float, Color> colorAt)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) Blend(x, y, colorAt(x + 0.5f, y + 0.5f), 1f);
        }
    }

    /// <summary>Makes a shape transparent again (holes).</summary>
    public void Cut(Func<float, float, float> distance, float softness = 1f)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var d = distance(x + 0.5f, y + 0.5f);
                var keep = Math.Clamp(0.5f + d / softness, 0f, 1f);
                var i = (y * Width + x) * 4;
                pixels[i + 3] *= keep;
            }
        }
    }

    void Blend(int x, int y, Color color, float coverage)
    {
        var i = (y * Width + x) * 4;
        var a = color.A * coverage;
        var under = pixels[i + 3];
        var outA = a + under * (1f - a);
        if (outA <= 0f) return;
        pixels[i] = (color.R * a + pixels[i] * under * (1f - a)) / outA;
        pixels[i + 1] = (color.G * a + pixels[i + 1] * under * (1f - a)) / outA;
        pixels[i + 2] = (color.B * a + pixels[i + 2] * under * (1f - a)) / outA;
        pixels[i + 3] = outA;
    }

    public DecodedImage ToImage()
    {
        var rgba = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i++) rgba[i] = (byte)Math.Clamp(MathF.Round(pixels[i] * 255f), 0f, 255f);
        return new DecodedImage(Width, Height, rgba);
    }

    /// <summary>The box around a circle (left, top, right, bottom), for <see cref="Fill(Func{float, float, float}, Color, float, ValueTuple{float, float, float, float})"/>.</summary>
    public static (float Left, float Top, float Right, float Bottom) Around(float cx, float cy, float radius) => (cx - radius, cy - radius, cx + radius, cy + radius);

    public static float Circle(float x, float y, float cx, float cy, float radius) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    public static float Ring(float x, float y, float cx, float cy, float radius, float halfWidth) =>
        MathF.Abs(Circle(x, y, cx, cy, radius)) - halfWidth;

    /// <summary>A line segment of a given half-thickness with round ends.</summary>
    public static float Segment(float x, float y, float ax, float ay, float bx, float by, float halfWidth)
    {
        var (px, py, dx, dy) = (x - ax, y - ay, bx - ax, by - ay);
        var t = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy), 0f, 1f);
        var (ex, ey) = (px - dx * t, py - dy * t);
        return MathF.Sqrt(ex * ex + ey * ey) - halfWidth;
    }

    public static float RoundedBox(float x, float y, float cx, float cy, float halfW, float halfH, float radius)
    {
        var qx = MathF.Abs(x - cx) - halfW + radius;
        var qy = MathF.Abs(y - cy) - halfH + radius;
        var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }
}
