using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Camp;
using Twofold.ContentGen.Art.Classroom;
using Twofold.ContentGen.Art.Garden;
using Twofold.ContentGen.Art.Kitchen;
using Twofold.ContentGen.Art.Toys;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A classroom before the bell: the teacher's desk with a globe by the chalkboard, rows of desks
/// with books, pencils and apples on them and chairs beside, bags on the floor, posters and a clock on the wall.
/// </summary>
public sealed class ClassroomTheme : Theme
{
    public override string Name => "classroom";

    /// <summary>What is used at a desk stands on a desk; bags stand on the floor.</summary>
    public override ThingTable Things { get; } = new ThingTable()
        .Add<Books>(24, Surface.Table)
        .Add<PencilCup>(12, Surface.Table)
        .Add<Apple>(8, Surface.Table)
        .Add<DeskLamp>(40, Surface.Table)
        .Add<Abacus>(25, Surface.Table)
        .Add<Globe>(35, Surface.Table)
        .Add<Mug>(10, Surface.Table)
        .Add<Backpack>(40, Surface.Ground)
        .Add<SchoolDesk>(75, Surface.Ground)
        .Add<Poster>(60, Surface.Wall)
        .Add<WallClock>(30, Surface.Wall);

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        var floorTop = H * rng.Range(0.5f, 0.55f);
        var boardLeft = rng.Chance(0.5);
        var board = boardLeft ? new SKRect(120, 130, 1100, floorTop - 280) : new SKRect(W - 1100, 130, W - 120, floorTop - 280);
        var backdrop = new ClassroomBackdrop(rng.NextULong(), floorTop, board, Palette.Around(rng, rng.Pick(new float[] { 45, 190, 100, 20 }), 0.4f, 0.8f),
            Palette.Around(rng, rng.Pick(new float[] { 30, 200, 150 }), 0.35f, 0.55f), Palette.Around(rng, 30, 0.45f, 0.5f));
        var depth = Perspective(floorTop, 1, 0.7f, 1.2f);
        Func<float, float> Sized(float size) => y => size * depth(y);

        // The wall beside the board: a clock and posters.
        var wall = boardLeft ? new SKRect(board.Right + 160, 140, W - 160, floorTop - 330) : new SKRect(160, 140, board.Left - 160, floorTop - 330);
        c.Place(new WallClock(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), wall, Fixed(rng, 160, 190), -3000);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Poster(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), wall, Fixed(rng, 230, 290), -3000);

        // The teacher's desk in front of the board.
        var teacherY = floorTop + 70;
        var teacher = c.Put(new SchoolDesk(), c.Look(Palette.Wood(rng), new SKColor(90, 95, 105), SKColors.White), board.MidX + rng.Range(-200, 200), teacherY, 480 * depth(teacherY), teacherY);
        if (teacher != null)
        {
            c.On(teacher, [
                (new Globe(), c.Look(Palette.Around(rng, 205, 0.65f, 0.5f), Palette.Around(rng, 42, 0.6f, 0.5f), SKColors.White), OnDesk<Globe>(teacher.Size), -teacher.Size * 0.4f),
                (new Books(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), OnDesk<Books>(teacher.Size), teacher.Size * 0.12f),
                (new Mug(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), OnDesk<Mug>(teacher.Size), teacher.Size * 0.48f),
            ]);
        }

        // Two rows of pupils' desks, each with its things on top and a chair at its side.
        foreach (var row in new[] { floorTop + (H - floorTop) * 0.38f, floorTop + (H - floorTop) * 0.8f })
        {
            var size = 330 * depth(row);
            var step = size * 2.05f;
            for (var x = rng.Range(size, size * 1.6f); x < W - size; x += step)
            {
                var desk = c.Put(new SchoolDesk(), c.Look(Palette.Around(rng, 35, 0.45f, 0.6f), Palette.Around(rng, 210, 0.2f, 0.45f), SKColors.White), x, row, size, row);
                if (desk == null) continue;
                c.On(desk, [.. DeskThings(c, rng, size)]);
                c.Put(new Chair(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), x + size * 0.98f, row + 4, size * 0.9f, row + 4, rng.Chance(0.5));
            }
        }
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
            c.Place(new Backpack(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(80, floorTop + 140, W - 80, H - 30), Sized(230));
        var corner = boardLeft ? new SKRect(W - 300, floorTop + 40, W - 80, floorTop + 120) : new SKRect(80, floorTop + 40, 300, floorTop + 120);
        c.Cluster(rng.Int(1, 3), corner, 180, Sized(300), _ => (new FlowerPot(), c.Look(Palette.Around(rng, 18, 0.55f, 0.5f), c.Colours.Bright(), c.Colours.Bright())));
        TopUp(c, busyness, () => c.Place(new Backpack(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), new SKRect(80, floorTop + 140, W - 80, H - 30), Sized(210)), () => Dressing.Wall(c, new SKRect(60, 40, W - 60, floorTop - 40), 80));
        return c.Build(Name, backdrop);
    }

    /// <summary>One or two things on a pupil's desk, spread along its top.</summary>
    /// <summary>What stands on a desk, sized beside the desk: its drawing is a little shorter than its size.</summary>
    float OnDesk<T>(float desk) => desk * 0.85f * Things.Relative<T>(Things.Centimetres<SchoolDesk>());

    IEnumerable<(PropArt, PropLook, float, float)> DeskThings(SceneComposer c, SeededRandom rng, float desk)
    {
        var count = rng.Int(1, 3);
        for (var i = 0; i < count; i++)
        {
            var offset = desk * (count == 1 ? rng.Range(-0.3f, 0.3f) : i == 0 ? -0.36f : 0.3f);
            yield return rng.Int(0, 5) switch
            {
                0 => (new Books(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), OnDesk<Books>(desk), offset),
                1 => (new PencilCup(), c.Look(c.Colours.Bright(), c.Colours.Bright(), SKColors.White), OnDesk<PencilCup>(desk), offset),
                2 => (new Apple(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 0, 95 }), 0.75f, 0.5f), Palette.Around(rng, 110, 0.6f, 0.4f), SKColors.White), OnDesk<Apple>(desk), offset),
                3 => (new DeskLamp(), c.Look(c.Colours.Bright(), SKColors.White, SKColors.White), OnDesk<DeskLamp>(desk), offset),
                _ => (new Abacus(), c.Look(Palette.Wood(rng), SKColors.White, SKColors.White), OnDesk<Abacus>(desk), offset),
            };
        }
    }
}
