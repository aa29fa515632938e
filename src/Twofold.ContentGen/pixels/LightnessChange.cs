using SkiaSharp;

namespace Twofold.ContentGen.Pixels;

/// <summary>
/// How the lightness of a rectangle changes between two pictures: what a player who tells no
/// hues apart still sees. Lightness is Rec. 709 luma (0…255) of the stored sRGB values.
/// </summary>
public readonly record struct LightnessChange(double Mean, double StrongShare, long ChangedPixels, double ChangedContrast)
{
    /// <summary>A pixel whose lightness moves this much belongs to the change (JPEG ringing stays below it).</summary>
    public const int Changed = 16;

    /// <summary>A lightness change this large is plain to see.</summary>
    public const int Strong = 40;

    public static LightnessChange Measure(RgbaImage a, RgbaImage b, SKRectI rect)
    {
        rect = SKRectI.Intersect(rect, new SKRectI(0, 0, a.Width, a.Height));
        if (rect.IsEmpty) return default;
        long sum = 0;
        long strong = 0;
        long changed = 0;
        long changedSum = 0;
        var pa = a.Pixels;
        var pb = b.Pixels;
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            var i = (y * a.Width + rect.Left) * 4;
            for (var x = rect.Left; x < rect.Right; x++, i += 4)
            {
                var d = Math.Abs(Luma(pa[i], pa[i + 1], pa[i + 2]) - Luma(pb[i], pb[i + 1], pb[i + 2]));
                sum += d;
                if (d < Changed) continue;
                changed++;
                changedSum += d;
                if (d >= Strong) strong++;
            }
        }
        double count = (long)rect.Width * rect.Height;
        return new LightnessChange(sum / count, strong / count, changed, changed == 0 ? 0 : changedSum / (double)changed);
    }

    /// <summary>Rec. 709 luma in 0…255, in integer weights that sum to 256.</summary>
    public static int Luma(int r, int g, int b) => (54 * r + 183 * g + 19 * b) >> 8;
}
