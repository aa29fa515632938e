/*
 * Stacks the cupcake upwards, each layer overlapping the one before it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A cupcake in a pleated case with swirled icing and a cherry.</summary>
public sealed class Cupcake : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.04f);
        a.Polygon(look.Second, true, -0.34f, -0.4f, 0.34f, -0.4f, 0.24f, 0, -0.24f, 0);
        // Pleats lean inwards with the tapering case: the outer ones go from x = 0.24 at the top
        // to 0.17 at the bottom.
        for (var i = -2; i <= 2; i++) a.StrokeLine(i * 0.12f, -0.38f, i * 0.085f, -0.02f, Hsl.Darker(look.Second, 0.25f), 0.02f);
        // Reaches down to -0.34, hiding the case's upper edge at -0.4.
        a.Ellipse(0, -0.46f, 0.38f, 0.12f, look.Main, round: true);
        a.Ellipse(0, -0.58f, 0.3f, 0.11f, look.Main, round: true);
        a.Ellipse(0, -0.7f, 0.2f, 0.09f, look.Main, round: true);
        a.Ellipse(0.02f, -0.84f, 0.08f, 0.08f, look.Accent, round: true);
        a.StrokeLine(0.04f, -0.9f, 0.1f, -0.97f, new SKColor(90, 110, 40), 0.02f);
    }
}
