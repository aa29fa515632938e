using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Daily;

/// <summary>The daily streak counts real dates, run after run, and shows on the home screen and the calendar.</summary>
public sealed class StreakTests
{
    /// <summary>A start on <paramref name="date"/> in which one stage of today is done, as a player would.</summary>
    static void PlayOneStage(string folder, string date)
    {
        using var daily = new DailyHost(dataFolder: folder);
        daily.AnswerDate(date + " 10:00:00");
        Assert.NotNull(daily.Daily.EnterDay(DailyObjectives.TodayFromHomePage));
        daily.Daily.NextLevel();
    }

    static string Shown(DailyHost daily, string name)
    {
        daily.Host.Step(3);
        var label = daily.Engine.FindObjectsOfType<TextWidget>(includeInactive: true).Single(t => t.Object.Name == name);
        return label.Object.ActiveInHierarchy ? label.Text : "";
    }

    [Theory]
    // A year's end and a leap day are days like any other.
    [InlineData(new[] { "2027-12-30", "2027-12-31", "2028-01-01" }, "2028-01-01", "3 days in a row")]
    [InlineData(new[] { "2028-02-28", "2028-02-29", "2028-03-01" }, "2028-03-01", "3 days in a row")]
    // Played yesterday, not yet today: the streak still lives.
    [InlineData(new[] { "2028-02-28", "2028-02-29" }, "2028-03-01", "2 days in a row")]
    // A missed day ends it; the next stage starts a new one.
    [InlineData(new[] { "2028-02-27", "2028-02-29" }, "2028-02-29", "1 day in a row")]
    [InlineData(new[] { "2027-12-31", "2028-01-01" }, "2028-01-03", "")]
    // Two stages on one day count that day once.
    [InlineData(new[] { "2028-02-29", "2028-02-29" }, "2028-02-29", "1 day in a row")]
    public void the_streak_counts_days_in_a_row_with_a_daily_stage_done(string[] played, string today, string expected)
    {
        using var folder = new TempFolder();
        foreach (var date in played) PlayOneStage(folder.Path, date);

        using var daily = new DailyHost(dataFolder: folder.Path);
        daily.AnswerDate(today + " 09:00:00");
        Assert.Equal(expected, Shown(daily, HomeScene.StreakName));
        daily.OpenDailyTab();
        Assert.Equal(expected, Shown(daily, HomeScene.CalendarStreakName));
        Assert.Equal(0, daily.Engine.ExceptionCount);
    }

    [Fact]
    public void the_streak_is_kept_in_a_file_of_its_own_and_a_damaged_one_starts_afresh_kept_aside()
    {
        using var folder = new TempFolder();
        PlayOneStage(folder.Path, "2028-02-29");
        Assert.Equal("{\"lastDay\":\"2028-02-29\",\"days\":1}\n", File.ReadAllText(Path.Combine(folder.Path, DailyStreak.FileName)));

        File.WriteAllText(Path.Combine(folder.Path, DailyStreak.FileName), "{\"lastDay\":\"2028-02-29\",\"days\":");
        using var daily = new DailyHost(dataFolder: folder.Path);
        daily.AnswerDate("2028-03-01 09:00:00");

        Assert.Equal("", Shown(daily, HomeScene.StreakName));
        Assert.True(File.Exists(Path.Combine(folder.Path, DailyStreak.FileName + ".corrupt")));
        Assert.Equal(0, daily.Engine.ExceptionCount);
    }
}
