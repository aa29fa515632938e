using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// The order the keys go through the buttons in, read off the layout: rows from the top, each
// from the left, as a page is read; the arrows go to the nearest button in their direction.
public sealed partial class KeyboardFocus
{
    /// <summary>Seen in the window (not faded out), and a click could reach it.</summary>
    bool Focusable(Button button) => ui.IsInWindow(button) && UiLayout.StateOf(button.Transform).Alpha > 0f && ui.CanReach(button);

    /// <summary>The buttons seen in the window that a click could reach now, in the order Tab goes through them.</summary>
    public List<Button> ReadingOrder()
    {
        var placed = new List<(Button Button, ScreenRect Rect)>();
        foreach (var button in ui.Buttons())
        {
            if (Focusable(button)) placed.Add((button, button.WindowRect));
        }
        placed.Sort(static (a, b) => Centre(a.Rect).Y.CompareTo(Centre(b.Rect).Y));
        var order = new List<Button>();
        var row = new List<(Button Button, ScreenRect Rect)>();
        foreach (var item in placed)
        {
            if (row.Count > 0 && !SameRow(row[0].Rect, item.Rect)) EndRow(row, order);
            row.Add(item);
        }
        EndRow(row, order);
        return order;
    }

    static void EndRow(List<(Button Button, ScreenRect Rect)> row, List<Button> order)
    {
        row.Sort(static (a, b) => a.Rect.X.CompareTo(b.Rect.X));
        foreach (var item in row) order.Add(item.Button);
        row.Clear();
    }

    // Two buttons share a row when their middles are closer in height than half the smaller one.
    static bool SameRow(ScreenRect first, ScreenRect other) =>
        MathF.Abs(Centre(first).Y - Centre(other).Y) < MathF.Min(first.Height, other.Height) / 2f;

    /// <summary>
    /// The button whose middle lies ahead of <paramref name="from"/> in <paramref name="direction"/>
    /// (within about 60 degrees of it), nearest by distance ahead plus twice the distance aside, so
    /// the one straight ahead wins over a nearer one off to the side; null when there is none that way.
    /// </summary>
    static Button? Nearest(IReadOnlyList<Button> among, Button from, Vector2 direction)
    {
        var start = Centre(from.WindowRect);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in among)
        {
            if (button == from) continue;
            var offset = Centre(button.WindowRect) - start;
            var ahead = Vector2.Dot(offset, direction);
            var aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (ahead < 1f || aside > 2f * ahead) continue;
            var score = ahead + 2f * aside;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        return best;
    }

    static Vector2 Centre(ScreenRect rect) => new(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
}
