/*
 * Checks that daily progress is tied to full dates although it is kept in slots numbered by day of
 * the year. The tests play or write one year's progress, open the calendar on a later date and
 * then read both the page and the save file. AssertJanuary2028IsUnplayed holds the checks shared
 * by two ways of arriving at old progress: a dated save and one written without dates.
 */
using Twofold.Game.Daily;

namespace Twofold.Game.Tests.Daily;

/// <summary>Daily progress belongs to the date it was made on: the same day of another year starts afresh.</summary>
public sealed class DailyByDateTests
{
    /// <summary>
    /// Slot numbers for January: slot 1 is 1 January and slot 31 is 31 January.
    /// </summary>
    static readonly int[] January = Enumerable.Range(1, 31).ToArray();

    static CalendarScript ReadyCalendar(DailyHost daily, string date)
    {
        daily.AnswerDate(date);
        var calendar = daily.Engine.FindObjectOfType<CalendarScript>()!;
        daily.StepUntil(() => calendar.IsCalendarReady, "the calendar's first page");
        daily.Host.Step(5);
        return calendar;
    }

    /// <summary>A run on 5 January 2028: its January has not been played, whatever was played a year before.</summary>
    static void AssertJanuary2028IsUnplayed(DailyHost daily)
    {
        var calendar = ReadyCalendar(daily, "2028-01-05 10:00:00");

        Assert.Equal("<sprite index=0>0/31", calendar.CompletenessText!.Text);
        Assert.Empty(calendar.DayList[0].Where(d => d.Star!.ActiveSelf).Select(d => d.DayNum));
        // This array is indexed by month number, so 1 is January, unlike DayList, where 0 is the
        // current month's page.
        Assert.Equal(0, calendar.CompletedDaysInMonths[1]);
        Assert.False(daily.Daily.DayAt(daily.Daily.TodayIndex)!.IsCompleted);
        Assert.Equal(0, daily.Engine.ExceptionCount);
    }

    [Fact]
    public void january_completed_a_year_ago_shows_nothing_on_this_januarys_page_nor_in_its_cup()
    {
        using var folder = new TempFolder();
        // The first host is disposed before the second opens the same folder, so the second run
        // has only the saved file to go by.
        using (var played = new DailyHost(dataFolder: folder.Path))
        {
            ReadyCalendar(played, "2027-01-31 10:00:00");
            played.Complete(January);
            played.Daily.SaveProgression();
            Assert.Equal("2027-01-31", played.Saved().Days[31].Date);
        }

        using var daily = new DailyHost(dataFolder: folder.Path);
        AssertJanuary2028IsUnplayed(daily);
        // The days of last January not yet come round keep their progress under their own dates.
        Assert.Equal(("2027-01-06", true), (daily.Saved().Days[6].Date, daily.Saved().Days[6].IsCompleted));
        // Today's slot, 5, has been taken over by the new year with fresh progress, while slot 6
        // still holds last year's day.
        Assert.Equal(("2028-01-05", false), (daily.Saved().Days[5].Date, daily.Saved().Days[5].IsCompleted));
    }

    [Fact]
    public void a_save_kept_before_dates_were_stored_reads_back_into_the_days_it_was_played_on()
    {
        using var folder = new TempFolder();
        using var daily = new DailyHost(dataFolder: folder.Path);
        daily.SaveProgress(days =>
        {
            foreach (var index in January) days[index] = new Day(true, 2, 2);
            days[40] = new Day(false, 2, 1);
        });
        // Must come after SaveProgress, because writing the file resets its time. The undated days
        // are placed by this time: with 10 February 2027, slot 40 (31 + 9) becomes 9 February 2027
        // and slot 31 becomes 31 January 2027.
        File.SetLastWriteTime(Path.Combine(folder.Path, "dailysave.json"), new DateTime(2027, 2, 10, 12, 0, 0));

        AssertJanuary2028IsUnplayed(daily);
        var saved = daily.Saved().Days;
        Assert.Equal(("2027-02-09", false, 1), (saved[40].Date, saved[40].IsCompleted, saved[40].CurProgression));
        Assert.Equal(("2027-01-31", true), (saved[31].Date, saved[31].IsCompleted));
    }

    [Fact]
    public void a_save_kept_before_dates_were_stored_on_a_clock_ahead_of_the_backend_keeps_every_day_as_it_was_read()
    {
        using var daily = new DailyHost();
        // The file gets the real clock's time, which is later than the backend's date in 2024.
        // Slot 70 (31 + 29 + 10) must still be read as 10 March 2024 and not be dropped as another
        // year's day.
        daily.SaveProgress(days => days[70] = new Day(true, 2, 2));

        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");

        Assert.Equal([10], calendar.DayList[0].Where(d => d.Star!.ActiveSelf).Select(d => d.DayNum));
        Assert.Equal("2024-03-10", daily.Saved().Days[70].Date);
    }
}
