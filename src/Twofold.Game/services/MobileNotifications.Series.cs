using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>The series of reminders made when the game leaves the front, and how their texts are drawn.</summary>
public sealed partial class MobileNotifications
{
    // Re-seeding can draw the same index again; after this many tries the next index is taken.
    const int ReseedLimit = 1000;

    void ScheduleReminders()
    {
        var series = new List<LocalNotification>(EarlyCount + DailyCount);
        var last = -1;
        for (var i = 0; i < EarlyCount; i++) last = AddFrom(series, AndroidNotifications, last, EarlyFirstMinutes + EarlyStepMinutes * i);
        for (var i = 0; i < DailyCount; i++) last = AddFrom(series, AndroidNotifications24, last, DailyFirstMinutes + DailyStepMinutes * i);
        Notifications!.Schedule(series);
    }

    // An empty list has nothing to remind with; its reminders are left out and the index stays.
    int AddFrom(List<LocalNotification> series, ReminderText[] texts, int last, int minutes)
    {
        if (texts.Length == 0) return last;
        var index = GenerateRandomRange(last, texts.Length);
        series.Add(Reminder(texts[index].Title, texts[index].Subtitle, minutes));
        return index;
    }

    /// <summary>
    /// A random index from 0 to <paramref name="length"/> − 1 that differs from
    /// <paramref name="lastNum"/>, so that two reminders in a row never read the same. A list of
    /// one entry has no other index to give: it gives that one.
    /// </summary>
    public int GenerateRandomRange(int lastNum, int length)
    {
        if (length <= 1) return 0;
        var index = Random.Next(length);
        // On a repeat the generator is re-seeded from the clock's millisecond. Within one
        // millisecond the clock would give the same seed and the same draw again, so each
        // further try steps the seed on as if the clock had moved.
        var seed = Clock.GetLocalNow().Millisecond;
        for (var tries = 0; index == lastNum && tries < ReseedLimit; tries++)
        {
            Random = new Random(seed);
            index = Random.Next(length);
            seed = (seed + 1) % 1000;
        }
        return index == lastNum ? (lastNum + 1) % length : index;
    }
}
