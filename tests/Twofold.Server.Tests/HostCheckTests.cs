/*
 * Sends requests with chosen Host and Origin headers to a running server and checks the status and
 * what reaches the database. Each case tries a report, which stores a row, and a plain date
 * request, so both kinds must be judged alike.
 */
using System.Net;
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests;

/// <summary>Requests under another host name (DNS rebinding) and from another site's web pages.</summary>
public sealed class HostCheckTests
{
    /// <summary>
    /// The columns are a description for the failure message, the Host header, the Origin header
    /// and the expected status; null leaves that header as the client sends it.
    /// </summary>
    public static TheoryData<string, string?, string?, HttpStatusCode> Requests => new()
    {
        { "the game's own request", null, null, HttpStatusCode.OK },
        { "localhost", "localhost", null, HttpStatusCode.OK },
        { "a name resolved to loopback by someone else", "rebind.attacker.example", null, HttpStatusCode.BadRequest },
        { "a form posted by another site's page", null, "https://attacker.example", HttpStatusCode.Forbidden },
        { "a form posted by a sandboxed page", null, "null", HttpStatusCode.Forbidden },
        { "a page of the server's own host", null, "http://127.0.0.1:8080", HttpStatusCode.OK },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task The_server_answers_for_its_own_hosts_and_stores_nothing_a_foreign_host_or_page_sends(string what, string? host, string? origin, HttpStatusCode expected)
    {
        // Each case starts its own server, so the count at the end covers only the one report sent
        // here.
        await using var server = await RunningServer.StartAsync();
        var (kind, query, _) = ReportSamples.Of(ReportKinds.MissClick);

        var status = await SendAsync(server, kind.Path, query, host, origin);
        var date = await SendAsync(server, "/get_date", null, host, origin);

        Assert.True(expected == status, $"{what}: {status}");
        Assert.Equal(expected, date);
        Assert.Equal(expected == HttpStatusCode.OK ? 1 : 0, await server.Database.CountAsync(kind));
    }

    [Fact]
    public async Task A_server_told_its_public_name_answers_for_it_and_star_answers_for_any()
    {
        // The names go through the real argument parsing, which splits them at the comma; the
        // second argument is a lookup that finds nothing.
        await using var named = await RunningServer.StartAsync(s => s with { Hosts = ServerSettings.Load(["--hosts", "Games.Example.com,localhost"], _ => null).Hosts });
        await using var any = await RunningServer.StartAsync(s => s with { Hosts = ["*"] });

        // The name was given with capitals and is asked for in small letters, so the comparison
        // must ignore case.
        Assert.Equal(HttpStatusCode.OK, await SendAsync(named, "/get_date", null, "games.example.com", "https://games.example.com"));
        // Without a Host override the request carries the address the client connects to, which is
        // not among the given names.
        Assert.Equal(HttpStatusCode.BadRequest, await SendAsync(named, "/get_date", null, null, null));
        Assert.Equal(HttpStatusCode.OK, await SendAsync(any, "/get_date", null, "whatever.example", null));
    }

    /// <summary>
    /// A null query makes a GET; otherwise a POST is sent with the device id in both the address
    /// and the form body.
    /// </summary>
    static async Task<HttpStatusCode> SendAsync(RunningServer server, string path, string? query, string? host, string? origin)
    {
        using var request = new HttpRequestMessage(query == null ? HttpMethod.Get : HttpMethod.Post,
            query == null ? path : $"{path}?deviceId={ReportSamples.DeviceId}&{query}");
        if (query != null) request.Content = new FormUrlEncodedContent([new("deviceId", ReportSamples.DeviceId)]);
        // This changes only the header; the connection still goes to the test server.
        if (host != null) request.Headers.Host = host;
        if (origin != null) request.Headers.Add("Origin", origin);
        using var response = await server.Client.SendAsync(request);
        return response.StatusCode;
    }
}
