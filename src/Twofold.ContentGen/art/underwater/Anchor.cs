/*
 * Paints the anchor as thick strokes, each path drawn first in a dark colour and then thinner in
 * the main colour so that a border remains, with two triangles for the arm ends.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>An old anchor resting on the sea floor.</summary>
public sealed class Anchor : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.42f, 0.04f);
        var rim = Hsl.Darker(look.Main, 0.5f);
        using var ring = new SKPath();
        ring.AddCircle(0, -0.9f, 0.09f);
        a.Stroke(ring, rim, 0.07f);
        a.Stroke(ring, look.Main, 0.045f);
        using var body = new SKPath();
        body.MoveTo(0, -0.82f);
        body.LineTo(0, -0.08f);
        // MoveTo lifts the pen, so shank, crossbar and curved arms are separate lines in one path.
        // Stroking them together keeps the dark border from cutting across their joints.
        body.MoveTo(-0.24f, -0.66f);
        body.LineTo(0.24f, -0.66f);
        body.MoveTo(-0.38f, -0.32f);
        body.QuadTo(-0.34f, -0.02f, 0, -0.05f);
        body.QuadTo(0.34f, -0.02f, 0.38f, -0.32f);
        a.Stroke(body, rim, 0.11f);
        // The border is half the difference in width: (0.11 - 0.08) / 2 = 0.015.
        a.Stroke(body, look.Main, 0.08f);
        a.Polygon(look.Main, true, -0.44f, -0.3f, -0.3f, -0.34f, -0.38f, -0.44f);
        a.Polygon(look.Main, true, 0.44f, -0.3f, 0.3f, -0.34f, 0.38f, -0.44f);
        a.StrokeLine(-0.02f, -0.78f, -0.02f, -0.15f, Hsl.WithAlpha(SKColors.White, 0.35f), 0.02f);
    }
}
