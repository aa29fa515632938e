/*
 * Draws a shop front from the wall outwards: sign board and lettering, awning, display window with
 * its goods, then the door. Variant 0 picks the spelling and variant 1 the goods, in the order of
 * the entries in Parts. The awning is one path used three times, as fill, as clip for the stripes
 * and as outline.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A corner shop with a sign board, a striped scalloped awning, a display window and a door.</summary>
public sealed class Shop : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The name on the sign board and the goods in the display window.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("lettering", new SKRect(-0.31f, -0.78f, 0.31f, -0.64f), 3),
        new("goods", new SKRect(-0.39f, -0.18f, 0.07f, -0.06f), 3),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Box(-0.46f, -0.84f, 0.46f, 0, Hsl.Lighter(look.Second, 0.55f));
        a.Box(-0.5f, -0.89f, 0.5f, -0.82f, Hsl.Darker(look.Second, 0.2f));
        a.Box(-0.4f, -0.78f, 0.4f, -0.64f, look.Second, 0.03f);
        // The ink is worked out from the board's own colour, so it changes along with look.Second.
        Lettering(a, look.Variant(0, 3), Hsl.Against(look.Second, 0.7f));
        using var awning = new SKPath();
        awning.MoveTo(-0.5f, -0.62f);
        awning.LineTo(0.5f, -0.62f);
        awning.LineTo(0.5f, -0.5f);
        // Runs the lower edge from right to left in eight scallops of 0.125, ending at x = -0.5
        // where Close climbs back to the top. A control point at -0.42 gives a lowest point of
        // -0.46.
        for (var i = 0; i < 8; i++)
        {
            var x = 0.5f - i * 0.125f;
            awning.QuadTo(x - 0.0625f, -0.42f, x - 0.125f, -0.5f);
        }
        awning.Close();
        a.Shade(awning, look.Main, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(awning, antialias: true);
        // Even steps only, which gives four white stripes, each exactly one scallop wide. The
        // rectangles overshoot above and below and rely on the clip for their scalloped ends.
        for (var i = 0; i < 8; i += 2)
        {
            using var stripe = new SKPath();
            stripe.AddRect(new SKRect(-0.5f + i * 0.125f, -0.7f, -0.375f + i * 0.125f, -0.4f));
            a.Flat(stripe, Hsl.WithAlpha(SKColors.White, 0.9f));
        }
        a.Canvas.Restore();
        // Drawn after the stripes and outside the clip, so neither covers the line or trims it.
        a.Outline(awning, look.Main);
        a.Box(-0.4f, -0.38f, 0.1f, -0.06f, new SKColor(150, 195, 230));
        var goods = look.Variant(1, 3);
        for (var i = 0; i < 4; i++)
        {
            // Variant 1 leaves a gap where the third item would stand, rather than closing up the
            // row.
            if (goods == 1 && i == 2) continue;
            // Hues step by 50 degrees along the row. Variant 2 turns the second item by 180
            // instead of 50, and variant 0 keeps the plain row.
            var colour = goods == 2 && i == 1 ? Hsl.Rotate(look.Accent, 180) : Hsl.Rotate(look.Accent, i * 50);
            a.Ellipse(-0.33f + i * 0.12f, -0.12f, 0.05f, 0.05f, colour, round: true);
        }
        a.StrokeLine(-0.36f, -0.34f, -0.28f, -0.26f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.015f);
        a.Box(0.17f, -0.42f, 0.38f, 0, look.Accent, 0.02f);
        a.Box(0.21f, -0.37f, 0.34f, -0.2f, new SKColor(200, 230, 250));
        a.Ellipse(0.34f, -0.15f, 0.015f, 0.015f, new SKColor(250, 215, 90), outline: false);
    }

    /// <summary>The name on the board: letters drawn as short strokes, in one of three spellings.</summary>
    static void Lettering(ArtContext a, int spelling, SKColor ink)
    {
        int[][] words = [[0, 1, 2, 3, 4], [0, 2, 3, 1, 0], [4, 1, 0, 2]];
        // The spelling must be 0 to 2, as any other value throws here. Numbers inside a word
        // choose the stroke shapes in the switch below.
        var letters = words[spelling];
        var step = 0.56f / letters.Length;
        for (var i = 0; i < letters.Length; i++)
        {
            // Centres each letter in an equal share of the 0.56 width. Five letters run from x =
            // -0.224 to 0.224, four from -0.21 to 0.21, so a shorter word spreads out.
            var x = -0.28f + step * (i + 0.5f);
            switch (letters[i])
            {
                case 0:
                    a.StrokeLine(x - 0.03f, -0.67f, x, -0.75f, ink, 0.025f);
                    a.StrokeLine(x, -0.75f, x + 0.03f, -0.67f, ink, 0.025f);
                    break;
                case 1:
                    a.StrokeLine(x - 0.025f, -0.75f, x - 0.025f, -0.67f, ink, 0.02f);
                    a.StrokeLine(x - 0.025f, -0.71f, x + 0.025f, -0.71f, ink, 0.02f);
                    break;
                case 2:
                    using (var o = new SKPath())
                    {
                        o.AddOval(new SKRect(x - 0.03f, -0.75f, x + 0.03f, -0.67f));
                        a.Stroke(o, ink, 0.02f);
                    }
                    break;
                case 3:
                    a.StrokeLine(x - 0.03f, -0.75f, x + 0.03f, -0.75f, ink, 0.02f);
                    a.StrokeLine(x, -0.75f, x, -0.67f, ink, 0.02f);
                    break;
                default:
                    a.StrokeLine(x - 0.025f, -0.75f, x - 0.025f, -0.67f, ink, 0.02f);
                    a.StrokeLine(x - 0.025f, -0.67f, x + 0.03f, -0.67f, ink, 0.02f);
                    break;
            }
        }
    }
}
