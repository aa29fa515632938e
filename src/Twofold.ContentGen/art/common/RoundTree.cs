/*
 * Draws a trunk with a side branch, then a crown of five circles, merged into one outline and lit
 * clump by clump. Crown, highlights and fruit read the same list of shifted clumps, which keeps
 * them aligned.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A leafy tree: a trunk and a crown of overlapping clumps, sometimes with fruit.</summary>
public sealed class RoundTree : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.48f, 0.07f);
        using var trunk = new SKPath();
        trunk.MoveTo(-0.08f, 0);
        trunk.QuadTo(-0.05f, -0.3f, -0.06f, -0.55f);
        trunk.LineTo(0.06f, -0.55f);
        trunk.QuadTo(0.05f, -0.3f, 0.09f, 0);
        trunk.Close();
        a.Shade(trunk, look.Second);
        a.StrokeLine(0, -0.4f, 0.14f, -0.55f, Hsl.Darker(look.Second, 0.1f), 0.04f);
        var clumps = new List<(float X, float Y, float R)>
        {
            (0, -0.72f, 0.3f), (-0.26f, -0.6f, 0.22f), (0.26f, -0.6f, 0.22f), (-0.16f, -0.85f, 0.2f), (0.17f, -0.84f, 0.21f),
        };
        for (var i = 0; i < clumps.Count; i++)
        {
            var (x, y, r) = clumps[i];
            // Writes the shifted clump back into the list, so this loop must finish before the
            // crown is built.
            clumps[i] = (x + rng.Range(-0.03f, 0.03f), y + rng.Range(-0.03f, 0.03f), r + rng.Range(-0.02f, 0.03f));
        }
        using var crown = new SKPath();
        foreach (var (x, y, r) in clumps) crown.AddCircle(x, y, r);
        // Merged so the crown has a single outline; the fallback copies the path because both
        // variables are disposed.
        using var merged = crown.Simplify() ?? new SKPath(crown);
        a.Round(merged, look.Main, light: 0.3f);
        foreach (var (x, y, r) in clumps) a.Gloss(x - r * 0.3f, y - r * 0.35f, r * 0.5f, r * 0.35f, 0.3f);
        if (rng.Chance(0.5))
        {
            for (var i = 0; i < 6; i++)
            {
                // Six fruits share five clumps, so index 5 wraps round to the first.
                var (x, y, r) = clumps[i % clumps.Count];
                // The factor 0.6 limits the offset to 0.6 r on each axis, at most about 0.85 r
                // from the centre, so a fruit's centre stays inside its clump.
                a.Ellipse(x + rng.Range(-r, r) * 0.6f, y + rng.Range(-r, r) * 0.6f, 0.04f, 0.04f, look.Accent, round: true);
            }
        }
    }
}
