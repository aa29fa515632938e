/*
 * Draws a snowman by stacking three balls from the ground up, then dressing them, so scarf, face
 * and headgear lie on top. The headgear comes from a generator seeded with look.Detail, while the
 * buttons are a variant from Parts.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A snowman of three balls with a carrot nose, a scarf, coal buttons and a hat or a bucket.</summary>
public sealed class Snowman : PropArt
{
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("buttons", new SKRect(-0.05f, -0.62f, 0.05f, -0.14f), 2)];

    /// <summary>
    /// Button heights, one row per variant. The number of rows must equal the count in Parts, and
    /// each height must stay inside its rectangle; -0.58 with radius 0.025 reaches -0.605, within
    /// -0.62.
    /// </summary>
    static readonly float[][] Buttons = [[-0.58f, -0.48f, -0.3f, -0.18f], [-0.53f, -0.24f]];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.42f, 0.05f);
        var snow = new SKColor(240, 244, 252);
        a.Ellipse(0, -0.24f, 0.3f, 0.25f, snow, round: true);
        a.Ellipse(0, -0.6f, 0.22f, 0.19f, snow, round: true);
        a.StrokeLine(-0.2f, -0.62f, -0.44f, -0.78f, new SKColor(110, 75, 50), 0.025f);
        a.StrokeLine(0.2f, -0.62f, 0.44f, -0.74f, new SKColor(110, 75, 50), 0.025f);
        a.Ellipse(0, -0.86f, 0.15f, 0.13f, snow, round: true);
        // Painted after the head to cover the joint where it meets the middle ball.
        a.Box(-0.18f, -0.76f, 0.18f, -0.7f, look.Main, 0.02f);
        a.Box(0.06f, -0.76f, 0.14f, -0.58f, look.Main, 0.02f);
        a.Polygon(new SKColor(245, 130, 40), true, 0.02f, -0.87f, 0.2f, -0.85f, 0.02f, -0.82f);
        foreach (var y in Buttons[look.Variant(0, Buttons.Length)]) a.Ellipse(0, y, 0.025f, 0.025f, new SKColor(40, 40, 45), outline: false);
        a.Ellipse(-0.05f, -0.9f, 0.018f, 0.018f, new SKColor(40, 40, 45), outline: false);
        a.Ellipse(0.05f, -0.9f, 0.018f, 0.018f, new SKColor(40, 40, 45), outline: false);
        // The hat has fixed dark colours, while the bucket takes look.Second and narrows upwards
        // from half-width 0.12 to 0.09.
        if (rng.Chance(0.5))
        {
            a.Box(-0.16f, -1.0f, 0.16f, -0.96f, new SKColor(45, 45, 55));
            a.Box(-0.1f, -1.08f, 0.1f, -0.98f, new SKColor(45, 45, 55));
        }
        else
        {
            a.Polygon(look.Second, true, -0.12f, -0.96f, 0.12f, -0.96f, 0.09f, -1.08f, -0.09f, -1.08f);
        }
    }
}
