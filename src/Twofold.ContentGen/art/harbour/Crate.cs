/*
 * Draws a crate whose fish depend on the detail seed and whose label mark depends on a variant.
 * Keeping the two apart lets the mark change while the rest of the crate stays the same.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A slatted wooden crate, stencilled, sometimes with fish showing over its rim.</summary>
public sealed class Crate : PropArt
{
    /// <summary>
    /// Equals the top edge of the box in Draw; change both together.
    /// </summary>
    public override float? StandTop => -0.76f;

    /// <summary>The mark stencilled on its label: a dot, an arrow or a bar.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("label", new SKRect(-0.14f, -0.46f, 0.14f, -0.3f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.48f, 0.04f);
        if (rng.Chance(0.4))
        {
            // The fish span -0.83 to -0.73 and are drawn before the box, whose top at -0.76 hides
            // their lower part.
            for (var i = 0; i < 3; i++) a.Ellipse(-0.24f + i * 0.24f, -0.78f, 0.14f, 0.05f, new SKColor(170, 190, 205), round: true);
        }
        a.Box(-0.46f, -0.76f, 0.46f, 0, look.Main, 0.02f);
        for (var i = 1; i < 4; i++) a.StrokeLine(-0.46f, -i * 0.19f, 0.46f, -i * 0.19f, Hsl.Darker(look.Main, 0.3f), 0.015f);
        a.StrokeLine(-0.4f, -0.7f, 0.4f, -0.06f, Hsl.Darker(look.Main, 0.2f), 0.04f);
        a.Box(-0.18f, -0.46f, 0.18f, -0.3f, look.Second, outline: false);
        var ink = Hsl.Against(look.Second, 0.7f);
        // Asks for part 0 with its 3 states, matching the entry in Parts. Each mark must stay
        // inside that entry's rectangle.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(0, -0.38f, 0.05f, 0.05f, ink, outline: false);
                break;
            case 1:
                a.Polygon(ink, false, 0, -0.44f, 0.06f, -0.33f, -0.06f, -0.33f);
                break;
            default:
                a.Box(-0.12f, -0.4f, 0.12f, -0.36f, ink, outline: false);
                break;
        }
    }
}
