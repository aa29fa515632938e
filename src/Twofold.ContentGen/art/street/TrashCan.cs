/*
 * Draws a tapering bin, its ribs, and then the lid and handle over the rim.
 */
namespace Twofold.ContentGen.Art.Street;

/// <summary>A ribbed litter bin with a lid.</summary>
public sealed class TrashCan : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.21f, 0.03f);
        a.Polygon(look.Main, true, -0.17f, -0.48f, 0.17f, -0.48f, 0.14f, 0, -0.14f, 0);
        // Draws five ribs; the limit of 0.11 absorbs rounding in the repeated additions. Scaling x
        // by 0.85 leans them in with the sides.
        for (var x = -0.1f; x <= 0.11f; x += 0.05f) a.StrokeLine(x, -0.45f, x * 0.85f, -0.03f, Hsl.Darker(look.Main, 0.3f), 0.012f);
        a.Box(-0.2f, -0.54f, 0.2f, -0.47f, Hsl.Darker(look.Main, 0.1f), 0.03f);
        a.Box(-0.05f, -0.59f, 0.05f, -0.54f, Hsl.Darker(look.Main, 0.2f), 0.02f);
    }
}
