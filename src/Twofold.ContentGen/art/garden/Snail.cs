/*
 * Draws a snail facing right in a single pass, from shadow and foot through the eye stalks to the
 * shell and its spiral.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A snail with a spiral shell and two stalked eyes.</summary>
public sealed class Snail : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.56f, 0.04f);
        a.Polygon(new SKColor(200, 190, 150), true, -0.56f, 0, 0.5f, 0, 0.56f, -0.2f, 0.36f, -0.14f);
        a.StrokeLine(0.44f, -0.16f, 0.5f, -0.7f, new SKColor(190, 180, 140), 0.03f);
        a.StrokeLine(0.5f, -0.16f, 0.62f, -0.66f, new SKColor(190, 180, 140), 0.03f);
        // Each eye is centred just past the upper end of its stalk, so moving a stalk means moving
        // its eye.
        a.Ellipse(0.5f, -0.72f, 0.04f, 0.04f, new SKColor(40, 40, 40), outline: false);
        a.Ellipse(0.62f, -0.68f, 0.04f, 0.04f, new SKColor(40, 40, 40), outline: false);
        a.Ellipse(-0.06f, -0.38f, 0.38f, 0.36f, look.Main, round: true);
        using var spiral = new SKPath();
        spiral.MoveTo(-0.06f, -0.38f);
        // The radius grows with the angle: at t = 11.7 it is about 0.3, which keeps almost two
        // turns inside the 0.38 by 0.36 shell.
        for (var t = 0f; t < 12; t += 0.3f) spiral.LineTo(-0.06f + MathF.Cos(t) * t * 0.026f, -0.38f + MathF.Sin(t) * t * 0.026f);
        a.Stroke(spiral, Hsl.Darker(look.Main, 0.4f), 0.03f);
    }
}
