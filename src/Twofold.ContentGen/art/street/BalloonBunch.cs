/*
 * Draws three balloons in two passes over one list, strings first, so that no string crosses in
 * front of a balloon. List order is also depth: the middle balloon comes last and overlaps its
 * neighbours.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>Three balloons on strings tied together, drifting.</summary>
public sealed class BalloonBunch : PropArt
{
    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        (float X, float Y, SKColor Color)[] balloons = [(-0.22f, -0.3f, look.Second), (0.22f, -0.32f, look.Accent), (0, -0.4f, look.Main)];
        foreach (var (x, y, _) in balloons)
        {
            using var str = new SKPath();
            // Starts at the balloon's lowest point, as its vertical radius is 0.2; all strings end
            // at (0, 0.6).
            str.MoveTo(x, y + 0.2f);
            str.QuadTo(x * 0.5f + 0.04f, 0.25f, 0, 0.6f);
            a.Stroke(str, new SKColor(90, 90, 100), 0.012f);
        }
        foreach (var (x, y, color) in balloons)
        {
            a.Ellipse(x, y, 0.16f, 0.2f, color, round: true);
            a.Polygon(color, true, x - 0.03f, y + 0.22f, x + 0.03f, y + 0.22f, x, y + 0.19f);
            a.Gloss(x - 0.06f, y - 0.08f, 0.04f, 0.06f, 0.8f);
        }
    }
}
