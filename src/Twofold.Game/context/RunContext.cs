using Twofold.Engine.Core;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Context;

/// <summary>
/// The run's context: the outside services, made at start-up, and the objects that live from
/// the first home scene to the end of the run (made with that scene, once). Every scene builder
/// hands it to the behaviours of its scene (<see cref="IRunPart"/>), which reach the run
/// through it; the run-long objects themselves are handed each other when they are made, and
/// never reach into a scene: what they do for one is handed to them with the request.
/// </summary>
public sealed class RunContext(PlatformServices services)
{
    LevelManager? levels;
    DailyObjectives? daily;
    AnalyticsInit? analytics;
    Backend? backend;
    BucketClient? bucket;
    AssetDownloader? assets;
    LevelDownloader? levelFiles;
    AdMediator? ads;
    AttributionInit? attribution;
    MobileNotifications? notifications;
    FakeSplashScreen? splash;

    public PlatformServices Services { get; } = services;

    /// <summary>The player's comfort settings: found marks without colour, text size, reduced motion.</summary>
    public ComfortSettings Comfort { get; set; } = new();

    /// <summary>Which picture each level shows, and the level reached.</summary>
    public LevelManager? Levels { get => Live(levels); set => levels = value; }

    /// <summary>The daily challenges: today, the list, the progress.</summary>
    public DailyObjectives? Daily { get => Live(daily); set => daily = value; }

    /// <summary>The analytics events and the remote values.</summary>
    public AnalyticsInit? Analytics { get => Live(analytics); set => analytics = value; }

    /// <summary>The reports to the game's backend and the server's date.</summary>
    public Backend? Backend { get => Live(backend); set => backend = value; }

    /// <summary>Downloads from the bucket.</summary>
    public BucketClient? Bucket { get => Live(bucket); set => bucket = value; }

    /// <summary>The pictures and level files past the built-in ones.</summary>
    public AssetDownloader? Assets { get => Live(assets); set => assets = value; }

    /// <summary>The published level order lists.</summary>
    public LevelDownloader? LevelFiles { get => Live(levelFiles); set => levelFiles = value; }

    /// <summary>The placements of adverts, their pacing and rewards.</summary>
    public AdMediator? Ads { get => Live(ads); set => ads = value; }

    /// <summary>The attribution events.</summary>
    public AttributionInit? Attribution { get => Live(attribution); set => attribution = value; }

    /// <summary>The reminders scheduled for later.</summary>
    public MobileNotifications? Notifications { get => Live(notifications); set => notifications = value; }

    /// <summary>The splash over the start, which holds the first scene's music and countdown until it fades.</summary>
    public FakeSplashScreen? Splash { get => Live(splash); set => splash = value; }

    /// <summary>Whether levels are played without the countdown and the wrong-tap penalty.</summary>
    public RelaxedMode Relaxed { get; } = new();

    /// <summary>The best result of each completed level, with the stars they add up to.</summary>
    public BestResults Results { get; } = new();

    /// <summary>The small pictures of the Levels page, kept for the run.</summary>
    public LevelThumbnails Thumbnails { get; } = new();

    /// <summary>A daily stage is being played (or is about to be loaded).</summary>
    public bool IsDailyStage => Daily is { IsDailyObjective: true };

    /// <summary>The level number of the sequence the player is on; 0 without a level progression.</summary>
    public int LevelNumber => Levels?.LevelNum ?? 0;

    /// <summary>The picture being played: the daily stage's or the level's; −1 when there is none.</summary>
    public int PictureId => IsDailyStage ? Levels?.CurDailyLevel ?? -1 : Levels?.CurLevel ?? -1;

    /// <summary>The returning player has been greeted in this run (once per start).</summary>
    public bool IsWelcomedBack { get; set; }

    /// <summary>The run-long objects have been made (with the first home scene).</summary>
    public bool IsStarted { get; set; }

    /// <summary>
    /// Gives the context to every behaviour of the scene just built that works with the run, and
    /// hands the run-long objects each other (one a test made itself is handed the others as the
    /// run's own would be).
    /// </summary>
    public void HandTo(GameEngine engine)
    {
        Connect();
        foreach (var part in engine.FindObjectsOfType<IRunPart>(includeInactive: true)) part.Run ??= this;
    }

    void Connect()
    {
        if (Levels is { } levels)
        {
            levels.Analytics ??= Analytics;
            levels.Backend ??= Backend;
            levels.Bucket ??= Bucket;
        }
        if (Daily is { } daily)
        {
            daily.Levels ??= Levels;
            daily.Backend ??= Backend;
            daily.Analytics ??= Analytics;
            daily.AssetDownloader ??= Assets;
            daily.Bucket ??= Bucket;
        }
        if (Assets is { } assets)
        {
            assets.Levels ??= Levels;
            assets.Analytics ??= Analytics;
            assets.Backend ??= Backend;
            assets.Bucket ??= Bucket;
            assets.IsDailyStage = () => IsDailyStage;
            assets.RemoteValuesRead ??= values =>
            {
                Daily?.ReadRemoteValues(values);
                Ads?.ReadRemoteValues(values);
            };
        }
        if (Ads is { } ads)
        {
            ads.Levels ??= Levels;
            ads.Analytics ??= Analytics;
        }
        if (LevelFiles is { } levelFiles) levelFiles.Bucket ??= Bucket;
        if (Backend is { } backend) backend.Analytics ??= Analytics;
        if (Notifications is { } notifications) notifications.Analytics ??= Analytics;
        if (Services.Ads is HouseAds houseAds) houseAds.Levels ??= Levels;
    }

    // A run-long object destroyed (only tests do that) is gone for the run, as if never made.
    static T? Live<T>(T? part) where T : Component => part is { IsDestroyed: false } ? part : null;
}
