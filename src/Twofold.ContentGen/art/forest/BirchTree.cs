/*
 * Paints a birch back to front: crown, trunk, bark marks and one side branch, with variation drawn
 * from a generator seeded by look.Detail.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A slender birch: white bark with dark marks under a light, airy crown.</summary>
public sealed class BirchTree : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.3f, 0.04f);
        using var crown = new SKPath();
        // Three columns (i % 3) by two rows (i / 3, whole-number division). Only the left edge is
        // jittered, so widths vary from 0.33 to 0.39.
        for (var i = 0; i < 6; i++) crown.AddOval(new SKRect(-0.4f + (i % 3) * 0.22f + rng.Range(-0.03f, 0.03f), -1.06f + (i / 3) * 0.24f, -0.04f + (i % 3) * 0.22f, -0.74f + (i / 3) * 0.24f));
        using var merged = crown.Simplify() ?? new SKPath(crown);
        a.Round(merged, look.Main, light: 0.35f);
        a.Box(-0.04f, -0.72f, 0.04f, 0, new SKColor(245, 243, 236));
        // Each step is positive, so the marks work down the trunk at uneven gaps.
        for (var y = -0.66f; y < -0.04f; y += rng.Range(0.07f, 0.12f))
            a.StrokeLine(rng.Range(-0.04f, 0), y, rng.Range(0, 0.04f), y + 0.01f, new SKColor(50, 45, 45), 0.018f);
        a.StrokeLine(0.02f, -0.5f, 0.16f, -0.68f, new SKColor(235, 232, 225), 0.025f);
    }
}
