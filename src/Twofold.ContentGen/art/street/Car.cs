/*
 * Draws a car facing right, from the cabin outwards: cabin, glass, whatever hangs in the front
 * window, then the lower body, bumper and wheels. The order does the fitting, since the body
 * starts at y = -0.3 and covers the bottom of the cabin and windows. Wheels come after the bumper
 * and cut across it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A rounded little car seen from the side, headlight at the front.</summary>
public sealed class Car : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>What hangs in the front window: nothing, a little tree, a sticker.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("window", new SKRect(0.04f, -0.43f, 0.2f, -0.28f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, -0.01f, 0.6f, 0.05f, 0.4f);
        using var cabin = new SKPath();
        cabin.MoveTo(-0.36f, -0.27f);
        cabin.CubicTo(-0.3f, -0.48f, -0.24f, -0.47f, 0, -0.47f);
        cabin.CubicTo(0.18f, -0.47f, 0.24f, -0.45f, 0.36f, -0.27f);
        cabin.Close();
        a.Shade(cabin, look.Main);
        a.Polygon(new SKColor(180, 220, 245), true, -0.3f, -0.28f, -0.24f, -0.42f, -0.04f, -0.42f, -0.04f, -0.28f);
        a.Polygon(new SKColor(180, 220, 245), true, 0.02f, -0.28f, 0.02f, -0.42f, 0.2f, -0.42f, 0.3f, -0.28f);
        a.StrokeLine(-0.2f, -0.39f, -0.13f, -0.33f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.015f);
        // Variant 0 has no case and leaves the window empty. The choice is drawn here, after the
        // glass it shows against and before the body that covers its lower edge.
        switch (look.Variant(0, 3))
        {
            case 1:
                a.StrokeLine(0.14f, -0.42f, 0.14f, -0.37f, new SKColor(60, 60, 60), 0.008f);
                // The tip at y = -0.38 overlaps the end of the string at -0.37, so the two join
                // without a gap.
                using (var tree = ArtContext.Poly(0.14f, -0.38f, 0.19f, -0.3f, 0.09f, -0.3f)) a.Flat(tree, new SKColor(30, 90, 40));
                break;
            case 2:
                a.Ellipse(0.1f, -0.33f, 0.05f, 0.045f, new SKColor(40, 40, 60), outline: false);
                break;
        }
        a.Box(-0.6f, -0.3f, 0.6f, -0.07f, look.Main, 0.09f);
        a.StrokeLine(-0.5f, -0.18f, 0.5f, -0.18f, Hsl.Darker(look.Main, 0.3f), 0.012f);
        // The door seam falls in the pillar between the windows, which end at x = -0.04 and start
        // again at 0.02.
        a.StrokeLine(-0.02f, -0.28f, -0.02f, -0.08f, Hsl.Darker(look.Main, 0.3f), 0.012f);
        a.Box(-0.12f, -0.24f, -0.05f, -0.21f, Hsl.Lighter(look.Main, 0.5f), 0.01f);
        a.Ellipse(0.55f, -0.22f, 0.04f, 0.035f, new SKColor(255, 245, 180));
        a.Box(-0.61f, -0.25f, -0.56f, -0.17f, new SKColor(230, 50, 50), 0.01f);
        a.Box(-0.62f, -0.11f, 0.62f, -0.06f, new SKColor(170, 170, 180), 0.02f);
        // Both wheels go through one helper at mirrored positions, so they stay the same size and
        // height.
        Wheel(a, -0.36f);
        Wheel(a, 0.36f);
        a.Gloss(-0.25f, -0.27f, 0.2f, 0.03f, 0.5f);
    }

    static void Wheel(ArtContext a, float x)
    {
        // The hub has half the tyre's radius. The tyre's centre is at y = -0.07, so it reaches
        // down to 0.05, a little below the ground line.
        a.Ellipse(x, -0.07f, 0.12f, 0.12f, new SKColor(45, 45, 50), round: true);
        a.Ellipse(x, -0.07f, 0.06f, 0.06f, new SKColor(200, 200, 210), round: true);
    }
}
