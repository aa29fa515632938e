using System.Reflection;

namespace Twofold.App;

/// <summary>The game's version, as the build stamped it: "1.0.0", with the commit it was built from when known.</summary>
public static class AppVersion
{
    /// <summary>The name desktops know the game by: its launcher, its icon and its software-centre entry.</summary>
    public const string DesktopId = "org.twofold.Twofold";

    public static string Text { get; } = Read();

    static string Read()
    {
        var stamped = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(stamped)) return "unknown";
        // The build appends the whole commit id; its first 12 characters name it well enough.
        var plus = stamped.IndexOf('+');
        return plus >= 0 && stamped.Length > plus + 13 ? stamped[..(plus + 13)] : stamped;
    }
}
