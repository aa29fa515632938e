using SkiaSharp;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>An old-fashioned cash register: keys in rows, a number window, a drawer with a bell.</summary>
public sealed class Till : PropArt
{
    /// <summary>One key of the front row in red: none, the second or the fourth.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("red key", new SKRect(-0.22f, -0.36f, 0.2f, -0.24f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.52f, 0.04f);
        a.Box(-0.52f, -0.22f, 0.52f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.Ellipse(0, -0.11f, 0.05f, 0.04f, new SKColor(230, 200, 90));
        a.Polygon(look.Main, true, -0.46f, -0.22f, 0.46f, -0.22f, 0.38f, -0.66f, -0.38f, -0.66f);
        for (var r = 0; r < 3; r++)
            for (var i = 0; i < 5; i++) a.Ellipse(-0.28f + i * 0.14f - r * 0.02f, -0.3f - r * 0.11f, 0.045f, 0.035f, new SKColor(245, 240, 225));
        a.Box(-0.3f, -0.9f, 0.3f, -0.66f, look.Main, 0.04f);
        a.Box(-0.2f, -0.84f, 0.2f, -0.72f, new SKColor(40, 40, 45), 0.02f);
        a.Box(-0.14f, -0.81f, 0.14f, -0.75f, new SKColor(120, 230, 140), outline: false);
        var key = look.Variant(0, 3);
        if (key > 0) a.Ellipse(-0.28f + (key == 1 ? 1 : 3) * 0.14f, -0.3f, 0.045f, 0.035f, new SKColor(220, 60, 50));
    }
}
