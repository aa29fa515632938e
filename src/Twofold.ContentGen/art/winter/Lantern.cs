/*
 * Draws a lamp post from fixed shapes, with look.Main for the iron and look.Accent for the light;
 * the halo is painted before the lamp so that it stays behind it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>An iron lantern post with a warm glow and a cap of snow.</summary>
public sealed class Lantern : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.16f, 0.03f);
        a.Box(-0.03f, -0.8f, 0.03f, 0, look.Main, 0.01f);
        a.Box(-0.1f, -0.06f, 0.1f, 0, look.Main, 0.02f);
        // The gradient radius equals the circle's, so alpha falls from 140 to 0 exactly at the rim
        // and leaves no hard edge.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -0.9f), 0.22f, [look.Accent.WithAlpha(140), look.Accent.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        a.Canvas.DrawCircle(0, -0.9f, 0.22f, paint);
        a.Polygon(look.Accent, true, -0.1f, -0.98f, 0.1f, -0.98f, 0.08f, -0.8f, -0.08f, -0.8f);
        a.Polygon(look.Main, true, -0.14f, -0.98f, 0, -1.06f, 0.14f, -0.98f);
        a.Ellipse(0, -1.06f, 0.1f, 0.035f, new SKColor(246, 249, 255), outline: false);
    }
}
