/*
 * Composes a forest clearing from one rng, working from birds and two rows of trees to the animals
 * and plants in front. The horizon is drawn first and feeds the backdrop, the perspective and the
 * placement bands. Some props depend on earlier ones: a sitter needs a stump, and the toadstools
 * gather near the log. Both anchors can be null, so each has a path for that case. TopUp and Build
 * close the sequence.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Forest;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A sunny forest clearing: rows of pines, birches and oaks at the edge of the wood, a stump with
/// an owl or a squirrel on it, toadstools by a fallen log, ferns in clumps, a fox and rabbits.
/// </summary>
public sealed class ForestTheme : Theme
{
    public override string Name => "forest";

    /// <summary>
    /// The statement order is part of the result, because each step uses up draws from rng and so
    /// decides what the following steps receive.
    /// </summary>
    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.44f, 0.5f);
        var floor = Palette.Around(rng, rng.Range(80, 110), 0.45f, 0.42f);
        // Sky, distant wood and floor colours are drawn in argument order, after the seed;
        // swapping arguments would change the colours for a given seed.
        var backdrop = new ForestBackdrop(rng.NextULong(), horizon, Palette.Around(rng, 195, 0.5f, 0.7f), Palette.Around(rng, 150, 0.35f, 0.35f), floor);

        var depth = Perspective(horizon, 1);
        Func<float, float> Sized(float size) => y => size * depth(y);
        var birdColour = c.Colours.Bright();
        // The band stops 300 above the horizon, which keeps the birds' positions clear of the
        // ground. Their size is a fixed range, as height in the sky does not stand for distance.
        c.Cluster(Count(rng, busyness, 1, 3), new SKRect(80, 80, W - 80, horizon - 300), 200, Fixed(rng, 45, 65),
            _ => (new Bird(), CommonLooks.Bird(c, rng, birdColour)), -2000);

        // The edge of the wood: two rows of trees, the back row smaller, each a run of one kind.
        foreach (var (row, size) in new[] { (horizon + 50, 620f), (horizon + (H - horizon) * 0.3f, 640f) })
        {
            // The step shrinks with the row's depth just as the trees do, so the back row is
            // denser as well as smaller. At a depth of 0.5 the trees follow each other by 110 to
            // 210.
            for (var x = rng.Range(0, 200); x < W; x += rng.Range(220, 420) * depth(row))
            {
                // Drawn anew for each tree, so one row can mix kinds. The values 0 to 2 give a
                // pine, 3 and 4 a birch and the rest a round tree, which makes pines the
                // commonest.
                var kind = rng.Int(0, 6);
                PropArt art = kind switch { < 3 => new PineTree(), < 5 => new BirchTree(), _ => new RoundTree() };
                // Leaf colour follows the kind: a dark green for pines, a yellower and lighter one
                // for birches, the general foliage palette otherwise. The birch also gets a white
                // trunk in the look below.
                var leaves = art is PineTree ? Palette.Around(rng, 140, 0.45f, 0.32f) : art is BirchTree ? Palette.Around(rng, rng.Range(70, 100), 0.55f, 0.5f) : Palette.Foliage(rng);
                c.Place(art, c.Look(leaves, art is BirchTree ? SKColors.White : Palette.Wood(rng), Palette.Fruit(rng)), new SKRect(x - 30, row - 20, x + 30, row + 20), Sized(size * rng.Range(0.85f, 1.1f)));
            }
        }

        // The clearing: a stump with someone sitting on it, a fallen log with toadstools, animals by the path.
        var clearing = new SKRect(80, horizon + (H - horizon) * 0.45f, W - 80, H - 40);
        // Kept because Place can come back with null, and the sitter needs the stump it is to sit
        // on.
        var stump = c.Place(new Stump(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), clearing, Sized(290), tries: 14);
        if (stump != null && rng.Chance(0.7))
        {
            PropArt sitter = rng.Chance(0.5) ? new Owl() : new Squirrel();
            var fur = sitter is Owl ? Palette.Around(rng, 30, 0.4f, 0.45f) : Palette.Around(rng, 20, 0.7f, 0.45f);
            // Sized from the stump's final size, which already holds the perspective, so the pair
            // stays in proportion: a stump of 300 carries a sitter of 186.
            c.On(stump, [(sitter, c.Look(fur, Palette.Around(rng, 30, 0.4f, 0.7f), Palette.Around(rng, 45, 0.9f, 0.55f)), stump.Size * 0.62f, 0f)]);
        }
        // Drawn once and used again in TopUp, so late mushrooms match the first cluster.
        var cap = Palette.Around(rng, rng.Pick(new float[] { 0, 10, 30, 45, 280 }), 0.75f, 0.5f);
        var log = c.Place(new Log(), c.Look(Palette.Wood(rng), Palette.Around(rng, 100, 0.5f, 0.45f), SKColors.White), clearing, Sized(330), tries: 14);
        // With a log, the toadstools get a strip just in front of it: a log at (800, 900) gives x
        // from 480 to 1120 and y from 910 to 970. Without one they may stand anywhere in the
        // clearing.
        var toadstools = log == null ? clearing : new SKRect(log.X - 320, log.Y + 10, log.X + 320, log.Y + 70);
        c.Cluster(Count(rng, busyness, 2, 4), toadstools, 240, Sized(160), _ => (new Mushroom(), c.Look(cap, SKColors.White, new SKColor(252, 248, 236))));
        if (rng.Chance(0.75))
            c.Place(new Fox(), c.Look(Palette.Around(rng, 24, 0.8f, 0.52f), SKColors.White, SKColors.White), clearing, Sized(310));
        // One fur colour for the whole cluster, so the rabbits look like a family.
        var bunny = Palette.Around(rng, 30, 0.25f, 0.7f);
        c.Cluster(rng.Int(1, 3), clearing, 220, Sized(220), _ => (new Rabbit(), c.Look(bunny, Palette.Around(rng, 30, 0.4f, 0.7f), Palette.Around(rng, 35, 0.6f, 0.45f))));
        if (rng.Chance(0.6))
            c.Place(new Hedgehog(), c.Look(Palette.Around(rng, 28, 0.35f, 0.35f), Palette.Around(rng, 30, 0.4f, 0.7f), Palette.Around(rng, 35, 0.6f, 0.45f)), clearing, Sized(210));
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            // Each clump of ferns draws its own green and shares it among its plants.
            var frond = Palette.Around(rng, 110, 0.55f, 0.42f);
            c.Cluster(rng.Int(2, 4), clearing, 200, Sized(250), _ => (new Fern(), c.Look(frond, SKColors.White, SKColors.White)));
        }
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), Palette.Fruit(rng)), clearing, Sized(250));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 210, 0.08f, 0.55f), SKColors.Gray, SKColors.Gray), clearing, Sized(190));
        var meadow = new SKRect(40, H * 0.76f, W - 40, H - 10);
        var petals = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 3, 5), meadow, 200, Sized(140), _ => (new Flower(), CommonLooks.Flower(c, rng, petals)));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Butterfly(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(80, horizon + 60, W - 80, H - 200), Fixed(rng, 55, 80), 400);
        // Called once the main props are in. Its first callback adds mushrooms with the shared cap
        // colour, its second adds ground dressing, both within the clearing.
        TopUp(c, busyness, () => c.Place(new Mushroom(), c.Look(cap, SKColors.White, new SKColor(252, 248, 236)), clearing, Sized(150)), () => Dressing.Ground(c, clearing, Sized(140), new SKColor(70, 130, 60)));
        return c.Build(Name, backdrop);
    }
}
