/*
 * Draws a cabin standing on y = 0, with negative y going up, by painting walls, roof, door and
 * windows over one another. Two details are variants declared in Parts and read through
 * look.Variant, whose index and count must match that list. A separate generator seeded from
 * look.Detail decides the snow under the left window.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A log cabin with snow on its roof, a smoking chimney, lit windows and a wreath on the door.</summary>
public sealed class Cabin : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The right window (one bar, a cross, or a candle) and the wreath's bow.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("window", new SKRect(0.28f, -0.45f, 0.52f, -0.21f), 3),
        new("bow", new SKRect(-0.07f, -0.25f, 0.07f, -0.15f), 2),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.7f, 0.06f);
        a.Box(0.28f, -1.0f, 0.42f, -0.6f, new SKColor(150, 80, 60));
        a.Ellipse(0.36f, -1.06f, 0.08f, 0.05f, new SKColor(240, 244, 250), outline: false);
        a.Box(-0.6f, -0.62f, 0.6f, 0, look.Main);
        for (var i = 1; i < 6; i++) a.StrokeLine(-0.6f, -i * 0.105f, 0.6f, -i * 0.105f, Hsl.Darker(look.Main, 0.3f), 0.012f);
        // Painted after the chimney, whose foot at -0.6 it hides; at x = 0.35 the roof slope is
        // already up at about -0.79.
        a.Polygon(look.Second, true, -0.72f, -0.58f, 0, -0.98f, 0.72f, -0.58f);
        // Shares the roof's top edges but has a wavy lower one: at x = 0.3 it stops at -0.62,
        // baring a strip of look.Second down to -0.58, while at x = 0 it hangs to -0.56.
        a.Polygon(new SKColor(246, 249, 255), true, -0.72f, -0.58f, 0, -0.98f, 0.72f, -0.58f, 0.6f, -0.54f, 0.3f, -0.62f, 0, -0.56f, -0.34f, -0.62f, -0.6f, -0.54f);
        a.Box(-0.14f, -0.4f, 0.14f, 0, Hsl.Darker(look.Main, 0.35f), 0.02f);
        using var wreath = new SKPath();
        wreath.AddOval(new SKRect(-0.07f, -0.33f, 0.07f, -0.19f));
        a.Stroke(wreath, new SKColor(40, 120, 60), 0.03f);
        if (look.Variant(1, 2) == 0)
        {
            a.Polygon(new SKColor(210, 40, 50), false, 0, -0.2f, -0.05f, -0.23f, -0.05f, -0.17f);
            a.Polygon(new SKColor(210, 40, 50), false, 0, -0.2f, 0.05f, -0.23f, 0.05f, -0.17f);
        }
        var glow = new SKColor(255, 214, 110);
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            a.Box(x - 0.11f, -0.44f, x + 0.11f, -0.22f, glow, 0.01f);
            // The variant applies to the right window alone, which is what the Parts rectangle
            // encloses; the left one gets 0, a single upright bar.
            var bars = x > 0 ? look.Variant(0, 3) : 0;
            if (bars != 2) a.StrokeLine(x, -0.44f, x, -0.22f, Hsl.Darker(look.Main, 0.3f), 0.02f);
            if (bars == 1) a.StrokeLine(x - 0.11f, -0.33f, x + 0.11f, -0.33f, Hsl.Darker(look.Main, 0.3f), 0.02f);
            if (bars == 2)
            {
                a.Box(x - 0.015f, -0.31f, x + 0.015f, -0.24f, new SKColor(250, 250, 240), outline: false);
                a.Ellipse(x, -0.33f, 0.012f, 0.02f, new SKColor(255, 150, 40), outline: false);
            }
        }
        if (rng.Chance(0.5)) a.Box(-0.52f, -0.22f, -0.28f, -0.18f, new SKColor(246, 249, 255), 0.02f);
    }
}
