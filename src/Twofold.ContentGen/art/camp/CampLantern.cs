/*
 * Lays a soft halo down first, then the handle, base, glowing glass with its flame, and cap, so
 * the lantern's solid parts stand out against the light.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A camping lantern with a wire handle and a glowing glass.</summary>
public sealed class CampLantern : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.28f, 0.04f);
        // Both stops share one colour and only the alpha falls to 0, at the radius of the circle
        // drawn below, so the halo has no visible rim.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -0.42f), 0.34f, [new SKColor(255, 220, 120, 150), new SKColor(255, 220, 120, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        a.Canvas.DrawCircle(0, -0.42f, 0.34f, paint);
        using var handle = new SKPath();
        handle.AddArc(new SKRect(-0.16f, -1.0f, 0.16f, -0.72f), 180, 180);
        a.Stroke(handle, new SKColor(60, 60, 65), 0.025f);
        a.Box(-0.24f, -0.12f, 0.24f, 0, look.Main, 0.03f);
        a.Box(-0.17f, -0.68f, 0.17f, -0.12f, new SKColor(255, 230, 150), 0.06f);
        a.Ellipse(0, -0.4f, 0.06f, 0.12f, new SKColor(255, 160, 60), outline: false);
        a.Polygon(look.Main, true, -0.24f, -0.68f, 0.24f, -0.68f, 0.12f, -0.86f, -0.12f, -0.86f);
    }
}
