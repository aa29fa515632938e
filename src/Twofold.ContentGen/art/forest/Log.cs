/*
 * Paints a log lying on the ground: rounded trunk, bark marks, pale cut end with rings, and moss
 * last so it lies over the bark.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A fallen log showing its rings at one end, moss along the top.</summary>
public sealed class Log : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.66f, 0.05f);
        a.Box(-0.62f, -0.34f, 0.5f, 0, look.Main, 0.16f);
        // Alternate marks sit 0.1 lower, so they don't line up in a row.
        for (var i = 0; i < 4; i++) a.StrokeLine(-0.5f + i * 0.22f, -0.28f + (i % 2) * 0.1f, -0.34f + i * 0.22f, -0.26f + (i % 2) * 0.1f, Hsl.Darker(look.Main, 0.35f), 0.015f);
        // Centred on the trunk's right edge with half its height as radius; the rings share this
        // centre.
        a.Ellipse(0.5f, -0.17f, 0.13f, 0.17f, Hsl.Lighter(look.Main, 0.4f));
        using var rings = new SKPath();
        rings.AddOval(new SKRect(0.42f, -0.28f, 0.58f, -0.06f));
        rings.AddOval(new SKRect(0.46f, -0.22f, 0.54f, -0.12f));
        a.Stroke(rings, Hsl.Darker(look.Main, 0.15f), 0.012f);
        using var moss = new SKPath();
        moss.AddOval(new SKRect(-0.5f, -0.4f, -0.1f, -0.3f));
        moss.AddOval(new SKRect(-0.2f, -0.38f, 0.2f, -0.3f));
        a.Flat(moss, look.Second);
    }
}
