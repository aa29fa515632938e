using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A vintage radio: a rounded case, a speaker grille, a dial and two knobs.</summary>
public sealed class Radio : PropArt
{
    /// <summary>Its knobs (two alike, one of another shade, one gone) and the needle on its dial.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("knobs", new SKRect(0.12f, -0.26f, 0.42f, -0.1f), 3),
        new("needle", new SKRect(0.15f, -0.5f, 0.37f, -0.34f), 4),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.46f, 0.04f);
        a.StrokeLine(0.2f, -0.6f, 0.42f, -0.76f, new SKColor(150, 150, 155), 0.015f);
        a.Box(-0.46f, -0.6f, 0.46f, 0, look.Main, 0.12f);
        a.Box(-0.36f, -0.5f, 0.06f, -0.1f, Hsl.Lighter(look.Second, 0.2f), 0.06f);
        for (var i = 0; i < 5; i++) a.StrokeLine(-0.32f, -0.44f + i * 0.08f, 0.02f, -0.44f + i * 0.08f, Hsl.Darker(look.Second, 0.3f), 0.015f);
        a.Box(0.14f, -0.5f, 0.38f, -0.34f, new SKColor(250, 235, 190), 0.02f);
        a.StrokeLine(0.17f + 0.06f * look.Variant(1, 4), -0.48f, 0.17f + 0.06f * look.Variant(1, 4), -0.36f, new SKColor(200, 40, 40), 0.02f);
        var knobs = look.Variant(0, 3);
        a.Ellipse(0.2f, -0.18f, 0.06f, 0.06f, knobs == 1 ? Hsl.Against(look.Main, 0.7f) : look.Second, round: true);
        if (knobs != 2) a.Ellipse(0.34f, -0.18f, 0.06f, 0.06f, look.Second, round: true);
    }
}
