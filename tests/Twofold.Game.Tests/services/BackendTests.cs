/*
 * Checks the game's backend client against a scripted server on loopback. Each fact builds a
 * ServicesHost, brings the game to its home scene, takes the live Backend and compares what the
 * server received with literal request text. Replies are chosen by path in a lambda, and paths a
 * test does not care about fall through to ServicesHost.Answer. The date parser is called
 * directly, without a host, under several cultures.
 */
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class BackendTests
{
    [Fact]
    public void the_date_is_asked_for_after_the_remote_values_and_again_3_seconds_after_each_failure_until_it_comes()
    {
        // Two kinds of failure come before the good reply: a server error, then a 200 whose date
        // is in a form that must not be accepted. The queue holds exactly three replies, so a
        // fourth request would make Dequeue throw.
        var dateAnswers = new Queue<HttpReply>([HttpReply.Failing(500), HttpReply.Ok("24/12/2026 10:00"), HttpReply.Ok(ServicesHost.Date)]);
        using var services = new ServicesHost(hit => hit.Path == "/get_date" ? dateAnswers.Dequeue() : ServicesHost.Answer(hit)).AtHome(level: 3);
        var backend = Live.Of<Backend>()!;
        int DateHits() => services.Server.Hits.Count(h => h.Path == "/get_date");

        services.Host.StepUntilReal(() => DateHits() == 1, "the first date request");
        // Checked as soon as the first date request is seen, so a hit here shows that the remote
        // values were asked for earlier.
        Assert.Single(services.Server.Hits, h => h.Path == "/remote-values");
        var attempts = new List<double>();
        for (var n = 1; n <= 3; n++)
        {
            services.Host.StepUntilReal(() => DateHits() == n, "date request " + n);
            attempts.Add(services.Engine.Time.UnscaledNow);
        }
        services.Host.StepUntilReal(() => backend.IsInitialized, "the date");

        // Three request times give two gaps. The upper bound leaves a tenth of a second for the
        // step in which a request is noticed.
        Assert.All(attempts.Zip(attempts.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 3.0, 3.1));
        Assert.Equal(ServicesHost.Date, backend.DateString);
        Assert.True(backend.TryGetServerDate(out var date));
        Assert.Equal(new DateTime(2026, 12, 24, 10, 0, 0), date);
        Assert.Contains("BACKEND INITIALIZED AND ONLINE DATE IS " + ServicesHost.Date, services.Host.Infos);
        Assert.Contains("URL = " + services.Server.Url, services.Host.Infos);

        // Once a good date is in, 300 more steps must bring no fourth request.
        services.Host.Step(60 * 5);
        Assert.Equal(3, DateHits());
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void the_server_date_reads_the_same_whatever_the_machines_regional_format(string culture)
    {
        // The current culture outlives the test on its thread, so it is saved here and put back in
        // the finally block even when an assertion fails. ar-SA matters because its default
        // calendar is not Gregorian: a culture-bound parse would read the year 2024 differently.
        var before = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try
        {
            Assert.True(Backend.TryParseDate("2024-03-15 10:20:30", out var date));
            Assert.Equal(new DateTime(2024, 3, 15, 10, 20, 30), date);
            // The German form must be refused under de-DE too, where a culture-bound parse would
            // take it.
            Assert.False(Backend.TryParseDate("15.03.2024 10:20:30", out _));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void each_report_has_its_path_its_keys_in_order_and_the_device_id_as_its_one_form_field()
    {
        using var services = new ServicesHost().AtHome(level: 3);
        services.Host.Step();
        var backend = Live.Of<Backend>()!;
        var analytics = Live.Of<AnalyticsInit>()!;
        backend.AppVersion = "1.2 beta/7";
        // The fraction shows that seconds are cut, not rounded: 12.9 goes out as sessionTime=12 in
        // the fail report.
        analytics.SessionTime = 12.9f;
        var id = services.DeviceId;

        backend.StartTask(backend.OptionsEvent(true, false, true));
        backend.StartTask(backend.Tutorial("firstHint", [true, false]));
        backend.StartTask(backend.TutorialCancelEvent("zoom"));
        backend.StartTask(backend.FailEvent(1042, 2, 1, [true, false, true, false, false], 57, actualTime: 0));
        // One flag for five positions: the four missing ones are sent as False.
        backend.StartTask(backend.HintEvent(1042, 2, [true], 33, 57));
        // Six flags for five positions: the fifth becomes diff4=True and the sixth is left out.
        // The level number -1 is sent as it stands.
        backend.StartTask(backend.MissClickEvent(1042, [false, false, false, false, true, true], -1));

        Assert.Equal([$"/options?deviceId={id}&sound=True&music=False&vibration=True&appVer=1.2+beta%2F7"], services.Targets("/options"));
        Assert.Equal([$"/tutorial?deviceId={id}&phase=firstHint&conditions=%7B%22conditions%22%3A%5Btrue%2Cfalse%5D%7D&appVer=1.2+beta%2F7"], services.Targets("/tutorial"));
        Assert.Contains("CONDITIONS = {\"conditions\":[true,false]}", services.Host.Infos);
        Assert.Equal([$"/tutorial_cancel?deviceId={id}&phase=zoom&appVer=1.2+beta%2F7"], services.Targets("/tutorial_cancel"));
        Assert.Equal([$"/fail?deviceId={id}&imageId=1042&hintCount=1&diff0=True&diff1=False&diff2=True&diff3=False&diff4=False&mistakeCount=2&sessionTime=12&levelNum=57&actualTime=0"],
            services.Targets("/fail"));
        Assert.Equal([$"/hint?deviceId={id}&imageId=1042&diff0=True&diff1=False&diff2=False&diff3=False&diff4=False&levelTime=33&mistakeCount=2&levelNum=57"], services.Targets("/hint"));
        Assert.Equal([$"/miss_click?deviceId={id}&imageId=1042&diff0=False&diff1=False&diff2=False&diff3=False&diff4=True&levelNum=-1"], services.Targets("/miss_click"));
        Assert.All(services.Server.Hits.Where(h => h.Method == "POST"), hit =>
        {
            Assert.Equal("deviceId=" + id, hit.Body);
            Assert.Equal("application/x-www-form-urlencoded", hit.Headers["content-type"]);
        });
    }

    [Fact]
    public void a_report_that_cannot_be_delivered_is_logged_and_lost()
    {
        using var services = new ServicesHost(hit => hit.Path == "/options" ? HttpReply.Failing(503) : ServicesHost.Answer(hit)).AtHome(level: 3);
        services.Host.Step();
        var backend = Live.Of<Backend>()!;

        backend.StartTask(backend.OptionsEvent(true, true, true));
        Assert.Single(services.Targets("/options"));
        // Unlike the date request, a failed report is not repeated: the count must still be one
        // after 600 more steps.
        services.Host.Step(600);

        Assert.Single(services.Targets("/options"));
        Assert.Contains(services.Host.Errors, e => e.Contains("503"));
    }
}
