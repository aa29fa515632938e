using System.Text;

namespace Twofold.App;

/// <summary>What makes a path from the settings one that no file call could take.</summary>
static class SettingPaths
{
    // Linux's limits; other systems' are smaller, and there the system's own refusal is what the player sees.
    const int MaxPathBytes = 4095;
    const int MaxNameBytes = 255;

    /// <summary>Why the path cannot be used, or null when it can.</summary>
    public static string? Unusable(string path)
    {
        if (path.Contains('\0')) return "it holds a NUL character";
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return e.Message; }
        if (Encoding.UTF8.GetByteCount(full) > MaxPathBytes) return $"it is longer than {MaxPathBytes} bytes";
        var separators = new[] { Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar };
        if (full.Split(separators).Any(name => Encoding.UTF8.GetByteCount(name) > MaxNameBytes)) return $"a name in it is longer than {MaxNameBytes} bytes";
        return null;
    }

    /// <summary>The path as one line can show it: control characters (a NUL among them) as \u escapes.</summary>
    public static string Shown(string path)
    {
        var shown = new StringBuilder(path.Length);
        foreach (var c in path) shown.Append(char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString());
        return shown.ToString();
    }
}
