/*
 * Draws the field's single line of text and maps a window position back to a caret index. Draw
 * measures the text before the caret, adjusts scroll from that width, then draws text and caret
 * with the same shift. CaretAt undoes that padding and shift, so a change to the placement in one
 * must be repeated in the other. The scroll it reads is the one the last Draw left behind.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// Drawing the text, the placeholder and the blinking caret, scrolled so the caret stays in view.
public sealed partial class InputField
{
    const float BlinkPeriod = 1.06f;

    /// <summary>
    /// The caret shows in the first half of each period, so a clock at 0 gives a visible caret.
    /// </summary>
    bool CaretShown => IsFocused && caretClock % BlinkPeriod < BlinkPeriod / 2f;

    protected internal override void Draw(in UiDrawContext context)
    {
        var scale = context.PixelScale;
        var pixels = FontSize * scale;
        var padding = Padding * context.Layout.Scale.X;
        var rect = context.Rect;
        var inner = new ScreenRect(rect.X + padding, rect.Y, Math.Max(0f, rect.Width - 2f * padding), rect.Height);
        if (inner.Width <= 0f || pixels <= 0f) return;
        var backend = context.Target;
        var y = MathF.Round(rect.Y + (rect.Height - pixels) / 2f);
        var focused = IsFocused;

        // An empty field without focus needs no caret, so it leaves before any scrolling.
        if (text.Length == 0 && !focused)
        {
            if (Placeholder.Length > 0) DrawText(context, inner, Placeholder, inner.X, y, pixels, DrawColor(context, PlaceholderColor));
            return;
        }
        var caretX = CaretOffset(backend, pixels);
        // Keep the caret inside the field: scroll just enough when it would leave either side.
        if (caretX - scroll > inner.Width) scroll = caretX - inner.Width;
        // With 300 of room, a caret at 340 scrolls by 40; moving it back to 30 then sets the
        // scroll to 30, the field's left edge.
        if (caretX - scroll < 0f) scroll = caretX;
        // Comes last so that it overrides both adjustments: without focus the text shows from its
        // start.
        if (!focused) scroll = 0f;
        var x = inner.X - scroll;
        if (text.Length == 0 && Placeholder.Length > 0) DrawText(context, inner, Placeholder, inner.X, y, pixels, DrawColor(context, PlaceholderColor));
        else DrawText(context, inner, text, x, y, pixels, DrawColor(context));
        if (CaretShown)
        {
            var width = Math.Max(1f, MathF.Round(2f * scale));
            backend.DrawRect(new ScreenRect(MathF.Round(x + caretX), y, width, pixels), DrawColor(context));
        }
    }

    void DrawText(in UiDrawContext context, ScreenRect inner, string value, float x, float y, float pixels, Color color)
    {
        var backend = context.Target;
        // Short text can still be scrolled partly out on the left, so width alone does not decide
        // whether to clip.
        var fits = backend.MeasureText(value, pixels).Width <= inner.Width && x >= inner.X;
        if (fits) backend.DrawText(value, MathF.Round(x), y, pixels, color);
        else Engine.Ui.DrawTextClipped(inner, value, MathF.Round(x), y, pixels, color);
    }

    /// <summary>Width of the text before the caret, measured again only when text, caret or size change.</summary>
    float CaretOffset(IDrawTarget backend, float pixels)
    {
        if (measuredText != text || measuredCaret != caret || measuredPixels != pixels)
        {
            measuredText = text;
            measuredCaret = caret;
            measuredPixels = pixels;
            // The caret must lie within 0 and the text's length, or the slice throws.
            measuredOffset = backend.MeasureText(text[..caret], pixels).Width;
        }
        return measuredOffset;
    }

    /// <summary>
    /// Null until the first measurement, so it differs from the text and forces one.
    /// </summary>
    string? measuredText;
    int measuredCaret;
    float measuredPixels;
    float measuredOffset;

    /// <summary>The caret position nearest a window x on the field's text.</summary>
    int CaretAt(float windowX)
    {
        var layout = UiLayout.Of(Transform);
        var pixels = FontSize * layout.Scale.Y;
        // Distance from the text's start in window pixels; scroll counts only with focus, as Draw
        // shows unfocused text unscrolled.
        var local = windowX - (layout.Rect.X + Padding * layout.Scale.X) + (IsFocused ? scroll : 0f);
        var backend = Engine.Window;
        var best = 0;
        var bestDistance = MathF.Abs(local);
        for (var i = 1; i <= text.Length; i++)
        {
            var distance = MathF.Abs(backend.MeasureText(text[..i], pixels).Width - local);
            // The strict comparison keeps the earlier position on a tie. For prefix widths 0, 20
            // and 45 and a local x of 30, the distances 30, 10 and 15 choose index 1.
            if (distance < bestDistance) { best = i; bestDistance = distance; }
        }
        return best;
    }
}
