using SkiaSharp;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// Makes a pair from its recipe: composes a scene, plans five differences and measures each on
/// a small drawing of its rectangle (<see cref="ChangeProbe"/>), which is all a record needs;
/// the pictures, when asked for, are drawn from that plan at full size and proved on their raw
/// pixels to differ only inside the rectangles.
/// </summary>
public static class PairGenerator
{
    /// <summary>Raised whenever drawing or planning changes, so that stored pictures are drawn again.</summary>
    public const int Version = 7;

    public const int JpegQuality = 88;
    public const int ThumbnailWidth = 256;

    /// <summary>Mean lightness change a difference must reach inside its rectangle.</summary>
    public const double MinVisibleMean = 10;

    /// <summary>Share of a rectangle's pixels whose lightness must change strongly.</summary>
    public const double MinStrongShare = 0.05;

    const int Attempts = 12;

    /// <summary>Quiet scenes tried more, one after another, when none of the attempts held five changes.</summary>
    const int LastResortScenes = 8;

    /// <summary>Plans of one scene at most, each leaving out the objects whose change was too faint in the one before.</summary>
    const int Replans = 8;

    /// <summary>Pairs planned at most while looking for one of the recipe's difficulty.</summary>
    const int DifficultyTries = 8;

    public static GeneratedPair Generate(PictureRecipe recipe, bool encode = true)
    {
        var layout = Layout(recipe);
        var theme = layout.First.Theme;
        if (!encode) return new GeneratedPair(recipe, theme, layout.Differences, null, null, null);
        var (first, second) = Draw(recipe, layout);
        using (first)
        using (second)
            return new GeneratedPair(recipe, theme, layout.Differences, Jpeg(first, JpegQuality), Jpeg(second, JpegQuality), Thumbnail(first));
    }

    /// <summary>
    /// The pair's plan: its two scenes and its five measured differences. The first plan that
    /// holds five visible changes wins, unless the recipe keeps its difficulty: then the first
    /// that measures it does, or after a few tries the one that came closest.
    /// </summary>
    public static PairLayout Layout(PictureRecipe recipe)
    {
        var rng = new SeededRandom(recipe.Seed);
        (PairLayout Layout, float Miss)? best = null;
        var accepted = 0;
        var tries = recipe.KeepsDifficulty ? DifficultyTries : 1;
        var hardnessShift = 0f;
        for (var attempt = 0; attempt < Attempts && accepted < tries; attempt++)
        {
            // A scene too crowded to hold five visible changes is composed again, a little emptier each time.
            var busyness = recipe.Difficulty.Busyness() * (1 - attempt / (float)(Attempts - 1));
            var scene = recipe.Theme.Compose(rng.Fork((ulong)attempt), busyness);
            // The last tries aim at size alone, and the very last may change things more hidden: any five visible changes beat none.
            var lastResort = attempt >= Attempts - 2;
            if (lastResort && best != null) break;
            var layout = Measured(recipe, scene, rng, attempt < Attempts - 4 ? hardnessShift : null, lastResort);
            if (layout == null) continue;
            accepted++;
            var hardness = DifferenceHardness.OfPair(layout.Differences.Select(d => d.Hardness));
            var miss = recipe.Tutorial ? 0 : recipe.Difficulty.DistanceFrom(hardness);
            // Too hard: the next try aims at changes forecast easier; too easy: harder ones.
            hardnessShift += hardness > recipe.Difficulty.Band().To ? -0.06f : 0.06f;
            if (best == null || miss < best.Value.Miss) best = (layout, miss);
            if (miss == 0) break;
        }
        // A place whose scenes are crowded with few kinds of thing may need a few more quiet ones.
        for (var extra = 0; best == null && extra < LastResortScenes; extra++)
        {
            var scene = recipe.Theme.Compose(rng.Fork((ulong)(Attempts + extra)), 0);
            if (Measured(recipe, scene, rng, null, lastResort: true) is { } layout) best = (layout, 0);
        }
        return best?.Layout ?? throw new InvalidOperationException($"picture {recipe.Id} ({recipe.Theme.Name}, {recipe.Difficulty}): no scene held five visible differences");
    }

    /// <summary>Plans one scene's pair and measures it, replanning around changes too faint to see; null when the scene cannot hold five.</summary>
    static PairLayout? Measured(PictureRecipe recipe, Scene scene, SeededRandom rng, float? hardnessShift, bool lastResort)
    {
        using var probe = new ChangeProbe(scene);
        var forecast = new HardnessForecast(probe);
        var excluded = new HashSet<int>();
        for (var replan = 0; replan < Replans; replan++)
        {
            var layout = DifferencePlanner.Plan(scene, forecast, recipe, rng.Fork(0x100 + (ulong)replan), excluded, hardnessShift, lastResort);
            if (layout == null) return null;
            var changes = layout.Differences.Select(d => probe.Measure(layout.First, layout.Second, d.Rect)).ToList();
            var weak = layout.Differences.Where((_, i) => !Visible(changes[i])).ToList();
            if (weak.Count == 0)
                return layout with { Differences = layout.Differences.Select((d, i) => d with { Hardness = Hardness(layout, d, changes[i]) }).ToList() };
            excluded.UnionWith(weak.Select(d => d.PropIndex));
        }
        return null;
    }

    /// <summary>How hard a measured change is to find: what it shows, in how busy a neighbourhood.</summary>
    static float Hardness(PairLayout layout, PlannedDifference d, LightnessChange change) =>
        Clutter.Hardness(DifferenceHardness.Of(change, ChangeProbe.Width), Clutter.Around(layout.First.Props, d.PropIndex, d.Rect));

    /// <summary>Both pictures of a plan at full size, proved to differ only inside its rectangles; the caller disposes them.</summary>
    internal static (SKBitmap First, SKBitmap Second) Draw(PictureRecipe recipe, PairLayout layout)
    {
        var first = PictureRenderer.Render(layout.First);
        var second = PictureRenderer.Render(layout.Second);
        using var a = RgbaImage.From(first);
        using var b = RgbaImage.From(second);
        if (PixelDiff.Max(PixelDiff.OutsideHistogram(a, b, layout.Differences.Select(d => d.Rect).ToList(), 0)) != 0)
        {
            first.Dispose();
            second.Dispose();
            throw new InvalidOperationException($"picture {recipe.Id}: the pictures differ outside the difference rectangles");
        }
        return (first, second);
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
