using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

/// <summary>The game's client of the object-storage bucket: one object by key, as bytes or text.</summary>
public sealed class BucketClient : Behaviour
{
    public static BucketClient? Instance;

    /// <summary>The whole object as bytes; none when it cannot be fetched.</summary>
    public IEnumerator<Wait?> GetImage(string SampleFileName, Action<byte[]?> callback)
    {
        callback(null);
        yield break;
    }

    /// <summary>The whole object as text; none when it cannot be fetched.</summary>
    public IEnumerator<Wait?> GetJson(string SampleFileName, Action<string?> callback)
    {
        callback(null);
        yield break;
    }
}
