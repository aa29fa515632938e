using Twofold.Engine.Core;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;

namespace Twofold.Game.Scenes;

/// <summary>
/// The objects that live for the whole run, each on an object of its own, made with the first
/// home scene, handed the outside services and each other, and put in the run's context. Later
/// visits to the home scene make none of them again.
/// </summary>
public static class RunObjects
{
    public static void Create(GameEngine engine, RunContext run)
    {
        var levels = run.Levels;
        if (!run.IsStarted) CreateOnce(engine, run);
        // Every visit to the home scene starts the social SDK, which then only reports an activation.
        engine.CreateObject("SocialSdkInit").AddComponent(new SocialSdkInit { Sdk = run.Services.Social });
        // A finished level played again ends at home; the level progression made before starts
        // the tutorial level at each visit, as it did when it was made.
        levels?.EndReplay();
        levels?.StartTutorialIfNotDone();
    }

    // An object a test has already put in the context is kept, as the run's own would be.
    static void CreateOnce(GameEngine engine, RunContext run)
    {
        var services = run.Services;
        var settings = services.Settings;
        run.Analytics ??= Keep(engine, "AnalyticsInit", new AnalyticsInit
        {
            Analytics = services.Analytics,
            Push = services.Push,
            Attribution = services.Attribution,
            BuiltInBackendUrl = settings.BackendUrl,
        });
        run.Backend ??= Keep(engine, "Backend", new Backend { Url = settings.BackendUrl, RequestTimeout = services.RequestTimeout });
        run.Bucket ??= Keep(engine, "BucketClient", new BucketClient { BucketName = settings.BucketName, StorageClient = services.Bucket });
        run.Assets ??= Keep(engine, "AssetDownloader", new AssetDownloader { Services = services });
        run.LevelFiles ??= Keep(engine, "LevelDownloader", new LevelDownloader());
        run.Daily ??= Keep(engine, "DailyObjectives", new DailyObjectives { Streak = DailyStreak.Load(engine) });
        run.Ads ??= Keep(engine, "AdMediator", new AdMediator { Mediation = services.Ads, Ids = settings.AdIds });
        run.Attribution ??= Keep(engine, "AttributionInit", new AttributionInit { Sdk = services.Attribution, Tokens = settings.AttributionTokens });
        run.Notifications ??= Keep(engine, "MobileNotifications", new MobileNotifications
        {
            AndroidNotifications = ReminderTexts.Early(),
            AndroidNotifications24 = ReminderTexts.Daily(),
            Notifications = services.Notifications,
        });
        Keep(engine, "Inventory", new Inventory());
        run.Splash ??= Splash.Build(engine);
        engine.KeepAcrossScenes(run.Splash.Object);
        // Last, so that the others already exist if it loads the game scene at once.
        run.Levels ??= Keep(engine, "LevelManager", new LevelManager { LevelList = BuiltInLevelOrder.Load() });
        run.IsStarted = true;
        TellOfUnsavedProgress(engine, run);
    }

    // A prefs file that cannot be written is told to the player once a run: at once when the
    // start's own writes have failed, else when the first one fails.
    static void TellOfUnsavedProgress(GameEngine engine, RunContext run)
    {
        var store = engine.Store;
        if (store.FilePath is not string path) return;
        if (store.WriteFailure != null)
        {
            FootNoticePanel.UnsavedProgress(engine, run, path);
            return;
        }
        void OnFailed(string _)
        {
            store.WriteFailed -= OnFailed;
            FootNoticePanel.UnsavedProgress(engine, run, path);
        }
        store.WriteFailed += OnFailed;
    }

    static T Keep<T>(GameEngine engine, string name, T part) where T : Behaviour
    {
        var obj = engine.CreateObject(name);
        engine.KeepAcrossScenes(obj);
        return obj.AddComponent(part);
    }
}
