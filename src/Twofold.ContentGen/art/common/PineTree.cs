/*
 * Draws a trunk and then three tiers from the bottom up, each laid over the tip of the one below,
 * with no random choice.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A conifer of three stacked tiers on a short trunk.</summary>
public sealed class PineTree : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.06f);
        a.Box(-0.05f, -0.2f, 0.05f, 0, look.Second);
        // These three arrays share the loop's index, so a new tier needs an entry in each. Tier 0
        // spans -0.12 to -0.54 and tier 1 begins at -0.42, an overlap of 0.12.
        float[] bottoms = [-0.12f, -0.42f, -0.68f];
        float[] widths = [0.36f, 0.29f, 0.21f];
        float[] heights = [0.42f, 0.38f, 0.36f];
        for (var i = 0; i < 3; i++)
        {
            using var tier = new SKPath();
            var b = bottoms[i];
            var w = widths[i];
            tier.MoveTo(-w, b);
            tier.QuadTo(0, b + 0.06f, w, b);
            tier.LineTo(0, b - heights[i]);
            tier.Close();
            a.Shade(tier, Hsl.Lighter(look.Main, i * 0.06f));
            a.StrokeLine(-w * 0.5f, b - 0.02f, -w * 0.1f, b - heights[i] * 0.55f, Hsl.WithAlpha(SKColors.White, 0.35f), 0.02f);
        }
    }
}
