/*
 * Builds the planet in layers: the far half of the ring, the ball, the clipped bands and night
 * shade, the outline, then the near half of the ring. The bands come from a generator seeded with
 * look.Detail, so the order of the draws from it is part of the result.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A banded gas planet, lit from one side, sometimes with a ring.</summary>
public sealed class Planet(bool ringed) : PropArt
{
    public override bool Floats => true;

    public override bool Asymmetric => ringed;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        if (ringed) Ring(a, look, back: true);
        using var ball = new SKPath();
        ball.AddCircle(0, 0, 0.5f);
        a.Round(ball, look.Main, outline: false);
        a.Canvas.Save();
        // Bands run out to x = ±0.6, past the ball's radius of 0.5, and this clip trims them to
        // its edge.
        a.Canvas.ClipPath(ball, antialias: true);
        var bands = rng.Int(3, 6);
        for (var i = 0; i < bands; i++)
        {
            var y = rng.Range(-0.4f, 0.4f);
            using var band = new SKPath();
            band.MoveTo(-0.6f, y);
            band.QuadTo(0, y + rng.Range(-0.08f, 0.08f), 0.6f, y + rng.Range(-0.05f, 0.05f));
            a.Stroke(band, Hsl.WithAlpha(i % 2 == 0 ? look.Second : Hsl.Lighter(look.Main, 0.3f), 0.6f), rng.Range(0.04f, 0.1f));
        }
        // Stays clear to half the radius, 0.45 from a centre up and to the left, then darkens
        // towards the lower right.
        using var night = SKShader.CreateRadialGradient(new SKPoint(-0.25f, -0.25f), 0.9f,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(10, 10, 40, 170)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var shade = new SKPaint { IsAntialias = true, Shader = night };
        a.Canvas.DrawCircle(0, 0, 0.5f, shade);
        a.Canvas.Restore();
        // Waits until the clip is lifted, which would cut off the outer half of the line.
        a.Outline(ball, look.Main, 0.8f);
        if (ringed) Ring(a, look, back: false);
        a.Gloss(-0.2f, -0.22f, 0.12f, 0.08f, 0.4f);
    }

    static void Ring(ArtContext a, PropLook look, bool back)
    {
        a.Canvas.Save();
        a.Canvas.RotateDegrees(-18);
        using var ring = new SKPath();
        // Angles run clockwise from the right, so 180 gives the upper, far half and 0 the lower,
        // near half.
        ring.AddArc(new SKRect(-0.86f, -0.2f, 0.86f, 0.2f), back ? 180 : 0, 180);
        a.Stroke(ring, Hsl.Darker(look.Accent, 0.4f), 0.1f);
        a.Stroke(ring, look.Accent, 0.07f);
        a.Stroke(ring, Hsl.Lighter(look.Accent, 0.4f), 0.02f);
        a.Canvas.Restore();
    }
}
