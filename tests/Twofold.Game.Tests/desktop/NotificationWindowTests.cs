/*
 * Runs the whole program twice on one data folder and follows its reminders through the schedule
 * file it keeps there. The first run has a window on its own thread while the test moves the focus
 * away, back and away again, waiting each time for the file to show the result. The second run is
 * headless and is told that one of the kept reminders opened it.
 */
using Twofold.App;
using Twofold.Game.Platform;
using Twofold.Game.Tests.App;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The reminders as a player meets them: the real program in a real window, the X input focus moved away and back.</summary>
[Collection(WindowCollection.Name)]
public sealed class NotificationWindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string ScheduleFile => Path.Combine(folder.Path, DesktopNotifications.FileName);

    [WindowFact]
    public void turning_away_keeps_reminders_turning_back_cancels_them_and_a_kept_one_later_opens_the_game_and_is_reported()
    {
        using var display = TestDisplay.Open();
        var code = -1;
        // Run returns only after its 420 frames, so it needs a thread of its own; all the focus
        // changes must fit within them.
        var game = new Thread(() => code = AppRunner.Run(["--frames", "420", "--data-dir", folder.Path], TextWriter.Null, TextWriter.Null, _ => null));
        game.Start();
        using var focus = FakeFocus.Open();
        using var pointer = FakePointer.Open();
        // An empty schedule is enough here: Kept is null only while the file is absent or cannot
        // be parsed.
        WaitFor(() => Kept() != null, "the game's channel registered at its first frame");

        focus.TakeAway();
        WaitFor(() => Kept()?.Count == 22, "the reminders of a window that lost the focus");
        // The focus is about to follow the pointer, so the pointer has to be over the game's
        // window first.
        pointer.MoveTo(640, 512);
        focus.FollowPointer();
        WaitFor(() => Kept()?.Count == 0, "the reminders cancelled when the window has the focus again");
        focus.TakeAway();
        WaitFor(() => Kept()?.Count == 22, "a new series on turning away again");
        // Only after the join is the exit code set and the folder free for the second run.
        game.Join();
        Assert.Equal(AppRunner.Ok, code);

        // Read before the second run, which empties the schedule.
        var tapped = Kept()![7];
        Assert.Equal(30, tapped.Id);
        code = AppRunner.Run(["--headless", "--frames", "30", "--fixed-dt", "0.0166667", "--data-dir", folder.Path, "--opened-by-notification", "30"],
            TextWriter.Null, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        var opened = Assert.Single(OpenedByNotificationTests.AnalyticsEvents(folder.Path), e => e.GetProperty("name").GetString() == "openedByNotification");
        Assert.Equal(tapped.Title, opened.GetProperty("parameters").GetProperty("title").GetString());
        Assert.Equal(tapped.Text, opened.GetProperty("parameters").GetProperty("text").GetString());
        Assert.Empty(Kept()!);
    }

    // The game replaces the file whole, so a read sees one schedule or the next, never a mix.
    List<LocalNotification>? Kept() =>
        File.Exists(ScheduleFile) && Json.TryFromJson<NotificationSchedule>(File.ReadAllText(ScheduleFile), out var schedule, out _) ? schedule!.Notifications : null;

    static void WaitFor(Func<bool> condition, string what) => RealTimeWait.Block(condition, what);
}
