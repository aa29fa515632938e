/*
 * Checks what the server answers at /remote-values from the values file in its data folder:
 * defaults when there is no usable file, new values after an edit, and the values read before when
 * the file can no longer be used. Most tests start a server, change the file and ask again.
 * ServerThatServedThree prepares a server that has already answered 3 for max_level_list, so a 3
 * in a later answer shows that the old values were kept. The last test gives values straight to
 * RemoteValueCheck, with no server.
 */
using System.Text.Json.Nodes;
using Twofold.Server.Remote;

namespace Twofold.Server.Tests.Remote;

public sealed class RemoteValuesTests
{
    [Fact]
    public async Task An_absent_file_is_written_with_the_defaults_and_no_backend_address_is_made_up()
    {
        // Where it listens is no address to tell players: behind a proxy, or on 0.0.0.0, they cannot reach it.
        await using var server = await RunningServer.StartAsync();

        var values = JsonNode.Parse(await server.Client.GetStringAsync("/remote-values"))!.AsObject();

        // The whole list in its order, with no backend_url in it. A default that is added, dropped
        // or moved has to be changed here as well.
        Assert.Equal(
            ["ad_timing", "max_level_list", "coppa", "daily_popup_min_level_limit", "daily_restricted_by_level",
             "show_rate_us", "first_session_ad_timer_limit", "first_session_max_offline_level", "max_offline_level"],
            values.Select(p => p.Key));
        Assert.Equal(60.0, (double)values["ad_timing"]!);
        Assert.True((bool)values["daily_restricted_by_level"]!);
        // The file must hold the same keys in the same order as the answer, so a level maker finds
        // every default there to edit.
        var written = JsonNode.Parse(File.ReadAllText(Path.Combine(server.DataFolder, RemoteValues.FileName)))!.AsObject();
        Assert.Equal(values.Select(p => p.Key), written.Select(p => p.Key));
    }

    [Fact]
    public async Task An_edit_is_answered_without_a_restart_and_a_broken_edit_keeps_the_values_read_before()
    {
        await using var server = await RunningServer.StartAsync();
        var path = Path.Combine(server.DataFolder, RemoteValues.FileName);
        // This first request makes the server take up its values, so what follows is an edit of a
        // file already in use.
        await server.Client.GetStringAsync("/remote-values");

        File.WriteAllText(path, """{"max_level_list": 3.9, "backend_url": "http://levels.example:3000"}""");
        // The write time is set 5 seconds ahead here and 10 seconds ahead below, so each edit
        // differs in time from the one before, however quickly they follow each other.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddSeconds(5));
        var edited = JsonNode.Parse(await server.Client.GetStringAsync("/remote-values"))!;
        File.WriteAllText(path, """{"max_level_list": """);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddSeconds(10));
        var broken = JsonNode.Parse(await server.Client.GetStringAsync("/remote-values"))!;

        Assert.Equal(3.9, (double)edited["max_level_list"]!);
        Assert.Equal("http://levels.example:3000", (string?)edited["backend_url"]);
        Assert.Equal(3.9, (double)broken["max_level_list"]!);
        Assert.Equal("http://levels.example:3000", (string?)broken["backend_url"]);
        // The broken text must still be there: writing the defaults over it would lose the level
        // maker's edit.
        Assert.Equal("""{"max_level_list": """, File.ReadAllText(path));
    }

    [Fact]
    public async Task A_file_broken_from_the_start_answers_the_defaults()
    {
        await using var server = await RunningServer.StartAsync();
        // This is valid JSON but an array, not an object with named values. No good values were
        // served before it, so the defaults are the answer.
        File.WriteAllText(Path.Combine(server.DataFolder, RemoteValues.FileName), "[1, 2]");

        var values = JsonNode.Parse(await server.Client.GetStringAsync("/remote-values"))!;

        Assert.Equal(2.0, (double)values["max_level_list"]!);
        Assert.Null(values["backend_url"]);
    }

    /// <summary>
    /// Each text names its test case and also picks the branch in Swap. One that Swap does not know
    /// falls to its default branch and makes the large file.
    /// </summary>
    public static TheoryData<string> FilesThatAreNoValuesFile => ["a pipe", "a link to /dev/zero", "a file of 100 MB"];

    [Theory]
    [MemberData(nameof(FilesThatAreNoValuesFile))]
    public async Task A_values_file_that_is_no_file_of_values_is_refused_unread_and_everything_else_still_answers(string what)
    {
        var (server, path, problems) = await ServerThatServedThree();
        await using var running = server;
        Swap(path, what);

        // A pipe opened for reading waits for a writer for ever, and /dev/zero never ends.
        var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => server.Client.GetStringAsync("/remote-values")));
        // Asked after the twenty requests, to show that the odd file has not stopped the server
        // from answering other paths.
        var date = await server.Client.GetAsync("/get_date");
        // Deleted first, since writing to the path as it stands would go into the pipe or through
        // the link to the device, and not make a new file.
        File.Delete(path);
        File.WriteAllText(path, """{"max_level_list": 4}""");
        var mended = JsonNode.Parse(await server.Client.GetStringAsync("/remote-values"))!;

        Assert.All(answers, answer => Assert.Equal(3.0, (double)JsonNode.Parse(answer)!["max_level_list"]!));
        Assert.True(date.IsSuccessStatusCode);
        Assert.Equal(4.0, (double)mended["max_level_list"]!);
        // Refused before reading, for what it is: a file read whole and then found to be no JSON cost its reading.
        var refusal = RemoteValues.FileName + (what == "a file of 100 MB" ? " cannot be read (it is larger than" : " cannot be read (it is a device, pipe or socket");
        Assert.Contains(problems, p => p.Contains(refusal, StringComparison.Ordinal));
    }

    // A server that has read {"max_level_list": 3} from its values file and served it, the file then taken away.
    static async Task<(RunningServer Server, string Path, System.Collections.Concurrent.ConcurrentQueue<string> Problems)> ServerThatServedThree()
    {
        // Requests that run at the same time may report problems from several threads, which a
        // plain list would not bear.
        var problems = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var server = await RunningServer.StartAsync(s => s with { Problems = problems.Enqueue });
        var path = Path.Combine(server.DataFolder, RemoteValues.FileName);
        File.WriteAllText(path, """{"max_level_list": 3}""");
        await server.Client.GetStringAsync("/remote-values");
        // The path is left free because mkfifo, a new link and a new folder each need a name that
        // is not taken.
        File.Delete(path);
        return (server, path, problems);
    }

    static void Swap(string path, string what)
    {
        switch (what)
        {
            case "a pipe":
                // .NET has no call of its own to make a named pipe at a path, so the command does
                // it. The wait makes sure the pipe is there before the server is asked.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Setting the length gives a file of 104857600 bytes (100 << 20) without writing
                // any content.
                using (var huge = File.Create(path)) huge.SetLength(100 << 20);
                break;
        }
    }

    public static TheoryData<string> EditsThatCannotBeServed => ["a text with a lone surrogate", "a folder in its place"];

    [Theory]
    [MemberData(nameof(EditsThatCannotBeServed))]
    public async Task An_edit_that_cannot_be_served_keeps_the_values_read_before_with_a_warning(string what)
    {
        var (server, path, problems) = await ServerThatServedThree();
        await using var running = server;
        if (what == "a folder in its place") Directory.CreateDirectory(path);
        else File.WriteAllText(path, """{"max_level_list": 4, "greeting": "\ud800"}""");

        var answers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => server.Client.GetAsync("/remote-values")));

        foreach (var answer in answers)
        {
            Assert.Equal(System.Net.HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal(3.0, (double)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["max_level_list"]!);
        }
        // Three requests met the same bad file, yet one line is expected: the warning comes once
        // and not with every request.
        var line = Assert.Single(problems, p => p.Contains(RemoteValues.FileName, StringComparison.Ordinal));
        Assert.Contains("answering the remote values read before", line, StringComparison.Ordinal);
        // A line of a .NET stack trace begins with these characters, so the warning must carry the
        // message alone.
        Assert.DoesNotContain("   at ", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Values_the_game_would_not_take_as_meant_are_named()
    {
        // Three of the eleven values must pass unnamed: the number in quotes "20", the plain
        // false, and "yes" for a true or false value. The other eight each break one rule.
        var values = JsonNode.Parse("""
            {"ad_timing": "lots", "max_level_list": 1e12, "first_session_max_offline_level": "20", "coppa": false,
             "daily_restricted_by_level": "yes", "show_rate_us": "sometimes", "max_offline_level": null,
             "backend_url": 3000, "ad_timnig": 30, "first_session_ad_timer_limit": 1e12, "daily_popup_min_level_limit": "-3"}
            """)!.AsObject();

        // The faults come in the order of the values in the file and repeat each value as written:
        // 1e12 is not spelt out, and "-3" keeps its quotes although it is read as a number and
        // found out of range.
        Assert.Equal(
            [
                "ad_timing is \"lots\", not a number; the game plays with its default",
                "max_level_list is 1e12, outside 1 to 1000; the game plays with its default",
                "show_rate_us is \"sometimes\", not true or false; the game plays with its default",
                "max_offline_level is null, not a number; the game plays with its default",
                "backend_url is 3000, not an address in quotes",
                "ad_timnig is not a value the game reads",
                "first_session_ad_timer_limit is 1e12, outside 0 to 86400; the game plays with its default",
                "daily_popup_min_level_limit is \"-3\", outside 0 to 1000000; the game plays with its default",
            ],
            RemoteValueCheck.Faults(values));
    }
}
