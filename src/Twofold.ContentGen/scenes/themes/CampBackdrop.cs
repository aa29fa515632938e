/*
 * Paints an evening lake from back to front: sky, sun, mountains, a row of pines, water with
 * ripples, then the near bank and its grass. Later layers hide the lower edges of earlier ones, so
 * the order matters. The shore must lie more than 20 below the horizon for the ripples to have
 * room.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A lake in the mountains at the end of the day: peaks, a wooded far shore, rippled water, a grassy bank in front.</summary>
public sealed class CampBackdrop(ulong seed, float horizon, float shore, SKColor skyTop, SKColor skyLow, SKColor water, SKColor grass, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        // Starting again from the stored seed makes each call at the same size draw the same
        // picture.
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 10), skyTop, skyLow);
        Backdrops.Sun(canvas, sunX, horizon - rng.Range(160, 300), rng.Range(60, 80), new SKColor(255, 190, 110));
        Backdrops.Mountains(canvas, rng, horizon, Hsl.Mix(skyLow, new SKColor(90, 100, 150), 0.5f), 1.3f);
        using var trees = new SKPaint { IsAntialias = true, Color = Hsl.Mix(grass, new SKColor(40, 70, 80), 0.5f) };
        // A pine is 40 wide at its foot and the step is at most 40, so neighbours touch or overlap
        // and form an unbroken wood.
        for (var x = 0f; x < width; x += rng.Range(24, 40))
        {
            var h = rng.Range(40, 90);
            using var pine = ArtContext.Poly(x - 20, horizon + 4, x, horizon - h, x + 20, horizon + 4);
            canvas.DrawPath(pine, trees);
        }
        // Painted after the pines, the water covers the 4 by which their feet reach below the
        // horizon.
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, shore), Hsl.Lighter(water, 0.2f), water, Hsl.Darker(water, 0.15f));
        using var ripple = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(SKColors.White, 0.35f) };
        for (var i = 0; i < 40; i++)
        {
            var y = rng.Range(horizon + 10, shore - 10);
            var x = rng.Range(0, width);
            // Ripples grow with nearness: 20 long at the horizon, 60 halfway and 100 at the shore.
            var w = 20 + 80 * (y - horizon) / (shore - horizon);
            canvas.DrawLine(x, y, x + w, y, ripple);
        }
        using var bank = new SKPath();
        bank.MoveTo(0, shore + 20);
        // The slow wave gives 10 and the jitter 4, so these points stay within 14 of the shore.
        for (var x = 0f; x <= width; x += 64) bank.LineTo(x, shore + 10 * MathF.Sin(x / 180f) + rng.Range(-4, 4));
        bank.LineTo(width, height);
        bank.LineTo(0, height);
        bank.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, shore), new SKPoint(0, height), [Hsl.Lighter(grass, 0.1f), Hsl.Darker(grass, 0.2f)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(bank, fill);
        // Blades start 30 below the shore, lower than the bank's edge, whose lowest point is its
        // start at 20.
        Backdrops.Grass(canvas, rng, new SKRect(0, shore + 30, width, height), grass, 700);
    }
}
