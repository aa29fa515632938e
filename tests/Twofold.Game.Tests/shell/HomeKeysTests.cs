/*
 * Presses Esc and Enter where several things could answer them, and checks that only the one in
 * front does. The home screen's popups, the daily welcome pages and an advert are each opened by
 * their host, given frames to settle, then sent a key. The outcome is read from the active scene
 * and from whether the popup's object can still be found.
 */
using Twofold.Engine.Input;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;
using Twofold.Game.Tests.Ads;

namespace Twofold.Game.Tests.Shell;

/// <summary>The keys outside a level's own panels: the home screen's popups and buttons, and an advert's close button.</summary>
public sealed class HomeKeysTests
{
    [Theory]
    [InlineData("SettingsButton", SettingsPopup.Name, Key.Escape)]
    [InlineData("DailyTab", "NetworkPopup", Key.Escape)]
    [InlineData("DailyTab", "NetworkPopup", Key.Return)]
    public void a_key_closes_the_home_screens_popup_each_time_it_is_opened(string opener, string popup, Key key)
    {
        using var host = OfflineHome.Open();
        // The second pass shows that closing by key leaves the popup able to open and to take the
        // key again.
        for (var opening = 1; opening <= 2; opening++)
        {
            host.Tap(OfflineHome.Centre(host.Engine.Find(opener)!));
            host.StepUntil(() => host.Engine.Find(popup) != null, $"{popup} open, opening {opening}");
            host.Step(20);

            host.PressKey(key);
            host.StepUntil(() => host.Engine.Find(popup) == null, $"{popup} closed by {key}, opening {opening}");
        }
        // Still being in the home scene shows that the Enter which closed a popup did not also
        // press Play behind it.
        Assert.Equal(GameScenes.Home, host.Engine.Scenes.ActiveIndex);
        Assert.Equal(0, host.Engine.ExceptionCount);
    }

    [Fact]
    public void enter_on_the_home_screen_presses_play_and_not_while_settings_is_open()
    {
        using var host = OfflineHome.Open();
        host.Tap(OfflineHome.Centre(host.Engine.Find("SettingsButton")!));
        host.StepUntil(() => host.Engine.Find(SettingsPopup.Name) != null, "settings open");
        host.Step(20);
        host.PressKey(Key.Return);
        // Something that must not happen cannot be waited for, so 30 frames are given in which a
        // wrongly pressed Play would change the scene.
        host.Step(30);
        Assert.Equal(GameScenes.Home, host.Engine.Scenes.ActiveIndex);

        host.PressKey(Key.Escape);
        host.StepUntil(() => host.Engine.Find(SettingsPopup.Name) == null, "settings closed");
        host.PressKey(Key.Return);
        host.StepUntil(() => host.Engine.Scenes.ActiveIndex == GameScenes.Game, "the level opened by Enter");
    }

    [Fact]
    public void enter_walks_the_daily_welcome_pages_and_closes_it_then_plays_the_chosen_day()
    {
        using var daily = new Twofold.Game.Tests.Daily.DailyHost();
        // With this flag at 0 the welcome pages are still to be shown when the daily tab opens.
        daily.Engine.Store.Set(StoredKeys.DailyCommercialShowed, 0);
        daily.AnswerDate();
        // The bucket folder stands for a network that is there: a day may be played.
        daily.Engine.Device.OverrideReachability(Twofold.Engine.Device.NetworkReachability.ReachableViaLocalAreaNetwork);
        daily.OpenDailyTab();
        var pager = daily.Engine.FindObjectOfType<Twofold.Game.Daily.WelcomeDailyManager>()!;
        var pages = new List<string>();
        // The first two presses turn the page and the third closes the popup. Each text is read
        // before its press, so three distinct texts show that no page was skipped or repeated.
        for (var page = 0; page < 3; page++)
        {
            Assert.NotNull(daily.Engine.Find("WelcomePopup"));
            pages.Add(pager.Description!.Text);
            daily.Host.PressKey(Key.Return);
            daily.Host.Step(40);
        }
        Assert.Equal(3, pages.Distinct().Count());
        Assert.Null(daily.Engine.Find("WelcomePopup"));
        Assert.Equal(GameScenes.Home, daily.Engine.Scenes.ActiveIndex);

        // With the pager gone, Enter is the calendar's Play, for the day it has chosen (today).
        daily.Host.PressKey(Key.Return);
        daily.StepUntil(() => daily.Engine.Scenes.ActiveIndex == GameScenes.Game, "the chosen day opened by Enter");
        Assert.True(daily.Daily.IsDailyObjective);
        // The number counts days of the year: 15 March 2024, where the DailyHost's calendar
        // stands, is 31 + 29 + 15 = 75.
        Assert.Equal(75, daily.Daily.SelectedDayNum);
    }

    [Fact]
    public void esc_closes_an_advert_once_its_close_button_shows_and_not_before()
    {
        using var ads = new AdsHost(level: 12);
        var overlay = ads.ShowDueInterstitial();

        ads.Flow.Host.PressKey(Key.Escape);
        // The early Esc must leave the same advert showing, with its close button not yet to be
        // found.
        Assert.Same(overlay, ads.Ads.Showing);
        Assert.Null(ads.Flow.Engine.Find(HouseAdOverlay.CloseButtonName));

        ads.Flow.StepUntil(() => overlay.IsFinished, "the advert's countdown ends");
        // Gives the close button two frames to appear after the countdown, as Esc works only once
        // it shows.
        ads.Flow.Host.Step(2);
        ads.Flow.Host.PressKey(Key.Escape);
        ads.Flow.StepUntil(() => ads.Ads.Showing == null, "the advert closed by Esc");
        Assert.Contains("On Interstitial dismissed", ads.Flow.Host.Infos);
        // The pattern fails for a missing popup and for an inactive one, so both count as the
        // level not being asked about.
        Assert.False(ads.Flow.Engine.Find("ExitPopup") is { ActiveInHierarchy: true }, "Esc on the advert also asked to leave the level");
    }
}
