/*
 * Paints the closed dropdown from the current font size, padding and chosen option. Draw places
 * the arrow against the right edge first, because the arrow's left side limits the room left for
 * the caption. DrawArrow then gets only window-pixel measures and keeps no state.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// The closed look: the chosen option on the left, a small downward arrow on the right.
public sealed partial class Dropdown
{
    protected internal override void Draw(in UiDrawContext context)
    {
        var rect = context.Rect;
        var pixels = FontSize * context.PixelScale;
        var padding = Padding * context.Layout.Scale.X;
        var color = DrawColor(context);
        if (!IsInteractable) color = color.WithAlpha(color.A * 0.5f);
        if (color.A <= 0f || rect.Width <= 0f || pixels <= 0f) return;

        var arrowWidth = pixels * 0.6f;
        var arrowLeft = rect.Right - padding - arrowWidth;
        DrawArrow(context, arrowLeft, rect.Y + rect.Height / 2f, arrowWidth, color);

        var caption = SelectedText;
        if (caption.Length == 0) return;
        var y = MathF.Round(rect.Y + (rect.Height - pixels) / 2f);
        // The caption may run from the left padding to half a padding before the arrow. With a 400
        // wide rect at x 0, padding 20 and a 24 wide arrow, arrowLeft is 356 and the room is 326.
        var room = new ScreenRect(rect.X + padding, rect.Y, Math.Max(0f, arrowLeft - padding / 2f - rect.X - padding), rect.Height);
        var backend = context.Target;
        if (backend.MeasureText(caption, pixels).Width <= room.Width) backend.DrawText(caption, room.X, y, pixels, color);
        else Engine.Ui.DrawTextClipped(room, caption, room.X, y, pixels, color);
    }

    /// <summary>A downward triangle built from rows a window pixel high.</summary>
    static void DrawArrow(in UiDrawContext context, float left, float middle, float width, Color color)
    {
        var height = MathF.Max(1f, MathF.Round(width / 2f));
        var top = MathF.Round(middle - height / 2f);
        for (var row = 0; row < height; row++)
        {
            // Sampling at the row's middle keeps the last row wider than zero: for width 24 and
            // height 12 the rows shrink from 23 to 1.
            var rowWidth = width * (1f - (row + 0.5f) / height);
            context.DrawQuad(default, default, new ScreenRect(left + (width - rowWidth) / 2f, top + row, rowWidth, 1f), color);
        }
    }
}
