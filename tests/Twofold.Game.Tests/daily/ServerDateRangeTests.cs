/*
 * Runs the home scene against a loopback HTTP server that answers the date, the remote values and
 * the daily list, and checks which dates open the daily challenges. After the date has arrived,
 * the daily tab is tapped in both cases, so a refused date must also leave the screen usable. A
 * refusal shows as closed state plus exactly one logged error, an accepted date as loaded days and
 * no such error.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Daily;

public sealed class ServerDateRangeTests
{
    /// <summary>
    /// The rows sit on both sides of the lower limit: 2021-09-30 23:59:59 is refused and one second
    /// later is accepted.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01 00:00:00", false)]
    [InlineData("2021-09-30 23:59:59", false)]
    [InlineData("9999-12-31 23:59:59", false)]
    [InlineData("2021-10-01 00:00:00", true)]
    [InlineData("9998-12-31 12:00:00", true)]
    public void a_backend_date_outside_the_daily_challenges_keeps_them_closed_and_the_home_screen_working(string date, bool opens)
    {
        var list = new DailyFile();
        for (var day = 0; day < 367; day++) list.DailyArr.Add(new DailyData { ImageIds = [5000 + day] });
        using var server = new LoopbackHttp(hit => hit.Path switch
        {
            ServerDate.Path => HttpReply.Ok(date),
            "/remote-values" => HttpReply.Ok("{}"),
            _ when hit.Path.EndsWith(DailyObjectives.DailyListKey, StringComparison.Ordinal) => HttpReply.Ok(Json.ToJson(list)),
            _ => HttpReply.Failing(404),
        });
        // Declared after the server and therefore disposed before it, so the server outlives the
        // game that calls it.
        using var host = new TestHost();
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, 20);
        host.Engine.Store.Set(StoredKeys.DailyCommercialShowed, 1);
        SceneBuilders.Register(host.Engine, TestServices.At(host.Engine, server.Url));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();

        host.StepUntilReal(() => Live.Of<Backend>()!.IsInitialized, "the backend's date");
        var daily = Live.Of<DailyObjectives>()!;
        // A refused date loads no progress, so waiting for it would only run out.
        if (opens) host.StepUntilReal(() => daily.Days.Length > 0, "the daily progress");
        host.Step(5);
        var tab = host.Engine.Find("DailyTab")!.GetComponent<Twofold.Engine.Ui.UiRect>()!.WindowRect;
        host.Tap(new System.Numerics.Vector2(tab.X + tab.Width / 2, tab.Y + tab.Height / 2));
        host.Step(60);

        Assert.Equal(opens, daily.DateChecked);
        Assert.Equal(opens, daily.IsReady);
        Assert.Equal(0, host.Engine.ExceptionCount);
        var refusals = host.Errors.Where(e => e.StartsWith("The backend's date ", StringComparison.Ordinal)).ToList();
        if (opens) Assert.Empty(refusals);
        else Assert.Equal($"The backend's date {date} is not one the daily challenges run on ({ServerDate.RangeText}); they stay closed", Assert.Single(refusals));
    }
}
