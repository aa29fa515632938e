using Twofold.Engine.Diagnostics;
using Twofold.Engine.Serialization;

namespace Twofold.Engine.Storage;

/// <summary>
/// Read-only files shipped with the app in one folder, found by name without extension
/// ("Save/Levels" is "Save/Levels.json"). Names may come from content files, so a name that
/// would reach outside the folder is refused.
/// </summary>
public sealed class AppResources
{
    static readonly string[] Extensions = [".json", ".txt", ".jpg", ".jpeg", ".png", ".wav", ".bytes"];

    /// <summary>The largest resource read unless the caller knows better: the music is the biggest file shipped.</summary>
    public const long DefaultMaxBytes = 64L << 20;

    public AppResources(string folder) => Folder = Path.GetFullPath(folder);

    public string Folder { get; }

    public bool Exists(string name) => PathOf(name) != null;

    /// <summary>The full path of the resource's file: the exact name, else the name with a known extension; null when there is none.</summary>
    public string? PathOf(string name)
    {
        var basePath = Resolve(name);
        if (basePath == null) return null;
        if (File.Exists(basePath)) return basePath;
        foreach (var extension in Extensions)
        {
            var candidate = basePath + extension;
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>The resource as UTF-8 text, or null when it is absent, unreadable or not UTF-8 (with an error line).</summary>
    public string? LoadText(string name)
    {
        var bytes = LoadBytes(name);
        if (bytes == null) return null;
        var text = Utf8Text.Decode(bytes);
        if (text == null) Log.Error($"resource {name} could not be read: it is not UTF-8 text");
        return text;
    }

    /// <summary>The resource's bytes, or null when it is absent, unreadable or larger than <paramref name="maxBytes"/> (with an error line).</summary>
    public byte[]? LoadBytes(string name, long maxBytes = DefaultMaxBytes)
    {
        var path = PathOf(name);
        if (path == null) return null;
        var file = BoundedFile.ReadAllBytes(path, maxBytes);
        if (file.IsRefused) Log.Error($"resource {name} could not be read: {file.Problem}");
        return file.Bytes;
    }

    /// <summary>The path a name stands for inside the folder, or null when the name is not a plain relative name.</summary>
    string? Resolve(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0')) return null;
        var relative = name.Replace('\\', '/');
        if (relative.StartsWith('/') || Path.IsPathRooted(relative) || relative.Contains(':')) return null;
        foreach (var segment in relative.Split('/'))
        {
            if (segment is "" or "." or "..") return null;
        }
        var full = Path.GetFullPath(Path.Combine(Folder, relative));
        var root = Folder.EndsWith(Path.DirectorySeparatorChar) ? Folder : Folder + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
