/*
 * Paints seven bubbles from y = 0.5 up to -0.52, around the origin and with no ground shadow,
 * taking sizes and positions from a generator seeded by look.Detail.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A rising trail of bubbles of different sizes.</summary>
public sealed class Bubbles : PropArt
{
    public override bool Recolourable => false;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        for (var i = 0; i < 7; i++)
        {
            var y = 0.5f - i * 0.17f;
            var r = 0.05f + (float)rng.NextDouble() * 0.09f;
            // The range shrinks by the radius to keep the whole circle within 0.3 of the centre
            // line: r = 0.1 allows -0.2 to 0.2. So r must be drawn first.
            var x = rng.Range(-0.3f + r, 0.3f - r);
            using var bubble = new SKPath();
            bubble.AddCircle(x, y, r);
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                [Hsl.WithAlpha(look.Main, 0.05f), Hsl.WithAlpha(look.Main, 0.35f), Hsl.WithAlpha(SKColors.White, 0.8f)], [0, 0.8f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            a.Canvas.DrawPath(bubble, paint);
            a.Gloss(x - r * 0.35f, y - r * 0.35f, r * 0.3f, r * 0.22f, 0.95f);
        }
    }
}
