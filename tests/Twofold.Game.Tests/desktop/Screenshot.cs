using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A screenshot read back as pixels, with the questions window tests ask of it.</summary>
sealed class Screenshot(DecodedImage image)
{
    public int Width => image.Width;

    public int Height => image.Height;

    byte[] Rgba => image.Rgba;

    public static Screenshot Take(RaylibBackend window, string folder)
    {
        var path = Path.Combine(folder, "frame.png");
        Assert.True(window.SaveScreenshot(path), window.ScreenshotError);
        var decoded = new SkiaImageCodec().Decode(File.ReadAllBytes(path));
        Assert.NotNull(decoded);
        return new Screenshot(decoded);
    }

    public (int R, int G, int B) At(float x, float y)
    {
        var i = ((int)y * image.Width + (int)x) * 4;
        return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2]);
    }

    public static bool Near((int R, int G, int B) a, Color b, int tolerance = 10) =>
        Math.Abs(a.R - b.R * 255) <= tolerance && Math.Abs(a.G - b.G * 255) <= tolerance && Math.Abs(a.B - b.B * 255) <= tolerance;

    /// <summary>Colours in an area, sampled every third pixel, in steps of 16 per channel.</summary>
    public int DistinctColoursIn(ScreenRect area)
    {
        var colours = new HashSet<int>();
        for (var y = (int)area.Y; y < (int)area.Bottom; y += 3)
        {
            for (var x = (int)area.X; x < (int)area.Right; x += 3)
            {
                var (r, g, b) = At(x, y);
                colours.Add((r >> 4) << 8 | (g >> 4) << 4 | b >> 4);
            }
        }
        return colours.Count;
    }

    /// <summary>Colours that cover at least <paramref name="minPixels"/> pixels, in steps of 16 per channel.</summary>
    public int DistinctColours(int minPixels = 20)
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            var key = (image.Rgba[i] >> 4) << 8 | (image.Rgba[i + 1] >> 4) << 4 | image.Rgba[i + 2] >> 4;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts.Values.Count(c => c >= minPixels);
    }

    /// <summary>Pixels where the two pictures differ by more than the tolerance in any channel.</summary>
    public int PixelsDifferentFrom(Screenshot other, int tolerance) => PixelsDifferentFrom(other, new ScreenRect(0, 0, Width, Height), tolerance);

    /// <summary>Pixels inside the rectangle where the two pictures differ by more than the tolerance in any channel.</summary>
    public int PixelsDifferentFrom(Screenshot other, ScreenRect area, int tolerance)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        var count = 0;
        var (mine, theirs) = (image.Rgba, other.Rgba);
        for (var y = (int)Math.Max(0, area.Y); y < (int)Math.Min(Height, area.Bottom); y++)
        {
            for (var x = (int)Math.Max(0, area.X); x < (int)Math.Min(Width, area.Right); x++)
            {
                var i = (y * Width + x) * 4;
                for (var c = 0; c < 3; c++)
                {
                    if (Math.Abs(mine[i + c] - theirs[i + c]) <= tolerance) continue;
                    count++;
                    break;
                }
            }
        }
        return count;
    }

    /// <summary>Pixels inside the rectangle that match the colour.</summary>
    public int Count(ScreenRect area, Color colour, int tolerance = 10)
    {
        var count = 0;
        for (var y = (int)Math.Max(0, area.Y); y < (int)Math.Min(Height, area.Bottom); y++)
        {
            for (var x = (int)Math.Max(0, area.X); x < (int)Math.Min(Width, area.Right); x++)
            {
                if (Near(At(x, y), colour, tolerance)) count++;
            }
        }
        return count;
    }

    /// <summary>The smallest rectangle holding every pixel in the area that is not the background colour.</summary>
    public ScreenRect? Ink(ScreenRect area, Color background, int tolerance = 10)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = (int)Math.Max(0, area.Y); y < (int)Math.Min(Height, area.Bottom); y++)
        {
            for (var x = (int)Math.Max(0, area.X); x < (int)Math.Min(Width, area.Right); x++)
            {
                if (Near(At(x, y), background, tolerance)) continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        return right < 0 ? null : new ScreenRect(left, top, right - left + 1, bottom - top + 1);
    }
}
