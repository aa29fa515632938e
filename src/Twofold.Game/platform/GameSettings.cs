
using Twofold.Game.Foundation;

namespace Twofold.Game.Platform;

/// <summary>
/// Where the game's services are, as the program resolved them from its settings. The one home
/// of their defaults: unset, the bucket and the remote values are served by the backend.
/// </summary>
public sealed record GameSettings
{
    public const string DefaultBackendUrl = "http://127.0.0.1:3000";

    /// <summary>The backend's base URL: scheme, host and port, no trailing slash.</summary>
    public string BackendUrl { get; init; } = DefaultBackendUrl;

    /// <summary>The object store's base URL; null means the backend serves the bucket.</summary>
    public string? BucketEndpoint { get; init; }

    public string BucketName { get; init; } = BucketKeys.DefaultBucket;

    /// <summary>A local folder used as the bucket instead of HTTP (keys are paths under it); null fetches over HTTP.</summary>
    public string? BucketFolder { get; init; }

    /// <summary>Where the remote values are fetched; null means the backend's <see cref="RemoteKeys.Path"/>.</summary>
    public string? RemoteValuesUrl { get; init; }

    /// <summary>The level editor's folder of level files (the source the built-in "Save/" files are made from).</summary>
    public string ContentFolder { get; init; } = DefaultContentFolder;

    public const string DefaultContentFolder = RecordFile.AuthoringFolder;

    /// <summary>The attribution account's event tokens.</summary>
    public AttributionTokens AttributionTokens { get; init; } = new();

    /// <summary>How the house ads load: normally, failing, or never finishing (for tests and level makers).</summary>
    public AdLoads AdLoads { get; init; } = AdLoads.normal;

    /// <summary>The deployment's ad ids.</summary>
    public AdIds AdIds { get; init; } = new();

    public string ResolvedBucketEndpoint => BucketEndpoint ?? BackendUrl;

    public string ResolvedRemoteValuesUrl => RemoteValuesUrl ?? BackendUrl + RemoteKeys.Path;
}
