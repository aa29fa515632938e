namespace Twofold.Game.Ads;

/// <summary>
/// The scene an advert is asked for from, handed with the request: what the advert pauses there
/// and gives back, what a reward does in it, and how each placement goes on once the advert is
/// over (shown, failed, closed early or not due). It must tolerate being called after its
/// scene has been left.
/// </summary>
public interface IAdScene
{
    /// <summary>Plays the scene's music again (true) or stops it while an advert shows (false).</summary>
    void Music(bool play);

    bool MusicPlays { get; }

    /// <summary>Whether the level's countdown is held; null in a scene without one.</summary>
    bool? CountdownHeld { get; }

    /// <summary>Holds the level's countdown while a video plays (true), or lets it go again (false).</summary>
    void HoldCountdown(bool hold);

    /// <summary>The level is completed or timed out: a hint is no longer offered.</summary>
    bool IsLevelOver { get; }

    /// <summary>The sound that a hint is on its way.</summary>
    void PlayHintReady();

    /// <summary>Shows a hint: the reward of a watched video, or the tutorial's free one.</summary>
    void ShowHint();

    /// <summary>Puts seconds back on a timed-out level's countdown.</summary>
    void AddSeconds(float seconds);

    /// <summary>Tells the player that no video is ready for this reward.</summary>
    void NoVideo(RewardedTypes reward);

    /// <summary>What follows an interstitial of this placement.</summary>
    void Continue(InterstitialTypes placement);
}
