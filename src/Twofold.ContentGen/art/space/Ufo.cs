/*
 * Stacks the saucer from back to front: beam, glass dome, pilot, hull, underside, lights. The hull
 * hides the lower part of the dome and pilot, so it has to follow them.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A flying saucer with a glass dome and a ring of lights.</summary>
public sealed class Ufo : PropArt
{
    public override bool Floats => true;

    /// <summary>Its fourth light: lit, or gone dark.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("light", new SKRect(0.14f, -0.05f, 0.26f, 0.07f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        // The beam fades to nothing at y = 0.48, exactly where the cone ends, so its foot shows no
        // hard edge.
        using var beam = SKShader.CreateLinearGradient(new SKPoint(0, 0.05f), new SKPoint(0, 0.48f),
            [Hsl.WithAlpha(look.Accent, 0.45f), Hsl.WithAlpha(look.Accent, 0)], SKShaderTileMode.Clamp);
        using var beamPaint = new SKPaint { IsAntialias = true, Shader = beam };
        using var cone = ArtContext.Poly(-0.14f, 0.06f, 0.14f, 0.06f, 0.34f, 0.48f, -0.34f, 0.48f);
        a.Canvas.DrawPath(cone, beamPaint);
        a.Ellipse(0, -0.16f, 0.24f, 0.24f, Hsl.WithAlpha(new SKColor(180, 235, 250), 0.85f), round: true);
        a.Ellipse(0, -0.2f, 0.08f, 0.1f, look.Second, round: true);
        a.Ellipse(0, 0, 0.58f, 0.14f, look.Main, round: true);
        a.Ellipse(0, 0.07f, 0.3f, 0.06f, Hsl.Darker(look.Main, 0.25f));
        var dark = look.Variant(0, 2) == 1;
        // Lights stand 0.2 apart from x = -0.4, which puts i = 3 at x = 0.2, the middle of the
        // rectangle in Parts. Variant 1 darkens that one; variant 0 leaves all five in the accent
        // colour.
        for (var i = 0; i < 5; i++) a.Ellipse(-0.4f + i * 0.2f, 0.01f, 0.045f, 0.045f, dark && i == 3 ? new SKColor(30, 30, 40) : look.Accent, round: true);
    }
}
