/*
 * Draws trunk, crown and planter in that order, so the crown hides the top of the trunk and the
 * planter its foot.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A small clipped tree in a square planter.</summary>
public sealed class PlanterTree : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.28f, 0.03f);
        a.Box(-0.03f, -0.6f, 0.03f, -0.2f, new SKColor(120, 85, 55));
        using var crown = new SKPath();
        crown.AddCircle(0, -0.78f, 0.26f);
        crown.AddCircle(-0.16f, -0.66f, 0.16f);
        crown.AddCircle(0.16f, -0.66f, 0.16f);
        // Merges the three circles so that shading and outline follow one silhouette. Simplify
        // returns null when it fails; the copy then keeps the circles separate and gives merged
        // its own object to dispose.
        using var merged = crown.Simplify() ?? new SKPath(crown);
        a.Round(merged, look.Main, light: 0.3f);
        a.Gloss(-0.08f, -0.88f, 0.1f, 0.06f, 0.35f);
        a.Polygon(look.Second, true, -0.24f, -0.26f, 0.24f, -0.26f, 0.2f, 0, -0.2f, 0);
        a.Box(-0.27f, -0.3f, 0.27f, -0.24f, Hsl.Darker(look.Second, 0.15f), 0.02f);
    }
}
