/*
 * Draws the shadow level, then turns the canvas 10 degrees about the origin, where the board's
 * foot rests, so the board leans without leaving its spot.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A surfboard stuck upright in the sand at a tilt.</summary>
public sealed class Surfboard : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.2f, 0.035f);
        a.Canvas.Save();
        a.Canvas.RotateDegrees(10, 0, 0);
        using var board = new SKPath();
        board.MoveTo(0, -1.0f);
        board.CubicTo(0.2f, -0.8f, 0.17f, -0.2f, 0.1f, 0);
        board.LineTo(-0.1f, 0);
        board.CubicTo(-0.17f, -0.2f, -0.2f, -0.8f, 0, -1.0f);
        board.Close();
        a.Shade(board, look.Main);
        a.StrokeLine(0, -0.95f, 0, -0.02f, look.Second, 0.03f);
        a.Ellipse(0, -0.6f, 0.06f, 0.06f, look.Accent, outline: false);
        a.Gloss(-0.06f, -0.7f, 0.03f, 0.18f, 0.6f);
        // Undoes the tilt, so that it does not carry over to later drawing on this canvas.
        a.Canvas.Restore();
    }
}
