/*
 * Draws a barn in fixed layers: walls, roof trim, planks, main doors, then the loft. Nothing is
 * random; look.Variant picks only what is laid over the loft door.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A barn with a gambrel roof, a loft window and cross-braced doors.</summary>
public sealed class Barn : PropArt
{
    /// <summary>The loft door: plain, cross-braced, or open on a heap of hay.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("loft", new SKRect(-0.12f, -0.79f, 0.12f, -0.61f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.66f, 0.07f);
        using var body = ArtContext.Poly(-0.55f, 0, -0.55f, -0.58f, -0.4f, -0.88f, 0, -1.0f, 0.4f, -0.88f, 0.55f, -0.58f, 0.55f, 0);
        a.Shade(body, look.Main);
        using var trim = ArtContext.Poly(-0.62f, -0.55f, -0.44f, -0.92f, 0, -1.04f, 0.44f, -0.92f, 0.62f, -0.55f);
        trim.Reset();
        // The path is left open, so the strokes follow the roof slopes and no line runs across the
        // eaves.
        trim.MoveTo(-0.62f, -0.55f);
        trim.LineTo(-0.44f, -0.92f);
        trim.LineTo(0, -1.04f);
        trim.LineTo(0.44f, -0.92f);
        trim.LineTo(0.62f, -0.55f);
        // The wider dark stroke shows as an edge of 0.0125 on either side of the lighter one that
        // follows.
        a.Stroke(trim, Hsl.Darker(look.Second, 0.1f), 0.07f);
        a.Stroke(trim, look.Second, 0.045f);
        // Gives ten planks, from -0.45 to 0.45. The limit lies midway between the last and the
        // next step, so float rounding cannot add or drop one.
        for (var x = -0.45f; x < 0.5f; x += 0.1f)
            a.StrokeLine(x, -0.55f, x, -0.01f, Hsl.WithAlpha(Hsl.Darker(look.Main, 0.35f), 0.35f), 0.012f);
        a.Box(-0.28f, -0.46f, 0.28f, 0, look.Second);
        a.Box(-0.24f, -0.42f, 0.24f, 0, look.Main);
        a.StrokeLine(-0.24f, -0.42f, 0.24f, 0, look.Second, 0.04f);
        a.StrokeLine(0.24f, -0.42f, -0.24f, 0, look.Second, 0.04f);
        a.StrokeLine(0, -0.42f, 0, 0, look.Second, 0.03f);
        a.Box(-0.13f, -0.8f, 0.13f, -0.6f, new SKColor(70, 45, 30));
        a.Box(-0.1f, -0.77f, 0.1f, -0.63f, look.Accent);
        // Variant 0 has no case because the plain door is already painted.
        switch (look.Variant(0, 3))
        {
            case 1:
                a.StrokeLine(-0.1f, -0.77f, 0.1f, -0.63f, look.Second, 0.025f);
                a.StrokeLine(0.1f, -0.77f, -0.1f, -0.63f, look.Second, 0.025f);
                break;
            case 2:
                a.Box(-0.1f, -0.69f, 0.1f, -0.63f, new SKColor(235, 200, 90), outline: false);
                break;
        }
    }
}
