using SkiaSharp;

namespace Twofold.ContentGen.Review;

/// <summary>Numbers drawn as rounded seven-segment strokes: readable on any machine, no font needed.</summary>
public static class SegmentDigits
{
    // Segments a-g as (x0, y0, x1, y1) in a 1 × 2 box.
    static readonly (float, float, float, float)[] Segments =
    [
        (0, 0, 1, 0), (1, 0, 1, 1), (1, 1, 1, 2), (0, 2, 1, 2), (0, 1, 0, 2), (0, 0, 0, 1), (0, 1, 1, 1),
    ];

    static readonly string[] Lit = ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg"];

    /// <summary>Draws the number with its top-left corner at (x, y); returns the width used.</summary>
    public static float Draw(SKCanvas canvas, string digits, float x, float y, float height, SKColor color)
    {
        var w = height * 0.5f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = height * 0.14f, Color = color };
        var cursor = x;
        foreach (var ch in digits)
        {
            if (ch is >= '0' and <= '9')
            {
                foreach (var s in Lit[ch - '0'])
                {
                    var (x0, y0, x1, y1) = Segments[s - 'a'];
                    canvas.DrawLine(cursor + x0 * w, y + y0 * w, cursor + x1 * w, y + y1 * w, paint);
                }
            }
            else if (ch == '-')
            {
                canvas.DrawLine(cursor, y + w, cursor + w, y + w, paint);
            }
            cursor += w * 1.6f;
        }
        return cursor - x;
    }
}
