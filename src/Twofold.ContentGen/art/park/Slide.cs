/*
 * Draws the ladder, the platform with its two posts, and then the chute over the platform's right
 * end. Ladder rails and rungs share the same slope numbers, so they must be changed together.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Park;

/// <summary>A playground slide: a ladder up to a small platform and a long chute down.</summary>
public sealed class Slide : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0.1f, 0, 0.76f, 0.05f);
        var rail = new SKColor(150, 155, 165);
        a.StrokeLine(-0.56f, 0, -0.4f, -0.84f, rail, 0.035f);
        a.StrokeLine(-0.36f, 0, -0.2f, -0.84f, rail, 0.035f);
        for (var i = 1; i < 6; i++)
        {
            var t = i / 6f;
            // The rung ends follow the rails at the fraction t: for i = 3, t is 0.5 and the rung
            // runs from -0.48 to -0.28 at y = -0.42. Steps 0 and 6 are left out because the ground
            // and the platform are there.
            a.StrokeLine(-0.56f + 0.16f * t, -0.84f * t, -0.36f + 0.16f * t, -0.84f * t, rail, 0.025f);
        }
        a.Box(-0.42f, -0.88f, -0.08f, -0.8f, look.Second, 0.02f);
        a.StrokeLine(-0.4f, -0.88f, -0.4f, -0.98f, rail, 0.025f);
        a.StrokeLine(-0.1f, -0.88f, -0.1f, -0.98f, rail, 0.025f);
        using var chute = new SKPath();
        chute.MoveTo(-0.1f, -0.88f);
        chute.CubicTo(0.2f, -0.7f, 0.4f, -0.1f, 0.84f, -0.06f);
        chute.LineTo(0.84f, 0.01f);
        // The lower edge is traced back upwards to close the strip, which is 0.1 thick at the
        // platform and 0.07 at the foot.
        chute.CubicTo(0.38f, -0.02f, 0.16f, -0.62f, -0.1f, -0.78f);
        chute.Close();
        a.Shade(chute, look.Main);
    }
}
