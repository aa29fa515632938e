using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Twofold.ContentGen.Pixels;

/// <summary>Measures where and how much two pictures of the same size differ.</summary>
public static class PixelDiff
{
    /// <summary>
    /// Histogram (0…255) of the largest channel difference of every pixel that lies outside all
    /// the rectangles, each grown by margin pixels.
    /// </summary>
    public static long[] OutsideHistogram(RgbaImage a, RgbaImage b, IReadOnlyList<SKRectI> rects, int margin)
    {
        var histogram = new long[256];
        var grown = rects.Select(r => new SKRectI(r.Left - margin, r.Top - margin, r.Right + margin, r.Bottom + margin)).ToArray();
        var spans = new List<(int From, int To)>();
        for (var y = 0; y < a.Height; y++)
        {
            spans.Clear();
            foreach (var r in grown)
            {
                if (y >= r.Top && y < r.Bottom) spans.Add((Math.Max(0, r.Left), Math.Min(a.Width, r.Right)));
            }
            var row = y * a.Width * 4;
            for (var x = 0; x < a.Width; x++)
            {
                var skipped = false;
                foreach (var (from, to) in spans)
                {
                    if (x >= from && x < to)
                    {
                        x = to - 1;
                        skipped = true;
                        break;
                    }
                }
                if (skipped) continue;
                histogram[LargestChannelChange(a, b, row + x * 4)]++;
            }
        }
        return histogram;
    }

    /// <summary>The largest of the red, green and blue changes (0…255) of the pixel at byte offset i.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int LargestChannelChange(RgbaImage a, RgbaImage b, int i) =>
        Math.Max(Math.Abs(a.Pixels[i] - b.Pixels[i]), Math.Max(Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]), Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2])));

    /// <summary>The smallest difference at or below which the given share of the counted pixels lie.</summary>
    public static int Percentile(long[] histogram, double share)
    {
        var total = histogram.Sum();
        if (total == 0) return 0;
        var limit = (long)Math.Ceiling(total * share);
        long seen = 0;
        for (var d = 0; d < histogram.Length; d++)
        {
            seen += histogram[d];
            if (seen >= limit) return d;
        }
        return histogram.Length - 1;
    }

    public static int Max(long[] histogram)
    {
        for (var d = histogram.Length - 1; d > 0; d--)
        {
            if (histogram[d] > 0) return d;
        }
        return 0;
    }
}
