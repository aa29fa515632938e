/*
 * Draws the post, the curved arm, the glow and then the lantern, whose hood covers the end of the
 * arm. The glow comes before the lantern so that it shines around the glass and does not tint it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A lamp post whose curved arm holds a lantern out to one side.</summary>
public sealed class StreetLamp : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.1f, 0.025f);
        a.Box(-0.06f, -0.08f, 0.06f, 0, look.Main, 0.02f);
        a.Box(-0.025f, -0.96f, 0.025f, -0.06f, look.Main);
        using var arm = new SKPath();
        arm.MoveTo(0, -0.94f);
        arm.QuadTo(0.02f, -1.04f, 0.14f, -1.04f);
        arm.QuadTo(0.26f, -1.04f, 0.27f, -0.96f);
        // A wide dark stroke under a narrower one in the post's colour gives the arm an outline.
        a.Stroke(arm, Hsl.Darker(look.Main, 0.5f), 0.04f);
        a.Stroke(arm, look.Main, 0.025f);
        // Fades to zero alpha at 0.13, the same radius as the circle below, so the halo has no
        // visible rim.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(0.27f, -0.86f), 0.13f,
            [Hsl.WithAlpha(look.Accent, 0.6f), Hsl.WithAlpha(look.Accent, 0)], SKShaderTileMode.Clamp);
        using var glowPaint = new SKPaint { IsAntialias = true, Shader = glow };
        a.Canvas.DrawCircle(0.27f, -0.86f, 0.13f, glowPaint);
        a.Polygon(look.Main, true, 0.2f, -0.93f, 0.34f, -0.93f, 0.31f, -0.97f, 0.23f, -0.97f);
        a.Polygon(Hsl.Lighter(look.Accent, 0.3f), true, 0.21f, -0.93f, 0.33f, -0.93f, 0.31f, -0.8f, 0.23f, -0.8f);
        a.Box(0.22f, -0.8f, 0.32f, -0.77f, look.Main);
    }
}
