/*
 * Draws a cottage from back to front: chimney, walls, roof, round attic window, door, main window,
 * then a flower box by chance and the doorstep. Draw passes the main window's rectangle and
 * variant to Window, which paints the glass directly on the canvas. The seeded generator decides
 * only on the flower box, so the window variant does not affect it.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A cottage with a pitched roof, a chimney on one side, a door and windows.</summary>
public sealed class House : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The window's bars: four panes, two, or a curtain drawn halfway.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("panes", new SKRect(0.03f, -0.45f, 0.4f, -0.17f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.7f, 0.07f);
        // Drawn before the roof, which hides the chimney's lower part.
        a.Box(0.2f, -1.04f, 0.36f, -0.7f, Hsl.Darker(look.Second, 0.2f));
        a.Box(0.18f, -1.08f, 0.38f, -1.0f, Hsl.Darker(look.Second, 0.3f));
        a.Box(-0.5f, -0.6f, 0.5f, 0, look.Main);
        for (var y = -0.5f; y < 0; y += 0.12f)
            a.StrokeLine(-0.48f, y, 0.48f, y, Hsl.WithAlpha(Hsl.Darker(look.Main, 0.3f), 0.25f), 0.012f);
        using var roof = ArtContext.Poly(-0.64f, -0.54f, 0, -1.04f, 0.64f, -0.54f);
        a.Shade(roof, look.Second);
        for (var i = 1; i < 4; i++)
        {
            // The roof rises 0.5 over a half-width of 0.64, so both ends of a line stay on the
            // slopes: t = 0.25 runs from -0.48 to 0.48 at y = -0.665.
            var t = i / 4f;
            a.StrokeLine(-0.64f + 0.64f * t, -0.54f - 0.5f * t, 0.64f - 0.64f * t, -0.54f - 0.5f * t,
                Hsl.WithAlpha(Hsl.Darker(look.Second, 0.35f), 0.5f), 0.015f);
        }
        a.Ellipse(0, -0.72f, 0.09f, 0.09f, new SKColor(255, 236, 160));
        a.StrokeLine(0, -0.81f, 0, -0.63f, Hsl.Darker(look.Second, 0.4f), 0.015f);
        a.Box(-0.36f, -0.38f, -0.12f, 0, look.Accent, 0.03f);
        a.Ellipse(-0.16f, -0.18f, 0.02f, 0.02f, new SKColor(250, 210, 80), outline: false);
        // Has to precede the flower box, whose top at y = -0.2 overlaps the window's lower edge at
        // -0.18.
        Window(a, 0.05f, -0.44f, 0.38f, -0.18f, look.Variant(0, 3), look.Second);
        if (rng.Chance(0.5))
        {
            a.Box(0.02f, -0.2f, 0.41f, -0.14f, Hsl.Darker(look.Accent, 0.1f));
            for (var i = 0; i < 4; i++) a.Ellipse(0.07f + i * 0.1f, -0.22f, 0.035f, 0.035f, Hsl.Rotate(look.Accent, 40 * i), round: true);
        }
        a.Box(-0.4f, -0.02f, -0.08f, 0.03f, new SKColor(150, 140, 130));
    }

    /// <summary>
    /// Paints glass, frame and upright bar, then what panes asks for: 0 adds a crossbar for four
    /// panes, 1 adds nothing and leaves two, 2 hangs a curtain. It expects left below right and top
    /// below bottom, with y growing downwards.
    /// </summary>
    static void Window(ArtContext a, float left, float top, float right, float bottom, int panes, SKColor curtain)
    {
        using var path = new SKPath();
        path.AddRect(new SKRect(left, top, right, bottom));
        using var glass = SKShader.CreateLinearGradient(new SKPoint(left, top), new SKPoint(right, bottom),
            [new SKColor(200, 235, 255), new SKColor(120, 170, 220)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glass };
        a.Canvas.DrawPath(path, paint);
        a.Outline(path, new SKColor(240, 240, 240), 1.4f);
        a.StrokeLine((left + right) / 2, top, (left + right) / 2, bottom, SKColors.White, 0.02f);
        if (panes == 0) a.StrokeLine(left, (top + bottom) / 2, right, (top + bottom) / 2, SKColors.White, 0.02f);
        if (panes == 2)
        {
            // A triangle over the left half, inset by 0.01 to spare the frame and the bar. For the
            // window above, it runs from x = 0.06 to 0.205 along the top and down to y = -0.19.
            using var drape = ArtContext.Poly(left + 0.01f, top + 0.01f, (left + right) / 2 - 0.01f, top + 0.01f, left + 0.01f, bottom - 0.01f);
            a.Flat(drape, Hsl.Lighter(curtain, 0.35f));
        }
    }
}
