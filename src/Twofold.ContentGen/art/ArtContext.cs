using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>
/// Drawing helpers for the illustrated style: shaded fills with a darker outline of the same
/// hue, glossy highlights and soft contact shadows. Coordinates are the object's local units.
/// The art is drawn as if lit from its left; lightSide (−1 from the left, +1 from the right, in
/// the object's own frame) moves the lit side, the highlights and the shadow, so that a
/// mirrored object keeps the scene's light.
/// </summary>
public sealed class ArtContext(SKCanvas canvas, float line, float lightSide = -1) : IDisposable
{
    /// <summary>How far a shadow falls away from the light, as a share of its half width.</summary>
    const float ShadowCast = 0.25f;

    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Outline width in local units.</summary>
    public float Line { get; } = line;

    /// <summary>True when the light comes from the object's own right.</summary>
    bool LitFromRight => lightSide > 0;

    /// <summary>The x of a point given for light from the left, moved to where the light actually falls.</summary>
    float LitX(float x) => LitFromRight ? -x : x;

    /// <summary>Fill with a gradient from the lit top corner to the far bottom, then outline.</summary>
    public void Shade(SKPath path, SKColor color, bool outline = true, float light = 0.28f, float dark = 0.3f)
    {
        var b = path.Bounds;
        var litEdge = LitFromRight ? b.Right : b.Left;
        var inward = LitFromRight ? -b.Width : b.Width;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(litEdge, b.Top), new SKPoint(litEdge + inward * 0.25f, b.Bottom),
            [Hsl.Lighter(color, light), color, Hsl.Darker(color, dark)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        fill.Shader = shader;
        fill.Color = SKColors.White;
        Canvas.DrawPath(path, fill);
        fill.Shader = null;
        if (outline) Outline(path, color);
    }

    /// <summary>Fill lit from the upper lit side like a ball, then outline.</summary>
    public void Round(SKPath path, SKColor color, bool outline = true, float light = 0.45f, float dark = 0.4f)
    {
        var b = path.Bounds;
        var r = Math.Max(b.Width, b.Height) * 0.75f;
        var highlightX = LitFromRight ? b.Right - b.Width * 0.35f : b.Left + b.Width * 0.35f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(highlightX, b.Top + b.Height * 0.3f), r,
            [Hsl.Lighter(color, light), color, Hsl.Darker(color, dark)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        fill.Shader = shader;
        fill.Color = SKColors.White;
        Canvas.DrawPath(path, fill);
        fill.Shader = null;
        if (outline) Outline(path, color);
    }

    public void Flat(SKPath path, SKColor color)
    {
        fill.Color = color;
        Canvas.DrawPath(path, fill);
    }

    public void Outline(SKPath path, SKColor color, float widthFactor = 1)
    {
        stroke.Color = Hsl.Darker(Hsl.Mix(color, new SKColor(40, 30, 50), 0.35f), 0.55f);
        stroke.StrokeWidth = Line * widthFactor;
        Canvas.DrawPath(path, stroke);
    }

    /// <summary>A plain stroked line or curve in the given colour and width (local units).</summary>
    public void Stroke(SKPath path, SKColor color, float width)
    {
        stroke.Color = color;
        stroke.StrokeWidth = width;
        Canvas.DrawPath(path, stroke);
    }

    public void StrokeLine(float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        stroke.Color = color;
        stroke.StrokeWidth = width;
        Canvas.DrawLine(x0, y0, x1, y1, stroke);
    }

    /// <summary>A shaded, outlined ellipse.</summary>
    public void Ellipse(float cx, float cy, float rx, float ry, SKColor color, bool round = false, bool outline = true)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        if (round) Round(path, color, outline);
        else Shade(path, color, outline);
    }

    public void Box(float left, float top, float right, float bottom, SKColor color, float corner = 0, bool outline = true)
    {
        using var path = new SKPath();
        if (corner > 0) path.AddRoundRect(new SKRect(left, top, right, bottom), corner, corner);
        else path.AddRect(new SKRect(left, top, right, bottom));
        Shade(path, color, outline);
    }

    public void Polygon(SKColor color, bool outline, params float[] xy)
    {
        using var path = Poly(xy);
        Shade(path, color, outline);
    }

    /// <summary>A white glossy highlight, placed for light from the left and moved to the lit side.</summary>
    public void Gloss(float cx, float cy, float rx, float ry, float alpha = 0.55f)
    {
        cx = LitX(cx);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(rx, ry),
            [SKColors.White.WithAlpha((byte)(alpha * 255)), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        fill.Shader = shader;
        fill.Color = SKColors.White;
        Canvas.Save();
        Canvas.Scale(rx / Math.Max(rx, ry), ry / Math.Max(rx, ry), cx, cy);
        Canvas.DrawCircle(cx, cy, Math.Max(rx, ry), fill);
        Canvas.Restore();
        fill.Shader = null;
    }

    /// <summary>A soft contact shadow on the ground, cast a little away from the light.</summary>
    public void Shadow(float cx, float cy, float rx, float ry, float alpha = 0.32f)
    {
        cx -= lightSide * rx * ShadowCast;
        rx *= 1 + ShadowCast / 2;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
            [new SKColor(20, 20, 40, (byte)(alpha * 255)), new SKColor(20, 20, 40, (byte)(alpha * 150)), new SKColor(20, 20, 40, 0)],
            [0, 0.55f, 1], SKShaderTileMode.Clamp);
        fill.Shader = shader;
        fill.Color = SKColors.White;
        Canvas.Save();
        Canvas.Scale(1, ry / rx, cx, cy);
        Canvas.DrawCircle(cx, cy, rx, fill);
        Canvas.Restore();
        fill.Shader = null;
    }

    /// <summary>A closed polygon path from x, y pairs.</summary>
    public static SKPath Poly(params float[] xy)
    {
        var path = new SKPath();
        path.MoveTo(xy[0], xy[1]);
        for (var i = 2; i + 1 < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        return path;
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }
}
