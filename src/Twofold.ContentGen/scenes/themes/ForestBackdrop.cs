/*
 * Paints the woodland clearing from back to front: pale sky, three rows of pines, the floor, a
 * path, grass, and light shafts over the top. Pines is called once per row with a lower base,
 * greater height and less sky in the colour, which gives the misty depth. The generator made from
 * the seed is shared by the calls, so their order decides both what covers what and which random
 * values they get.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A woodland clearing: misty rows of pines, shafts of light, a mossy floor with a path.</summary>
public sealed class ForestBackdrop(ulong seed, float horizon, SKColor sky, SKColor far, SKColor floor) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 40), Hsl.Lighter(sky, 0.1f), Hsl.Lighter(sky, 0.5f));
        Pines(canvas, rng, horizon - 40, 260, Hsl.Mix(far, sky, 0.55f));
        Pines(canvas, rng, horizon - 10, 330, Hsl.Mix(far, sky, 0.3f));
        Pines(canvas, rng, horizon + 20, 380, far);
        // Starts at the horizon, so it hides the foot of the tree rows and the solid band that
        // Pines paints under them.
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, height), Hsl.Mix(floor, far, 0.3f), floor, Hsl.Darker(floor, 0.25f));
        using var path = new SKPath();
        var x = rng.Range(width * 0.3f, width * 0.7f);
        path.MoveTo(x - 220, height);
        // The outline goes up the left side and returns down the right, 460 wide at the bottom and
        // 30 at the top. Both sides bulge right of x before the far end, which gives the bend.
        path.CubicTo(x - 100, height - 250, x + 200, horizon + 160, x + 40, horizon + 20);
        path.LineTo(x + 70, horizon + 20);
        path.CubicTo(x + 280, horizon + 160, x + 120, height - 250, x + 240, height);
        path.Close();
        using var dirt = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, height), [new SKColor(170, 140, 100), new SKColor(140, 105, 70)], SKShaderTileMode.Clamp);
        using var dirtPaint = new SKPaint { IsAntialias = true, Shader = dirt };
        canvas.DrawPath(path, dirtPaint);
        // Comes after the path so that blades can overlap it.
        Backdrops.Grass(canvas, rng, new SKRect(0, horizon + 30, width, height), floor, 700);
        using var ray = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 5; i++)
        {
            var rx = rng.Range(0, width);
            // White fades from alpha 60 at the top to nothing at the bottom edge, so shafts
            // dissolve before they reach the front.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            ray.Shader = shader;
            // A shaft leans right and widens from 70 to 150: with rx 100 it spans 100 to 170 at
            // the top and 330 to 480 at the bottom.
            using var beam = ArtContext.Poly(rx, 0, rx + 70, 0, rx + 380, height, rx + 230, height);
            canvas.DrawPath(beam, ray);
        }
    }

    /// <summary>
    /// Draws one row in a single flat colour, so its trees merge into a silhouette. The caller must
    /// go from far to near, since a row overpaints those before it.
    /// </summary>
    static void Pines(SKCanvas canvas, SeededRandom rng, float baseY, float tall, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        // A solid band from 20 above the base closes the gaps between the feet of the trees.
        canvas.DrawRect(0, baseY - 20, PictureSize.Width, 200, paint);
        // Starting up to 60 left of the picture and running 60 past its right side lets both edges
        // cut through trees.
        for (var x = rng.Range(-60, 0); x < PictureSize.Width + 60; x += rng.Range(50, 90))
        {
            // Heights vary from 0.55 of tall to the full value, and width follows at 0.32 of
            // height: with tall 380, a full tree is about 122 wide and the shortest, 209 high,
            // about 67.
            var h = tall * rng.Range(0.55f, 1f);
            var w = h * 0.32f;
            using var tree = ArtContext.Poly(x, baseY - h, x + w / 2, baseY, x - w / 2, baseY);
            canvas.DrawPath(tree, paint);
        }
    }
}
