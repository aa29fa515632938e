/*
 * Draws the cabinet, the television's foot and casing, and hands the picture to Screen. The scene,
 * sea or land, comes from the detail seed, while the object in the sky comes from a variant. Two
 * pictures with the same look but another variant therefore differ only in the sky.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A low cabinet with two doors and a television on it, its screen showing a sunny picture.</summary>
public sealed class TvCabinet : PropArt
{
    /// <summary>What shows in the screen's sky: the sun, a cloud, or a dark moon.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("screen sky", new SKRect(0.16f, -0.86f, 0.39f, -0.7f), 3)];

    /// <summary>
    /// The casing must be painted before Screen runs, because the picture lies inside it and would
    /// be covered.
    /// </summary>
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.76f, 0.05f);
        a.Box(-0.74f, -0.38f, 0.74f, -0.04f, look.Main, 0.03f);
        a.StrokeLine(0, -0.36f, 0, -0.06f, Hsl.Darker(look.Main, 0.3f), 0.015f);
        foreach (var x in new[] { -0.08f, 0.08f }) a.Ellipse(x, -0.22f, 0.02f, 0.02f, new SKColor(220, 190, 100), outline: false);
        a.Box(-0.1f, -0.46f, 0.1f, -0.38f, new SKColor(50, 50, 55));
        a.Box(-0.54f, -0.94f, 0.54f, -0.44f, new SKColor(45, 45, 50), 0.03f);
        Screen(a, rng.Chance(0.5), look.Variant(0, 3));
    }

    /// <summary>
    /// Fills the background first, then the lower scene, then the sky object.
    /// </summary>
    static void Screen(ArtContext a, bool sea, int sky)
    {
        a.Box(-0.48f, -0.88f, 0.48f, -0.5f, sea ? new SKColor(120, 190, 240) : new SKColor(150, 210, 250), outline: false);
        if (sea) a.Box(-0.48f, -0.64f, 0.48f, -0.5f, new SKColor(40, 120, 190), outline: false);
        else a.Ellipse(0, -0.5f, 0.48f, 0.12f, new SKColor(100, 180, 90), outline: false);
        // All three objects fit the rectangle in Parts; the cloud, for example, spans x = 0.16 to
        // 0.38. That rectangle ends at -0.7, above the sea at -0.64.
        switch (sky)
        {
            case 0:
                a.Ellipse(0.28f, -0.78f, 0.07f, 0.07f, new SKColor(255, 220, 90), outline: false);
                break;
            case 1:
                a.Ellipse(0.28f, -0.78f, 0.1f, 0.05f, SKColors.White, outline: false);
                a.Ellipse(0.22f, -0.76f, 0.06f, 0.04f, SKColors.White, outline: false);
                break;
            default:
                a.Ellipse(0.28f, -0.78f, 0.05f, 0.05f, new SKColor(40, 60, 110), outline: false);
                break;
        }
    }
}
