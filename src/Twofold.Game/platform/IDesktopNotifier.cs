namespace Twofold.Game.Platform;

/// <summary>The desktop's own notification service, which puts a notification on the screen.</summary>
public interface IDesktopNotifier
{
    /// <summary>
    /// Shows the notification; <paramref name="shown"/> gets the desktop's id for it later on the
    /// main thread (0 when it could not be shown), and <paramref name="tapped"/> runs there if the
    /// player clicks it.
    /// </summary>
    void Show(LocalNotification notification, int importance, Action<uint> shown, Action tapped);

    /// <summary>Takes a shown notification off the desktop.</summary>
    void Close(uint desktopId);
}
