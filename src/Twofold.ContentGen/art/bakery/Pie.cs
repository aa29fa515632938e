/*
 * Stacks the pie from the dish up: a wide crust ellipse, then a smaller filling that leaves the
 * crust showing as a rim, then lattice strokes in the crust's own colour.
 */
namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A fruit pie in its dish with a lattice crust.</summary>
public sealed class Pie : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.58f, 0.04f);
        a.Polygon(look.Second, true, -0.6f, -0.22f, 0.6f, -0.22f, 0.48f, 0, -0.48f, 0);
        a.Ellipse(0, -0.24f, 0.58f, 0.1f, look.Accent);
        a.Ellipse(0, -0.24f, 0.5f, 0.07f, look.Main);
        for (var i = -2; i <= 2; i++) a.StrokeLine(i * 0.18f - 0.06f, -0.3f, i * 0.18f + 0.06f, -0.18f, look.Accent, 0.035f);
        for (var i = -1; i <= 1; i++) a.StrokeLine(-0.4f, -0.24f + i * 0.035f, 0.4f, -0.24f + i * 0.035f, look.Accent, 0.025f);
    }
}
