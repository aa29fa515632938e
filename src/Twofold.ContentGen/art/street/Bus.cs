/*
 * Draws a bus facing right: body and stripe, then windows, door, windscreen and headlight, and the
 * wheels last so they cover the lower edge of the body. Two details vary by look, and the first
 * argument of look.Variant matches the position of the detail in Parts.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A city bus: a long body with a row of windows, a front door and a stripe.</summary>
public sealed class Bus : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>A passenger in the second window, and the rear hubcap plain or bolted.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("passenger", new SKRect(-0.5f, -0.53f, -0.28f, -0.28f), 2),
        new("hubcap", new SKRect(-0.6f, -0.13f, -0.5f, -0.03f), 2),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, -0.01f, 0.84f, 0.05f, 0.4f);
        a.Box(-0.82f, -0.6f, 0.82f, -0.08f, look.Main, 0.08f);
        a.Box(-0.82f, -0.26f, 0.82f, -0.2f, look.Accent);
        for (var i = 0; i < 5; i++)
        {
            // Windows are 0.2 wide at a pitch of 0.25, so the fifth ends at x = 0.46, just short
            // of the door at 0.52.
            var left = -0.74f + i * 0.25f;
            a.Box(left, -0.52f, left + 0.2f, -0.32f, new SKColor(185, 225, 245), 0.02f);
            // The second window spans x = -0.49 to -0.29, inside the passenger rectangle. Variant
            // 0 seats the passenger and variant 1 leaves the window empty.
            if (i == 1 && look.Variant(0, 2) == 0)
            {
                a.Ellipse(left + 0.1f, -0.33f, 0.08f, 0.06f, new SKColor(50, 45, 70), outline: false);
                a.Ellipse(left + 0.1f, -0.42f, 0.05f, 0.055f, new SKColor(60, 40, 30), outline: false);
            }
            // Comes after the passenger so that the glint lies on the glass in front of the head.
            a.StrokeLine(left + 0.03f, -0.48f, left + 0.08f, -0.44f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.012f);
        }
        a.Box(0.52f, -0.52f, 0.7f, -0.1f, new SKColor(160, 205, 235), 0.02f);
        a.StrokeLine(0.61f, -0.52f, 0.61f, -0.1f, Hsl.Darker(look.Main, 0.4f), 0.012f);
        a.Box(0.73f, -0.55f, 0.81f, -0.3f, new SKColor(200, 235, 250), 0.02f);
        a.Ellipse(0.78f, -0.16f, 0.03f, 0.03f, new SKColor(255, 245, 180));
        a.Box(-0.6f, -0.64f, -0.2f, -0.59f, Hsl.Darker(look.Main, 0.3f), 0.02f);
        foreach (var x in new[] { -0.55f, 0.4f })
        {
            a.Ellipse(x, -0.08f, 0.12f, 0.12f, new SKColor(45, 45, 50), round: true);
            a.Ellipse(x, -0.08f, 0.06f, 0.06f, new SKColor(200, 200, 210), round: true);
            // A negative x picks out the rear wheel, the one the hubcap rectangle surrounds.
            if (x < 0 && look.Variant(1, 2) == 1)
            {
                for (var b = 0; b < 5; b++)
                    a.Ellipse(x + MathF.Cos(b * 1.2566f) * 0.035f, -0.08f + MathF.Sin(b * 1.2566f) * 0.035f, 0.012f, 0.012f, new SKColor(90, 90, 100), outline: false);
            }
        }
    }
}
