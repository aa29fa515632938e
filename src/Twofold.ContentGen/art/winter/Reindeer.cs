/*
 * Draws a right-facing reindeer from the ground up: legs, body, neck, head, then antlers and
 * collar on top. The coat shades derive from look.Main and the collar is look.Second. The nose is
 * the single variant, matching index 0 and count 2 in Parts.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A reindeer standing side-on with branching antlers and a collar with a bell.</summary>
public sealed class Reindeer : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>Its nose: a small dark one or a big red one.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("nose", new SKRect(0.66f, -0.82f, 0.78f, -0.7f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.55f, 0.05f);
        foreach (var x in new[] { -0.4f, -0.26f, 0.22f, 0.36f }) a.Box(x - 0.04f, -0.36f, x + 0.04f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        // Painted over the legs so that their square tops at y = -0.36 disappear into the belly.
        a.Ellipse(-0.02f, -0.44f, 0.48f, 0.16f, look.Main, round: true);
        a.Ellipse(-0.02f, -0.36f, 0.3f, 0.06f, Hsl.Lighter(look.Main, 0.35f), outline: false);
        a.Polygon(look.Main, true, 0.3f, -0.5f, 0.46f, -0.78f, 0.56f, -0.72f, 0.42f, -0.42f);
        a.Ellipse(0.58f, -0.78f, 0.14f, 0.09f, look.Main, round: true);
        // The small nose follows look.Accent, while the big one is a fixed red of radius 0.05,
        // which still fits the Parts rectangle with 0.01 to spare.
        if (look.Variant(0, 2) == 0) a.Ellipse(0.72f, -0.76f, 0.035f, 0.035f, look.Accent, outline: false);
        else a.Ellipse(0.72f, -0.76f, 0.05f, 0.05f, new SKColor(230, 30, 40), round: true);
        a.Ellipse(0.58f, -0.82f, 0.02f, 0.02f, SKColors.Black, outline: false);
        var horn = new SKColor(200, 170, 120);
        a.StrokeLine(0.5f, -0.86f, 0.42f, -1.04f, horn, 0.025f);
        // Starts about halfway along the main antler stroke so the two read as a fork.
        a.StrokeLine(0.46f, -0.96f, 0.34f, -0.98f, horn, 0.02f);
        a.StrokeLine(0.58f, -0.86f, 0.62f, -1.04f, horn, 0.025f);
        a.StrokeLine(0.6f, -0.96f, 0.7f, -1.0f, horn, 0.02f);
        a.StrokeLine(0.34f, -0.58f, 0.46f, -0.54f, look.Second, 0.04f);
        a.Ellipse(0.4f, -0.5f, 0.03f, 0.03f, new SKColor(240, 200, 60));
    }
}
