/*
 * Draws a lamp whose light is a soft gradient painted straight onto the canvas, between the stem
 * and the shade.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A standard lamp: a round foot, a tall stem, a fringed shade glowing from within.</summary>
public sealed class FloorLamp : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.2f, 0.03f);
        a.Ellipse(0, -0.03f, 0.16f, 0.04f, look.Second);
        a.Box(-0.02f, -0.8f, 0.02f, -0.03f, look.Second, 0.01f);
        // Alpha falls from 120 at the centre to 0 at radius 0.3, the radius of the circle below,
        // so the glow has no hard edge.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -0.78f), 0.3f, [new SKColor(255, 230, 150, 120), new SKColor(255, 230, 150, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        a.Canvas.DrawCircle(0, -0.78f, 0.3f, paint);
        // Covers the glow behind it, leaving light mainly below and beside the shade.
        a.Polygon(look.Main, true, -0.14f, -1.04f, 0.14f, -1.04f, 0.26f, -0.78f, -0.26f, -0.78f);
        for (var i = 0; i < 9; i++) a.StrokeLine(-0.24f + i * 0.06f, -0.78f, -0.24f + i * 0.06f, -0.74f, Hsl.Darker(look.Main, 0.2f), 0.012f);
    }
}
