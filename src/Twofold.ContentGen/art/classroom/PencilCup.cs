using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Classroom;

/// <summary>A pot of coloured pencils, crayons and a ruler.</summary>
public sealed class PencilCup : PropArt
{
    /// <summary>How many pencils stand in it: five, or four with the rightmost gone.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("pencils", new SKRect(0.12f, -1.04f, 0.2f, -0.48f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.28f, 0.04f);
        var pencils = look.Variant(0, 2) == 0 ? 5 : 4;
        for (var i = 0; i < 5; i++)
        {
            var x = -0.16f + i * 0.08f;
            var top = -0.7f - rng.Range(0, 0.26f);
            var colour = Hsl.Color(rng.Range(0, 360), 0.75f, 0.52f);
            if (i == 2) top = -0.96f;
            if (i >= pencils) continue;
            a.Polygon(colour, true, x - 0.03f, -0.4f, x + 0.03f, -0.4f, x + 0.03f, top, x, top - 0.06f, x - 0.03f, top);
        }
        a.Box(-0.24f, -0.5f, 0.24f, 0, look.Main, 0.04f);
        a.Box(-0.24f, -0.3f, 0.24f, -0.22f, look.Second, outline: false);
    }
}
