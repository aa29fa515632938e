using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Ads;

// Rewarded videos: a hint, or more seconds after a time-out. The reward comes only when a
// video has been watched to its end; the countdown is frozen and the music stopped meanwhile.
public sealed partial class AdMediator
{
    /// <summary>The seconds a watched video leaves on a timed-out level's countdown.</summary>
    public const float MoreSeconds = 60f;

    /// <summary>A hint for a rewarded video; on the tutorial level the hint is free.</summary>
    public void ShowRewardedHint(IAdScene scene)
    {
        RewardedType = RewardedTypes.hint;
        if (Levels?.LevelNum == 0) scene.ShowHint();
        else if (!scene.IsLevelOver)
        {
            if (IsRewardedVideoReady())
            {
                PauseForVideo(scene);
                if (Store.IsOn(StoredKeys.SoundGate)) scene.PlayHintReady();
                Mediation!.ShowRewardedVideo(RewardedTypes.hint.ToString());
                Log.Info("Rewarded Ad is shown");
            }
            else
            {
                Log.Info("Rewarded is not ready!");
                scene.NoVideo(RewardedTypes.hint);
                LoadRewardedVideo();
            }
        }
        if (Analytics != null) Analytics.StartTask(Analytics.HintButtonPressCounter(Engine.Device.Reachability == NetworkReachability.NotReachable ? 0 : 1));
    }

    /// <summary>More seconds after a time-out, for a rewarded video.</summary>
    public void ShowRewardedMoreSeconds(IAdScene scene)
    {
        RewardedType = RewardedTypes.moreSeconds;
        if (IsRewardedVideoReady())
        {
            PauseForVideo(scene);
            Mediation!.ShowRewardedVideo(RewardedTypes.moreSeconds.ToString());
        }
        else
        {
            scene.NoVideo(RewardedTypes.moreSeconds);
            LoadRewardedVideo();
        }
        Log.Info("Rewarded Ad is shown");
    }

    /// <summary>A rewarded video for either reward; loads one when none is ready.</summary>
    public void ShowRewarded(RewardedTypes type, IAdScene scene)
    {
        RewardedType = type;
        if (!IsRewardedVideoReady())
        {
            LoadRewardedVideo();
            return;
        }
        PauseForVideo(scene);
        Mediation!.ShowRewardedVideo(type.ToString());
    }

    /// <summary>The end of a rewarded video, watched or not: the countdown, the interval clock and the music come back.</summary>
    public void AfterRewardedContinue()
    {
        // The scene stays known: a service may report the video completed after it has closed.
        var scene = asking;
        Log.Info("Timer.Instance : " + (scene?.CountdownHeld?.ToString() ?? "none") + " LastAdShowTimer=" + Pacing.LastAdShowTimer + " Is music playing = " + (scene?.MusicPlays == true));
        scene?.HoldCountdown(false);
        // The time spent watching does not count towards the interval between interstitials.
        Pacing.LastAdShowTimer = Pacing.CurrentAdTiming;
        scene?.Music(true);
        Log.Info("Is music playing = " + (scene?.MusicPlays == true));
    }

    void PauseForVideo(IAdScene scene)
    {
        asking = scene;
        scene.HoldCountdown(true);
        scene.Music(false);
        Pacing.CurrentAdTiming = Pacing.LastAdShowTimer;
    }

    void GrantReward()
    {
        if (RewardedType == RewardedTypes.moreSeconds) asking?.AddSeconds(MoreSeconds);
        else asking?.ShowHint();
    }
}
