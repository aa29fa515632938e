/*
 * Checks how objects are painted, by rendering scenes and measuring pixels. One test puts a plain
 * and a mirrored orange in one hand-made scene and compares the mean lightness of their halves;
 * the other composes a scene from each theme and asks ObjectSpill for paint outside an object's
 * extent.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Kitchen;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Scenes;

public sealed class LightTests
{
    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void a_mirrored_object_is_lit_from_the_same_side_as_the_one_beside_it(float side)
    {
        var look = new PropLook(Hsl.Color(30, 0.8f, 0.5f), SKColors.Green, SKColors.White, 7);
        var plain = new Prop(new Orange(), 700, 900, 500, false, look, 0) { LightSide = side };
        // Only the place and the mirroring differ from the first orange, so a wrong bright side on
        // this one must come from the mirroring.
        var mirrored = plain with { X = 1400, Mirrored = true };
        var scene = new Scene("test", new PlainBackdrop(), [plain, mirrored], new SceneLight(side, 0), new ScenePalette(new SeededRandom(1)));
        using var bitmap = PictureRenderer.Render(scene);
        using var image = RgbaImage.From(bitmap);
        foreach (var prop in new[] { plain, mirrored })
        {
            var e = prop.Extent;
            var left = MeanLuma(image, new SKRectI(e.Left, e.Top, e.MidX, e.Bottom));
            var right = MeanLuma(image, new SKRectI(e.MidX, e.Top, e.Right, e.Bottom));
            // The lit half must be brighter by more than 5 levels, so a nearly flat object fails
            // too.
            Assert.True(side < 0 ? left > right + 5 : right > left + 5, $"{(prop.Mirrored ? "mirrored" : "plain")} orange: left half {left:0}, right half {right:0}, light from {(side < 0 ? "left" : "right")}");
        }
    }

    [Fact]
    public void no_object_of_any_theme_draws_beyond_its_extent()
    {
        foreach (var theme in ThemeList.All)
        {
            var scene = theme.Compose(new SeededRandom(5), 0.6f);
            var spills = ObjectSpill.Of(scene).Select(s => $"{scene.Props[s.Index].Art.GetType().Name} ({s.Pixels} px)").ToList();
            Assert.True(spills.Count == 0, $"{theme.Name}: {string.Join(", ", spills)}");
        }
    }

    static double MeanLuma(RgbaImage image, SKRectI rect)
    {
        long sum = 0;
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            for (var x = rect.Left; x < rect.Right; x++)
            {
                // Pixels lie row by row with four bytes each. In an image 10 wide, x = 3 and y = 2
                // give (2 * 10 + 3) * 4 = 92; the fourth byte, alpha, is left out.
                var i = (y * image.Width + x) * 4;
                sum += LightnessChange.Luma(image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]);
            }
        }
        return sum / (double)(rect.Width * rect.Height);
    }

    sealed class PlainBackdrop : IBackdrop
    {
        /// <summary>
        /// One flat colour adds the same lightness to both halves of an extent, so a difference
        /// between them comes from the object.
        /// </summary>
        public void Draw(SKCanvas canvas, int width, int height) => canvas.Clear(new SKColor(40, 40, 40));
    }
}
