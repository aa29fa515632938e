/*
 * Holds back a downloaded level's pictures to check how the game waits for them. The server's
 * handler blocks picture requests on an event while the test steps frames, so the cover clears
 * over empty frames with the icon showing and the clock still. Setting the event lets the pictures
 * in, the countdown starts, and the level is then played to its completed panel.
 */
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Tests.Services;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>A level past the built-in ones whose pictures the bucket on loopback answers late.</summary>
public sealed class LatePicturesTests
{
    [Fact]
    public void the_countdown_holds_under_a_waiting_icon_until_late_pictures_are_in_and_the_end_of_level_cover_shows_no_icon()
    {
        using var folder = new TempFolder();
        using var picturesAnswered = new ManualResetEventSlim();
        // The handler needs the bucket before it can be built, so it captures this variable and
        // uses the value assigned below.
        LoopbackBucket bucket = null!;
        using var services = new ServicesHost(hit =>
        {
            // Picture requests wait here until the test sets the event, or at most for the hang
            // guard's time.
            if (hit.Path.Contains("/Images/", StringComparison.Ordinal)) picturesAnswered.Wait(RealTimeWait.HangGuard);
            return bucket.Answer(hit);
        }, folder.Path);
        bucket = new LoopbackBucket(BuiltInLevelOrder.Load().Select(l => l.PhotoId).ToList());
        services.Engine.Store.Set(StoredKeys.LevelListNum, 1);
        services.AtHome(60);
        var host = services.Host;
        host.StepUntilReal(() => Live.Of<LevelManager>()!.NewLevelsDownloaded, "the level order list");
        // The pictures are held from here on: frames are stepped, not waited for in real time.
        host.StepUntil(() => Live.Of<WhiteScreenAnimation>()!.Canvas is { Alpha: <= 0f }, "the home cover cleared");
        Live.Of<LevelManager>()!.LevelCaller();
        host.StepUntil(() => Live.Of<GameManager>() != null, "the game scene");
        var game = Live.Of<GameManager>()!;
        var cover = game.Cover!;
        var waiting = cover.Waiting!;
        var timer = Live.Of<Timer>()!;

        host.StepUntil(() => cover.Canvas is { Alpha: <= 0f }, "the cover cleared without the pictures");
        host.Step(120);

        Assert.False(game.State.IsReady);
        Assert.True(Seen.OnScreen(waiting.Icon), "no waiting icon over the empty frames");
        // After 120 more frames the clock is still full, so the countdown has not begun.
        Assert.Equal(timer.MaxTime, timer.SecondsLeft);

        picturesAnswered.Set();
        host.StepUntilReal(() => game.State.IsReady, "the late pictures shown");
        Assert.False(waiting.IsShown);
        var atReady = timer.SecondsLeft;
        host.Step(60);
        // Sixty frames take about one second off the clock.
        Assert.InRange(atReady - timer.SecondsLeft, 0.95f, 1.05f);

        foreach (var rectangle in game.Loader!.DiffList) host.TapObject(rectangle);
        // Remembers whether the cover was ever nearly opaque. Without it, the icon check would
        // also pass if the cover never closed.
        var coveredAtTheEnd = false;
        host.StepUntil(() =>
        {
            coveredAtTheEnd |= cover.Canvas!.Alpha >= 0.9f;
            Assert.False(waiting.Icon.ActiveInHierarchy, "the waiting icon in the end-of-level cover");
            return game.GameOverCanvas!.ActiveInHierarchy;
        }, "the completed panel");
        Assert.True(coveredAtTheEnd);
        Assert.Equal(0, services.Engine.ExceptionCount);
    }
}
