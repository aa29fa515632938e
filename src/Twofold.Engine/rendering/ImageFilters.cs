namespace Twofold.Engine.Rendering;

/// <summary>Pixel work done once on a whole picture: shrinking by a whole factor and a soft blur.</summary>
public static class ImageFilters
{
    /// <summary>The picture <paramref name="factor"/> times smaller on each side, each pixel the average of the block it covers.</summary>
    public static DecodedImage Shrink(DecodedImage image, int factor)
    {
        if (factor <= 1) return image;
        var width = Math.Max(1, image.Width / factor);
        var height = Math.Max(1, image.Height / factor);
        var source = image.Rgba;
        var result = new byte[width * height * 4];
        Span<int> sum = stackalloc int[4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                sum.Clear();
                var count = 0;
                for (var dy = 0; dy < factor && y * factor + dy < image.Height; dy++)
                {
                    var row = ((y * factor + dy) * image.Width + x * factor) * 4;
                    for (var dx = 0; dx < factor && x * factor + dx < image.Width; dx++, count++)
                    {
                        var at = row + dx * 4;
                        for (var c = 0; c < 4; c++) sum[c] += source[at + c];
                    }
                }
                var to = (y * width + x) * 4;
                for (var c = 0; c < 4; c++) result[to + c] = (byte)(sum[c] / count);
            }
        }
        return new DecodedImage(width, height, result);
    }

    /// <summary>
    /// A blur close to a Gaussian: three box blurs of <paramref name="radius"/> pixels, across then
    /// down, each a running sum, so its cost does not grow with the radius. Edges repeat their pixels.
    /// </summary>
    public static DecodedImage Blur(DecodedImage image, int radius)
    {
        if (radius < 1) return image;
        var a = (byte[])image.Rgba.Clone();
        var b = new byte[a.Length];
        for (var pass = 0; pass < 3; pass++)
        {
            BoxPass(a, b, image.Width, image.Height, radius, horizontal: true);
            BoxPass(b, a, image.Width, image.Height, radius, horizontal: false);
        }
        return new DecodedImage(image.Width, image.Height, a);
    }

    static void BoxPass(byte[] from, byte[] to, int width, int height, int radius, bool horizontal)
    {
        var lines = horizontal ? height : width;
        var length = horizontal ? width : height;
        var step = horizontal ? 4 : width * 4;
        var span = radius * 2 + 1;
        Span<int> sum = stackalloc int[4];
        for (var line = 0; line < lines; line++)
        {
            var start = horizontal ? line * width * 4 : line * 4;
            sum.Clear();
            for (var i = -radius; i <= radius; i++)
            {
                var at = start + Math.Clamp(i, 0, length - 1) * step;
                for (var c = 0; c < 4; c++) sum[c] += from[at + c];
            }
            for (var i = 0; i < length; i++)
            {
                var at = start + i * step;
                for (var c = 0; c < 4; c++) to[at + c] = (byte)(sum[c] / span);
                var leaving = start + Math.Clamp(i - radius, 0, length - 1) * step;
                var entering = start + Math.Clamp(i + radius + 1, 0, length - 1) * step;
                for (var c = 0; c < 4; c++) sum[c] += from[entering + c] - from[leaving + c];
            }
        }
    }
}
