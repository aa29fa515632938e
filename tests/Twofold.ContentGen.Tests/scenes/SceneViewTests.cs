/*
 * Checks the views a scene can be rendered in: from the other side, in the evening and under an
 * overcast sky. Each test composes one scene from a fixed seed and changes only its view, so the
 * objects stay the same and differences in the pixels come from the view. The pictures are
 * rendered small, because averages over all pixels are enough to judge them.
 */
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Scenes;

public sealed class SceneViewTests
{
    /// <summary>A street (a sun, shadows, buildings with doors on one side) seen from the other side is its mirror image, pixel for pixel but for anti-aliasing.</summary>
    [Fact]
    public void a_scene_seen_from_the_other_side_is_its_mirror_image_still_lit_from_the_sun()
    {
        var street = ThemeList.All.Single(t => t.Name == "street").Compose(new SeededRandom(3), 0.5f);
        // The view is set explicitly, so the comparison doesn't depend on the one the composed
        // scene came with.
        var plain = street with { View = SceneView.Plain };
        using var a = PictureRenderer.Render(plain, 512, 392);
        using var b = PictureRenderer.Render(plain.FromTheOtherSide(), 512, 392);
        long total = 0;
        var far = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                // Column x is compared with its mirror column: at a width of 512, column 0 meets
                // column 511.
                var q = b.GetPixel(a.Width - 1 - x, y);
                var d = Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
                total += d;
                // The sum over three channels can reach 765. Soft edges stay well below 90, while
                // a shadow or door on the wrong side goes above it.
                if (d > 90) far++;
            }
        }
        var pixels = a.Width * a.Height;
        Assert.True(total / (double)pixels < 3, $"mean difference from the mirror image {total / (double)pixels:0.00}");
        // Of 512 × 392 = 200704 pixels fewer than 1003 may differ strongly. This catches a small
        // misplaced object that the mean over the whole picture would hide.
        Assert.True(far < pixels / 200, $"{far} pixels differ strongly from the mirror image");
        Assert.Equal(-plain.Light.Side, plain.FromTheOtherSide().Light.Side);
    }

    [Fact]
    public void an_evening_is_warmer_and_an_overcast_noon_greyer_than_a_clear_noon()
    {
        var meadow = ThemeList.All.Single(t => t.Name == "countryside").Compose(new SeededRandom(8), 0.5f);
        var (noonWarmth, noonSpread) = Measure(meadow with { View = SceneView.Plain });
        var (eveningWarmth, _) = Measure(meadow with { View = new SceneView(false, TimeOfDay.Evening, false) });
        var (_, overcastSpread) = Measure(meadow with { View = new SceneView(false, TimeOfDay.Noon, true) });
        Assert.True(eveningWarmth > noonWarmth + 10, $"red over blue: noon {noonWarmth:0.0}, evening {eveningWarmth:0.0}");
        Assert.True(overcastSpread < noonSpread * 0.8, $"colourfulness: clear {noonSpread:0.0}, overcast {overcastSpread:0.0}");
    }

    /// <summary>How much redder than blue the picture is on average, and how far its channels spread apart.</summary>
    static (double Warmth, double Spread) Measure(Scene scene)
    {
        using var bitmap = PictureRenderer.Render(scene, 256, 196);
        double warmth = 0, spread = 0;
        foreach (var c in bitmap.Pixels)
        {
            warmth += c.Red - c.Blue;
            // The spread is the largest channel minus the smallest, so grey gives 0 whatever its
            // brightness. A pixel of (200, 150, 90) adds 110 to the spread and 200 - 90 = 110 to
            // the warmth.
            spread += Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));
        }
        return (warmth / bitmap.Pixels.Length, spread / bitmap.Pixels.Length);
    }
}
