namespace Twofold.Server.Bucket;

/// <summary>
/// Object keys the bucket answers: slash-separated names of letters, digits, "_", "-" and
/// ".", none starting with a dot. That keeps every key inside its folder whatever the request
/// held ("..", "%2e%2e", a backslash, an absolute path, a NUL) and hides dot-files.
/// </summary>
public static class BucketKey
{
    public const int MaxLength = 256;

    public static bool IsValid(string? key)
    {
        if (string.IsNullOrEmpty(key) || key.Length > MaxLength) return false;
        foreach (var segment in key.Split('/'))
        {
            if (segment.Length == 0 || segment[0] == '.') return false;
            if (!segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.')) return false;
        }
        return true;
    }

    /// <summary>The key's file under <paramref name="root"/> when it exists there; never a path outside it.</summary>
    public static string? FileUnder(string root, string key)
    {
        var full = Path.GetFullPath(Path.Combine(root, key.Replace('/', Path.DirectorySeparatorChar)));
        if (!Inside(root, full)) return null;
        return File.Exists(full) ? full : null;
    }

    static bool Inside(string root, string full)
    {
        var prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal);
    }
}
