using System.Collections.Concurrent;
using Tmds.DBus.Protocol;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Platform;

/// <summary>
/// Shows notifications through the freedesktop notification interface
/// (org.freedesktop.Notifications on the session bus), as Linux desktops provide it. Each has a
/// default action, so that clicking it is reported back. The connection is made on first use;
/// when the bus or the notification server is missing the notifier says so once in the debug log
/// and stays silent from then on. Answers and clicks come back on the engine's main thread.
/// </summary>
public sealed class FreedesktopNotifier : IDesktopNotifier, IDisposable
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string AppName = "Twofold";

    /// <summary>The action a notification server invokes when the notification itself is clicked.</summary>
    public const string DefaultAction = "default";

    // Action keys and their labels, in pairs.
    static readonly string[] Actions = [DefaultAction, "Play"];

    readonly DBusConnection connection;
    readonly MainThreadQueue mainThread;

    // Filled on D-Bus threads as answers come in, read there when a click is signalled.
    readonly ConcurrentDictionary<uint, Action> tapHandlers = new();
    Task? watchingClicks;
    volatile bool silent;

    FreedesktopNotifier(string address, MainThreadQueue mainThread)
    {
        connection = new DBusConnection(new DBusConnectionOptions(address) { AutoConnect = true });
        this.mainThread = mainThread;
    }

    /// <summary>A notifier on the bus at <paramref name="busAddress"/> (default: this session's bus); null when there is no session bus.</summary>
    public static FreedesktopNotifier? ForSessionBus(MainThreadQueue mainThread, string? busAddress = null)
    {
        var address = busAddress ?? DBusAddress.Session;
        return string.IsNullOrEmpty(address) ? null : new FreedesktopNotifier(address, mainThread);
    }

    public void Show(LocalNotification notification, int importance, Action<uint> shown, Action tapped) =>
        _ = ShowAsync(notification.Title, notification.Text, Urgency(importance), shown, tapped);

    public void Close(uint desktopId)
    {
        tapHandlers.TryRemove(desktopId, out _);
        _ = CloseAsync(desktopId);
    }

    public void Dispose() => connection.Dispose();

    // The desktop's three urgencies (low, normal, critical) against the channel importance, where 3 is the default.
    static byte Urgency(int importance) => importance switch
    {
        <= 2 => 0,
        3 => 1,
        _ => 2,
    };

    async Task ShowAsync(string title, string body, byte urgency, Action<uint> shown, Action tapped)
    {
        uint desktopId = 0;
        if (!silent)
        {
            try
            {
                // Started from the main thread, so only it ever sets the watch.
                await (watchingClicks ??= WatchClicks()).ConfigureAwait(false);
                desktopId = await CallNotify(title, body, urgency).ConfigureAwait(false);
                tapHandlers[desktopId] = tapped;
            }
            catch (Exception e) { GoSilent(e); }
        }
        mainThread.Post(() => shown(desktopId));
    }

    Task WatchClicks() =>
        connection.WatchSignalAsync(ServiceName, ObjectPath, ServiceName, "ActionInvoked",
            static (Message message, object? _) =>
            {
                var reader = message.GetBodyReader();
                return (Id: reader.ReadUInt32(), Action: reader.ReadString());
            },
            (Notification<(uint Id, string Action)> signal) =>
            {
                if (!signal.HasValue || signal.Value.Action != DefaultAction) return;
                if (tapHandlers.TryRemove(signal.Value.Id, out var tapped)) mainThread.Post(tapped);
            },
            ObserverFlags.None, false, null).AsTask();

    Task<uint> CallNotify(string title, string body, byte urgency)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: ServiceName,
            signature: "susssasa{sv}i", member: "Notify");
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Actions);
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("urgency");
        writer.WriteVariantByte(urgency);
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(-1);
        return connection.CallMethodAsync(writer.CreateMessage(), static (Message reply, object? _) => reply.GetBodyReader().ReadUInt32(), null);
    }

    async Task CloseAsync(uint desktopId)
    {
        if (silent) return;
        try { await CallClose(desktopId).ConfigureAwait(false); }
        // The server answers an error for a notification that is gone already (closed by the player, or expired).
        catch (DBusErrorReplyException) { }
        catch (Exception e) { GoSilent(e); }
    }

    Task CallClose(uint desktopId)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: ServiceName,
            signature: "u", member: "CloseNotification");
        writer.WriteUInt32(desktopId);
        return connection.CallMethodAsync(writer.CreateMessage());
    }

    void GoSilent(Exception e)
    {
        if (silent) return;
        silent = true;
        mainThread.Post(() => Log.Info($"desktop notifications are off for this run: {e.Message}"));
    }
}
