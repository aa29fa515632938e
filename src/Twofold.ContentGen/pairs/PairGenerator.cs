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
    public const int Version = 4;

    public const int JpegQuality = 88;
    public const int ThumbnailWidth = 256;

    /// <summary>Mean lightness change a difference must reach inside its rectangle before encoding.</summary>
    public const double MinVisibleMean = 10;

    /// <summary>Share of a rectangle's pixels whose lightness must change strongly.</summary>
    public const double MinStrongShare = 0.05;

    const int Attempts = 12;

    /// <summary>Pairs drawn at most while looking for one of the recipe's difficulty.</summary>
    const int DifficultyTries = 8;

    public static GeneratedPair Generate(PictureRecipe recipe, bool encode = true)
    {
        var drawn = Draw(recipe);
        using var first = drawn.First;
        using var second = drawn.Second;
        if (!encode) return new GeneratedPair(recipe, drawn.Layout.First.Theme, drawn.Layout.Differences, null, null, null);
        return new GeneratedPair(recipe, drawn.Layout.First.Theme, drawn.Layout.Differences, Jpeg(first, JpegQuality), Jpeg(second, JpegQuality), Thumbnail(first));
    }

    /// <summary>
    /// The accepted layout and both raw pictures; the caller disposes the bitmaps. The first pair
    /// that holds five visible changes wins, unless the recipe keeps its difficulty: then the
    /// first that measures it does, or after a few tries the one that came closest.
    /// </summary>
    internal static (PairLayout Layout, SKBitmap First, SKBitmap Second) Draw(PictureRecipe recipe)
    {
        var rng = new SeededRandom(recipe.Seed);
        (PairLayout Layout, SKBitmap First, SKBitmap Second, float Miss)? best = null;
        var accepted = 0;
        var tries = recipe.KeepsDifficulty ? DifficultyTries : 1;
        var hardnessShift = 0f;
        for (var attempt = 0; attempt < Attempts && accepted < tries; attempt++)
        {
            // A scene too crowded to hold five unhidden changes is composed again, a little emptier each time.
            var busyness = recipe.Difficulty.Busyness() * (1 - attempt / (float)(Attempts - 1));
            var scene = recipe.Theme.Compose(rng.Fork((ulong)attempt), busyness);
            // The last tries aim at size alone: any five visible changes beat none.
            var drawn = DrawScene(recipe, scene, rng, attempt < Attempts - 4 ? hardnessShift : null);
            if (drawn == null) continue;
            accepted++;
            var (layout, first, second) = drawn.Value;
            var hardness = DifferenceHardness.OfPair(layout.Differences.Select(d => d.Hardness));
            var miss = recipe.Tutorial ? 0 : recipe.Difficulty.DistanceFrom(hardness);
            // Too hard: the next try aims at changes forecast easier; too easy: harder ones.
            hardnessShift += hardness > recipe.Difficulty.Band().To ? -0.06f : 0.06f;
            if (best == null || miss < best.Value.Miss)
            {
                if (best != null)
                {
                    best.Value.First.Dispose();
                    best.Value.Second.Dispose();
                }
                best = (layout, first, second, miss);
            }
            else
            {
                first.Dispose();
                second.Dispose();
            }
            if (miss == 0) break;
        }
        if (best == null) throw new InvalidOperationException($"picture {recipe.Id} ({recipe.Theme.Name}, {recipe.Difficulty}): no scene held five visible differences");
        return (best.Value.Layout, best.Value.First, best.Value.Second);
    }

    /// <summary>Plans and draws one scene's pair, replanning around changes too faint to see; null when the scene cannot hold five.</summary>
    static (PairLayout Layout, SKBitmap First, SKBitmap Second)? DrawScene(PictureRecipe recipe, Scene scene, SeededRandom rng, float? hardnessShift)
    {
        var excluded = new HashSet<int>();
        for (var replan = 0; replan < 4; replan++)
        {
            var layout = DifferencePlanner.Plan(scene, recipe, rng.Fork(0x100 + (ulong)replan), excluded, hardnessShift);
            if (layout == null) return null;
            var first = PictureRenderer.Render(layout.First);
            var second = PictureRenderer.Render(layout.Second);
            using var a = RgbaImage.From(first);
            using var b = RgbaImage.From(second);
            var rects = layout.Differences.Select(d => d.Rect).ToList();
            if (PixelDiff.Max(PixelDiff.OutsideHistogram(a, b, rects, 0)) != 0)
            {
                first.Dispose();
                second.Dispose();
                throw new InvalidOperationException($"picture {recipe.Id}: the pictures differ outside the difference rectangles");
            }
            var changes = layout.Differences.Select(d => LightnessChange.Measure(a, b, d.Rect)).ToList();
            var weak = layout.Differences.Where((_, i) => !Visible(changes[i])).ToList();
            if (weak.Count == 0)
            {
                var measured = layout.Differences.Select((d, i) => d with { Hardness = DifferenceHardness.Of(changes[i]) }).ToList();
                return (layout with { Differences = measured }, first, second);
            }
            first.Dispose();
            second.Dispose();
            excluded.UnionWith(weak.Select(d => d.PropIndex));
        }
        return null;
    }

    /// <summary>A change shows when its lightness alone moves clearly, so that no colour vision is needed to see it.</summary>
    static bool Visible(LightnessChange change) => change.Mean >= MinVisibleMean && change.StrongShare >= MinStrongShare;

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
