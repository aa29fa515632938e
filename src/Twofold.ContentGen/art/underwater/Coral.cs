/*
 * Grows a random coral into one path, then strokes that path three times and puts a dot on each
 * branch end. Branch calls itself, adding to the shared path and tips list and drawing from one
 * seeded generator, so changing the order of the calls changes the shape.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A branching coral with rounded tips.</summary>
public sealed class Coral : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        using var path = new SKPath();
        var tips = new List<SKPoint>();
        Branch(path, rng, tips, 0, 0, -90, 0.36f, 3);
        var outline = Hsl.Darker(look.Main, 0.45f);
        // Adds a.Line on both sides of the 0.1 stroke that follows, which leaves a border of that
        // width.
        a.Stroke(path, outline, 0.1f + a.Line * 2);
        a.Stroke(path, look.Main, 0.1f);
        a.Stroke(path, Hsl.WithAlpha(Hsl.Lighter(look.Main, 0.4f), 0.6f), 0.03f);
        foreach (var tip in tips) a.Ellipse(tip.X, tip.Y, 0.04f, 0.04f, Hsl.Lighter(look.Main, 0.35f), round: true, outline: false);
    }

    /// <summary>
    /// Adds one curved piece, then two shorter ones from its end, one turned each way. Depth must
    /// be zero or more, since the recursion stops at exactly 0; depth 3 gives 1 + 2 + 4 + 8 = 15
    /// pieces and 8 tips.
    /// </summary>
    static void Branch(SKPath path, SeededRandom rng, List<SKPoint> tips, float x, float y, float angle, float length, int depth)
    {
        // Angles are in degrees, measured like the screen: -90 points straight up.
        var radians = angle * MathF.PI / 180;
        var ex = x + MathF.Cos(radians) * length;
        var ey = y + MathF.Sin(radians) * length;
        path.MoveTo(x, y);
        path.QuadTo(x + (ex - x) * 0.5f + rng.Range(-0.04f, 0.04f), y + (ey - y) * 0.5f, ex, ey);
        if (depth == 0)
        {
            tips.Add(new SKPoint(ex, ey));
            return;
        }
        Branch(path, rng, tips, ex, ey, angle - rng.Range(18, 38), length * rng.Range(0.62f, 0.78f), depth - 1);
        Branch(path, rng, tips, ex, ey, angle + rng.Range(18, 38), length * rng.Range(0.62f, 0.78f), depth - 1);
    }
}
