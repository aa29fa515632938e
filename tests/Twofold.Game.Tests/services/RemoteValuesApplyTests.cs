/*
 * Checks how fetched remote values end up in the live components of the home scene. Start serves a
 * chosen JSON body to the real game, opens home and returns only once the values have been
 * applied, so the tests can read the fields directly. Absent, failed or refused values must leave
 * the defaults in place. The offline limit also depends on the stored session count and the
 * player's level, which is why Start takes both.
 */
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class RemoteValuesApplyTests
{
    /// <summary>
    /// A null body makes the fetch fail with status 500, while other paths keep the usual answers.
    /// </summary>
    static ServicesHost Start(string? remoteValues, int level, int storedSessions = 0)
    {
        var services = new ServicesHost(hit => hit.Path == "/remote-values"
            ? remoteValues == null ? HttpReply.Failing(500) : HttpReply.Ok(remoteValues)
            : ServicesHost.Answer(hit));
        // Stored before the home scene loads, so the components that start with it find the
        // session count in place.
        services.Engine.Store.Set(StoredKeys.SessionNumber, storedSessions);
        services.AtHome(level);
        services.Host.StepUntilReal(() => Live.Of<AnalyticsInit>()!.RemotesAreFetched, "the remote values applied");
        return services;
    }

    [Fact]
    public void a_first_start_whose_fetch_fails_applies_every_default()
    {
        using var services = Start(remoteValues: null, level: 3);

        Assert.Equal(50, Live.Of<AssetDownloader>()!.MaxOfflineLevel);
        Assert.Equal(60.0, Live.Of<AdMediator>()!.Pacing.AdTimer);
        Assert.Equal(300f, Live.Of<AdMediator>()!.FirstSessionAdTimerLimit);
        Assert.Equal(2, Live.Of<LevelManager>()!.MaxLevelNum);
        Assert.Equal(15, Live.Of<DailyObjectives>()!.DailyPopupMinLevelLimit);
        Assert.True(Live.Of<DailyObjectives>()!.DailyRestrictedByLevel);
        Assert.Equal(services.Server.Url, Live.Of<Backend>()!.Url);
    }

    /// <summary>
    /// With an empty reply the limits are the defaults, 50 for the first start and 5 later. A first
    /// start gets 50 even at level 51; a later start gets 5 only above level 50, so level 50 itself
    /// still has the larger limit.
    /// </summary>
    [Theory]
    [InlineData(0, 51, 50)]
    [InlineData(1, 51, 5)]
    [InlineData(1, 50, 50)]
    public void the_offline_limit_is_the_first_start_one_until_the_player_is_past_it(int storedSessions, int level, int limit)
    {
        using var services = Start(remoteValues: "{}", level, storedSessions);
        Assert.Equal(limit, Live.Of<AssetDownloader>()!.MaxOfflineLevel);
    }

    [Fact]
    public void remote_values_are_truncated_into_their_fields_and_a_lower_first_start_limit_picks_the_later_one()
    {
        var backend = "http://127.0.0.1:1";
        // Whole-number fields drop the fraction, 3.9 to 3 and 9.9 to 9, while the ad times keep
        // theirs. Level 21 is past the first-start limit of 20 in a later session, so the limit of
        // 7 applies. The backend address loses its trailing slash.
        using var services = Start(
            $$"""{"max_level_list":3.9,"first_session_max_offline_level":20,"max_offline_level":7,"ad_timing":45.5,"first_session_ad_timer_limit":12.25,"daily_popup_min_level_limit":9.9,"daily_restricted_by_level":false,"backend_url":"{{backend}}/"}""",
            level: 21, storedSessions: 1);

        Assert.Equal(3, Live.Of<LevelManager>()!.MaxLevelNum);
        Assert.Equal(7, Live.Of<AssetDownloader>()!.MaxOfflineLevel);
        Assert.Equal(45.5, Live.Of<AdMediator>()!.Pacing.AdTimer);
        Assert.Equal(12.25f, Live.Of<AdMediator>()!.FirstSessionAdTimerLimit);
        Assert.Equal(9, Live.Of<DailyObjectives>()!.DailyPopupMinLevelLimit);
        Assert.False(Live.Of<DailyObjectives>()!.DailyRestrictedByLevel);
        Assert.Equal(backend, Live.Of<Backend>()!.Url);
    }

    [Fact]
    public void remote_numbers_outside_their_ranges_keep_their_defaults_and_a_fresh_install_still_draws_an_order_list()
    {
        // Five of the six values are refused, among them 1e300, which no float can hold, and a
        // number given as quoted text. Each leaves its default and logs one error, which is where
        // the count of 5 below comes from.
        using var services = Start(
            """{"max_level_list":1e12,"ad_timing":-5,"first_session_ad_timer_limit":1e300,"daily_popup_min_level_limit":-1,"first_session_max_offline_level":"1e9","max_offline_level":5}""",
            level: 3);
        var levels = Live.Of<LevelManager>()!;
        levels.UpdateLevelListByDownloading();
        // Zero stands for no list drawn yet; the draw must then land between 1 and the default
        // maximum of 2.
        services.Host.StepUntilReal(() => services.Engine.Store.Get(StoredKeys.LevelListNum) != 0, "an order list is drawn");

        Assert.Equal(2, levels.MaxLevelNum);
        Assert.InRange(services.Engine.Store.Get(StoredKeys.LevelListNum), 1, 2);
        Assert.Equal(60.0, Live.Of<AdMediator>()!.Pacing.AdTimer);
        Assert.Equal(300f, Live.Of<AdMediator>()!.FirstSessionAdTimerLimit);
        Assert.Equal(15, Live.Of<DailyObjectives>()!.DailyPopupMinLevelLimit);
        Assert.Equal(50, Live.Of<AssetDownloader>()!.MaxOfflineLevel);
        Assert.Contains(services.Host.Errors, e => e == "remote values: max_level_list is 1000000000000, outside 1 to 1000; its default 2 is used");
        Assert.Equal(5, services.Host.Errors.Count(e => e.StartsWith("remote values: ", StringComparison.Ordinal)));
        var list = BucketKeys.LevelList(services.Engine.Store.Get(StoredKeys.LevelListNum));
        // The drawn number has to be used as well as stored: its list name must end the path of a
        // request to the server.
        services.Host.StepUntilReal(() => services.Server.Hits.Any(h => h.Path.EndsWith(list, StringComparison.Ordinal)), "the drawn order list is asked for");
        Assert.Equal(0, services.Engine.ExceptionCount);
    }

    [Fact]
    public void a_remote_backend_url_that_is_no_http_address_leaves_the_backend_where_it_is()
    {
        // A well-formed address with another scheme is refused too, and the error names it.
        using var services = Start("""{"backend_url":"file:///etc/passwd"}""", level: 3);
        Assert.Equal(services.Server.Url, Live.Of<Backend>()!.Url);
        Assert.Contains(services.Host.Errors, e => e.Contains("file:///etc/passwd"));
    }
}
