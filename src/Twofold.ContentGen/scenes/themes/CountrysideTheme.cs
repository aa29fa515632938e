using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Countryside;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>Farmland under an open sky: cottages, a barn, trees, animals, fences and flowers.</summary>
public sealed class CountrysideTheme : Theme
{
    public override string Name => "countryside";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.42f, 0.5f);
        var (skyTop, skyLow) = rng.Pick(new[]
        {
            (new SKColor(80, 150, 225), new SKColor(200, 230, 250)),
            (new SKColor(110, 165, 230), new SKColor(255, 226, 196)),
            (new SKColor(70, 130, 210), new SKColor(175, 215, 245)),
        });
        var grass = Palette.Around(rng, rng.Range(85, 115), 0.5f, 0.5f);
        var backdrop = new CountrysideBackdrop(rng.NextULong(), horizon, skyTop, skyLow, grass);

        var sky = new SKRect(60, 60, W - 60, horizon - 200);
        for (var i = Count(rng, busyness, 3, 6); i > 0; i--)
            c.Place(new Cloud(), c.Look(new SKColor(236, 243, 252), SKColors.White, SKColors.White), sky, Fixed(rng, 90, 160), -3000);
        if (rng.Chance(0.6))
            c.Place(new HotAirBalloon(), c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Bright(rng)), sky, Fixed(rng, 150, 230), -2500);
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Bird(), c.Look(Palette.Bright(rng), Palette.Bright(rng), new SKColor(250, 180, 60)), sky, Fixed(rng, 40, 70), -2000);

        var farBand = new SKRect(0, horizon + 8, W, horizon + 40);
        for (var i = Count(rng, busyness, 3, 6); i > 0; i--)
            c.Place(rng.Chance(0.5) ? new PineTree() : new RoundTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng)),
                farBand, Fixed(rng, 70, 110));

        var ground = new SKRect(40, horizon + 70, W - 40, H - 30);
        var near = new SKRect(40, horizon + 160, W - 40, H - 30);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new House(), c.Look(Palette.Around(rng, rng.Range(20, 60), 0.45f, 0.78f), Palette.Bright(rng), Palette.Bright(rng)),
                ground, Perspective(horizon, 380), tries: 14);
        if (rng.Chance(0.7))
            c.Place(new Barn(), c.Look(Palette.Around(rng, 4, 0.65f, 0.45f), new SKColor(245, 240, 230), Palette.Bright(rng)), ground, Perspective(horizon, 400), tries: 14);
        if (rng.Chance(0.5))
            c.Place(new Windmill(), c.Look(Palette.Around(rng, 35, 0.3f, 0.8f), Palette.Bright(rng), Palette.Bright(rng)), ground, Perspective(horizon, 420), tries: 12);
        for (var i = Count(rng, busyness, 3, 6); i > 0; i--)
            c.Place(rng.Chance(0.6) ? new RoundTree() : new PineTree(), c.Look(Palette.Foliage(rng), Palette.Wood(rng), Palette.Fruit(rng)),
                ground, Perspective(horizon, 430));
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Bush(), c.Look(Palette.Foliage(rng), Palette.Foliage(rng), Palette.Bright(rng)), near, Perspective(horizon, 230));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Fence(), c.Look(Palette.Around(rng, 35, 0.35f, 0.72f), SKColors.White, SKColors.White), near, Perspective(horizon, 260));
        for (var i = Count(rng, busyness, 2, 5); i > 0; i--)
            c.Place(new Sheep(), c.Look(new SKColor(248, 246, 240), new SKColor(60, 55, 60), SKColors.White), near, Perspective(horizon, 210));
        for (var i = Count(rng, busyness, 0, 2); i > 0; i--)
            c.Place(new Cow(), c.Look(new SKColor(250, 248, 245), new SKColor(50, 45, 50), SKColors.White), near, Perspective(horizon, 250));
        for (var i = Count(rng, busyness, 0, 2); i > 0; i--)
            c.Place(new Haystack(), c.Look(Palette.Around(rng, 45, 0.7f, 0.6f), SKColors.White, Palette.Bright(rng)), ground, Perspective(horizon, 250));
        if (rng.Chance(0.5))
            c.Place(new Mailbox(), c.Look(Palette.Bright(rng), SKColors.White, new SKColor(220, 40, 40)), near, Perspective(horizon, 210));
        if (rng.Chance(0.45))
            c.Place(new Tractor(), c.Look(Palette.Bright(rng), new SKColor(60, 60, 65), new SKColor(250, 200, 40)), near, Perspective(horizon, 270));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 220, 0.08f, 0.6f), SKColors.Gray, SKColors.Gray), near, Perspective(horizon, 150));
        for (var i = Count(rng, busyness, 4, 9); i > 0; i--)
            c.Place(new Flower(), c.Look(Palette.Bright(rng), SKColors.White, Palette.Around(rng, 48, 0.9f, 0.55f)),
                new SKRect(40, H * 0.7f, W - 40, H - 10), Perspective(horizon, 130));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Butterfly(), c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Bright(rng)), new SKRect(80, horizon + 100, W - 80, H - 200),
                Fixed(rng, 55, 85), 400);
        TopUp(c, () => c.Place(new Flower(), c.Look(Palette.Bright(rng), SKColors.White, Palette.Around(rng, 48, 0.9f, 0.55f)),
            new SKRect(40, H * 0.62f, W - 40, H - 10), Perspective(horizon, 130)));
        return c.Build(Name, backdrop);
    }
}
