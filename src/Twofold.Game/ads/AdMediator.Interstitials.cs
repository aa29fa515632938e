using Twofold.Engine.Diagnostics;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Ads;

// The interstitial gate and the continuation of every placement.
public sealed partial class AdMediator
{
    /// <summary>Asks for an interstitial of a placement; its continuation always follows, now or when the advert closes.</summary>
    public void ShowInterstitial(InterstatialTypes type)
    {
        Log.Info("Interstitial requested: " + type);
        interstitialType = type;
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

    /// <summary>An interstitial for a level restart (placement "none"): no pacing of its own, nothing follows it.</summary>
    public void ShowInterstitial()
    {
        Log.Info("Interstitial requested: " + InterstatialTypes.none);
        interstitialType = InterstatialTypes.none;
        if (mediation is { } ads && ads.IsInterstitialReady() && ads.IsInterstitialReadyToShow()) Present(InterstatialTypes.none);
        else LoadInterstitial();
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
        var session = Store.Get(StoredKeys.SessionNumber);
        var pastFirstStartDelay = (session == 1 && firstSessionTimer > firstSessionAdTimerLimit) || session > 1;
        return paced && pastFirstStartDelay;
    }

    void Present(InterstatialTypes type)
    {
        Music(false);
        mediation!.ShowInterstitial(type.ToString());
        afterInterstitialContinue();
    }

    void RunContinuation(InterstatialTypes type)
    {
        switch (type)
        {
            case InterstatialTypes.success:
                GameManager.Instance?.gameovercallforAd();
                break;
            case InterstatialTypes.daily:
                DailyPlayButton.Instance?.playDailyButton();
                break;
            case InterstatialTypes.returnToMainMenu:
                QuitGameFunctions.Instance?.goToHome();
                break;
            case InterstatialTypes.returnToMainMenuFromEndOfTheGame:
                QuitGameFunctions.Instance?.nextLevelAndReturnToMainMenu();
                break;
            case InterstatialTypes.returnToMainMenuFromDailyEnd:
                QuitGameFunctions.Instance?.goToHomeDailyCompleted();
                break;
            case InterstatialTypes.none:
                break;
        }
    }

    static void Music(bool play) => SoundManager.Instance?.changeMusicSitu(play);

    static bool MusicPlays => SoundManager.Instance?.isMusicPlaying == true;
}
