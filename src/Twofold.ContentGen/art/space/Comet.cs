/*
 * Draws a fading tail straight onto the canvas, then puts a pale round head over its blunt end.
 * The tail narrows to a point at (-0.7, 0.2), where its gradient also reaches zero alpha.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A comet: a bright head with a long glowing tail.</summary>
public sealed class Comet : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var tail = new SKPath();
        tail.MoveTo(0.46f, -0.12f);
        tail.QuadTo(-0.1f, -0.2f, -0.7f, 0.2f);
        tail.QuadTo(-0.1f, 0.12f, 0.46f, 0.14f);
        tail.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0.5f, 0), new SKPoint(-0.7f, 0.2f),
            [Hsl.WithAlpha(look.Main, 0.9f), Hsl.WithAlpha(look.Main, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        a.Canvas.DrawPath(tail, paint);
        // The head spans 0.18 around y = 0.01 and so covers the tail's open end, which reaches
        // only 0.13 either way.
        a.Ellipse(0.48f, 0.01f, 0.18f, 0.18f, Hsl.Lighter(look.Main, 0.5f), round: true);
        a.Gloss(0.44f, -0.04f, 0.1f, 0.08f, 0.9f);
    }
}
