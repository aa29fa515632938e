using Tmds.DBus.Protocol;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Platform;

/// <summary>
/// Shows notifications through the freedesktop notification interface
/// (org.freedesktop.Notifications on the session bus), as Linux desktops provide it. The
/// connection is made on first use; when the bus or the notification server is missing the
/// notifier says so once in the debug log and stays silent from then on. Answers come back on
/// the engine's main thread.
/// </summary>
public sealed class FreedesktopNotifier : IDesktopNotifier, IDisposable
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string AppName = "Twofold";

    readonly DBusConnection connection;
    readonly MainThreadQueue mainThread;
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

    public void Show(LocalNotification notification, int importance, Action<uint> shown) =>
        _ = ShowAsync(notification.title, notification.text, Urgency(importance), shown);

    public void Close(uint desktopId) => _ = CloseAsync(desktopId);

    public void Dispose() => connection.Dispose();

    // The desktop's three urgencies (low, normal, critical) against the channel importance, where 3 is the default.
    static byte Urgency(int importance) => importance switch
    {
        <= 2 => 0,
        3 => 1,
        _ => 2,
    };

    async Task ShowAsync(string title, string body, byte urgency, Action<uint> shown)
    {
        uint desktopId = 0;
        if (!silent)
        {
            try { desktopId = await CallNotify(title, body, urgency).ConfigureAwait(false); }
            catch (Exception e) { GoSilent(e); }
        }
        mainThread.Post(() => shown(desktopId));
    }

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
        writer.WriteArray(Array.Empty<string>());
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
