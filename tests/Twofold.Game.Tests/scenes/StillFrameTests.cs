using Twofold.Engine.Headless;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Scenes;

/// <summary>
/// The real scenes with the engine's still-frame check on: every frame that was not redrawn is
/// drawn anyway and compared with the kept one, so a change nobody marked (a frozen animation,
/// a stale text) fails the test with the drawing call that differed.
/// </summary>
public sealed class StillFrameTests
{
    [Fact]
    public void a_level_played_from_home_to_the_next_level_never_shows_a_stale_frame()
    {
        using var host = BuiltInLevel.NewHost();
        host.Engine.CheckStillFrames = true;
        var game = BuiltInLevel.Open(host, 5, homeFrames: 120);
        // Five seconds untouched: only the countdown changes, once a second.
        var drawnBefore = host.Engine.Changes.DrawnFrames;
        host.Step(300);
        var drawnUntouched = host.Engine.Changes.DrawnFrames - drawnBefore;

        var loader = game.Loader!;
        foreach (var difference in loader.DiffList)
        {
            host.TapObject(difference);
            host.Step(20);
        }
        host.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy, "the level-completed panel", 600);
        host.Step(120);

        Assert.Null(host.Engine.Changes.FirstUnmarkedChange);
        Assert.Equal(0, host.Engine.ExceptionCount);
        Assert.InRange(drawnUntouched, 5, 6);
    }

    [Fact]
    public void an_untouched_level_allocates_only_for_the_countdown_s_new_second_and_the_backend_s_requests()
    {
        using var host = BuiltInLevel.NewHost();
        BuiltInLevel.Open(host, 12);
        // The start's requests to the backend, which is down, are refused in real time, however
        // few frames pass meanwhile (on a busy machine a good many): the level is left alone once
        // they are.
        host.StepUntilReal(() => Live.Of<AnalyticsInit>() is { RemotesAreFetched: true } && host.Engine.Web.InFlight == 0, "the start's requests refused");
        host.Step(120);
        var countdown = Live.Of<Twofold.Game.Gameplay.Timer>()!.TimeText!;

        var newSeconds = 0;
        var unexplained = new List<string>();
        for (var frame = 0; frame < 300; frame++)
        {
            var (shown, requests, answers) = (countdown.Text, host.Engine.Web.InFlight, !host.Engine.MainThread.IsEmpty);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes == 0) continue;
            if (countdown.Text != shown) newSeconds++;
            else if (!answers && host.Engine.Web.InFlight == requests) unexplained.Add($"frame {frame}: {bytes} bytes");
        }

        // Five seconds: a new countdown text and its layout once a second, and, offline, the
        // backend asking for the date again every three seconds (a request allocates in the frame
        // it is sent and in the frame its answer lands). Nothing else, in any frame: a steady
        // allocation would show in every one of the 300.
        Assert.Empty(unexplained);
        Assert.InRange(newSeconds, 4, 6);
        Assert.Equal(0, host.Engine.ExceptionCount);
        // The cleared white cover is still there, fully transparent: it is not drawn at all.
        Assert.DoesNotContain(host.Backend.LastFrame, c => c.Kind == DrawKind.Rect && c.Rect.Width >= host.Backend.Width && c.Rect.Height >= host.Backend.Height);
    }

    [Fact]
    public void the_countdown_s_beat_in_its_last_seconds_is_drawn_in_every_frame_it_moves_and_only_then()
    {
        using var host = BuiltInLevel.NewHost();
        host.Engine.CheckStillFrames = true;
        BuiltInLevel.Open(host, 12);
        host.Step(60);
        var untouched = host.Engine.Changes.DrawnFrames;
        host.Step(60);
        untouched = host.Engine.Changes.DrawnFrames - untouched;

        Live.Of<Twofold.Game.Gameplay.Timer>()!.SecondsLeft = 25f;
        host.Step(30);
        var beating = host.Engine.Changes.DrawnFrames;
        host.Step(60);
        beating = host.Engine.Changes.DrawnFrames - beating;

        Assert.InRange(untouched, 1, 2);
        // The pill swells and settles in the first 0.35 s of each second (21 frames), and the
        // countdown ticks: every frame it moves in is drawn, the rest of the second is kept.
        Assert.InRange(beating, 21, 24);
        Assert.Null(host.Engine.Changes.FirstUnmarkedChange);
    }
}
