/*
 * Draws a cushion outline and then paints one of its patterns over it, chosen by the variant of
 * its single part.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A plump square cushion: plain, striped or spotted.</summary>
public sealed class Cushion : PropArt
{
    /// <summary>Its pattern: stripes, dots or plain.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("pattern", new SKRect(-0.37f, -0.67f, 0.37f, -0.11f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        using var body = new SKPath();
        body.MoveTo(-0.38f, -0.02f);
        // The sides bow out to about 0.41 and the top dips to -0.75 in the middle, which leaves
        // the corners pointed and the cushion looking stuffed.
        body.QuadTo(-0.44f, -0.4f, -0.38f, -0.78f);
        body.QuadTo(0, -0.72f, 0.38f, -0.78f);
        body.QuadTo(0.44f, -0.4f, 0.38f, -0.02f);
        body.QuadTo(0, -0.08f, -0.38f, -0.02f);
        a.Round(body, look.Main, light: 0.3f);
        // Variant 2 has no case and leaves the cushion plain, so the count of 3 here and in Parts
        // is still right.
        switch (look.Variant(0, 3))
        {
            case 0:
                for (var i = 0; i < 3; i++) a.Box(-0.36f, -0.64f + i * 0.22f, 0.36f, -0.54f + i * 0.22f, Hsl.Against(look.Main), outline: false);
                break;
            case 1:
                foreach (var (x, y) in new[] { (-0.2f, -0.6f), (0.18f, -0.56f), (0, -0.38f), (-0.2f, -0.18f), (0.2f, -0.2f) })
                    a.Ellipse(x, y, 0.07f, 0.07f, Hsl.Against(look.Main), outline: false);
                break;
        }
    }
}
