namespace Twofold.Game.Tests.Platform;

/// <summary>A test that needs dbus-daemon (Debian's dbus-daemon package, which CI installs); skipped where it is missing.</summary>
sealed class SessionBusFactAttribute : FactAttribute
{
    public SessionBusFactAttribute()
    {
        if (!SessionBus.IsInstalled) Skip = "dbus-daemon is not installed";
    }
}
