/*
 * Draws two A-shaped supports, a crossbeam over their tips, and then two seats on chains. The
 * seats come after the chains so that they cover the lower ends.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Park;

/// <summary>A swing set: an A-frame with two seats hanging on chains.</summary>
public sealed class Swing : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.78f, 0.05f);
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            a.StrokeLine(x - 0.1f, 0, x, -0.96f, look.Main, 0.05f);
            a.StrokeLine(x + 0.1f, 0, x, -0.96f, look.Main, 0.05f);
        }
        a.StrokeLine(-0.72f, -0.96f, 0.72f, -0.96f, look.Main, 0.06f);
        var chain = new SKColor(150, 150, 160);
        foreach (var x in new[] { -0.32f, 0.32f })
        {
            // The chain's top at -0.94 falls within the beam's thickness and its end at -0.3
            // within the seat, so no gaps show.
            a.StrokeLine(x - 0.14f, -0.94f, x - 0.14f, -0.3f, chain, 0.015f);
            a.StrokeLine(x + 0.14f, -0.94f, x + 0.14f, -0.3f, chain, 0.015f);
            a.Box(x - 0.18f, -0.31f, x + 0.18f, -0.25f, look.Second, 0.02f);
        }
    }
}
