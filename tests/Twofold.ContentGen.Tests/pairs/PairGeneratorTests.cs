/*
 * Checks the pairs of pictures and the differences planned between them. A recipe comes from the
 * catalog by id, PairGenerator.Layout plans two scenes and their differences, Draw paints both,
 * and Generate returns the finished pair with its time limit and, if encoding is on, its pictures.
 * Some tests measure drawn pixels against the planned record, and others look at statistics over a
 * run of 24 pairs. That run is lazy and shared, so the first test to ask for it pays for it and
 * none may change it.
 */
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Countryside;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Pairs;

public sealed class PairGeneratorTests
{
    const float W = PictureSize.Width;

    /// <summary>Pairs 2 to 25 without their pictures, drawn once for the tests that look at a run of levels.</summary>
    static readonly Lazy<GeneratedPair[]> Run = new(() => PairBatch.Generate(Enumerable.Range(2, 24).ToList(), encode: false));

    [Fact]
    public void the_same_id_gives_the_same_bytes_and_a_different_id_a_different_picture()
    {
        var once = PairGenerator.Generate(PictureCatalog.Recipe(12));
        var again = PairGenerator.Generate(PictureCatalog.Recipe(12));
        Assert.Equal(once.First, again.First);
        Assert.Equal(once.Second, again.Second);
        Assert.Equal(once.Thumbnail, again.Thumbnail);
        Assert.Equal(once.Differences, again.Differences);
        Assert.NotEqual(once.First, PairGenerator.Generate(PictureCatalog.Recipe(13)).First);
    }

    /// <summary>
    /// Takes the ids from 1 up to the number of themes. This reaches all themes only as long as the
    /// catalog gives each of these first ids a different one.
    /// </summary>
    public static TheoryData<int> OnePicturePerTheme => new(Enumerable.Range(1, ThemeList.All.Count));

    [Theory]
    [MemberData(nameof(OnePicturePerTheme))]
    public void only_the_five_rectangles_differ_on_the_full_size_pixels_and_each_shows_as_its_record_was_measured(int id)
    {
        var recipe = PictureCatalog.Recipe(id);
        var layout = PairGenerator.Layout(recipe);
        var (first, second) = PairGenerator.Draw(recipe, layout);
        // A deconstructed tuple can't be declared with using, so the two bitmaps get their using
        // statements here and are freed even when an assertion fails.
        using (first)
        using (second)
        {
            using var a = RgbaImage.From(first);
            using var b = RgbaImage.From(second);
            var rects = layout.Differences.Select(d => d.Rect).ToList();
            Assert.Equal(DifferencePlanner.Count, rects.Count);
            // The largest change outside the rectangles must be 0, so a single stray pixel that
            // differs by one step fails the test. The player would otherwise see a difference that
            // no record knows.
            Assert.Equal(0, PixelDiff.Max(PixelDiff.OutsideHistogram(a, b, rects, 0)));
            foreach (var d in layout.Differences)
            {
                var change = LightnessChange.Measure(a, b, d.Rect);
                Assert.True(change.Mean >= ContentChecker.MinVisibleMean, $"{d.Kind} of picture {id} does not show in lightness alone");
                // Repeats on the drawn pixels the steps that lead to a hardness: the lightness
                // change is turned into a hardness, which is then adjusted for the objects around
                // the changed one. The result may differ from the planned value by less than 0.1.
                var drawn = Clutter.Hardness(DifferenceHardness.Of(change), Clutter.Around(layout.First.Props, d.PropIndex, d.Rect));
                Assert.True(Math.Abs(drawn - d.Hardness) < 0.1f, $"{d.Kind} of picture {id} measures hardness {drawn:0.00} drawn, {d.Hardness:0.00} in its record");
                Assert.True(Math.Max(d.Rect.Width, d.Rect.Height) <= DifferencePlanner.LargestSide, $"{d.Kind} of picture {id} is {d.Rect.Width}×{d.Rect.Height} px, longer than 20 % of the width");
                Assert.True(Math.Min(d.Rect.Width, d.Rect.Height) >= 0.03f * W, $"{d.Kind} of picture {id} is smaller than 3 % of the width");
            }
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var r = rects[j];
                    // The second rectangle is grown by the gap on all four sides. IntersectsWith
                    // doesn't count touching edges, so rectangles exactly one gap apart pass, and
                    // enough distance along one axis is sufficient.
                    Assert.False(rects[i].IntersectsWith(new SkiaSharp.SKRectI(r.Left - DifferencePlanner.Gap, r.Top - DifferencePlanner.Gap, r.Right + DifferencePlanner.Gap, r.Bottom + DifferencePlanner.Gap)),
                        $"differences {i} and {j} of picture {id} come closer than {DifferencePlanner.Gap} px");
                }
            }
        }
    }

    [Fact]
    public void the_tutorial_picture_runs_two_minutes_with_a_big_first_difference_and_a_small_second_one()
    {
        var recipe = PictureCatalog.Recipe(PictureCatalog.TutorialId);
        var layout = LayoutOf(recipe);
        var pair = PairGenerator.Generate(recipe, encode: false);
        // PropIndex leads from a difference to the object it changes in the first scene. The order
        // of the differences matters here, as the first must be the haystack and the second the
        // flower.
        Assert.IsType<Haystack>(layout.First.Props[layout.Differences[0].PropIndex].Art);
        Assert.IsType<Flower>(layout.First.Props[layout.Differences[1].PropIndex].Art);
        Assert.True(recipe.Tutorial);
        Assert.Equal(120, pair.TimeLimit);
        var big = pair.Differences[0].Rect;
        var small = pair.Differences[1].Rect;
        Assert.True(Math.Min(big.Width, big.Height) >= 0.08f * W, $"difference 0 is {big.Width}×{big.Height} px, not big");
        Assert.True(Math.Min(small.Width, small.Height) >= 0.03f * W, "difference 1 is below the 3 % minimum");
        // The longest side of the second difference is held to the same 8 % that the shortest side
        // of the first must reach, so the second can't be the larger one in either direction.
        Assert.True(Math.Max(small.Width, small.Height) <= 0.08f * W, $"difference 1 is {small.Width}×{small.Height} px, too big to need a zoom");
    }

    [Fact]
    public void a_moved_object_moves_by_less_than_its_own_width_and_the_countdown_follows_the_measured_difficulty()
    {
        var pairs = Run.Value;
        foreach (var pair in pairs)
        {
            Assert.Equal(pair.Difficulty.TimeLimit(), pair.TimeLimit);
            // The difficulty is derived again from the mean hardness of the pair's differences, so
            // neither it nor the time limit can come from a separate table by level.
            Assert.Equal(pair.Difficulty, DifficultyRules.FromHardness(pair.Differences.Average(d => d.Hardness)));
        }
        var moves = pairs.SelectMany(p => p.Differences.Where(d => d.Kind == DifferenceKind.Moved).Select(d => (p.Recipe, d))).ToList();
        // Without a moved object in the run the loop below would pass without checking anything.
        Assert.NotEmpty(moves);
        foreach (var (recipe, move) in moves)
        {
            var layout = LayoutOf(recipe);
            // The same index names the same object in both scenes, so the planner must not reorder
            // the objects when it moves one.
            var before = layout.First.Props[move.PropIndex];
            var after = layout.Second.Props[move.PropIndex];
            // The shift is held below the object's width and below its height separately, so the
            // old and new places still overlap along both axes.
            Assert.True(Math.Abs(after.X - before.X) < before.Extent.Width && Math.Abs(after.Y - before.Y) < before.Extent.Height,
                $"picture {recipe.Id}: a {before.Art.GetType().Name} {before.Extent.Width} px wide moved by ({after.X - before.X:0}, {after.Y - before.Y:0})");
        }
    }

    [Fact]
    public void any_ten_consecutive_pairs_use_at_least_four_kinds_of_difference_and_each_pair_three()
    {
        var pairs = Run.Value;
        Assert.All(pairs, p => Assert.True(p.Differences.Select(d => d.Kind).Distinct().Count() >= 3, $"picture {p.Recipe.Id} repeats its kinds"));
        // With 24 pairs the window starts at 0 to 14, which makes 15 windows. They are windows of
        // consecutive levels only because the array is in the order of the ids.
        for (var start = 0; start + 10 <= pairs.Length; start++)
        {
            var kinds = pairs.Skip(start).Take(10).SelectMany(p => p.Differences).Select(d => d.Kind).Distinct().Count();
            Assert.True(kinds >= 4, $"pictures {pairs[start].Recipe.Id}–{pairs[start + 9].Recipe.Id} use only {kinds} kinds");
        }
        // Over the whole run each kind in the enum must turn up, so a new kind that the planner
        // seldom or never picks fails here.
        Assert.Equal(Enum.GetValues<DifferenceKind>().Length, pairs.SelectMany(p => p.Differences).Select(d => d.Kind).Distinct().Count());
    }

    static PairLayout LayoutOf(PictureRecipe recipe) => PairGenerator.Layout(recipe);

    [Fact]
    public void a_record_made_without_pictures_is_the_record_of_the_pictures_drawn_later()
    {
        foreach (var id in new[] { 3, 26, 140 })
        {
            // A record can be published before its pictures exist, so skipping the encoding must
            // not change the planning. Otherwise the stored rectangles would miss the differences
            // in the pictures drawn later.
            var record = PairGenerator.Generate(PictureCatalog.Recipe(id), encode: false);
            var drawn = PairGenerator.Generate(PictureCatalog.Recipe(id), encode: true);
            Assert.Equal(drawn.Differences, record.Differences);
            Assert.Equal(drawn.TimeLimit, record.TimeLimit);
        }
    }

    [Fact]
    public void a_pair_changes_one_thing_in_open_sky_at_most_and_mostly_one_object_of_a_kind()
    {
        var repeating = 0;
        foreach (var pair in Run.Value)
        {
            var layout = LayoutOf(pair.Recipe);
            var kinds = layout.Differences.Select(d => layout.First.Props[d.PropIndex].Art.GetType()).ToList();
            // A pair counts once, however many of its objects share a type. With 24 pairs up to 6
            // may repeat.
            if (kinds.Distinct().Count() < kinds.Count) repeating++;
            Assert.True(layout.Differences.Count(d => OpenSky.Holds(layout.First.Props, d.PropIndex, d.Rect)) <= OpenSky.MostPerPair, $"picture {pair.Recipe.Id} changes two things in open sky");
        }
        Assert.True(repeating <= Run.Value.Length / 4, $"{repeating} of {Run.Value.Length} pairs change two things of one kind");
    }
}
