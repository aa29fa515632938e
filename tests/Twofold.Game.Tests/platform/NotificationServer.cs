/*
 * Connects to the bus, registers itself as the handler for the notification object and then claims
 * the service name. Incoming calls reach HandleMethodAsync from the connection while a test reads
 * Notified and Closed from its own thread, which is why both are concurrent queues. Click goes the
 * other way and sends a signal that the notifier listens for.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Platform;

/// <summary>
/// A desktop notification server of our own on a session bus: it owns
/// org.freedesktop.Notifications, answers Notify with a new id and CloseNotification with
/// nothing, and records both.
/// </summary>
sealed class NotificationServer : IPathMethodHandler, IDisposable
{
    readonly DBusConnection connection;
    /// <summary>
    /// The first notification gets id 41. Ids must not be 0, which the tests read as not yet
    /// answered.
    /// </summary>
    uint lastId = 40;

    public NotificationServer(string busAddress)
    {
        connection = new DBusConnection(busAddress);
        connection.ConnectAsync().AsTask().Wait();
        connection.AddMethodHandler(this);
        // Claimed after the handler is added, so a caller that finds the name also finds the
        // methods.
        connection.RequestNameAsync(FreedesktopNotifier.ServiceName).Wait();
    }

    public record Shown(uint Id, string App, string Summary, string Body, byte Urgency, string[] Actions);

    public ConcurrentQueue<Shown> Notified { get; } = new();

    public ConcurrentQueue<uint> Closed { get; } = new();

    public string Path => FreedesktopNotifier.ObjectPath;

    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        switch (context.Request.MemberAsString)
        {
            case "Notify":
                Notify(context);
                break;
            case "CloseNotification":
                Closed.Enqueue(context.Request.GetBodyReader().ReadUInt32());
                // The reply has no body, but it must be sent for the caller's pending call to
                // complete.
                using (var writer = context.CreateReplyWriter(null!)) context.Reply(writer.CreateMessage());
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    /// <summary>
    /// Arguments have to be read in the order of the message, so the ones the tests don't need are
    /// read and dropped to reach those behind them.
    /// </summary>
    void Notify(MethodContext context)
    {
        var reader = context.Request.GetBodyReader();
        var app = reader.ReadString();
        reader.ReadUInt32();
        reader.ReadString();
        var summary = reader.ReadString();
        var body = reader.ReadString();
        var actions = reader.ReadArrayOfString();
        var hints = reader.ReadDictionaryOfStringToVariantValue();
        reader.ReadInt32();
        var id = Interlocked.Increment(ref lastId);
        // Recorded before the reply goes out: once the notifier knows the id, the entry is already
        // in the queue.
        Notified.Enqueue(new Shown(id, app, summary, body, hints["urgency"].GetByte(), actions));
        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(id);
        context.Reply(writer.CreateMessage());
    }

    /// <summary>What the server does when the player clicks a notification it shows: it signals the action.</summary>
    public void Click(uint id, string action = FreedesktopNotifier.DefaultAction)
    {
        using var writer = connection.GetMessageWriter();
        // With no destination the signal is broadcast; "us" announces the id and the action text
        // written next.
        writer.WriteSignalHeader(null, FreedesktopNotifier.ObjectPath, FreedesktopNotifier.ServiceName, "ActionInvoked", "us");
        writer.WriteUInt32(id);
        writer.WriteString(action);
        connection.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose() => connection.Dispose();
}
