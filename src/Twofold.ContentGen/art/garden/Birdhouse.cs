using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A birdhouse on a post: a little house with a round hole and a perch.</summary>
public sealed class Birdhouse : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.16f, 0.03f);
        a.Box(-0.04f, -0.62f, 0.04f, 0, new SKColor(120, 85, 55), 0.01f);
        a.Box(-0.2f, -0.92f, 0.2f, -0.6f, look.Main, 0.02f);
        a.Polygon(look.Second, true, -0.28f, -0.88f, 0, -1.06f, 0.28f, -0.88f);
        a.Ellipse(0, -0.78f, 0.06f, 0.06f, new SKColor(40, 30, 30), outline: false);
        a.StrokeLine(0, -0.68f, 0, -0.64f, new SKColor(120, 85, 55), 0.04f);
    }
}
