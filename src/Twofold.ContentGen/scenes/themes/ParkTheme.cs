/*
 * Lays out a park whose pond and playground lie on opposite sides, chosen by one coin toss.
 * Compose works out the two rectangles once and uses them twice: the backdrop paints water and
 * sand there, and ducks and playground pieces are placed within them. Sky things come first at
 * fixed negative depths, then trees, pond, playground, path furniture and the foreground. The
 * later lawn bands are measured from the pond's bottom edge, and TopUp is given callbacks for
 * extra planting before Build.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Beach;
using Twofold.ContentGen.Art.Camp;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Garden;
using Twofold.ContentGen.Art.Park;
using Twofold.ContentGen.Art.Street;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A park on a sunny afternoon: a fountain by the path, ducks on the pond, the playground's
/// swings, slide and seesaw on their sand, benches and lamps along the path, an ice-cream cart, dogs and kites.
/// </summary>
public sealed class ParkTheme : Theme
{
    public override string Name => "park";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.38f, 0.44f);
        var pondLeft = rng.Chance(0.5);
        // The pond spans horizon + 90 to horizon + 260 and the sandpit starts at horizon + 300, so
        // the two stay 40 apart in height even where they overlap sideways.
        var pond = pondLeft ? new SKRect(100, horizon + 90, 760, horizon + 260) : new SKRect(W - 760, horizon + 90, W - 100, horizon + 260);
        var sandpit = pondLeft ? new SKRect(W - 1000, horizon + 300, W - 80, horizon + 560) : new SKRect(80, horizon + 300, 1000, horizon + 560);
        var lawn = Palette.Around(rng, rng.Range(90, 115), 0.5f, 0.5f);
        // The sun's x comes from the composer's light, so the painted sun agrees with the light
        // that the composer holds.
        var backdrop = new ParkBackdrop(rng.NextULong(), horizon, pond, sandpit, Palette.Around(rng, 205, 0.65f, 0.58f), lawn, c.Light.SunX);
        // Uses the same horizon as the backdrop and the perspective; the three need to move
        // together.
        c.Haze = new Haze(horizon, new SKColor(214, 232, 246), 0.3f);
        // The range from 0.55 to 1.2 is wider than a room would need, as the lawn runs a long way
        // back.
        var depth = Perspective(horizon, 1, 0.55f, 1.2f);
        Func<float, float> Sized(float size) => y => size * depth(y);

        // Stops 260 above the horizon, which keeps clouds, kites and birds off the roofs and
        // trees.
        var sky = new SKRect(60, 60, W - 60, horizon - 260);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Cloud(), CommonLooks.Cloud(c), sky, Fixed(rng, 80, 130), -3000);
        // Depth -1900 ranks kites in front of the birds at -2000 and the clouds at -3000.
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Kite(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), sky, Fixed(rng, 150, 190), -1900);
        var birdColour = c.Colours.Bright();
        // One colour is drawn before the cluster and handed to each bird's look, so the flock
        // belongs together.
        c.Cluster(Count(rng, busyness, 1, 3), sky, 200, Fixed(rng, 40, 55), _ => (new Bird(), CommonLooks.Bird(c, rng, birdColour)), -2000);

        // Trees at the back of the lawn.
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
            c.Cluster(rng.Int(2, 4), new SKRect(60, horizon + 30, W - 60, horizon + 70), 260, Sized(520), _ => (new RoundTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng))));

        // The pond with its ducks, the fountain on the path.
        var duck = Palette.Around(rng, 130, 0.6f, 0.35f);
        // The inset keeps this band inside the oval, not just its rectangle: 40 below the middle
        // the oval still reaches about 291 each way, and the band only 210. Depth -50 ranks ducks
        // behind lawn things.
        c.Cluster(Count(rng, busyness, 2, 4), new SKRect(pond.Left + 120, pond.MidY - 10, pond.Right - 120, pond.MidY + 40), 240, Sized(130),
            _ => (new Duck(), c.Look(duck, Palette.Around(rng, 30, 0.3f, 0.6f), SKColors.White)), -50);
        // Limited to the middle fifth of the width, where the path runs in from the horizon.
        c.Place(new Fountain(), c.Look(Palette.Around(rng, 35, 0.12f, 0.7f), SKColors.White, SKColors.White), new SKRect(W * 0.4f, horizon + 180, W * 0.6f, horizon + 220), Sized(420), tries: 14);

        // The playground on its sand.
        var play = new SKRect(sandpit.Left + 150, sandpit.Top + 120, sandpit.Right - 150, sandpit.Bottom - 20);
        // One paint is shared by swing, slide and seesaw, in different colour slots, so the
        // playground looks like a set without being uniform.
        var paint = c.Colours.Bright();
        c.Place(new Swing(), c.Look(paint, c.Colours.Bright(), SKColors.White), play, Sized(420), tries: 14);
        c.Place(new Slide(), c.Look(c.Colours.Bright(), paint, SKColors.White), play, Sized(400), tries: 14);
        if (rng.Chance(0.7)) c.Place(new Seesaw(), c.Look(c.Colours.Bright(), paint, SKColors.White), play, Sized(320), tries: 14);
        if (rng.Chance(0.6)) c.Place(new BeachBall(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), play, Sized(130));

        // Along the path: benches, lamps, a bin, the ice-cream cart; dogs and bicycles on the lawn.
        var lampLook = c.Look(new SKColor(60, 70, 80), SKColors.White, new SKColor(255, 230, 140));
        // Runs twice, with t at 0.45 and 0.75, since 1.05 ends it. Each pass sets a row that far
        // down from the horizon to the bottom edge.
        for (var t = 0.45f; t < 1; t += 0.3f)
        {
            var y = horizon + (H - horizon) * t;
            c.Place(new StreetLamp(), lampLook, new SKRect(W * 0.5f - 500, y - 10, W * 0.5f + 500, y + 10), Sized(440));
            // The bench band is 30 to 60 below the row's line, against 10 either way for the lamp,
            // so the bench stands in front.
            c.Place(new Bench(), c.Look(c.Colours.Bright(), Palette.Wood(rng), SKColors.White), new SKRect(W * 0.5f - 600, y + 30, W * 0.5f + 600, y + 60), Sized(260));
        }
        // Starting 60 below the pond's bottom edge keeps the cart out of the water, whichever side
        // the pond is on.
        if (rng.Chance(0.7))
            c.Place(new IceCreamCart(), c.Look(c.Colours.Bright(), Palette.Around(rng, 40, 0.2f, 0.92f), Palette.Around(rng, 330, 0.7f, 0.75f)), new SKRect(200, pond.Bottom + 60, W - 200, H - 120), Sized(360), tries: 14);
        if (rng.Chance(0.5))
            c.Place(new TrashCan(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), new SKRect(200, pond.Bottom + 40, W - 200, H - 60), Sized(170));
        // Coat hue, saturation and lightness are drawn for each dog, so two dogs need not look
        // alike.
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Dog(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 30, 20, 40 }), rng.Range(0.2f, 0.6f), rng.Range(0.3f, 0.7f)), Palette.Around(rng, 25, 0.4f, 0.3f), c.Colours.Bright()),
                new SKRect(100, pond.Bottom + 60, W - 100, H - 40), Sized(220));
        if (rng.Chance(0.6))
            c.Place(new Bicycle(), c.Look(c.Colours.Bright(), Palette.Wood(rng), SKColors.White), new SKRect(100, pond.Bottom + 60, W - 100, H - 40), Sized(300));
        // A strip along the bottom edge for flowers and bushes, which frame the scene from the
        // front.
        var near = new SKRect(60, H - 160, W - 60, H - 20);
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            // Drawn once per clump, so that flowers in a clump share a colour and clumps differ.
            var petals = c.Colours.Bright();
            c.Cluster(rng.Int(3, 5), near, 160, Sized(120), _ => (new Flower(), CommonLooks.Flower(c, rng, petals)));
        }
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), c.Colours.Bright()), near, Sized(220));
        // The first callback adds one plant or bin per call; the second dresses the ground and is
        // given the lawn colour that the backdrop uses.
        TopUp(c, busyness, () =>
        {
            var lawnBand = new SKRect(60, horizon + 120, W - 60, H - 30);
            // The default arm takes whatever the numbered cases leave, so raising the upper bound
            // without adding a case only makes sunflowers more common.
            switch (rng.Int(0, 4))
            {
                case 0: c.Place(new Flower(), CommonLooks.Flower(c, rng, c.Colours.Bright()), near, Sized(120)); break;
                case 1: c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), Palette.Fruit(rng)), lawnBand, Sized(200)); break;
                case 2: c.Place(new TrashCan(), c.Look(c.Colours.Bright(), Palette.Wood(rng), c.Colours.Bright()), lawnBand, Sized(170)); break;
                default: c.Place(new Sunflower(), c.Look(Palette.Around(rng, 48, 0.9f, 0.55f), Palette.Foliage(rng), Palette.Wood(rng)), lawnBand, Sized(220)); break;
            }
        }, () => Dressing.Ground(c, new SKRect(60, horizon + 60, W - 60, H - 20), Sized(130), lawn));
        return c.Build(Name, backdrop);
    }
}
