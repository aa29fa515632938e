/*
 * Checks the server's answers to unknown paths and to /get_date over real HTTP. Each test starts
 * its own RunningServer, which is disposed at the end.
 */
using System.Globalization;
using System.Net;

namespace Twofold.Server.Tests;

public sealed class ServerPathsTests
{
    [Theory]
    [InlineData("GET", "/nothing-here")]
    [InlineData("POST", "/nothing-here")]
    [InlineData("POST", "/completeness/extra")]
    [InlineData("GET", "/other-bucket/LevelSaveLists/Levels.json")]
    public async Task An_unknown_path_is_not_found(string method, string path)
    {
        await using var server = await RunningServer.StartAsync();

        var response = await server.Client.SendAsync(new HttpRequestMessage(new HttpMethod(method), path));

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public async Task The_date_follows_the_server_clock_in_the_games_format()
    {
        await using var server = await RunningServer.StartAsync();
        // The answer carries whole seconds only, so the lower bound starts a second early and is
        // cut to a full second below: 12:00:05.7 becomes 12:00:04.7 and then 12:00:04.
        var before = DateTime.Now.AddSeconds(-1);

        var text = await server.Client.GetStringAsync("/get_date");

        var date = DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Assert.InRange(date, before.AddTicks(-before.Ticks % TimeSpan.TicksPerSecond), DateTime.Now);
    }

    [Fact]
    public async Task A_fixed_date_is_answered_as_given()
    {
        await using var server = await RunningServer.StartAsync(s => s with { FixedDate = "2024-03-15 09:30:00" });

        Assert.Equal("2024-03-15 09:30:00", await server.Client.GetStringAsync("/get_date"));
        // The second request shows that a fixed date stands still and does not run on from the
        // given time.
        Assert.Equal("2024-03-15 09:30:00", await server.Client.GetStringAsync("/get_date"));
    }
}
