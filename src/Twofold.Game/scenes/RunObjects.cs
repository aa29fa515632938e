using Twofold.Engine.Core;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Scenes;

/// <summary>
/// The objects that live for the whole run, each on an object of its own, made with the home
/// scene and handed the outside services. Later visits to the home scene make copies that go away.
/// </summary>
public static class RunObjects
{
    public static void Create(GameEngine engine, PlatformServices services)
    {
        var settings = services.Settings;
        engine.CreateObject("AnalyticsInit").AddComponent(new AnalyticsInit
        {
            analytics = services.Analytics,
            push = services.Push,
            attribution = services.Attribution,
            builtInBackendUrl = settings.BackendUrl,
        });
        engine.CreateObject("Backend").AddComponent(new Backend { URL = settings.BackendUrl, requestTimeout = services.RequestTimeout });
        engine.CreateObject("BucketClient").AddComponent(new BucketClient { bucketName = settings.BucketName, storageClient = services.Bucket });
        engine.CreateObject("AssetDownloader").AddComponent(new AssetDownloader { services = services });
        engine.CreateObject("LevelDownloader").AddComponent<LevelDownloader>();
        engine.CreateObject("DailyObjectives").AddComponent<DailyObjectives>();
        engine.CreateObject("AdMediator").AddComponent(new AdMediator { mediation = services.Ads, ids = settings.AdIds });
        engine.CreateObject("AttributionInit").AddComponent(new AttributionInit { sdk = services.Attribution, tokens = settings.AttributionTokens });
        engine.CreateObject("MobileNotifications").AddComponent(new MobileNotifications
        {
            androidNotifications = ReminderTexts.Early(),
            androidNotifications24 = ReminderTexts.Daily(),
            notifications = services.Notifications,
        });
        // Not a run-long object: the home scene starts the social SDK on every visit, which then only reports an activation.
        engine.CreateObject("SocialSdkInit").AddComponent(new SocialSdkInit { sdk = services.Social });
        engine.CreateObject("Inventory").AddComponent<Inventory>();
        Splash.Build(engine);
        // Last, so that the others already exist if it loads the game scene at once.
        engine.CreateObject("LevelManager").AddComponent(new LevelManager { levelList = BuiltInLevelOrder.Load() });
    }
}
