using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>
/// The reminders kept while the game is in the background: leaving the window schedules two
/// early reminders and then one a day for twenty days; coming back cancels them all. When the
/// game was opened by one of them (started from it, or brought back by a click on it), that is
/// reported to analytics.
/// </summary>
public sealed partial class MobileNotifications : PersistentBehaviour
{
    public const string ChannelId = "channel_id";
    public const string SmallIcon = "small_icon";
    public const string LargeIcon = "large_icon";
    const int EarlyCount = 2;
    const int EarlyFirstMinutes = 480;
    const int EarlyStepMinutes = 480;
    const int DailyCount = 20;
    const int DailyFirstMinutes = 1380;
    const int DailyStepMinutes = 1440;

    /// <summary>Texts of the two early reminders (8 and 16 hours after leaving).</summary>
    public ReminderText[] AndroidNotifications = [];

    /// <summary>Texts of the daily reminders (23 hours after leaving, then every 24 hours).</summary>
    public ReminderText[] AndroidNotifications24 = [];

    /// <summary>The device's notification service.</summary>
    public INotificationService? Notifications;

    /// <summary>The analytics, told of an opening by a reminder; handed in when the run's objects are made.</summary>
    public AnalyticsInit? Analytics { get; set; }

    /// <summary>The device clock the fire times are taken from.</summary>
    public TimeProvider Clock = TimeProvider.System;

    /// <summary>The random generator the reminder texts are drawn with.</summary>
    public Random Random = new();

    // Whatever the last run left behind is cancelled as the game comes to the front by starting,
    // as it would be when the window gains focus; this runs before any focus change is reported.
    protected override void OnCreatePersistent()
    {
        if (Notifications == null) return;
        Notifications.CancelAll();
        Notifications.Tapped += OnTapped;
    }

    protected override void OnDestroyed()
    {
        if (Notifications != null) Notifications.Tapped -= OnTapped;
    }

    protected override void OnFirstFrame()
    {
        if (Notifications == null) return;
        Notifications.RegisterChannel(new NotificationChannel
        {
            Id = ChannelId,
            Name = "Default Channel",
            Description = "Generic notifications",
            Importance = NotificationChannel.DefaultImportance,
        });
        if (Notifications.OpenedBy is LocalNotification opened) ReportOpening(opened);
    }

    // A reminder clicked while the game runs in the background opens the game as well: the
    // window comes to the front (which cancels the reminders) and the opening is reported.
    void OnTapped(LocalNotification tapped)
    {
        Engine.Window.RequestFocus();
        ReportOpening(tapped);
    }

    void ReportOpening(LocalNotification notification)
    {
        if (notification.Channel == ChannelId && Analytics != null)
        {
            StartTask(Analytics.OpenedByNotification(notification.Title, notification.Text));
        }
    }

    protected override void OnFrame() => Notifications?.DeliverDue();

    protected override void OnWindowFocus(bool focused)
    {
        if (Notifications == null) return;
        if (focused) Notifications.CancelAll();
        else ScheduleReminders();
    }

    /// <summary>Schedules one reminder <paramref name="minutes"/> from now.</summary>
    public void TestNotificationAndroid(string title, string text, int minutes) => Notifications?.Schedule([Reminder(title, text, minutes)]);

    LocalNotification Reminder(string title, string text, int minutes) => new()
    {
        Channel = ChannelId,
        Title = title,
        Text = text,
        SmallIcon = SmallIcon,
        LargeIcon = LargeIcon,
        FireTime = Clock.GetLocalNow().AddMinutes(minutes),
    };
}
