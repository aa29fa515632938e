/*
 * Draws a right-facing turtle in layers, back to front. Flippers and head go down first in
 * look.Second, then the look.Main shell covers their inner ends. Plate outlines, an optional
 * repainted plate and a gloss finish it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A sea turtle swimming, flippers out, head forward.</summary>
public sealed class Turtle : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>
    /// The shape is centred on the origin and Draw casts no shadow, unlike props that stand on y =
    /// 0.
    /// </summary>
    public override bool Floats => true;

    /// <summary>The middle plate of its shell: the shell's colour or painted another shade.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("middle plate", new SKRect(-0.13f, -0.11f, 0.09f, 0.09f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var skin = look.Second;
        using var front = new SKPath();
        front.MoveTo(0.15f, -0.05f);
        front.QuadTo(0.3f, -0.45f, 0.05f, -0.44f);
        front.QuadTo(0.05f, -0.2f, 0.0f, -0.05f);
        a.Shade(front, skin);
        using var back = new SKPath();
        back.MoveTo(-0.3f, 0.08f);
        back.QuadTo(-0.55f, 0.32f, -0.4f, 0.38f);
        back.QuadTo(-0.25f, 0.25f, -0.2f, 0.1f);
        a.Shade(back, skin);
        using var lower = new SKPath();
        lower.MoveTo(0.12f, 0.1f);
        lower.QuadTo(0.3f, 0.42f, 0.08f, 0.42f);
        lower.QuadTo(0.02f, 0.25f, 0, 0.12f);
        a.Shade(lower, skin);
        a.Ellipse(0.48f, -0.04f, 0.14f, 0.11f, skin, round: true);
        a.Ellipse(0.54f, -0.07f, 0.025f, 0.025f, new SKColor(20, 20, 25), outline: false);
        // Must follow the flippers and head: it spans x -0.42 to 0.38, hiding the flipper roots
        // and the head's back edge at 0.34.
        a.Ellipse(-0.02f, 0, 0.4f, 0.28f, look.Main, round: true);
        using var plates = new SKPath();
        plates.AddOval(new SKRect(-0.16f, -0.14f, 0.12f, 0.12f));
        plates.AddOval(new SKRect(-0.36f, -0.1f, -0.16f, 0.1f));
        plates.AddOval(new SKRect(0.12f, -0.1f, 0.3f, 0.1f));
        a.Stroke(plates, Hsl.Darker(look.Main, 0.35f), 0.02f);
        using var middle = new SKPath();
        middle.AddOval(new SKRect(-0.12f, -0.1f, 0.08f, 0.08f));
        // Index 0 and count 2 match the entry in Parts. Any value but 1 leaves the shell colour
        // showing.
        if (look.Variant(0, 2) == 1) a.Flat(middle, Hsl.Against(look.Main, 0.55f));
        a.Gloss(-0.08f, -0.14f, 0.16f, 0.06f, 0.4f);
    }
}
