/*
 * Composes a farm scene from the sky down to the front flowers, taking its random choices from one
 * rng in statement order. Compose settles the horizon first, because the backdrop, the haze, the
 * perspective function and the placement bands are derived from it. Sized then turns a base size
 * into one that follows the y a prop stands at. Colours that should match within a group are drawn
 * once, before the lambda that uses them. TopUp and Build come last, when the chosen props are in.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Countryside;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A farm under an open sky: a farmstead (house, barn, haystacks, a tractor) in the middle
/// distance, a fenced paddock with a flock of sheep, groves of trees, clumps of flowers in front.
/// </summary>
public sealed class CountrysideTheme : Theme
{
    public override string Name => "countryside";

    /// <summary>
    /// Adding, removing or moving an rng call shifts the draws after it, so the same seed then
    /// gives a different scene. busyness goes only to the Count calls and to TopUp; the barn, the
    /// house and the fence are set up without it.
    /// </summary>
    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.42f, 0.5f);
        // Both colours come from a single pick, so a sky top stays with the low colour it was
        // paired with. skyLow is reused for the haze below.
        var (skyTop, skyLow) = rng.Pick(new[]
        {
            (new SKColor(80, 150, 225), new SKColor(200, 230, 250)),
            (new SKColor(110, 165, 230), new SKColor(255, 226, 196)),
            (new SKColor(70, 130, 210), new SKColor(175, 215, 245)),
        });
        var grass = Palette.Around(rng, rng.Range(85, 115), 0.5f, 0.5f);
        // One draw from rng becomes the backdrop's own seed. It shares the horizon and SunX with
        // the props and the light, so painted land and placed props line up.
        var backdrop = new CountrysideBackdrop(rng.NextULong(), horizon, skyTop, skyLow, grass, c.Light.SunX);
        c.Haze = new Haze(horizon, skyLow, 0.3f);
        var depth = Perspective(horizon, 1);
        // Gives back a function because the size can only be worked out once y is known. With size
        // 200 and depth(y) at 0.5 the prop comes out at 100.
        Func<float, float> Sized(float size) => y => size * depth(y);

        var sky = new SKRect(60, 60, W - 60, horizon - 200);
        // Count runs once, in the initialiser: a result of 3 gives passes for i = 3, 2 and 1, and
        // 0 would give none.
        for (var i = Count(rng, busyness, 3, 5); i > 0; i--)
            c.Place(new Cloud(), CommonLooks.Cloud(c), sky, Fixed(rng, 90, 160), -3000);
        if (rng.Chance(0.6))
            c.Place(new HotAirBalloon(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), sky, Fixed(rng, 150, 210), -2500);
        // Drawn outside the lambda so that the whole flock shares one colour.
        var birdColour = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 2, 4), sky, 220, Fixed(rng, 40, 60), _ => (new Bird(), CommonLooks.Bird(c, rng, birdColour)), -2000);

        // The farmstead: barn and house side by side in the middle distance, haystacks and a tractor by the barn.
        var farmY = horizon + (H - horizon) * rng.Range(0.22f, 0.3f);
        var farmX = rng.Range(W * 0.28f, W * 0.72f);
        var barnLeft = rng.Chance(0.5);
        // Barn and house go to opposite sides of farmX, with offsets scaled by the same depth as
        // their sizes. With barnLeft and a depth of 0.5, the barn stands at farmX - 130 and the
        // house at farmX + 165.
        var barnX = farmX + (barnLeft ? -1 : 1) * 260 * depth(farmY);
        var houseX = farmX - (barnLeft ? -1 : 1) * 330 * depth(farmY);
        c.Put(new Barn(), c.Look(Palette.Around(rng, 4, 0.65f, 0.45f), new SKColor(245, 240, 230), c.Colours.Bright()), barnX, farmY, 420 * depth(farmY), farmY);
        var house = c.Put(new House(), c.Look(Palette.Around(rng, rng.Range(20, 60), 0.45f, 0.78f), c.Colours.Bright(), c.Colours.Bright()), houseX, farmY + 8, 390 * depth(farmY), farmY + 8);
        // The mailbox needs the house, which can be null. The chance is rolled only when the house
        // exists, so a missing house also changes which draws the later steps get.
        if (house != null && rng.Chance(0.6))
            c.Place(new Mailbox(), c.Look(c.Colours.Bright(), SKColors.White, new SKColor(220, 40, 40)), new SKRect(houseX - 300, farmY + 60, houseX + 300, farmY + 110), Sized(170));
        var yard = new SKRect(barnX - 420, farmY + 50, barnX + 420, farmY + 170);
        // Shared by the yard's haystacks and the big one in the foreground, so the farm has one
        // colour of hay.
        var hay = Palette.Around(rng, 45, 0.7f, 0.6f);
        c.Cluster(rng.Int(1, 4), yard, 260, Sized(250), _ => (new Haystack(), c.Look(hay, SKColors.White, c.Colours.Bright())));
        if (rng.Chance(0.6))
            c.Place(new Tractor(), c.Look(c.Colours.Bright(), new SKColor(60, 60, 65), new SKColor(250, 200, 40)), yard, Sized(260));
        if (rng.Chance(0.5))
            c.Place(new Windmill(), c.Look(Palette.Around(rng, 35, 0.3f, 0.8f), c.Colours.Bright(), c.Colours.Bright()), new SKRect(60, horizon + 40, W - 60, horizon + 90), Sized(460), tries: 14);

        // A tree line along the horizon, small with distance.
        for (var x = rng.Range(20, 120); x < W; x += rng.Range(150, 320))
            c.Put(rng.Chance(0.5) ? new PineTree() : new RoundTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng)), x, horizon + rng.Range(10, 30), rng.Range(70, 100), horizon);

        // Groves to the sides.
        var sides = new SKRect(40, horizon + 60, W - 40, horizon + (H - horizon) * 0.45f);
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            // Decided once per grove, so a grove holds a single kind of tree, while leaf, wood and
            // fruit colours are still drawn for each tree.
            var pine = rng.Chance(0.4);
            c.Cluster(rng.Int(2, 4), sides, 260, Sized(440), _ => (pine ? new PineTree() : new RoundTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng))));
        }

        // The paddock: a fence in front of a flock, a cow or two beside them.
        var paddockY = horizon + (H - horizon) * rng.Range(0.58f, 0.66f);
        var paddockX = rng.Range(W * 0.2f, W * 0.6f);
        // The fence size is taken at the paddock's own y, and the row's length and step both
        // follow from it. With fenceSize 200 the step is 320, and a draw of 3 makes the run 960, a
        // whole number of steps.
        var fenceSize = 240 * depth(paddockY);
        var fenceColour = Palette.Around(rng, 35, 0.35f, 0.72f);
        Row(c, new Fence(), () => c.Look(fenceColour, SKColors.White, SKColors.White), paddockX, paddockX + fenceSize * 1.6f * rng.Int(2, 4), paddockY, fenceSize, fenceSize * 1.6f);
        // The band ends 40 above paddockY, which keeps the sheep behind the fence line. Its width
        // is a fixed 900, whatever length the fence has drawn.
        var field = new SKRect(paddockX - 100, paddockY - 130, paddockX + 800, paddockY - 40);
        c.Cluster(Count(rng, busyness, 3, 5), field, 420, Sized(200), _ => (new Sheep(), c.Look(new SKColor(248, 246, 240), new SKColor(60, 55, 60), SKColors.White)));
        if (rng.Chance(0.6))
            c.Cluster(rng.Int(1, 3), new SKRect(60, paddockY - 60, W - 60, paddockY + 120), 300, Sized(250), _ => (new Cow(), c.Look(new SKColor(250, 248, 245), new SKColor(50, 45, 50), SKColors.White)));

        // The foreground: a big haystack, bushes, stones and clumps of flowers with butterflies.
        var near = new SKRect(60, H - 180, W - 60, H - 40);
        c.Place(new Haystack(), c.Look(hay, SKColors.White, c.Colours.Bright()), near, Sized(230), tries: 14);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), c.Colours.Bright()), near, Sized(220));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 220, 0.08f, 0.6f), SKColors.Gray, SKColors.Gray), near, Sized(140));
        var meadow = new SKRect(40, horizon + (H - horizon) * 0.55f, W - 40, H - 10);
        for (var g = Count(rng, busyness, 2, 4); g > 0; g--)
        {
            // One colour per clump: each pass of the loop draws again, the flowers inside a clump
            // do not.
            var petals = c.Colours.Bright();
            c.Cluster(rng.Int(3, 6), meadow, 160, Sized(120), _ => (new Flower(), CommonLooks.Flower(c, rng, petals)));
        }
        // A flower or two on their own at the very front, small enough that one has to look for them.
        for (var i = rng.Int(1, 3); i > 0; i--)
            c.Place(new Flower(), CommonLooks.Flower(c, rng, c.Colours.Bright()), new SKRect(80, H - 36, W - 80, H - 22), _ => rng.Range(95, 110), 600, tries: 14);
        // Butterflies hover, so their y says nothing about distance; they take a fixed size range
        // instead of Sized.
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Butterfly(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), meadow, Fixed(rng, 55, 80), 400);
        // Must stay after the other placements, since it fills up what they have left. It is given
        // two ways to add something: another flower of the normal kind, or ground dressing tinted
        // with the grass colour.
        TopUp(c, busyness, () => c.Place(new Flower(), CommonLooks.Flower(c, rng, c.Colours.Bright()), meadow, Sized(120)), () => Dressing.Ground(c, new SKRect(40, horizon + 40, W - 40, H - 10), Sized(130), grass));
        return c.Build(Name, backdrop);
    }
}
