/*
 * Lays down a soft halo, then a shaded five-pointed star, then two eyes. The halo is painted
 * straight onto the canvas with a gradient and must come first, or it would tint the star.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A glowing five-pointed star.</summary>
public sealed class BigStar : PropArt
{
    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        // The gradient reaches zero alpha at 0.55, the same radius as the circle, so the halo has
        // no hard edge.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, 0), 0.55f, [Hsl.WithAlpha(look.Main, 0.5f), Hsl.WithAlpha(look.Main, 0)], SKShaderTileMode.Clamp);
        using var glowPaint = new SKPaint { IsAntialias = true, Shader = glow };
        a.Canvas.DrawCircle(0, 0, 0.55f, glowPaint);
        using var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Starting at -pi / 2 puts the first tip at the top, (0, -0.42). Steps of 36 degrees
            // alternate tips at 0.42 with notches at 0.18; the first notch is near (0.106,
            // -0.146).
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 0.42f : 0.18f;
            if (i == 0) star.MoveTo(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
            else star.LineTo(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }
        star.Close();
        a.Round(star, look.Main);
        a.Ellipse(-0.06f, -0.02f, 0.025f, 0.035f, new SKColor(60, 40, 30), outline: false);
        a.Ellipse(0.06f, -0.02f, 0.025f, 0.035f, new SKColor(60, 40, 30), outline: false);
    }
}
