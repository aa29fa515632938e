using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Beach;
using Twofold.ContentGen.Art.Street;
using Twofold.ContentGen.Art.Toys;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A nursery's toy shelves: teddies, robots, blocks, books and more on three shelves and the floor.</summary>
public sealed class ToyShelfTheme : Theme
{
    public override string Name => "toy shelf";

    /// <summary>Books stand on the shelves, never on the floor; the toys go anywhere.</summary>
    public override ThingTable Things { get; } = new ThingTable().Add<Books>(24, Surface.Shelf);

    /// <summary>
    /// Factories rather than instances, so each placement gets its own prop; the index serves as
    /// the toy's kind in the tallies.
    /// </summary>
    static readonly Func<PropArt>[] Toys =
    [
        () => new TeddyBear(), () => new Blocks(), () => new Robot(), () => new RubberDuck(), () => new SpinningTop(),
        () => new ToyTrain(), () => new StackingRings(), () => new Books(), () => new Drum(), () => new Dinosaur(),
        () => new Xylophone(), () => new BeachBall(), () => new Car(), () => new Sailboat(),
    ];

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        float[] shelves = [H * rng.Range(0.25f, 0.27f), H * rng.Range(0.46f, 0.48f), H * rng.Range(0.67f, 0.69f)];
        var floor = H * 0.8f;
        var backdrop = new ToyShelfBackdrop(rng.NextULong(), shelves, floor, Palette.Around(rng, rng.Pick(new float[] { 200, 50, 330, 160, 270 }), 0.45f, 0.84f),
            Palette.Around(rng, rng.Range(0, 360), 0.6f, 0.6f), Palette.Around(rng, 30, 0.45f, 0.5f), Palette.Around(rng, rng.Range(0, 360), 0.5f, 0.6f));

        var used = new Dictionary<int, int>();
        foreach (var shelf in shelves) Row(c, rng, used, busyness, shelf, shelf + 1, 220, 270, Count(rng, busyness, 5, 7), Surface.Shelf);
        Row(c, rng, used, busyness, floor + 110, H - 20, 260, 330, Count(rng, busyness, 4, 6), Surface.Ground);
        TopUp(c, busyness, () => Row(c, rng, used, busyness, floor + 110, H - 20, 200, 240, 1, Surface.Ground), () => Dressing.Wall(c, new SKRect(60, 40, W - 60, floor - 40), 60));
        return c.Build(Name, backdrop);
    }

    /// <summary>Toys standing along one shelf (or the floor); a kind appears at most twice in a row and three times in the scene.</summary>
    /// <summary>True when the theme's table lets the toy of this kind stand on the surface.</summary>
    bool Fits(int kind, Surface on) => Things.SurfacesOf(Toys[kind]().GetType()) is not { } surfaces || surfaces.Contains(on);

    void Row(SceneComposer c, SeededRandom rng, Dictionary<int, int> used, float busyness, float top, float bottom, float minSize, float maxSize, int count, Surface on)
    {
        var inRow = new Dictionary<int, int>();
        for (var i = 0; i < count; i++)
        {
            var free = Enumerable.Range(0, Toys.Length).Where(k => inRow.GetValueOrDefault(k) < 2 && used.GetValueOrDefault(k) < 3 && Fits(k, on)).ToList();
            if (free.Count == 0) return;
            var kind = rng.Pick(free);
            inRow[kind] = inRow.GetValueOrDefault(kind) + 1;
            used[kind] = used.GetValueOrDefault(kind) + 1;
            var art = Toys[kind]();
            var size = rng.Range(minSize, maxSize) * (art is Car or Xylophone or ToyTrain or Drum ? 0.8f : 1f) * (1.05f - 0.1f * busyness);
            c.Place(art, c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(150, top, W - 150, bottom), _ => size, tries: 16, on: on);
        }
    }
}
