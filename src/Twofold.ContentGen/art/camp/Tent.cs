using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A ridge tent with its door flap tied open, guy ropes pegged out to both sides.</summary>
public sealed class Tent : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.72f, 0.05f);
        a.StrokeLine(-0.76f, 0, -0.5f, -0.6f, new SKColor(230, 225, 210), 0.012f);
        a.StrokeLine(0.76f, 0, 0.5f, -0.6f, new SKColor(230, 225, 210), 0.012f);
        a.Polygon(Hsl.Darker(look.Main, 0.2f), true, -0.1f, -0.8f, 0.56f, -0.8f, 0.7f, 0, 0.1f, 0);
        a.Polygon(look.Main, true, -0.6f, 0, -0.1f, -0.8f, 0.4f, 0);
        a.Polygon(new SKColor(50, 40, 40), false, -0.26f, 0, -0.1f, -0.5f, 0.06f, 0);
        a.Polygon(look.Second, true, -0.1f, -0.5f, -0.34f, 0, -0.2f, 0, -0.1f, -0.3f);
        if (rng.Chance(0.5)) a.Box(-0.5f, -0.16f, 0.3f, -0.1f, look.Accent, outline: false);
        a.StrokeLine(-0.1f, -0.8f, -0.1f, -0.86f, new SKColor(90, 80, 70), 0.02f);
    }
}
