/*
 * Tests how remote settings are fetched over HTTP, stored and read back with defaults behind them.
 * Values builds a client on the host's data folder, so a second client on the same host stands for
 * the next start of the game and sees what the first one stored. Fetch sets the defaults, then
 * fetches, stepping frames until the callback comes. Local servers play a good, a broken and a
 * silent backend.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Platform;

public class HttpRemoteValuesTests
{
    /// <summary>
    /// One text, one number and one truth value, so each typed getter has a default to fall back
    /// on. The answers in the tests differ from these, which shows where a value came from.
    /// </summary>
    static readonly Dictionary<string, object> Defaults = new()
    {
        ["backend_url"] = "http://127.0.0.1:3000",
        ["ad_timing"] = 60.0,
        ["coppa"] = true,
    };

    static HttpRemoteValues Values(TestHost host, string url, double timeoutSeconds = TestServices.PatientSeconds) =>
        new(host.Engine.Web, host.Engine.MainThread, url + "/remote-values", Path.Combine(host.DataFolder, HttpRemoteValues.FileName), TimeSpan.FromSeconds(timeoutSeconds));

    /// <summary>
    /// The defaults must be in place before fetching, and their callback is expected within one
    /// frame. Returns whether the fetch activated anything; a failed fetch is a normal result here,
    /// not an exception.
    /// </summary>
    static bool Fetch(TestHost host, HttpRemoteValues values)
    {
        var defaultsSet = false;
        values.SetDefaults(Defaults, () => defaultsSet = true);
        host.Step();
        Assert.True(defaultsSet);
        // Null means that no answer has come yet, which false could not tell apart from a failed
        // fetch.
        bool? activated = null;
        values.FetchAndActivate(ok => activated = ok);
        // A busy machine can hold a time-out back: the budget is generous, a pass is quick.
        host.StepUntilReal(() => activated != null, "fetch and activate");
        return activated!.Value;
    }

    [Fact]
    public void Fetched_values_are_read_typed_and_kept_for_a_start_without_network()
    {
        using var host = new TestHost();
        // The inner block closes the server before the second start, which then has only the
        // stored copy to read.
        using (var server = new LoopbackHttp(_ => HttpReply.Ok("{\"ad_timing\":45.5,\"coppa\":false,\"backend_url\":\"http://example.test:3000\"}")))
        {
            var values = Values(host, server.Url);
            Assert.True(Fetch(host, values));
            Assert.Equal("/remote-values", Assert.Single(server.Hits).Target);
            Assert.Equal(45.5, values.GetDouble("ad_timing"));
            Assert.False(values.GetBoolean("coppa"));
            Assert.Equal("http://example.test:3000", values.GetString("backend_url"));
        }

        // A new client with an address where nothing listens: the fetch reports false, yet the
        // number and the truth value from the last start are still read. Only backend_url goes
        // back to its default.
        var nextStart = Values(host, LoopbackHttp.DownUrl());
        Assert.False(Fetch(host, nextStart));
        Assert.Equal(45.5, nextStart.GetDouble("ad_timing"));
        Assert.False(nextStart.GetBoolean("coppa"));
        // Where the backend answered last time is no address for this start: the one it was started with stands.
        Assert.Equal("http://127.0.0.1:3000", nextStart.GetString("backend_url"));
    }

    /// <summary>
    /// Three ways to be unusable: a failing status with a readable body, text that is not JSON, and
    /// JSON that is not an object. In the first, reading the body anyway would give 1 and not 60.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"ad_timing\":1}")]
    [InlineData(200, "garbage {")]
    [InlineData(200, "[1,2]")]
    public void A_bad_answer_activates_nothing_and_the_defaults_stay(int status, string body)
    {
        using var host = new TestHost();
        using var server = new LoopbackHttp(_ => new HttpReply(status, System.Text.Encoding.UTF8.GetBytes(body)));
        var values = Values(host, server.Url);
        Assert.False(Fetch(host, values));
        Assert.Equal(60.0, values.GetDouble("ad_timing"));
        Assert.True(values.GetBoolean("coppa"));
        // A refused answer must not be stored either, or it would come back at the next start.
        Assert.False(File.Exists(Path.Combine(host.DataFolder, HttpRemoteValues.FileName)));
    }

    [Fact]
    public void A_server_that_never_answers_times_out_with_the_defaults()
    {
        using var host = new TestHost();
        using var server = new LoopbackHttp(_ => HttpReply.Silence);
        // Uses the shorter time limit meant for hung servers, since this test has to wait it out
        // in full.
        var values = Values(host, server.Url, TestServices.HungServerSeconds);
        Assert.False(Fetch(host, values));
        Assert.Equal("http://127.0.0.1:3000", values.GetString("backend_url"));
    }

    /// <summary>
    /// One bad value does not spoil the answer: the fetch still succeeds, the text "3.9" is read as
    /// a number, and "maybe" gives way to the default true with an error that names the key.
    /// </summary>
    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_numbers_in_text_are_numbers()
    {
        using var host = new TestHost();
        using var server = new LoopbackHttp(_ => HttpReply.Ok("{\"ad_timing\":\"3.9\",\"coppa\":\"maybe\"}"));
        var values = Values(host, server.Url);
        Assert.True(Fetch(host, values));
        Assert.Equal(3.9, values.GetDouble("ad_timing"));
        Assert.True(values.GetBoolean("coppa"));
        Assert.Contains(host.Errors, l => l.Contains("coppa is not true or false"));
    }

    [Fact]
    public void A_damaged_stored_copy_is_set_aside_and_the_defaults_are_read()
    {
        using var host = new TestHost();
        var stored = Path.Combine(host.DataFolder, HttpRemoteValues.FileName);
        // JSON cut off in the middle, as a broken write could leave it. The backend is down as
        // well, so only the defaults can supply a value.
        File.WriteAllText(stored, "{\"ad_timing\":");
        var values = Values(host, LoopbackHttp.DownUrl());
        Assert.False(Fetch(host, values));
        Assert.Equal(60.0, values.GetDouble("ad_timing"));
        // The damaged file is kept under a new name, so its content is not lost.
        Assert.True(File.Exists(stored + ".corrupt"));
    }
}
