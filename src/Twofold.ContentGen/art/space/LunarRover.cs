/*
 * Draws the antenna and camera mast first, then the body over their feet, and the wheels last, in
 * front of the body. Just the three wheels on the near side are drawn.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A six-wheeled rover with an antenna and a camera mast at the front.</summary>
public sealed class LunarRover : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.58f, 0.05f);
        a.StrokeLine(-0.36f, -0.4f, -0.42f, -0.74f, new SKColor(170, 170, 180), 0.02f);
        a.Ellipse(-0.42f, -0.74f, 0.04f, 0.04f, look.Accent, outline: false);
        // The mast begins at y = -0.4, below the body's top at -0.42, and ends inside the camera
        // box, so both ends are covered.
        a.StrokeLine(0.38f, -0.4f, 0.38f, -0.6f, new SKColor(150, 150, 160), 0.04f);
        a.Box(0.3f, -0.7f, 0.52f, -0.58f, look.Second, 0.02f);
        a.Ellipse(0.5f, -0.64f, 0.03f, 0.03f, new SKColor(120, 200, 250), outline: false);
        a.Box(-0.5f, -0.42f, 0.5f, -0.2f, look.Main, 0.04f);
        a.Box(-0.42f, -0.38f, 0.2f, -0.26f, look.Second, 0.02f);
        for (var i = 0; i < 3; i++)
        {
            // Places the wheels at -0.4, 0 and 0.4.
            var x = -0.4f + i * 0.4f;
            a.Ellipse(x, -0.1f, 0.11f, 0.11f, new SKColor(60, 60, 68), round: true);
            a.Ellipse(x, -0.1f, 0.05f, 0.05f, new SKColor(190, 190, 200), outline: false);
        }
    }
}
