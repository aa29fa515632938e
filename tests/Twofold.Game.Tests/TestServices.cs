using Twofold.Engine.Core;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests;

/// <summary>The game's real outside services for a test, pointed at a server of the test's choosing.</summary>
static class TestServices
{
    /// <summary>Every address on a loopback port nothing listens on: the game runs as without network.</summary>
    public static PlatformServices Offline(GameEngine engine) => At(engine, LoopbackHttp.DownUrl());

    /// <summary>Without network, but with a folder as the bucket.</summary>
    public static PlatformServices OfflineWithBucketFolder(GameEngine engine, string bucketFolder) =>
        PlatformServices.Create(engine, new GameSettings { BackendUrl = LoopbackHttp.DownUrl(), BucketFolder = bucketFolder }, TimeSpan.FromSeconds(2));

    /// <summary>The backend, the bucket and the remote values all at <paramref name="url"/>, with short time-outs.</summary>
    public static PlatformServices At(GameEngine engine, string url, double timeoutSeconds = 2) =>
        PlatformServices.Create(engine, new GameSettings { BackendUrl = url }, TimeSpan.FromSeconds(timeoutSeconds));
}
