using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Content;

/// <summary>
/// The game's client of the object-storage bucket: one object by key, as bytes or as text,
/// handed to the callback on the main thread (none when it cannot be fetched). A failure that
/// may pass is tried again a few times with a growing pause, so a download lost to a busy or
/// briefly unreachable server lands within the run. Lives for the
/// whole run; the scene builder sets the storage client and the bucket name.
/// </summary>
public sealed class BucketClient : PersistentBehaviour
{
    /// <summary>The bucket's name.</summary>
    public string BucketName = BucketKeys.DefaultBucket;

    /// <summary>The object-storage client; with none every fetch answers none.</summary>
    public IObjectStorage? StorageClient;

    /// <summary>The whole object as bytes; none when it cannot be fetched.</summary>
    public IEnumerator<Wait?> GetImage(string sampleFileName, Action<byte[]?> callback)
    {
        Log.Info($"fetching {sampleFileName} from bucket {BucketName}");
        Log.Info("CLIENT = " + (StorageClient?.Describe() ?? "none"));
        return Get(sampleFileName, callback);
    }

    /// <summary>The whole object as text; none when it cannot be fetched.</summary>
    public IEnumerator<Wait?> GetJson(string sampleFileName, Action<string?> callback)
    {
        Log.Info($"fetching {sampleFileName} from bucket {BucketName}");
        return Get(sampleFileName, bytes =>
        {
            if (bytes == null) Log.Info("FALSE RESPONDED !");
            callback(bytes == null ? null : DecodeText(bytes));
        });
    }

    /// <summary>Tries at one object at most: a failure that may pass (no answer, a server error) is tried again.</summary>
    public const int Attempts = 4;

    /// <summary>Seconds before the second try; each later pause is twice the one before.</summary>
    public const double FirstPause = 1;

    IEnumerator<Wait?> Get(string key, Action<byte[]?> callback)
    {
        if (StorageClient == null)
        {
            yield return null;
            callback(null);
            yield break;
        }
        var pause = FirstPause;
        for (var attempt = 1; ; attempt++)
        {
            var request = StorageClient.GetObject(BucketName, key);
            yield return Wait.For(request);
            if (request.Content != null || !request.MayPass || attempt == Attempts)
            {
                if (request.Content == null) Log.Info($"{key} could not be fetched: {request.Error}");
                callback(request.Content);
                yield break;
            }
            // A server that is busy (the game's own drawing its first content) or briefly gone gets a moment.
            Log.Info($"{key} could not be fetched ({request.Error}); trying again in {pause:0.#} s ({attempt} of {Attempts} tries)");
            yield return Wait.RealSeconds(pause);
            pause *= 2;
        }
    }

    static string DecodeText(byte[] bytes)
    {
        var span = bytes.AsSpan();
        if (span.StartsWith(System.Text.Encoding.UTF8.Preamble)) span = span[System.Text.Encoding.UTF8.Preamble.Length..];
        return System.Text.Encoding.UTF8.GetString(span);
    }
}
