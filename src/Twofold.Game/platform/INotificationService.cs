namespace Twofold.Game.Platform;

/// <summary>Local notifications: channels, scheduling, cancelling, and the notification that opened the app.</summary>
public interface INotificationService
{
    /// <summary>The notification the app was opened by, as it was when the app started; null when it was opened otherwise.</summary>
    LocalNotification? OpenedBy { get; }

    /// <summary>Adds the channel, or replaces the one with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Keeps the notification until it is cancelled and shows it once it is due; returns its id.</summary>
    int Schedule(LocalNotification notification);

    /// <summary>Removes every notification of the app, those still waiting and those already shown.</summary>
    void CancelAll();

    /// <summary>Shows what has come due; called once a frame while the game runs.</summary>
    void DeliverDue();
}
