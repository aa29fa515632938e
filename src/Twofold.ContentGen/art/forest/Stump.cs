/*
 * Paints a stump whose sides flare into roots at the ground, then bark lines, then the pale cut
 * top with two rings.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A tree stump with roots and a ringed top.</summary>
public sealed class Stump : PropArt
{
    /// <summary>
    /// Equals the height of the cut top in Draw, so the two must move together.
    /// </summary>
    public override float? StandTop => -0.5f;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.48f, 0.05f);
        using var body = new SKPath();
        body.MoveTo(-0.48f, 0);
        body.QuadTo(-0.3f, -0.08f, -0.3f, -0.24f);
        body.LineTo(-0.3f, -0.5f);
        body.LineTo(0.3f, -0.5f);
        body.LineTo(0.3f, -0.24f);
        body.QuadTo(0.3f, -0.08f, 0.48f, 0);
        body.Close();
        a.Shade(body, look.Main);
        for (var i = 0; i < 3; i++) a.StrokeLine(-0.18f + i * 0.18f, -0.44f, -0.16f + i * 0.18f, -0.06f, Hsl.Darker(look.Main, 0.35f), 0.014f);
        // Follows the bark lines to hide their upper ends, and is centred on the body's flat top
        // edge.
        a.Ellipse(0, -0.5f, 0.3f, 0.09f, Hsl.Lighter(look.Main, 0.45f));
        using var rings = new SKPath();
        rings.AddOval(new SKRect(-0.2f, -0.56f, 0.2f, -0.44f));
        rings.AddOval(new SKRect(-0.1f, -0.53f, 0.1f, -0.47f));
        a.Stroke(rings, Hsl.Darker(look.Main, 0.1f), 0.012f);
    }
}
