using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Underwater;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A sunlit reef: schools of fish, a turtle and jellyfish above corals, kelp, shells and a treasure chest.</summary>
public sealed class UnderwaterTheme : Theme
{
    public override string Name => "underwater";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var floor = H * rng.Range(0.62f, 0.7f);
        var top = Palette.Around(rng, rng.Range(180, 195), 0.65f, 0.62f);
        var deep = Palette.Around(rng, rng.Range(205, 222), 0.7f, 0.3f);
        var sand = Palette.Around(rng, 42, 0.55f, 0.72f);
        var backdrop = new UnderwaterBackdrop(rng.NextULong(), floor, top, deep, sand);

        var bed = new SKRect(40, floor + 40, W - 40, H - 20);
        var reef = new SKRect(40, floor + 10, W - 40, floor + 120);
        for (var i = Count(rng, busyness, 3, 5); i > 0; i--)
            c.Place(new Seaweed(), c.Look(Palette.Around(rng, rng.Range(100, 150), 0.55f, 0.4f), SKColors.White, SKColors.White), reef, Perspective(floor, 420, 0.8f, 1.3f));
        for (var i = Count(rng, busyness, 3, 5); i > 0; i--)
            c.Place(new Coral(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 15, 320, 300, 35 }), 0.7f, 0.62f), SKColors.White, Palette.Bright(rng)),
                bed, Perspective(floor, 300, 0.8f, 1.3f));
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Rock(), c.Look(Palette.Around(rng, 200, 0.12f, 0.5f), SKColors.Gray, SKColors.Gray), bed, Perspective(floor, 200, 0.8f, 1.3f));
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
        {
            PropArt art = rng.Pick(new PropArt[] { new Shell(), new Starfish(), new Crab() });
            c.Place(art, c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Around(rng, 40, 0.8f, 0.8f)), bed, Perspective(floor, 150, 0.8f, 1.3f));
        }
        if (rng.Chance(0.6))
            c.Place(new TreasureChest(), c.Look(Palette.Wood(rng), SKColors.White, new SKColor(220, 175, 60)), bed, Perspective(floor, 260, 0.8f, 1.2f), tries: 14);
        if (rng.Chance(0.5))
            c.Place(new Anchor(), c.Look(Palette.Around(rng, 210, 0.15f, 0.45f), SKColors.White, SKColors.White), bed, Perspective(floor, 280, 0.8f, 1.2f));

        var water = new SKRect(120, 110, W - 120, floor - 40);
        for (var i = Count(rng, busyness, 5, 9); i > 0; i--)
        {
            var main = Palette.Bright(rng);
            c.Place(new Fish(), c.Look(main, Palette.Contrasting(rng, main), Hsl.Lighter(Palette.Bright(rng), 0.3f)), water, Fixed(rng, 110, 200), -500);
        }
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Jellyfish(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 300, 330, 270, 190 }), 0.6f, 0.72f), SKColors.White, Palette.Bright(rng)),
                water, Fixed(rng, 150, 210), -800);
        if (rng.Chance(0.6))
            c.Place(new Turtle(), c.Look(Palette.Around(rng, 95, 0.45f, 0.4f), Palette.Around(rng, 80, 0.35f, 0.6f), SKColors.White), water, Fixed(rng, 240, 300), -600);
        if (rng.Chance(0.5))
            c.Place(new Octopus(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 330, 10, 280 }), 0.6f, 0.6f), SKColors.White, Palette.Bright(rng)), water, Fixed(rng, 200, 250), -700);
        for (var i = Count(rng, busyness, 0, 2); i > 0; i--)
            c.Place(new Seahorse(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 40, 20, 50 }), 0.8f, 0.58f), Palette.Bright(rng), SKColors.White), water, Fixed(rng, 170, 220), -650);
        for (var i = Count(rng, busyness, 2, 4); i > 0; i--)
            c.Place(new Bubbles(), c.Look(new SKColor(220, 245, 255), SKColors.White, SKColors.White), water, Fixed(rng, 120, 180), -450);
        TopUp(c, () =>
        {
            var main = Palette.Bright(rng);
            c.Place(new Fish(), c.Look(main, Palette.Contrasting(rng, main), Hsl.Lighter(Palette.Bright(rng), 0.3f)), water, Fixed(rng, 100, 160), -500);
        });
        return c.Build(Name, backdrop);
    }
}
