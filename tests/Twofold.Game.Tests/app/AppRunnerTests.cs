/*
 * Runs the whole program in-process through AppRunner.Run with command-line arguments, and judges
 * it by exit code, error text and the player.log it leaves in the data folder. The headless runs
 * are given a fixed frame count and time step, so they end by themselves. The other tests cover
 * the refusals: a screenshot without a window, and a window without a display.
 */
using Twofold.App;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Game.Tests.App;

/// <summary>
/// xUnit runs classes of one collection one after another. That matters here because a test below
/// changes DISPLAY, which belongs to the whole process.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AppRunnerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the player.log of another.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void a_headless_run_of_a_fixed_number_of_frames_ends_with_exit_code_0()
    {
        var errors = new StringWriter();
        // 120 frames of 0.0166667 seconds make about two seconds of game time.
        var code = AppRunner.Run(["--headless", "--frames", "120", "--fixed-dt", "0.0166667", "--data-dir", data.Path], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        Assert.Equal("", errors.ToString());
        Assert.Contains("ran 120 frames", File.ReadAllText(Path.Combine(data.Path, "player.log")));
    }

    [Fact]
    public void the_review_flag_opens_the_review_tools_against_the_bucket_the_settings_name()
    {
        var errors = new StringWriter();
        var code = AppRunner.Run(["--review", "--headless", "--frames", "5", "--fixed-dt", "0.02", "--data-dir", data.Path,
            "--backend-url", LoopbackHttp.DownUrl(), "--bucket-folder", data.Path, "--content-folder", data.Combine("content")], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        Assert.Equal("", errors.ToString());
        Assert.Contains($"level files in {data.Combine("content")}", File.ReadAllText(Path.Combine(data.Path, "player.log")));
    }

    [Fact]
    public void the_authoring_flag_opens_the_level_editor_on_the_content_folder()
    {
        var errors = new StringWriter();
        var code = AppRunner.Run(["--authoring", "--headless", "--frames", "5", "--fixed-dt", "0.02", "--data-dir", data.Path,
            "--backend-url", LoopbackHttp.DownUrl(), "--content-folder", data.Combine("content")], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        Assert.Equal("", errors.ToString());
        Assert.Contains($"level editor open: level files in {data.Combine("content")}", File.ReadAllText(Path.Combine(data.Path, "player.log")));
    }

    [Fact]
    public void the_updated_authoring_flag_opens_the_difficulty_editor_on_the_content_folders_files()
    {
        var errors = new StringWriter();
        var code = AppRunner.Run(["--updated-authoring", "--headless", "--frames", "5", "--fixed-dt", "0.02", "--data-dir", data.Path,
            "--backend-url", LoopbackHttp.DownUrl(), "--content-folder", data.Combine("content")], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        Assert.Equal("", errors.ToString());
        // The content folder holds no such file yet; the editor must report that as an empty start
        // and not as an error.
        Assert.Contains("multiplayerlevels.json: no records yet", File.ReadAllText(Path.Combine(data.Path, "player.log")));
    }

    [Fact]
    public void a_screenshot_of_a_headless_run_is_refused_clearly_with_exit_code_1_before_it_starts()
    {
        var shot = Path.Combine(data.Path, "shot.png");
        var errors = new StringWriter();
        var code = AppRunner.Run(["--headless", "--frames", "2", "--fixed-dt", "0.02", "--screenshot", shot, "--data-dir", data.Path], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.Failed, code);
        // Compared whole, so the path and the reason must both be in the message; Trim only drops
        // the line end.
        Assert.Equal($"twofold: cannot write the screenshot {shot}: a headless run draws nothing to take a picture of", errors.ToString().Trim());
        Assert.False(File.Exists(shot));
        // A run writes player.log, so its absence shows that the refusal came before the first
        // frame.
        Assert.False(File.Exists(Path.Combine(data.Path, "player.log")), "frames ran before the refusal");
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void without_a_reachable_display_the_program_says_so_and_exits_1_instead_of_crashing(bool named)
    {
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        // The two cases are a display that is named but not served, such as :150, and none named.
        Environment.SetEnvironmentVariable("DISPLAY", named ? UnusedDisplay() : "");
        try
        {
            var errors = new StringWriter();
            var code = AppRunner.Run(["--frames", "1", "--data-dir", data.Path], TextWriter.Null, errors, _ => null);

            Assert.Equal(AppRunner.Failed, code);
            Assert.StartsWith("twofold: cannot open a window: ", errors.ToString());
            Assert.Contains("--headless runs without one", errors.ToString());
        }
        finally
        {
            // Restored even when an assertion fails, or later tests in this process would inherit
            // the broken display.
            Environment.SetEnvironmentVariable("DISPLAY", previous);
        }
    }

    // A display number no X server on this machine is listening on.
    static string UnusedDisplay()
    {
        // An X server leaves a lock file and a socket named after its number. If either exists for
        // 150, the search tries 151, and so on until both are missing.
        for (var n = 150; ; n++)
        {
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}")) return $":{n}";
        }
    }
}
