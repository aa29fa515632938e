/*
 * Paints a fish facing right, centred on the origin, with tail and back fin behind the body and
 * the side fin, eye and mouth in front. One seeded random value, tall, sets the body's height, and
 * the back fin and gloss follow it. The stripes are the varying detail: Parts gives their area,
 * and look.Variant(0, 3) picks which are painted.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A plump striped fish with fins and a forked tail, facing forward.</summary>
public sealed class Fish : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    /// <summary>Its stripes: three, the outer two, or the middle one alone.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("stripes", new SKRect(-0.21f, -0.45f, 0.28f, 0.45f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        var tall = rng.Range(0.24f, 0.34f);
        using var tail = new SKPath();
        // The tail is joined at x = -0.36, inside the body's rear end at -0.4, so the body hides
        // the join.
        tail.MoveTo(-0.36f, 0);
        tail.QuadTo(-0.5f, -0.1f, -0.6f, -0.28f);
        tail.QuadTo(-0.52f, 0, -0.6f, 0.28f);
        tail.QuadTo(-0.5f, 0.1f, -0.36f, 0);
        a.Shade(tail, look.Second);
        using var dorsal = new SKPath();
        dorsal.MoveTo(-0.2f, -tall + 0.04f);
        dorsal.QuadTo(0, -tall - 0.16f, 0.16f, -tall + 0.02f);
        dorsal.Close();
        a.Shade(dorsal, look.Second);
        using var body = new SKPath();
        body.MoveTo(0.52f, 0);
        body.CubicTo(0.4f, -tall * 1.25f, -0.25f, -tall * 1.2f, -0.4f, 0);
        body.CubicTo(-0.25f, tall * 1.2f, 0.4f, tall * 1.25f, 0.52f, 0);
        body.Close();
        // The outline is held back until the stripes are on, since they would paint over it.
        a.Shade(body, look.Main, outline: false);
        a.Canvas.Save();
        // Stripes are plain rectangles 1.0 high, and the clip cuts them to the body's curve. The
        // matching Restore must come before the outline and fins, or they would be cut too.
        a.Canvas.ClipPath(body, antialias: true);
        var stripes = look.Variant(0, 3);
        for (var i = 0; i < 3; i++)
        {
            // Choice 0 skips nothing, 1 skips the middle stripe and 2 skips the outer two.
            if ((stripes == 1 && i == 1) || (stripes == 2 && i != 1)) continue;
            using var stripe = new SKPath();
            // Left edges are -0.2, 0 and 0.2, so the 0.07 wide stripes end at 0.27, within the
            // listed area's 0.28.
            var sx = -0.2f + i * 0.2f;
            stripe.AddRect(new SKRect(sx, -0.5f, sx + 0.07f, 0.5f));
            a.Flat(stripe, Hsl.Against(look.Main, 0.55f));
        }
        a.Canvas.Restore();
        a.Outline(body, look.Main);
        using var fin = new SKPath();
        fin.MoveTo(0.08f, 0.05f);
        fin.QuadTo(-0.04f, 0.16f, -0.1f, 0.12f);
        fin.QuadTo(-0.02f, 0.04f, 0.08f, 0.05f);
        a.Shade(fin, look.Second);
        a.Ellipse(0.32f, -0.06f, 0.07f, 0.07f, SKColors.White);
        a.Ellipse(0.34f, -0.06f, 0.035f, 0.035f, new SKColor(25, 25, 35), outline: false);
        a.Ellipse(0.325f, -0.075f, 0.012f, 0.012f, SKColors.White, outline: false);
        a.StrokeLine(0.44f, 0.07f, 0.5f, 0.05f, Hsl.Darker(look.Main, 0.5f), 0.015f);
        a.Gloss(0.1f, -tall * 0.55f, 0.18f, 0.05f, 0.45f);
    }
}
