using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Beach;
using Twofold.ContentGen.Art.Street;
using Twofold.ContentGen.Art.Toys;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A nursery's toy shelves: teddies, robots, blocks, books and more on two shelves and the floor.</summary>
public sealed class ToyShelfTheme : Theme
{
    public override string Name => "toy shelf";

    static readonly Func<PropArt>[] Toys =
    [
        () => new TeddyBear(), () => new Blocks(), () => new Robot(), () => new RubberDuck(), () => new SpinningTop(),
        () => new ToyTrain(), () => new StackingRings(), () => new Books(), () => new Drum(), () => new Dinosaur(),
        () => new Xylophone(), () => new BeachBall(), () => new Car(), () => new Sailboat(),
    ];

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        float[] shelves = [H * rng.Range(0.3f, 0.33f), H * rng.Range(0.58f, 0.61f)];
        var floor = H * 0.8f;
        var backdrop = new ToyShelfBackdrop(rng.NextULong(), shelves, floor, Palette.Around(rng, rng.Pick(new float[] { 200, 50, 330, 160, 270 }), 0.45f, 0.84f),
            Palette.Around(rng, rng.Range(0, 360), 0.6f, 0.6f), Palette.Around(rng, 30, 0.45f, 0.5f), Palette.Around(rng, rng.Range(0, 360), 0.5f, 0.6f));

        foreach (var shelf in shelves) Row(c, rng, busyness, shelf, shelf + 1, 270, 340, Count(rng, busyness, 4, 6));
        Row(c, rng, busyness, floor + 90, H - 20, 330, 420, Count(rng, busyness, 3, 5));
        return c.Build(Name, backdrop);
    }

    /// <summary>Toys standing along one shelf (or the floor), each kind at most twice in the row.</summary>
    static void Row(SceneComposer c, SeededRandom rng, float busyness, float top, float bottom, float minSize, float maxSize, int count)
    {
        var used = new Dictionary<int, int>();
        for (var i = 0; i < count; i++)
        {
            int kind;
            do kind = rng.Int(0, Toys.Length); while (used.GetValueOrDefault(kind) >= 2);
            used[kind] = used.GetValueOrDefault(kind) + 1;
            var art = Toys[kind]();
            var size = rng.Range(minSize, maxSize) * (art is Car or Xylophone or ToyTrain or Drum ? 0.8f : 1f) * (1.05f - 0.1f * busyness);
            c.Place(art, c.Look(Palette.Bright(rng), Palette.Bright(rng), Palette.Bright(rng)), new SKRect(150, top, W - 150, bottom), _ => size, tries: 16);
        }
    }
}
