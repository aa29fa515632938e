using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// The ring round the focused button: a near-black band with a white one about as wide inside it,
// so it shows on light and dark screens alike, a little outside the button's edges and rounded as
// the button is.
public sealed partial class KeyboardFocus
{
    /// <summary>Colour of the ring's outer band.</summary>
    public Color RingColor { get; set; } = new(0.07f, 0.09f, 0.2f);

    /// <summary>Colour of the band inside it, against the button.</summary>
    public Color RingInnerColor { get; set; } = Color.White;

    /// <summary>The ring's bands and its gap to the button, in reference pixels; scaled with the button's canvas.</summary>
    const float BandWidth = 7f;
    const float InnerWidth = 6f;
    const float Gap = 5f;

    internal void DrawRing(IDrawTarget target, TextureHandle disc)
    {
        if (!RingShown || Focused is not { IsActive: true } button) return;
        var scale = button.LayoutScale;
        var band = MathF.Max(2f, BandWidth * scale);
        var inner = MathF.Max(1f, InnerWidth * scale);
        var gap = MathF.Max(1f, Gap * scale);
        var rect = button.WindowRect;
        var corner = CornerRadius(button, rect, scale);
        // A button at the window's edge (the tab bar) keeps its ring inside the window.
        var outer = Grow(rect, gap + inner + band).Intersect(ui.WindowArea);
        Band(target, disc, Grow(outer, -(band + inner / 2f)), corner + gap + inner / 2f, inner, RingInnerColor);
        Band(target, disc, Grow(outer, -band / 2f), corner + gap + inner + band / 2f, band, RingColor);
    }

    /// <summary>The radius of the button's corners in window pixels, from the shape of the widget that shows it.</summary>
    static float CornerRadius(Button button, ScreenRect rect, float scale)
    {
        var half = MathF.Min(rect.Width, rect.Height) / 2f;
        return button.Target is ImageWidget { Sprite: null } face ? face.Shape switch
        {
            ImageShape.Circle => half,
            ImageShape.RoundedRectangle => MathF.Min(face.CornerRadius * scale, half),
            _ => 0f,
        } : 0f;
    }

    static ScreenRect Grow(ScreenRect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2f * by, rect.Height + 2f * by);

    /// <summary>
    /// A band <paramref name="width"/> wide along a rounded rectangle's outline (the band's middle
    /// line): straight sides as rectangles, each corner as discs stamped close along its arc.
    /// </summary>
    static void Band(IDrawTarget target, TextureHandle disc, ScreenRect line, float radius, float width, Color color)
    {
        radius = MathF.Min(radius, MathF.Min(line.Width, line.Height) / 2f);
        var half = width / 2f;
        target.DrawRect(new ScreenRect(line.X + radius, line.Y - half, line.Width - 2f * radius, width), color);
        target.DrawRect(new ScreenRect(line.X + radius, line.Bottom - half, line.Width - 2f * radius, width), color);
        target.DrawRect(new ScreenRect(line.X - half, line.Y + radius, width, line.Height - 2f * radius), color);
        target.DrawRect(new ScreenRect(line.Right - half, line.Y + radius, width, line.Height - 2f * radius), color);
        if (radius < 0.5f)
        {
            // Square corners: fill the four corner squares.
            foreach (var (x, y) in new[] { (line.X, line.Y), (line.Right, line.Y), (line.X, line.Bottom), (line.Right, line.Bottom) })
            {
                target.DrawRect(new ScreenRect(x - half, y - half, width, width), color);
            }
            return;
        }
        var source = new ScreenRect(0f, 0f, ShapeTextures.CircleSize, ShapeTextures.CircleSize);
        var stamps = Math.Max(2, (int)MathF.Ceiling(MathF.PI / 2f * radius / (width / 4f)));
        var corners = new[] { (line.X + radius, line.Y + radius, MathF.PI), (line.Right - radius, line.Y + radius, 1.5f * MathF.PI), (line.Right - radius, line.Bottom - radius, 0f), (line.X + radius, line.Bottom - radius, 0.5f * MathF.PI) };
        foreach (var (cx, cy, start) in corners)
        {
            for (var i = 0; i <= stamps; i++)
            {
                var angle = start + MathF.PI / 2f * i / stamps;
                var x = cx + MathF.Cos(angle) * radius;
                var y = cy + MathF.Sin(angle) * radius;
                target.DrawTexture(disc, source, new ScreenRect(x - half, y - half, width, width), 0f, color);
            }
        }
    }
}
