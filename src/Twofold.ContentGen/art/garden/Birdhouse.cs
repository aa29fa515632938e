using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A birdhouse on a post: a little house with a round hole and a perch.</summary>
public sealed class Birdhouse : PropArt
{
    /// <summary>Its doorway: a round hole with a perch, a bird looking out, or an arched door.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("doorway", new SKRect(-0.08f, -0.86f, 0.08f, -0.62f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.16f, 0.03f);
        a.Box(-0.04f, -0.62f, 0.04f, 0, new SKColor(120, 85, 55), 0.01f);
        a.Box(-0.2f, -0.92f, 0.2f, -0.6f, look.Main, 0.02f);
        a.Polygon(look.Second, true, -0.28f, -0.88f, 0, -1.06f, 0.28f, -0.88f);
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(0, -0.78f, 0.06f, 0.06f, new SKColor(40, 30, 30), outline: false);
                a.StrokeLine(0, -0.68f, 0, -0.64f, new SKColor(120, 85, 55), 0.04f);
                break;
            case 1:
                a.Ellipse(0, -0.78f, 0.06f, 0.06f, new SKColor(40, 30, 30), outline: false);
                a.Ellipse(0.01f, -0.8f, 0.045f, 0.04f, new SKColor(240, 200, 60), outline: false);
                break;
            default:
                a.Box(-0.05f, -0.84f, 0.05f, -0.72f, new SKColor(40, 30, 30), 0.04f, outline: false);
                break;
        }
    }
}
