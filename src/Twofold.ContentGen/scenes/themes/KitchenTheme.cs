/*
 * Composes a breakfast scene from a seeded random stream. Compose first fixes where the table
 * begins and ends, then works from back to front: wall shelf, clock and pictures, the back band of
 * the table, the front band, and finally the top-up. The composer, the stream and the size
 * function are shared by these steps, so the order of calls decides what each item draws. Things
 * that carry others (shelf, teapot, stand, bowl) are placed first and checked for null before
 * their companions are added. Fruit supplies pieces both for the bowl and loose on the table.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Kitchen;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// Breakfast laid on the kitchen table: a teapot with mugs round it, cakes on a stand, fruit in
/// a bowl, bread and cheese on their own, jars on a wall shelf, a clock and pictures on the wall.
/// </summary>
public sealed class KitchenTheme : Theme
{
    public override string Name => "kitchen table";

    /// <summary>Heights in life and where things go: jars on the shelf or the table, the rest of breakfast on the table.</summary>
    public override ThingTable Things { get; } = new ThingTable()
        .Add<Jar>(12, Surface.Shelf, Surface.Table)
        .Add<Teapot>(20, Surface.Table)
        .Add<Mug>(10, Surface.Table)
        .Add<Vase>(30, Surface.Table)
        .Add<Bread>(12, Surface.Table)
        .Add<CakeStand>(15, Surface.Table)
        .Add<FruitBowl>(12, Surface.Table)
        .Add<Plate>(4, Surface.Table)
        .Add<JuiceGlass>(12, Surface.Table)
        .Add<Cheese>(8, Surface.Table)
        .Add<Apple>(8, Surface.Table)
        .Add<Orange>(8, Surface.Table)
        .Add<Pear>(10, Surface.Table)
        .Add<Banana>(18, Surface.Table)
        .Add<Cherries>(6, Surface.Table)
        .Add<Cupcake>(7, Surface.Table)
        .Add<Donut>(4, Surface.Table)
        .Add<WallClock>(30, Surface.Wall)
        .Add<PictureFrame>(40, Surface.Wall);

    /// <summary>
    /// The choices come from one stream, so a seed repeats its scene only while the draws keep
    /// their order. Adding, removing or moving a draw changes what follows it, even when the new
    /// value is not used.
    /// </summary>
    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var tableTop = H * rng.Range(0.46f, 0.52f);
        var tableFront = H * rng.Range(0.84f, 0.88f);
        // Picks one of five base hues for the wall and lets Palette.Around vary it, so walls
        // differ without leaving those families.
        var wall = Palette.Around(rng, rng.Pick(new float[] { 45, 30, 160, 195, 340 }), 0.45f, 0.82f);
        var cloth = rng.Chance(0.5);
        // With a cloth the hue is picked from three; bare wood stays at hue 30. The cloth branch
        // makes an extra draw, so the two cases leave the stream at different points.
        var table = cloth ? Palette.Around(rng, rng.Pick(new float[] { 0, 210, 130 }), 0.6f, 0.5f) : Palette.Around(rng, 30, 0.45f, 0.5f);
        // The backdrop receives the same tableTop and tableFront that place the items below, which
        // keeps the painted table under them. It also gets a seed of its own taken from the
        // stream.
        var backdrop = new KitchenBackdrop(rng.NextULong(), tableTop, tableFront, wall, Palette.Around(rng, rng.Range(0, 360), 0.5f, 0.6f), table, cloth);
        var depth = Perspective(tableTop, 1, 0.8f, 1.25f);
        // Returns a function of y instead of a number, so an item's size can be worked out for the
        // spot it lands on. Place takes this function; Put and On take plain sizes.
        Func<float, float> Sized(float size) => y => size * depth(y);

        // The wall: a shelf of jars to one side, a clock and pictures.
        var shelfLeft = rng.Chance(0.5);
        // The shelf lies 260 to 420 from whichever side was chosen, the right-hand case mirroring
        // the left.
        var shelfX = shelfLeft ? rng.Range(260, 420) : W - rng.Range(260, 420);
        var shelfY = tableTop * rng.Range(0.5f, 0.6f);
        // Put takes an exact x, y, size and depth where Place takes a band to choose from. It may
        // give null, hence the check before the jars.
        var shelf = c.Put(new ShelfBoard(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), shelfX, shelfY, 260, -4000);
        if (shelf != null)
        {
            var jam = Palette.Fruit(rng);
            // Each entry is art, look, size and sideways offset from the shelf's middle. Jars go
            // 120 apart starting at -170, so the first three are at -170, -50 and 70; changing the
            // shelf size of 260 means checking these numbers too.
            c.On(shelf, [.. Enumerable.Range(0, rng.Int(2, 4)).Select(i => ((PropArt)new Jar(), c.Look(i == 0 ? jam : Palette.Fruit(rng), c.Colours.Bright(), SKColors.White), 140f, -170f + i * 120))]);
        }
        // Leaves 700 free on the shelf's side and 160 on the other, so the clock and pictures keep
        // clear of the shelf. The bottom edge stays 220 above the table to leave room for tall
        // things on it.
        var wallBand = new SKRect(shelfLeft ? 700 : 160, 130, shelfLeft ? W - 160 : W - 700, tableTop - 220);
        if (rng.Chance(0.8))
            c.Place(new WallClock(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), wallBand, Fixed(rng, 160, 200), -3000);
        // Counting down lets Count draw once, in the initialiser. In the loop condition it would
        // draw again on each pass.
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new PictureFrame(), c.Look(Palette.Wood(rng), Palette.Foliage(rng), SKColors.White), wallBand, Fixed(rng, 180, 230), -3000);

        // Focal things at the back of the table: the teapot with its mugs, a vase of flowers, bread.
        var back = new SKRect(120, tableTop + 50, W - 120, tableTop + 170);
        // The result is kept because the mugs are laid out from the teapot's position.
        var teapot = c.Place(new Teapot(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), back, Sized(360), tries: 14, on: Surface.Table);
        var mugColour = c.Colours.Bright();
        if (teapot != null)
        {
            // Reaches 420 to either side of the teapot and 40 to 200 below it, so mugs stand
            // nearer the viewer. A teapot at tableTop + 100 gives a band from tableTop + 140 to
            // tableTop + 300.
            var round = new SKRect(teapot.X - 420, teapot.Y + 40, teapot.X + 420, teapot.Y + 200);
            // The look is built inside the callback, so each mug makes its own choice: the shared
            // set colour with a chance of 0.6, otherwise a fresh bright one.
            c.Cluster(Count(rng, busyness, 2, 3), round, 400, Sized(220), _ => (new Mug(), c.Look(rng.Chance(0.6) ? mugColour : c.Colours.Bright(), c.Colours.Bright(), SKColors.White)), on: Surface.Table);
        }
        if (rng.Chance(0.75))
            c.Place(new Vase(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), back, Sized(370), tries: 14, on: Surface.Table);
        if (rng.Chance(0.6))
            c.Place(new Bread(), c.Look(Palette.Around(rng, 32, 0.6f, 0.55f), SKColors.White, SKColors.White), back, Sized(300), on: Surface.Table);

        // Starts 10 below the end of the back band, so the two rows do not share any height on the
        // table.
        var front = new SKRect(120, tableTop + 180, W - 120, tableFront - 30);
        // Cakes on a stand, fruit in a bowl.
        var stand = c.Place(new CakeStand(), c.Look(new SKColor(246, 246, 250), c.Colours.Bright(), SKColors.White), front, Sized(340), tries: 14, on: Surface.Table);
        if (stand != null)
        {
            // Chosen once per stand, so that most cakes are likely to match; each keeps this icing
            // with a chance of 0.7.
            var icing = Palette.Around(rng, rng.Pick(new float[] { 330, 300, 190, 50 }), 0.7f, 0.75f);
            var cakes = rng.Int(2, 4);
            PropArt Cake() => rng.Chance(0.7) ? new Cupcake() : new Donut();
            // Cakes sit at the centres of equal slots over 0.84 of the stand's size. With three
            // cakes the offsets are -0.28, 0 and 0.28 of that size. Working from stand.Size keeps
            // them in proportion wherever the stand landed.
            c.On(stand, [.. Enumerable.Range(0, cakes).Select(i => (Cake(), c.Look(rng.Chance(0.7) ? icing : c.Colours.Bright(), c.Colours.Bright(), new SKColor(220, 30, 50)),
                stand.Size * 0.46f, stand.Size * (-0.42f + 0.84f * (i + 0.5f) / cakes)))]);
        }
        var bowl = c.Place(new FruitBowl(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), front, Sized(360), tries: 14, on: Surface.Table);
        if (bowl != null)
        {
            var fruit = rng.Int(2, 4);
            // Same slot rule as the cakes, over 0.8 of the bowl's size: two pieces go at -0.2 and
            // 0.2 of it.
            c.On(bowl, [.. Enumerable.Range(0, fruit).Select(i => Fruit(c, rng, bowl.Size * 0.46f, bowl.Size * (-0.4f + 0.8f * (i + 0.5f) / fruit)))]);
        }
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Plate(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 30, 340, 10 }), 0.6f, 0.6f), c.Colours.Bright(), Palette.Fruit(rng)), front, Sized(280), on: Surface.Table);
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new JuiceGlass(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 35, 0, 320 }), 0.85f, 0.55f), c.Colours.Bright(), SKColors.White), front, Sized(240), on: Surface.Table);
        if (rng.Chance(0.6))
            c.Place(new Cheese(), c.Look(Palette.Around(rng, 48, 0.85f, 0.6f), SKColors.White, SKColors.White), front, Sized(230), on: Surface.Table);
        // A few pieces of fruit that rolled out of the bowl.
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
        {
            // Only art and look are used here. Size and offset matter for fruit in a bowl, so
            // zeros are passed and the results dropped; Place sizes the piece from its y.
            var (art, look, _, _) = Fruit(c, rng, 0, 0);
            c.Place(art, look, front, Sized(170), on: Surface.Table);
        }
        // Hands over two callbacks, one adding a loose fruit and one dressing the wall. Both
        // capture the composer, and the first draws from the same stream as the rest of the scene.
        TopUp(c, busyness, () =>
        {
            var (art, look, _, _) = Fruit(c, rng, 0, 0);
            c.Place(art, look, front, Sized(160), on: Surface.Table);
        }, () => Dressing.Wall(c, new SKRect(60, 40, W - 60, tableTop - 40), 70));
        return c.Build(Name, backdrop);
    }

    /// <summary>
    /// Returns a tuple in the order that On expects, so the bowl can use it directly. The offset
    /// passes through unchanged.
    /// </summary>
    static (PropArt Art, PropLook Look, float Size, float OffsetX) Fruit(SceneComposer c, SeededRandom rng, float size, float offset)
    {
        var kind = rng.Int(0, 5);
        PropArt art = kind switch { 0 => new Apple(), 1 => new Orange(), 2 => new Pear(), 3 => new Banana(), _ => new Cherries() };
        // Must follow the numbering of the art switch above, since the two are linked only by
        // kind. A fruit added to one needs its colour in the other.
        var main = kind switch
        {
            0 => Palette.Around(rng, rng.Pick(new float[] { 0, 95, 50 }), 0.75f, 0.5f),
            1 => Palette.Around(rng, 30, 0.9f, 0.55f),
            2 => Palette.Around(rng, 70, 0.6f, 0.55f),
            3 => Palette.Around(rng, 50, 0.85f, 0.6f),
            _ => Palette.Around(rng, 355, 0.8f, 0.42f),
        };
        // A banana is made 1.3 times the given size, so in a bowl of size 300 it gets about 179
        // where other fruit gets 138.
        return (art, c.Look(main, Palette.Around(rng, 110, 0.6f, 0.4f), SKColors.White), kind == 3 ? size * 1.3f : size, offset);
    }
}
