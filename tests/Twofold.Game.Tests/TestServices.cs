using Twofold.Engine.Core;
using Twofold.Game.Context;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests;

/// <summary>The game's real outside services for a test, pointed at a server of the test's choosing.</summary>
static class TestServices
{
    /// <summary>Requests to a server that answers: long enough for a machine at any load, so no request of a test ends for slowness.</summary>
    public const double PatientSeconds = 60;

    /// <summary>Requests to a server a test holds silent: the time-out is what the test waits for.</summary>
    public const double HungServerSeconds = 5;

    /// <summary>Every address on a loopback port nothing listens on: the game runs as without network.</summary>
    public static PlatformServices Offline(GameEngine engine) => At(engine, LoopbackHttp.DownUrl());

    /// <summary>Without network, but with a folder as the bucket.</summary>
    public static PlatformServices OfflineWithBucketFolder(GameEngine engine, string bucketFolder) =>
        PlatformServices.Create(engine, new GameSettings { BackendUrl = LoopbackHttp.DownUrl(), BucketFolder = bucketFolder }, TimeSpan.FromSeconds(PatientSeconds));

    /// <summary>A run of its own for a scene a test builds by itself, with the services at <paramref name="url"/>.</summary>
    public static RunContext RunAt(GameEngine engine, string url) => new(At(engine, url));

    /// <summary>The backend, the bucket and the remote values all at <paramref name="url"/>.</summary>
    public static PlatformServices At(GameEngine engine, string url, double timeoutSeconds = PatientSeconds) =>
        PlatformServices.Create(engine, new GameSettings { BackendUrl = url }, TimeSpan.FromSeconds(timeoutSeconds));
}
