/*
 * Checks how long the splash stays, that a tutorial started beneath it waits for it, and that it
 * appears only once in a run. The tests watch the canvas group's alpha for the start of the fade
 * and the object's active state for its end.
 */
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Shell;

public class SplashTests
{
    [Theory]
    // the backend's date arrives (everything ready at once), the counter when the fade starts
    [InlineData(true, 4.5f)]
    [InlineData(false, 8.4f)]
    public void the_splash_ends_after_the_step_counted_4_2_when_ready_and_after_8_1_at_the_latest(bool ready, float counterAtFade)
    {
        using var flow = new LevelFlowHost();
        flow.OpenHome(level: 10);
        var splash = Live.Of<FakeSplashScreen>()!;
        if (ready) Live.Of<DailyObjectives>()!.DateChecked = true;

        flow.Host.StepUntil(() => splash.CanvasGroup!.Alpha < 1f, "the splash starts to fade", 1200);

        // Each expected counter is 0.3 past the count in the test's name, 4.2 to 4.5 and 8.1 to
        // 8.4. The next line holds the engine's clock to the same value, so the counter has to run
        // in game time.
        Assert.Equal(counterAtFade, splash.Elapsed, 0.01f);
        Assert.Equal(counterAtFade, (float)flow.Engine.Time.Now, 0.1f);
        flow.Host.StepUntil(() => !splash.Object.ActiveSelf, "the splash is hidden", 60);
    }

    [Fact]
    public void a_fresh_install_plays_the_tutorial_under_the_splash_whose_countdown_starts_with_the_fade()
    {
        using var level = new PlayedLevel(level: 0, store: kv => kv.Set(StoredKeys.Tutorial, 0), ready: false, withSplash: true);
        var flow = level.Flow;
        var splash = Live.Of<FakeSplashScreen>()!;

        // The pattern is also false while no GameManager exists yet, so the wait can begin before
        // the game scene is up.
        flow.StepUntil(() => Live.Of<GameManager>() is { State.IsReady: true }, "the tutorial level under the splash");
        Assert.Equal(GameScenes.Game, flow.Engine.Scenes.ActiveIndex);
        Assert.True(splash.Object.ActiveSelf);
        flow.Host.Step(30);
        Assert.True(Live.Of<Timer>()!.TimeFrozen);
        var time = Live.Of<Timer>()!.SecondsLeft;

        flow.Host.StepUntil(() => splash.CanvasGroup!.Alpha < 1f, "the splash starts to fade", 1200);
        // The time left is unchanged up to the fade, so the player loses none of it to the splash.
        Assert.Equal(time, Live.Of<Timer>()!.SecondsLeft);
        Assert.False(Live.Of<Timer>()!.TimeFrozen);
    }

    [Fact]
    public void coming_back_home_shows_no_splash()
    {
        using var flow = new LevelFlowHost();
        flow.OpenHome(level: 10);
        var splash = Live.Of<FakeSplashScreen>()!;
        flow.Host.StepUntil(() => !splash.Object.ActiveSelf, "the first splash is over", 1200);

        flow.Engine.Scenes.LoadNow(GameScenes.Game);
        flow.Host.Step(5);
        flow.Engine.Scenes.LoadNow(GameScenes.Home);
        flow.Host.Step(5);

        Assert.Same(splash, Live.Of<FakeSplashScreen>());
        // The hidden splash is inactive, so it is found only with includeInactive; exactly one
        // means that loading home again made no second splash.
        Assert.Single(flow.Engine.FindObjectsOfType<FakeSplashScreen>(includeInactive: true));
        Assert.False(splash.Object.ActiveSelf);
    }
}
