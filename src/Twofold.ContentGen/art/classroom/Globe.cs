using SkiaSharp;

namespace Twofold.ContentGen.Art.Classroom;

/// <summary>A desk globe: blue seas with green lands on a tilted axis in a brass arc and stand.</summary>
public sealed class Globe : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.26f, 0.04f);
        a.Polygon(look.Second, true, -0.22f, 0, 0.22f, 0, 0.08f, -0.1f, -0.08f, -0.1f);
        a.Box(-0.03f, -0.24f, 0.03f, -0.08f, look.Second);
        a.Ellipse(0, -0.6f, 0.34f, 0.34f, look.Main, round: true);
        a.Ellipse(-0.1f, -0.7f, 0.12f, 0.08f, new SKColor(90, 170, 80), outline: false);
        a.Ellipse(0.12f, -0.5f, 0.1f, 0.12f, new SKColor(90, 170, 80), outline: false);
        a.Ellipse(-0.16f, -0.44f, 0.06f, 0.05f, new SKColor(90, 170, 80), outline: false);
        using var arc = new SKPath();
        // Angles run clockwise from the right, so this goes from the lower left over the top to
        // just above the right side, leaving the lower right open. The oval shares the ball's
        // centre at y -0.6.
        arc.AddArc(new SKRect(-0.42f, -1.0f, 0.42f, -0.2f), 120, 230);
        a.Stroke(arc, look.Second, 0.035f);
    }
}
