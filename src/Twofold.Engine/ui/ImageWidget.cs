/*
 * Draws a widget as one to seven quads, each a part of a texture or a plain rectangle. Draw
 * settles the colour and the usable sprite, DrawnArea fits the bounds into the layout rect, and
 * Pieces cuts those bounds into quads. The quads are then drawn whole, cropped to the strip from
 * LinearFillArea, or handed to RadialFill. Both partial fills are measured on the bounds of the
 * whole image, not on each quad, so a rounded rectangle made of seven pieces fills as one picture.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// A sprite stretched over its rect and tinted by <see cref="Widget.Color"/>; without a sprite,
/// a plain colour in the shape of <see cref="Shape"/>. <see cref="FillAmount"/> with a
/// <see cref="FillMethod"/> shows part of it (progress bars, rings, a star filling up).
/// </summary>
public sealed class ImageWidget : Widget
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageShape Shape { get; set => Change(ref field, value); } = ImageShape.Rectangle;

    /// <summary>Corner radius of a rounded rectangle, in reference pixels.</summary>
    public float CornerRadius { get; set => Change(ref field, value); } = 24f;

    /// <summary>Draws the sprite (or the circle) at its own aspect, as large as fits and centred.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); } = FillMethod.None;

    /// <summary>Part shown, 0 (nothing) to 1 (all); values outside are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        // NaN is turned into 0 first because Math.Clamp lets it through, and it would then fail
        // both the empty and the full test in Draw.
        set => Change(ref fillAmount, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }

    public FillOrigin FillOrigin { get; set => Change(ref field, value); } = FillOrigin.Bottom;

    /// <summary>A radial fill sweeps clockwise (else counter-clockwise) from its origin.</summary>
    public bool FillClockwise { get; set => Change(ref field, value); } = true;

    protected internal override void Draw(in UiDrawContext context)
    {
        var color = DrawColor(context);
        // A released sprite counts as no sprite, so the widget falls back to its Shape instead of
        // using the texture.
        var sprite = Sprite is { IsReleased: false } live ? live : null;
        if (color.A <= 0f || (FillMethod != FillMethod.None && fillAmount <= 0f)) return;
        var bounds = DrawnArea(context.Rect, sprite);
        if (bounds.Width <= 0f || bounds.Height <= 0f) return;

        // Seven is the most Pieces writes, for a rounded rectangle; a shape with more pieces needs
        // a larger buffer here.
        Span<ImageQuad> quads = stackalloc ImageQuad[7];
        var count = Pieces(context, sprite, bounds, quads);
        var pieces = quads[..count];
        if (FillMethod == FillMethod.None || fillAmount >= 1f)
        {
            foreach (var quad in pieces) context.DrawQuad(quad.Texture, quad.Source, quad.Destination, color);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            new RadialFill(bounds, FillOrigin, fillAmount, FillClockwise).Draw(context, pieces, bounds, color);
        }
        else
        {
            var area = LinearFillArea(bounds);
            foreach (var quad in pieces)
            {
                // Cropping cuts the source in the same proportion as the destination, so a partial
                // fill reveals the picture rather than squeezing it.
                var piece = quad.CropTo(area);
                context.DrawQuad(piece.Texture, piece.Source, piece.Destination, color);
            }
        }
    }

    ScreenRect DrawnArea(ScreenRect rect, Sprite? sprite)
    {
        if (!PreserveAspect) return rect;
        float aspect;
        if (sprite != null && sprite.Height > 0) aspect = sprite.Width / (float)sprite.Height;
        else if (sprite == null && Shape == ImageShape.Circle) aspect = 1f;
        else return rect;
        // The width is limited by whichever side runs out first: aspect 1 in a 200 by 100 rect
        // gives 100 by 100, moved in by 50 on the left.
        var width = Math.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        return new ScreenRect(rect.X + (rect.Width - width) / 2f, rect.Y + (rect.Height - height) / 2f, width, height);
    }

    ScreenRect LinearFillArea(ScreenRect b)
    {
        // Y grows downwards, so a vertical fill from the top starts at b.Y and one from the bottom
        // at b.Bottom - height. A horizontal fill of 0.25 from the right on a width of 200 covers
        // the last 50.
        var fromEnd = FillOrigin is FillOrigin.Right or FillOrigin.Top;
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = b.Width * fillAmount;
            return new ScreenRect(fromEnd ? b.Right - width : b.X, b.Y, width, b.Height);
        }
        var height = b.Height * fillAmount;
        return new ScreenRect(b.X, fromEnd ? b.Y : b.Bottom - height, b.Width, height);
    }

    int Pieces(in UiDrawContext context, Sprite? sprite, ScreenRect b, Span<ImageQuad> quads)
    {
        if (sprite != null)
        {
            quads[0] = new ImageQuad(sprite.Texture, new ScreenRect(0, 0, sprite.Width, sprite.Height), b);
            return 1;
        }
        const float Size = ShapeTextures.CircleSize;
        if (Shape == ImageShape.Circle)
        {
            quads[0] = new ImageQuad(context.CircleTexture, new ScreenRect(0, 0, Size, Size), b);
            return 1;
        }
        // Capped at half the shorter side so the corners can't overlap: 24 in a 100 by 40 box
        // becomes 20, leaving the middle band no height.
        var radius = Math.Min(CornerRadius * context.PixelScale, Math.Min(b.Width, b.Height) / 2f);
        if (Shape == ImageShape.Rectangle || radius < 0.5f)
        {
            quads[0] = new ImageQuad(default, default, b);
            return 1;
        }
        // Four quarter discs for the corners, a band across the middle and two between the corners.
        var circle = context.CircleTexture;
        const float Half = Size / 2f;
        quads[0] = new ImageQuad(circle, new ScreenRect(0, 0, Half, Half), new ScreenRect(b.X, b.Y, radius, radius));
        quads[1] = new ImageQuad(circle, new ScreenRect(Half, 0, Half, Half), new ScreenRect(b.Right - radius, b.Y, radius, radius));
        quads[2] = new ImageQuad(circle, new ScreenRect(0, Half, Half, Half), new ScreenRect(b.X, b.Bottom - radius, radius, radius));
        quads[3] = new ImageQuad(circle, new ScreenRect(Half, Half, Half, Half), new ScreenRect(b.Right - radius, b.Bottom - radius, radius, radius));
        // The bands meet the corners and each other without overlapping, so a translucent colour
        // isn't blended twice. For 100 by 60 with radius 20 they are 60 by 20, 100 by 20 and 60 by
        // 20.
        quads[4] = new ImageQuad(default, default, new ScreenRect(b.X + radius, b.Y, b.Width - 2f * radius, radius));
        quads[5] = new ImageQuad(default, default, new ScreenRect(b.X, b.Y + radius, b.Width, b.Height - 2f * radius));
        quads[6] = new ImageQuad(default, default, new ScreenRect(b.X + radius, b.Bottom - radius, b.Width - 2f * radius, radius));
        return 7;
    }
}
