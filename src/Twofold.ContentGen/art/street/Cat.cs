/*
 * Builds the cat from back to front: tail, body, paw, ears, head, collar and face. Later shapes
 * hide the joins of earlier ones, so the body covers the root of the tail and the head covers the
 * base of the ears. The coat comes from look.Main, while the eyes and the collar both start from
 * look.Accent.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A cat sitting sideways with its tail curled round.</summary>
public sealed class Cat : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>Its collar: none, a band, or a band with a bell.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("collar", new SKRect(0.04f, -0.47f, 0.32f, -0.34f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.3f, 0.035f);
        using var tail = new SKPath();
        tail.MoveTo(-0.12f, -0.04f);
        tail.CubicTo(-0.45f, -0.02f, -0.4f, -0.3f, -0.3f, -0.36f);
        // Stroking the curve twice, dark at 0.09 and then coat colour at 0.06, leaves a rim 0.015
        // wide on either side.
        a.Stroke(tail, Hsl.Darker(look.Main, 0.45f), 0.09f);
        a.Stroke(tail, look.Main, 0.06f);
        using var body = new SKPath();
        body.MoveTo(-0.2f, 0);
        body.CubicTo(-0.26f, -0.3f, -0.1f, -0.5f, 0.05f, -0.48f);
        body.CubicTo(0.2f, -0.45f, 0.24f, -0.2f, 0.2f, 0);
        body.Close();
        a.Shade(body, look.Main);
        a.Ellipse(0.12f, -0.03f, 0.08f, 0.035f, Hsl.Lighter(look.Main, 0.3f));
        a.Polygon(look.Main, true, 0.04f, -0.6f, 0.06f, -0.73f, 0.14f, -0.64f);
        a.Polygon(look.Main, true, 0.22f, -0.64f, 0.3f, -0.73f, 0.32f, -0.6f);
        a.Ellipse(0.18f, -0.55f, 0.15f, 0.13f, look.Main, round: true);
        var collar = look.Variant(0, 3);
        // Variant 0 is no collar, 1 a band and 2 a band with a bell. It has to follow the head,
        // whose lower edge the band crosses.
        if (collar > 0)
        {
            using var band = new SKPath();
            band.MoveTo(0.07f, -0.44f);
            band.QuadTo(0.18f, -0.39f, 0.29f, -0.44f);
            // A third of a turn in hue keeps the band apart from the eyes, which use the accent as
            // it is.
            a.Stroke(band, Hsl.Rotate(look.Accent, 120), 0.03f);
            if (collar == 2) a.Ellipse(0.18f, -0.38f, 0.025f, 0.025f, new SKColor(245, 200, 60), round: true);
        }
        a.Polygon(new SKColor(250, 170, 180), false, 0.07f, -0.62f, 0.075f, -0.69f, 0.12f, -0.64f);
        a.Ellipse(0.13f, -0.56f, 0.022f, 0.03f, look.Accent, outline: false);
        a.Ellipse(0.25f, -0.56f, 0.022f, 0.03f, look.Accent, outline: false);
        a.Ellipse(0.19f, -0.5f, 0.02f, 0.014f, new SKColor(240, 130, 150), outline: false);
        // Whiskers grow on the right only, the way the cat is looking.
        a.StrokeLine(0.27f, -0.49f, 0.42f, -0.51f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.008f);
        a.StrokeLine(0.27f, -0.47f, 0.41f, -0.45f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.008f);
    }
}
