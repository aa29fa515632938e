using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Platform;

/// <summary>
/// Local notifications on the desktop. The schedule is kept in "notifications.json" in the
/// data folder, written whole on every change, so it outlives the program: a reminder asked for
/// before the game closed is still there at the next start. While the game runs, what comes due
/// is shown through the desktop's notification service when there is one, else only kept.
/// The notification that opened the app is looked up in the kept schedule at start, before
/// anything can cancel it.
/// </summary>
public sealed class DesktopNotifications : INotificationService
{
    public const string FileName = "notifications.json";

    readonly string path;
    readonly TimeProvider clock;
    readonly IDesktopNotifier? desktop;
    readonly NotificationSchedule schedule;

    // The earliest fire time of a notification not yet shown; checked every frame, so kept at hand.
    DateTimeOffset? nextDue;

    /// <param name="desktop">The desktop's notification service; null when it has none (due notifications are then only kept).</param>
    /// <param name="openedById">The id of the notification the app was opened by, if any.</param>
    public DesktopNotifications(string path, TimeProvider clock, IDesktopNotifier? desktop, int? openedById = null)
    {
        this.path = path;
        this.clock = clock;
        this.desktop = desktop;
        schedule = Load(path);
        if (openedById is int id) OpenedBy = FindOpened(id);
        FindNextDue();
    }

    public LocalNotification? OpenedBy { get; }

    public event Action<LocalNotification>? Tapped;

    /// <summary>What is kept now, in the order it was scheduled.</summary>
    public IReadOnlyList<LocalNotification> Kept => schedule.Notifications;

    public IReadOnlyList<NotificationChannel> Channels => schedule.Channels;

    public void RegisterChannel(NotificationChannel channel)
    {
        schedule.Channels.RemoveAll(c => c.Id == channel.Id);
        schedule.Channels.Add(channel);
        Save();
    }

    // A whole series is written at once: one write of the file instead of one per reminder.
    public void Schedule(IReadOnlyList<LocalNotification> notifications)
    {
        foreach (var notification in notifications)
        {
            notification.Id = ++schedule.LastId;
            notification.Shown = false;
            notification.DesktopId = 0;
            schedule.Notifications.Add(notification);
        }
        Save();
        FindNextDue();
    }

    public void CancelAll()
    {
        if (schedule.Notifications.Count == 0) return;
        foreach (var notification in schedule.Notifications)
        {
            if (notification.DesktopId != 0) desktop?.Close(notification.DesktopId);
        }
        schedule.Notifications.Clear();
        nextDue = null;
        Save();
    }

    // When several came due at once (the computer slept through them), only the latest is shown:
    // a stack of stale reminders helps nobody. The others count as shown, so they stay quiet.
    public void DeliverDue()
    {
        if (desktop == null || nextDue is not DateTimeOffset due) return;
        var now = clock.GetUtcNow();
        if (now < due) return;
        LocalNotification? latest = null;
        foreach (var notification in schedule.Notifications)
        {
            if (notification.Shown || notification.FireTime > now) continue;
            notification.Shown = true;
            if (latest == null || notification.FireTime >= latest.FireTime) latest = notification;
        }
        if (latest != null) Show(desktop, latest);
        Save();
        FindNextDue();
    }

    // Apart from DeliverDue, which runs every frame: the callbacks' closure is made only when one is shown.
    void Show(IDesktopNotifier to, LocalNotification notification) =>
        to.Show(notification, ImportanceOf(notification.Channel), desktopId => Shown(notification, desktopId), () => Tapped?.Invoke(notification));

    void Shown(LocalNotification notification, uint desktopId)
    {
        // Cancelled while the desktop was still answering: take it off again at once.
        if (!schedule.Notifications.Contains(notification))
        {
            if (desktopId != 0) desktop?.Close(desktopId);
            return;
        }
        notification.DesktopId = desktopId;
        Save();
    }

    int ImportanceOf(string channelId) =>
        schedule.Channels.Find(c => c.Id == channelId)?.Importance ?? NotificationChannel.DefaultImportance;

    LocalNotification? FindOpened(int id)
    {
        var kept = schedule.Notifications.Find(n => n.Id == id);
        if (kept == null) Log.Info($"opened by notification {id}, which is not kept any more (cancelled, or never scheduled here)");
        return kept;
    }

    void FindNextDue()
    {
        nextDue = null;
        foreach (var notification in schedule.Notifications)
        {
            if (!notification.Shown && (nextDue == null || notification.FireTime < nextDue)) nextDue = notification.FireTime;
        }
    }

    // A damaged file, or anything else in its place, is kept aside as ".corrupt" (with an error line) and a new schedule starts.
    static NotificationSchedule Load(string path) => RecordFile.ReadPersistent<NotificationSchedule>(path) ?? new NotificationSchedule();

    void Save() => RecordFile.Write(schedule, path);
}
