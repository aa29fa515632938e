/*
 * Checks that two servers sharing a database and folders draw a picture once between them, keep
 * each report once and give the same date. The first test starts both at the same moment and asks
 * each directly; the second sends its requests through nginx. SharedSettingsAsync makes the
 * database and the folders' files and returns one settings change, which both servers are started
 * with. Each server counts only the pairs it drew itself, so the tests add the two counts.
 */
using System.Net;
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests.Postgres;

/// <summary>Two servers on one PostgreSQL database and one data and content folder, as a deployment behind a proxy runs them.</summary>
[Collection(PostgresCollection.Name)]
public sealed class SeveralServersTests(PostgresFixture cluster)
{
    const string Picture = "/" + ServerSettings.DefaultBucket + "/Images/00104.jpg";
    /// <summary>
    /// The last second of January: a server whose clock ran on from it would answer with a day in
    /// February.
    /// </summary>
    const string Date = "2027-01-31 23:59:59";

    [SkippableFact]
    public async Task Started_at_once_on_a_new_database_a_picture_asked_of_both_at_once_is_drawn_once_each_report_lands_once_and_they_agree_on_the_date()
    {
        // Must come before the settings are made: without a cluster there is nothing to create a
        // database in.
        Skip.If(cluster.WhyUnavailable != null, cluster.WhyUnavailable);
        // Declared before the servers and so disposed after them: the folder is removed only when
        // neither server uses it any more.
        using var shared = new TempFolder();
        var settings = await SharedSettingsAsync(shared);
        // Both make the tables of the new database at the same moment.
        var servers = await Task.WhenAll(RunningServer.StartAsync(settings), RunningServer.StartAsync(settings));
        await using var first = servers[0];
        await using var second = servers[1];

        // Four requests at once, for both pictures of one pair from both servers, so the two
        // compete for the same drawing.
        var pictures = await Task.WhenAll(first.Client.GetByteArrayAsync(Picture), second.Client.GetByteArrayAsync(Picture),
            first.Client.GetByteArrayAsync(Picture.Replace(".jpg", "Diff.jpg")), second.Client.GetByteArrayAsync(Picture.Replace(".jpg", "Diff.jpg")));
        var (kind, query, _) = ReportSamples.Of(ReportKinds.MissClick);
        var reports = await Task.WhenAll(ReportSamples.PostAsync(first.Client, kind.Path, query), ReportSamples.PostAsync(second.Client, kind.Path, query));
        var dates = await Task.WhenAll(first.Client.GetStringAsync("/get_date"), second.Client.GetStringAsync("/get_date"));

        Assert.Equal(1, first.Server.Drawer.PairsDrawn + second.Server.Drawer.PairsDrawn);
        Assert.Equal(pictures[0], pictures[1]);
        Assert.Equal(pictures[2], pictures[3]);
        Assert.All(reports, r => Assert.Equal(HttpStatusCode.OK, r.StatusCode));
        // The same report went to each server once. Counting through the first server finds both,
        // since the table is shared.
        Assert.Equal(2, await first.Database.CountAsync(kind));
        Assert.Equal([Date, Date], dates);
    }

    [SkippableFact]
    public async Task Behind_nginx_two_requests_at_once_reach_both_servers_and_the_picture_is_drawn_once()
    {
        Skip.If(cluster.WhyUnavailable != null, cluster.WhyUnavailable);
        Skip.If(Nginx.WhyUnavailable() != null, Nginx.WhyUnavailable());
        using var shared = new TempFolder();
        var settings = await SharedSettingsAsync(shared);
        await using var first = await RunningServer.StartAsync(settings);
        await using var second = await RunningServer.StartAsync(settings);
        // The proxy has to start last: the servers listen on ports the system picks, so their
        // addresses are known only once they run.
        await using var proxy = await Nginx.StartAsync([first.Server.BaseUrl, second.Server.BaseUrl]);
        using var client = new HttpClient { BaseAddress = new Uri(proxy.BaseUrl), Timeout = TimeSpan.FromMinutes(5) };

        var answers = await Task.WhenAll(client.GetAsync(Picture), client.GetAsync(Picture));
        var (kind, query, _) = ReportSamples.Of(ReportKinds.MissClick);
        var report = await ReportSamples.PostAsync(client, kind.Path, query);

        Assert.All(answers, a => Assert.Equal(HttpStatusCode.OK, a.StatusCode));
        // Each answer names the server behind it. Without two different names, the single drawing
        // below could be the work of one server that got both requests.
        Assert.Equal(2, answers.Select(a => a.Headers.GetValues(Nginx.UpstreamHeader).Single()).Distinct().Count());
        Assert.Equal(1, first.Server.Drawer.PairsDrawn + second.Server.Drawer.PairsDrawn);
        Assert.Equal(await answers[0].Content.ReadAsByteArrayAsync(), await answers[1].Content.ReadAsByteArrayAsync());
        Assert.Equal(HttpStatusCode.OK, report.StatusCode);
        Assert.Equal(1, await first.Database.CountAsync(kind));
    }

    /// <summary>One database, one data folder and one content folder whose order list names picture 104 (and which holds its own level file, so neither server writes published lists).</summary>
    async Task<Func<ServerSettings, ServerSettings>> SharedSettingsAsync(TempFolder shared)
    {
        var database = await cluster.CreateDatabaseAsync();
        shared.Write("content/LevelOrderLists/LevelList1.json", """{"levelData":{"levelArr":[1,104]}}""");
        shared.Write("content/LevelSaveLists/Levels.json", """{"saveArr":[]}""");
        // These folders replace the ones RunningServer chose, but its DataFolder and ContentFolder
        // properties still name its own. A test that has to touch the shared files must go through
        // the shared folder.
        return s => s with { Database = database, DataFolder = shared.Combine("data"), ContentFolder = shared.Combine("content"), FixedDate = Date };
    }
}
