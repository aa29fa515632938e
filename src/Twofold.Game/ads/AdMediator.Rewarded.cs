using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Ads;

// Rewarded videos: a hint, or more seconds after a time-out. The reward comes only when a
// video has been watched to its end; the countdown is frozen and the music stopped meanwhile.
public sealed partial class AdMediator
{
    /// <summary>The seconds a watched video leaves on a timed-out level's countdown.</summary>
    public const float MoreSeconds = 60f;

    /// <summary>A hint for a rewarded video; on the tutorial level the hint is free.</summary>
    public void ShowRewardedHint()
    {
        rewardedType = RewardedTypes.hint;
        if (LevelManager.Instance?.levelNum == 0) HintManager.Instance?.showHint();
        else if (GameManager.Instance is not { State.IsOver: true })
        {
            if (IsRewardedVideoReady())
            {
                PauseForVideo();
                if (Store.IsOn(StoredKeys.SoundGate)) SoundManager.Instance?.PlaySfx(GameSounds.HintReady);
                mediation!.ShowRewardedVideo(RewardedTypes.hint.ToString());
                Log.Info("Rewarded Ad is shown");
            }
            else
            {
                Log.Info("Rewarded is not ready!");
                PopupAnimation.Instance?.showAdPopup();
                LoadRewardedVideo();
            }
        }
        var analytics = AnalyticsInit.Instance;
        if (analytics != null) analytics.StartTask(analytics.hintButtonPressCounter(Engine.Device.Reachability == NetworkReachability.NotReachable ? 0 : 1));
    }

    /// <summary>More seconds after a time-out, for a rewarded video.</summary>
    public void ShowRewardedMoreSeconds()
    {
        rewardedType = RewardedTypes.moreSeconds;
        if (IsRewardedVideoReady())
        {
            PauseForVideo();
            mediation!.ShowRewardedVideo(RewardedTypes.moreSeconds.ToString());
        }
        else
        {
            PopupAnimation.Instance?.showAdPopupMoreSeconds();
            LoadRewardedVideo();
        }
        Log.Info("Rewarded Ad is shown");
    }

    /// <summary>A rewarded video for either reward; loads one when none is ready.</summary>
    public void ShowRewarded(RewardedTypes type)
    {
        rewardedType = type;
        if (!IsRewardedVideoReady())
        {
            LoadRewardedVideo();
            return;
        }
        PauseForVideo();
        mediation!.ShowRewardedVideo(type.ToString());
    }

    /// <summary>The end of a rewarded video, watched or not: the countdown, the interval clock and the music come back.</summary>
    public void afterRewardedContinue()
    {
        var timer = Timer.Instance;
        Log.Info("Timer.Instance : " + (timer?.TimeFrozen.ToString() ?? "none") + " LastAdShowTimer=" + pacing.lastAdShowTimer + " Is music playing = " + MusicPlays);
        if (timer != null) timer.TimeFrozen = false;
        // The time spent watching does not count towards the interval between interstitials.
        pacing.lastAdShowTimer = pacing.currentAdTiming;
        Music(true);
        Log.Info("Is music playing = " + MusicPlays);
    }

    void PauseForVideo()
    {
        if (Timer.Instance is { } timer) timer.TimeFrozen = true;
        Music(false);
        pacing.currentAdTiming = pacing.lastAdShowTimer;
    }

    void GrantReward()
    {
        if (rewardedType == RewardedTypes.moreSeconds) Timer.Instance?.addMoreTime(MoreSeconds);
        else HintManager.Instance?.showHint();
    }
}
