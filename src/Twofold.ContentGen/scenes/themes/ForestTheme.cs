using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Forest;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A sunny forest clearing: pines, birches and oaks, toadstools and ferns, a fox, an owl and friends.</summary>
public sealed class ForestTheme : Theme
{
    public override string Name => "forest";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.44f, 0.5f);
        var floor = Palette.Around(rng, rng.Range(80, 110), 0.45f, 0.42f);
        var backdrop = new ForestBackdrop(rng.NextULong(), horizon, Palette.Around(rng, 195, 0.5f, 0.7f), Palette.Around(rng, 150, 0.35f, 0.35f), floor);

        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Bird(), c.Look(Palette.Bright(rng), Palette.Bright(rng), new SKColor(250, 180, 60)), new SKRect(80, 80, W - 80, horizon - 300), Fixed(rng, 45, 70), -2000);
        // Trees stand back in the wood; the clearing in front is left to smaller things.
        var ground = new SKRect(40, horizon + 40, W - 40, horizon + (H - horizon) * 0.45f);
        var near = new SKRect(40, horizon + 200, W - 40, H - 30);
        for (var i = Count(rng, busyness, 3, 5); i > 0; i--)
            c.Place(new PineTree(), c.Look(Palette.Around(rng, 140, 0.45f, 0.32f), Palette.Wood(rng), SKColors.White), ground, Perspective(horizon, 620, 0.5f, 1.1f));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new BirchTree(), c.Look(Palette.Around(rng, rng.Range(70, 100), 0.55f, 0.5f), SKColors.White, SKColors.White), ground, Perspective(horizon, 600, 0.5f, 1.1f));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new RoundTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng)), ground, Perspective(horizon, 520, 0.5f, 1.1f));
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Fern(), c.Look(Palette.Around(rng, 110, 0.55f, 0.42f), SKColors.White, SKColors.White), near, Perspective(horizon, 220));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), Palette.Fruit(rng)), near, Perspective(horizon, 220));
        for (var i = Count(rng, busyness, 3, 6); i > 0; i--)
            c.Place(new Mushroom(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 10, 30, 45, 280 }), 0.75f, 0.5f), SKColors.White, new SKColor(252, 248, 236)), near, Perspective(horizon, 150));
        if (rng.Chance(0.7))
            c.Place(new Log(), c.Look(Palette.Wood(rng), Palette.Around(rng, 100, 0.5f, 0.45f), SKColors.White), near, Perspective(horizon, 260));
        if (rng.Chance(0.6))
            c.Place(new Stump(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), near, Perspective(horizon, 220));
        if (rng.Chance(0.7))
            c.Place(new Fox(), c.Look(Palette.Around(rng, 24, 0.8f, 0.52f), SKColors.White, SKColors.White), near, Perspective(horizon, 260));
        if (rng.Chance(0.6))
            c.Place(new Owl(), c.Look(Palette.Around(rng, 30, 0.4f, 0.45f), SKColors.White, Palette.Around(rng, 45, 0.9f, 0.55f)), ground, Perspective(horizon, 220));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
        {
            var kind = rng.Int(0, 3);
            PropArt art = kind switch { 0 => new Rabbit(), 1 => new Hedgehog(), _ => new Squirrel() };
            var fur = kind switch { 0 => Palette.Around(rng, 30, 0.25f, 0.7f), 1 => Palette.Around(rng, 28, 0.35f, 0.35f), _ => Palette.Around(rng, 20, 0.7f, 0.45f) };
            c.Place(art, c.Look(fur, Palette.Around(rng, 30, 0.4f, 0.7f), Palette.Around(rng, 35, 0.6f, 0.45f)), near, Perspective(horizon, 200));
        }
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 210, 0.08f, 0.55f), SKColors.Gray, SKColors.Gray), near, Perspective(horizon, 170));
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Flower(), c.Look(Palette.Bright(rng), SKColors.White, Palette.Around(rng, 48, 0.9f, 0.55f)), new SKRect(40, H * 0.72f, W - 40, H - 10), Perspective(horizon, 130));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Butterfly(), c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Bright(rng)), new SKRect(80, horizon + 60, W - 80, H - 200), Fixed(rng, 55, 80), 400);
        TopUp(c, () => c.Place(new Mushroom(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 10, 30, 45, 280 }), 0.75f, 0.5f), SKColors.White, new SKColor(252, 248, 236)),
            near, Perspective(horizon, 140)));
        return c.Build(Name, backdrop);
    }
}
