using Twofold.Engine.Core;
using Twofold.Engine.Testing;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

/// <summary>
/// A headless engine with the reminder object and the notification service kept in its data
/// folder, the clock at 10:00 local time; the window's focus is switched through the backend.
/// </summary>
sealed class NotificationHost : IDisposable
{
    public static readonly DateTimeOffset TenInTheMorning = new(2026, 3, 10, 10, 0, 0, TimeSpan.FromHours(1));

    public readonly TestHost Host = new();
    public readonly TestClock Clock = new(TenInTheMorning);
    public DesktopNotifications Service = null!;
    public MobileNotifications Reminders = null!;

    /// <param name="desktop">Makes the desktop's notification service from the engine's main-thread queue; none by default.</param>
    public NotificationHost(int earlyTexts = 3, int dailyTexts = 3, Func<MainThreadQueue, IDesktopNotifier?>? desktop = null, int? openedById = null,
        int seed = 1, Action<string>? prepareFolder = null)
    {
        prepareFolder?.Invoke(Host.DataFolder);
        var analytics = Host.Engine.CreateObject("AnalyticsInit").AddComponent(new AnalyticsInit { Analytics = new JsonLinesAnalytics(AnalyticsPath, Host.Engine.MainThread) });
        Service = new DesktopNotifications(FilePath, Clock, desktop?.Invoke(Host.Engine.MainThread), openedById);
        Reminders = Host.Engine.CreateObject("MobileNotifications").AddComponent(new MobileNotifications
        {
            AndroidNotifications = Texts("early", earlyTexts),
            AndroidNotifications24 = Texts("daily", dailyTexts),
            Notifications = Service,
            Clock = Clock,
            Random = new Random(seed),
            Analytics = analytics,
        });
        Host.Step();
    }

    public string FilePath => Path.Combine(Host.DataFolder, DesktopNotifications.FileName);

    public string AnalyticsPath => Path.Combine(Host.DataFolder, JsonLinesAnalytics.FileName);

    /// <summary>Keeps one notification in the data folder's schedule, as an earlier run would have; it gets id 1.</summary>
    public static Action<string> KeepOne(string channel, string title, string text) => folder =>
        new DesktopNotifications(Path.Combine(folder, DesktopNotifications.FileName), TimeProvider.System, null)
            .Schedule([new LocalNotification { Channel = channel, Title = title, Text = text, FireTime = TenInTheMorning }]);

    public void LeaveWindow()
    {
        Host.Backend.HasFocus = false;
        Host.Step();
    }

    public void ComeBack()
    {
        Host.Backend.HasFocus = true;
        Host.Step();
    }

    /// <summary>The schedule as a fresh service reads it from the data folder.</summary>
    public IReadOnlyList<LocalNotification> KeptOnDisk() => new DesktopNotifications(FilePath, Clock, null).Kept;

    static ReminderText[] Texts(string list, int count) =>
        Enumerable.Range(0, count).Select(i => new ReminderText { Title = $"{list} {i}", Subtitle = $"{list} text {i}" }).ToArray();

    public void Dispose() => Host.Dispose();
}
