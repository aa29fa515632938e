/*
 * Raises the mast, pennant and sails first and the hull after them, so the hull hides the foot of
 * the mast. The mainsail may carry a mark chosen by variant slot 0, and a faint wake is drawn
 * last.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A little sailing boat with a main sail, a jib and a pennant.</summary>
public sealed class Sailboat : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The mark on its mainsail: a dot, a square, or none.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("sail mark", new SKRect(0.08f, -0.49f, 0.22f, -0.35f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.StrokeLine(0, -0.16f, 0, -0.98f, new SKColor(120, 85, 55), 0.03f);
        a.Polygon(look.Accent, true, 0, -0.98f, 0.18f, -0.95f, 0, -0.91f);
        a.Polygon(new SKColor(250, 248, 240), true, 0.03f, -0.9f, 0.03f, -0.22f, 0.48f, -0.22f);
        // Value 2 matches no case and leaves the sail plain, which is the third of the three looks
        // declared in Parts. Both marks stay inside the rectangle given there.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(0.15f, -0.42f, 0.05f, 0.05f, Hsl.Darker(look.Main, 0.3f), outline: false);
                break;
            case 1:
                a.Box(0.1f, -0.46f, 0.2f, -0.38f, Hsl.Darker(look.Second, 0.3f), outline: false);
                break;
        }
        a.Polygon(look.Second, true, -0.03f, -0.8f, -0.03f, -0.22f, -0.38f, -0.22f);
        using var hull = new SKPath();
        hull.MoveTo(-0.52f, -0.2f);
        hull.LineTo(0.56f, -0.2f);
        hull.QuadTo(0.4f, 0.02f, 0.2f, 0.02f);
        hull.LineTo(-0.3f, 0.02f);
        // Ends back at the bow or stern corner where the path began, at (-0.52, -0.2).
        hull.QuadTo(-0.46f, 0.0f, -0.52f, -0.2f);
        hull.Close();
        a.Shade(hull, look.Main);
        a.StrokeLine(-0.46f, -0.12f, 0.48f, -0.12f, SKColors.White, 0.025f);
        using var wake = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.02f, Color = SKColors.White.WithAlpha(180) };
        // From 0 degrees, a sweep of 180 traces the lower half of the oval, under the hull.
        a.Canvas.DrawArc(new SKRect(-0.56f, -0.02f, 0.56f, 0.06f), 0, 180, false, wake);
    }
}
