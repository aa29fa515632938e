using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A flag planted in the dust: a pole with a striped banner held out by a top bar.</summary>
public sealed class Flag : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.14f, 0.03f);
        a.Box(-0.025f, -1, 0.025f, 0, new SKColor(210, 214, 222), 0.01f);
        a.Box(0.02f, -0.98f, 0.66f, -0.6f, look.Main, 0.01f);
        a.Box(0.02f, -0.85f, 0.66f, -0.73f, look.Second, outline: false);
        a.Ellipse(0.16f, -0.91f, 0.06f, 0.04f, look.Accent, outline: false);
        a.StrokeLine(0.02f, -0.98f, 0.68f, -0.98f, new SKColor(190, 194, 204), 0.02f);
    }
}
