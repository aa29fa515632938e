/*
 * Draws a banana as a thin crescent between two curves, then covers both ends with dark tips.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A ripe banana curving up to one side.</summary>
public sealed class Banana : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.04f);
        using var body = new SKPath();
        body.MoveTo(-0.56f, -0.5f);
        body.CubicTo(-0.4f, -0.06f, 0.3f, -0.02f, 0.58f, -0.36f);
        body.LineTo(0.6f, -0.3f);
        // Runs back from right to left below the first curve; the gap between the two is the
        // thickness of the fruit.
        body.CubicTo(0.4f, 0.04f, -0.4f, 0.1f, -0.58f, -0.42f);
        body.Close();
        a.Shade(body, look.Main);
        using var ridge = new SKPath();
        ridge.MoveTo(-0.5f, -0.42f);
        ridge.CubicTo(-0.3f, -0.1f, 0.3f, -0.08f, 0.56f, -0.33f);
        a.Stroke(ridge, Hsl.Darker(look.Main, 0.25f), 0.015f);
        a.Box(-0.62f, -0.58f, -0.52f, -0.46f, new SKColor(90, 70, 40), 0.02f);
        // Centred on the short line that joins the curves at the right end, so it hides the blunt
        // cut.
        a.Ellipse(0.6f, -0.33f, 0.03f, 0.03f, new SKColor(70, 50, 30), outline: false);
    }
}
