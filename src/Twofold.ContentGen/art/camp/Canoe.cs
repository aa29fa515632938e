/*
 * Shades the hull, then lays a stripe and the paddle over it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A canoe pulled up on the shore with a paddle laid across it.</summary>
public sealed class Canoe : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.8f, 0.04f);
        using var hull = new SKPath();
        hull.MoveTo(-0.84f, -0.28f);
        hull.QuadTo(-0.6f, 0, 0, 0);
        hull.QuadTo(0.6f, 0, 0.84f, -0.28f);
        // Returns to the first point, closing the hull; its middle sags to y = -0.22, the height
        // of the stripe below.
        hull.QuadTo(0, -0.16f, -0.84f, -0.28f);
        a.Shade(hull, look.Main);
        a.StrokeLine(-0.76f, -0.22f, 0.76f, -0.22f, look.Second, 0.025f);
        a.StrokeLine(-0.3f, -0.3f, 0.5f, -0.12f, new SKColor(150, 105, 65), 0.03f);
        a.Ellipse(0.56f, -0.1f, 0.1f, 0.04f, new SKColor(150, 105, 65));
    }
}
