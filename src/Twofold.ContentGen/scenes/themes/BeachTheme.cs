/*
 * Composes a beach in bands measured from two heights, the horizon and the shore. The same heights
 * go to BeachBackdrop, so boats land on the painted sea and parasols on the painted sand. Compose
 * works from far to near: sky, lighthouse and boats, then palms, family spots, the sandcastle and
 * the tide line, and at last the top-up. Some things are placed relative to an earlier one, so a
 * parasol or castle must be placed before its companions and they are skipped when it is missing.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Beach;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Underwater;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A summer beach: palms leaning in from the edges, families' spots of parasol, towel and
/// deckchair, a sandcastle with its bucket, shells along the tide line, boats and a lighthouse out at sea.
/// </summary>
public sealed class BeachTheme : Theme
{
    public override string Name => "beach";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.36f, 0.42f);
        // The shore is measured down from the horizon, so the sea is 0.14 to 0.18 of H deep
        // wherever the horizon falls. The shore itself ends up between 0.50 and 0.60 of H.
        var shore = horizon + H * rng.Range(0.14f, 0.18f);
        // The sun's x comes from the composer's light, so the painted sun agrees with the light
        // the composer holds.
        var backdrop = new BeachBackdrop(rng.NextULong(), horizon, shore, Palette.Around(rng, 205, 0.7f, 0.55f), Palette.Around(rng, 195, 0.6f, 0.85f),
            Palette.Around(rng, rng.Range(180, 195), 0.7f, 0.48f), Palette.Around(rng, 42, 0.65f, 0.76f), c.Light.SunX);
        c.Haze = new Haze(horizon, new SKColor(214, 232, 246), 0.3f);

        // The lower edge stays 120 above the horizon to keep clouds and gulls off the sea.
        var sky = new SKRect(80, 80, W - 80, horizon - 120);
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Cloud(), CommonLooks.Cloud(c), sky, Fixed(rng, 90, 150), -3000);
        // The last argument rises from clouds (-3000) through gulls, kite and lighthouse to boats
        // (-1000), in step with how near each is to the viewer.
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Bird(), CommonLooks.Gull(c), sky, Fixed(rng, 45, 70), -2000);
        if (rng.Chance(0.7))
            c.Place(new Kite(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(100, 120, W - 100, horizon - 80), Fixed(rng, 170, 220), -1900);
        if (rng.Chance(0.6))
            c.Place(new Lighthouse(), c.Look(Palette.Around(rng, 0, 0.75f, 0.5f), SKColors.White, SKColors.White), new SKRect(40, horizon + 20, W - 40, horizon + 60), Fixed(rng, 240, 300), -1500);
        var sea = new SKRect(60, horizon + 50, W - 60, shore - 30);
        // The first sail colour is drawn once for the whole fleet, while the other two are drawn
        // again for each boat.
        var sails = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 1, 3), sea, 500, Perspective(horizon, 300, 0.6f, 2f), _ => (new Sailboat(), c.Look(sails, c.Colours.Bright(), c.Colours.Bright())), -1000);

        var sand = new SKRect(60, shore + 70, W - 60, H - 30);
        var perspective = Perspective(shore, 1, 0.75f, 1.3f);
        // Turns a plain size into a function of y, so that one number per thing is enough and the
        // perspective is kept in one place. Where the factor is 1.2, Sized(400) gives 480.
        Func<float, float> Sized(float size) => y => size * perspective(y);
        // Palms lean in from the edges of the picture.
        foreach (var side in new[] { 0, 1 })
        {
            // Each side is decided alone: both palms come up in 49 of 100 scenes and neither in 9,
            // before any failure to place them.
            if (!rng.Chance(0.7)) continue;
            var x = side == 0 ? rng.Range(80, 340) : W - rng.Range(80, 340);
            // The palm on the right is mirrored so that both lean towards the middle. The narrow
            // area keeps each one within 40 of its chosen x.
            c.Place(new PalmTree(), c.Look(Palette.Around(rng, 115, 0.55f, 0.42f), Palette.Around(rng, 30, 0.45f, 0.45f), SKColors.White),
                new SKRect(x - 40, shore + 60, x + 40, shore + 240), Sized(640), tries: 8, mirrored: side == 1);
        }
        // Families' spots: a parasol over a towel, a deckchair and a ball beside it.
        for (var camp = Count(rng, busyness, 1, 2); camp > 0; camp--)
        {
            var parasol = c.Place(new Parasol(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), sand, Sized(400), tries: 14);
            // Without a parasol there is no position to build the spot round, so this family is
            // skipped and the loop goes on to the next.
            if (parasol == null) continue;
            // The spot lies wholly in front of the parasol's foot. For a parasol at x 1000 and y
            // 1200 it covers x 620 to 1380 and y 1220 to 1340.
            var spot = new SKRect(parasol.X - 380, parasol.Y + 20, parasol.X + 380, parasol.Y + 140);
            c.Place(new Towel(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), spot, Sized(300));
            if (rng.Chance(0.7)) c.Place(new Deckchair(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), spot, Sized(290));
            if (rng.Chance(0.6)) c.Place(new BeachBall(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), spot, Sized(160));
        }
        // A sandcastle with its bucket and spade.
        var castle = c.Place(new Sandcastle(), c.Look(Palette.Around(rng, 40, 0.55f, 0.66f), Palette.Around(rng, 20, 0.4f, 0.8f), c.Colours.Bright()), sand, Sized(280), tries: 14);
        // The bucket's area hangs on the castle's position, so it needs a castle that was placed.
        if (castle != null)
            c.Place(new BucketSpade(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(castle.X - 320, castle.Y + 10, castle.X + 320, castle.Y + 80), Sized(180));
        if (rng.Chance(0.6))
            c.Place(new Surfboard(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), sand, Sized(380));
        // Shells, starfish and crabs along the wet sand by the water.
        var tideLine = new SKRect(60, shore + 20, W - 60, shore + 160);
        for (var i = Count(rng, busyness, 3, 5); i > 0; i--)
        {
            // The array is typed as PropArt so that the three kinds can share it; a new set is
            // made for each pick.
            PropArt art = rng.Pick(new PropArt[] { new Shell(), new Starfish(), new Crab() });
            c.Place(art, c.Look(c.Colours.Bright(), c.Colours.Bright(), Palette.Around(rng, 40, 0.8f, 0.8f)), tideLine, Sized(130));
        }
        TopUp(c, busyness, () =>
        {
            // Four extras in ten are gulls, and the rest are split evenly between shells and
            // starfish, three in ten each.
            if (rng.Chance(0.4))
                c.Place(new Bird(), CommonLooks.Gull(c), sky, Fixed(rng, 45, 65), -2000);
            else
                c.Place(rng.Chance(0.5) ? new Shell() : new Starfish(), c.Look(c.Colours.Bright(), c.Colours.Bright(), Palette.Around(rng, 40, 0.8f, 0.8f)), sand, Sized(120));
        }, () => Dressing.Ground(c, new SKRect(60, shore + 60, W - 60, H - 20), _ => 130, new SKColor(150, 160, 80)));
        return c.Build(Name, backdrop);
    }
}
