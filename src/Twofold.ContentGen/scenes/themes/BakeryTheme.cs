/*
 * Builds a bakery picture from a random source and a busyness value. Compose first fixes the
 * heights of two shelves and the counter and gives them to both the backdrop and the placing code,
 * so that goods stand on the lines that are painted. It then fills the shelves from left to right,
 * hangs a clock, sets out the counter, tops the scene up and calls Build last. The Things table
 * says where each kind may stand; croissants and the till have no entry, so ThingTable.Allows
 * accepts them on any surface.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Bakery;
using Twofold.ContentGen.Art.Kitchen;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A bakery counter: loaves, baguettes and baskets of rolls along the shelves behind, cakes on
/// stands, pies and trays of pastries on the counter with their price boards, the till at one end.
/// </summary>
public sealed class BakeryTheme : Theme
{
    public override string Name => "bakery";

    /// <summary>Bread on the shelves or the counter; cakes, pastries and price boards on the counter only.</summary>
    public override ThingTable Things { get; } = new ThingTable()
        .Add<Bread>(12, Surface.Shelf, Surface.Table)
        .Add<Baguette>(8, Surface.Shelf, Surface.Table)
        .Add<Pretzel>(12, Surface.Shelf, Surface.Table)
        .Add<BreadBasket>(15, Surface.Shelf, Surface.Table)
        .Add<LayerCake>(15, Surface.Table)
        .Add<Pie>(6, Surface.Table)
        .Add<Cupcake>(7, Surface.Table)
        .Add<Donut>(4, Surface.Table)
        .Add<PriceSign>(12, Surface.Table)
        .Add<CakeStand>(15, Surface.Table)
        .Add<Jar>(12, Surface.Table, Surface.Shelf)
        .Add<WallClock>(30, Surface.Wall);

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        // The composer and this method draw from the same random source, so adding, removing or
        // reordering a draw changes what comes after it for the same seed.
        var c = new SceneComposer(rng);
        // The ranges do not overlap, so the upper shelf, the lower shelf and the counter keep
        // their order from top to bottom. For H = 1000 the shelves lie at 250 to 280 and 470 to
        // 500, and the counter at 760 to 800.
        float[] shelves = [H * rng.Range(0.25f, 0.28f), H * rng.Range(0.47f, 0.5f)];
        var counterTop = H * rng.Range(0.76f, 0.8f);
        var wood = Palette.Around(rng, 28, 0.45f, 0.45f);
        // The backdrop gets a seed of its own, so how much randomness its drawing uses has no
        // effect on the placing below.
        var backdrop = new BakeryBackdrop(rng.NextULong(), shelves, counterTop, Palette.Around(rng, rng.Pick(new float[] { 45, 190, 330, 120 }), 0.35f, 0.85f), wood,
            Palette.Around(rng, rng.Pick(new float[] { 0, 210, 140, 330 }), 0.6f, 0.5f));
        // One crust colour serves loaves, baguettes, pretzels and croissants, so that they look
        // like one baker's work; baskets take a separate colour.
        var crust = Palette.Around(rng, 34, 0.65f, 0.52f);

        // The shelves: bread in runs of one kind, the way a baker stocks them.
        foreach (var shelf in shelves)
        {
            var x = rng.Range(120, 220);
            while (x < W - 200)
            {
                var kind = rng.Int(0, 4);
                // The inner loop checks the right-hand limit again, so a run is cut short at the
                // end of the shelf.
                var run = rng.Int(2, 4);
                for (var i = 0; i < run && x < W - 200; i++)
                {
                    // The size goes to the drawing, while the width is only the step to the next
                    // item. The cast in the first arm gives the tuples a common type; the other
                    // arms convert to it.
                    var (art, size, width) = kind switch
                    {
                        0 => ((PropArt)new Bread(), 230f, 300f),
                        1 => (new Baguette(), 200f, 330f),
                        2 => (new Pretzel(), 190f, 200f),
                        _ => (new BreadBasket(), 220f, 320f),
                    };
                    // The area is 10 wide and 1 high, which pins the item to the current x and to
                    // the shelf line.
                    var placed = c.Place(art, c.Look(kind == 3 ? Palette.Around(rng, 35, 0.5f, 0.55f) : crust, Palette.Around(rng, rng.Pick(new float[] { 0, 210, 45 }), 0.5f, 0.85f), SKColors.White),
                        new SKRect(x, shelf, x + 10, shelf + 1), _ => size * rng.Range(0.92f, 1.05f), tries: 3, on: Surface.Shelf);
                    // The pattern fails on null as well as on other kinds, so rolls are added only
                    // to a basket that was placed. With size 220, the three croissants are 88 in
                    // size and sit at about -75, 0 and 75 from the middle.
                    if (placed is { Art: BreadBasket })
                        c.On(placed, [.. Enumerable.Range(0, 3).Select(r => ((PropArt)new Croissant(), c.Look(crust, SKColors.White, SKColors.White), size * 0.4f, size * (-0.34f + r * 0.34f)))]);
                    // The step is taken even when nothing was placed, so the loop must end and a
                    // failed item leaves a gap. A width of 300 moves x on by 285 to 330.
                    x += width * rng.Range(0.95f, 1.1f);
                }
                x += rng.Range(60, 140);
            }
        }
        c.Place(new WallClock(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), new SKRect(300, 130, W - 300, shelves[0] - 200), Fixed(rng, 130, 160), -3000);

        // The counter: cakes on stands, pies, trays of pastries, price boards, the till.
        var counter = new SKRect(140, counterTop + 10, W - 140, counterTop + 90);
        var tillLeft = rng.Chance(0.5);
        // The till has a set place, 260 from one end, and goes down before the other counter goods
        // are given their random places.
        c.Put(new Till(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 210, 45 }), 0.5f, 0.5f), SKColors.White, SKColors.White), tillLeft ? 260 : W - 260, counterTop + 30, 300, counterTop + 30);
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
        {
            var stand = c.Place(new CakeStand(), c.Look(new SKColor(246, 246, 250), c.Colours.Bright(), SKColors.White), counter, _ => 300, tries: 14, on: Surface.Table);
            // The cake needs its stand: when no stand could be placed, the cake is left out too.
            // An offset of 0 centres it.
            if (stand != null)
                c.On(stand, [(new LayerCake(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 330, 20, 50, 280 }), 0.6f, 0.75f), Palette.Around(rng, 30, 0.5f, 0.6f), Palette.Fruit(rng)), 260f, 0f)]);
        }
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Pie(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 350, 280, 40 }), 0.7f, 0.45f), new SKColor(246, 246, 250), Palette.Around(rng, 36, 0.6f, 0.62f)), counter, _ => 260, on: Surface.Table);
        // Icing is picked once outside the cluster, so about seven cupcakes in ten share it and
        // the others take a bright colour.
        var icing = Palette.Around(rng, rng.Pick(new float[] { 330, 300, 190, 50 }), 0.7f, 0.75f);
        c.Cluster(Count(rng, busyness, 2, 4), counter, 260, _ => 150, _ => (new Cupcake(), c.Look(rng.Chance(0.7) ? icing : c.Colours.Bright(), c.Colours.Bright(), new SKColor(220, 30, 50))), on: Surface.Table);
        // The glaze is kept in a local because the top-up below uses it again, so late doughnuts
        // match the first ones.
        var glaze = Palette.Around(rng, rng.Pick(new float[] { 330, 20, 280 }), 0.7f, 0.7f);
        c.Cluster(Count(rng, busyness, 2, 3), counter, 220, _ => 150, _ => (new Donut(), c.Look(glaze, SKColors.White, SKColors.White)), on: Surface.Table);
        c.Cluster(Count(rng, busyness, 1, 3), counter, 200, _ => 210, _ => (new Croissant(), c.Look(crust, SKColors.White, SKColors.White)), on: Surface.Table);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new PriceSign(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), counter, _ => 170, on: Surface.Table);
        if (rng.Chance(0.6))
            c.Place(new Jar(), c.Look(Palette.Fruit(rng), c.Colours.Bright(), SKColors.White), counter, _ => 190, on: Surface.Table);
        // Two callbacks are handed over: one adds a croissant or a doughnut with equal chance, the
        // other dresses the wall above the counter.
        TopUp(c, busyness, () =>
        {
            if (rng.Chance(0.5)) c.Place(new Croissant(), c.Look(crust, SKColors.White, SKColors.White), counter, _ => 210, on: Surface.Table);
            else c.Place(new Donut(), c.Look(glaze, SKColors.White, SKColors.White), counter, _ => 170, on: Surface.Table);
        }, () => Dressing.Wall(c, new SKRect(60, 40, W - 60, counterTop - 40), 70));
        return c.Build(Name, backdrop);
    }
}
