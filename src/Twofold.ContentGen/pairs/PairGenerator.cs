using SkiaSharp;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// Draws a pair from its recipe: composes a scene, plans five differences, renders both pictures
/// and proves on the raw pixels that only the rectangles differ and that each change shows.
/// </summary>
public static class PairGenerator
{
    /// <summary>Raised whenever drawing or planning changes, so that stored pictures are drawn again.</summary>
    public const int Version = 3;

    public const int JpegQuality = 88;
    public const int ThumbnailWidth = 256;

    /// <summary>Mean colour change a difference must reach inside its rectangle before encoding.</summary>
    public const double MinVisibleMean = 12;

    /// <summary>Share of a rectangle's pixels that must change strongly.</summary>
    public const double MinStrongShare = 0.05;

    const int Attempts = 12;

    public static GeneratedPair Generate(PictureRecipe recipe, bool encode = true)
    {
        var drawn = Draw(recipe);
        using var first = drawn.First;
        using var second = drawn.Second;
        if (!encode) return new GeneratedPair(recipe, drawn.Layout.First.Theme, drawn.Layout.Differences, null, null, null);
        return new GeneratedPair(recipe, drawn.Layout.First.Theme, drawn.Layout.Differences, Jpeg(first, JpegQuality), Jpeg(second, JpegQuality), Thumbnail(first));
    }

    /// <summary>The accepted layout and both raw pictures; the caller disposes the bitmaps.</summary>
    internal static (PairLayout Layout, SKBitmap First, SKBitmap Second) Draw(PictureRecipe recipe)
    {
        var rng = new SeededRandom(recipe.Seed);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // A scene too crowded to hold five unhidden changes is composed again, a little emptier each time.
            var busyness = recipe.Difficulty.Busyness() * (1 - attempt / (float)(Attempts - 1));
            var scene = recipe.Theme.Compose(rng.Fork((ulong)attempt), busyness);
            var excluded = new HashSet<int>();
            for (var replan = 0; replan < 4; replan++)
            {
                var layout = DifferencePlanner.Plan(scene, recipe, rng.Fork(0x100 + (ulong)replan), excluded);
                if (layout == null) break;
                var first = PictureRenderer.Render(layout.First);
                var second = PictureRenderer.Render(layout.Second);
                var a = RgbaImage.From(first);
                var b = RgbaImage.From(second);
                var rects = layout.Differences.Select(d => d.Rect).ToList();
                if (PixelDiff.Max(PixelDiff.OutsideHistogram(a, b, rects, 0)) != 0)
                {
                    first.Dispose();
                    second.Dispose();
                    throw new InvalidOperationException($"picture {recipe.Id}: the pictures differ outside the difference rectangles");
                }
                var weak = layout.Differences.Where(d => !Visible(a, b, d.Rect)).ToList();
                if (weak.Count == 0) return (layout, first, second);
                first.Dispose();
                second.Dispose();
                excluded.UnionWith(weak.Select(d => d.PropIndex));
            }
        }
        throw new InvalidOperationException($"picture {recipe.Id} ({recipe.Theme.Name}, {recipe.Difficulty}): no scene held five visible differences");
    }

    static bool Visible(RgbaImage a, RgbaImage b, SKRectI rect)
    {
        var (mean, strong) = PixelDiff.Inside(a, b, rect);
        return mean >= MinVisibleMean && strong >= MinStrongShare;
    }

    public static byte[] Jpeg(SKBitmap bitmap, int quality)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    static byte[] Thumbnail(SKBitmap picture)
    {
        var height = (int)Math.Round(ThumbnailWidth * picture.Height / (double)picture.Width);
        using var small = picture.Resize(new SKImageInfo(ThumbnailWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return Jpeg(small, 85);
    }
}
