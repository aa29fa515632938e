namespace Twofold.Game.Platform;

/// <summary>Local notifications: channels, scheduling, cancelling, and the notification that opened the app.</summary>
public interface INotificationService
{
    /// <summary>The notification the app was opened by, as it was when the app started; null when it was opened otherwise.</summary>
    LocalNotification? OpenedBy { get; }

    /// <summary>Adds the channel, or replaces the one with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Keeps the notifications until they are cancelled and shows each once it is due; each is given its id, in order.</summary>
    void Schedule(IReadOnlyList<LocalNotification> notifications);

    /// <summary>Removes every notification of the app, those still waiting and those already shown.</summary>
    void CancelAll();

    /// <summary>Shows what has come due; called once a frame while the game runs.</summary>
    void DeliverDue();

    /// <summary>The player tapped a shown notification while the game ran (on the main thread).</summary>
    event Action<LocalNotification>? Tapped;
}
