namespace Twofold.Game.Platform;

/// <summary>The callbacks of an ad mediation service, seven for interstitials and eight for rewarded videos, all on the main thread.</summary>
public interface IAdListener
{
    void OnInterstitialReady();

    void OnInterstitialFailedToLoad(string error);

    void OnInterstitialFailedToShow();

    void OnInterstitialShown();

    void OnInterstitialClicked(string network);

    void OnInterstitialDismissed();

    void OnInterstitialStatusChanged(bool available);

    void OnRewardedVideoReady();

    void OnRewardedVideoFailedToLoad(string error);

    void OnRewardedVideoFailedToShow();

    void OnRewardedVideoShown();

    void OnRewardedVideoClicked(string network);

    void OnRewardedVideoDismissed();

    /// <summary>The video was watched to its end: the only place a reward is granted.</summary>
    void OnRewardedVideoCompleted();

    void OnRewardedVideoStatusChanged(bool available);
}
