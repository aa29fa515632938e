/*
 * Checks when an interstitial falls due: first the mediator's clock as the engine steps, then the
 * level-end decision on a bare AdPacing without an engine.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Ads;

namespace Twofold.Game.Tests.Ads;

public class AdPacingTests
{
    [Fact]
    public void the_clock_since_the_last_interstitial_runs_on_game_time()
    {
        using var host = new TestHost();
        var ads = host.Engine.CreateObject("AdMediator").AddComponent<AdMediator>();

        // Sixty frames add up to about one second of game time.
        host.Step(60);

        Assert.InRange(ads.Pacing.LastAdShowTimer, 0.99f, 1.01f);
    }

    /// <summary>
    /// At level 7 a counter of 1 makes the advert due at 0 seconds and resets, while 999 seconds
    /// makes it due with the counter going from 0 to 1.
    /// </summary>
    [Theory]
    // level, daily, counter before, seconds since the last one, due, counter after
    [InlineData(6, false, 1, 999f, false, 1)]
    [InlineData(7, false, 0, 0f, false, 1)]
    [InlineData(7, false, 1, 0f, true, 0)]
    [InlineData(7, false, 0, 999f, true, 1)]
    [InlineData(2, true, 0, 999f, true, 1)]
    public void a_completed_level_past_level_6_counts_and_is_due_by_the_clock_or_every_second_level(int levelNum, bool daily, int before, float since, bool due, int after)
    {
        var pacing = new AdPacing { AdTimer = 60, LevelCounterForAd = before, LastAdShowTimer = since };

        // The call also updates the counter, so it runs once, before the counter is read.
        Assert.Equal(due, pacing.DueAtLevelEnd(levelNum, daily));
        Assert.Equal(after, pacing.LevelCounterForAd);
    }
}
