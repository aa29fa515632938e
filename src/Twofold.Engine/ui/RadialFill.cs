using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// The sector of a radial fill, drawn row by row: on one row of window pixels the sector covers
/// at most two runs, found by cutting the row where the sector's edges cross it. Angles are
/// taken in the image's own square (x and y divided by its half width and height), so an eighth
/// of a turn reaches a corner whatever the image's shape, as a ring or a wipe expects.
/// </summary>
internal readonly struct RadialFill
{
    readonly Vector2 centre;
    readonly Vector2 half;
    readonly float start;
    readonly float sweep;
    readonly bool clockwise;

    /// <param name="bounds">The image's window rectangle; the sector turns about its centre.</param>
    /// <param name="origin">Side of the centre the sweep starts from.</param>
    /// <param name="amount">Fraction of a full turn, 0–1.</param>
    public RadialFill(ScreenRect bounds, FillOrigin origin, float amount, bool clockwise)
    {
        half = new Vector2(Math.Max(bounds.Width, 1e-3f) / 2f, Math.Max(bounds.Height, 1e-3f) / 2f);
        centre = new Vector2(bounds.X + half.X, bounds.Y + half.Y);
        start = origin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        sweep = Math.Clamp(amount, 0f, 1f) * 360f;
        this.clockwise = clockwise;
    }

    /// <summary>Writes the covered runs of the row through window y into <paramref name="runs"/> and returns how many.</summary>
    public int Runs(float y, float left, float right, Span<(float From, float To)> runs)
    {
        var dy = (centre.Y - y) / half.Y;
        Span<float> cuts = stackalloc float[5];
        var count = 0;
        cuts[count++] = left;
        AddCut(cuts, ref count, centre.X, left, right);
        AddEdgeCut(cuts, ref count, start, dy, left, right);
        AddEdgeCut(cuts, ref count, clockwise ? start - sweep : start + sweep, dy, left, right);
        cuts[..count].Sort();
        var found = 0;
        for (var i = 0; i < count; i++)
        {
            var from = cuts[i];
            var to = i + 1 < count ? cuts[i + 1] : right;
            if (to <= from || !Covers(((from + to) / 2f - centre.X) / half.X, dy)) continue;
            if (found > 0 && runs[found - 1].To >= from) runs[found - 1].To = to;
            else if (found < runs.Length) runs[found++] = (from, to);
        }
        return found;
    }

    /// <summary>The point (in the image's square: y up, −1…1 from the centre) lies in the sector.</summary>
    public bool Covers(float dx, float dy)
    {
        if (sweep >= 360f) return true;
        var angle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        var from = clockwise ? start - angle : angle - start;
        from %= 360f;
        if (from < 0f) from += 360f;
        return from <= sweep;
    }

    void AddEdgeCut(Span<float> cuts, ref int count, float degrees, float dy, float left, float right)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        // An edge is a ray from the centre: it meets this row only on the side it points to.
        if (MathF.Abs(sin) < 1e-6f || MathF.Sign(sin) != MathF.Sign(dy)) return;
        AddCut(cuts, ref count, centre.X + dy * cos / sin * half.X, left, right);
    }

    static void AddCut(Span<float> cuts, ref int count, float x, float left, float right)
    {
        if (x > left && x < right) cuts[count++] = x;
    }

    /// <summary>Draws the quads of an image inside the sector, one window-pixel row at a time.</summary>
    public void Draw(in UiDrawContext context, ReadOnlySpan<ImageQuad> quads, ScreenRect bounds, Color color)
    {
        Span<(float From, float To)> runs = stackalloc (float, float)[2];
        var top = bounds.Y;
        var bottom = bounds.Bottom;
        for (var rowTop = top; rowTop < bottom;)
        {
            var rowBottom = Math.Min(bottom, MathF.Floor(rowTop) + 1f);
            var found = Runs((rowTop + rowBottom) / 2f, bounds.X, bounds.Right, runs);
            for (var r = 0; r < found; r++)
            {
                var area = new ScreenRect(runs[r].From, rowTop, runs[r].To - runs[r].From, rowBottom - rowTop);
                foreach (var quad in quads)
                {
                    var piece = quad.CropTo(area);
                    context.DrawQuad(piece.Texture, piece.Source, piece.Destination, color);
                }
            }
            rowTop = rowBottom;
        }
    }
}
