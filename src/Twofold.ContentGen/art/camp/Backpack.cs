using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A backpack standing upright: a flap, a front pocket, straps and sometimes a rolled mat on top.</summary>
public sealed class Backpack : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.34f, 0.04f);
        a.Box(-0.3f, -0.76f, 0.3f, 0, look.Main, 0.12f);
        a.Box(-0.32f, -0.78f, 0.32f, -0.52f, Hsl.Darker(look.Main, 0.15f), 0.1f);
        a.Box(-0.2f, -0.36f, 0.2f, -0.08f, look.Second, 0.06f);
        a.StrokeLine(-0.12f, -0.56f, -0.12f, -0.38f, new SKColor(60, 55, 50), 0.025f);
        a.StrokeLine(0.12f, -0.56f, 0.12f, -0.38f, new SKColor(60, 55, 50), 0.025f);
        if (rng.Chance(0.5)) a.Box(-0.36f, -0.96f, 0.36f, -0.78f, look.Accent, 0.09f);
    }
}
