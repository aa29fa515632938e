/*
 * Checks how ServerSettings.Load turns command-line flags and environment values into settings,
 * and what its refusals say. The environment comes in as a lookup function, so each test passes a
 * dictionary or a function that returns null and the real process environment plays no part. One
 * test reads good values back; the two theories pass one bad flag or value at a time and look at
 * the message of the ArgumentException.
 */
using Twofold.Server.Storage;

namespace Twofold.Server.Tests;

public sealed class ServerSettingsTests
{
    [Fact]
    public void Flags_win_over_the_environment_and_unset_ones_keep_their_defaults()
    {
        // The address is set here with port 4000 and by flag with port 5000, so the port read back
        // shows which source won.
        var environment = new Dictionary<string, string>
        {
            ["TWOFOLD_SERVER_URLS"] = "http://127.0.0.1:4000",
            ["TWOFOLD_SERVER_DATABASE"] = "Host=127.0.0.1;Database=twofold",
            ["TWOFOLD_SERVER_DATE"] = "2024-03-15 09:30:00",
        };

        var settings = ServerSettings.Load(["--urls", "http://127.0.0.1:5000", "--data-dir", "/srv/twofold"], k => environment.GetValueOrDefault(k));

        Assert.Equal("http://127.0.0.1:5000", settings.Urls);
        Assert.Equal("Host=127.0.0.1;Database=twofold", settings.Database);
        Assert.Equal("2024-03-15 09:30:00", settings.FixedDate);
        // No content folder is given, so it follows from the data folder: /srv/twofold gives
        // /srv/twofold/content.
        Assert.Equal("/srv/twofold/content", settings.ContentFolderPath);
        Assert.Equal(ServerSettings.DefaultBucket, settings.Bucket);
        Assert.Equal(ServerSettings.DefaultMaxBodyBytes, settings.MaxBodyBytes);
        Assert.Equal(SqliteSync.Normal, settings.SqliteSync);
        Assert.Equal(SqliteSync.Full, ServerSettings.Load(["--sqlite-sync", "full"], _ => null).SqliteSync);
    }

    /// <summary>
    /// The right shape is not enough: 2024-02-30 is no day of the calendar, and 99999 lies above
    /// the highest TCP port, 65535.
    /// </summary>
    [Theory]
    [InlineData("--date", "15.03.2024 09:30")]
    [InlineData("--date", "2024-02-30 00:00:00")]
    [InlineData("--date", "0001-01-01 00:00:00")]
    [InlineData("--date", "9999-12-31 23:59:59")]
    [InlineData("--bucket", "../levels")]
    [InlineData("--max-body-bytes", "-1")]
    [InlineData("--port", "3000")]
    [InlineData("--urls", "http://127.0.0.1:99999")]
    [InlineData("--urls", "https://127.0.0.1:3000")]
    [InlineData("--urls", "127.0.0.1:3000")]
    [InlineData("--hosts", "games example")]
    [InlineData("--sqlite-sync", "off")]
    public void A_bad_flag_or_value_is_named(string flag, string value)
    {
        var error = Assert.Throws<ArgumentException>(() => ServerSettings.Load([flag, value], _ => null));

        Assert.Contains(flag == "--port" ? flag : value, error.Message);
    }

    [Theory]
    [InlineData("a;=")]
    [InlineData("=secret")]
    [InlineData("Host=127.0.0.1;Password=secret;;x")]
    [InlineData("Host=127.0.0.1;Port=abc;Password=secret")]
    public void A_connection_string_that_does_not_parse_is_named_without_its_text(string connection)
    {
        var error = Assert.Throws<ArgumentException>(() => ServerSettings.Load(["--database", connection], _ => null));

        Assert.StartsWith("--database is not a usable connection string", error.Message);
        // Three of the four strings hold the word "secret", so a message that quoted the
        // connection string would fail here.
        Assert.DoesNotContain("secret", error.Message);
    }
}
