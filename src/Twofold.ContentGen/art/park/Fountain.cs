/*
 * Paints the water jets first, then the basin with its pool, and last the pillar and bowl. That
 * order makes the pillar stand in the water and lets the bowl cover the pillar's top.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Park;

/// <summary>A stone fountain: a wide basin, a pillar with a bowl, jets of water falling back.</summary>
public sealed class Fountain : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.78f, 0.06f);
        var jet = new SKColor(200, 235, 255, 210);
        using var spray = new SKPath();
        spray.MoveTo(0, -0.78f);
        spray.QuadTo(-0.3f, -1.02f, -0.44f, -0.62f);
        spray.MoveTo(0, -0.78f);
        // MoveTo returns to the nozzle for each jet, so one stroke draws three. The side arcs
        // crest near y = -0.87, not at their control point of -1.02, and land at 0.44, beyond the
        // bowl's edge at 0.34.
        spray.QuadTo(0.3f, -1.02f, 0.44f, -0.62f);
        spray.MoveTo(0, -0.78f);
        spray.LineTo(0, -0.98f);
        a.Stroke(spray, jet, 0.04f);
        a.Box(-0.74f, -0.3f, 0.74f, 0, look.Main, 0.06f);
        a.Ellipse(0, -0.3f, 0.74f, 0.1f, Hsl.Lighter(look.Main, 0.15f));
        a.Ellipse(0, -0.31f, 0.62f, 0.07f, new SKColor(120, 190, 230), outline: false);
        a.Box(-0.08f, -0.66f, 0.08f, -0.3f, look.Main);
        a.Polygon(look.Main, true, -0.34f, -0.7f, 0.34f, -0.7f, 0.16f, -0.6f, -0.16f, -0.6f);
        a.Ellipse(0, -0.7f, 0.34f, 0.05f, new SKColor(150, 210, 240));
    }
}
