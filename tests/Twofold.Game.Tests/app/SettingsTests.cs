/*
 * Checks how settings are merged from a program file, a data folder file, environment variables
 * and command line flags, and how bad values are refused. Each test fills some of these sources
 * and then calls Load, which reads them all afresh. The folders are temporary and the environment
 * is a dictionary, so the machine's own variables have no effect. The last test takes a bad flag
 * through the whole program to its exit code.
 */
using Twofold.App;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.App;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder program = new();
    readonly TempFolder data = new();
    /// <summary>
    /// Keyed by full variable name, such as TWOFOLD_BUCKET, whereas flags are keyed by the
    /// setting's own name, such as bucketEndpoint for --bucket-endpoint.
    /// </summary>
    readonly Dictionary<string, string> environment = new();
    readonly Dictionary<string, string> flags = new();

    public void Dispose()
    {
        program.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The lookup returns null for a name that is not in the dictionary, which stands for an unset
    /// variable.
    /// </summary>
    Settings Load() => Settings.Load(program.Path, data.Path, name => environment.GetValueOrDefault(name), flags);

    [Fact]
    public void with_nothing_set_everything_is_served_by_the_local_backend()
    {
        var settings = Load();

        // The setting itself stays null when nobody names a backend; the local address appears
        // only in the values handed to the game. The bucket endpoint and remote values address are
        // then derived from it.
        Assert.Null(settings.BackendUrl);
        Assert.Equal("http://127.0.0.1:3000", settings.Game.BackendUrl);
        Assert.Equal("http://127.0.0.1:3000", settings.Game.ResolvedBucketEndpoint);
        Assert.Equal("twofold-levels", settings.Game.BucketName);
        Assert.Equal("http://127.0.0.1:3000/remote-values", settings.Game.ResolvedRemoteValuesUrl);
        Assert.Null(settings.Game.BucketFolder);
        Assert.Null(settings.FontPath);
        Assert.Equal(new Twofold.Game.Platform.AttributionTokens(), settings.Game.AttributionTokens);
    }

    [Fact]
    public void the_attribution_tokens_are_read_in_the_order_of_the_events()
    {
        // The space after the first comma is deliberate: it must be trimmed from the second token.
        // Position alone decides which event a token belongs to.
        environment["TWOFOLD_ATTRIBUTION_TOKENS"] = "aaaaa1, bbbbb2,ccccc3,ddddd4";

        var tokens = Load().Game.AttributionTokens;

        Assert.Equal(("aaaaa1", "bbbbb2", "ccccc3", "ddddd4"), (tokens.LevelCompleted, tokens.DailyCompleted, tokens.MultiplayerCompleted, tokens.TutorialCompleted));
    }

    [Fact]
    public void the_house_adverts_can_be_made_to_fail_or_never_load()
    {
        Assert.Equal(AdLoads.normal, Load().Game.AdLoads);
        // Load keeps nothing between calls, so a variable set after the first call shows up in the
        // second.
        environment["TWOFOLD_AD_LOADS"] = "never";
        Assert.Equal(AdLoads.never, Load().Game.AdLoads);
    }

    [Fact]
    public void the_data_folder_file_beats_the_program_file_the_environment_beats_both_and_flags_beat_all()
    {
        // Sources are merged key by key, not file by file. The bucket is in three sources and the
        // environment wins with from-env; the font is in all four and the flag wins; the remote
        // values address is only in the program file and so survives.
        File.WriteAllText(Path.Combine(program.Path, "twofold.json"),
            """{ "backendUrl": "http://program:1", "bucket": "from-program", "font": "/program.ttf", "remoteValuesUrl": "http://program:1/rv" }""");
        File.WriteAllText(Path.Combine(data.Path, "twofold.json"), """{ "backendUrl": "http://data:2/", "bucket": "from-data", "font": "/data.ttf" }""");
        environment["TWOFOLD_BUCKET"] = "from-env";
        environment["TWOFOLD_FONT"] = "/env.ttf";
        flags["font"] = "/flag.ttf";

        var settings = Load();

        Assert.Equal("http://data:2", settings.BackendUrl);
        Assert.Equal("http://data:2", settings.Game.ResolvedBucketEndpoint);
        Assert.Equal("from-env", settings.Game.BucketName);
        Assert.Equal("/flag.ttf", settings.FontPath);
        Assert.Equal("http://program:1/rv", settings.Game.ResolvedRemoteValuesUrl);
    }

    [Fact]
    public void an_empty_environment_variable_leaves_the_value_below_it()
    {
        File.WriteAllText(Path.Combine(data.Path, "twofold.json"), """{ "bucketEndpoint": "https://objects.example:9000" }""");
        // An empty variable counts as unset. If it counted as a value, it would hide the address
        // from the file.
        environment["TWOFOLD_BUCKET_ENDPOINT"] = "";

        Assert.Equal("https://objects.example:9000", Load().Game.ResolvedBucketEndpoint);
    }

    /// <summary>
    /// Each row gives the kind of source, the key, the value and a piece of the message that must
    /// name the source. A flag is reported in its command line spelling, so bucketEndpoint becomes
    /// --bucket-endpoint. The token rows cover too few tokens, a repeated one and one in capitals;
    /// adLoads refuses the number 1 as well as an unknown word.
    /// </summary>
    [Theory]
    [InlineData("flag", "bucket", "../../etc", "--bucket")]
    [InlineData("flag", "bucket", "Twofold Levels", "--bucket")]
    [InlineData("env", "TWOFOLD_BACKEND_URL", "ftp://host/", "TWOFOLD_BACKEND_URL")]
    [InlineData("env", "TWOFOLD_REMOTE_VALUES_URL", "not a url", "TWOFOLD_REMOTE_VALUES_URL")]
    [InlineData("flag", "bucketEndpoint", "http://host/?redirect=elsewhere", "--bucket-endpoint")]
    [InlineData("file", """{ "backendUrl": "file:///etc/passwd" }""", "", "twofold.json: backendUrl")]
    [InlineData("file", """{ "bucket": 7 }""", "", "bucket must be a text")]
    [InlineData("file", """{ "backendUrl": "http://h", """, "", "twofold.json is not valid JSON")]
    [InlineData("file", "[1, 2]", "", "expected a JSON object")]
    [InlineData("flag", "attributionTokens", "aaaaa1,bbbbb2,ccccc3", "--attribution-tokens")]
    [InlineData("flag", "attributionTokens", "aaaaa1,bbbbb2,ccccc3,aaaaa1", "--attribution-tokens")]
    [InlineData("env", "TWOFOLD_ATTRIBUTION_TOKENS", "AAAAA1,bbbbb2,ccccc3,ddddd4", "TWOFOLD_ATTRIBUTION_TOKENS")]
    [InlineData("flag", "adLoads", "sometimes", "--ad-loads")]
    [InlineData("flag", "adLoads", "1", "--ad-loads")]
    public void a_bad_value_is_refused_with_its_source_named(string where, string name, string value, string expected)
    {
        switch (where)
        {
            case "flag": flags[name] = value; break;
            case "env": environment[name] = value; break;
            // In the file rows, name carries the whole text of twofold.json and value is unused.
            default: File.WriteAllText(Path.Combine(data.Path, "twofold.json"), name); break;
        }

        var error = Assert.Throws<SettingsException>(Load);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void unknown_keys_in_the_file_are_ignored()
    {
        // The nested object checks that an unknown key may hold any kind of value, even though a
        // known key such as bucket must be a text.
        File.WriteAllText(Path.Combine(data.Path, "twofold.json"), """{ "adId": "x", "bucket": "levels-eu", "extra": { "nested": true } }""");

        Assert.Equal("levels-eu", Load().BucketName);
    }

    [Fact]
    public void a_bad_setting_stops_the_program_with_exit_code_2_before_a_window_opens()
    {
        var errors = new StringWriter();
        var code = AppRunner.Run(["--headless", "--data-dir", data.Path, "--bucket", "no/slashes"], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.BadUsage, code);
        // The message goes to the error writer with the program's name first, then the flag and
        // the refused value.
        Assert.StartsWith("twofold: --bucket: \"no/slashes\" is not a bucket name", errors.ToString());
    }
}
