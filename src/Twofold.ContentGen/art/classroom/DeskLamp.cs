/*
 * Draws the lamp from foot to shade at fixed coordinates with no random choice, so look.Main is
 * all that varies it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Classroom;

/// <summary>An angled desk lamp on a round foot, its shade tipped down.</summary>
public sealed class DeskLamp : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.26f, 0.03f);
        a.Ellipse(0, -0.04f, 0.24f, 0.06f, look.Main);
        a.StrokeLine(0, -0.06f, -0.14f, -0.56f, look.Main, 0.04f);
        a.StrokeLine(-0.14f, -0.56f, 0.24f, -0.86f, look.Main, 0.04f);
        // Follows both arms so that the darker joint covers the point (-0.14, -0.56) where they
        // meet.
        a.Ellipse(-0.14f, -0.56f, 0.04f, 0.04f, Hsl.Darker(look.Main, 0.3f), outline: false);
        a.Polygon(look.Main, true, 0.16f, -0.96f, 0.34f, -0.86f, 0.56f, -0.56f, 0.28f, -0.52f);
        a.Ellipse(0.42f, -0.54f, 0.14f, 0.04f, new SKColor(255, 236, 160), outline: false);
    }
}
