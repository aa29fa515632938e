/*
 * Draws spout and handle first, then the round body over their joints, then base, lid, knob, band
 * and dots. The look's variant sets the number of dots in the row along the belly.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A round teapot: spout to one side, handle to the other, a knob on the lid.</summary>
public sealed class Teapot : PropArt
{
    public override bool Asymmetric => true;

    public override IReadOnlyList<ArtPart> Parts { get; } = [new("dots", new SKRect(-0.32f, -0.2f, 0.32f, -0.12f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.05f);
        using var spout = new SKPath();
        spout.MoveTo(0.3f, -0.2f);
        spout.CubicTo(0.48f, -0.22f, 0.5f, -0.44f, 0.64f, -0.56f);
        spout.LineTo(0.62f, -0.48f);
        spout.CubicTo(0.54f, -0.34f, 0.5f, -0.12f, 0.3f, -0.1f);
        spout.Close();
        // The spout's root at x = 0.3 meets the belly, which reaches x = 0.38 at its widest and is
        // drawn later to cover the joint.
        a.Shade(spout, look.Main);
        using var handle = new SKPath();
        handle.AddOval(new SKRect(-0.6f, -0.5f, -0.28f, -0.14f));
        // Two strokes of the same oval make an outlined ring: the dark one shows by a.Line on both
        // sides of the 0.08 coloured one.
        a.Stroke(handle, Hsl.Darker(look.Main, 0.45f), 0.08f + a.Line * 2);
        a.Stroke(handle, look.Main, 0.08f);
        a.Ellipse(0, -0.3f, 0.38f, 0.3f, look.Main, round: true);
        a.Box(-0.22f, -0.04f, 0.22f, 0, Hsl.Darker(look.Main, 0.2f), 0.02f);
        a.Ellipse(0, -0.58f, 0.22f, 0.06f, Hsl.Darker(look.Main, 0.1f));
        a.Ellipse(0, -0.68f, 0.07f, 0.06f, look.Accent, round: true);
        a.Box(-0.38f, -0.34f, 0.38f, -0.27f, look.Second);
        var dots = 3 + look.Variant(0, 3);
        // Row length grows with the count, so the spacing stays at 0.4 / 3, about 0.133. Three
        // dots span 0.267, four 0.4 and five 0.533; the widest row still fits the area declared in
        // Parts. With at least three dots, the division by dots - 1 below cannot hit zero.
        var row = 0.4f * (dots - 1) / 3;
        for (var i = 0; i < dots; i++) a.Ellipse(-row / 2 + i * row / (dots - 1), -0.16f, 0.035f, 0.035f, look.Accent, outline: false);
        a.Gloss(-0.16f, -0.44f, 0.1f, 0.06f, 0.6f);
    }
}
