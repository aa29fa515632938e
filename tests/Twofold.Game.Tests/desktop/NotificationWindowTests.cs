using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Desktop;

[Collection("game")]
public sealed class NotificationWindowTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), $"twofold-focus-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [WindowFact]
    public void turning_to_another_window_keeps_the_reminders_and_turning_back_cancels_them()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open();
        using var engine = new GameEngine(new EngineOptions { Backend = window, DataFolder = folder, LogToConsole = false });
        var service = new DesktopNotifications(Path.Combine(folder, DesktopNotifications.FileName), TimeProvider.System, null);
        engine.CreateObject("MobileNotifications").AddComponent(new MobileNotifications
        {
            androidNotifications = [new androidNotif { title = "a" }, new androidNotif { title = "b" }],
            androidNotifications24 = [new androidNotif { title = "c" }, new androidNotif { title = "d" }],
            notifications = service,
        });
        using var focus = FakeFocus.Open();
        using var pointer = FakePointer.Open();
        Step(engine, () => window.HasFocus, "the window's first focus");

        focus.TakeAway();
        Step(engine, () => service.Kept.Count == 22, "the reminders of a window that lost focus");

        pointer.MoveTo(640, 512);
        focus.FollowPointer();
        Step(engine, () => service.Kept.Count == 0, "the reminders cancelled when the window has focus again");
    }

    static void Step(GameEngine engine, Func<bool> condition, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException("not reached: " + what);
            engine.Step(1 / 60.0);
            Thread.Sleep(5);
        }
    }
}
