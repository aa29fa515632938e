namespace Twofold.Game.Platform;

/// <summary>
/// An ad mediation service: interstitials and rewarded videos, each loaded ahead and shown with a
/// placement tag. Every callback of <see cref="IAdListener"/> arrives on the engine's main thread.
/// </summary>
public interface IAdMediation
{
    /// <summary>Starts the service with the deployment's ids and the consent flags.</summary>
    void Start(AdConfig config);

    void SetUserId(string userId);

    /// <summary>Registers the object that receives every callback; a later one replaces it.</summary>
    void Register(IAdListener listener);

    void LoadInterstitial();

    /// <summary>An interstitial has loaded.</summary>
    bool IsInterstitialReady();

    /// <summary>An interstitial has loaded and nothing else is on screen, so it can be shown now.</summary>
    bool IsInterstitialReadyToShow();

    void ShowInterstitial(string placement);

    void LoadRewardedVideo();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(string placement);
}
