using SkiaSharp;

namespace Twofold.ContentGen.Art.Park;

/// <summary>A seesaw tipped to one side, handles at both ends, on a painted pivot.</summary>
public sealed class Seesaw : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.8f, 0.04f);
        a.Polygon(look.Second, true, -0.14f, 0, 0.14f, 0, 0.04f, -0.3f, -0.04f, -0.3f);
        a.Polygon(look.Main, true, -0.84f, -0.08f, 0.84f, -0.5f, 0.86f, -0.44f, -0.82f, -0.02f);
        a.StrokeLine(-0.66f, -0.1f, -0.68f, -0.24f, new SKColor(60, 60, 65), 0.03f);
        a.StrokeLine(0.66f, -0.5f, 0.64f, -0.62f, new SKColor(60, 60, 65), 0.03f);
    }
}
