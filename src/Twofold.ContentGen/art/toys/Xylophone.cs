/*
 * Paints a tapering frame, seven bars that shorten and change hue from left to right, and a mallet
 * over them. The middle bar has two forms, listed in Parts and picked by look.Variant.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A rainbow xylophone with a mallet resting on it.</summary>
public sealed class Xylophone : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The middle bar, in its place in the rainbow or in another shade.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("middle bar", new SKRect(-0.07f, -0.3f, 0.07f, 0.06f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.58f, 0.05f);
        a.Polygon(look.Second, true, -0.58f, -0.22f, 0.58f, -0.12f, 0.58f, -0.04f, -0.58f, -0.02f);
        for (var i = 0; i < 7; i++)
        {
            var x = -0.52f + i * 0.155f;
            // Lengths go from 0.36 down to 0.18, and each bar is centred on y = -0.12.
            var h = 0.36f - i * 0.03f;
            var colour = Hsl.Rotate(look.Main, i * 45);
            // Bar 3 spans x -0.055 to 0.065 and y -0.255 to 0.015, inside the area in Parts.
            // Changing the spacing or lengths means checking that area again.
            if (i == 3 && look.Variant(0, 2) == 1) colour = Hsl.Against(colour, 0.65f);
            a.Box(x, -0.12f - h / 2, x + 0.12f, -0.12f + h / 2, colour, 0.02f);
            a.Ellipse(x + 0.06f, -0.12f - h / 2 + 0.04f, 0.015f, 0.015f, new SKColor(200, 200, 210), outline: false);
        }
        a.StrokeLine(0.1f, -0.34f, 0.5f, -0.46f, new SKColor(200, 150, 100), 0.03f);
        a.Ellipse(0.1f, -0.34f, 0.05f, 0.05f, look.Accent, round: true);
    }
}
