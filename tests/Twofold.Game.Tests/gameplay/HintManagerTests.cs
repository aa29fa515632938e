/*
 * Drives the hint through a full played level and checks what it lights, adds, blocks and reports.
 * A test builds its own PlayedLevel, puts the clock, the tutorial or the pictures into the state
 * it needs, then calls ShowHint. Results are read from the game state, the circles, the lights,
 * the timer and the recorded events and reports. A shown hint sets a focus that only finding the
 * lit difference clears here, so tests that go past it must tap that one.
 */
using System.Numerics;
using Twofold.Game.Ads;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Gameplay;

public sealed class HintManagerTests
{
    /// <summary>
    /// With 0 and 2 found, both 1 and 3 are still open and the lower one, 1, is lit. With 0 to 3
    /// found only 4 is left.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 0, 1, 2, 3 }, 4)]
    public void a_hint_lights_the_lowest_unfound_difference_on_both_pictures(int[] found, int lit)
    {
        using var scene = new PlayedLevel(level: 5);
        foreach (var i in found) scene.Tap(scene.Difference1(i));
        // ToArray reads the depths now, before the hint moves the lights. A lazy query would read
        // them afterwards and compare the new depths with themselves.
        var lightDepths = scene.LightPoints.Select(l => l.Position.Z).ToArray();

        scene.Hints.ShowHint();

        Assert.True(scene.BlackLayer.ActiveSelf);
        Assert.True(scene.Game.State.IsFocused);
        Assert.Equal(lit, scene.Game.State.FocusedDifference);
        Assert.False(scene.Hints.IsClickable);
        var marks = new[] { scene.Loader.CircleList[lit].Transform.Position, scene.Loader.CircleList2[lit].Transform.Position };
        // Index 0 belongs to picture 1 and index 1 to picture 2. A light takes X and Y from the
        // mark but keeps its own depth, while a circle lies at depth 0.
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(new Vector3(marks[i].X, marks[i].Y, lightDepths[i]), scene.LightPoints[i].Position);
            Assert.Equal(new Vector3(marks[i].X, marks[i].Y, 0f), scene.Hints.HintCircleList[i].Transform.Position);
            Assert.True(scene.Hints.HintCircleList[i].ActiveSelf);
        }
        Assert.Equal(1, scene.Hints.HintClickCounter);
        Assert.Single(scene.Events("hint"));
        Assert.Equal(1, scene.Reports("/hint"));
    }

    /// <summary>
    /// 50 + 15 gives 65, and 110 + 15 = 125 is cut to 120. A clock already above the limit comes
    /// down to it, so 150 also ends at 120.
    /// </summary>
    [Theory]
    [InlineData(50f, 65f)]
    [InlineData(110f, 120f)]
    [InlineData(150f, 120f)]
    public void a_hint_adds_15_seconds_but_leaves_at_most_120(float left, float after)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 200f);
        scene.Timer.SecondsLeft = left;

        scene.Hints.ShowHint();

        // No frame is stepped after the hint, so the countdown takes nothing and the values can be
        // compared exactly.
        Assert.Equal(after, scene.Timer.SecondsLeft);
    }

    [Fact]
    public void a_second_hint_while_one_is_shown_does_nothing()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 200f);
        scene.Timer.SecondsLeft = 50f;
        scene.Hints.ShowHint();
        scene.Host.Step(2);

        // The second request comes through the advert mediator instead of a direct ShowHint call,
        // so the refusal has to hold on that route too.
        Live.Of<AdMediator>()!.ShowRewardedHint(Live.Of<SceneAdverts>()!);
        scene.Host.Step(2);

        Assert.Equal(1, scene.Hints.HintClickCounter);
        Assert.Equal(2, scene.Hints.HintCircleList.Count);
        Assert.Single(scene.Events("hint"));
        // The first hint made 50 into 65 and the stepped frames took a little off. A second one
        // would have brought the clock to about 80.
        Assert.True(scene.Timer.SecondsLeft < 65f);
    }

    [Fact]
    public void finding_the_lit_difference_removes_the_darkening_and_the_circles_and_frees_play()
    {
        using var scene = new PlayedLevel(level: 5);
        scene.Hints.ShowHint();
        // The manager's list is emptied when the difference is found, so a copy keeps hold of the
        // circles to check that they were destroyed.
        var circles = scene.Hints.HintCircleList.ToList();
        var time = scene.Timer.SecondsLeft;

        // While a difference is lit, neither a tap on an empty spot nor one on another difference
        // counts: no mistake, no find and no time penalty. The second of slack covers the frames
        // that pass during the taps.
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        scene.Tap(scene.Difference1(3));
        Assert.Equal(0, scene.Game.State.Mistakes);
        Assert.Empty(scene.Game.State.FoundOrder);
        Assert.True(scene.Timer.SecondsLeft > time - 1f);

        // The lit difference may be found on either picture; here it is tapped on picture 2.
        scene.Tap(scene.Difference2(0));

        Assert.Equal([0], scene.Game.State.FoundOrder);
        Assert.False(scene.BlackLayer.ActiveSelf);
        Assert.Empty(scene.Hints.HintCircleList);
        Assert.All(circles, c => Assert.True(c.IsDestroyed));
        Assert.True(scene.Hints.IsClickable);
        Assert.False(scene.Game.State.IsFocused);
    }

    [Fact]
    public void no_hint_during_the_tutorials_zoom_step_or_after_the_level_is_over()
    {
        using var scene = new PlayedLevel(level: 5);
        scene.Tutorial.IsTutorialDone = false;
        scene.Tutorial.TutorialPhase = TutorialPhase.zoom;
        scene.Hints.ShowHint();

        // The tutorial is marked done again so that only the ended level can refuse the second
        // hint.
        scene.Tutorial.IsTutorialDone = true;
        scene.Game.State.TimeOut();
        scene.Hints.ShowHint();

        Assert.Equal(0, scene.Hints.HintClickCounter);
        Assert.False(scene.BlackLayer.ActiveSelf);
    }

    [Fact]
    public void a_hint_while_zoomed_puts_both_pictures_back_to_normal_at_once()
    {
        using var scene = new PlayedLevel(level: 5);
        var (size, place1, place2) = (scene.Image1.Transform.LocalScale, scene.Image1.Transform.Position, scene.Image2.Transform.Position);
        scene.Image1.Transform.LocalScale = size * 2f;
        scene.Image2.Transform.LocalScale = size * 2f;
        // Both pictures move by the same amount, so the offset between them is unchanged and
        // picture 2's place can be worked out from picture 1's.
        scene.Image1.Transform.Position += new Vector3(1f, 0.5f, 0);
        scene.Image2.Transform.Position += new Vector3(1f, 0.5f, 0);

        scene.Hints.ShowHint();

        Assert.Equal(size, scene.Image1.Transform.LocalScale);
        Assert.Equal(size, scene.Image2.Transform.LocalScale);
        Assert.Equal(place1, scene.Image1.Transform.Position);
        // Picture 2 goes back to picture 1's place less the offset between them, to float precision.
        Assert.True(Vector3.Distance(place2, scene.Image2.Transform.Position) < 1e-5f, $"picture 2 at {scene.Image2.Transform.Position}, not {place2}");
    }

    [Fact]
    public void a_hint_in_the_frame_the_level_becomes_ready_leaves_the_pictures_as_they_are()
    {
        using var scene = new PlayedLevel(level: 5, ready: false);
        // Stops at the first frame seen as ready, so the hint's return to normal size is tried at
        // the earliest moment and must not alter the scale.
        scene.Host.StepUntil(() => scene.Game.State.IsReady, "the level is marked ready");
        var size = scene.Image1.Transform.LocalScale;

        scene.Hints.ShowHint();

        Assert.Equal(size, scene.Image1.Transform.LocalScale);
        Assert.Equal(size, scene.Image2.Transform.LocalScale);
        Assert.True(scene.BlackLayer.ActiveSelf);
    }

    [Fact]
    public void on_the_tutorial_level_the_hint_buttons_video_marker_is_hidden()
    {
        // The block disposes the first scene before the tutorial one is built, so the two never
        // exist together.
        using (var level = new PlayedLevel(level: 5)) Assert.True(level.Hints.HintAdButton!.ActiveSelf);

        using var tutorial = new PlayedLevel(level: 0, store: kv => kv.Set(StoredKeys.Tutorial, 0));
        Assert.Equal(0, tutorial.Levels.LevelNum);
        Assert.False(tutorial.Hints.HintAdButton!.ActiveSelf);
    }

    [Fact]
    public void the_first_hint_step_of_the_tutorial_is_met_when_the_hinted_difference_is_found()
    {
        using var scene = new PlayedLevel(level: 0, store: kv => kv.Set(StoredKeys.Tutorial, 0));
        scene.Tutorial.TutorialPhase = TutorialPhase.firstHint;
        // One slot stands for the step's single condition; it has to turn true once the hinted
        // difference is found.
        scene.Tutorial.Conditions = new bool[1];

        scene.Hints.ShowHint();
        scene.Tap(scene.Difference1(0));
        scene.Host.Step();
        Assert.True(scene.Tutorial.Conditions[0]);
        // The step's report goes out as the step ends, which waits for its own start to have passed.
        scene.Host.StepUntil(() => scene.Tutorial.TutorialPhase == TutorialPhase.zoom, "the first step ends", 200);

        Assert.Single(scene.Events("TutorialPhase1"));
        Assert.Equal(1, scene.Reports("/tutorial"));
        Assert.Contains("&phase=firstHint&", scene.Server.Hits.Single(h => h.Path == "/tutorial").Query);
    }
}
