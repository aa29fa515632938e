/*
 * Draws a barrel as one curved outline, with hoops and a lid laid over it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A wooden barrel bound with iron hoops.</summary>
public sealed class Barrel : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.38f, 0.04f);
        using var body = new SKPath();
        body.MoveTo(-0.3f, 0);
        // A curve does not reach its control points: they lie at 0.42, but the staves bulge only
        // to about 0.39.
        body.CubicTo(-0.42f, -0.3f, -0.42f, -0.58f, -0.3f, -0.86f);
        body.LineTo(0.3f, -0.86f);
        body.CubicTo(0.42f, -0.58f, 0.42f, -0.3f, 0.3f, 0);
        body.Close();
        a.Round(body, look.Main, light: 0.3f);
        foreach (var y in new[] { -0.14f, -0.72f }) a.Box(-0.36f, y - 0.03f, 0.36f, y + 0.03f, look.Second);
        // The lid is centred on the top edge, so it hides the straight line there.
        a.Ellipse(0, -0.86f, 0.3f, 0.05f, Hsl.Darker(look.Main, 0.25f));
    }
}
