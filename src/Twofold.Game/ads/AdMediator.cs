using Twofold.Engine.Diagnostics;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Ads;

/// <summary>
/// The run-long ad object: starts the ad service, decides whether an interstitial is shown
/// (pacing, the first start's delay, the daily entry's one advert per run), grants the rewards
/// of rewarded videos, and always runs the continuation of the placement asked for, whether an
/// advert showed, failed, was closed early or was not due.
/// </summary>
public sealed partial class AdMediator : PersistentBehaviour, IAdListener
{
    /// <summary>What the service is started with; filled at first frame.</summary>
    public AdConfig? Config { get; private set; }

    /// <summary>The ad service, handed in by the home scene.</summary>
    public IAdMediation? Mediation;

    /// <summary>The deployment's ad ids.</summary>
    public AdIds Ids = new();

    /// <summary>The placement of the interstitial asked for last; its continuation runs when that advert closes.</summary>
    public InterstitialTypes InterstitialType;

    /// <summary>The reward of the rewarded video asked for last.</summary>
    public RewardedTypes RewardedType { get; private set; }

    /// <summary>The scene the advert on its way was asked for from; its placement goes on there once the advert is over.</summary>
    IAdScene? asking;

    /// <summary>An interstitial has been shown for the daily entry in this run.</summary>
    public bool IsDailyInterPlayed { get; private set; }

    /// <summary>Seconds since this object was made, in game time.</summary>
    public float FirstSessionTimer;

    /// <summary>No interstitial in the first app start before this many seconds; the remote "first_session_ad_timer_limit".</summary>
    public float FirstSessionAdTimerLimit { get; private set; } = DefaultFirstSessionAdTimerLimit;

    /// <summary>The interstitial gate has been passed at least once in this run.</summary>
    public bool IsFirstInterShown;

    /// <summary>Which level the player is on (the tutorial's hint is free); handed in when the run's objects are made.</summary>
    public LevelManager? Levels { get; set; }

    /// <summary>The analytics, told of every hint asked for; handed in when the run's objects are made.</summary>
    public AnalyticsInit? Analytics { get; set; }

    /// <summary>The clocks that say when an interstitial is due.</summary>
    public readonly AdPacing Pacing = new();

    public const float DefaultFirstSessionAdTimerLimit = 300f;

    protected override void OnFirstFrame()
    {
        Log.Info("Tracking authorization status is not looked up: this platform is not iOS");
        Config = Ids.ToConfig();
        if (Mediation == null) return;
        Mediation.Start(Config);
        Mediation.SetUserId(Engine.Device.DeviceId);
        Mediation.Register(this);
        Mediation.LoadInterstitial();
        Mediation.LoadRewardedVideo();
    }

    protected override void OnFrame()
    {
        Pacing.Tick(Time.Delta);
        FirstSessionTimer += Time.Delta;
    }

    /// <summary>Takes the remote values of the first start's delay and the interval between interstitials.</summary>
    public void ReadRemoteValues(IRemoteValues values)
    {
        FirstSessionAdTimerLimit = (float)values.Number(RemoteKeys.FirstSessionAdTimerLimit);
        Pacing.AdTimer = values.Number(RemoteKeys.AdTiming);
    }

    /// <summary>Whether the ad service holds an interstitial ready to show.</summary>
    public bool IsInterstitialReady() => Mediation?.IsInterstitialReady() == true;

    /// <summary>Whether the ad service holds a rewarded video ready to show.</summary>
    public bool IsRewardedVideoReady() => Mediation?.IsRewardedVideoReady() == true;

    /// <summary>Asks the ad service to load an interstitial.</summary>
    public void LoadInterstitial() => Mediation?.LoadInterstitial();

    /// <summary>Asks the ad service to load a rewarded video.</summary>
    public void LoadRewardedVideo() => Mediation?.LoadRewardedVideo();

    /// <summary>Only a debug line: rewarded videos are loaded by <see cref="LoadRewardedVideo"/>.</summary>
    public void LoadRewarded() => Log.Info("LoadRewarded: rewarded videos load after each one closes");
}
