/*
 * Follows rewarded videos from the button that asks for them to the reward, for hints and for
 * extra time. A request freezes the countdown while the video is up, and closing it gives the
 * countdown back; the reward comes only if the video ran to its end. The tests therefore differ
 * mainly in how they close the advert and whether one was loaded at all.
 */
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Ads;

public class RewardedTests
{
    [Fact]
    public void a_hint_watched_to_the_end_lights_a_difference_once_the_video_closes_and_the_countdown_runs_again()
    {
        using var ads = new AdsHost(level: 12);
        ads.WaitForLoads();
        // An arbitrary mark: had the video reset the pacing clock as an interstitial does, the
        // check at the end would find a value near 0.
        ads.Mediator.Pacing.LastAdShowTimer = 42f;

        ads.TapButton("HintButton");
        ads.Flow.Host.Step(2);
        Assert.NotNull(ads.Ads.Showing);
        Assert.True(ads.Timer.TimeFrozen);
        // Read while frozen, so any second lost during the video would show as a smaller value
        // afterwards.
        var left = ads.Timer.SecondsLeft;

        ads.CloseAdvert();

        Assert.Equal(1, Live.Of<HintManager>()!.HintClickCounter);
        Assert.False(ads.Timer.TimeFrozen);
        Assert.True(ads.Timer.SecondsLeft >= left, "the hint's bonus, and no seconds lost while watching");
        // The time spent watching does not count towards the next interstitial.
        Assert.Equal(42f, ads.Mediator.Pacing.LastAdShowTimer, 0.2f);
        Assert.Single(ads.Events("hintButtonPressCounter"));
    }

    [Fact]
    public void a_video_closed_before_its_end_gives_no_hint_and_gives_the_countdown_back()
    {
        using var ads = new AdsHost(level: 12);
        ads.WaitForLoads();

        ads.TapButton("HintButton");
        ads.Flow.Host.Step(30);
        // Thirty frames in, the video is still short of its end, so this close counts as a
        // dismissal and earns nothing.
        ads.CloseAdvert(waitForTheEnd: false);

        Assert.Equal(0, Live.Of<HintManager>()!.HintClickCounter);
        Assert.False(ads.Timer.TimeFrozen);
        Assert.Contains("OnVideoDismiss", ads.Flow.Host.Infos);
        Assert.DoesNotContain("OnVideoComplete", ads.Flow.Host.Infos);
        var time = ads.Timer.SecondsLeft;
        ads.Flow.Host.Step(60);
        Assert.True(ads.Timer.SecondsLeft < time, "the countdown runs again");
    }

    [Fact]
    public void on_the_tutorial_level_the_hint_is_free_and_still_counted()
    {
        using var ads = new AdsHost(level: 0);
        ads.WaitForLoads();

        // Asks the mediator directly instead of tapping the button; the event must still arrive
        // although no video plays.
        ads.Mediator.ShowRewardedHint(ads.Adverts);
        ads.Flow.Host.Step(2);

        Assert.Null(ads.Ads.Showing);
        Assert.Equal(0, ads.Ads.RewardedVideosShown);
        ads.Flow.StepUntil(() => ads.Events("hintButtonPressCounter").Count == 1, "the hint button's event");
    }

    [Fact]
    public void without_a_video_the_notice_shows_and_nothing_is_frozen()
    {
        using var ads = new AdsHost(level: 12, loads: AdLoads.never);

        ads.TapButton("HintButton");
        ads.Flow.Host.Step(2);

        var notice = Live.Of<PopupAnimation>()!.AdPopup!.Object;
        Assert.True(notice.ActiveSelf);
        Assert.False(ads.Timer.TimeFrozen);
        Assert.Equal(0, Live.Of<HintManager>()!.HintClickCounter);
        // Nobody closes the notice; it has to go away by itself within these frames.
        ads.Flow.Host.Step(200);
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void more_seconds_watched_to_the_end_leave_exactly_60_on_a_timed_out_level()
    {
        using var ads = new AdsHost(level: 12);
        ads.WaitForLoads();
        // Shortens the wait: the level times out after about a second instead of its whole
        // countdown.
        ads.Timer.SecondsLeft = 1f;
        ads.Flow.StepUntil(() => ads.Timer.FailPanel!.ActiveInHierarchy, "the time-out panel");
        ads.Flow.Host.Step(30);

        ads.TapButton("MoreTimeButton");
        ads.Flow.Host.Step(2);
        Assert.NotNull(ads.Ads.Showing);
        ads.CloseAdvert();

        // The countdown had run out, so the reward sets it to 60 and also takes back the level's
        // over state.
        Assert.Equal(60f, ads.Timer.SecondsLeft, 0.1f);
        Assert.False(ads.Timer.FailPanel!.ActiveSelf);
        Assert.False(ads.Game.State.IsOver);
    }
}
