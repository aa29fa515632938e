/*
 * Paints a sheep facing right, back to front: legs first, so the wool hides their tops, then
 * fleece, head, ear, eye and a woolly forelock.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A woolly sheep facing sideways.</summary>
public sealed class Sheep : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.05f);
        foreach (var x in new[] { -0.3f, -0.15f, 0.15f, 0.3f })
            a.Box(x - 0.04f, -0.2f, x + 0.04f, 0, look.Second, 0.02f);
        using var wool = new SKPath();
        // Seven circles spaced round a flattened ring give the bumpy edge, and the oval added
        // afterwards fills the middle.
        for (var i = 0; i < 7; i++)
        {
            var angle = i * MathF.PI * 2 / 7;
            wool.AddCircle(MathF.Cos(angle) * 0.3f, -0.36f + MathF.Sin(angle) * 0.13f, 0.15f);
        }
        wool.AddOval(new SKRect(-0.36f, -0.5f, 0.36f, -0.2f));
        // Merging leaves one outer outline instead of eight overlapping ones. Simplify returns
        // null when it fails, so a plain copy stands in.
        using var merged = wool.Simplify() ?? new SKPath(wool);
        a.Round(merged, look.Main, light: 0.5f, dark: 0.2f);
        a.Ellipse(0.46f, -0.42f, 0.13f, 0.1f, look.Second, round: true);
        a.Ellipse(0.38f, -0.5f, 0.07f, 0.035f, Hsl.Darker(look.Second, 0.1f));
        a.Ellipse(0.5f, -0.45f, 0.025f, 0.025f, SKColors.White, outline: false);
        a.Ellipse(0.505f, -0.45f, 0.013f, 0.013f, SKColors.Black, outline: false);
        a.Ellipse(0.36f, -0.52f, 0.1f, 0.08f, look.Main, round: true);
    }
}
