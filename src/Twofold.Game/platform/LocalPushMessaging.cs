using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Serialization;
using Twofold.Engine.Storage;

namespace Twofold.Game.Platform;

/// <summary>
/// Push messaging without a push server: a token made once and kept in the data folder,
/// handed to each subscriber on the next frame. No message ever arrives.
/// </summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public const string FileName = "push-token";

    readonly string path;
    readonly MainThreadQueue mainThread;
    string? token;

    public LocalPushMessaging(string path, MainThreadQueue mainThread)
    {
        this.path = path;
        this.mainThread = mainThread;
    }

    public void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived)
    {
        var value = Token();
        mainThread.Post(() => tokenReceived(value));
    }

    /// <summary>The token of this device: the stored one, else a new one stored for later starts.</summary>
    public string Token()
    {
        if (token != null) return token;
        try
        {
            if (PathKinds.Of(path) == PathKind.Absent) AtomicFile.TryCreate(path, Guid.NewGuid().ToString("N") + "\n");
            // A token is a few dozen characters; a pipe, a device or a huge file in its place is not one.
            var file = BoundedFile.ReadAllBytes(path, 4 << 10);
            var stored = file.Bytes == null ? "" : Utf8Text.Decode(file.Bytes)?.Trim() ?? "";
            if (stored.Length > 0) return token = stored;
            if (file.Problem != null) Log.Error($"push messaging: {path} could not be read ({file.Problem}); the token lasts for this run only");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"push messaging: {path} could not be used ({e.Message}); the token lasts for this run only");
        }
        return token = Guid.NewGuid().ToString("N");
    }
}
