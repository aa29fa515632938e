using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Text in its rect, in the backend's font: aligned horizontally and vertically, wrapped at the
/// rect's width, optionally shrunk until it fits. Lines that do not fit run over the rect's
/// edges unless <see cref="AutoShrink"/> is on. It does not take the pointer by default, so a
/// label on a button leaves the press to the button.
/// </summary>
public class TextWidget : Widget
{
    TextLayout? layout;
    LayoutKey layoutKey;

    public TextWidget()
    {
        Color = new Color(0.2f, 0.2f, 0.2f);
        RaycastTarget = false;
    }

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Font size in reference pixels (the height of one line).</summary>
    public float FontSize { get; set => Change(ref field, value); } = 40f;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.15f;

    public HorizontalAlignment HorizontalAlignment { get; set => Change(ref field, value); } = HorizontalAlignment.Left;

    public VerticalAlignment VerticalAlignment { get; set => Change(ref field, value); } = VerticalAlignment.Top;

    /// <summary>Breaks lines at the rect's width (else only at line breaks in the text).</summary>
    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Lowers the size, down to <see cref="MinFontSize"/>, until the text fits the rect.</summary>
    public bool AutoShrink { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 12f;

    /// <summary>The font size (reference pixels) the text was last drawn at, after shrinking or growing.</summary>
    public float DrawnFontSize { get; private set; }

    /// <summary>Lines of the last drawn layout.</summary>
    public int DrawnLineCount => layout?.Lines.Count ?? 0;

    protected internal override void Draw(in UiDrawContext context)
    {
        var text = Text ?? "";
        var rect = context.Rect;
        var scale = context.PixelScale;
        if (text.Length == 0 || scale <= 0f) return;
        var lines = LayoutFor(context.Target, text, FontSize * scale, MinFontSize * scale, rect.Width, rect.Height, context.TextScale);
        DrawnFontSize = lines.Pixels / scale;
        var color = DrawColor(context);
        if (color.A <= 0f) return;
        var lineHeight = lines.Pixels * LineSpacing;
        // The last line needs only the font's height, not a full line's.
        var blockHeight = (lines.Lines.Count - 1) * lineHeight + lines.Pixels;
        var y = VerticalAlignment switch
        {
            VerticalAlignment.Middle => rect.Y + (rect.Height - blockHeight) / 2f,
            VerticalAlignment.Bottom => rect.Bottom - blockHeight,
            _ => rect.Y,
        };
        var all = lines.Lines;
        for (var l = 0; l < all.Count; l++)
        {
            var line = all[l];
            var x = HorizontalAlignment switch
            {
                HorizontalAlignment.Center => rect.X + (rect.Width - line.Width) / 2f,
                HorizontalAlignment.Right => rect.Right - line.Width,
                _ => rect.X,
            };
            var runs = line.Runs;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                if (run.Text != null) context.Target.DrawText(run.Text, MathF.Round(x + run.X), MathF.Round(y), lines.Pixels, color);
                else DrawInlineSprite(context, run, x + run.X, y, lines.Pixels, color);
            }
            y += lineHeight;
        }
    }

    /// <summary>Width of inline sprite n at a font size in pixels; null when this text has no inline sprites.</summary>
    internal virtual Func<int, float, float>? InlineSpriteWidth => null;

    /// <summary>Changes whenever something beyond the text changes how it lays out (the inline sprites).</summary>
    internal virtual int LayoutSalt => 0;

    internal virtual void DrawInlineSprite(in UiDrawContext context, TextRun run, float x, float y, float pixels, Color color) { }

    TextLayout LayoutFor(IDrawTarget backend, string text, float pixels, float minPixels, float width, float height, float textScale)
    {
        var wrapWidth = Wrap ? width : float.PositiveInfinity;
        var grows = textScale > 1f;
        var shrinks = AutoShrink || grows;
        var key = new LayoutKey(text, pixels, minPixels, width, shrinks ? height : 0f, Wrap, AutoShrink, LineSpacing, LayoutSalt, textScale);
        if (layout != null && key == layoutKey) return layout;
        var made = Build(backend, text, pixels, minPixels, wrapWidth, width, height, AutoShrink);
        layout = grows ? Grown(backend, text, pixels * textScale, made, width, height) : made;
        layoutKey = key;
        return layout;
    }

    /// <summary>
    /// The text at a larger size, as large as fits its rect with a quarter of the rect's height
    /// kept free at either end (a pill's round ends, a neighbour beside the rect), and never
    /// smaller than <paramref name="made"/>, the text as made.
    /// </summary>
    TextLayout Grown(IDrawTarget backend, string text, float pixels, TextLayout made, float width, float height)
    {
        var room = Math.Max(0f, width - height / 2f);
        // Growing never cuts a word that was whole as made.
        var keepWords = !made.CutsWords;
        var grown = Build(backend, text, pixels, made.Pixels, Wrap ? room : float.PositiveInfinity, room, height, shrinks: true, keepWords);
        return grown.Pixels > made.Pixels && Fits(grown, room, height, keepWords) ? grown : made;
    }

    // Apart from the cache check: the measuring closure is made only when a layout is.
    TextLayout Build(IDrawTarget backend, string text, float pixels, float minPixels, float wrapWidth, float width, float height, bool shrinks, bool keepWords = false)
    {
        Func<string, float, float> measure = (s, size) => backend.MeasureText(s, size).Width;
        var built = TextLayout.Build(text, pixels, wrapWidth, measure, InlineSpriteWidth);
        if (shrinks && !Fits(built, width, height, keepWords) && pixels > minPixels)
        {
            // Shrinking only ever helps, so search between the smallest size and the one that overflowed.
            var smallest = TextLayout.Build(text, minPixels, wrapWidth, measure, InlineSpriteWidth);
            if (Fits(smallest, width, height, keepWords))
            {
                float low = minPixels, high = pixels;
                built = smallest;
                for (var i = 0; i < 12 && high - low > 0.25f; i++)
                {
                    var mid = (low + high) / 2f;
                    var attempt = TextLayout.Build(text, mid, wrapWidth, measure, InlineSpriteWidth);
                    if (Fits(attempt, width, height, keepWords)) { low = mid; built = attempt; }
                    else high = mid;
                }
            }
            else built = smallest;
        }
        return built;
    }

    bool Fits(TextLayout candidate, float width, float height, bool keepWords = false) =>
        !(keepWords && candidate.CutsWords) && candidate.Width <= width + 0.5f && (candidate.Lines.Count - 1) * candidate.Pixels * LineSpacing + candidate.Pixels <= height + 0.5f;

    readonly record struct LayoutKey(string Text, float Pixels, float MinPixels, float Width, float Height, bool Wrap, bool Shrink, float Spacing, int Salt, float TextScale);
}
