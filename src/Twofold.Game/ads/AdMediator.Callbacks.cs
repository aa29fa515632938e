/*
 * Turns the ad service's reports into the next step of play, once OnFirstFrame has registered this
 * object. An interstitial that closes or fails resumes the asking scene; a rewarded video's end
 * restores countdown and music, while its reward waits for the completion report.
 */
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Ads;

// What the ad service calls back, always on the main thread.
public sealed partial class AdMediator
{
    public void OnInterstitialReady()
    {
    }

    public void OnInterstitialFailedToLoad(string error) => Log.Info(error);

    public void OnInterstitialFailedToShow()
    {
        Log.Info("Interstitial failed to show.");
        LoadInterstitial();
        // RunContinuation clears the asking scene before calling it, so a repeated report
        // continues nothing unless another request came between.
        RunContinuation(InterstitialType);
    }

    public void OnInterstitialShown() => Log.Info("Interstitial shown.");

    public void OnInterstitialClicked(string network) => Log.Info("Interstitial click on network: " + network);

    public void OnInterstitialDismissed()
    {
        Log.Info("On Interstitial dismissed");
        LoadInterstitial();
        RunContinuation(InterstitialType);
    }

    public void OnInterstitialStatusChanged(bool available)
    {
    }

    public void OnRewardedVideoReady()
    {
    }

    public void OnRewardedVideoFailedToLoad(string error) => Log.Info(error);

    public void OnRewardedVideoFailedToShow()
    {
        Log.Info("OnVideoFailToShow");
        AfterRewardedContinue();
        LoadRewardedVideo();
    }

    public void OnRewardedVideoShown()
    {
    }

    public void OnRewardedVideoClicked(string network)
    {
    }

    public void OnRewardedVideoDismissed()
    {
        Log.Info("OnVideoDismiss");
        // Rewinds the interstitial clock: started at 40 seconds, a 30-second video leaves it at
        // 40, not 70.
        AfterRewardedContinue();
        LoadRewardedVideo();
    }

    public void OnRewardedVideoCompleted()
    {
        Log.Info("OnVideoComplete");
        // Works before or after dismissal, because AfterRewardedContinue leaves the asking scene
        // set.
        GrantReward();
        Log.Info("AfterRewardedContinue");
    }

    public void OnRewardedVideoStatusChanged(bool available)
    {
    }
}
