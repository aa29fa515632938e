/*
 * Draws three flowers, then the vase in front of them so that it hides the stem ends, and finally
 * the band and gloss. Flower places are fixed; the look supplies the bloom and vase colours and
 * the band variant.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A rounded vase holding three tulips.</summary>
public sealed class Vase : PropArt
{
    /// <summary>Its band: a line, three dots, or plain.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("band", new SKRect(-0.29f, -0.27f, 0.29f, -0.17f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.3f, 0.04f);
        (float X, float Top)[] stems = [(-0.18f, -0.92f), (0.02f, -1.0f), (0.2f, -0.88f)];
        foreach (var (x, top) in stems)
        {
            // Multiplying x by 0.3 gathers the stems in the neck: the one at -0.18 starts at
            // -0.054, within the mouth's half-width of 0.1. The start at y = -0.45 lies below the
            // mouth at -0.52, so the vase covers it.
            a.StrokeLine(x * 0.3f, -0.45f, x, top + 0.08f, new SKColor(70, 140, 60), 0.03f);
            using var tulip = new SKPath();
            tulip.MoveTo(x - 0.08f, top);
            tulip.LineTo(x - 0.04f, top + 0.06f);
            tulip.LineTo(x, top);
            tulip.LineTo(x + 0.04f, top + 0.06f);
            tulip.LineTo(x + 0.08f, top);
            // The bloom's bottom sags to about top + 0.135, three quarters of the way to its
            // control points. That covers the stem's end at top + 0.08.
            tulip.CubicTo(x + 0.1f, top + 0.18f, x - 0.1f, top + 0.18f, x - 0.08f, top);
            tulip.Close();
            a.Shade(tulip, look.Accent);
        }
        using var vase = new SKPath();
        vase.MoveTo(-0.1f, -0.52f);
        vase.LineTo(0.1f, -0.52f);
        vase.CubicTo(0.1f, -0.4f, 0.34f, -0.36f, 0.3f, -0.14f);
        vase.CubicTo(0.28f, -0.02f, 0.16f, 0, 0, 0);
        vase.CubicTo(-0.16f, 0, -0.28f, -0.02f, -0.3f, -0.14f);
        // The left side mirrors the right in reverse order, ending where the outline began; change
        // both sides together to keep the vase even.
        vase.CubicTo(-0.34f, -0.36f, -0.1f, -0.4f, -0.1f, -0.52f);
        vase.Close();
        a.Round(vase, look.Main);
        // The third variant matches no case, which leaves the vase plain.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.StrokeLine(-0.27f, -0.22f, 0.27f, -0.22f, Hsl.Against(look.Main), 0.05f);
                break;
            case 1:
                for (var i = 0; i < 3; i++) a.Ellipse(-0.14f + i * 0.14f, -0.22f, 0.04f, 0.04f, Hsl.Against(look.Main), outline: false);
                break;
        }
        a.Gloss(-0.14f, -0.26f, 0.05f, 0.1f, 0.6f);
    }
}
