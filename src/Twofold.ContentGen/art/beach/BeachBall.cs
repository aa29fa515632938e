/*
 * Fills a white circle, lays three coloured segments over it inside a clip, then adds the outline,
 * cap and gloss once the clip is gone.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A beach ball of coloured segments.</summary>
public sealed class BeachBall : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.4f, 0.05f);
        using var ball = new SKPath();
        ball.AddCircle(0, -0.46f, 0.44f);
        a.Round(ball, SKColors.White, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(ball, antialias: true);
        SKColor[] colors = [look.Main, look.Second, look.Accent];
        for (var i = 0; i < 3; i++)
        {
            using var segment = new SKPath();
            segment.MoveTo(0, -0.9f);
            // The left edge bulges through -0.5 + i * 0.34 and the right edge returns 0.2 further
            // along, so white shows between segments.
            segment.CubicTo(-0.5f + i * 0.34f, -0.6f, -0.5f + i * 0.34f, -0.3f, 0, 0);
            segment.CubicTo(-0.3f + i * 0.34f, -0.3f, -0.3f + i * 0.34f, -0.6f, 0, -0.9f);
            a.Round(segment, colors[i], outline: false);
        }
        a.Canvas.Restore();
        // Drawn after Restore, as the clip would cut off the outer half of the line.
        a.Outline(ball, look.Main);
        a.Ellipse(0, -0.46f, 0.07f, 0.07f, SKColors.White);
        a.Gloss(-0.15f, -0.64f, 0.12f, 0.08f, 0.7f);
    }
}
