/*
 * Draws the mug in layers, from shadow to steam, standing on y = 0. Two independent variant
 * choices from the look decide the handle and the band, and the areas where these differ are
 * declared in Parts.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A mug with a handle on one side, a band of colour and rising steam.</summary>
public sealed class Mug : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>
    /// Order and counts mirror Draw: entry 0 goes with Variant(0, 2) and entry 1 with Variant(1,
    /// 2). The band area, -0.41 to -0.21, encloses both the single band and the pair of stripes.
    /// </summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("handle", new SKRect(0.1f, -0.56f, 0.56f, -0.08f), 2),
        new("band", new SKRect(-0.33f, -0.41f, 0.33f, -0.21f), 2),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.05f);
        if (look.Variant(0, 2) == 0)
        {
            using var handle = new SKPath();
            handle.AddOval(new SKRect(0.16f, -0.48f, 0.46f, -0.16f));
            // The wider dark stroke goes first, so the 0.09 stroke on top leaves a rim of a.Line
            // on both sides. The body drawn later hides the part of the ring left of x = 0.28.
            a.Stroke(handle, Hsl.Darker(look.Main, 0.45f), 0.09f + a.Line * 2);
            a.Stroke(handle, look.Main, 0.09f);
        }
        a.Box(-0.28f, -0.58f, 0.28f, 0, look.Main, 0.06f);
        if (look.Variant(1, 2) == 0) a.Box(-0.28f, -0.36f, 0.28f, -0.26f, look.Second);
        else
        {
            a.Box(-0.28f, -0.38f, 0.28f, -0.35f, look.Second, outline: false);
            a.Box(-0.28f, -0.28f, 0.28f, -0.25f, look.Second, outline: false);
        }
        a.Ellipse(0, -0.58f, 0.28f, 0.06f, Hsl.Lighter(look.Main, 0.2f));
        a.Ellipse(0, -0.575f, 0.23f, 0.04f, new SKColor(110, 65, 40), outline: false);
        a.Gloss(-0.16f, -0.4f, 0.05f, 0.14f, 0.5f);
        for (var i = 0; i < 2; i++)
        {
            using var steam = new SKPath();
            var x = -0.08f + i * 0.14f;
            steam.MoveTo(x, -0.66f);
            steam.CubicTo(x - 0.08f, -0.72f, x + 0.08f, -0.8f, x, -0.88f);
            a.Stroke(steam, Hsl.WithAlpha(SKColors.White, 0.7f), 0.025f);
        }
    }
}
