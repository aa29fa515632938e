/*
 * Paints four upright books from left to right and then a tilted fifth, with sizes drawn from a
 * generator seeded by look.Detail, so the order of the rng calls shapes the picture.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A row of picture books, the last one leaning on its neighbours.</summary>
public sealed class Books : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        SKColor[] colors = [look.Main, look.Second, look.Accent, Hsl.Rotate(look.Main, 140)];
        var x = -0.54f;
        for (var i = 0; i < 4; i++)
        {
            var w = rng.Range(0.12f, 0.2f);
            var h = rng.Range(0.62f, 0.86f);
            a.Box(x, -h, x + w, 0, colors[i], 0.015f);
            a.Box(x, -h + 0.08f, x + w, -h + 0.12f, Hsl.Lighter(colors[i], 0.5f));
            a.Box(x, -0.14f, x + w, -0.1f, Hsl.Lighter(colors[i], 0.5f));
            // Steps past this book plus a 0.01 gap; after four books x lies between -0.02 and 0.3,
            // and the fifth book starts and pivots there.
            x += w + 0.01f;
        }
        // The tilt must be undone by Restore, or it would carry over to whatever is drawn next.
        a.Canvas.Save();
        a.Canvas.RotateDegrees(22, x, 0);
        a.Box(x, -0.7f, x + 0.16f, 0, Hsl.Rotate(look.Second, 120), 0.015f);
        a.Box(x, -0.6f, x + 0.16f, -0.56f, SKColors.White);
        a.Canvas.Restore();
    }
}
