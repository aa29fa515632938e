/*
 * Composes a campsite between a lake and the bottom of the picture, using one horizon and one
 * shore for both CampBackdrop and the placing. Far things come first, on the water and in the sky,
 * followed by pines and a canoe along the bank. The campfire is the anchor of the middle: logs,
 * kettle and lantern are placed round its position, and tents are kept behind it. The near bank
 * and the top-up fill what is left before Build closes the scene.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Camp;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Forest;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A campsite by a mountain lake: ducks on the water, a canoe drawn up on the bank, tents round a
/// campfire with logs to sit on, a kettle and lantern by the fire, backpacks by the tents, pines and a deer at the edge.
/// </summary>
public sealed class CampTheme : Theme
{
    public override string Name => "campsite";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.36f, 0.42f);
        var shore = horizon + H * rng.Range(0.14f, 0.18f);
        // The two sky colours are picked as a pair, so the top of one evening never meets the low
        // sky of another.
        var (skyTop, skyLow) = rng.Pick(new[]
        {
            (new SKColor(90, 140, 215), new SKColor(250, 215, 180)),
            (new SKColor(70, 90, 170), new SKColor(245, 170, 140)),
        });
        // This one colour goes to the backdrop's bank and to the ground dressing at the end, so
        // added tufts match the painted grass.
        var grass = Palette.Around(rng, rng.Range(85, 110), 0.45f, 0.45f);
        var backdrop = new CampBackdrop(rng.NextULong(), horizon, shore, skyTop, skyLow, Palette.Around(rng, 200, 0.55f, 0.5f), grass, c.Light.SunX);
        // The haze takes the low sky's colour, so distant things fade towards the sky painted
        // behind them.
        c.Haze = new Haze(horizon, skyLow, 0.3f);
        var depth = Perspective(shore, 1, 0.6f, 1.2f);
        // Scales a plain size by the depth at y, for the calls that learn the y only when a spot
        // is chosen.
        Func<float, float> Sized(float size) => y => size * depth(y);

        // The first duck colour is drawn once, outside the cluster, so that the whole flock shares
        // it.
        var duck = Palette.Around(rng, 130, 0.6f, 0.35f);
        c.Cluster(Count(rng, busyness, 2, 4), new SKRect(100, horizon + 40, W - 100, shore - 30), 300, Fixed(rng, 90, 120),
            _ => (new Duck(), c.Look(duck, Palette.Around(rng, 30, 0.3f, 0.6f), SKColors.White)), -1000);
        var birdColour = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 1, 3), new SKRect(80, 80, W - 80, horizon - 380), 220, Fixed(rng, 40, 60), _ => (new Bird(), CommonLooks.Bird(c, rng, birdColour)), -2000);

        // Pines at the edges of the clearing.
        foreach (var side in new[] { 0, 1 })
        {
            // The middle of each group lies 60 to 360 in from its edge and the area reaches 160 to
            // both sides. At x = 60 it runs from -100 to 220, so a pine may be cut by the edge of
            // the picture.
            var x = side == 0 ? rng.Range(60, 360) : W - rng.Range(60, 360);
            c.Cluster(rng.Int(2, 4), new SKRect(x - 160, shore + 30, x + 160, shore + 180), 200, Sized(620),
                _ => (new PineTree(), c.Look(Palette.Around(rng, 140, 0.45f, 0.3f), Palette.Wood(rng), SKColors.White)));
        }
        c.Place(new Canoe(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), new SKRect(200, shore + 20, W - 200, shore + 60), Sized(380), tries: 14);

        // The camp: a fire with logs round it, tents to either side, a kettle and a lantern.
        var campY = shore + (H - shore) * rng.Range(0.5f, 0.6f);
        // The fire keeps to the middle 30 per cent of the width, which leaves room for logs and
        // tents on both sides.
        var campX = rng.Range(W * 0.35f, W * 0.65f);
        // Put takes a finished size at a known position, so the depth is applied here by hand;
        // Sized(230) would give the same value at campY.
        var fire = c.Put(new Campfire(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), campX, campY, 230 * depth(campY), campY);
        // The logs' area begins 30 behind the fire and ends 120 in front of it, so they can lie on
        // either side of its foot.
        var logs = new SKRect(campX - 380, campY - 30, campX + 380, campY + 120);
        for (var i = rng.Int(1, 3); i > 0; i--)
            c.Place(new Log(), c.Look(Palette.Wood(rng), Palette.Around(rng, 100, 0.5f, 0.45f), SKColors.White), logs, Sized(260));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
        {
            // Tents end 60 above the fire's line, which keeps them behind it. The area cannot turn
            // upside down: the shore is at most 0.6 of H, so the fire stands at least 0.2 of H
            // below it.
            var tent = c.Place(new Tent(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(120, shore + 80, W - 120, campY - 60), Sized(480), tries: 14);
            // The chance is drawn only when there is a tent, so a failed tent also shifts the
            // random draws that follow. The backpack's area starts 10 in front of the tent's foot.
            if (tent != null && rng.Chance(0.7))
                c.Place(new Backpack(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(tent.X - 440, tent.Y + 10, tent.X + 440, tent.Y + 90), Sized(210));
        }
        // Kettle and lantern belong to the fire and are left out when it could not be put down.
        // Their area starts 20 in front of it, so they do not stand behind the flames.
        if (fire != null)
        {
            var byFire = new SKRect(campX - 300, campY + 20, campX + 300, campY + 140);
            c.Place(new Kettle(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), byFire, Sized(150));
            c.Place(new CampLantern(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), byFire, Sized(180));
        }
        if (rng.Chance(0.6))
            c.Place(new Signpost(), c.Look(Palette.Wood(rng), Palette.Around(rng, 30, 0.4f, 0.55f), SKColors.White), new SKRect(100, shore + 60, W - 100, shore + 200), Sized(320));
        if (rng.Chance(0.6))
            c.Place(new Deer(), c.Look(Palette.Around(rng, 28, 0.55f, 0.45f), SKColors.White, SKColors.White), new SKRect(100, shore + 60, W - 100, shore + 200), Sized(360));

        // The near bank: mushrooms, stones, bushes.
        var near = new SKRect(60, H - 200, W - 60, H - 30);
        // One cap colour is fixed for the cluster, so the mushrooms look like a single kind.
        var cap = Palette.Around(rng, rng.Pick(new float[] { 0, 30, 45 }), 0.75f, 0.5f);
        c.Cluster(Count(rng, busyness, 2, 4), near, 220, Sized(130), _ => (new Mushroom(), c.Look(cap, SKColors.White, new SKColor(252, 248, 236))));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 210, 0.08f, 0.55f), SKColors.Gray, SKColors.Gray), near, Sized(160));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), Palette.Fruit(rng)), near, Sized(220));
        // The woods' small things round the camp, so that a scene holds many kinds of thing.
        var woods = new SKRect(60, shore + 60, W - 60, H - 30);
        // Flowers stay in the near strip, while ferns, stumps, hedgehogs and rabbits may stand
        // anywhere from just below the shore to the front. The second callback dresses the same
        // ground with the shared grass colour.
        TopUp(c, busyness, () =>
        {
            switch (rng.Int(0, 5))
            {
                case 0: c.Place(new Flower(), CommonLooks.Flower(c, rng, c.Colours.Bright()), near, Sized(120)); break;
                case 1: c.Place(new Fern(), c.Look(Palette.Foliage(rng), SKColors.White, SKColors.White), woods, Sized(200)); break;
                case 2: c.Place(new Stump(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), woods, Sized(200)); break;
                case 3: c.Place(new Hedgehog(), c.Look(Palette.Around(rng, 28, 0.35f, 0.35f), Palette.Around(rng, 30, 0.4f, 0.7f), Palette.Around(rng, 35, 0.6f, 0.45f)), woods, Sized(170)); break;
                default: c.Place(new Rabbit(), c.Look(Palette.Around(rng, 30, 0.25f, 0.55f), Palette.Around(rng, 30, 0.4f, 0.7f), Palette.Around(rng, 35, 0.6f, 0.45f)), woods, Sized(180)); break;
            }
        }, () => Dressing.Ground(c, new SKRect(60, shore + 40, W - 60, H - 20), Sized(140), grass));
        return c.Build(Name, backdrop);
    }
}
