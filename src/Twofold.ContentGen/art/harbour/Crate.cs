using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A slatted wooden crate, stencilled, sometimes with fish showing over its rim.</summary>
public sealed class Crate : PropArt
{
    public override float? StandTop => -0.76f;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.48f, 0.04f);
        if (rng.Chance(0.4))
        {
            for (var i = 0; i < 3; i++) a.Ellipse(-0.24f + i * 0.24f, -0.78f, 0.14f, 0.05f, new SKColor(170, 190, 205), round: true);
        }
        a.Box(-0.46f, -0.76f, 0.46f, 0, look.Main, 0.02f);
        for (var i = 1; i < 4; i++) a.StrokeLine(-0.46f, -i * 0.19f, 0.46f, -i * 0.19f, Hsl.Darker(look.Main, 0.3f), 0.015f);
        a.StrokeLine(-0.4f, -0.7f, 0.4f, -0.06f, Hsl.Darker(look.Main, 0.2f), 0.04f);
        a.Box(-0.18f, -0.46f, 0.18f, -0.3f, look.Second, outline: false);
    }
}
