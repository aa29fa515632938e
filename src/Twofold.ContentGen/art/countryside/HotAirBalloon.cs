/*
 * Draws the envelope, paints its stripe and band under a clip of the same shape, then adds the
 * outline, ropes and basket. Coordinates are fixed and only colours vary.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A striped hot-air balloon with its basket.</summary>
public sealed class HotAirBalloon : PropArt
{
    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var envelope = new SKPath();
        envelope.MoveTo(-0.12f, 0.28f);
        envelope.CubicTo(-0.5f, 0.0f, -0.5f, -0.58f, 0, -0.58f);
        envelope.CubicTo(0.5f, -0.58f, 0.5f, 0.0f, 0.12f, 0.28f);
        envelope.Close();
        // The outline waits until the stripe and band are in, as they would paint over its inner
        // half.
        a.Round(envelope, look.Main, outline: false);
        // Paired with the Restore below; a clip left in place would hide the basket, which hangs
        // outside the envelope.
        a.Canvas.Save();
        a.Canvas.ClipPath(envelope, antialias: true);
        using var stripe = new SKPath();
        // Taller than the envelope at both ends, so the clip trims it and the stripe runs from
        // edge to edge.
        stripe.AddOval(new SKRect(-0.14f, -0.62f, 0.14f, 0.4f));
        a.Round(stripe, look.Second, outline: false);
        using var band = new SKPath();
        band.AddRect(new SKRect(-0.5f, -0.12f, 0.5f, -0.04f));
        a.Flat(band, look.Accent);
        a.Canvas.Restore();
        a.Outline(envelope, look.Main);
        a.Gloss(-0.18f, -0.35f, 0.12f, 0.08f, 0.5f);
        a.StrokeLine(-0.12f, 0.28f, -0.09f, 0.42f, new SKColor(90, 70, 50), 0.015f);
        a.StrokeLine(0.12f, 0.28f, 0.09f, 0.42f, new SKColor(90, 70, 50), 0.015f);
        a.Box(-0.11f, 0.42f, 0.11f, 0.58f, new SKColor(170, 120, 70), 0.02f);
        a.StrokeLine(-0.11f, 0.48f, 0.11f, 0.48f, new SKColor(120, 80, 45), 0.015f);
    }
}
