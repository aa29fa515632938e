/*
 * Builds a living room around one random position, that of the sofa. Compose puts the sofa down
 * first, and the pictures, lamp, armchair and coffee table take their places from it, while the
 * television and the wall shelf choose their sides by which half of the room it is in. Pieces that
 * carry others are checked for null before cushions, cups or books are set on them. Plants, the
 * cat and toys then go on the floor, and TopUp receives callbacks for more before Build finishes
 * the scene.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Garden;
using Twofold.ContentGen.Art.Home;
using Twofold.ContentGen.Art.Kitchen;
using Twofold.ContentGen.Art.Street;
using Twofold.ContentGen.Art.Toys;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A living room: a sofa with cushions against the wall and pictures above it, an armchair and a
/// standard lamp beside it, a coffee table with cups and books before it, the television on its
/// cabinet, house plants, a cat on the rug.
/// </summary>
public sealed class LivingRoomTheme : Theme
{
    public override string Name => "living room";

    /// <summary>Heights in life and where things go: books, cups and fish bowls on tables and shelves, toys and plants on the floor.</summary>
    public override ThingTable Things { get; } = new ThingTable()
        .Add<Books>(24, Surface.Table, Surface.Shelf)
        .Add<Mug>(10, Surface.Table)
        .Add<Radio>(22, Surface.Table, Surface.Shelf)
        .Add<Fishbowl>(25, Surface.Table, Surface.Shelf)
        .Add<Vase>(30, Surface.Table, Surface.Shelf)
        .Add<TeddyBear>(30, Surface.Ground, Surface.Table)
        .Add<Blocks>(15, Surface.Ground)
        .Add<Cat>(30, Surface.Ground)
        .Add<PictureFrame>(40, Surface.Wall)
        .Add<WallClock>(30, Surface.Wall)
        .Add<ShelfBoard>(4, Surface.Wall);

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        // The line where wall meets floor. Wall bands are measured up from it and floor bands down
        // from it, so moving it shifts both.
        var floorTop = H * rng.Range(0.52f, 0.58f);
        // The arguments are evaluated from left to right and most of them draw from the stream, so
        // reordering them changes the colours a seed gives.
        var backdrop = new LivingRoomBackdrop(rng.NextULong(), floorTop, Palette.Around(rng, rng.Pick(new float[] { 45, 190, 100, 20, 330 }), 0.35f, 0.8f),
            Palette.Around(rng, rng.Range(0, 360), 0.5f, 0.55f), Palette.Around(rng, 30, 0.45f, 0.45f), Palette.Around(rng, rng.Pick(new float[] { 0, 210, 140, 280 }), 0.45f, 0.5f));
        // Gives a scale factor for a height on the floor, based on the same floorTop as the
        // backdrop, so furniture and floor agree.
        var depth = Perspective(floorTop, 1, 0.8f, 1.25f);
        Func<float, float> Sized(float size) => y => size * depth(y);

        // Against the wall: the sofa with its cushions, pictures above it, lamp and armchair beside.
        var sofaY = floorTop + 40;
        // Kept to the middle 40 percent of the width, which leaves room at the sides for the
        // pieces placed relative to it.
        var sofaX = rng.Range(W * 0.3f, W * 0.7f);
        // The last argument is depth, and floor pieces use their own y for it. Something lower in
        // the picture therefore ranks in front, and the negative depths of wall things rank
        // behind.
        var sofa = c.Put(new Sofa(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 210, 140, 30, 280 }), 0.45f, 0.5f), SKColors.White, SKColors.White), sofaX, sofaY, 560, sofaY);
        if (sofa != null)
        {
            var cushions = rng.Int(2, 4);
            // Cushions take the centres of equal slots across the sofa: two go at -140 and 140,
            // three at about -187, 0 and 187. The 560 repeats the size given to Put above, so the
            // two must change together.
            c.On(sofa, [.. Enumerable.Range(0, cushions).Select(i => ((PropArt)new Cushion(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), 200f, 560 * (-0.5f + (i + 0.5f) / cushions)))]);
        }
        // Follows the sofa sideways, 500 each way, and ends 520 above its y so that pictures hang
        // over its back.
        var aboveSofa = new SKRect(sofaX - 500, 170, sofaX + 500, sofaY - 520);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new PictureFrame(), c.Look(Palette.Wood(rng), Palette.Foliage(rng), SKColors.White), aboveSofa, Fixed(rng, 170, 220), -3000);
        c.Place(new WallClock(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), new SKRect(150, 150, W - 150, floorTop - 450), Fixed(rng, 140, 170), -3000);
        var lampSide = rng.Chance(0.5) ? -1 : 1;
        // At 640 from the sofa's middle the lamp stands beyond the cushions' span. Its y and depth
        // are 10 less than the sofa's, which ranks it just behind.
        c.Put(new FloorLamp(), c.Look(c.Colours.Bright(), new SKColor(70, 70, 75), SKColors.White), sofaX + lampSide * 640, sofaY - 10, 520, sofaY - 10);
        c.Place(new Armchair(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), new SKRect(sofaX - lampSide * 1000, sofaY + 60, sofaX - lampSide * 760, sofaY + 120), Sized(400), tries: 14);

        // Before the sofa: the coffee table and what stands on it.
        var tableY = floorTop + (H - floorTop) * rng.Range(0.5f, 0.6f);
        // Put needs a finished number, so the perspective factor is applied by hand at tableY. The
        // sideways shift of up to 150 keeps the table roughly before the sofa.
        var table = c.Put(new CoffeeTable(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), sofaX + rng.Range(-150, 150), tableY, 420 * depth(tableY), tableY);
        if (table != null)
        {
            // Sizes and offsets below are shares of the table's size, so the things on it shrink
            // and grow with it.
            var s = table.Size;
            PropArt Third() => rng.Int(0, 3) switch { 0 => new Fishbowl(), 1 => new Radio(), _ => new Vase() };
            // Three fixed places: mug left, books near the middle, a varying ornament right. On a
            // table of size 420 their offsets are -210, -21 and about 202.
            c.On(table, [
                (new Mug(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), s * 0.3f, -s * 0.5f),
                (new Books(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), s * 0.34f, -s * 0.05f),
                (Third(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), s * 0.42f, s * 0.48f),
            ]);
        }

        // The television on its cabinet, plants in the corners, the cat.
        var tvLeft = sofaX > W / 2;
        // The television takes the half without the sofa: with the sofa right of centre, its band
        // is 260 to 520 from the left edge, otherwise the same from the right.
        c.Place(new TvCabinet(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), new SKRect(tvLeft ? 260 : W - 520, floorTop + 150, tvLeft ? 520 : W - 260, floorTop + 200), Sized(420), tries: 14);
        // One clay colour shared by the pots of this cluster, while their other two colours are
        // drawn for each pot.
        var clay = Palette.Around(rng, 18, 0.55f, 0.5f);
        c.Cluster(Count(rng, busyness, 1, 3), new SKRect(80, floorTop + 60, W - 80, H - 40), 200, Sized(300), _ => (new FlowerPot(), c.Look(clay, c.Colours.Bright(), c.Colours.Bright())));
        // The band lies near the bottom edge, so the cat is among the things nearest the viewer.
        // Hue, saturation and lightness are each drawn, which gives coats from greyish to ginger.
        c.Place(new Cat(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 25, 35, 0 }), rng.Range(0.1f, 0.6f), rng.Range(0.35f, 0.7f)), SKColors.White, Palette.Around(rng, 90, 0.7f, 0.45f)),
            new SKRect(300, H - 200, W - 300, H - 60), Sized(200));
        // A wall shelf of books and ornaments on the side away from the television.
        var shelfX = tvLeft ? W - rng.Range(330, 420) : rng.Range(330, 420);
        // The depth is 1000 below the composer's wall depth, so the board ranks behind ordinary
        // wall things.
        var shelf = c.Put(new ShelfBoard(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), shelfX, floorTop - rng.Range(300, 380), 280, SceneComposer.WallDepth - 1000);
        if (shelf != null)
        {
            PropArt Ornament() => rng.Int(0, 3) switch { 0 => new Radio(), 1 => new Vase(), _ => new Books() };
            // The first item is a Books whatever the draws say, so the shelf is not all ornaments.
            // Items go 125 apart from -190: -190, -65, 60.
            c.On(shelf, [.. Enumerable.Range(0, rng.Int(2, 4)).Select(i => (i == 0 ? new Books() : Ornament(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), 120f, -190f + i * 125))]);
        }
        // Toys left on the floor.
        var toys = new SKRect(160, floorTop + 120, W - 160, H - 30);
        // A fresh toy is made and a draw spent on each call. It serves both the loop below and the
        // top-up.
        PropArt Toy() => rng.Int(0, 3) switch { 0 => new TeddyBear(), 1 => new Blocks(), _ => new FlowerPot() };
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(Toy(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), toys, Sized(190));
        var wall = new SKRect(150, 150, W - 150, floorTop - 420);
        // The first callback adds one thing per call, a picture with a chance of 0.2 and otherwise
        // a toy, both a little smaller than in the main pass so they fit into what space is left.
        // The second dresses the wall above the floor line.
        TopUp(c, busyness, () =>
        {
            if (rng.Chance(0.2)) c.Place(new PictureFrame(), c.Look(Palette.Wood(rng), Palette.Foliage(rng), SKColors.White), wall, Fixed(rng, 150, 200), -3000);
            else c.Place(Toy(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), toys, Sized(170));
        }, () => Dressing.Wall(c, new SKRect(60, 40, W - 60, floorTop - 40), 80));
        return c.Build(Name, backdrop);
    }
}
