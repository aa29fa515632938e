/*
 * Paints an owl facing forward, back to front: branch, ear tufts, body, pale chest, chest marks,
 * then eyes, wings and feet in mirrored pairs, and the beak.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A round owl with big eyes, perched on a stub of branch.</summary>
public sealed class Owl : PropArt
{
    /// <summary>The marks on its chest: three or five.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("chest marks", new SKRect(-0.14f, -0.35f, 0.14f, -0.2f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Box(-0.42f, -0.08f, 0.42f, 0.02f, new SKColor(110, 75, 50), 0.04f);
        a.Polygon(look.Main, true, -0.26f, -0.76f, -0.2f, -0.9f, -0.1f, -0.76f);
        a.Polygon(look.Main, true, 0.26f, -0.76f, 0.2f, -0.9f, 0.1f, -0.76f);
        a.Ellipse(0, -0.42f, 0.3f, 0.38f, look.Main, round: true);
        a.Ellipse(0, -0.3f, 0.18f, 0.22f, Hsl.Lighter(look.Main, 0.45f), outline: false);
        // Variant 0 gives three marks and variant 1 five.
        var marks = 3 + look.Variant(0, 2) * 2;
        for (var i = 0; i < marks; i++)
        {
            // Spreads the marks evenly over x -0.1 to 0.1: three land at -0.1, 0 and 0.1. The
            // divisor is 2 or 4, so it can't be zero.
            var x = -0.1f + i * 0.2f / (marks - 1);
            var y = -0.3f + (i % 2) * 0.07f;
            // Two short strokes meeting at their lower end make each mark a small V.
            a.StrokeLine(x - 0.02f, y - 0.02f, x, y + 0.01f, Hsl.Darker(look.Main, 0.4f), 0.025f);
            a.StrokeLine(x, y + 0.01f, x + 0.02f, y - 0.02f, Hsl.Darker(look.Main, 0.4f), 0.025f);
        }
        // Multiplying x by side mirrors each shape. White, iris and pupil must keep this order.
        foreach (var side in new[] { -1, 1 })
        {
            a.Ellipse(side * 0.12f, -0.6f, 0.11f, 0.11f, SKColors.White);
            a.Ellipse(side * 0.12f, -0.6f, 0.06f, 0.06f, look.Accent, outline: false);
            a.Ellipse(side * 0.12f, -0.6f, 0.03f, 0.03f, new SKColor(20, 20, 25), outline: false);
            a.Ellipse(side * 0.28f, -0.38f, 0.06f, 0.2f, Hsl.Darker(look.Main, 0.15f));
            a.StrokeLine(side * 0.06f, -0.06f, side * 0.08f, 0, new SKColor(230, 170, 60), 0.03f);
        }
        // The eyes nearly touch at the middle, so the beak comes after them to overlap both.
        a.Polygon(new SKColor(240, 170, 50), true, -0.04f, -0.54f, 0.04f, -0.54f, 0, -0.46f);
    }
}
