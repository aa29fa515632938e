/*
 * Pins down when the mediator shows an interstitial and when the route goes straight on to the
 * completed panel. A test builds its own AdsHost, lets loading settle, then writes the mediator's
 * pacing state by hand so that one rule alone decides the outcome. It next asks for an advert,
 * directly or by completing a level, and steps frames before looking at the advert and the panel.
 */
using Twofold.Game.Ads;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Ads;

public class InterstitialTests
{
    [Theory]
    // start of the app, seconds since the ad object was made, an interstitial already passed the gate this run, shown
    [InlineData(1, 10f, false, false)]
    [InlineData(1, 299f, false, false)]
    [InlineData(1, 301f, false, true)]
    [InlineData(2, 1f, false, true)]
    [InlineData(2, 1f, true, false)]
    public void the_first_start_waits_300_seconds_and_later_starts_show_their_first_request(int session, float sinceStart, bool passedBefore, bool shown)
    {
        using var ads = new AdsHost(level: 12, sessionNumber: session);
        ads.WaitForLoads();
        ads.Mediator.FirstSessionTimer = sinceStart;
        ads.Mediator.IsFirstInterShown = passedBefore;
        // Ten seconds is too short for the ordinary pacing. The last two rows show it: in session
        // 2 the first request is shown despite the short clock, but with passedBefore true the
        // same clock refuses it.
        ads.Mediator.Pacing.LastAdShowTimer = 10f;

        ads.Mediator.ShowInterstitial(InterstitialTypes.success, ads.Adverts);

        ads.Flow.Host.Step(2);

        // Not shown, the completed panel comes at once; shown, it waits for the advert to close.
        Assert.Equal(!shown, ads.Game.GameOverCanvas!.ActiveSelf);
        Assert.Equal(shown, ads.Ads.Showing != null);
        if (!shown) return;
        // Showing the advert took the clock from 10 back to 0; the tolerance covers the frames
        // stepped since.
        Assert.Equal(0f, ads.Mediator.Pacing.LastAdShowTimer, 0.1f);
        ads.CloseAdvert();
        Assert.True(ads.Game.GameOverCanvas.ActiveSelf);
        Assert.Contains("On Interstitial dismissed", ads.Flow.Host.Infos);
    }

    [Fact]
    public void from_level_6_on_every_second_completed_level_asks_for_an_interstitial_shown_before_the_completed_panel()
    {
        using var ads = new AdsHost(level: 6);
        ads.WaitForLoads();
        // Right after an advert: the clock is not enough, the count decides.
        ads.Mediator.Pacing.LastAdShowTimer = 0f;

        ads.CompleteLevel();
        Assert.Null(ads.Ads.Showing);
        Assert.Equal(1, ads.Mediator.Pacing.LevelCounterForAd);
        Assert.Equal(0, ads.Requests("success"));

        ads.Ready();
        ads.Flow.Host.Step(5);
        ads.TapButton("NextButton");
        ads.Ready();
        ads.CompleteLevel();
        // The first completion only raised the count to 1. This second one reaches two, which
        // sends the request and puts the counter back to 0.
        Assert.Equal(1, ads.Requests("success"));
        Assert.NotNull(ads.Ads.Showing);
        Assert.False(ads.Game.GameOverCanvas!.ActiveSelf);
        Assert.Equal(0, ads.Mediator.Pacing.LevelCounterForAd);

        ads.CloseAdvert();
        ads.Flow.StepUntil(() => ads.Game.GameOverCanvas.ActiveInHierarchy, "the completed panel after the advert");
        Assert.Equal(1, ads.Ads.InterstitialsShown);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void completing_levels_up_to_5_never_counts_towards_an_interstitial(int level, int counted)
    {
        using var ads = new AdsHost(level: level);
        ads.WaitForLoads();
        // Marks the first request as spent, so its free pass cannot show an advert here. Level 6
        // then counts 1, one short of the two needed.
        ads.Mediator.IsFirstInterShown = true;

        ads.CompleteLevel();

        Assert.Equal(counted, ads.Mediator.Pacing.LevelCounterForAd);
        Assert.Null(ads.Ads.Showing);
    }

    [Fact]
    public void the_daily_entry_shows_one_advert_per_run_and_later_entries_go_straight_on()
    {
        using var ads = new AdsHost(level: 20);
        ads.WaitForLoads();

        ads.Mediator.ShowInterstitial(InterstitialTypes.daily, ads.Adverts);
        ads.Flow.Host.Step(2);
        Assert.NotNull(ads.Ads.Showing);
        Assert.True(ads.Mediator.IsDailyInterPlayed);
        ads.CloseAdvert();
        ads.WaitForLoads();
        // With a fresh advert loaded and a long clock, only the daily advert already played this
        // run can hold back the second request.
        ads.Mediator.Pacing.LastAdShowTimer = 1000f;

        ads.Mediator.ShowInterstitial(InterstitialTypes.daily, ads.Adverts);
        ads.Flow.Host.Step(2);

        Assert.Null(ads.Ads.Showing);
        Assert.Equal(1, ads.Ads.InterstitialsShown);
        // The loaded advert is still there, so the refusal did not use it up.
        Assert.True(ads.Ads.IsInterstitialReady());
    }

    [Theory]
    [InlineData(AdLoads.fail)]
    [InlineData(AdLoads.never)]
    public void without_a_loaded_advert_the_route_goes_on_at_once(AdLoads loads)
    {
        using var ads = new AdsHost(level: 12, loads: loads);
        // No advert becomes ready in either case, so a fixed number of frames passes instead of a
        // wait for loads.
        ads.Flow.Host.Step(200);
        ads.Mediator.Pacing.LastAdShowTimer = 1000f;

        ads.Mediator.ShowInterstitial(InterstitialTypes.success, ads.Adverts);
        ads.Flow.Host.Step(2);

        Assert.True(ads.Game.GameOverCanvas!.ActiveSelf);
        Assert.Null(ads.Ads.Showing);
        Assert.Equal(0, ads.Ads.InterstitialsShown);
    }
}
