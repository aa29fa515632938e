/*
 * Composes a garden scene in which the foot of the fence plays the part of the horizon. The
 * backdrop, the perspective, the flower bed and the lawn band all take their position from
 * fenceFoot, so they move together when it changes. Compose fills the sky first, then the bed
 * along the fence, then the lawn, and ends with TopUp and Build. Random choices come from one rng
 * in that order.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Garden;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A back garden in summer: a shed and a tree by the fence, sunflowers in the bed before it, pots
/// and tools by the path, a gnome in the lawn, snails and ladybirds among the flowers.
/// </summary>
public sealed class GardenTheme : Theme
{
    public override string Name => "garden";

    /// <summary>
    /// Rolls that are skipped or added change the later ones too, so even an optional prop
    /// influences what follows it. busyness acts only through Count and TopUp.
    /// </summary>
    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var fenceFoot = H * rng.Range(0.4f, 0.46f);
        var lawn = Palette.Around(rng, rng.Range(90, 115), 0.5f, 0.48f);
        // The seed lets the backdrop make its own random choices when it is drawn. The lawn colour
        // is kept in a local because the ground dressing at the end uses it as well.
        var backdrop = new GardenBackdrop(rng.NextULong(), fenceFoot, Palette.Around(rng, 205, 0.65f, 0.6f), Palette.Around(rng, rng.Pick(new float[] { 30, 25, 200, 150 }), 0.35f, 0.55f), lawn, c.Light.SunX);
        var depth = Perspective(fenceFoot, 1, 0.7f, 1.25f);
        Func<float, float> Sized(float size) => y => size * depth(y);

        // The backdrop's fence is 240 high, so this band ends 180 above its top edge.
        var sky = new SKRect(60, 60, W - 60, fenceFoot - 420);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Cloud(), CommonLooks.Cloud(c), sky, Fixed(rng, 80, 130), -3000);
        var birdColour = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 1, 3), sky, 200, Fixed(rng, 40, 60), _ => (new Bird(), CommonLooks.Bird(c, rng, birdColour)), -2000);

        // By the fence: the shed and a fruit tree, a birdhouse, sunflowers in the bed.
        var bed = new SKRect(80, fenceFoot + 30, W - 80, fenceFoot + 80);
        // One roll settles both sides: the shed takes this one and the tree the other, which keeps
        // the two apart.
        var shedLeft = rng.Chance(0.5);
        // The right-hand case mirrors the left: the shed stands 260 to 560 from whichever edge was
        // chosen.
        var shedX = shedLeft ? rng.Range(260, 560) : W - rng.Range(260, 560);
        // Put at an exact spot and with a fixed size of 480, not through Sized. Its foot, 60 below
        // fenceFoot, lies on the 90 deep strip of soil that the backdrop paints.
        c.Put(new GardenShed(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 200, 150, 10, 40 }), 0.45f, 0.55f), Palette.Around(rng, 10, 0.3f, 0.35f), c.Colours.Bright()),
            shedX, fenceFoot + 60, 480, fenceFoot + 60, !shedLeft);
        // The tree keeps to the outer 40 percent on the side away from the shed and at least 250
        // from the edge.
        var treeX = shedLeft ? rng.Range(W * 0.6f, W - 250) : rng.Range(250, W * 0.4f);
        c.Place(new RoundTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng)), new SKRect(treeX - 60, fenceFoot + 40, treeX + 60, fenceFoot + 70), Sized(560));
        if (rng.Chance(0.7))
            c.Place(new Birdhouse(), c.Look(c.Colours.Bright(), Palette.Around(rng, 10, 0.4f, 0.4f), SKColors.White), bed, Sized(340));
        // Drawn before the cluster so that all its sunflowers share one yellow.
        var petals = Palette.Around(rng, rng.Range(40, 55), 0.9f, 0.55f);
        c.Cluster(Count(rng, busyness, 3, 5), bed, 300, Sized(380), _ => (new Sunflower(), c.Look(petals, new SKColor(110, 70, 40), SKColors.White)));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), c.Colours.Bright()), bed, Sized(240));

        // On the lawn: the gnome, a wheelbarrow and watering can left by the path, pots in a group.
        var lawnBand = new SKRect(80, fenceFoot + 180, W - 80, H - 40);
        c.Place(new Gnome(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 210, 130 }), 0.7f, 0.5f), c.Colours.Bright(), SKColors.White), lawnBand, Sized(240));
        if (rng.Chance(0.7))
            c.Place(new Wheelbarrow(), c.Look(c.Colours.Bright(), Palette.Around(rng, 25, 0.5f, 0.3f), SKColors.White), lawnBand, Sized(300), tries: 14);
        c.Place(new WateringCan(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), lawnBand, Sized(210));
        // The clay is common to the pots, while the two bright colours are picked inside the
        // lambda and so vary from pot to pot.
        var clay = Palette.Around(rng, 18, 0.55f, 0.5f);
        c.Cluster(Count(rng, busyness, 2, 4), lawnBand, 240, Sized(200), _ => (new FlowerPot(), c.Look(clay, c.Colours.Bright(), c.Colours.Bright())));
        if (rng.Chance(0.6))
            c.Cluster(rng.Int(1, 3), lawnBand, 200, Sized(220), _ => (new Pumpkin(), c.Look(Palette.Around(rng, 28, 0.85f, 0.52f), SKColors.White, SKColors.White)));
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            // Picked per group, so that each clump of flowers has a single colour and neighbouring
            // clumps can differ.
            var colour = c.Colours.Bright();
            c.Cluster(rng.Int(3, 5), new SKRect(60, H * 0.72f, W - 60, H - 10), 170, Sized(120), _ => (new Flower(), CommonLooks.Flower(c, rng, colour)));
        }
        // Snails and ladybirds have small base sizes, 120 and 110, but still go through Sized, so
        // those near the fence are smaller than those in front.
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Snail(), c.Look(Palette.Around(rng, rng.Range(20, 45), 0.55f, 0.5f), SKColors.White, SKColors.White), lawnBand, Sized(120));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Ladybird(), c.Look(Palette.Around(rng, 2, 0.8f, 0.5f), SKColors.White, SKColors.White), lawnBand, Sized(110));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Butterfly(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(80, fenceFoot, W - 80, H - 200), Fixed(rng, 55, 80), 400);
        // Follows the planned props, as it only tops up the scene. Extra flowers stay in the
        // lowest 30 percent of the picture, while the dressing spreads over the lawn band in the
        // lawn's own colour.
        TopUp(c, busyness, () => c.Place(new Flower(), CommonLooks.Flower(c, rng, c.Colours.Bright()), new SKRect(60, H * 0.7f, W - 60, H - 10), Sized(120)), () => Dressing.Ground(c, lawnBand, Sized(130), lawn));
        return c.Build(Name, backdrop);
    }
}
