/*
 * Draws a rock, a tapering white tower with clipped bands, and then the lamp room with its glow
 * and roof. Two variant slots alter the picture: slot 0 sets the number of bands and slot 1 picks
 * the window. Each slot's index and count agree with the matching entry in Parts, so change them
 * together.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A striped lighthouse on a rock, its lamp glowing.</summary>
public sealed class Lighthouse : PropArt
{
    /// <summary>Its bands (three, or the top one painted over) and its window, dark or lit.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("top band", new SKRect(-0.14f, -0.7f, 0.14f, -0.56f), 2),
        new("window", new SKRect(-0.05f, -0.44f, 0.05f, -0.28f), 2),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Polygon(new SKColor(120, 115, 110), true, -0.34f, 0, -0.26f, -0.12f, 0.2f, -0.14f, 0.34f, 0);
        using var tower = ArtContext.Poly(-0.16f, -0.12f, -0.1f, -0.78f, 0.1f, -0.78f, 0.16f, -0.12f);
        a.Shade(tower, SKColors.White, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(tower, antialias: true);
        // Bands climb by 0.22, so the one dropped is the third, at y -0.68 to -0.57, inside the
        // "top band" rectangle.
        var bands = look.Variant(0, 2) == 0 ? 3 : 2;
        for (var i = 0; i < bands; i++)
        {
            using var band = new SKPath();
            // Wider than the tower at any height; the clip trims it to the slanting sides.
            band.AddRect(new SKRect(-0.2f, -0.24f - i * 0.22f, 0.2f, -0.13f - i * 0.22f));
            a.Shade(band, look.Main, outline: false);
        }
        a.Canvas.Restore();
        a.Outline(tower, look.Main);
        a.Box(-0.14f, -0.82f, 0.14f, -0.77f, Hsl.Darker(look.Main, 0.2f));
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -0.88f), 0.3f, [Hsl.WithAlpha(new SKColor(255, 240, 150), 0.7f), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var glowPaint = new SKPaint { IsAntialias = true, Shader = glow };
        // The gradient fades out at the circle's own radius, so no edge shows, and the lamp drawn
        // next stays crisp.
        a.Canvas.DrawCircle(0, -0.88f, 0.3f, glowPaint);
        a.Box(-0.08f, -0.94f, 0.08f, -0.82f, new SKColor(255, 240, 160));
        a.Polygon(Hsl.Darker(look.Main, 0.2f), true, -0.11f, -0.94f, 0, -1.04f, 0.11f, -0.94f);
        if (look.Variant(1, 2) == 0) a.Box(-0.03f, -0.4f, 0.03f, -0.32f, new SKColor(80, 110, 150));
        else a.Box(-0.035f, -0.42f, 0.035f, -0.3f, new SKColor(255, 225, 120));
    }
}
