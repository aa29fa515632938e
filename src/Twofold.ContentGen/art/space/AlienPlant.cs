/*
 * Grows three stems from one root at the origin, giving each a random height and a bulb at its
 * tip. The generator is seeded from the look, so the same detail value repeats the same heights.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A curly alien plant with glowing bulbs.</summary>
public sealed class AlienPlant : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        for (var i = 0; i < 3; i++)
        {
            // Gives -0.22, 0 and 0.22; the middle stem has no sideways offset and so rises
            // straight.
            var lean = (i - 1) * 0.22f;
            var h = rng.Range(0.6f, 0.9f);
            using var stem = new SKPath();
            stem.MoveTo(0, 0);
            stem.CubicTo(lean * 0.3f, -h * 0.4f, lean * 1.4f, -h * 0.6f, lean, -h);
            a.Stroke(stem, Hsl.Darker(look.Main, 0.45f), 0.06f + a.Line * 2);
            a.Stroke(stem, look.Main, 0.06f);
            a.Ellipse(lean, -h, 0.1f, 0.1f, look.Accent, round: true);
            a.Gloss(lean - 0.03f, -h - 0.03f, 0.03f, 0.03f, 0.9f);
        }
        // Drawn last, the mound hides where the stems meet.
        a.Ellipse(0, -0.03f, 0.2f, 0.06f, Hsl.Darker(look.Main, 0.2f));
    }
}
