/*
 * Measures, frame by frame, when the white cover over a newly opened game scene starts to fade and
 * when it is gone, and how it turns white again before a load. Each test builds its own host,
 * stores the level's data and opens the scene, then the helpers step that host and read the live
 * cover and game manager. Times count from the helper's first step, so no frame may be stepped
 * between opening the scene and measuring. Level number, network and stored pictures separate the
 * clearing cases.
 */
using Twofold.Engine.Device;
using Twofold.Game.Content;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Gameplay;

public class WhiteScreenAnimationTests
{
    /// <summary>
    /// Turns frame counts into seconds, taking one host step as a sixtieth: a fifth of a second is
    /// 12 frames.
    /// </summary>
    const double Frame = 1.0 / 60.0;

    /// <summary>Seconds after the scene start at which the cover first was below full white, and at which it was gone.</summary>
    static (double StartsClearing, double Gone) Clearing(LevelFlowHost flow, int maxFrames = 240)
    {
        var (starts, gone, _) = ClearingAndPictures(flow, maxFrames);
        return (starts, gone);
    }

    /// <summary>The same, and the seconds at which both pictures were in (never: infinity).</summary>
    static (double StartsClearing, double Gone, double PicturesIn) ClearingAndPictures(LevelFlowHost flow, int maxFrames = 240)
    {
        double? starts = null;
        var picturesIn = double.PositiveInfinity;
        for (var frame = 1; frame <= maxFrames; frame++)
        {
            flow.Host.Step(1);
            // Read after the step and before the cover, and kept from the first ready frame on, so
            // pictures that come in on the very frame the cover vanishes still count.
            if (double.IsInfinity(picturesIn) && Live.Of<GameManager>()!.State.IsReady) picturesIn = frame * Frame;
            var alpha = Live.Of<WhiteScreenAnimation>()!.Canvas!.Alpha;
            if (starts == null && alpha < 1f) starts = frame * Frame;
            if (alpha <= 0f) return (starts ?? frame * Frame, frame * Frame, picturesIn);
        }
        // By default this is reached after 240 frames, four seconds without the alpha getting down
        // to zero.
        throw new TimeoutException("the cover never cleared");
    }

    [Fact]
    public void beyond_the_offline_levels_the_cover_waits_a_second_then_fades_in_about_a_fifth_of_a_second()
    {
        using var flow = new LevelFlowHost();
        flow.Engine.Device.OverrideReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0f, 0f)));
        flow.OpenGameScene(level: 60, [new Level(7)]);

        var (starts, gone) = Clearing(flow);

        Assert.InRange(starts, 0.98, 1.06);
        // The start is the first frame already below white, so this span is a frame shorter than
        // the whole fade: 12 frames of fading measure as 11, about 0.183 s.
        Assert.InRange(gone - starts, 0.15, 0.25);
        Assert.True(Live.Of<GameManager>()!.State.IsReady);
        Assert.False(Live.Of<GameManager>()!.State.ControlsLocked);
    }

    [Fact]
    public void within_the_offline_levels_the_cover_clears_as_soon_as_the_pictures_are_shown()
    {
        using var flow = new LevelFlowHost();
        flow.Engine.Device.OverrideReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0f, 0f)));
        flow.OpenGameScene(level: 12, [new Level(7)]);

        var (starts, gone, picturesIn) = ClearingAndPictures(flow);

        // The cover must react on the very next frame after the pictures are in; six decimals
        // forgive rounding but not a frame, which is 0.0167 s.
        Assert.Equal(picturesIn + Frame, starts, 6);
        Assert.InRange(gone - starts, 0.15, 0.25);
        Assert.False(Live.Of<WhiteScreenAnimation>()!.Waiting!.IsShown);
    }

    [Fact]
    public void late_pictures_hold_the_cover_for_at_most_six_tenths_of_a_second_and_the_waiting_indicator_and_the_held_countdown_outlast_it()
    {
        using var flow = new LevelFlowHost();
        flow.Engine.Device.OverrideReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        // No picture pair is stored for level 8, so the game does not become ready and only the
        // cover's own time limit can end the hold.
        flow.PutLevelRecords(LevelFlowHost.Record(8, 90f, (0f, 0f)));
        flow.OpenGameScene(level: 12, [new Level(8)]);

        var (starts, gone) = Clearing(flow);

        Assert.InRange(starts, 0.58, 0.68);
        Assert.InRange(gone - starts, 0.15, 0.25);
        var waiting = Live.Of<WhiteScreenAnimation>()!.Waiting!;
        Assert.True(waiting.IsShown);
        Assert.True(Seen.OnScreen(waiting.Icon), "the waiting icon faded out with the cover");
        Assert.Null(waiting.Object.GetComponent<FadeGroup>());
        Assert.False(Live.Of<GameManager>()!.State.IsReady);
        // The full time is still left although the cover is gone, so the countdown is held by the
        // missing pictures and not by the cover.
        Assert.Equal(Live.Of<Timer>()!.MaxTime, Live.Of<Timer>()!.SecondsLeft);
    }

    [Fact]
    public void without_network_the_cover_does_not_wait_even_beyond_the_offline_levels()
    {
        using var flow = new LevelFlowHost();
        // Only the network differs from the first test, which shows that the one-second wait takes
        // both a high level and a connection.
        flow.Engine.Device.OverrideReachability(NetworkReachability.NotReachable);
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0f, 0f)));
        flow.OpenGameScene(level: 60, [new Level(7)]);

        var (starts, _, picturesIn) = ClearingAndPictures(flow);

        Assert.Equal(picturesIn + Frame, starts, 6);
    }

    [Fact]
    public void covering_before_a_load_turns_white_in_about_a_fifth_of_a_second_and_only_then_loads_the_scene()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0f, 0f)));
        flow.OpenGameScene(level: 12, [new Level(7)]);
        // The cover must be clear first: at an alpha still at 1, the check before the first step
        // below would fail at once.
        Clearing(flow);
        var cover = Live.Of<WhiteScreenAnimation>()!;
        var loads = flow.Engine.Scenes.LoadCount;

        cover.CallWhiteScreenEffectFadeIn(1);
        var frames = 0;
        while (flow.Engine.Scenes.LoadCount == loads)
        {
            Assert.True(cover.Canvas!.Alpha < 1f || frames >= 10, $"white after {frames} frames");
            flow.Host.Step();
            frames++;
            Assert.True(frames < 30, "the scene was never loaded");
        }

        Assert.InRange(frames * Frame, 0.15, 0.25);
        Assert.Equal(1f, cover.Canvas!.Alpha);
        Assert.True(Live.Of<LevelManager>()!.TurnOffWhiteScreen);
        // The loaded scene has a cover of its own, which is why the old one is held in a variable
        // and its final alpha read through that.
        Assert.NotSame(cover, Live.Of<WhiteScreenAnimation>());
    }
}
