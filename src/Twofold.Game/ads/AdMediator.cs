using Twofold.Game.Daily;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Ads;

/// <summary>
/// Interstitial and rewarded placements. Every interstitial request ends in its placement's
/// continuation. Placeholder until the house ads are built (ads): no ad is ever ready, so
/// continuations run at once and rewards are granted at once.
/// </summary>
public sealed class AdMediator : PersistentBehaviour<AdMediator>
{
    public InterstatialTypes interstitialType;
    public RewardedTypes rewardedType;

    /// <summary>The clocks that say when an interstitial is due.</summary>
    public readonly AdPacing pacing = new();

    protected override void OnFrame() => pacing.Tick(Time.Delta);

    /// <summary>No interstitial in the first app start before this many seconds; the remote "first_session_ad_timer_limit".</summary>
    public float firstSessionAdTimerLimit;

    /// <summary>Asks for an interstitial of a placement; its continuation always follows.</summary>
    public void ShowInterstitial(InterstatialTypes type)
    {
        interstitialType = type;
        if (type == InterstatialTypes.success) GameManager.Instance?.gameovercallforAd();
        else if (type == InterstatialTypes.daily) DailyPlayButton.Instance?.playDailyButton();
        else if (type == InterstatialTypes.returnToMainMenuFromDailyEnd) QuitGameFunctions.Instance?.goToHomeDailyCompleted();
    }

    /// <summary>An interstitial for a level restart; nothing follows it.</summary>
    public void ShowInterstitial() => interstitialType = InterstatialTypes.none;

    /// <summary>A hint for a rewarded video.</summary>
    public void ShowRewardedHint()
    {
        rewardedType = RewardedTypes.hint;
        HintManager.Instance?.showHint();
    }

    /// <summary>More seconds for a rewarded video, after a time-out.</summary>
    public void ShowRewardedMoreSeconds()
    {
        rewardedType = RewardedTypes.moreSeconds;
        Timer.Instance?.addMoreTime(60);
    }

    /// <summary>Whether the ad service holds an interstitial ready to show.</summary>
    public bool IsInterstitialReady() => false;

    /// <summary>Whether the ad service holds a rewarded video ready to show.</summary>
    public bool IsRewardedVideoReady() => false;

    /// <summary>Asks the ad service to load an interstitial. Placeholder: there is nothing to load until the house ads come.</summary>
    public void LoadInterstitial()
    {
    }

    /// <summary>Asks the ad service to load a rewarded video. Placeholder: there is nothing to load until the house ads come.</summary>
    public void LoadRewardedVideo()
    {
    }
}
