/*
 * Composes a harbour in three zones cut by two heights: the far shore at the horizon, the water
 * down to the quay, and the deck in front. Floating props are scaled by the water function, while
 * props on the far shore and the deck use sizes that do not depend on y. Compose works through the
 * zones from back to front with one rng, then calls TopUp and Build. Colours kept in locals tie
 * the late additions to the first props.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Beach;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Harbour;
using Twofold.ContentGen.Art.Underwater;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A fishing harbour: warehouses and a lighthouse on the far side, boats and buoys afloat,
/// and on the quay in front bollards along the edge, stacks of crates, barrels and lobster pots, gulls overhead.
/// </summary>
public sealed class HarbourTheme : Theme
{
    public override string Name => "harbour";

    /// <summary>
    /// The composer holds the same rng, so the order of the calls below fixes the outcome for a
    /// seed.
    /// </summary>
    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var horizon = H * rng.Range(0.34f, 0.4f);
        // At 0.7 H or more against a horizon of at most 0.4 H, this leaves at least 0.3 H of
        // water. The afloat band and the backdrop's glints rely on that distance.
        var quay = H * rng.Range(0.7f, 0.74f);
        var backdrop = new HarbourBackdrop(rng.NextULong(), horizon, quay, Palette.Around(rng, 205, 0.65f, 0.55f), Palette.Around(rng, 200, 0.5f, 0.85f),
            Palette.Around(rng, rng.Range(190, 210), 0.55f, 0.42f), Palette.Around(rng, 35, 0.12f, 0.62f), c.Light.SunX);
        c.Haze = new Haze(horizon, new SKColor(214, 232, 246), 0.3f);
        // Applies to the water only: it is called with the y of a boat or buoy, so craft near the
        // quay come out larger than those by the far shore.
        var water = Perspective(horizon, 1, 0.5f, 1.6f);

        var sky = new SKRect(60, 60, W - 60, horizon - 220);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Cloud(), CommonLooks.Cloud(c), sky, Fixed(rng, 80, 130), -3000);
        c.Cluster(Count(rng, busyness, 2, 4), new SKRect(80, 80, W - 80, horizon - 60), 300, Fixed(rng, 45, 65),
            _ => (new Bird(), CommonLooks.Gull(c)), -2000);

        // The far side: a lighthouse at the harbour mouth, warehouses along the far quay.
        c.Place(new Lighthouse(), c.Look(Palette.Around(rng, 0, 0.75f, 0.5f), SKColors.White, SKColors.White), new SKRect(60, horizon + 10, W - 60, horizon + 20), Fixed(rng, 230, 260), -1500);
        // Only 10 high, so the warehouses stand almost on one line. With so little depth to show,
        // their size is a plain random range.
        var far = new SKRect(60, horizon + 30, W - 60, horizon + 40);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Warehouse(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 200, 40, 150 }), 0.45f, 0.55f), Palette.Around(rng, 10, 0.3f, 0.35f), SKColors.White), far, Fixed(rng, 260, 300), -1400);

        // Afloat: the fishing boat, rowboats and sailing dinghies, buoys between them.
        var afloat = new SKRect(80, horizon + 120, W - 80, quay - 40);
        // The largest craft, with a base of 420, is placed before the smaller ones, while the
        // water is still empty.
        c.Place(new FishingBoat(), c.Look(c.Colours.Bright(), Palette.Around(rng, 40, 0.2f, 0.9f), c.Colours.Bright()), afloat, y => 420 * water(y), tries: 14);
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Rowboat(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), afloat, y => 280 * water(y));
        for (var i = Count(rng, busyness, 0, 2); i > 0; i--)
            c.Place(new Sailboat(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), afloat, y => 300 * water(y));
        // Kept for the marker buoys in TopUp, which take the same colour at a smaller size.
        var buoy = Palette.Around(rng, rng.Pick(new float[] { 0, 20, 50 }), 0.8f, 0.5f);
        c.Cluster(Count(rng, busyness, 2, 3), afloat, 400, y => 130 * water(y), _ => (new Buoy(), c.Look(buoy, SKColors.White, c.Colours.Bright())));

        // The quay: bollards along its edge, then the cargo in stacks and heaps.
        var bollard = c.Look(Palette.Around(rng, 210, 0.15f, 0.3f), c.Colours.Bright(), SKColors.White);
        Row(c, new Bollard(), () => bollard, rng.Range(100, 300), W - 100, quay + 40, 130, rng.Range(500, 700));
        // Starts 100 below the line of bollards, which leaves the edge of the quay free of cargo.
        var deck = new SKRect(100, quay + 140, W - 100, H - 30);
        for (var s = Count(rng, busyness, 1, 2); s > 0; s--)
        {
            var crate = c.Place(new Crate(), c.Look(Palette.Wood(rng), c.Colours.Bright(), SKColors.White), deck, _ => 240, tries: 14);
            // A second crate goes on top only if the first found a place. It is smaller, 210
            // against 240, and gets a random value from -30 to 30 so that stacks do not look
            // alike.
            if (crate != null && rng.Chance(0.7)) c.On(crate, [(new Crate(), c.Look(Palette.Wood(rng), c.Colours.Bright(), SKColors.White), 210f, rng.Range(-30, 30))]);
        }
        // Used for the barrel cluster and again for TopUp's barrels, so that casks added later
        // match.
        var cask = Palette.Around(rng, 28, 0.5f, 0.4f);
        c.Cluster(Count(rng, busyness, 2, 3), deck, 260, _ => 230, _ => (new Barrel(), c.Look(cask, new SKColor(80, 80, 85), SKColors.White)));
        c.Cluster(Count(rng, busyness, 1, 3), deck, 260, _ => 230, _ => (new LobsterPot(), c.Look(Palette.Around(rng, 200, 0.3f, 0.75f), Palette.Wood(rng), c.Colours.Bright())));
        if (rng.Chance(0.6))
            c.Place(new Anchor(), c.Look(Palette.Around(rng, 210, 0.15f, 0.45f), SKColors.White, SKColors.White), deck, _ => 260);
        // The underscore is needed because catch is a C# keyword. The other two fish colours are
        // derived from this one, so the whole catch shares a scheme.
        var catch_ = c.Colours.Bright();
        c.Cluster(Count(rng, busyness, 1, 3), deck, 200, _ => 130, _ => (new Fish(), c.Look(catch_, c.Colours.Contrasting(catch_), Hsl.Lighter(catch_, 0.4f))));
        // The quay fills up with stones underfoot, the water with small marker buoys.
        TopUp(c, busyness, () => c.Place(new Barrel(), c.Look(cask, new SKColor(80, 80, 85), SKColors.White), deck, _ => 200), () =>
        {
            // Rolled on each call: about six in ten go to stones on the deck, the others to a
            // small buoy on the water, so both zones get some filling.
            if (rng.Chance(0.6)) Dressing.Stones(c, deck, _ => 120);
            else c.Place(new Buoy(), c.DressingLook(buoy, SKColors.White, c.Colours.Bright()), afloat, y => 80 * water(y), clear: true);
        });
        return c.Build(Name, backdrop);
    }
}
