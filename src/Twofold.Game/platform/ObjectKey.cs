namespace Twofold.Game.Platform;

/// <summary>
/// Object keys as the bucket stores them: segments split by "/", none empty, "." or "..", and
/// no backslash or colon, so a key names an object in the bucket and nothing outside it.
/// </summary>
public static class ObjectKey
{
    public static bool IsSafe(string key)
    {
        if (string.IsNullOrWhiteSpace(key)) return false;
        foreach (var segment in key.Split('/'))
        {
            if (segment is "" or "." or ".." || segment.Contains('\\') || segment.Contains(':') || segment.Any(char.IsControl)) return false;
        }
        return true;
    }

    /// <summary>The key as a URL path: each segment percent-encoded.</summary>
    public static string ToUrlPath(string key) => string.Join("/", key.Split('/').Select(Uri.EscapeDataString));
}
