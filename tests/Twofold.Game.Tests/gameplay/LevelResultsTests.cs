using Twofold.Game.Foundation;
using Twofold.Game.Content;
using Twofold.Game.Shell;
using Twofold.Game.Tests.Shell;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>A completed level's results: its stars by the rule, the best kept per level in its own file, shown on the completed panel and added up on the home screen.</summary>
public sealed class LevelResultsTests
{
    [Theory]
    // seconds, countdown, wrong taps, hints → stars
    [InlineData(40, 90f, 0, 0, 3)]
    [InlineData(45, 90f, 2, 0, 3)]   // half the countdown and two wrong taps still earn all three
    [InlineData(46, 90f, 0, 0, 2)]   // a second past half
    [InlineData(10, 90f, 3, 0, 2)]   // a third wrong tap
    [InlineData(10, 90f, 0, 1, 2)]   // any hint
    [InlineData(10, 90f, 3, 4, 1)]
    [InlineData(300, 90f, 9, 2, 1)]  // everything missed still leaves the one star of a completed level
    [InlineData(0, 0f, 0, 0, 3)]
    public void the_stars_of_a_completed_level(int seconds, float countdown, int wrongTaps, int hints, int stars) =>
        Assert.Equal(stars, StarRule.For(seconds, countdown, wrongTaps, hints));

    [Fact]
    public void a_level_with_a_wrong_tap_and_a_hint_shows_its_figures_and_two_stars_and_is_kept_as_the_levels_best()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 120f);
        scene.Host.Delta = 0.1;
        scene.Host.Step(100);
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        scene.Hints.ShowHint();
        Complete(scene);

        var panel = Panel(scene);
        Assert.Equal(["0:10", "1", "wrong tap", "1", "hint", ""], new[] { panel.TimeTaken, panel.WrongTaps, panel.WrongTapsName, panel.Hints, panel.HintsName, panel.Best }.Select(t => t.Text));
        Assert.Equal(2, panel.Stars.Count(s => s.Color == panel.EarnedStar));
        var kept = Kept(scene).Best.Single();
        Assert.Equal((5, scene.PictureId, 10, 1, 1, 2, false), (kept.Level, kept.Picture, kept.Seconds, kept.WrongTaps, kept.Hints, kept.Stars, kept.Relaxed));
        // The stored level moved on as ever; the result file is a file of its own.
        Assert.Equal(6, scene.Flow.Stored(StoredKeys.Level));
    }

    [Theory]
    [InlineData(3, 20, "Best: 3 stars in 0:20", 3)]
    [InlineData(1, 70, "New best! Before: 1 star in 1:10", 3)]
    public void a_level_completed_again_shows_the_best_before_it_and_keeps_the_better(int keptStars, int keptSeconds, string line, int starsAfter)
    {
        var before = new ResultsRecord { Best = [new LevelResult { Level = 5, Picture = 1005, Seconds = keptSeconds, Stars = keptStars, WrongTaps = 4 }] };
        using var scene = new PlayedLevel(level: 5, results: before);
        scene.Host.Delta = 0.1;
        scene.Host.Step(300);
        Complete(scene);

        Assert.Equal(line, Panel(scene).Best.Text);
        Assert.Equal(starsAfter, Kept(scene).Best.Single().Stars);
        Assert.Equal(keptStars == 3 ? keptSeconds : 30, Kept(scene).Best.Single().Seconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void the_earned_stars_pop_in_one_after_another_unless_motion_is_reduced(bool reduced)
    {
        using var scene = new PlayedLevel(level: 5);
        if (reduced) scene.Flow.Run!.Comfort.SetReducedMotion(true);
        Complete(scene);

        var third = Panel(scene).Stars[2].Transform;
        Assert.Equal(reduced ? 1f : 0f, third.LocalScale.X);
        scene.Host.StepUntil(() => third.LocalScale.X == 1f, "the third star in place", 120);
    }

    [Fact]
    public void the_tutorial_level_ends_without_results_on_its_shorter_card()
    {
        using var scene = new PlayedLevel(level: 0, store: kv => kv.Set(StoredKeys.Tutorial, 0));
        Complete(scene);

        Assert.False(Panel(scene).Block.ActiveSelf);
        Assert.False(File.Exists(scene.Flow.DataFile(BestResults.FileName)));
    }

    [Fact]
    public void the_home_screen_adds_up_the_best_stars_and_a_damaged_results_file_is_set_aside()
    {
        var record = Json.ToJson(new ResultsRecord { Best = [new() { Level = 1, Stars = 3 }, new() { Level = 2, Stars = 2 }, new() { Level = 3, Stars = 9 }] });
        using (var host = OfflineHome.Open(before: h => File.WriteAllText(Path.Combine(h.DataFolder, BestResults.FileName), record)))
        {
            host.Step();
            // A number of stars that did not come from us counts as the most a level can have.
            Assert.Equal("8", host.Engine.Find("StarTotal")!.GetComponent<StarTotal>()!.Label.Text);
        }

        using var damaged = OfflineHome.Open(before: h => File.WriteAllText(Path.Combine(h.DataFolder, BestResults.FileName), "{\"best\":[{\"level\":1,"));
        damaged.Step();
        Assert.Equal("0", damaged.Engine.Find("StarTotal")!.GetComponent<StarTotal>()!.Label.Text);
        Assert.True(File.Exists(Path.Combine(damaged.DataFolder, BestResults.FileName + ".corrupt")));
    }

    static void Complete(PlayedLevel scene)
    {
        scene.Host.Delta = 1 / 60.0;
        for (var i = 0; i < 5; i++)
        {
            scene.Tap(scene.Difference1(i));
            scene.Host.Step();
        }
        Assert.True(scene.Game.State.IsCompleted);
        scene.Host.StepUntil(() => scene.CompletedPanel.ActiveSelf, "the completed panel", 600);
    }

    static LevelResultsUI Panel(PlayedLevel scene) => scene.CompletedPanel.GetComponent<LevelResultsUI>()!;

    static ResultsRecord Kept(PlayedLevel scene)
    {
        Assert.True(Json.TryFromJson<ResultsRecord>(File.ReadAllText(scene.Flow.DataFile(BestResults.FileName)), out var record, out var error), error);
        return record!;
    }
}
