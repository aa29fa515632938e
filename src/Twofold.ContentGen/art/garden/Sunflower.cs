using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A tall sunflower with big leaves and a dark seed head in a ring of petals.</summary>
public sealed class Sunflower : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.StrokeLine(0, 0, 0.02f, -0.8f, new SKColor(70, 130, 50), 0.05f);
        a.Polygon(new SKColor(80, 150, 60), true, 0.02f, -0.36f, 0.3f, -0.48f, 0.26f, -0.32f);
        a.Polygon(new SKColor(80, 150, 60), true, 0, -0.52f, -0.28f, -0.64f, -0.24f, -0.48f);
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6;
            // Twelve petals sit 30 degrees apart at 0.2 from the flower's centre; i = 3 lands at
            // (0, -0.68). Their inner ends reach 0.11, under the head's 0.15 radius.
            a.Ellipse(MathF.Cos(angle) * 0.2f, -0.88f + MathF.Sin(angle) * 0.2f, 0.09f, 0.09f, look.Main, outline: false);
        }
        a.Ellipse(0, -0.88f, 0.15f, 0.15f, look.Second, round: true);
    }
}
