/*
 * Paints the lid, then a row of coins, then the chest's front over them, so that the coins seem to
 * rise from inside. Straps, lock and two loose coins follow. The lock is the varying detail, and
 * look.Variant(0, 2) picks its form.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A half-open treasure chest spilling gold.</summary>
public sealed class TreasureChest : PropArt
{
    /// <summary>Its lock: a hasp with a keyhole, or the hasp gone and a dark hole left.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("lock", new SKRect(-0.1f, -0.38f, 0.1f, -0.16f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.52f, 0.05f);
        var gold = new SKColor(250, 200, 50);
        using var lid = new SKPath();
        lid.MoveTo(-0.46f, -0.42f);
        lid.LineTo(-0.4f, -0.72f);
        lid.QuadTo(0, -0.86f, 0.4f, -0.72f);
        lid.LineTo(0.46f, -0.42f);
        lid.Close();
        a.Shade(lid, look.Main);
        a.StrokeLine(-0.43f, -0.57f, 0.43f, -0.57f, look.Accent, 0.04f);
        // Coins span -0.48 to -0.38, and the front, whose top is at -0.42, hides their lower part.
        for (var i = 0; i < 5; i++) a.Ellipse(-0.3f + i * 0.15f, -0.43f, 0.07f, 0.05f, gold, round: true);
        a.Box(-0.48f, -0.42f, 0.48f, 0, look.Main, 0.03f);
        // Gives lines at -0.32, -0.22, -0.12 and -0.02. The last stops well short of 0, so
        // rounding in the float steps can't add or lose one.
        for (var y = -0.32f; y < 0; y += 0.1f) a.StrokeLine(-0.46f, y, 0.46f, y, Hsl.Darker(look.Main, 0.3f), 0.012f);
        // The straps come after the plank lines to cover their ends.
        a.Box(-0.48f, -0.42f, -0.4f, 0, look.Accent);
        a.Box(0.4f, -0.42f, 0.48f, 0, look.Accent);
        // Both forms are centred at y = -0.27 and must fit the "lock" rectangle, -0.38 to -0.16.
        if (look.Variant(0, 2) == 0)
        {
            a.Box(-0.07f, -0.36f, 0.07f, -0.18f, look.Accent, 0.02f);
            a.Ellipse(0, -0.27f, 0.025f, 0.03f, new SKColor(40, 30, 20), outline: false);
        }
        else a.Ellipse(0, -0.27f, 0.08f, 0.08f, new SKColor(40, 30, 20));
        a.Ellipse(-0.5f, -0.03f, 0.05f, 0.03f, gold, round: true);
        a.Ellipse(0.5f, -0.02f, 0.05f, 0.03f, gold, round: true);
    }
}
