/*
 * Drives a running server over HTTP and checks both the status it answers and the rows its
 * database then holds. A derived class supplies the server and a way to lock its database from
 * outside. Each test starts its own server and counts rows from zero, so no test depends on rows
 * left by another.
 */
using System.Net;
using System.Text;
using Twofold.Server.Reports;

namespace Twofold.Server.Tests.Reports;

/// <summary>What every report database must do; run once per database by the classes that derive from it.</summary>
public abstract class ReportStorageTests
{
    /// <summary>
    /// Must give a server whose report tables are empty, since the tests expect exact row counts;
    /// the calling test disposes it.
    /// </summary>
    protected abstract Task<RunningServer> StartServerAsync();

    /// <summary>
    /// The test turns each path back into its kind with Single, so two kinds sharing a path would
    /// fail there.
    /// </summary>
    public static TheoryData<string> Paths => [.. ReportKinds.All.Select(k => k.Path)];

    [SkippableTheory]
    [MemberData(nameof(Paths))]
    public async Task A_report_is_answered_once_stored_as_one_row_with_its_query_values(string path)
    {
        await using var server = await StartServerAsync();
        var (kind, query, stored) = ReportSamples.Of(ReportKinds.All.Single(k => k.Path == path));

        var response = await ReportSamples.PostAsync(server.Client, path, query);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Fails on no row as well as on two, so a report stored twice is caught.
        var row = Assert.Single(await server.Database.ReadAsync(kind));
        Assert.Equal(ReportSamples.DeviceId, row.DeviceId);
        Assert.Equal(stored, row.Values);
    }

    /// <summary>
    /// Each case is a name for the failure message, a session_start query and the device id for the
    /// body. The valid form is levelNum, then appVer. The number cases step down to the exact
    /// border: 99999999999 fits 64 bits but not 32, and 2147483648 is int.MaxValue + 1. In "%C3%28"
    /// the first byte opens a two-byte character that the second cannot continue.
    /// </summary>
    public static TheoryData<string, string, string?> MalformedReports => new()
    {
        { "keys out of order", "appVer=1.0&levelNum=55", ReportSamples.DeviceId },
        { "a key missing", "levelNum=55", ReportSamples.DeviceId },
        { "an extra key", "levelNum=55&appVer=1.0&admin=1", ReportSamples.DeviceId },
        { "a key twice", "levelNum=55&levelNum=56&appVer=1.0", ReportSamples.DeviceId },
        { "a number that is not one", "levelNum=5x&appVer=1.0", ReportSamples.DeviceId },
        { "a number past 64 bits", "levelNum=99999999999999999999&appVer=1.0", ReportSamples.DeviceId },
        { "a number past 32 bits", "levelNum=99999999999&appVer=1.0", ReportSamples.DeviceId },
        { "one past the largest 32-bit number", "levelNum=2147483648&appVer=1.0", ReportSamples.DeviceId },
        { "SQL in a number", "levelNum=1;DROP+TABLE+session_start&appVer=1.0", ReportSamples.DeviceId },
        { "an escape of broken UTF-8", "levelNum=55&appVer=%C3%28", ReportSamples.DeviceId },
        { "a control character", "levelNum=55&appVer=1.0%0A", ReportSamples.DeviceId },
        { "text over the length limit", "levelNum=55&appVer=" + new string('9', ReportParser.MaxTextLength + 1), ReportSamples.DeviceId },
        { "another device in the body", "levelNum=55&appVer=1.0", "someone-else" },
        { "no device in the body", "levelNum=55&appVer=1.0", null },
    };

    [SkippableTheory]
    [MemberData(nameof(MalformedReports))]
    public async Task A_malformed_report_is_refused_and_nothing_is_stored(string what, string query, string? bodyDeviceId)
    {
        await using var server = await StartServerAsync();

        var response = await ReportSamples.PostAsync(server.Client, ReportKinds.SessionStart.Path, query, bodyDeviceId);

        // Assert.True carries a message, so a failure names the case and the status it got.
        Assert.True(response.StatusCode == HttpStatusCode.BadRequest, $"{what}: {response.StatusCode}");
        Assert.Equal(0, await server.Database.CountAsync(ReportKinds.SessionStart));
    }

    [SkippableFact]
    public async Task Booleans_and_json_values_are_checked_per_key()
    {
        await using var server = await StartServerAsync();

        // The first two requests each spoil one value: "true" where the sample has "True", and
        // "{conditions", which is not JSON. The third has valid values and differs only in its
        // body's content type, text/plain.
        var lowerCase = await ReportSamples.PostAsync(server.Client, "/options", "sound=true&music=False&vibration=True&appVer=1.0");
        var notJson = await ReportSamples.PostAsync(server.Client, "/tutorial", "phase=zoom&conditions=%7Bconditions&appVer=1.0");
        var plainBody = await server.Client.PostAsync($"/options?deviceId={ReportSamples.DeviceId}&sound=True&music=False&vibration=True&appVer=1.0",
            new StringContent("deviceId=" + ReportSamples.DeviceId, Encoding.UTF8, "text/plain"));

        Assert.All([lowerCase, notJson, plainBody], r => Assert.Equal(HttpStatusCode.BadRequest, r.StatusCode));
        Assert.Equal(0, await server.Database.CountAsync(ReportKinds.Options) + await server.Database.CountAsync(ReportKinds.Tutorial));
    }

    [SkippableFact]
    public async Task A_body_over_the_limit_is_refused_unread()
    {
        await using var server = await StartServerAsync();
        var (kind, query, _) = ReportSamples.Of(ReportKinds.SessionStart);
        // The text is ten bytes over the limit: nine for "deviceId=" and one extra letter. Its
        // device id also differs from the query's, which by itself would give 400, so a 413 shows
        // that size is judged first.
        var huge = new StringContent("deviceId=" + new string('a', (int)ServerSettings.DefaultMaxBodyBytes + 1), Encoding.UTF8, "application/x-www-form-urlencoded");

        var response = await server.Client.PostAsync($"{kind.Path}?deviceId={ReportSamples.DeviceId}&{query}", huge);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Equal(0, await server.Database.CountAsync(kind));
    }

    [SkippableFact]
    public async Task Reports_sent_at_once_are_all_stored_each_in_its_own_row()
    {
        await using var server = await StartServerAsync();
        var (kind, query, _) = ReportSamples.Of(ReportKinds.MissClick);

        // WhenAll runs through the whole sequence before waiting, so the 300 posts overlap. Each
        // carries its own levelNum, 0 to 299, in place of the sample's 3.
        var responses = await Task.WhenAll(Enumerable.Range(0, 300).Select(i =>
            ReportSamples.PostAsync(server.Client, kind.Path, query.Replace("levelNum=3", "levelNum=" + i))));

        Assert.All(responses, r => Assert.Equal(HttpStatusCode.OK, r.StatusCode));
        // Rows may be stored in any order, so the last value, levelNum, is parsed and sorted as a
        // number. Comparing with 0 to 299 then reveals a lost, doubled or mixed-up row.
        var levels = (await server.Database.ReadAsync(kind)).Select(r => int.Parse(r.Values[^1])).Order();
        Assert.Equal(Enumerable.Range(0, 300), levels);
    }

    /// <summary>Holds the server's database from outside it, as another program would, until disposed.</summary>
    protected abstract Task<IAsyncDisposable> HoldDatabaseAsync(RunningServer server, ReportKind kind);

    [SkippableFact]
    public async Task A_database_another_program_holds_answers_503_in_seconds_and_requests_do_not_queue_behind_each_other()
    {
        await using var server = await StartServerAsync();
        var (kind, query, _) = ReportSamples.Of(ReportKinds.MissClick);
        // This row, stored before the lock is taken, is the first of the two counted at the end.
        Assert.Equal(HttpStatusCode.OK, (await ReportSamples.PostAsync(server.Client, kind.Path, query)).StatusCode);
        // Far below the half minute a held database used to keep every request waiting, far above the server's own wait.
        using var impatient = new HttpClient { BaseAddress = server.Client.BaseAddress, Timeout = TimeSpan.FromSeconds(20) };

        HttpResponseMessage[] answers;
        // The hold ends with this statement, after all twenty answers are in and before the next
        // post. Twenty waits in a queue would have to average under a second to fit the client's
        // timeout, which otherwise throws and fails the test.
        await using (await HoldDatabaseAsync(server, kind))
            answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => ReportSamples.PostAsync(impatient, kind.Path, query)));
        var afterwards = await ReportSamples.PostAsync(server.Client, kind.Path, query);

        Assert.All(answers, a => Assert.Equal(HttpStatusCode.ServiceUnavailable, a.StatusCode));
        Assert.Equal(HttpStatusCode.OK, afterwards.StatusCode);
        // One row from before the hold and one from after it: a report answered with 503 must
        // leave none.
        Assert.Equal(2, await server.Database.CountAsync(kind));
    }
}
