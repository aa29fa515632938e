using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Ads;

// The interstitial gate and the continuation of every placement.
public sealed partial class AdMediator
{
    /// <summary>Asks for an interstitial of a placement; its continuation in <paramref name="scene"/> always follows, now or when the advert closes.</summary>
    public void ShowInterstitial(InterstitialTypes type, IAdScene scene)
    {
        Log.Info("Interstitial requested: " + type);
        InterstitialType = type;
        asking = scene;
        if (!MayShowInterstitial())
        {
            LoadInterstitial();
            RunContinuation(type);
            return;
        }
        IsFirstInterShown = true;
        if (type == InterstitialTypes.daily && IsDailyInterPlayed)
        {
            RunContinuation(type);
            return;
        }
        Present(type);
        if (type == InterstitialTypes.daily) IsDailyInterPlayed = true;
    }

    /// <summary>
    /// An interstitial for a level restart (placement "none"), whose continuation is the restart:
    /// at once when none is shown, else once the advert has closed, so the level's countdown never
    /// runs under it. No pacing of its own beyond the first start's delay, which holds for every placement.
    /// </summary>
    public void ShowInterstitial(IAdScene scene)
    {
        Log.Info("Interstitial requested: " + InterstitialTypes.none);
        InterstitialType = InterstitialTypes.none;
        asking = scene;
        if (PastFirstStartDelay() && Mediation is { } ads && ads.IsInterstitialReady() && ads.IsInterstitialReadyToShow())
        {
            Present(InterstitialTypes.none);
            return;
        }
        LoadInterstitial();
        RunContinuation(InterstitialTypes.none);
    }

    /// <summary>The pacing clock and the level count start again from the moment an advert is shown.</summary>
    public void AfterInterstitialContinue()
    {
        Pacing.LastAdShowTimer = 0f;
        Pacing.LevelCounterForAd = 0;
    }

    bool MayShowInterstitial()
    {
        if (!IsInterstitialReady()) return false;
        var paced = Pacing.AdTimer < Pacing.LastAdShowTimer || Pacing.LevelCounterForAd > 1 || !IsFirstInterShown;
        return paced && PastFirstStartDelay();
    }

    /// <summary>No interstitial in the first start of the app until its first minutes have passed.</summary>
    bool PastFirstStartDelay()
    {
        var session = Store.Get(StoredKeys.SessionNumber);
        return (session == 1 && FirstSessionTimer > FirstSessionAdTimerLimit) || session > 1;
    }

    void Present(InterstitialTypes type)
    {
        asking?.Music(false);
        Mediation!.ShowInterstitial(type.ToString());
        AfterInterstitialContinue();
    }

    // The scene that asked goes on; one that has been left meanwhile takes nothing with it.
    void RunContinuation(InterstitialTypes type)
    {
        var scene = asking;
        asking = null;
        scene?.Continue(type);
    }
}
