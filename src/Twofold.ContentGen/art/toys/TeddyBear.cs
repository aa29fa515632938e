/*
 * Paints a teddy bear from back to front: legs, arms and tummy, then the ears, the head and the
 * face, and the neckwear last. Parts lists two details that vary, and Draw picks a choice for each
 * through look.Variant. The index passed there is the entry's position in Parts, not the order of
 * painting: the patch is entry 1 but is painted before the neck, entry 0.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A sitting teddy bear with a bow tie.</summary>
public sealed class TeddyBear : PropArt
{
    /// <summary>A bow or a scarf at its neck, and a patch (none, a square, a heart) on its tummy.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("neck", new SKRect(-0.17f, -0.62f, 0.17f, -0.42f), 2),
        new("patch", new SKRect(-0.04f, -0.33f, 0.16f, -0.15f), 3),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.46f, 0.05f);
        // One pale tone shared by the foot pads, tummy, inner ears and snout, so a change here
        // shows in all four places.
        var muzzle = Hsl.Lighter(look.Main, 0.45f);
        a.Ellipse(-0.22f, -0.08f, 0.15f, 0.1f, look.Main, round: true);
        a.Ellipse(0.22f, -0.08f, 0.15f, 0.1f, look.Main, round: true);
        a.Ellipse(-0.24f, -0.07f, 0.07f, 0.06f, muzzle, outline: false);
        a.Ellipse(0.24f, -0.07f, 0.07f, 0.06f, muzzle, outline: false);
        a.Ellipse(-0.33f, -0.36f, 0.1f, 0.16f, look.Main, round: true);
        a.Ellipse(0.33f, -0.36f, 0.1f, 0.16f, look.Main, round: true);
        a.Ellipse(0, -0.3f, 0.28f, 0.28f, look.Main, round: true);
        a.Ellipse(0, -0.26f, 0.16f, 0.17f, muzzle, outline: false);
        // There is no case for 0, which leaves the tummy plain. The 3 matches the count in the
        // "patch" entry, and both shapes have to stay inside its rectangle.
        switch (look.Variant(1, 3))
        {
            case 1:
                a.Box(-0.02f, -0.3f, 0.1f, -0.18f, Hsl.Rotate(look.Accent, 120), 0.01f);
                break;
            case 2:
                using (var heart = new SKPath())
                {
                    // Starts at the heart's lower tip, goes up the left lobe to the notch at
                    // (0.04, -0.27) and comes back down the right lobe to the tip.
                    heart.MoveTo(0.04f, -0.17f);
                    heart.CubicTo(-0.06f, -0.23f, -0.02f, -0.32f, 0.04f, -0.27f);
                    heart.CubicTo(0.1f, -0.32f, 0.14f, -0.23f, 0.04f, -0.17f);
                    a.Shade(heart, Hsl.Rotate(look.Accent, 60));
                }
                break;
        }
        a.Ellipse(-0.24f, -0.92f, 0.1f, 0.1f, look.Main, round: true);
        a.Ellipse(0.24f, -0.92f, 0.1f, 0.1f, look.Main, round: true);
        a.Ellipse(-0.24f, -0.92f, 0.05f, 0.05f, muzzle, outline: false);
        a.Ellipse(0.24f, -0.92f, 0.05f, 0.05f, muzzle, outline: false);
        // Drawn after the ears so that it covers their inner edges.
        a.Ellipse(0, -0.74f, 0.26f, 0.24f, look.Main, round: true);
        a.Ellipse(0, -0.66f, 0.11f, 0.08f, muzzle);
        a.Ellipse(0, -0.7f, 0.04f, 0.03f, new SKColor(40, 30, 30), outline: false);
        a.Ellipse(-0.1f, -0.8f, 0.03f, 0.035f, new SKColor(30, 25, 25), outline: false);
        a.Ellipse(0.1f, -0.8f, 0.03f, 0.035f, new SKColor(30, 25, 25), outline: false);
        // Has to follow the head, which reaches down to y = -0.5 and would hide much of a bow
        // spanning -0.6 to -0.44.
        if (look.Variant(0, 2) == 0)
        {
            a.Polygon(look.Accent, true, 0, -0.52f, -0.14f, -0.6f, -0.14f, -0.44f);
            a.Polygon(look.Accent, true, 0, -0.52f, 0.14f, -0.6f, 0.14f, -0.44f);
            a.Ellipse(0, -0.52f, 0.04f, 0.04f, Hsl.Darker(look.Accent, 0.2f));
        }
        else a.Box(-0.16f, -0.55f, 0.16f, -0.49f, look.Accent, 0.02f);
    }
}
