using Twofold.Engine.Core;

using Twofold.Engine.Storage;

namespace Twofold.Game.Platform;

/// <summary>
/// A local folder as the bucket, for level makers: the object of a key is the file at that
/// relative path. The bucket name is not part of the path. Files are read off the main thread.
/// </summary>
public sealed class FolderObjectStorage : IObjectStorage
{
    readonly string root;
    readonly MainThreadQueue mainThread;
    readonly BackgroundWork work;

    public FolderObjectStorage(string folder, GameEngine engine)
    {
        root = Path.GetFullPath(folder);
        mainThread = engine.MainThread;
        work = engine.Work;
    }

    public ObjectRequest GetObject(string bucket, string key)
    {
        var request = new ObjectRequest(bucket, key);
        if (!ObjectKey.IsSafe(key))
        {
            mainThread.Post(() => request.Complete(null, $"refused the object key {key}"));
            return request;
        }
        var path = Path.Combine(root, key.Replace('/', Path.DirectorySeparatorChar));
        work.Run(() => Read(path), read => request.Complete(read.Bytes, read.Error));
        return request;
    }

    static (byte[]? Bytes, string Error) Read(string path)
    {
        // Only regular files, and none bigger than a download may be.
        var file = BoundedFile.ReadAllBytes(path, MaxObjectBytes);
        return file.IsAbsent ? (null, "no such object") : (file.Bytes, file.Problem ?? "");
    }

    /// <summary>The largest object read: a level file or a picture is far smaller.</summary>
    const long MaxObjectBytes = 64L << 20;

    public string Describe() => "folder bucket at " + root;
}
