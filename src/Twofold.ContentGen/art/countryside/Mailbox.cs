/*
 * Paints a mailbox back to front: ground shadow, post, round-topped box, darker end face, then the
 * flag. Height is negative y, with the ground at 0.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A letterbox on a post with its flag up on one side.</summary>
public sealed class Mailbox : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>Its flag: up (post waiting) or down.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("flag", new SKRect(0.28f, -1.0f, 0.58f, -0.7f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.2f, 0.04f);
        a.Box(-0.05f, -0.6f, 0.05f, 0, new SKColor(140, 100, 65));
        using var box = new SKPath();
        box.MoveTo(-0.34f, -0.6f);
        box.LineTo(-0.34f, -0.82f);
        // The half-turn runs from the left edge over the top to (0.3, -0.82), so it starts exactly
        // where the left side ended.
        box.ArcTo(new SKRect(-0.34f, -0.98f, 0.3f, -0.66f), 180, 180, false);
        box.LineTo(0.3f, -0.6f);
        box.Close();
        a.Shade(box, look.Main);
        a.Ellipse(-0.34f, -0.75f, 0.04f, 0.14f, Hsl.Darker(look.Main, 0.25f));
        // Both flag poses stay inside the "flag" rectangle in Parts, and the 2 matches its count.
        if (look.Variant(0, 2) == 0)
        {
            a.Box(0.3f, -0.98f, 0.34f, -0.72f, new SKColor(80, 80, 90));
            a.Box(0.34f, -0.98f, 0.48f, -0.88f, look.Accent);
        }
        else
        {
            a.Box(0.3f, -0.76f, 0.56f, -0.72f, new SKColor(80, 80, 90));
            a.Box(0.46f, -0.86f, 0.56f, -0.76f, look.Accent);
        }
    }
}
