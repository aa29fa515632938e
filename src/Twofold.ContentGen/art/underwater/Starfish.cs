/*
 * Builds a pointed star, rounds its corners into a second path, and paints that with two dots on
 * each arm. The star is centred at y = -0.52, and the outline and the dots rely on that same
 * centre. The outer dot of the top arm may be left out, as chosen by look.Variant.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A five-armed starfish with dotted arms.</summary>
public sealed class Starfish : PropArt
{
    /// <summary>The dot near the tip of its top arm: there or not.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("top dot", new SKRect(-0.06f, -0.86f, 0.06f, -0.74f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        using var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            // Even points are tips and odd ones valleys, 36 degrees apart, starting with the top
            // tip at (0, -1.02).
            var r = i % 2 == 0 ? 0.5f : 0.22f;
            var x = MathF.Cos(angle) * r;
            var y = -0.52f + MathF.Sin(angle) * r;
            if (i == 0) star.MoveTo(x, y);
            else star.LineTo(x, y);
        }
        star.Close();
        using var rounded = new SKPath();
        using (var effect = SKPathEffect.CreateCorner(0.08f))
        using (var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill })
            paint.GetFillPath(star, rounded);
        a.Round(rounded, look.Main);
        for (var i = 0; i < 5; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI * 2 / 5;
            for (var k = 1; k <= 2; k++)
            {
                // This dot sits at (0, -0.8) with radius 0.04, the middle of the "top dot" area.
                if (i == 0 && k == 2 && look.Variant(0, 2) == 1) continue;
                a.Ellipse(MathF.Cos(angle) * 0.14f * k, -0.52f + MathF.Sin(angle) * 0.14f * k, 0.04f, 0.04f, Hsl.Against(look.Main, 0.6f), outline: false);
            }
        }
    }
}
