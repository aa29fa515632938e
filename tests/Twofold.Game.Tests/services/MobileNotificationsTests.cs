/*
 * Exercises the reminder component end to end through NotificationHost: a test moves window focus
 * or the clock, and the result is read back from the schedule file by a fresh service, so what is
 * asserted is what reached the disk. Leaving the window writes a series of two early and twenty
 * daily reminders, and returning or starting again cancels it. The host's constructor already
 * steps one frame, so start-up work is done before a test's first line. Files that must exist at
 * start go in through prepareFolder.
 */
using System.Text.Json;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class MobileNotificationsTests
{
    [Fact]
    public void leaving_at_ten_schedules_six_pm_two_am_then_nine_am_on_twenty_days_and_keeps_them_on_disk()
    {
        using var host = new NotificationHost();

        host.LeaveWindow();

        var kept = host.KeptOnDisk();
        Assert.Equal(22, kept.Count);
        var day = NotificationHost.TenInTheMorning.Date;
        // Leaving at 10:00 puts the early reminders 8 and 16 hours later, so the second falls at
        // 02:00 on the next day.
        var expected = new List<DateTimeOffset> { At(day, 18), At(day.AddDays(1), 2) };
        expected.AddRange(Enumerable.Range(1, 20).Select(d => At(day.AddDays(d), 9)));
        Assert.Equal(expected, kept.Select(n => n.FireTime));
        Assert.All(kept.Take(2), n => Assert.StartsWith("early ", n.Title));
        Assert.All(kept.Skip(2), n => Assert.StartsWith("daily ", n.Title));
        Assert.All(kept, n =>
        {
            Assert.Equal(MobileNotifications.ChannelId, n.Channel);
            Assert.Equal(("small_icon", "large_icon"), (n.SmallIcon, n.LargeIcon));
            // Turns "early 0" into "early text 0", which holds only if title and text were taken
            // from the same list entry.
            Assert.Equal(n.Title.Replace(" ", " text "), n.Text);
        });
        Assert.Equal(Enumerable.Range(1, 22), kept.Select(n => n.Id));
    }

    /// <summary>
    /// DateTimeOffset.Date has an unspecified kind, so the clock's own +1 hour offset can be
    /// attached whatever time zone the machine runs in.
    /// </summary>
    static DateTimeOffset At(DateTime day, int hour) => new(day.AddHours(hour), NotificationHost.TenInTheMorning.Offset);

    [Fact]
    public void the_channel_is_registered_at_first_frame()
    {
        using var host = new NotificationHost();

        var channel = Assert.Single(host.Service.Channels);
        Assert.Equal(("channel_id", "Default Channel", "Generic notifications", 3), (channel.Id, channel.Name, channel.Description, channel.Importance));
    }

    [Fact]
    public void coming_back_cancels_every_reminder_and_leaving_again_makes_a_full_new_series()
    {
        using var host = new NotificationHost();
        host.LeaveWindow();

        host.ComeBack();
        Assert.Empty(host.KeptOnDisk());

        // The clock moves only by hand; leaving at 13:00 makes the first early reminder due at
        // 21:00, which is 3 + 8 hours after ten.
        host.Clock.Advance(TimeSpan.FromHours(3));
        host.LeaveWindow();
        var kept = host.KeptOnDisk();
        Assert.Equal(22, kept.Count);
        Assert.Equal(NotificationHost.TenInTheMorning.AddHours(3 + 8), kept[0].FireTime);
        // Ids go on from the cancelled series, 1 to 22, so the new one runs from 23 to 44 and no
        // id is used twice.
        Assert.Equal(Enumerable.Range(23, 22), kept.Select(n => n.Id));
    }

    [Fact]
    public void what_a_closed_game_left_scheduled_is_cancelled_when_the_game_starts_again()
    {
        var folder = Path.Combine(Path.GetTempPath(), "twofold-left-" + Guid.NewGuid().ToString("N"));
        using (var first = new NotificationHost())
        {
            first.LeaveWindow();
            // Copied while the first host is still alive and has not regained focus, so the copied
            // schedule still holds its reminders.
            CopyFolder(first.Host.DataFolder, Directory.CreateDirectory(folder).FullName);
        }
        try
        {
            using var second = new NotificationHost(prepareFolder: f => CopyFolder(folder, f));
            Assert.Empty(second.KeptOnDisk());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>
    /// KeepOne stores its notification under id 1, so id 9 matches nothing kept, and the second
    /// case matches the id but has a foreign channel; both must go unreported.
    /// </summary>
    [Theory]
    [InlineData("channel_id", 1, true)]
    [InlineData("other_channel", 1, false)]
    [InlineData("channel_id", 9, false)]
    public void opened_by_a_kept_reminder_of_the_game_s_channel_the_opening_is_reported_once_analytics_runs(string channel, int openedId, bool reported)
    {
        using var host = new NotificationHost(openedById: openedId, prepareFolder: NotificationHost.KeepOne(channel, "Come back", "Five differences wait"));
        host.Host.Step(3);

        // The analytics file may not exist when nothing was reported, which counts as no events;
        // lines without a name property are skipped.
        var events = File.Exists(host.AnalyticsPath)
            ? File.ReadLines(host.AnalyticsPath).Select(l => JsonDocument.Parse(l).RootElement).Where(l => l.TryGetProperty("name", out var n) && n.GetString() == "openedByNotification").ToList()
            : [];
        Assert.Equal(reported ? 1 : 0, events.Count);
        if (reported)
        {
            var parameters = events[0].GetProperty("parameters").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}");
            Assert.Equal([$"DeviceID={host.Host.Engine.Device.DeviceId}", "title=Come back", "text=Five differences wait"], parameters);
            Assert.Contains("Notification pressed:  title: Come back text: Five differences wait", host.Host.Infos);
        }
        // Opening the game cancels what was kept, the reminder it was opened by included.
        Assert.Empty(host.KeptOnDisk());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void with_two_texts_in_each_list_the_reminders_alternate_between_them(int seed)
    {
        using var host = new NotificationHost(earlyTexts: 2, dailyTexts: 2, seed: seed);

        host.LeaveWindow();

        // The last character of a title is its index in the list, so "daily 1" gives 1; this works
        // only for lists of up to ten texts.
        var indices = host.KeptOnDisk().Select(n => n.Title[^1] - '0').ToList();
        Assert.Equal(22, indices.Count);
        // At i = 2 the first daily reminder is compared with the second early one, so the last
        // index has to carry over from one list to the other.
        for (var i = 1; i < indices.Count; i++) Assert.NotEqual(indices[i - 1], indices[i]);
    }

    [Fact]
    public void a_drawn_index_is_never_the_last_one_and_a_one_text_list_gives_its_only_text()
    {
        using var host = new NotificationHost(seed: 7);
        var reminders = host.Reminders;

        // The test clock stands still: re-seeding from it must still find another index.
        for (var last = -1; last < 3; last++)
        {
            // Starting from -1 any of 0 to 2 may come; from then on the last index is excluded. A
            // repeat would be a matter of chance, hence 200 draws for each.
            for (var draw = 0; draw < 200; draw++)
            {
                var index = reminders.GenerateRandomRange(last, 3);
                Assert.InRange(index, 0, 2);
                Assert.NotEqual(last, index);
            }
        }
        // With one text the rule against repeats cannot be met, so index 0 is expected even when 0
        // was the last one.
        Assert.Equal(0, reminders.GenerateRandomRange(0, 1));
        Assert.Equal(0, reminders.GenerateRandomRange(-1, 1));
    }

    [Fact]
    public void an_empty_text_list_leaves_its_reminders_out()
    {
        using var host = new NotificationHost(earlyTexts: 0, dailyTexts: 2);

        host.LeaveWindow();

        // Only the two early reminders drop out of the 22; the daily ones do not depend on the
        // early list.
        Assert.Equal(20, host.KeptOnDisk().Count);
    }

    [Fact]
    public void a_damaged_schedule_file_is_kept_aside_and_the_next_leave_makes_a_new_schedule()
    {
        // Cut off in the middle of the channel object, so it cannot be parsed as JSON.
        const string Damaged = "{\"channels\":[{\"id\":\"channel_id\"";
        using var host = new NotificationHost(prepareFolder: folder => File.WriteAllText(Path.Combine(folder, DesktopNotifications.FileName), Damaged));

        Assert.Equal(Damaged, File.ReadAllText(host.FilePath + ".corrupt"));
        Assert.Contains(host.Host.Errors, e => e.Contains(DesktopNotifications.FileName) && e.Contains(".corrupt"));

        host.LeaveWindow();
        Assert.Equal(22, host.KeptOnDisk().Count);
    }

    [Fact]
    public void a_folder_in_the_schedule_file_s_place_is_kept_aside_and_the_next_leave_keeps_its_schedule()
    {
        // Creating the subfolder makes a non-empty directory at the schedule file's own path;
        // finding "stray" under the .corrupt name shows it was moved with its contents.
        using var host = new NotificationHost(prepareFolder: folder => Directory.CreateDirectory(Path.Combine(folder, DesktopNotifications.FileName, "stray")));

        Assert.True(Directory.Exists(Path.Combine(host.FilePath + ".corrupt", "stray")));

        host.LeaveWindow();
        Assert.Equal(22, host.KeptOnDisk().Count);
    }
}
