using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

// One picture from the bucket into the cache. The start-up check, the look-ahead and the level
// loader often want the same picture at the same moment: they share one download.
public sealed partial class AssetDownloader
{
    sealed class PictureFetch
    {
        public FrameTask? Task;
        public byte[]? Bytes;
    }

    readonly Dictionary<string, PictureFetch> pictureFetches = new(StringComparer.Ordinal);

    /// <summary>Downloads one picture and caches it; the callback gets none when it cannot.</summary>
    public IEnumerator<Wait?> GetSprite(string bundleName, string levelText, bool isDiff, Action<byte[]?> callback)
    {
        yield return Wait.Until(() => Bundles != null && Bundles.BundleData.Count > 0);
        var suffix = isDiff ? "Diff" : "";
        var cachedName = levelText + suffix;
        if (!pictureFetches.TryGetValue(cachedName, out var fetch))
        {
            // Another asker's download of it may have ended since this one looked in the cache
            // (the loader's second picture before the look-ahead's): that copy serves.
            if (ReadCached(CachedPath(cachedName)) is byte[] cached)
            {
                callback(cached);
                yield break;
            }
            fetch = new PictureFetch();
            pictureFetches[cachedName] = fetch;
            // Run on this run-long object, so a waiter leaving with its scene does not stop it for the others.
            fetch.Task = StartTask(FetchAndCache(PictureKey.Of(bundleName, isDiff), CachedPath(cachedName), fetch));
        }
        yield return Wait.For(fetch.Task!);
        if (pictureFetches.TryGetValue(cachedName, out var current) && current == fetch) pictureFetches.Remove(cachedName);
        callback(fetch.Bytes);
    }

    IEnumerator<Wait?> FetchAndCache(string key, string cachedPath, PictureFetch fetch)
    {
        byte[]? bytes = null;
        if (Bucket != null) yield return Wait.For(StartTask(Bucket.GetImage(key, reply => bytes = reply)));
        // Bytes that are no whole picture are never cached: the next attempt downloads again.
        if (bytes != null && JpegCheck.Fault(bytes) is string fault)
        {
            Log.Error(key + " is refused: " + fault);
            bytes = null;
        }
        // A picture that arrived plays from memory even when the disk cannot keep it (full, say).
        if (bytes != null) WriteCached(cachedPath, bytes);
        fetch.Bytes = bytes;
    }

    /// <summary>The bytes of a whole cached picture; null when there is none (or none that is whole).</summary>
    static byte[]? ReadCached(string path)
    {
        if (PathKinds.Of(path) != PathKind.RegularFile) return null;
        var file = BoundedFile.ReadAllBytes(path, MaxPictureBytes);
        return file.Bytes is { } bytes && JpegCheck.Fault(bytes) == null ? bytes : null;
    }

    /// <summary>A cached picture larger than this is no picture of ours.</summary>
    const long MaxPictureBytes = 32L << 20;

    static void WriteCached(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.WriteAllBytes(path, bytes);
            Log.Info("File Written On Disk!");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(path + " could not be written: " + e.Message + "; the picture plays from memory");
        }
    }
}
