using SkiaSharp;

namespace Twofold.ContentGen.Art.Classroom;

/// <summary>A school chair side-on: a moulded seat and back on a tube frame.</summary>
public sealed class Chair : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.32f, 0.04f);
        var frame = new SKColor(120, 125, 135);
        a.StrokeLine(-0.26f, 0, -0.22f, -0.46f, frame, 0.035f);
        a.StrokeLine(0.26f, 0, 0.22f, -0.46f, frame, 0.035f);
        // Continues from the top of the left leg, so leg and back support read as one bent tube;
        // the backrest is on the left.
        a.StrokeLine(-0.22f, -0.46f, -0.26f, -0.9f, frame, 0.035f);
        a.Box(-0.3f, -0.52f, 0.3f, -0.44f, look.Main, 0.03f);
        a.Box(-0.32f, -0.92f, -0.18f, -0.6f, look.Main, 0.05f);
    }
}
