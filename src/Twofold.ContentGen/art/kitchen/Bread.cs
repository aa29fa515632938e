/*
 * Draws a domed loaf with four evenly spaced slashes.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A crusty loaf with slashes across the top.</summary>
public sealed class Bread : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.62f, 0.05f);
        using var loaf = new SKPath();
        loaf.MoveTo(-0.6f, -0.04f);
        // The controls at -0.5 and -0.6 lift the crust only to about -0.42; Close adds the flat
        // base.
        loaf.CubicTo(-0.7f, -0.5f, 0.7f, -0.6f, 0.6f, -0.04f);
        loaf.Close();
        a.Round(loaf, look.Main, light: 0.3f);
        var slash = Hsl.Lighter(look.Main, 0.45f);
        for (var i = 0; i < 4; i++)
        {
            var x = -0.36f + i * 0.24f;
            // A wide dark stroke lies under a shorter, thinner light one, so each slash keeps a
            // dark edge.
            a.StrokeLine(x - 0.06f, -0.26f, x + 0.08f, -0.4f, Hsl.Darker(look.Main, 0.35f), 0.05f);
            a.StrokeLine(x - 0.05f, -0.27f, x + 0.07f, -0.39f, slash, 0.025f);
        }
    }
}
