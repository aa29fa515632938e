using Twofold.Engine.Core;

namespace Twofold.Game.Platform;

/// <summary>
/// A local folder as the bucket, for level makers: the object of a key is the file at that
/// relative path. The bucket name is not part of the path. Files are read off the main thread.
/// </summary>
public sealed class FolderObjectStorage : IObjectStorage
{
    readonly string root;
    readonly MainThreadQueue mainThread;

    public FolderObjectStorage(string folder, MainThreadQueue mainThread)
    {
        root = Path.GetFullPath(folder);
        this.mainThread = mainThread;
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
        Task.Run(() =>
        {
            byte[]? bytes = null;
            var error = "";
            try
            {
                if (File.Exists(path)) bytes = File.ReadAllBytes(path);
                else error = "no such object";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = e.Message;
            }
            mainThread.Post(() => request.Complete(bytes, error));
        });
        return request;
    }

    public string Describe() => "folder bucket at " + root;
}
