/*
 * Composes an underwater scene around one height, floor, which divides open water from sand.
 * Compose places the chest and its companions first, then coral, kelp and rocks on the bed, then
 * the swimmers, and lastly hands TopUp two actions for small extras. Things on the sand get their
 * size from their height in the picture through Sized, while swimmers draw theirs from a plain
 * range. Some props are placed relative to an earlier one, so they depend on that one having found
 * a place.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Underwater;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A sunlit reef: shoals of fish and drifting jellyfish above clumps of coral and kelp, a
/// treasure chest with an anchor on the sand, shells and crabs by the rocks.
/// </summary>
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

        var depth = Perspective(floor, 1, 0.8f, 1.3f);
        // Turns a base size into a function of y, so the size is settled only once a position is
        // known: where depth gives 0.8, Sized(300) gives 240.
        Func<float, float> Sized(float size) => y => size * depth(y);
        var bed = new SKRect(40, floor + 40, W - 40, H - 20);
        // Begins nearer the floor line than bed and ends 120 below it, which keeps the kelp
        // towards the back of the sand.
        var reef = new SKRect(40, floor + 10, W - 40, floor + 120);

        // Focal things on the sand: a treasure chest with an anchor beside it, a turtle above.
        var chest = c.Place(new TreasureChest(), c.Look(Palette.Wood(rng), SKColors.White, new SKColor(220, 175, 60)), bed, Sized(300), tries: 14);
        // Place can return null, and the anchor and bubbles are positioned from the chest, so
        // without it both are left out.
        if (chest != null)
        {
            if (rng.Chance(0.6))
                c.Place(new Anchor(), c.Look(Palette.Around(rng, 210, 0.15f, 0.45f), SKColors.White, SKColors.White), new SKRect(chest.X - 450, chest.Y - 60, chest.X + 450, chest.Y + 20), Sized(300));
            // The bubbles' box lies 300 to 420 above the chest's own Y and at most 40 to either
            // side.
            c.Place(new Bubbles(), c.Look(new SKColor(220, 245, 255), SKColors.White, SKColors.White), new SKRect(chest.X - 40, chest.Y - 420, chest.X + 40, chest.Y - 300), Fixed(rng, 130, 170), -450);
        }
        // The reef: clumps of coral and kelp, rocks with shells and starfish about them.
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            var hue = rng.Pick(new float[] { 0, 15, 320, 300, 35 });
            // The hue is fixed for the clump, but the colour is made inside the factory, so pieces
            // can vary around that hue.
            c.Cluster(rng.Int(2, 4), bed, 260, Sized(300), _ => (new Coral(), c.Look(Palette.Around(rng, hue, 0.7f, 0.62f), SKColors.White, c.Colours.Bright())));
        }
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            // Unlike the coral, kelp has its colour made before the cluster, so a clump shares
            // exactly one.
            var kelp = Palette.Around(rng, rng.Range(100, 150), 0.55f, 0.4f);
            c.Cluster(rng.Int(2, 4), reef, 180, Sized(420), _ => (new Seaweed(), c.Look(kelp, SKColors.White, SKColors.White)));
        }
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
        {
            var rock = c.Place(new Rock(), c.Look(Palette.Around(rng, 200, 0.12f, 0.5f), SKColors.Gray, SKColors.Gray), bed, Sized(220));
            // With no rock there is nothing to lie beside, so its companion is skipped and the
            // loop goes on to the next.
            if (rock == null) continue;
            PropArt art = rng.Pick(new PropArt[] { new Shell(), new Starfish(), new Crab() });
            // The box starts 10 below the rock's Y, which puts the shell, starfish or crab in
            // front of it rather than behind.
            c.Place(art, c.Look(c.Colours.Bright(), c.Colours.Bright(), Palette.Around(rng, 40, 0.8f, 0.8f)), new SKRect(rock.X - 260, rock.Y + 10, rock.X + 260, rock.Y + 80), Sized(150));
        }
        if (rng.Chance(0.5))
            c.Place(new Octopus(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 330, 10, 280 }), 0.6f, 0.6f), SKColors.White, c.Colours.Bright()), bed, Sized(240));

        // The open water: shoals of one kind of fish swimming one way, jellyfish drifting together, a turtle.
        var water = new SKRect(120, 110, W - 120, floor - 40);
        if (rng.Chance(0.7))
            c.Place(new Turtle(), c.Look(Palette.Around(rng, 95, 0.45f, 0.4f), Palette.Around(rng, 80, 0.35f, 0.6f), SKColors.White), water, Fixed(rng, 260, 310), -600);
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            var main = c.Colours.Bright();
            var fins = c.Colours.Contrasting(main);
            // One base size and one pair of colours serve the whole shoal, and each fish then
            // varies a little: a base of 120 gives 102 to 132.
            var size = rng.Range(110, 180);
            c.Cluster(Count(rng, busyness, 3, 6), water, 340, _ => size * rng.Range(0.85f, 1.1f), _ => (new Fish(), c.Look(main, fins, Hsl.Lighter(main, 0.4f))), -500);
        }
        var jelly = Palette.Around(rng, rng.Pick(new float[] { 300, 330, 270, 190 }), 0.6f, 0.72f);
        c.Cluster(Count(rng, busyness, 1, 3), water, 300, Fixed(rng, 150, 200), _ => (new Jellyfish(), c.Look(jelly, SKColors.White, c.Colours.Bright())), -800);
        // The lower bound is 0, so a scene may have no seahorse.
        for (var i = Count(rng, busyness, 0, 2); i > 0; i--)
            c.Place(new Seahorse(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 40, 20, 50 }), 0.8f, 0.58f), c.Colours.Bright(), SKColors.White),
                new SKRect(120, floor - 300, W - 120, floor - 60), Fixed(rng, 170, 210), -650);
        // The first action adds shells or starfish, the second only stones; both use the bed and a
        // smaller base size than the main props.
        TopUp(c, busyness, () =>
        {
            PropArt art = rng.Pick(new PropArt[] { new Shell(), new Starfish() });
            c.Place(art, c.Look(c.Colours.Bright(), c.Colours.Bright(), Palette.Around(rng, 40, 0.8f, 0.8f)), bed, Sized(130));
        }, () => Dressing.Stones(c, bed, Sized(130)));
        return c.Build(Name, backdrop);
    }
}
