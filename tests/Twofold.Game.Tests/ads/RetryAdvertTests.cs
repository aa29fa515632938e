using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Ads;

/// <summary>Retry after a time-out, with an advert loaded: when one is shown, the level waits for it.</summary>
public sealed class RetryAdvertTests
{
    /// <summary>The level at <paramref name="level"/>, its countdown run out and the time-out panel up, with both adverts loaded and every pacing rule but the level's and the first start's met.</summary>
    static AdsHost TimedOut(int level, int sessionNumber = 2, float sinceStart = 1f)
    {
        var ads = new AdsHost(level, sessionNumber);
        ads.WaitForLoads();
        ads.Mediator.FirstSessionTimer = sinceStart;
        ads.Mediator.Pacing.LastAdShowTimer = 1000f;
        ads.Timer.SecondsLeft = 0.5f;
        ads.Flow.StepUntil(() => ads.Timer.FailPanel!.ActiveSelf, "the time-out panel");
        ads.Flow.Host.Step(5);
        return ads;
    }

    static GameManager Reloaded(AdsHost ads, GameManager timedOut)
    {
        ads.Flow.StepUntil(() => Live.Of<GameManager>() != timedOut, "the level loaded again");
        return ads.Ready();
    }

    [Fact]
    public void retry_under_an_advert_loads_the_level_once_the_advert_has_closed_with_its_whole_countdown()
    {
        using var ads = TimedOut(level: 12);
        var timedOut = ads.Game;

        ads.TapButton("RetryButton");
        ads.Flow.StepUntil(() => ads.Ads.Showing != null, "the retry's advert");
        var overlay = ads.Ads.Showing!;
        ads.Flow.StepUntil(() => overlay.IsFinished, "the advert's countdown ends");
        Assert.Same(timedOut, Live.Of<GameManager>());

        ads.CloseAdvert(waitForTheEnd: false);
        var retried = Reloaded(ads, timedOut);

        Assert.NotSame(timedOut, retried);
        Assert.Equal(90f, ads.Timer.SecondsLeft, 0.5f);
        Assert.Equal(0, ads.Flow.Engine.ExceptionCount);
    }

    [Theory]
    // level, start of the app, seconds since the ad object was made, an advert shown
    [InlineData(12, 1, 150f, false)]
    [InlineData(12, 1, 301f, true)]
    [InlineData(3, 2, 1f, false)]
    [InlineData(4, 2, 1f, false)]
    [InlineData(5, 2, 1f, true)]
    public void retry_shows_no_advert_in_the_first_starts_first_minutes_nor_at_the_first_levels(int level, int session, float sinceStart, bool shown)
    {
        using var ads = TimedOut(level, session, sinceStart);
        var timedOut = ads.Game;

        ads.TapButton("RetryButton");
        ads.Flow.StepUntil(() => ads.Ads.Showing != null || Live.Of<GameManager>() != timedOut, "an advert or the level again");

        Assert.Equal(shown, ads.Ads.Showing != null);
        if (shown) ads.CloseAdvert();
        Reloaded(ads, timedOut);
        Assert.Equal(shown ? 1 : 0, ads.Ads.InterstitialsShown);
    }
}
