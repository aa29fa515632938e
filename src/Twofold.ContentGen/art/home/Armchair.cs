/*
 * Draws the chair from shades of one main colour, a darker back and lighter arms, so the
 * overlapping parts stay distinct.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A deep armchair with a high back, round arms and turned feet.</summary>
public sealed class Armchair : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.52f, 0.05f);
        foreach (var x in new[] { -0.42f, 0.42f }) a.Box(x - 0.03f, -0.08f, x + 0.03f, 0, new SKColor(90, 60, 40));
        a.Box(-0.42f, -0.92f, 0.42f, -0.36f, Hsl.Darker(look.Main, 0.1f), 0.14f);
        a.Box(-0.44f, -0.42f, 0.44f, -0.08f, look.Main, 0.06f);
        // The arms come after the seat and cover its ends, reaching out to x = 0.56 on both sides.
        foreach (var x in new[] { -0.48f, 0.48f }) a.Box(x - 0.08f, -0.6f, x + 0.08f, -0.08f, Hsl.Lighter(look.Main, 0.08f), 0.08f);
        a.Box(-0.3f, -0.4f, 0.3f, -0.3f, look.Second, 0.04f);
    }
}
