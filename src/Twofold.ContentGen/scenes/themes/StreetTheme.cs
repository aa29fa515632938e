/*
 * Composes a street scene from the back of the picture to the front: sky, buildings, back
 * pavement, two traffic lanes, near pavement. Compose first draws three heights, backWalk, road
 * and nearWalk, and derives from them the backdrop and most of the boxes in which props are
 * placed. A single SceneComposer collects the props, and Build joins them with the backdrop at the
 * end. The theme takes its random values from one generator, so a changed order of draws gives
 * another scene for the same seed.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Street;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A sunny town street: a row of houses and shops, lamps and trees at even steps along the kerb,
/// cars and a bus keeping to their lanes, street furniture on the pavements.
/// </summary>
public sealed class StreetTheme : Theme
{
    public override string Name => "street";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        // The three heights keep their order whatever is drawn: backWalk falls at 0.56 to 0.6 of
        // H, road at 0.64 to 0.68 and nearWalk at 0.83 to 0.89.
        var backWalk = H * rng.Range(0.56f, 0.6f);
        var road = backWalk + H * 0.08f;
        var nearWalk = road + H * rng.Range(0.19f, 0.21f);
        var (skyTop, skyLow) = rng.Pick(new[]
        {
            (new SKColor(90, 160, 230), new SKColor(210, 235, 250)),
            (new SKColor(120, 150, 220), new SKColor(250, 215, 190)),
        });
        // The backdrop gets a seed of its own, so the number of values it draws while painting
        // doesn't disturb the placing of props here. It also takes the sun's position from the
        // composer's light.
        var backdrop = new StreetBackdrop(rng.NextULong(), backWalk, road, nearWalk, skyTop, skyLow, c.Light.SunX);
        // The haze starts from the same skyLow as the backdrop, so both follow whichever sky pair
        // was picked.
        c.Haze = new Haze(backWalk, skyLow, 0.3f);

        var sky = new SKRect(60, 60, W - 60, backWalk - 560);
        // Count stands in the loop's initializer, so the number is drawn once and then counted
        // down; the other loops of this form do the same.
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Cloud(), CommonLooks.Cloud(c), sky, Fixed(rng, 80, 140), -3000);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Bird(), CommonLooks.Bird(c, rng, c.Colours.Bright()), sky, Fixed(rng, 40, 60), -2000);
        if (rng.Chance(0.6))
            c.Place(new BalloonBunch(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(100, 120, W - 100, backWalk - 500), Fixed(rng, 150, 200), -1900);

        // The row of buildings along the back pavement, shoulder to shoulder.
        var x = rng.Range(-60, 40);
        while (x < W + 40)
        {
            var shop = rng.Chance(0.35);
            var size = shop ? rng.Range(430, 500) : rng.Range(520, 640);
            // Width follows from size by a factor for each kind: a townhouse of size 600 takes 504
            // of the row, a shop of size 500 takes all 500. If the art's proportions change, this
            // factor must follow or the houses will overlap or drift apart.
            var width = (shop ? 1.0f : 0.84f) * size;
            var wall = shop ? c.Colours.Bright() : Palette.Around(rng, rng.Pick(new float[] { 10, 25, 40, 200, 140, 330 }), 0.45f, 0.62f, 10);
            PropArt art = shop ? new Shop() : new Townhouse();
            c.Put(art, c.Look(wall, shop ? c.Colours.Bright() : new SKColor(245, 240, 232), c.Colours.Bright()), x + width / 2, backWalk + 4, size, backWalk - 100, rng.Chance(0.5));
            // Neighbours overlap by up to 4 or stand up to 24 apart. Here x is a left edge, which
            // is why Put above is given x + width / 2.
            x += width + rng.Range(-4, 24);
        }

        // The back pavement: lamps and trees at even steps along the kerb, a few things by the walls.
        var kerb = road - 16;
        var lampStep = rng.Range(520, 700);
        var lampLook = c.Look(new SKColor(60, 70, 80), SKColors.White, new SKColor(255, 230, 140));
        // The look is made once outside the lambda, so the lamps of the row share it.
        Row(c, new StreetLamp(), () => lampLook, rng.Range(80, 300), W - 80, kerb, rng.Range(380, 420), lampStep);
        var treeLook = Palette.Foliage(rng);
        // The step is drawn anew after each tree: with a lampStep of 600 the next one stands 540
        // to 780 further on. The box is only 80 wide, which keeps the tree close to t.
        for (var t = rng.Range(200, 400); t < W - 100; t += lampStep * rng.Range(0.9f, 1.3f))
            c.Place(new PlanterTree(), c.Look(treeLook, Palette.Wood(rng), SKColors.White), new SKRect(t - 40, kerb - 6, t + 40, kerb), Fixed(rng, 300, 350));
        if (rng.Chance(0.6))
            c.Place(new TrafficLight(), c.Look(new SKColor(50, 55, 60), SKColors.White, SKColors.White), new SKRect(40, kerb - 4, W - 40, kerb), Fixed(rng, 360, 400));
        var byWalls = new SKRect(40, backWalk + 40, W - 40, backWalk + 70);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
        {
            PropArt art = rng.Pick(new PropArt[] { new Bench(), new TrashCan(), new PostBox(), new Cat() });
            // A cat gets a fur colour near hue 30, while the other props get a bright one.
            c.Place(art, c.Look(art is Cat ? Palette.Around(rng, 30, 0.4f, 0.5f) : c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), byWalls, Fixed(rng, 150, 180));
        }

        // Traffic keeps to its lanes: the far lane drives one way, the near lane the other.
        var farLane = road + (nearWalk - road) * 0.42f;
        var nearLane = road + (nearWalk - road) * 0.9f;
        var leftward = rng.Chance(0.5);
        // The second lane takes the opposite of leftward, and its larger size makes the nearer
        // traffic look closer.
        foreach (var (lane, size, facing) in new[] { (farLane, 300f, leftward), (nearLane, 350f, !leftward) })
        {
            var band = new SKRect(-40, lane - 4, W + 40, lane + 4);
            // The bus is tried while its lane has no cars yet, at 1.2 times the car size: 360 in
            // the far lane, 420 in the near one.
            if (rng.Chance(0.4))
                c.Place(new Bus(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), band, _ => size * 1.2f, tries: 14, mirrored: facing);
            for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
                c.Place(new Car(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), band, _ => size, tries: 14, mirrored: facing);
        }

        // The near pavement: street furniture, people's cats and flower tubs.
        var near = new SKRect(60, H - 70, W - 60, H - 30);
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
        {
            PropArt art = rng.Pick(new PropArt[] { new Bench(), new TrashCan(), new PostBox(), new Hydrant() });
            c.Place(art, c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), near, Fixed(rng, 200, 240));
        }
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Cat(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 25, 35, 0 }), rng.Range(0.1f, 0.6f), rng.Range(0.35f, 0.7f)), SKColors.White, Palette.Around(rng, 90, 0.7f, 0.45f)),
                near, Fixed(rng, 160, 190));
        // Picked once before the cluster, so its flowers are all given the same petal colour.
        var petals = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 2, 4), near, 200, Fixed(rng, 140, 170), _ => (new Flower(), CommonLooks.Flower(c, rng, petals)));
        TopUp(c, busyness, () =>
        {
            PropArt art = rng.Pick(new PropArt[] { new Flower(), new TrashCan(), new Hydrant() });
            c.Place(art, c.Look(c.Colours.Bright(), Palette.Wood(rng), c.Colours.Bright()), near, Fixed(rng, 160, 200));
        }, () =>
        {
            // Litter and weeds on both pavements, the far one smaller.
            if (rng.Chance(0.65)) Dressing.Ground(c, new SKRect(60, nearWalk, W - 60, H - 10), _ => 110, new SKColor(100, 140, 70));
            else Dressing.Ground(c, new SKRect(60, backWalk + 10, W - 60, road - 10), _ => 80, new SKColor(100, 140, 70));
        });
        return c.Build(Name, backdrop);
    }
}
