using Twofold.Engine.Core;

namespace Twofold.Game.Platform;

/// <summary>
/// The outside services the game calls, made once at start-up from the settings and handed to
/// the scene builders, which set them on the objects that use them.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>How long any request to the backend, the bucket or the remote values may take.</summary>
    public static readonly TimeSpan DefaultRequestTimeout = TimeSpan.FromSeconds(20);

    public required GameSettings Settings { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IRemoteValues RemoteValues { get; init; }

    public required IPushMessaging Push { get; init; }

    public required IObjectStorage Bucket { get; init; }

    public required CloudStorage Storage { get; init; }

    public required IAttributionSdk Attribution { get; init; }

    public required ISocialSdk Social { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IAdMediation Ads { get; init; }

    /// <summary>Time-out of every report and date request.</summary>
    public TimeSpan RequestTimeout { get; init; } = DefaultRequestTimeout;

    /// <summary>The services of the desktop: files in the engine's data folder and HTTP to the configured addresses.</summary>
    /// <param name="openedByNotification">The id of the kept notification the program was started from, if any.</param>
    public static PlatformServices Create(GameEngine engine, GameSettings settings, TimeSpan? requestTimeout = null, int? openedByNotification = null)
    {
        var timeout = requestTimeout ?? DefaultRequestTimeout;
        var attributionFile = new JsonLinesFile(engine.Data.Combine(JsonLinesAttribution.FileName));
        IObjectStorage bucket = settings.BucketFolder != null
            ? new FolderObjectStorage(settings.BucketFolder, engine)
            : new HttpObjectStorage(engine.Web, settings.ResolvedBucketEndpoint, timeout);
        return new PlatformServices
        {
            Settings = settings,
            Analytics = new JsonLinesAnalytics(engine.Data.Combine(JsonLinesAnalytics.FileName), engine.MainThread),
            RemoteValues = new HttpRemoteValues(engine.Web, engine.MainThread, settings.ResolvedRemoteValuesUrl,
                engine.Data.Combine(HttpRemoteValues.FileName), timeout),
            Push = new LocalPushMessaging(engine.Data.Combine(LocalPushMessaging.FileName), engine.MainThread),
            Bucket = bucket,
            Storage = new CloudStorage(settings.BucketName),
            Attribution = new JsonLinesAttribution(attributionFile, engine.MainThread, engine.Device.DeviceId),
            Social = new JsonLinesSocialSdk(attributionFile),
            Notifications = new DesktopNotifications(engine.Data.Combine(DesktopNotifications.FileName), TimeProvider.System,
                FreedesktopNotifier.ForSessionBus(engine.MainThread), openedByNotification),
            Ads = new HouseAds(engine, settings.AdLoads),
            RequestTimeout = timeout,
        };
    }
}
