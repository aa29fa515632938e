using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Shell;

namespace Twofold.Game.Content;

/// <summary>
/// The game's client of the object-storage bucket: one object by key, as bytes or text. The
/// bucket may be a local folder (objects are files under it, keys are relative paths); with
/// none configured every fetch answers none and callers fall back to what the device holds.
/// Files are read off the main thread and handed back on it.
/// </summary>
public sealed class BucketClient : PersistentBehaviour<BucketClient>
{

    /// <summary>The bucket's name, for the debug log.</summary>
    public string bucketName = "twofold-levels";

    /// <summary>A folder serving as the bucket; null when no bucket is configured.</summary>
    public string? bucketFolder;

    /// <summary>The whole object as bytes; none when it cannot be fetched.</summary>
    public IEnumerator<Wait?> GetImage(string SampleFileName, Action<byte[]?> callback) => Get(SampleFileName, callback);

    /// <summary>The whole object as text; none when it cannot be fetched.</summary>
    public IEnumerator<Wait?> GetJson(string SampleFileName, Action<string?> callback) =>
        Get(SampleFileName, bytes => callback(bytes == null ? null : System.Text.Encoding.UTF8.GetString(bytes)));

    IEnumerator<Wait?> Get(string key, Action<byte[]?> callback)
    {
        Log.Info($"fetching {key} from bucket {bucketName}");
        var path = ObjectPath(key);
        if (path == null)
        {
            yield return null;
            callback(null);
            yield break;
        }
        byte[]? result = null;
        var done = false;
        Engine.Work.Run(() => ReadObject(path), bytes =>
        {
            result = bytes;
            done = true;
        });
        yield return Wait.Until(() => done);
        callback(result);
    }

    static byte[]? ReadObject(string path)
    {
        try { return File.Exists(path) ? File.ReadAllBytes(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>The file of a key inside the bucket folder; null without a folder or for a key that would leave it.</summary>
    string? ObjectPath(string key)
    {
        if (string.IsNullOrEmpty(bucketFolder) || string.IsNullOrWhiteSpace(key)) return null;
        var root = Path.GetFullPath(bucketFolder);
        foreach (var segment in key.Split('/'))
        {
            if (segment is "" or "." or ".." || segment.Contains('\\') || segment.Contains(':')) return null;
        }
        var full = Path.GetFullPath(Path.Combine(root, key));
        return full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
