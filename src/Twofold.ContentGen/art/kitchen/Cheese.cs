/*
 * Draws the wedge as two faces, a darker front and a lighter top, that share the edge from (-0.52,
 * -0.24) to (0.52, -0.32).
 */
namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A wedge of holey cheese, its point to one side.</summary>
public sealed class Cheese : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.54f, 0.04f);
        a.Polygon(Hsl.Darker(look.Main, 0.08f), true, -0.52f, 0, 0.52f, 0, 0.52f, -0.32f, -0.52f, -0.24f);
        a.Polygon(Hsl.Lighter(look.Main, 0.15f), true, -0.52f, -0.24f, 0.52f, -0.32f, 0.32f, -0.56f);
        (float X, float Y, float R)[] holes = [(-0.28f, -0.12f, 0.06f), (0.05f, -0.16f, 0.08f), (0.34f, -0.1f, 0.05f), (0.18f, -0.36f, 0.04f)];
        // Holes are flattened to 0.8 of their width. The last one lies on the top face, the others
        // on the front.
        foreach (var (x, y, r) in holes) a.Ellipse(x, y, r, r * 0.8f, Hsl.Darker(look.Main, 0.25f), outline: false);
    }
}
