/*
 * Checks what finding the last difference sets off: sounds, the stopped countdown, the stored
 * progress, the reports sent and the panel shown. Most tests prepare the store or the live
 * DailyObjectives, find the differences through real taps, and then read the store, the events and
 * the requests. State that steers the outcome, such as the daily flag or the network, must be set
 * before the last find, because the completion acts on it at once. The last tests call the game's
 * methods directly, for the daily prompt and the caption.
 */
using System.Globalization;
using Twofold.Engine.Device;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Gameplay;

public sealed class GameManagerCompletionTests
{
    /// <summary>
    /// Finds the differences from 0 upwards, using picture 1 for even and picture 2 for odd ones. A
    /// count of 4 leaves the last one to the test.
    /// </summary>
    static void FindAll(PlayedLevel scene, int count = 5)
    {
        for (var i = 0; i < count; i++) scene.Tap(i % 2 == 0 ? scene.Difference1(i) : scene.Difference2(i));
    }

    [Fact]
    public void the_last_difference_plays_sound_5_then_11_freezes_the_countdown_and_advances_the_stored_level()
    {
        using var scene = new PlayedLevel(level: 5);
        FindAll(scene, 4);
        // The result is thrown away on purpose: taking the sounds empties the list, so that only
        // those of the last find are compared below.
        scene.TakeSounds();
        // The report further down expects 40, so the fraction is cut off; rounding would give 41.
        scene.Timer.ActualTime = 40.7f;

        scene.Host.Press(scene.Difference1(4));
        scene.Host.Release();

        Assert.Equal([5, 11], scene.TakeSounds());
        Assert.True(scene.Game.State.IsOver);
        Assert.True(scene.Timer.TimeFrozen);
        Assert.True(scene.Game.State.IsCompleted);
        Assert.Equal(6, scene.Engine.Store.Get(StoredKeys.Level));
        Assert.Equal(6, scene.Levels.LevelNum);
        Assert.Equal(1, scene.Reports("/completeness"));
        var attribution = Assert.Single(scene.AttributionEvents());
        Assert.Equal(["lvlcmp", $"deviceId={scene.Engine.Device.DeviceId}", "imageId=1005", "actualTime=40", "hintCount=0", "sessionNumber=1"], attribution);

        // Half a hundred frames are not needed: 30 more must neither move the countdown nor send a
        // second completeness event.
        var left = scene.Timer.SecondsLeft;
        scene.Host.Step(30);
        Assert.Equal(left, scene.Timer.SecondsLeft);
        Assert.Single(scene.Events("completeness"));
    }

    [Fact]
    public void a_completed_level_reaches_the_completed_panel_and_taps_stop()
    {
        using var scene = new PlayedLevel(level: 5);
        FindAll(scene);

        scene.Host.StepUntil(() => scene.CompletedPanel.ActiveSelf, "the level-completed panel", 300);
        // In a running level a tap on this spot is a mistake, so a count of 0 shows that the tap
        // was ignored.
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));

        Assert.Equal(0, scene.Game.State.Mistakes);
        Assert.Equal(0, scene.Engine.ExceptionCount);
    }

    [Fact]
    public void completing_the_tutorial_level_stores_it_done_and_moves_on_to_level_1()
    {
        // The stored 0 marks the tutorial as not done, which the check below confirms before
        // anything is tapped.
        using var scene = new PlayedLevel(level: 0, store: kv => kv.Set(StoredKeys.Tutorial, 0));
        Assert.False(scene.Tutorial.IsTutorialDone);

        FindAll(scene);

        Assert.Equal(1, scene.Engine.Store.Get(StoredKeys.Tutorial));
        Assert.True(scene.Tutorial.IsTutorialDone);
        Assert.Equal(1, scene.Engine.Store.Get(StoredKeys.Level));
        Assert.Equal(1, scene.Reports("/completeness"));
        Assert.Equal(5, scene.Events("trueAnswerFirstTutorial").Count);
    }

    /// <summary>
    /// Completing level 49 moves on to 50 and still fetches nothing, so the limit applies to the
    /// level just completed and not to the next one.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void completing_level_50_or_later_before_the_order_list_is_downloaded_fetches_it(int level, bool fetched)
    {
        using var scene = new PlayedLevel(level: level, store: kv => kv.Set(StoredKeys.LevelListNum, 1));

        FindAll(scene);
        // The order list comes over HTTP, which answers in real time.
        scene.Host.StepUntilReal(() => scene.Engine.Web.InFlight == 0, "every request is answered");
        // The answers are in, but the game still needs frames to act on them before the log is
        // read.
        scene.Host.Step(3);

        Assert.Equal(fetched, scene.Host.Infos.Contains("NOT FOUND"));
    }

    /// <summary>
    /// The count starts at 3: without a network it goes up to 4, and with one it falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, 0)]
    [InlineData(NetworkReachability.NotReachable, 4)]
    public void a_completion_counts_offline_levels_in_a_row(NetworkReachability network, int count)
    {
        using var scene = new PlayedLevel(level: 5, store: kv => kv.Set(StoredKeys.OfflineCount, 3));
        scene.Engine.Device.OverrideReachability(network);

        FindAll(scene);

        Assert.Equal(count, scene.Engine.Store.Get(StoredKeys.OfflineCount));
    }

    [Fact]
    public void a_daily_stage_completion_leaves_the_stored_level_and_shows_the_stage_panel()
    {
        using var scene = new PlayedLevel(level: 20);
        Live.Of<DailyObjectives>()!.IsDailyObjective = true;
        // An id unlike the stored level 20, so the event and the attribution below can only have
        // taken it from the daily stage.
        scene.Levels.CurDailyLevel = 777;

        FindAll(scene);
        scene.Host.StepUntil(() => scene.DailyCompletedPanel.ActiveSelf, "the stage-completed panel", 300);

        Assert.Equal(20, scene.Engine.Store.Get(StoredKeys.Level));
        Assert.False(scene.CompletedPanel.ActiveSelf);
        Assert.Equal(1, scene.Events("completenessDaily").Count(e => e.GetProperty("parameters").GetProperty("ImageID").GetString() == "777"));
        Assert.Equal(0, scene.Reports("/completeness"));
        var attribution = Assert.Single(scene.AttributionEvents());
        Assert.Equal("daycmp", attribution[0]);
        Assert.Equal(["imageId=777", $"dayOfYear={Live.Of<DailyObjectives>()!.SelectedDayNum}"], [attribution[2], attribution[^1]]);
    }

    /// <summary>
    /// The first two rows bracket a full day of elapsed time: 23 hours ago is usually yesterday by
    /// the calendar and still too soon. The last waits long enough but is one level short of 15.
    /// </summary>
    [Theory]
    [InlineData(23, 20, false)]
    [InlineData(24, 20, true)]
    [InlineData(48, 14, false)]
    public void the_daily_prompt_shows_once_a_day_from_level_15_while_today_is_not_done(int hoursAgo, int level, bool shown)
    {
        var before = DateTime.Now.AddHours(-hoursAgo).ToString(CultureInfo.CurrentCulture);
        using var scene = new PlayedLevel(level: level, store: kv => kv.Set(StoredKeys.LastPopupShowDate, before));
        var daily = Live.Of<DailyObjectives>()!;
        daily.Date = DateTime.Now;
        // DayOfYear runs from 1 to 366 and is used as the index itself, so 367 entries cover a
        // leap year too.
        daily.Days = Enumerable.Range(0, 367).Select(_ => Day.ForStageCount(3)).ToArray();

        scene.Game.GameOverCallForAd();

        // A new stored date is the sign that the prompt was shown.
        Assert.Equal(shown, scene.Engine.Store.Get(StoredKeys.LastPopupShowDate) != before);
    }

    [Fact]
    public void the_daily_prompt_is_not_shown_when_today_is_already_completed_or_the_date_is_unreadable()
    {
        using var scene = new PlayedLevel(level: 20, store: kv => kv.Set(StoredKeys.LastPopupShowDate, "not a date"));
        var daily = Live.Of<DailyObjectives>()!;
        daily.Date = DateTime.Now;
        daily.Days = Enumerable.Range(0, 367).Select(_ => new Day(isCompleted: true, 2, 2)).ToArray();

        scene.Game.CallDailyPopup();
        Assert.Equal("not a date", scene.Engine.Store.Get(StoredKeys.LastPopupShowDate));

        // Today's entry is the only thing changed between the two calls, so it alone held the
        // first one back. Once it is open, the unreadable text is replaced.
        daily.Days[daily.Date.DayOfYear].IsCompleted = false;
        scene.Game.CallDailyPopup();
        Assert.NotEqual("not a date", scene.Engine.Store.Get(StoredKeys.LastPopupShowDate));
    }

    /// <summary>
    /// The rows also fix which caption wins: an open tutorial hides level 12, and so does a daily
    /// stage. Stages count from 0, so CurStage 0 reads "Stage 1".
    /// </summary>
    [Theory]
    [InlineData(false, false, 12, "Tutorial")]
    [InlineData(true, true, 12, "Stage 1")]
    [InlineData(true, false, 12, "Level 12")]
    public void the_caption_names_the_tutorial_the_daily_stage_or_the_level(bool tutorialDone, bool daily, int level, string caption)
    {
        using var scene = new PlayedLevel(level: level);
        scene.Tutorial.IsTutorialDone = tutorialDone;
        scene.Engine.Store.Set(StoredKeys.Tutorial, tutorialDone ? 1 : 0);
        Live.Of<DailyObjectives>()!.IsDailyObjective = daily;
        Live.Of<DailyObjectives>()!.CurStage = 0;

        scene.Game.LevelInfoUpdate();

        Assert.Equal(caption, scene.Caption.Text);
    }
}
