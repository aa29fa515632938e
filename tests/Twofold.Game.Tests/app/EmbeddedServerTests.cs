using Twofold.App;

namespace Twofold.Game.Tests.App;

public sealed class EmbeddedServerTests : IDisposable
{
    /// <summary>
    /// Only a name is made here, not the folder, so a test can see whether the program created it
    /// and Dispose must allow for its absence.
    /// </summary>
    readonly string data = Path.Combine(Path.GetTempPath(), $"twofold-embedded-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
    }

    [Fact]
    public async Task A_request_sent_before_the_host_is_served_waits_in_the_socket_and_gets_the_fixed_date()
    {
        using var embedded = EmbeddedServer.Listen(data, "2024-03-15 09:30:00");
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };

        // Not awaited yet: the socket already listens, so the connection waits in its queue until
        // Serve starts the host.
        var asked = client.GetStringAsync(embedded.BaseUrl + "/get_date");
        // The host has done nothing so far, as its folder appears only after Serve.
        Assert.False(Directory.Exists(Path.Combine(data, "server")));
        embedded.Serve();
        var date = await asked;

        Assert.Equal("2024-03-15 09:30:00", date);
        Assert.StartsWith("http://127.0.0.1:", embedded.BaseUrl);
        Assert.Equal(embedded.BaseUrl, (await embedded.Started!).BaseUrl);
        Assert.True(File.Exists(Path.Combine(data, "server", "reports.db")));
    }

    [Fact]
    public async Task On_a_fresh_data_folder_the_games_first_downloads_are_answered_each_listed_level_with_its_record()
    {
        using var embedded = EmbeddedServer.Listen(data, null);
        embedded.Serve();
        using var client = new HttpClient { Timeout = TimeSpan.FromMinutes(2) };
        var bucket = embedded.BaseUrl + "/" + BucketKeys.DefaultBucket + "/";

        var remote = await client.GetAsync(embedded.BaseUrl + RemoteKeys.Path);
        var date = await client.GetAsync(embedded.BaseUrl + ServerDate.Path);
        var list = Parse<LevelSave>(await client.GetStringAsync(bucket + BucketKeys.LevelList(1)));
        var records = Parse<Saves>(await client.GetStringAsync(bucket + BucketKeys.LevelFile));
        var daily = Parse<DailyFile>(await client.GetStringAsync(bucket + BucketKeys.DailyList));
        var dailyRecords = Parse<Saves>(await client.GetStringAsync(bucket + BucketKeys.DailyLevelFile));
        // Takes the first picture of the second daily entry, so a list with fewer than two entries
        // throws here.
        var picture = await client.GetAsync(bucket + PictureKey.Of(daily.DailyArr[1].ImageIds[0], second: false));

        Assert.True(remote.IsSuccessStatusCode && date.IsSuccessStatusCode && picture.IsSuccessStatusCode);
        // An id that is listed without a record would be a level the game cannot set up, so both
        // lists are checked against their record files.
        Assert.All(list.LevelData.LevelArr, id => Assert.Contains(id, records.SaveArr.Select(r => r.Id)));
        Assert.All(daily.DailyArr.SelectMany(d => d.ImageIds), id => Assert.Contains(id, dailyRecords.SaveArr.Select(r => r.Id)));
        // The built-in levels are published with the very records the game ships.
        var shipped = Parse<Saves>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Save", "Levels.json")));
        // Compared as JSON text, so that values count and not object identity. Take lets the
        // server add records of its own, but only after the shipped ones, which must keep their
        // order.
        Assert.Equal(shipped.SaveArr.Select(Json.ToJson), records.SaveArr.Take(shipped.SaveArr.Count).Select(Json.ToJson));
    }

    /// <summary>
    /// Fails the test with the parser's own error text, so callers get a value without checking for
    /// null.
    /// </summary>
    static T Parse<T>(string text)
    {
        Assert.True(Json.TryFromJson<T>(text, out var value, out var error), error);
        return value!;
    }

    [Fact]
    public async Task A_damaged_report_file_is_set_aside_and_said_in_the_games_log_and_the_server_answers()
    {
        var reports = Path.Combine(data, "server", "reports.db");
        Directory.CreateDirectory(Path.GetDirectoryName(reports)!);
        // Eight characters a thousand times over: 8,000 bytes of plain text where a database file
        // is expected.
        File.WriteAllText(reports, string.Concat(Enumerable.Repeat("damaged ", 1000)));
        // A concurrent queue, because the server may log from its own threads while the test
        // reads.
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();

        using var embedded = EmbeddedServer.Listen(data, "2024-03-15 09:30:00");
        // Attached before Serve, so that what is said during the start is caught.
        embedded.LogTo(log.Enqueue);
        embedded.Serve();
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };
        var date = await client.GetStringAsync(embedded.BaseUrl + "/get_date");

        Assert.Equal("2024-03-15 09:30:00", date);
        Assert.True(File.Exists(reports + ".corrupt"));
        Assert.Contains(log, line => line.Contains("reports.db is damaged"));
    }

    [Fact]
    public async Task A_server_that_cannot_start_closes_its_socket_so_requests_fail_at_once()
    {
        Directory.CreateDirectory(data);
        // A plain file takes the name of the folder the server needs, so creating that folder
        // fails with an IOException.
        File.WriteAllText(Path.Combine(data, "server"), "a file where the server's folder goes");
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();

        using var embedded = EmbeddedServer.Listen(data, null);
        embedded.LogTo(log.Enqueue);
        embedded.Serve();
        // ThrowsAnyAsync also accepts classes derived from IOException. Waiting here makes sure
        // the start has failed before the request is sent.
        await Assert.ThrowsAnyAsync<IOException>(() => embedded.Started!);
        // Left open, the socket would take the connection and the request would wait out its time-out.
        using var client = new HttpClient { Timeout = TimeSpan.FromMinutes(5) };
        var refused = await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(embedded.BaseUrl + "/get_date"));

        // A refused connection shows that nothing listens any more; a time-out would have ended in
        // a different exception.
        Assert.Equal(System.Net.Sockets.SocketError.ConnectionRefused, (refused.InnerException as System.Net.Sockets.SocketException)?.SocketErrorCode);
        Assert.Contains(log, line => line.StartsWith("the game's own server did not start", StringComparison.Ordinal));
    }

    /// <summary>
    /// A bucket folder is a place on disk and names no server, so the game still hosts its own. Any
    /// one of the three addresses turns hosting off, even one on this machine.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, true)]
    [InlineData(null, null, null, "/srv/bucket", true)]
    [InlineData("http://10.0.0.5:3000", null, null, null, false)]
    [InlineData(null, "http://127.0.0.1:9000", null, null, false)]
    [InlineData(null, null, "http://127.0.0.1:9000/values", null, false)]
    public void It_is_hosted_only_when_the_settings_name_no_server(string? backend, string? bucketEndpoint, string? remoteValues, string? bucketFolder, bool wanted)
    {
        var settings = new Settings { BackendUrl = backend, BucketEndpoint = bucketEndpoint, RemoteValuesUrl = remoteValues, BucketFolder = bucketFolder };

        Assert.Equal(wanted, EmbeddedServer.IsWanted(settings));
    }

    /// <summary>
    /// The first date is in a form the flag does not take. The second is well formed, but the
    /// backend address means there is no server of the game's own to apply it to.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--server-date", "15.03.2024" }, "bad value \"15.03.2024\" for --server-date")]
    [InlineData(new[] { "--server-date", "2024-03-15 09:30:00", "--backend-url", "http://127.0.0.1:9" }, "--server-date fixes the date of the game's own server")]
    public void A_server_date_that_cannot_apply_is_refused_with_exit_code_2(string[] args, string message)
    {
        var errors = new StringWriter();

        var code = AppRunner.Run([.. args, "--headless", "--frames", "1", "--data-dir", data], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.BadUsage, code);
        Assert.Contains(message, errors.ToString());
        // The flags are refused before the server creates anything in the data folder.
        Assert.False(Directory.Exists(Path.Combine(data, "server")));
    }
}
