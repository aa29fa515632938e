namespace Twofold.Game.Ads;

/// <summary>
/// When an interstitial is due: a clock since the last one and a count of levels played
/// since, both kept for the whole run by the ad mediator.
/// </summary>
public sealed class AdPacing
{
    /// <summary>Seconds since the last interstitial.</summary>
    public float LastAdShowTimer;

    /// <summary>Minimum seconds between interstitials.</summary>
    public double AdTimer = DefaultAdTimer;

    /// <summary>The remote "ad_timing" until the remote values arrive.</summary>
    public const double DefaultAdTimer = 60;

    /// <summary>Levels played since the last interstitial.</summary>
    public int LevelCounterForAd;

    /// <summary><see cref="LastAdShowTimer"/> saved when a rewarded video starts.</summary>
    public float CurrentAdTiming;

    /// <summary>Advances the clock by one frame.</summary>
    public void Tick(float seconds) => LastAdShowTimer += seconds;

    /// <summary>
    /// At the end of a completed level (past level 6, or a daily stage): counts it, and says
    /// whether an interstitial is due, by the clock or by the count (the count then restarts).
    /// </summary>
    public bool DueAtLevelEnd(int levelNum, bool daily)
    {
        if (levelNum <= 6 && !daily) return false;
        LevelCounterForAd++;
        if (!(AdTimer < LastAdShowTimer) && LevelCounterForAd <= 1) return false;
        if (LevelCounterForAd > 1) LevelCounterForAd = 0;
        return true;
    }

    /// <summary>At a retry past level 4 or in a daily stage: counts it, and says whether an interstitial is due. A retry of the first levels never is.</summary>
    public bool DueAtRestart(int levelNum, bool daily)
    {
        if (levelNum <= 4 && !daily) return false;
        LevelCounterForAd++;
        var due = LastAdShowTimer > AdTimer || LevelCounterForAd >= 2;
        if (LevelCounterForAd >= 2) LevelCounterForAd = 0;
        return due;
    }
}
