/*
 * Checks that switching one part of a drawing to another variant is visible, yet stays within the
 * area declared for that part. For each kind of art with parts, the same prop is drawn twice, once
 * as its look has it and once with a single part changed, and the two bitmaps are compared pixel
 * by pixel. Everything but the variant is held equal between the two drawings, so a differing
 * pixel can only come from the part. The declared area is first turned into canvas pixels, with
 * room for the outline.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Art;

public sealed class ArtPartsTests
{
    /// <summary>Every kind of object whose drawing has parts in variants.</summary>
    public static TheoryData<string> ArtsWithParts => new(typeof(PropArt).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(PropArt)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
        .Where(t => ((PropArt)Activator.CreateInstance(t)!).Parts.Count > 0)
        .Select(t => t.Name));

    /// <summary>Looks with other details (which pick other variants and shapes), lit from either side, drawn large and small (where outlines reach further).</summary>
    static readonly (ulong Detail, float LightSide, float Size)[] Looks = [(11, -1, 400), (1234567, 1, 400), (987654321, -1, 90)];

    /// <summary>
    /// Runs through looks, parts, variants and mirroring; a failure message names the full
    /// combination, so one case can be drawn again by itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArtsWithParts))]
    public void each_variant_of_a_part_shows_and_changes_nothing_outside_the_parts_area(string name)
    {
        var art = (PropArt)Activator.CreateInstance(typeof(PropArt).Assembly.GetTypes().Single(t => t.Name == name))!;
        foreach (var (detail, lightSide, size) in Looks)
        {
            var look = new PropLook(new SKColor(200, 60, 50), new SKColor(60, 150, 90), new SKColor(240, 200, 40), detail);
            for (var part = 0; part < art.Parts.Count; part++)
            {
                var area = art.Parts[part].Area;
                // The variant this look already shows is skipped: drawn against itself it would
                // change nothing and fail the visibility check.
                var now = look.Variant(part, art.Parts[part].Variants);
                for (var variant = 0; variant < art.Parts[part].Variants; variant++)
                {
                    if (variant == now) continue;
                    foreach (var mirrored in new[] { false, true })
                    {
                        var plain = new Prop(art, 500, 700, size, mirrored, look, 0) { LightSide = lightSide };
                        var changed = plain with { Look = look.WithPart(part, variant) };
                        using var a = Draw(plain);
                        using var b = Draw(changed);
                        // OutlineMargin takes the line width as a share of the prop's size and its
                        // result is scaled back to pixels. Three more pixels allow for soft edges.
                        var margin = ArtBounds.OutlineMargin(plain.LinePixels / size) * size + 3;
                        // Areas are in units of the prop's size around its anchor at (500, 700).
                        // Mirroring swaps and negates the sides: an area from -0.2 to 0.5 at size
                        // 400 covers x 420 to 700, and mirrored 300 to 580.
                        var left = 500 + (mirrored ? -area.Right : area.Left) * size;
                        var right = 500 + (mirrored ? -area.Left : area.Right) * size;
                        var allowed = new SKRect(left - margin, 700 + area.Top * size - margin, right + margin, 700 + area.Bottom * size + margin);
                        var (inside, outside) = Differing(a, b, allowed);
                        var what = $"{name}'s {art.Parts[part].Name} in variant {variant} (detail {detail}, size {size}{(mirrored ? ", mirrored" : "")})";
                        // The least visible change shrinks with the drawn surface: more than 40
                        // pixels at size 400, and at size 90 more than 40 × 8100 / 160000, about
                        // 2.
                        Assert.True(inside > 40 * size * size / (400 * 400), $"{what} changes only {inside} pixels");
                        Assert.True(outside == 0, $"{what} changes {outside} pixels outside its area");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Draws the prop alone on black, unclipped, so that paint straying from its area is kept and
    /// can be counted. The palette seed is fixed to keep both drawings comparable. The caller owns
    /// the bitmap and disposes it.
    /// </summary>
    static SKBitmap Draw(Prop prop)
    {
        var scene = new Scene("test", new Blank(), [prop], new SceneLight(-1, 0), new ScenePalette(new Twofold.ContentGen.Random.SeededRandom(1)));
        var bitmap = new SKBitmap(new SKImageInfo(1000, 1000, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        PictureRenderer.Draw(canvas, scene, prop, clip: false);
        return bitmap;
    }

    /// <summary>
    /// Counts differing pixels on each side of the allowed rectangle, testing pixel centres.
    /// Inside, a difference counts from 8 levels up, so faint shifts do not pass as a visible
    /// change.
    /// </summary>
    static (int Inside, int Outside) Differing(SKBitmap a, SKBitmap b, SKRect allowed)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        int inside = 0, outside = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var i = (y * a.Width + x) * 4;
                // The largest gap among red, green and blue decides; alpha is not compared.
                var d = Math.Max(Math.Abs(pa[i] - pb[i]), Math.Max(Math.Abs(pa[i + 1] - pb[i + 1]), Math.Abs(pa[i + 2] - pb[i + 2])));
                // Outside the area not even a shade may differ: the pictures must match there exactly.
                if (allowed.Contains(x + 0.5f, y + 0.5f)) { if (d >= 8) inside++; }
                else if (d > 0) outside++;
            }
        }
        return (inside, outside);
    }

    sealed class Blank : IBackdrop
    {
        public void Draw(SKCanvas canvas, int width, int height) { }
    }
}
