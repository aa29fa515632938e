/*
 * Paints a stem and a pointed body, then lays two coloured bands across the body through a clip.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A striped spinning top on its point.</summary>
public sealed class SpinningTop : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.2f, 0.03f);
        a.Box(-0.04f, -0.86f, 0.04f, -0.62f, look.Accent, 0.02f);
        using var body = new SKPath();
        body.MoveTo(0, 0);
        body.LineTo(-0.42f, -0.4f);
        body.QuadTo(0, -0.78f, 0.42f, -0.4f);
        body.Close();
        a.Round(body, look.Main, outline: false);
        a.Canvas.Save();
        // The bands run from -0.5 to 0.5, wider than the body's 0.42 each way, and the clip trims
        // them to its curved sides.
        a.Canvas.ClipPath(body, antialias: true);
        a.Box(-0.5f, -0.46f, 0.5f, -0.36f, look.Second, outline: false);
        a.Box(-0.5f, -0.26f, 0.5f, -0.2f, look.Accent, outline: false);
        a.Canvas.Restore();
        // Comes after the bands, which would paint over it, and after Restore, so the clip can't
        // trim it.
        a.Outline(body, look.Main);
        a.Gloss(-0.14f, -0.5f, 0.1f, 0.05f, 0.6f);
    }
}
