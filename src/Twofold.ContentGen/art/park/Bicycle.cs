/*
 * Builds the bicycle from back to front: wheels, frame, saddle, then basket. The wheels stand on y
 * = 0, and the frame is stroked over them so that it crosses the hubs at (-0.5, -0.32) and (0.5,
 * -0.32).
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Park;

/// <summary>A bicycle parked side-on: two spoked wheels, a diamond frame, a basket on the handlebars.</summary>
public sealed class Bicycle : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.78f, 0.04f);
        var tyre = new SKColor(50, 50, 55);
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            using var wheel = new SKPath();
            wheel.AddCircle(x, -0.32f, 0.3f);
            a.Stroke(wheel, tyre, 0.05f);
            for (var i = 0; i < 4; i++)
            {
                // Each line runs across the whole wheel, so four lines at 45 degree steps look
                // like eight spokes. Their half-length of 0.27 ends just inside the tyre's inner
                // edge at 0.275.
                var t = i * MathF.PI / 4;
                a.StrokeLine(x - MathF.Cos(t) * 0.27f, -0.32f - MathF.Sin(t) * 0.27f, x + MathF.Cos(t) * 0.27f, -0.32f + MathF.Sin(t) * 0.27f, new SKColor(190, 190, 195), 0.01f);
            }
        }
        using var frame = new SKPath();
        frame.MoveTo(-0.5f, -0.32f);
        frame.LineTo(-0.1f, -0.32f);
        frame.LineTo(0.36f, -0.62f);
        frame.LineTo(-0.2f, -0.62f);
        frame.Close();
        // A new MoveTo starts a separate tube after the closed diamond. This one rises from the
        // pedals to the saddle, and the next joins the front hub to the handlebars.
        frame.MoveTo(-0.1f, -0.32f);
        frame.LineTo(-0.26f, -0.7f);
        frame.MoveTo(0.5f, -0.32f);
        frame.LineTo(0.36f, -0.76f);
        a.Stroke(frame, look.Main, 0.05f);
        a.Box(-0.36f, -0.76f, -0.16f, -0.7f, new SKColor(50, 50, 55), 0.03f);
        a.Polygon(look.Second, true, 0.4f, -0.8f, 0.66f, -0.8f, 0.62f, -0.62f, 0.44f, -0.62f);
    }
}
