/*
 * Paints a halo, two crossed logs, an outer and an inner flame, and finally the stones in front.
 * The flames, halo and stones have fixed colours; only the logs take theirs from the look.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A campfire: crossed logs in a ring of stones under tall flames.</summary>
public sealed class Campfire : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -0.3f), 0.56f, [new SKColor(255, 190, 80, 110), new SKColor(255, 190, 80, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        a.Canvas.DrawCircle(0, -0.3f, 0.56f, paint);
        a.Polygon(look.Main, true, -0.36f, -0.04f, 0.3f, -0.2f, 0.34f, -0.12f, -0.32f, 0.04f);
        a.Polygon(Hsl.Darker(look.Main, 0.15f), true, 0.36f, -0.04f, -0.3f, -0.2f, -0.34f, -0.12f, 0.32f, 0.04f);
        using var flame = new SKPath();
        flame.MoveTo(-0.24f, -0.1f);
        flame.CubicTo(-0.3f, -0.4f, -0.06f, -0.5f, 0, -0.86f);
        flame.CubicTo(0.12f, -0.56f, 0.3f, -0.44f, 0.22f, -0.1f);
        flame.Close();
        // Left without an outline, so the flame has no hard edge against the halo.
        a.Shade(flame, new SKColor(250, 120, 40), outline: false);
        using var inner = new SKPath();
        inner.MoveTo(-0.12f, -0.1f);
        inner.CubicTo(-0.14f, -0.3f, 0, -0.36f, 0.02f, -0.58f);
        inner.CubicTo(0.1f, -0.36f, 0.16f, -0.28f, 0.12f, -0.1f);
        inner.Close();
        a.Flat(inner, new SKColor(255, 220, 90));
        for (var i = 0; i < 7; i++)
        {
            // Seven stones run from x = -0.46 to 0.458. Each is 0.16 wide at a spacing of 0.153,
            // so neighbours just touch.
            var x = -0.46f + i * 0.153f;
            // The outer stones sit about 0.023 lower than the middle one, which bends the row
            // slightly.
            a.Ellipse(x, -0.02f + MathF.Abs(x) * 0.05f, 0.08f, 0.055f, new SKColor(150, 150, 155), round: true);
        }
    }
}
