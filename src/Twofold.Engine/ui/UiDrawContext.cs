using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// What a widget draws with: the draw target, its layout, the opacity it inherits, and quad drawing
/// that turns with the object's rotation about its pivot.
/// </summary>
public readonly struct UiDrawContext
{
    readonly UiSystem ui;

    internal UiDrawContext(UiSystem ui, IDrawTarget target, RectLayout layout, float alpha, ScreenRect? clip)
    {
        this.ui = ui;
        Target = target;
        Layout = layout;
        Alpha = alpha;
        Clip = clip;
    }

    public IDrawTarget Target { get; }

    public RectLayout Layout { get; }

    public ScreenRect Rect => Layout.Rect;

    /// <summary>Opacity of the fade groups above the widget, 0–1.</summary>
    public float Alpha { get; }

    /// <summary>The clip in force for this widget, if any.</summary>
    public ScreenRect? Clip { get; }

    /// <summary>Window pixels per reference pixel (vertical), for sizes given in reference pixels.</summary>
    public float PixelScale => Layout.Scale.Y;

    /// <summary>The player's text size: how much larger than made texts are drawn, where they have room.</summary>
    public float TextScale => ui.TextScale;

    /// <summary>A soft-edged white disc, for round looks and particles.</summary>
    public TextureHandle CircleTexture => ui.Shapes.Circle;

    /// <summary>Draws a texture part (or a plain rectangle when the texture is not valid).</summary>
    public void DrawQuad(TextureHandle texture, ScreenRect source, ScreenRect destination, Color color)
    {
        if (color.A <= 0f || destination.Width <= 0f || destination.Height <= 0f) return;
        var rotation = Layout.Rotation;
        if (rotation == 0f)
        {
            if (texture.IsValid) Target.DrawTexture(texture, source, destination, 0f, color);
            else Target.DrawRect(destination, color);
            return;
        }
        // A rectangle turned about the pivot is the same rectangle with its centre turned about
        // the pivot, turned about that centre. Layout y is up, window y down: negate the angle.
        var centre = new Vector2(destination.X + destination.Width / 2f, destination.Y + destination.Height / 2f);
        var (sin, cos) = MathF.SinCos(-rotation * MathF.PI / 180f);
        var d = centre - Layout.Pivot;
        var turned = Layout.Pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        var moved = destination with { X = turned.X - destination.Width / 2f, Y = turned.Y - destination.Height / 2f };
        if (texture.IsValid) Target.DrawTexture(texture, source, moved, -rotation, color);
        else Target.DrawTexture(ui.Shapes.White, new ScreenRect(0, 0, 1, 1), moved, -rotation, color);
    }
}
