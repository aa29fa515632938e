using SkiaSharp;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>An old-fashioned cash register: keys in rows, a number window, a drawer with a bell.</summary>
public sealed class Till : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.52f, 0.04f);
        a.Box(-0.52f, -0.22f, 0.52f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.Ellipse(0, -0.11f, 0.05f, 0.04f, new SKColor(230, 200, 90));
        a.Polygon(look.Main, true, -0.46f, -0.22f, 0.46f, -0.22f, 0.38f, -0.66f, -0.38f, -0.66f);
        for (var r = 0; r < 3; r++)
            for (var i = 0; i < 5; i++) a.Ellipse(-0.28f + i * 0.14f - r * 0.02f, -0.3f - r * 0.11f, 0.045f, 0.035f, new SKColor(245, 240, 225));
        a.Box(-0.3f, -0.9f, 0.3f, -0.66f, look.Main, 0.04f);
        a.Box(-0.2f, -0.84f, 0.2f, -0.72f, new SKColor(40, 40, 45), 0.02f);
        a.Box(-0.14f, -0.81f, 0.14f, -0.75f, new SKColor(120, 230, 140), outline: false);
    }
}
