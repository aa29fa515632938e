/*
 * Stacks a hydrant up from the ground at y = 0: foot, barrel, cross-piece, outlet caps, flange,
 * dome and top nut. Each outlet sits over an end of the cross-piece, so the two have to move
 * together.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A stout fire hydrant with its side outlets and domed cap.</summary>
public sealed class Hydrant : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.22f, 0.035f);
        a.Box(-0.18f, -0.06f, 0.18f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.Box(-0.12f, -0.48f, 0.12f, -0.05f, look.Main, 0.03f);
        a.Box(-0.23f, -0.34f, 0.23f, -0.24f, look.Main, 0.04f);
        a.Ellipse(-0.2f, -0.29f, 0.03f, 0.045f, look.Accent);
        a.Ellipse(0.2f, -0.29f, 0.03f, 0.045f, look.Accent);
        a.Box(-0.15f, -0.52f, 0.15f, -0.46f, Hsl.Darker(look.Main, 0.15f), 0.02f);
        using var cap = new SKPath();
        // Sweeping 180 degrees from 180 takes the upper half of the oval, and closing it gives a
        // flat base at y = -0.53.
        cap.AddArc(new SKRect(-0.12f, -0.64f, 0.12f, -0.42f), 180, 180);
        cap.Close();
        a.Round(cap, look.Main);
        a.Box(-0.025f, -0.66f, 0.025f, -0.62f, look.Accent, 0.01f);
        a.Gloss(-0.05f, -0.35f, 0.03f, 0.1f, 0.5f);
    }
}
