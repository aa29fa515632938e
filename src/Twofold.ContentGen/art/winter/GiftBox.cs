/*
 * Draws a present whose height and stripes come from a generator seeded with look.Detail, while
 * the tag is a variant from Parts. Lid, ribbon, bow and tag are placed relative to top, so they
 * follow either height.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A wrapped present with a ribbon and bow; tall or flat, striped or plain.</summary>
public sealed class GiftBox : PropArt
{
    /// <summary>A gift tag on its front, or none.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("tag", new SKRect(0.1f, -0.6f, 0.32f, -0.24f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        // This draw comes before the stripes' draw; swapping them would change which boxes a given
        // look.Detail produces.
        var top = rng.Chance(0.5) ? -0.7f : -0.5f;
        a.Shadow(0, 0, 0.42f, 0.04f);
        a.Box(-0.4f, top, 0.4f, 0, look.Main, 0.02f);
        if (rng.Chance(0.5))
        {
            for (var x = -0.3f; x < 0.4f; x += 0.2f) a.Box(x, top + 0.02f, x + 0.06f, -0.02f, Hsl.Lighter(look.Main, 0.35f), outline: false);
        }
        a.Box(-0.06f, top, 0.06f, 0, look.Second, outline: false);
        a.Box(-0.44f, top - 0.08f, 0.44f, top + 0.06f, Hsl.Darker(look.Main, 0.1f), 0.02f);
        a.Ellipse(-0.12f, top - 0.12f, 0.12f, 0.07f, look.Second, round: true);
        a.Ellipse(0.12f, top - 0.12f, 0.12f, 0.07f, look.Second, round: true);
        a.Ellipse(0, top - 0.1f, 0.05f, 0.05f, Hsl.Darker(look.Second, 0.2f));
        // The tag spans y -0.58 to -0.46 on a tall box and -0.38 to -0.26 on a flat one, so the
        // Parts rectangle covers both.
        if (look.Variant(0, 2) == 1) a.Box(0.12f, top + 0.12f, 0.3f, top + 0.24f, Hsl.Against(look.Main, 0.7f), 0.02f);
    }
}
