/*
 * Each helper paints straight onto the caller's canvas, so call order is depth: later pieces cover
 * earlier ones. No state is kept here; helpers that vary take the caller's SeededRandom and
 * advance it. Adding, removing or reordering a random draw therefore changes the rest of that
 * piece and whatever is drawn later from the same stream, which calls for raising
 * PairGenerator.Version. Hills, Mountains and Vignette span the full PictureSize width, while the
 * others stay around the area or point they are given.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>Painting pieces that backdrops share: gradients, a glowing sun, rolling hills, grass, stars.</summary>
public static class Backdrops
{
    public static void Gradient(SKCanvas canvas, SKRect area, params SKColor[] colors)
    {
        // Both points share x = 0, so the blend is purely vertical; with no positions given, the
        // colours are spaced evenly.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(area, paint);
    }

    public static void Sun(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        // The glow fades to zero alpha exactly at the radius of the circle drawn with it, so no
        // edge shows. Its middle stop lies at 0.4 × 3.2 = 1.28 r, just outside the disc.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 3.2f,
            [Hsl.WithAlpha(Hsl.Lighter(color, 0.5f), 0.55f), Hsl.WithAlpha(color, 0.18f), Hsl.WithAlpha(color, 0)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        using var glowPaint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawCircle(x, y, r * 3.2f, glowPaint);
        // The highlight sits up and to the left of the centre, which makes the disc look round;
        // beyond 1.3 r from it, Clamp keeps the plain colour.
        using var disc = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.3f,
            [Hsl.Lighter(color, 0.6f), color], SKShaderTileMode.Clamp);
        using var discPaint = new SKPaint { Shader = disc, IsAntialias = true };
        canvas.DrawCircle(x, y, r, discPaint);
    }

    /// <summary>A band of rolling hills whose crest wavers around baseY, filled down to bottom.</summary>
    public static void Hills(SKCanvas canvas, SeededRandom rng, float baseY, float amplitude, float bottom, SKColor top, SKColor low, int waves = 3)
    {
        // ToArray draws each value once; left lazy, the query would draw new phases at every point
        // of the crest.
        var phases = Enumerable.Range(0, waves).Select(_ => rng.Range(0, MathF.Tau)).ToArray();
        var freqs = Enumerable.Range(0, waves).Select(i => rng.Range(1.2f, 2.4f) * (i + 1)).ToArray();
        using var path = new SKPath();
        path.MoveTo(0, bottom);
        for (var x = 0f; x <= PictureSize.Width; x += 16)
        {
            var t = x / PictureSize.Width * MathF.Tau;
            var y = baseY;
            // Later waves are faster but lower. With three waves the crest can stray up to 1 + 1/2
            // + 1/3, about 1.83 amplitudes, from baseY; subtracting raises it, since y grows
            // downwards.
            for (var i = 0; i < waves; i++) y -= amplitude / (i + 1) * MathF.Sin(t * freqs[i] / 2 + phases[i]);
            path.LineTo(x, y);
        }
        path.LineTo(PictureSize.Width, bottom);
        path.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, baseY - amplitude * 1.5f), new SKPoint(0, bottom), [top, low], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Lighter(top, 0.35f), 0.6f) };
        canvas.DrawPath(path, rim);
    }

    /// <summary>A range of peaks standing on the horizon, each with a cap of snow; height scales the peaks.</summary>
    public static void Mountains(SKCanvas canvas, SeededRandom rng, float horizon, SKColor color, float height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var snow = new SKColor(248, 250, 255);
        // Starting at most 300 left of the edge with a width of at least 380 means the first peak
        // always covers the left border.
        var x = rng.Range(-300, 0);
        while (x < PictureSize.Width)
        {
            var w = rng.Range(380, 640);
            var h = rng.Range(160, 300) * height;
            paint.Color = color;
            using var mountain = ArtContext.Poly(x, horizon, x + w / 2, horizon - h, x + w, horizon);
            canvas.DrawPath(mountain, paint);
            paint.Color = snow;
            // The outer corners lie on the slopes: at 0.72 of the height the sides are 0.36 of the
            // width in from each foot. Change both numbers together, or the snow leaves the rock.
            // The last three points form the jagged lower edge.
            using var cap = ArtContext.Poly(x + w * 0.36f, horizon - h * 0.72f, x + w / 2, horizon - h, x + w * 0.64f, horizon - h * 0.72f,
                x + w * 0.55f, horizon - h * 0.66f, x + w / 2, horizon - h * 0.74f, x + w * 0.44f, horizon - h * 0.66f);
            canvas.DrawPath(cap, paint);
            // Stepping by less than a full width makes neighbouring peaks overlap, leaving no gap
            // at the horizon.
            x += w * rng.Range(0.5f, 0.8f);
        }
    }

    /// <summary>Short grass blades scattered over an area, denser and larger near the bottom.</summary>
    public static void Grass(SKCanvas canvas, SeededRandom rng, SKRect area, SKColor color, int count)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < count; i++)
        {
            // The square root pushes t towards 1, the bottom: half the blades have t above 0.71.
            // The same t sets length (6 to 28) and thickness.
            var t = MathF.Sqrt((float)rng.NextDouble());
            var y = area.Top + area.Height * t;
            var x = rng.Range(area.Left, area.Right);
            var length = 6 + 22 * t;
            paint.StrokeWidth = 1.5f + 2.5f * t;
            paint.Color = Hsl.WithAlpha(rng.Chance(0.5) ? Hsl.Darker(color, 0.25f) : Hsl.Lighter(color, 0.2f), 0.7f);
            var lean = rng.Range(-0.5f, 0.5f) * length;
            canvas.DrawLine(x, y, x + lean, y - length, paint);
        }
    }

    /// <summary>Twinkling stars of a few sizes.</summary>
    public static void Stars(SKCanvas canvas, SeededRandom rng, SKRect area, int count)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            // About one star in twelve is large; small ones stay below the 2.5 test that adds the
            // cross of rays.
            var r = rng.Chance(0.08) ? rng.Range(2.5f, 4f) : rng.Range(0.8f, 2f);
            paint.Color = Hsl.Color(rng.Range(190, 260), 0.5f, rng.Range(0.8f, 0.97f), (byte)rng.Int(150, 256));
            canvas.DrawCircle(x, y, r, paint);
            if (r > 2.5f)
            {
                paint.StrokeWidth = 1.2f;
                canvas.DrawLine(x - r * 3, y, x + r * 3, y, paint);
                canvas.DrawLine(x, y - r * 3, x, y + r * 3, paint);
            }
        }
    }

    /// <summary>Soft darkening towards the corners, painted under the objects.</summary>
    public static void Vignette(SKCanvas canvas, float strength)
    {
        // The centre stays clear out to 0.6 × 0.75 = 0.45 of the picture's width. Strength belongs
        // in 0 to 1, since it is cast to a byte of alpha: 0.5 gives 127.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(PictureSize.Width / 2f, PictureSize.Height / 2f), PictureSize.Width * 0.75f,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(20, 10, 40, (byte)(255 * strength))], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, PictureSize.Width, PictureSize.Height, paint);
    }
}
