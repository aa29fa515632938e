using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A little chalk price board on a stand, its figures drawn in chalk.</summary>
public sealed class PriceSign : PropArt
{
    /// <summary>The chalk marks: a figure-like stroke for each mark, two or three of them.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("marks", new SKRect(-0.29f, -0.65f, 0.29f, -0.33f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.3f, 0.03f);
        a.StrokeLine(-0.22f, 0, -0.1f, -0.3f, look.Main, 0.04f);
        a.StrokeLine(0.22f, 0, 0.1f, -0.3f, look.Main, 0.04f);
        a.Box(-0.36f, -0.72f, 0.36f, -0.26f, look.Main, 0.03f);
        a.Box(-0.3f, -0.66f, 0.3f, -0.32f, new SKColor(45, 60, 55), outline: false);
        var chalk = new SKColor(240, 240, 230);
        rng.Int(2, 4);
        var digits = 2 + look.Variant(0, 2);
        for (var i = 0; i < digits; i++)
        {
            var x = -0.18f + i * 0.14f;
            a.StrokeLine(x, -0.6f, x + 0.06f, -0.6f, chalk, 0.02f);
            a.StrokeLine(x + 0.06f, -0.6f, x, -0.4f, chalk, 0.02f);
        }
    }
}
