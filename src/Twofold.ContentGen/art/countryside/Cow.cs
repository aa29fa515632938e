/*
 * Draws a cow side-on, from legs and tail through the body to the head on the right. look.Variant
 * decides which patch is left out, while the seeded generator places and sizes them. The patches
 * are drawn under a clip that has to be lifted before the head.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A spotted cow grazing, head to one side.</summary>
public sealed class Cow : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>Its patches: all four, or one of two gone.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("spots", new SKRect(-0.25f, -0.6f, 0.45f, -0.28f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.6f, 0.06f);
        foreach (var x in new[] { -0.42f, -0.25f, 0.22f, 0.38f })
        {
            a.Box(x - 0.05f, -0.3f, x + 0.05f, 0, look.Main, 0.02f);
            a.Box(x - 0.05f, -0.05f, x + 0.05f, 0, new SKColor(60, 50, 45));
        }
        using var tail = new SKPath();
        tail.MoveTo(-0.5f, -0.52f);
        tail.QuadTo(-0.62f, -0.4f, -0.58f, -0.22f);
        a.Stroke(tail, Hsl.Darker(look.Main, 0.4f), 0.03f);
        a.Box(-0.52f, -0.6f, 0.5f, -0.26f, look.Main, 0.14f);
        var pattern = look.Variant(0, 3);
        a.Canvas.Save();
        using var bodyClip = new SKPath();
        // Repeats the rectangle and corner radius of the body box above; change both together or
        // patches will spill over the edge or stop short of it.
        bodyClip.AddRoundRect(new SKRect(-0.52f, -0.6f, 0.5f, -0.26f), 0.14f, 0.14f);
        a.Canvas.ClipPath(bodyClip, antialias: true);
        for (var i = 0; i < 4; i++)
        {
            // For i = 1 the left edge is -0.23 and the right falls between -0.08 and -0.02.
            var spot = new SKRect(-0.45f + i * 0.22f, -0.58f + rng.Range(0, 0.1f), -0.3f + i * 0.22f + rng.Range(0, 0.06f), -0.4f + rng.Range(0, 0.1f));
            // Skips only after the three random values are drawn, so dropping one patch leaves the
            // later ones where they were.
            if ((pattern == 1 && i == 1) || (pattern == 2 && i == 3)) continue;
            // Each patch is a shape of its own: one path of all of them would rasterise the others a shade differently when one goes.
            using var patch = new SKPath();
            patch.AddOval(spot);
            a.Flat(patch, look.Second);
        }
        // Lifts the clip, without which the head, reaching x = 0.8, would be cut off at the body's
        // edge.
        a.Canvas.Restore();
        a.Ellipse(0.12f, -0.27f, 0.08f, 0.05f, new SKColor(240, 170, 180));
        // Precedes the head, whose top at y = -0.64 covers the horn's base.
        a.Polygon(new SKColor(230, 220, 200), true, 0.5f, -0.62f, 0.52f, -0.74f, 0.58f, -0.64f);
        a.Box(0.46f, -0.64f, 0.78f, -0.4f, look.Main, 0.1f);
        a.Box(0.62f, -0.52f, 0.8f, -0.38f, new SKColor(240, 175, 180), 0.06f);
        a.Ellipse(0.7f, -0.45f, 0.015f, 0.02f, new SKColor(90, 50, 60), outline: false);
        a.Ellipse(0.58f, -0.57f, 0.03f, 0.03f, SKColors.Black, outline: false);
        a.Ellipse(0.45f, -0.6f, 0.07f, 0.035f, look.Second);
    }
}
