/*
 * Paints the base back to front in one pass, with the ground at y = 0 and height running negative.
 * The aerial goes first so the dome hides its foot, and the skirt, portholes and airlock are laid
 * over the dome.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A domed moon base with round windows, an airlock and an aerial.</summary>
public sealed class MoonBase : PropArt
{
    /// <summary>Which of its three portholes is lit.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("portholes", new SKRect(-0.39f, -0.39f, 0.39f, -0.21f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.72f, 0.06f);
        a.StrokeLine(0.3f, -0.5f, 0.42f, -0.8f, new SKColor(200, 204, 214), 0.02f);
        a.Ellipse(0.42f, -0.8f, 0.04f, 0.04f, look.Accent, outline: false);
        using var dome = new SKPath();
        dome.MoveTo(-0.7f, 0);
        dome.CubicTo(-0.7f, -0.42f, -0.38f, -0.62f, 0, -0.62f);
        dome.CubicTo(0.38f, -0.62f, 0.7f, -0.42f, 0.7f, 0);
        dome.Close();
        a.Round(dome, look.Main, light: 0.35f);
        a.Box(-0.72f, -0.08f, 0.72f, 0, Hsl.Darker(look.Main, 0.3f), 0.02f);
        var lit = look.Variant(0, 3);
        // Porthole i sits at x = i * 0.3 and answers to variant i + 1, so variant 0 lights the
        // left one. Moving them means moving the rectangle in Parts too.
        for (var i = -1; i <= 1; i++) a.Ellipse(i * 0.3f, -0.3f, 0.07f, 0.07f, lit == i + 1 ? new SKColor(255, 220, 110) : new SKColor(120, 200, 250), round: true);
        a.Box(0.46f, -0.3f, 0.64f, -0.02f, look.Second, 0.04f);
        a.Gloss(-0.3f, -0.44f, 0.16f, 0.06f, 0.5f);
    }
}
