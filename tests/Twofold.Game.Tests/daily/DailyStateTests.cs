/*
 * Drives the daily challenge state through a DailyHost, from the backend's date to the saved
 * progress. A test lets AnswerDate hand over a date first, since the days stay empty until then;
 * the tests that play go on with EnterDay, NextLevel and LeaveFinishedDay in that order. Days are
 * addressed by day of the year, so the 367 entries run from 0 to 366 and 15 March 2024 is index 75
 * (31 + 29 + 15). Progress is read from the live DailyObjectives and, where it must survive a
 * restart, from the save through Saved().
 */
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Daily;

public sealed class DailyStateTests
{
    [Fact]
    public void the_date_comes_from_the_backend_and_a_fresh_install_saves_one_new_day_per_list_entry()
    {
        using var daily = new DailyHost();
        daily.Host.Step(30);
        // Thirty frames without an answer must change nothing: a date taken from the local clock
        // would already have set DateChecked.
        Assert.False(daily.Daily.DateChecked);
        Assert.Empty(daily.Daily.Days);

        daily.AnswerDate("2024-03-15 10:00:00");

        Assert.Equal(new DateTime(2024, 3, 15, 10, 0, 0), daily.Daily.Date);
        Assert.Equal(367, daily.Daily.Days.Length);
        // MaxProgression is the index of the last stage, not the number of stages: 2 for a day of
        // three.
        Assert.All(daily.Daily.Days, d => Assert.Equal((false, 2, 0), (d.IsCompleted, d.MaxProgression, d.CurProgression)));
        Assert.Equal(367, daily.Saved().Days.Count);
        Assert.Contains("CREATE NEW!", daily.Host.Infos);
    }

    [Fact]
    public void saved_progress_is_kept_and_a_shorter_one_gets_the_missing_days_appended()
    {
        using var daily = new DailyHost();
        var saved = new DayData { Days = Enumerable.Range(0, 100).Select(_ => new Day(true, 2, 2)).ToList() };
        // The save has to be in place before the date is answered, because the days are loaded
        // only after that answer.
        File.WriteAllText(Path.Combine(daily.Host.DataFolder, DailySave.FileName), Json.ToJson(saved));

        daily.AnswerDate();

        Assert.Contains("LOAD FROM FILE", daily.Host.Infos);
        Assert.Equal(367, daily.Daily.Days.Length);
        Assert.True(daily.Daily.Days[99].IsCompleted);
        // The save held indexes 0 to 99, so 99 is the last day kept and 100 the first of the 267
        // appended.
        Assert.False(daily.Daily.Days[100].IsCompleted);
        Assert.Equal(367, daily.Saved().Days.Count);
    }

    /// <summary>
    /// A null listText deletes the file, and a null error means that no refusal is looked for.
    /// Where the JSON can be parsed, the message names the damaged place by index: a null imageIds
    /// in the second entry is reported as dailyArr[1].imageIds.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("{\"dailyArr\": [ {\"imageIds\": [1,", "The daily list is refused: ")]
    [InlineData("{\"dailyArr\":[{\"imageIds\":[1,2]},{\"imageIds\":null},{\"imageIds\":[3]}]}", "The daily list is refused: dailyArr[1].imageIds is null")]
    [InlineData("{\"dailyArr\":[{\"imageIds\":[1,2]},null]}", "The daily list is refused: dailyArr[1] is null")]
    [InlineData("{\"dailyArr\":null}", "The daily list is refused: dailyArr is null")]
    [InlineData("{}", "The daily list is refused: dailyArr is missing")]
    [InlineData("{\"dailyArr\":[{\"imageIds\":[4,-7]}]}", "The daily list is refused: dailyArr[0].imageIds[1] is negative (-7)")]
    public void a_missing_broken_or_damaged_daily_list_leaves_the_days_empty_without_an_exception(string? listText, string? error)
    {
        using var daily = new DailyHost();
        var listPath = Path.Combine(daily.BucketFolder, DailyObjectives.DailyListKey);
        if (listText == null) File.Delete(listPath);
        else File.WriteAllText(listPath, listText);

        // Without a usable list the progress never arrives, so the test waits for the logged line
        // that ends the loading instead.
        daily.AnswerDate(waitForProgress: false);
        daily.StepUntil(() => daily.Host.Infos.Contains("Couldn't get daily levels list."), "the list to be given up");

        Assert.Empty(daily.Daily.Days);
        Assert.False(daily.Daily.IsReady);
        if (error != null) Assert.Contains(daily.Host.Errors, e => e.StartsWith(error, StringComparison.Ordinal));
        Assert.Equal(0, daily.Engine.ExceptionCount);
    }

    [Fact]
    public void a_date_the_backend_garbles_keeps_the_daily_challenges_closed()
    {
        using var daily = new DailyHost();
        daily.AnswerDate("not a date", waitForProgress: false);
        daily.Host.Step(10);

        Assert.False(daily.Daily.DateChecked);
        Assert.Contains(daily.Host.Errors, e => e.Contains("not a date"));
    }

    [Fact]
    public void a_three_stage_day_is_played_left_in_the_middle_and_resumed_at_its_next_stage()
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        var state = daily.Daily;
        var today = state.TodayIndex;

        Assert.Equal(DailyHost.StageId(today, 0), state.EnterDay(DailyObjectives.TodayFromHomePage));
        Assert.Equal((0, 2, true), (state.CurStage, state.MaxStage, state.IsDailyObjective));
        state.NextLevel();
        Assert.Equal(1, state.CurStage);
        Assert.Equal(1, daily.Saved().Days[today].CurProgression);
        state.NextLevel();
        Assert.Equal(DailyHost.StageId(today, 2), Live.Of<LevelManager>()!.CurDailyLevel);

        // Home in the middle of the day only ends the daily stage.
        state.IsDailyObjective = false;
        // EnterDay resumes from the saved progress: two NextLevel calls brought it to 2, so stage
        // 2 comes back and not stage 0.
        Assert.Equal(DailyHost.StageId(today, 2), state.EnterDay(DailyObjectives.TodayFromHomePage));
        Assert.Equal(2, state.CurStage);
        state.NextLevel();

        Assert.Equal(3, state.CurStage);
        Assert.True(state.IsDayFinished);
        // CurStage runs one past MaxStage (3 against 2) once the day is finished, while the saved
        // CurProgression stops at 2.
        Assert.Equal((true, 2), (daily.Saved().Days[today].IsCompleted, daily.Saved().Days[today].CurProgression));
        state.LeaveFinishedDay();
        Assert.Equal((false, true, true, true, true), (state.IsDailyObjective, state.OpenCalendarAnimation, state.ShowStarAnimation, state.ShowCompletedDay, state.HideWelcomePopup));
        Assert.Equal((today, -1, -1), (state.CompletedDay, state.CurStage, state.MaxStage));
    }

    [Fact]
    public void replaying_a_completed_day_from_the_calendar_starts_at_stage_0_and_shows_no_star_at_its_end()
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        var state = daily.Daily;
        daily.Complete(40);
        // EnterDay reads the day from SelectedDayNum when called with SelectedInCalendar, so the
        // selection comes first.
        state.SelectedDayNum = 40;

        Assert.Equal(DailyHost.StageId(40, 0), state.EnterDay(DailyObjectives.SelectedInCalendar));
        Assert.True(state.IsCompletedBefore);
        for (var stage = 0; stage < DailyHost.StagesPerDay; stage++) state.NextLevel();
        state.LeaveFinishedDay();

        Assert.True(state.Days[40].IsCompleted);
        Assert.True(state.OpenCalendarAnimation);
        Assert.False(state.ShowStarAnimation);
        Assert.False(state.ShowCompletedDay);
        Assert.Equal(40, state.CompletedDay);
    }

    /// <summary>
    /// The search runs down from today, index 75, and skips completed days: with 75, 74 and 73 done
    /// it stops at 72.
    /// </summary>
    [Theory]
    [InlineData(new[] { 75 }, 74)]
    [InlineData(new[] { 75, 74, 73 }, 72)]
    public void the_home_page_button_on_a_completed_today_starts_no_stage_and_opens_the_calendar_on_the_latest_open_day(int[] completed, int expected)
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        daily.Complete(completed);

        Assert.Null(daily.Daily.EnterDay(DailyObjectives.TodayFromHomePage));
        Assert.False(daily.Daily.IsDailyObjective);
        Assert.True(daily.Daily.OpenCalendarAnimation);
        Assert.Equal(expected, daily.Daily.CompletedDay);
    }

    [Fact]
    public void with_every_day_up_to_today_completed_the_calendar_opens_on_day_0()
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        daily.Complete(Enumerable.Range(1, 75).ToArray());

        daily.Daily.EnterDay(DailyObjectives.TodayFromHomePage);

        // Indexes 1 to 75 are done, so the downward search ends at 0, an index that belongs to no
        // date.
        Assert.Equal(0, daily.Daily.CompletedDay);
    }
}
