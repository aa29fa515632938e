using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Platform;

/// <summary>
/// The game's own ad service: house adverts for the daily challenge and the levels ahead, drawn
/// by the game over the whole window. A load takes <see cref="LoadSeconds"/> (it also decodes
/// the advert's picture pair); an interstitial shows a countdown, then a close button; a
/// rewarded video completes when its countdown ends, and closing it earlier gives no reward.
/// <see cref="AdLoads"/> makes loads fail or never finish. Callbacks are posted to the main
/// thread's queue, so they arrive at the start of a later frame, never inside the call that
/// caused them.
/// </summary>
public sealed class HouseAds(GameEngine engine, AdLoads loads) : IAdMediation
{
    /// <summary>Seconds from a load request to a ready advert.</summary>
    public const float LoadSeconds = 1.5f;

    /// <summary>Seconds before an interstitial's close button appears.</summary>
    public const float InterstitialSeconds = 5f;

    /// <summary>Seconds a rewarded video runs before its reward is granted.</summary>
    public const float RewardedSeconds = 8f;

    readonly HouseAdSlot interstitial = new(HouseAdKind.Interstitial);
    readonly HouseAdSlot rewarded = new(HouseAdKind.Rewarded);
    IAdListener? listener;
    int loadNumber;
    HouseAdPlayer? player;

    public AdLoads Loads => loads;

    /// <summary>The game's levels, from which an advert picks what it shows; handed in once the run's objects are made.</summary>
    public IAdvertisedLevels? Levels { get; set; }

    /// <summary>What the service was started with; null before <see cref="Start"/>.</summary>
    public AdConfig? Config { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>The advert on screen, if any.</summary>
    public HouseAdOverlay? Showing => player?.Showing;

    /// <summary>Adverts shown in this run, by kind.</summary>
    public int InterstitialsShown { get; private set; }

    public int RewardedVideosShown { get; private set; }

    public void Start(AdConfig config)
    {
        Config = config;
        if (player is { IsDestroyed: false }) return;
        var obj = engine.CreateObject("HouseAds");
        engine.KeepAcrossScenes(obj);
        player = obj.AddComponent(new HouseAdPlayer { Ads = this });
        Log.Info("House ads started with app id " + config.AppId);
    }

    public void SetUserId(string userId) => UserId = userId;

    public void Register(IAdListener adListener) => listener = adListener;

    public void LoadInterstitial() => Load(interstitial);

    public bool IsInterstitialReady() => interstitial.State == HouseAdState.Ready;

    public bool IsInterstitialReadyToShow() => IsInterstitialReady() && Showing == null;

    public void ShowInterstitial(string placement) => Show(interstitial, placement);

    public void LoadRewardedVideo() => Load(rewarded);

    public bool IsRewardedVideoReady() => rewarded.State == HouseAdState.Ready;

    public void ShowRewardedVideo(string placement) => Show(rewarded, placement);

    void Load(HouseAdSlot slot)
    {
        if (slot.State != HouseAdState.Empty) return;
        slot.State = HouseAdState.Loading;
        slot.Remaining = LoadSeconds;
        if (loads == AdLoads.normal) slot.Creative = HouseAdCreatives.Next(engine, Levels, slot.Kind, loadNumber++);
    }

    /// <summary>Runs the loads and the advert on screen by one frame.</summary>
    internal void Tick(float seconds)
    {
        Advance(interstitial, seconds);
        Advance(rewarded, seconds);
    }

    void Advance(HouseAdSlot slot, float seconds)
    {
        if (slot.State != HouseAdState.Loading || loads == AdLoads.never) return;
        slot.Remaining -= seconds;
        if (slot.Remaining > 0f || slot.Creative is { IsDecoded: false }) return;
        var isInterstitial = slot.Kind == HouseAdKind.Interstitial;
        if (loads == AdLoads.fail)
        {
            slot.State = HouseAdState.Empty;
            Post(isInterstitial ? l => l.OnInterstitialFailedToLoad("no fill") : l => l.OnRewardedVideoFailedToLoad("no fill"));
            return;
        }
        slot.State = HouseAdState.Ready;
        Post(isInterstitial ? static l => l.OnInterstitialReady() : static l => l.OnRewardedVideoReady());
        Post(isInterstitial ? static l => l.OnInterstitialStatusChanged(true) : static l => l.OnRewardedVideoStatusChanged(true));
    }

    void Show(HouseAdSlot slot, string placement)
    {
        var isInterstitial = slot.Kind == HouseAdKind.Interstitial;
        if (slot.State != HouseAdState.Ready || player is not { IsDestroyed: false } || Showing != null)
        {
            Post(isInterstitial ? static l => l.OnInterstitialFailedToShow() : static l => l.OnRewardedVideoFailedToShow());
            return;
        }
        var creative = slot.Creative ?? HouseAdCreatives.Plain(slot.Kind);
        slot.State = HouseAdState.Empty;
        slot.Creative = null;
        if (isInterstitial) InterstitialsShown++;
        else RewardedVideosShown++;
        Log.Info("House advert for placement " + placement);
        player.Open(creative, slot.Kind, isInterstitial ? InterstitialSeconds : RewardedSeconds);
        Post(isInterstitial ? static l => l.OnInterstitialShown() : static l => l.OnRewardedVideoShown());
        Post(isInterstitial ? static l => l.OnInterstitialStatusChanged(false) : static l => l.OnRewardedVideoStatusChanged(false));
    }

    internal void Clicked(HouseAdKind kind) =>
        Post(kind == HouseAdKind.Interstitial ? static l => l.OnInterstitialClicked(HouseNetwork) : static l => l.OnRewardedVideoClicked(HouseNetwork));

    /// <summary>
    /// The advert was closed. A rewarded video watched to its end is completed first, as it
    /// closes: the reward then comes when the game is in view again, not behind the advert.
    /// </summary>
    internal void Closed(HouseAdKind kind, bool watchedToEnd)
    {
        if (kind == HouseAdKind.Interstitial)
        {
            Post(static l => l.OnInterstitialDismissed());
            return;
        }
        if (watchedToEnd) Post(static l => l.OnRewardedVideoCompleted());
        Post(static l => l.OnRewardedVideoDismissed());
    }

    const string HouseNetwork = "house";

    void Post(Action<IAdListener> callback) => engine.MainThread.Post(() =>
    {
        if (listener != null) callback(listener);
    });
}
