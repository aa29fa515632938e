/*
 * Draws a mug whose handle is laid down before the body, so the body hides the inner part of the
 * ring, and whose steam comes last, above the rim.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A mug with a handle on one side, a band of colour and rising steam.</summary>
public sealed class Mug : PropArt
{
    public override SKRect Bounds => new(-0.34f, -0.92f, 0.5f, 0.05f);

    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.05f);
        using var handle = new SKPath();
        handle.AddOval(new SKRect(0.16f, -0.48f, 0.46f, -0.16f));
        // The outline is a darker stroke under the coloured one. It is wider by twice a.Line, so
        // one a.Line of dark shows on each side; swapping the two strokes would bury the colour.
        a.Stroke(handle, Hsl.Darker(look.Main, 0.45f), 0.09f + a.Line * 2);
        a.Stroke(handle, look.Main, 0.09f);
        a.Box(-0.28f, -0.58f, 0.28f, 0, look.Main, 0.06f);
        a.Box(-0.28f, -0.36f, 0.28f, -0.26f, look.Second);
        a.Ellipse(0, -0.58f, 0.28f, 0.06f, Hsl.Lighter(look.Main, 0.2f));
        a.Ellipse(0, -0.575f, 0.23f, 0.04f, new SKColor(110, 65, 40), outline: false);
        a.Gloss(-0.16f, -0.4f, 0.05f, 0.14f, 0.5f);
        for (var i = 0; i < 2; i++)
        {
            using var steam = new SKPath();
            // The two wisps start at x -0.08 and 0.06. The control points below pull first left,
            // then right, by 0.08, which bends each into an S.
            var x = -0.08f + i * 0.14f;
            steam.MoveTo(x, -0.66f);
            steam.CubicTo(x - 0.08f, -0.72f, x + 0.08f, -0.8f, x, -0.88f);
            a.Stroke(steam, Hsl.WithAlpha(SKColors.White, 0.7f), 0.025f);
        }
    }
}
