/*
 * Draws a boulder whose four upper corners are shifted by a generator seeded with look.Detail,
 * then adds a pale facet and, by chance, moss.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A boulder of a few facets.</summary>
public sealed class Rock : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.54f, 0.06f);
        using var path = new SKPath();
        path.MoveTo(-0.5f, 0);
        // Only heights vary, here between -0.33 and -0.23; the two base corners stay at y = 0 to
        // keep the rock on the ground.
        path.LineTo(-0.45f, -0.28f + rng.Range(-0.05f, 0.05f));
        path.LineTo(-0.2f, -0.5f + rng.Range(-0.05f, 0.05f));
        path.LineTo(0.12f, -0.55f + rng.Range(-0.03f, 0.03f));
        path.LineTo(0.4f, -0.35f + rng.Range(-0.05f, 0.05f));
        path.LineTo(0.5f, 0);
        path.Close();
        a.Shade(path, look.Main);
        using var facet = ArtContext.Poly(-0.2f, -0.46f, 0.1f, -0.5f, 0.05f, -0.25f, -0.25f, -0.2f);
        a.Flat(facet, Hsl.WithAlpha(SKColors.White, 0.22f));
        // Rolled after the corner heights; moving it ahead of them would reshape the rock for a
        // given seed.
        if (rng.Chance(0.6))
        {
            using var moss = new SKPath();
            moss.AddOval(new SKRect(-0.3f, -0.52f, 0.15f, -0.4f));
            a.Flat(moss, Hsl.WithAlpha(new SKColor(90, 150, 60), 0.75f));
        }
    }
}
