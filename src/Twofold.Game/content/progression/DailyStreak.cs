using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>
/// Days in a row with a daily stage done, on the backend's dates as the daily challenges take
/// them (real dates: a year's end and a leap day are days like any other). Kept in "streak.json"
/// in the data folder, apart from the daily progress. A streak lives while its last day is today
/// or yesterday; a missed day ends it, and the next stage done starts a new one at 1.
/// </summary>
public sealed class DailyStreak
{
    public const string FileName = "streak.json";
    const string DateFormat = "yyyy-MM-dd";

    readonly string? path;
    DateOnly? lastDay;
    int days;

    /// <summary>A streak kept nowhere, not yet begun (a run without a data folder of its own).</summary>
    public DailyStreak() { }

    DailyStreak(string path, StreakRecord? record)
    {
        this.path = path;
        if (record == null || record.LastDay == "") return;
        if (!DateOnly.TryParseExact(record.LastDay, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) || record.Days < 1)
        {
            Log.Error($"{FileName}: \"{record.LastDay}\" with {record.Days} days is not a streak; a new one starts");
            return;
        }
        lastDay = day;
        days = record.Days;
    }

    /// <summary>The streak in the engine's data folder; absent or unreadable, none yet.</summary>
    public static DailyStreak Load(GameEngine engine)
    {
        var file = engine.Data.Combine(FileName);
        return new DailyStreak(file, RecordFile.ReadPersistent<StreakRecord>(file));
    }

    /// <summary>The streak's length on <paramref name="today"/>: 0 once a day has been missed.</summary>
    public int DaysOn(DateTime today)
    {
        var day = DateOnly.FromDateTime(today);
        return lastDay == day || lastDay == day.AddDays(-1) ? days : 0;
    }

    /// <summary>Whether a daily stage has been done on <paramref name="today"/>.</summary>
    public bool IsDoneOn(DateTime today) => lastDay == DateOnly.FromDateTime(today);

    /// <summary>A daily stage was done on <paramref name="today"/>: the streak grows by a day, once a day, or starts again.</summary>
    public void StageDone(DateTime today)
    {
        var day = DateOnly.FromDateTime(today);
        if (lastDay == day) return;
        days = lastDay == day.AddDays(-1) ? days + 1 : 1;
        lastDay = day;
        if (path != null) RecordFile.Write(new StreakRecord { LastDay = day.ToString(DateFormat, CultureInfo.InvariantCulture), Days = days }, path);
    }
}
