/*
 * Paints the basket back to front, so the body covers the lower edge of the cloth and the weave
 * lies over both.
 */
namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A woven basket with a cloth lining; rolls and loaves are heaped in it.</summary>
public sealed class BreadBasket : PropArt
{
    public override float? StandTop => -0.32f;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.62f, 0.05f);
        a.Polygon(look.Second, true, -0.66f, -0.44f, 0.66f, -0.44f, 0.5f, -0.3f, -0.5f, -0.3f);
        a.Polygon(look.Main, true, -0.62f, -0.36f, 0.62f, -0.36f, 0.5f, 0, -0.5f, 0);
        for (var i = 0; i < 3; i++) a.StrokeLine(-0.58f + i * 0.04f, -0.26f + i * 0.1f, 0.58f - i * 0.04f, -0.26f + i * 0.1f, Hsl.Darker(look.Main, 0.3f), 0.02f);
        // Slats lean inward with the sides: the outermost goes from x = 0.52 at the top to 0.44 at
        // the bottom.
        for (var i = -4; i <= 4; i++) a.StrokeLine(i * 0.13f, -0.34f, i * 0.11f, -0.02f, Hsl.Darker(look.Main, 0.25f), 0.015f);
    }
}
