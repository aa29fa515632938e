/*
 * Fills a trapezium, wider in front, lays stripes inside a clip, then adds the outline and a
 * fringe along the near edge.
 */
using SkiaSharp;
namespace Twofold.ContentGen.Art.Beach;

/// <summary>A striped towel lying on the sand, seen in perspective.</summary>
public sealed class Towel : PropArt
{
    /// <summary>Its stripes: five, or the middle one left out.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("stripes", new SKRect(-0.02f, -0.27f, 0.14f, 0.01f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        using var towel = ArtContext.Poly(-0.5f, -0.26f, 0.5f, -0.26f, 0.68f, 0, -0.68f, 0);
        a.Shade(towel, look.Main, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(towel, antialias: true);
        // Index 2 is the middle stripe; -1 matches no index, so all five are drawn.
        var missing = look.Variant(0, 2) == 1 ? 2 : -1;
        for (var i = 0; i < 5; i++)
        {
            if (i == missing) continue;
            var x0 = -0.5f + i * 0.22f + 0.06f;
            // The factor 1.36 is the towel's front half-width over its back one, 0.68 / 0.5, so
            // the stripes spread with the sides.
            using var stripe = ArtContext.Poly(x0, -0.3f, x0 + 0.08f, -0.3f, x0 * 1.36f + 0.11f, 0.02f, x0 * 1.36f, 0.02f);
            a.Flat(stripe, Hsl.Against(look.Main));
        }
        a.Canvas.Restore();
        a.Outline(towel, look.Main);
        for (var i = 0; i < 7; i++) a.StrokeLine(-0.66f + i * 0.22f, 0, -0.68f + i * 0.22f, 0.03f, look.Second, 0.012f);
    }
}
