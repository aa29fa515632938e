/*
 * Checks the command line at three depths: whole runs of AppRunner for errors and help,
 * AppOptions.Parse for the values that flags turn into, and a bare CommandLine for adding a flag.
 * Parsing reports trouble as a text and success as null, and AppRunner turns that text into an
 * error line and the bad-usage exit code. The window is not needed, since every run here ends at
 * its arguments.
 */
using Twofold.App;

namespace Twofold.Game.Tests.App;

public sealed class CommandLineTests
{
    /// <summary>
    /// Expected texts are matched as a part of the line, so most rows leave out the explanation at
    /// its end. The rows for --fixed-dt try both sides of its range of 0.001 to 1: 0.0009 and
    /// 1e-300 are positive but too small, and 2 is too large.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frobnicate" }, "unknown flag --frobnicate")]
    [InlineData(new[] { "--frobnicate=3" }, "unknown flag --frobnicate")]
    [InlineData(new[] { "--frames" }, "--frames needs a value (N)")]
    [InlineData(new[] { "--frames", "0" }, "bad value \"0\" for --frames")]
    [InlineData(new[] { "--frames", "-5" }, "bad value \"-5\" for --frames")]
    [InlineData(new[] { "--frames", "ten" }, "bad value \"ten\" for --frames")]
    [InlineData(new[] { "--frames", "1.5" }, "bad value \"1.5\" for --frames")]
    [InlineData(new[] { "--fixed-dt", "0" }, "bad value \"0\" for --fixed-dt")]
    [InlineData(new[] { "--fixed-dt", "NaN" }, "bad value \"NaN\" for --fixed-dt")]
    [InlineData(new[] { "--fixed-dt", "0,016" }, "bad value \"0,016\" for --fixed-dt")]
    [InlineData(new[] { "--fixed-dt", "2" }, "bad value \"2\" for --fixed-dt")]
    [InlineData(new[] { "--fixed-dt", "1e-300" }, "bad value \"1e-300\" for --fixed-dt: expected seconds from 0.001 to 1")]
    [InlineData(new[] { "--fixed-dt", "0.0009" }, "bad value \"0.0009\" for --fixed-dt")]
    [InlineData(new[] { "--window", "540" }, "bad value \"540\" for --window")]
    [InlineData(new[] { "--window", "10x10" }, "bad value \"10x10\" for --window")]
    [InlineData(new[] { "--window", "300x520" }, "bad value \"300x520\" for --window")]
    [InlineData(new[] { "--window", "540x-960" }, "bad value \"540x-960\" for --window")]
    [InlineData(new[] { "--window", "wide x tall" }, "bad value \"wide x tall\" for --window")]
    [InlineData(new[] { "--screenshot", "" }, "bad value \"\" for --screenshot")]
    [InlineData(new[] { "--headless=yes" }, "--headless takes no value")]
    [InlineData(new[] { "--headless", "stray" }, "unexpected argument \"stray\"")]
    public void a_bad_flag_is_named_in_a_one_line_error_and_exits_2(string[] args, string expected)
    {
        var errors = new StringWriter();
        var code = AppRunner.Run(args, TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.BadUsage, code);
        // Dropping empty entries keeps the final line break from counting as a second line; Single
        // then fails on any further output.
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, line);
    }

    [Fact]
    public void every_flag_is_parsed_in_both_spellings()
    {
        var options = AppOptions.Parse(
            ["--data-dir", "/tmp/d", "--window=800x600", "--headless", "--frames", "600", "--screenshot=shot.png", "--fixed-dt", "0.0166667", "--backend-url", "http://h:1"],
            out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal("/tmp/d", options.DataDir);
        Assert.Equal((800, 600), (options.WindowWidth, options.WindowHeight));
        Assert.True(options.Headless);
        Assert.Equal(600, options.Frames);
        Assert.Equal("shot.png", options.Screenshot);
        // Exact equality holds because the text and the literal stand for the same double.
        Assert.Equal(0.0166667, options.FixedDelta);
        // Flags that override a setting are kept under the setting's own name, not under the
        // flag's spelling.
        Assert.Equal("http://h:1", options.SettingFlags["backendUrl"]);
    }

    [Fact]
    public void no_flags_give_a_paced_portrait_window_that_runs_until_closed()
    {
        var options = AppOptions.Parse([], out var error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal((540, 960), (options.WindowWidth, options.WindowHeight));
        Assert.False(options.Headless);
        // Null means the flag was not given, which is different from any number a user could pass:
        // without a frame count the run has no set end.
        Assert.Null(options.Frames);
        Assert.Null(options.FixedDelta);
        Assert.Null(options.Screenshot);
        Assert.Null(options.DataDir);
    }

    [Fact]
    public void a_later_flag_is_added_with_one_line_and_parses_like_the_others()
    {
        int? autoplay = null;
        // An option's handler returns null to accept a value, or a phrase saying what was
        // expected. Parse puts that phrase in its message, so "x" gives: bad value "x" for
        // --autoplay: expected a number of levels.
        var line = new CommandLine()
            .Switch("--headless", "no window", () => { })
            .Option("--autoplay", "N", "play N levels", v => int.TryParse(v, out var n) && n > 0 ? Set(() => autoplay = n) : "a number of levels");

        // The switch takes no value, so the "3" goes to --autoplay, whose handler stores it
        // through Set.
        Assert.Null(line.Parse(["--headless", "--autoplay", "3"]));
        Assert.Equal(3, autoplay);
        Assert.Equal("bad value \"x\" for --autoplay: expected a number of levels", line.Parse(["--autoplay", "x"]));
        Assert.Contains("--autoplay N", line.Usage());
    }

    [Fact]
    public void help_lists_every_flag_and_exits_0()
    {
        var output = new StringWriter();
        var code = AppRunner.Run(["--help"], output, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        // The value names are part of the expected text, so renaming one in the help, such as DIR
        // or WxH, fails here too.
        foreach (var flag in new[] { "--data-dir DIR", "--window WxH", "--headless", "--frames N", "--screenshot PATH", "--fixed-dt SECONDS", "--backend-url URL" })
            Assert.Contains(flag, output.ToString());
    }

    /// <summary>
    /// Lets a handler written as one expression store its value and still return null, the sign for
    /// an accepted value.
    /// </summary>
    static string? Set(Action store)
    {
        store();
        return null;
    }
}
