using System.Globalization;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Content;

// Progress belongs to a real date. The progress is kept by day index (the day of the year), one
// entry per index, and each entry carries the date it stands for. An index means, now, the date
// the calendar shows for it: this year's up to today, last year's after. At load every entry that
// stands for another date (a year ago's, or one of last year's days that has come round again)
// starts afresh, so a day's progress never shows on the same day of another year.
public sealed partial class DailyObjectives
{
    const string DateFormat = "yyyy-MM-dd";

    /// <summary>The date a day index means now: in this year up to today, in last year after it.</summary>
    public DateTime DateOf(int index) => new DateTime(YearOfDay(index), 1, 1).AddDays(index - 1);

    /// <summary>The progress of a date, or none when the progress holds nothing for that date (a day not come yet, or a year gone).</summary>
    public Day? DayOn(DateTime day) => DayAt(day.DayOfYear) is { } progress && progress.Date == Text(day) ? progress : null;

    /// <summary>
    /// Gives every entry the date its index means now, starting afresh each entry that stood for
    /// another. An entry of a file kept before dates were stored is taken as made on the latest
    /// date with its index at or before <paramref name="savedOn"/>, when the file was last written.
    /// </summary>
    void DateTheProgress(DateTime savedOn)
    {
        var renewed = 0;
        for (var index = 0; index < Days.Length; index++)
        {
            var day = Days[index];
            if (day.Date == "") day.Date = Text(LatestWithIndex(index, savedOn));
            var meant = Text(DateOf(index));
            if (day.Date == meant) continue;
            if (day.IsCompleted || day.CurProgression > 0) renewed++;
            var stages = index < DailyList.Count ? DailyList[index].ImageIds.Count : day.MaxProgression + 1;
            Days[index] = Day.ForStageCount(stages);
            Days[index].Date = meant;
        }
        if (renewed > 0) Log.Info($"daily progress of {renewed} days from another year set aside: their dates have come round again");
    }

    static DateTime LatestWithIndex(int index, DateTime notAfter)
    {
        var year = index <= notAfter.DayOfYear ? notAfter.Year : notAfter.Year - 1;
        return new DateTime(year, 1, 1).AddDays(index - 1);
    }

    static string Text(DateTime day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);
}
