using Twofold.Engine.Tasks;

namespace Twofold.Game.Platform;

/// <summary>
/// One get of an object from the bucket. Its fields change only on the main thread, so a
/// frame task can wait for it and then read them.
/// </summary>
public sealed class ObjectRequest : IPending
{
    public ObjectRequest(string bucket, string key)
    {
        Bucket = bucket;
        Key = key;
    }

    public string Bucket { get; }

    public string Key { get; }

    public bool IsDone { get; private set; }

    /// <summary>The object's bytes; null when it could not be fetched.</summary>
    public byte[]? Content { get; private set; }

    /// <summary>Why the object could not be fetched; empty when it was.</summary>
    public string Error { get; private set; } = "";

    /// <summary>True when the failure may pass (no answer, a time-out, a server error), false when the bucket said no.</summary>
    public bool MayPass { get; private set; }

    internal void Complete(byte[]? content, string error, bool mayPass = false)
    {
        Content = content;
        MayPass = content == null && mayPass;
        Error = content == null && error.Length == 0 ? "no content" : error;
        IsDone = true;
    }
}
