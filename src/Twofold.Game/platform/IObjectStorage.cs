namespace Twofold.Game.Platform;

/// <summary>An object-storage bucket read with anonymous credentials: one object by bucket and key.</summary>
public interface IObjectStorage
{
    /// <summary>Starts fetching the object; the request completes on the main thread.</summary>
    ObjectRequest GetObject(string bucket, string key);

    /// <summary>For the debug log: where objects come from.</summary>
    string Describe();
}
