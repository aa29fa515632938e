/*
 * Runs the game's reminders against a real, private session bus and checks what reaches the
 * desktop. Desktop wires up the bus, an optional notification server and a game host whose
 * notifier talks to that bus. A test leaves the window, moves the host's clock forward and steps
 * frames; the notifier's talk with the bus takes real time, so such results are awaited with
 * StepUntilReal. Coming back to the game, or clicking a reminder, is expected to clear the kept
 * list and take the shown one off the desktop.
 */
using Twofold.Game.Platform;
using Twofold.Game.Tests.Services;

namespace Twofold.Game.Tests.Platform;

public sealed class FreedesktopNotifierTests
{
    /// <summary>
    /// The first reminder is due eight hours after leaving. The clock stops one second short of
    /// that first, to show that nothing is sent early.
    /// </summary>
    [SessionBusFact]
    public void a_reminder_due_while_the_game_runs_is_shown_on_the_desktop_and_taken_off_when_the_player_comes_back()
    {
        using var desktop = new Desktop(withServer: true);
        var (host, server) = (desktop.Host, desktop.Server!);
        host.LeaveWindow();

        host.Clock.Advance(TimeSpan.FromHours(8) - TimeSpan.FromSeconds(1));
        host.Host.Step(5);
        Assert.Empty(server.Notified);

        host.Clock.Advance(TimeSpan.FromSeconds(1));
        // DesktopId stays zero until the server has answered with an id, so a value other than
        // zero means the whole round trip is done.
        host.Host.StepUntilReal(() => host.Service.Kept[0].DesktopId != 0, "the desktop's answer to the first reminder");
        var shown = Assert.Single(server.Notified);
        var first = host.Service.Kept[0];
        Assert.Equal((shown.Id, "Twofold", first.Title, first.Text, (byte)1), (shown.Id, shown.App, shown.Summary, shown.Body, shown.Urgency));
        // Actions come in pairs of key and caption; by the desktop convention the key "default"
        // stands for a click on the notification itself.
        Assert.Equal(["default", "Play"], shown.Actions);
        // The id is also in the stored copy, not just in memory.
        Assert.Equal(shown.Id, host.KeptOnDisk()[0].DesktopId);
        Assert.All(host.Service.Kept.Skip(1), n => Assert.False(n.Shown));

        host.ComeBack();
        host.Host.StepUntilReal(() => server.Closed.Contains(shown.Id), "the shown reminder taken off the desktop");
        Assert.Single(server.Closed);
        Assert.Empty(host.KeptOnDisk());
    }

    /// <summary>
    /// A click must have three effects: the window is asked to the front once, the reminder leaves
    /// the desktop and the kept list is emptied. The log line about the press is looked for only
    /// after two more frames.
    /// </summary>
    [SessionBusFact]
    public void clicking_a_shown_reminder_brings_the_window_back_reports_the_opening_and_cancels_the_reminders()
    {
        using var desktop = new Desktop(withServer: true);
        var (host, server) = (desktop.Host, desktop.Server!);
        host.LeaveWindow();
        host.Clock.Advance(TimeSpan.FromHours(8));
        host.Host.StepUntilReal(() => host.Service.Kept[0].DesktopId != 0, "the first reminder on the desktop");
        var shown = Assert.Single(server.Notified);

        server.Click(shown.Id);
        host.Host.StepUntilReal(() => host.Host.Backend.FocusRequests > 0, "the window asked back to the front");
        host.Host.StepUntilReal(() => server.Closed.Contains(shown.Id), "the clicked reminder taken off the desktop");

        Assert.Equal(1, host.Host.Backend.FocusRequests);
        Assert.Empty(host.KeptOnDisk());
        host.Host.Step(2);
        Assert.Contains($"Notification pressed:  title: {shown.Summary} text: {shown.Body}", host.Host.Infos);
    }

    /// <summary>
    /// Four reminders fall due within the 48 hours. The first three are marked as shown without
    /// being sent, so they cannot turn up later, and only the fourth reaches the server.
    /// </summary>
    [SessionBusFact]
    public void after_a_sleep_through_several_reminders_only_the_latest_is_shown()
    {
        using var desktop = new Desktop(withServer: true);
        var (host, server) = (desktop.Host, desktop.Server!);
        host.LeaveWindow();

        host.Clock.Advance(TimeSpan.FromHours(48));
        host.Host.StepUntilReal(() => !server.Notified.IsEmpty, "a reminder on the desktop");
        // Extra frames give a wrongly sent older reminder the chance to arrive before the count is
        // taken.
        host.Host.Step(5);

        var kept = host.Service.Kept;
        Assert.Equal(kept[3].Title, Assert.Single(server.Notified).Summary);
        Assert.All(kept.Take(4), n => Assert.True(n.Shown));
        Assert.All(kept.Skip(4), n => Assert.False(n.Shown));
    }

    /// <summary>
    /// The bus answers but nobody on it takes notifications. The failure must cost one info line
    /// and no error, and must not remove any of the 22 reminders from the disk.
    /// </summary>
    [SessionBusFact]
    public void a_bus_without_a_notification_server_turns_the_notifier_off_with_one_line_and_reminders_stay_kept()
    {
        using var desktop = new Desktop(withServer: false);
        var host = desktop.Host;
        host.LeaveWindow();

        host.Clock.Advance(TimeSpan.FromHours(24));
        host.Host.StepUntilReal(() => host.Host.Infos.Any(l => l.StartsWith("desktop notifications are off", StringComparison.Ordinal)), "the notifier going silent");
        // More frames after the notifier has gone silent, so that a repeated line would be caught
        // by the single match below.
        host.Host.Step(3);

        Assert.Equal(22, host.KeptOnDisk().Count);
        Assert.Single(host.Host.Infos, l => l.StartsWith("desktop notifications are off", StringComparison.Ordinal));
        Assert.Empty(host.Host.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("unix:path=/nonexistent/twofold/bus")]
    public void without_a_session_bus_there_is_no_notifier_or_one_that_stays_silent(string address)
    {
        using var host = new NotificationHost(desktop: queue => FreedesktopNotifier.ForSessionBus(queue, address));
        host.LeaveWindow();
        // Nine hours is past the first reminder, so there is something to show and the missing bus
        // really matters.
        host.Clock.Advance(TimeSpan.FromHours(9));

        host.Host.StepUntilReal(() => address == "" || host.Host.Infos.Any(l => l.StartsWith("desktop notifications are off", StringComparison.Ordinal)), "the notifier going silent");
        host.ComeBack();
        host.Host.Step(3);

        // Coming back clears the reminders as usual, even though none could be shown.
        Assert.Empty(host.KeptOnDisk());
        Assert.Empty(host.Host.Errors);
        Assert.Equal(0, host.Host.Engine.ExceptionCount);
    }

    /// <summary>A session bus (with our notification server on it, or none), and the reminders of a game whose notifier talks to it.</summary>
    sealed class Desktop : IDisposable
    {
        readonly SessionBus bus = new();
        /// <summary>
        /// Set inside the callback that NotificationHost is given, and kept here only so that
        /// Dispose can close it.
        /// </summary>
        FreedesktopNotifier? notifier;

        public Desktop(bool withServer)
        {
            // The server is put on the bus before the host exists, so the notifier cannot find the
            // bus without it.
            Server = withServer ? new NotificationServer(bus.Address) : null;
            Host = new NotificationHost(desktop: queue => notifier = FreedesktopNotifier.ForSessionBus(queue, bus.Address));
        }

        public NotificationHost Host { get; }

        public NotificationServer? Server { get; }

        public void Dispose()
        {
            // Torn down in reverse order of use: the host first, so that no frame uses a closed
            // notifier, then both ends of the conversation, and last the bus, whose daemon is
            // killed and whose folder is deleted.
            Host.Dispose();
            notifier?.Dispose();
            Server?.Dispose();
            bus.Dispose();
        }
    }
}
