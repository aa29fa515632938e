/*
 * Paints open country from back to front: sky and sun, two ranges of hills, the meadow, then
 * fields, a path and grass blades on top of it. Draw makes one generator from the seed and passes
 * it through the helpers in turn, so a change in the number of draws in one of them alters those
 * that follow. The horizon ties the parts together, as fields and path both start just below it.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>Sky with a sun, far hills, patchwork fields and a meadow with a winding path.</summary>
public sealed class CountrysideBackdrop(ulong seed, float horizon, SKColor skyTop, SKColor skyLow, SKColor grass, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 60), skyTop, skyLow);
        Backdrops.Sun(canvas, sunX, rng.Range(horizon * 0.15f, horizon * 0.45f), rng.Range(55, 80), new SKColor(255, 214, 90));
        var far = Hsl.Mix(grass, skyLow, 0.55f);
        // The farther range is mixed with more sky and a little blue, and the nearer one with
        // less, so that distance shows as paleness.
        Backdrops.Hills(canvas, rng, horizon - 90, 60, horizon + 10, Hsl.Mix(far, new SKColor(110, 140, 200), 0.3f), far);
        Backdrops.Hills(canvas, rng, horizon - 35, 40, horizon + 10, Hsl.Mix(grass, skyLow, 0.3f), Hsl.Mix(grass, skyLow, 0.15f));
        // The meadow starts at the horizon and covers the last 10 of both hill ranges, which hides
        // their flat lower edge.
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, height), Hsl.Lighter(grass, 0.1f), grass, Hsl.Darker(grass, 0.2f));
        Fields(canvas, rng);
        PathToHorizon(canvas, rng, width, height);
        Backdrops.Grass(canvas, rng, new SKRect(0, horizon + 40, width, height), grass, 900);
    }

    /// <summary>
    /// Lays a strip of slanted fields 66 high under the horizon. A field of width 200 at x = 0
    /// spans 0 to 200 at the top and -20 to 250 at the bottom.
    /// </summary>
    void Fields(SKCanvas canvas, SeededRandom rng)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var x = -50f;
        while (x < PictureSize.Width)
        {
            var w = rng.Range(180, 380);
            var tint = rng.Pick(new[] { Hsl.Lighter(grass, 0.15f), Hsl.Darker(grass, 0.08f), Hsl.Mix(grass, new SKColor(230, 200, 90), 0.45f) });
            paint.Color = Hsl.WithAlpha(tint, 0.75f);
            using var field = ArtContext.Poly(x, horizon + 4, x + w, horizon + 4, x + w * 1.25f, horizon + 70, x - w * 0.1f, horizon + 70);
            canvas.DrawPath(field, paint);
            // The gap is at most 30, while a field spreads at least 45 to the right at its foot,
            // so gaps seen at the top close lower down.
            x += w + rng.Range(10, 30);
        }
    }

    /// <summary>
    /// Builds the path as one closed outline, up the left side and down the right. It narrows from
    /// 340 at the bottom to 16 near the horizon, and it bends because the two ends have separate
    /// random x positions.
    /// </summary>
    void PathToHorizon(SKCanvas canvas, SeededRandom rng, int width, int height)
    {
        var startX = rng.Range(width * 0.3f, width * 0.7f);
        var endX = rng.Range(width * 0.25f, width * 0.75f);
        using var path = new SKPath();
        path.MoveTo(startX - 170, height);
        path.CubicTo(startX - 140, height - 300, endX - 180, horizon + 200, endX - 8, horizon + 12);
        path.LineTo(endX + 8, horizon + 12);
        path.CubicTo(endX + 150, horizon + 200, startX + 160, height - 300, startX + 170, height);
        path.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, height),
            [new SKColor(225, 200, 150), new SKColor(200, 165, 115)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(160, 125, 85, 150) };
        canvas.DrawPath(path, edge);
        using var pebble = new SKPaint { IsAntialias = true, Color = new SKColor(170, 140, 100, 160) };
        for (var i = 0; i < 60; i++)
        {
            // Nearness again runs from 0 far off to 1 in front. At t = 0.5 a pebble lies within 40
            // of the midpoint between the path's ends and has radii of 6 and 3.5.
            var t = (float)rng.NextDouble();
            var y = horizon + 20 + (height - horizon - 20) * t;
            var cx = endX + (startX - endX) * t;
            canvas.DrawOval(cx + rng.Range(-80, 80) * t, y, 3 + 6 * t, 2 + 3 * t, pebble);
        }
    }
}
