/*
 * Starts the real program once for each unusable setting or date and expects exit code 2 with a
 * single line that names the value. ProgramProcess runs it apart from the tests, so an exception
 * nobody catches shows up as a wrong exit code and extra lines.
 */
using Twofold.App;

namespace Twofold.Game.Tests.App;

public sealed class UnusableStartValuesTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void a_setting_that_is_no_usable_path_and_a_server_date_outside_the_daily_challenges_are_one_line_and_exit_2()
    {
        var settingsFile = Path.Combine(data.Path, Settings.FileName);
        // A case has either settings text or flags. The dates sit at the edges of the range:
        // 2021-09-30 23:59:59 is one second too early, and 9999-12-31 23:59:59 a year too late.
        var cases = new (string? SettingsJson, string[] Args, string Says)[]
        {
            ("""{"bucketFolder":"pics\u0000dir"}""", [], "bucketFolder: \"pics\\u0000dir\" is not a usable path (it holds a NUL character)"),
            ("""{"contentFolder":"levels\u0000"}""", [], "contentFolder: \"levels\\u0000\" is not a usable path (it holds a NUL character)"),
            ("""{"font":"/usr/share/fonts/\u0000.ttf"}""", [], "font: \"/usr/share/fonts/\\u0000.ttf\" is not a usable path (it holds a NUL character)"),
            ($$"""{"bucketFolder":"{{settingsFile}}"}""", [], "is not a usable path (it names a file, not a folder)"),
            ($$"""{"bucketFolder":"{{new string('p', 300)}}"}""", [], "is not a usable path (a name in it is longer than 255 bytes)"),
            (null, ["--server-date", "0001-01-01 00:00:00"], "bad value \"0001-01-01 00:00:00\" for --server-date: expected a date and time from 2021-10-01 00:00:00 to 9998-12-31 23:59:59"),
            (null, ["--server-date", "2021-09-30 23:59:59"], "bad value \"2021-09-30 23:59:59\" for --server-date"),
            (null, ["--server-date", "9999-12-31 23:59:59"], "bad value \"9999-12-31 23:59:59\" for --server-date"),
        };
        foreach (var (settingsJson, args, says) in cases)
        {
            // The cases share one folder, so the settings file of the case before must be deleted,
            // or its bad path would still be there when a date is tested.
            if (settingsJson != null) File.WriteAllText(settingsFile, settingsJson);
            else File.Delete(settingsFile);

            var (code, errors) = ProgramProcess.Run([.. args, "--headless", "--frames", "1", "--data-dir", data.Path]);

            Assert.True(code == AppRunner.BadUsage, $"exit {code} for {settingsJson ?? string.Join(' ', args)}: {errors}");
            var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("twofold: ", line);
            Assert.Contains(says, line);
        }
    }
}
