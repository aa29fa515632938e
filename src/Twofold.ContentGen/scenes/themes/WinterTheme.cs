/*
 * Composes a snowy village in which nearly everything is measured from the horizon. Compose places
 * the cabins and their yards first, then the firs, lanterns, reindeer and sky, and last the
 * foreground with its snowman and presents. Positions on the ground are fractions of the stretch
 * from horizon to H, so they follow when the horizon moves. Props on the ground are scaled by
 * depth at their height, while clouds and birds draw their sizes from fixed ranges.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Winter;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A snowy village: log cabins with wood piles and skis by the door, firs in groves, lanterns
/// along the trodden path, a snowman, a sled and presents in front, reindeer in the field.
/// </summary>
public sealed class WinterTheme : Theme
{
    public override string Name => "snowy village";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.4f, 0.46f);
        var (skyTop, skyLow) = rng.Pick(new[]
        {
            (new SKColor(120, 165, 225), new SKColor(220, 235, 250)),
            (new SKColor(70, 80, 150), new SKColor(235, 185, 190)),
        });
        var backdrop = new WinterBackdrop(rng.NextULong(), horizon, skyTop, skyLow);
        var depth = Perspective(horizon, 1);
        // Gives a size function for a base size, which is evaluated at the height where the prop
        // ends up; lower in the picture means a different scale from the same base.
        Func<float, float> Sized(float size) => y => size * depth(y);

        // Cabins in the middle distance, each with its wood pile and skis.
        var village = horizon + (H - horizon) * rng.Range(0.2f, 0.28f);
        var cabins = Count(rng, busyness, 1, 2);
        for (var i = 0; i < cabins; i++)
        {
            // A lone cabin stands near the middle. Two get separate ranges, left then right, so
            // their centres are at least 0.27 of W apart.
            var x = W * (cabins == 1 ? rng.Range(0.3f, 0.7f) : i == 0 ? rng.Range(0.15f, 0.35f) : rng.Range(0.62f, 0.85f));
            var cabin = c.Put(new Cabin(), c.Look(Palette.Around(rng, 25, 0.5f, 0.4f), Palette.Around(rng, rng.Pick(new float[] { 0, 210, 140 }), 0.5f, 0.4f), SKColors.White),
                x, village + rng.Range(-10, 10), 440 * depth(village), village, rng.Chance(0.5));
            // The yard is measured from the cabin, so a cabin that was not placed gets no wood
            // pile or skis.
            if (cabin == null) continue;
            var yard = new SKRect(cabin.X - 420, cabin.Y + 20, cabin.X + 420, cabin.Y + 90);
            if (rng.Chance(0.7)) c.Place(new WoodPile(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), yard, Sized(200));
            if (rng.Chance(0.5)) c.Place(new Skis(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), yard, Sized(230));
        }
        for (var g = Count(rng, busyness, 2, 4); g > 0; g--)
            c.Cluster(rng.Int(2, 4), new SKRect(40, horizon + 20, W - 40, horizon + (H - horizon) * 0.4f), 260, Sized(460),
                _ => (new SnowPine(), c.Look(Palette.Around(rng, 150, 0.4f, 0.3f), SKColors.White, SKColors.White)));

        // Lanterns along the path, a reindeer or two in the field.
        var lanternLook = c.Look(new SKColor(50, 55, 65), SKColors.White, new SKColor(255, 200, 90));
        // Runs three times, at t = 0.35, 0.65 and 0.95; the next step, 1.25, ends the loop.
        for (var t = 0.35f; t < 1; t += 0.3f)
        {
            var y = horizon + (H - horizon) * t;
            var side = rng.Chance(0.5) ? -1 : 1;
            // The distance from the middle grows with t, so the lanterns spread as the path comes
            // nearer: 211, 289 and 367 to the side chosen for each.
            c.Place(new Lantern(), lanternLook, new SKRect(W / 2 + side * (120 + 260 * t) - 20, y - 10, W / 2 + side * (120 + 260 * t) + 20, y + 10), Sized(320));
        }
        // One fur colour serves the whole group, while the bright second colour is picked inside
        // the factory for each reindeer.
        var fur = Palette.Around(rng, 28, 0.45f, 0.4f);
        c.Cluster(rng.Int(1, 3), new SKRect(60, horizon + (H - horizon) * 0.35f, W - 60, horizon + (H - horizon) * 0.6f), 300, Sized(300),
            _ => (new Reindeer(), c.Look(fur, c.Colours.Bright(), new SKColor(60, 40, 35))));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Cloud(), c.Look(new SKColor(240, 244, 252), SKColors.White, SKColors.White), new SKRect(80, 60, W - 80, horizon - 380), Fixed(rng, 80, 120), -3000);
        var birdColour = Palette.Around(rng, 8, 0.7f, 0.5f);
        c.Cluster(Count(rng, busyness, 1, 3), new SKRect(80, 80, W - 80, horizon - 320), 220, Fixed(rng, 40, 60), _ => (new Bird(), CommonLooks.Bird(c, rng, birdColour)), -2000);

        // The foreground: a snowman with a sled, presents, snowy rocks and small firs.
        var near = new SKRect(60, horizon + (H - horizon) * 0.62f, W - 60, H - 30);
        var snowman = c.Place(new Snowman(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), near, Sized(330), tries: 14);
        // When the snowman is null the test stops before Chance, so no value is drawn and the
        // later draws shift by one. The sled's box starts at the snowman's own Y, which keeps it
        // level with him or in front.
        if (snowman != null && rng.Chance(0.7))
            c.Place(new Sled(), c.Look(Palette.Around(rng, 5, 0.7f, 0.45f), Palette.Wood(rng), c.Colours.Bright()), new SKRect(snowman.X - 450, snowman.Y, snowman.X + 450, snowman.Y + 70), Sized(280));
        c.Cluster(Count(rng, busyness, 2, 4), near, 240, Sized(170), _ => (new GiftBox(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White)));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 215, 0.1f, 0.72f), SKColors.Gray, SKColors.Gray), near, Sized(150));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new SnowPine(), c.Look(Palette.Around(rng, 150, 0.4f, 0.3f), SKColors.White, SKColors.White), near, Sized(260));
        // Extra presents stay in the foreground box, while the stones may lie anywhere from just
        // below the horizon to the front.
        TopUp(c, busyness, () => c.Place(new GiftBox(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), near, Sized(150)), () => Dressing.Stones(c, new SKRect(60, horizon + 40, W - 60, H - 20), Sized(130)));
        return c.Build(Name, backdrop);
    }
}
