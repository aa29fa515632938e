/*
 * Draws the sofa from the back forwards, then adds an optional cushion that depends on the variant
 * of its only part.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A three-seat sofa seen from the front, with rolled arms; cushions sit on its seat.</summary>
public sealed class Sofa : PropArt
{
    /// <summary>
    /// Just below the front edge of the seat at -0.34, so things placed here overlap the seat.
    /// </summary>
    public override float? StandTop => -0.3f;

    /// <summary>The cushion at its right end: plain, with a button, or none.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("cushion", new SKRect(0.3f, -0.6f, 0.62f, -0.3f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.9f, 0.05f);
        foreach (var x in new[] { -0.76f, 0.76f }) a.Box(x - 0.03f, -0.06f, x + 0.03f, 0, new SKColor(90, 60, 40));
        a.Box(-0.78f, -0.62f, 0.78f, -0.3f, Hsl.Darker(look.Main, 0.1f), 0.08f);
        a.Box(-0.8f, -0.34f, 0.8f, -0.06f, look.Main, 0.06f);
        // The step of 2 gives only i = -1 and 1, so seams fall at x = -0.27 and 0.27 and mark
        // three seats.
        for (var i = -1; i <= 1; i += 2) a.StrokeLine(i * 0.27f, -0.32f, i * 0.27f, -0.08f, Hsl.Darker(look.Main, 0.25f), 0.015f);
        foreach (var x in new[] { -0.82f, 0.82f }) a.Box(x - 0.1f, -0.46f, x + 0.1f, -0.06f, Hsl.Lighter(look.Main, 0.08f), 0.08f);
        var cushion = look.Variant(0, 3);
        // Variant 0 is plain in a colour set against the sofa, 1 uses the accent colour with a
        // button, and 2 draws nothing.
        if (cushion < 2)
        {
            using var pillow = new SKPath();
            pillow.AddRoundRect(new SKRect(0.32f, -0.58f, 0.6f, -0.32f), 0.06f, 0.06f);
            a.Shade(pillow, cushion == 0 ? Hsl.Against(look.Main, 0.55f) : look.Accent);
            if (cushion == 1) a.Ellipse(0.46f, -0.45f, 0.05f, 0.05f, Hsl.Against(look.Accent, 0.6f), outline: false);
        }
    }
}
