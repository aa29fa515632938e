/*
 * Draws a boat from back to front, with the rigging and wheelhouse before the hull that hides
 * their lower ends. The detail seed decides one thing, the round porthole.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A fishing boat afloat: a broad hull with a stripe, a wheelhouse, a mast with a flag.</summary>
public sealed class FishingBoat : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Ellipse(0, 0.04f, 0.8f, 0.05f, new SKColor(255, 255, 255, 80), outline: false);
        a.StrokeLine(-0.3f, -0.36f, -0.3f, -0.98f, new SKColor(90, 70, 60), 0.03f);
        a.StrokeLine(-0.3f, -0.96f, 0.2f, -0.42f, new SKColor(90, 70, 60), 0.012f);
        a.Polygon(look.Accent, true, -0.3f, -0.98f, -0.08f, -0.92f, -0.3f, -0.86f);
        // Its base at -0.3 lies below the hull's top edge, which is near -0.4 here, so no gap
        // shows once the hull is painted.
        a.Box(0.02f, -0.62f, 0.42f, -0.3f, look.Second, 0.03f);
        a.Box(0.08f, -0.56f, 0.2f, -0.44f, new SKColor(170, 215, 240), 0.01f);
        a.Box(0.26f, -0.56f, 0.36f, -0.44f, new SKColor(170, 215, 240), 0.01f);
        a.Polygon(look.Main, true, -0.84f, -0.36f, 0.84f, -0.42f, 0.6f, 0, -0.66f, 0);
        a.Polygon(SKColors.White, false, -0.8f, -0.28f, 0.8f, -0.32f, 0.77f, -0.26f, -0.77f, -0.22f);
        // Appears for about 60% of seeds, and the same seed gives the same answer.
        if (rng.Chance(0.6)) a.Ellipse(-0.5f, -0.14f, 0.05f, 0.05f, new SKColor(250, 250, 250));
    }
}
