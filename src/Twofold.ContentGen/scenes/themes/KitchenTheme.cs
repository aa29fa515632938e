using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Kitchen;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>Breakfast on the kitchen table: crockery, fruit, bakes and jars, a clock and pictures on the wall.</summary>
public sealed class KitchenTheme : Theme
{
    public override string Name => "kitchen table";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var tableTop = H * rng.Range(0.44f, 0.5f);
        var wall = Palette.Around(rng, rng.Pick(new float[] { 45, 30, 160, 195, 340 }), 0.45f, 0.82f);
        var cloth = rng.Chance(0.5);
        var table = cloth ? Palette.Around(rng, rng.Pick(new float[] { 0, 210, 130 }), 0.6f, 0.5f) : Palette.Around(rng, 30, 0.45f, 0.5f);
        var backdrop = new KitchenBackdrop(rng.NextULong(), tableTop, wall, Palette.Around(rng, rng.Range(0, 360), 0.5f, 0.6f), table, cloth);

        var wallBand = new SKRect(120, 140, W - 120, tableTop - 200);
        if (rng.Chance(0.8))
            c.Place(new WallClock(), c.Look(Palette.Bright(rng), SKColors.White, Palette.Bright(rng)), wallBand, Fixed(rng, 170, 220), -3000);
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new PictureFrame(), c.Look(Palette.Wood(rng), Palette.Foliage(rng), SKColors.White), wallBand, Fixed(rng, 190, 250), -3000);

        var table1 = new SKRect(80, tableTop + 60, W - 80, H - 40);
        var back = new SKRect(80, tableTop + 40, W - 80, tableTop + 200);
        var perspective = Perspective(tableTop, 1, 0.75f, 1.35f);
        Func<float, float> Sized(float size) => y => size * perspective(y);
        if (rng.Chance(0.7))
            c.Place(new Teapot(), c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Bright(rng)), back, Sized(300), tries: 14);
        if (rng.Chance(0.7))
            c.Place(new Vase(), c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Bright(rng)), back, Sized(340), tries: 14);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Jar(), c.Look(Palette.Fruit(rng), Palette.Bright(rng), SKColors.White), back, Sized(200));
        if (rng.Chance(0.6))
            c.Place(new Bread(), c.Look(Palette.Around(rng, 32, 0.6f, 0.55f), SKColors.White, SKColors.White), table1, Sized(260));
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Mug(), c.Look(Palette.Bright(rng), Palette.Bright(rng), SKColors.White), table1, Sized(210));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Plate(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 30, 340, 10 }), 0.6f, 0.6f), Palette.Bright(rng), Palette.Fruit(rng)), table1, Sized(260));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new JuiceGlass(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 35, 0, 320 }), 0.85f, 0.55f), Palette.Bright(rng), SKColors.White), table1, Sized(230));
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Cupcake(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 330, 300, 190, 50 }), 0.7f, 0.75f), Palette.Bright(rng), new SKColor(220, 30, 50)), table1, Sized(170));
        for (var i = Count(rng, busyness, 0, 2); i > 0; i--)
            c.Place(new Donut(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 330, 20, 280 }), 0.7f, 0.7f), SKColors.White, SKColors.White), table1, Sized(170));
        if (rng.Chance(0.6))
            c.Place(new Cheese(), c.Look(Palette.Around(rng, 48, 0.85f, 0.6f), SKColors.White, SKColors.White), table1, Sized(200));
        var fruits = Count(rng, busyness, 4, 8);
        for (var i = 0; i < fruits; i++)
        {
            var kind = rng.Int(0, 5);
            PropArt art = kind switch { 0 => new Apple(), 1 => new Orange(), 2 => new Pear(), 3 => new Banana(), _ => new Cherries() };
            var main = kind switch
            {
                0 => Palette.Around(rng, rng.Pick(new float[] { 0, 95, 50 }), 0.75f, 0.5f),
                1 => Palette.Around(rng, 30, 0.9f, 0.55f),
                2 => Palette.Around(rng, 70, 0.6f, 0.55f),
                3 => Palette.Around(rng, 50, 0.85f, 0.6f),
                _ => Palette.Around(rng, 355, 0.8f, 0.42f),
            };
            c.Place(art, c.Look(main, Palette.Around(rng, 110, 0.6f, 0.4f), SKColors.White), table1, Sized(kind == 3 ? 200 : 150));
        }
        TopUp(c, () =>
        {
            var cake = rng.Chance(0.5);
            PropArt art = cake ? new Cupcake() : new Cherries();
            var main = cake ? Palette.Around(rng, rng.Pick(new float[] { 330, 300, 190, 50 }), 0.7f, 0.75f) : Palette.Around(rng, 355, 0.8f, 0.42f);
            c.Place(art, c.Look(main, Palette.Bright(rng), new SKColor(220, 30, 50)), table1, Sized(140));
        });
        return c.Build(Name, backdrop);
    }
}
