/*
 * Paints a gnome back to front: boots, belly, belt and its detail, beard, head, nose, hat, then
 * the spade. Later shapes hide the edges of earlier ones, so the head covers the top of the beard
 * and the hat the top of the head.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A garden gnome: pointed hat, white beard, round belly, holding a spade or nothing.</summary>
public sealed class Gnome : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>A buckle on its belt, two buttons below it, or neither.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("belt", new SKRect(-0.15f, -0.31f, 0.15f, -0.11f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.3f, 0.04f);
        a.Box(-0.2f, -0.1f, -0.03f, 0, new SKColor(70, 50, 40), 0.03f);
        a.Box(0.03f, -0.1f, 0.2f, 0, new SKColor(70, 50, 40), 0.03f);
        a.Ellipse(0, -0.32f, 0.26f, 0.24f, look.Second, round: true);
        a.Box(-0.24f, -0.28f, 0.24f, -0.22f, new SKColor(60, 40, 30));
        // Variant 2 matches no case and leaves the belt plain. The buckle and buttons stay within
        // the "belt" rectangle in Parts.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Box(-0.05f, -0.29f, 0.05f, -0.21f, new SKColor(245, 205, 70));
                break;
            case 1:
                // Buttons take their colour from look.Second, the belly they sit on.
                a.Ellipse(-0.1f, -0.16f, 0.035f, 0.035f, Hsl.Against(look.Second, 0.7f), outline: false);
                a.Ellipse(0.1f, -0.16f, 0.035f, 0.035f, Hsl.Against(look.Second, 0.7f), outline: false);
                break;
        }
        a.Polygon(SKColors.White, true, -0.18f, -0.52f, 0.18f, -0.52f, 0, -0.26f);
        a.Ellipse(0, -0.58f, 0.15f, 0.12f, new SKColor(245, 200, 170), round: true);
        a.Ellipse(0, -0.55f, 0.045f, 0.04f, new SKColor(235, 150, 140), outline: false);
        a.Polygon(look.Main, true, -0.2f, -0.64f, 0.2f, -0.64f, 0.12f, -0.86f, 0.02f, -1);
        // The spade lies outside the switch, so it's drawn with each belt variant.
        a.StrokeLine(0.24f, -0.45f, 0.32f, 0, new SKColor(130, 90, 60), 0.03f);
        a.Polygon(new SKColor(170, 175, 185), true, 0.26f, -0.04f, 0.38f, -0.04f, 0.34f, 0.04f, 0.28f, 0.04f);
    }
}
