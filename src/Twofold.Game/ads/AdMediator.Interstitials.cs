using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Ads;

// The interstitial gate and the continuation of every placement.
public sealed partial class AdMediator
{
    /// <summary>Asks for an interstitial of a placement; its continuation in <paramref name="scene"/> always follows, now or when the advert closes.</summary>
    public void ShowInterstitial(InterstatialTypes type, IAdScene scene)
    {
        Log.Info("Interstitial requested: " + type);
        interstitialType = type;
        asking = scene;
        if (!MayShowInterstitial())
        {
            LoadInterstitial();
            RunContinuation(type);
            return;
        }
        isFirstInterShown = true;
        if (type == InterstatialTypes.daily && isDailyInterPlayed)
        {
            RunContinuation(type);
            return;
        }
        Present(type);
        if (type == InterstatialTypes.daily) isDailyInterPlayed = true;
    }

    /// <summary>
    /// An interstitial for a level restart (placement "none"), whose continuation is the restart:
    /// at once when none is shown, else once the advert has closed, so the level's countdown never
    /// runs under it. No pacing of its own beyond the first start's delay, which holds for every placement.
    /// </summary>
    public void ShowInterstitial(IAdScene scene)
    {
        Log.Info("Interstitial requested: " + InterstatialTypes.none);
        interstitialType = InterstatialTypes.none;
        asking = scene;
        if (PastFirstStartDelay() && mediation is { } ads && ads.IsInterstitialReady() && ads.IsInterstitialReadyToShow())
        {
            Present(InterstatialTypes.none);
            return;
        }
        LoadInterstitial();
        RunContinuation(InterstatialTypes.none);
    }

    /// <summary>The pacing clock and the level count start again from the moment an advert is shown.</summary>
    public void afterInterstitialContinue()
    {
        pacing.lastAdShowTimer = 0f;
        pacing.levelCounterForAd = 0;
    }

    bool MayShowInterstitial()
    {
        if (!IsInterstitialReady()) return false;
        var paced = pacing.adTimer < pacing.lastAdShowTimer || pacing.levelCounterForAd > 1 || !isFirstInterShown;
        return paced && PastFirstStartDelay();
    }

    /// <summary>No interstitial in the first start of the app until its first minutes have passed.</summary>
    bool PastFirstStartDelay()
    {
        var session = Store.Get(StoredKeys.SessionNumber);
        return (session == 1 && firstSessionTimer > firstSessionAdTimerLimit) || session > 1;
    }

    void Present(InterstatialTypes type)
    {
        asking?.Music(false);
        mediation!.ShowInterstitial(type.ToString());
        afterInterstitialContinue();
    }

    // The scene that asked goes on; one that has been left meanwhile takes nothing with it.
    void RunContinuation(InterstatialTypes type)
    {
        var scene = asking;
        asking = null;
        scene?.Continue(type);
    }
}
