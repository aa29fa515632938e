namespace Twofold.Game.Platform;

/// <summary>
/// The cloud storage service's default instance. Nothing is stored through it: the game takes
/// it only as the sign that storage is up, which it is from start-up on the desktop.
/// </summary>
public sealed class CloudStorage
{
    public CloudStorage(string bucketName) => BucketName = bucketName;

    public string BucketName { get; }
}
