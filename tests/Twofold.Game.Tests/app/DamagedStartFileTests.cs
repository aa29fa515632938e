/*
 * Runs the whole program headless through AppRunner.Run, in this process, over a data folder that
 * already holds a damaged, marked or locked file. Each test puts its file down first, because the
 * program reads it as it starts, then plays levels through Autoplay or asks for a single frame.
 * The run is judged from outside: by its exit code, standard error, the JSON report on standard
 * output, player.log and what is left in the folder.
 */
using System.Text;
using System.Text.Json;
using Twofold.App;
using Twofold.Engine.Storage;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Game.Tests.App;

/// <summary>The files read before the first frame, damaged every way a disk allows: the game plays on, or a bad setting stops it with one line.</summary>
[Collection(WindowCollection.Name)]
public sealed class DamagedStartFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own and finds no file
    /// set aside by another.
    /// </summary>
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxTheory]
    [InlineData("prefs.json", DamagedFiles.NotUtf8)]
    [InlineData("prefs.json", DamagedFiles.LoneSurrogate)]
    [InlineData("prefs.json", DamagedFiles.Pipe)]
    [InlineData("prefs.json", DamagedFiles.Folder)]
    [InlineData("prefs.json", DamagedFiles.DeviceLink)]
    [InlineData("prefs.json", DamagedFiles.TooLarge)]
    [InlineData("device-id", DamagedFiles.NotUtf8)]
    [InlineData("device-id", DamagedFiles.Pipe)]
    [InlineData("device-id", DamagedFiles.Folder)]
    [InlineData("device-id", DamagedFiles.DeviceLink)]
    public void a_damaged_stored_file_is_kept_aside_with_an_error_line_and_a_level_is_played_from_defaults(string file, string damage)
    {
        var path = Path.Combine(data.Path, file);
        // The size limit is the store's own constant, so the TooLarge case keeps up with it if the
        // limit changes.
        DamagedFiles.Put(path, damage, "lastPopupShowDate", KeyValueStore.MaxFileBytes);

        var (code, report, errors) = Autoplay(levels: 1);

        Assert.Equal(AppRunner.Ok, code);
        // Standard error stays empty because the damage is told in player.log, where the line must
        // begin with the full path.
        Assert.Equal("", errors);
        Assert.Equal(1, report.GetProperty("levelsCompleted").GetInt32());
        Assert.Contains(File.ReadAllLines(Path.Combine(data.Path, "player.log")), line => line.StartsWith("ERROR " + path, StringComparison.Ordinal));
        Assert.True(DamagedFiles.KeptAside(path, damage), $"{damage} was not kept beside as .corrupt");
        // After the run an ordinary file stands at the path again, so a pipe, folder or link was
        // moved away and not written through.
        Assert.Equal(PathKind.RegularFile, PathKinds.Of(path));
    }

    /// <summary>
    /// Unlike the stored files above, these need not be set aside or written anew; the run only has
    /// to finish its level without them.
    /// </summary>
    [LinuxTheory]
    [InlineData("remote-values.json", DamagedFiles.LoneSurrogate)]
    [InlineData("analytics.jsonl", DamagedFiles.Pipe)]
    [InlineData("analytics.jsonl", DamagedFiles.Folder)]
    [InlineData("analytics.jsonl", DamagedFiles.DeviceLink)]
    [InlineData("attribution.jsonl", DamagedFiles.Pipe)]
    [InlineData("attribution.jsonl", DamagedFiles.Folder)]
    [InlineData("startup.jitprofile", DamagedFiles.Pipe)]
    [InlineData("startup.jitprofile", DamagedFiles.Folder)]
    public void a_kept_or_appended_file_that_cannot_be_used_costs_only_itself_and_a_level_is_played(string file, string damage)
    {
        var path = Path.Combine(data.Path, file);
        // The key itself holds the lone surrogate, as does its value.
        DamagedFiles.Put(path, damage, "\\udc00interstitial_ad_timing");

        var (code, report, errors) = Autoplay(levels: 1);

        Assert.Equal(AppRunner.Ok, code);
        Assert.Equal("", errors);
        Assert.Equal(1, report.GetProperty("levelsCompleted").GetInt32());
        var log = File.ReadAllLines(Path.Combine(data.Path, "player.log"));
        // Only the .jsonl rows must name their path in the log; nothing is asked of it for
        // startup.jitprofile.
        if (file.EndsWith(".jsonl", StringComparison.Ordinal)) Assert.Contains(log, line => line.StartsWith("ERROR " + path, StringComparison.Ordinal));
        if (damage == DamagedFiles.LoneSurrogate) Assert.Contains(log, line => line.StartsWith("ERROR remote values: a key or value that is not valid text", StringComparison.Ordinal));
    }

    [LinuxTheory]
    [InlineData(DamagedFiles.NotUtf8, "is not UTF-8 text")]
    [InlineData(DamagedFiles.LoneSurrogate, "is not valid JSON")]
    [InlineData(DamagedFiles.Pipe, "cannot be read (it is a device, pipe or socket")]
    [InlineData(DamagedFiles.Folder, "cannot be read (it is a folder")]
    [InlineData(DamagedFiles.DeviceLink, "cannot be read (it is a device, pipe or socket")]
    [InlineData(DamagedFiles.TooLarge, "cannot be read (it is larger than the 64 KB")]
    public void a_damaged_settings_file_stops_the_program_with_one_line_and_exit_code_2(string damage, string expected)
    {
        var path = Path.Combine(data.Path, Settings.FileName);
        DamagedFiles.Put(path, damage, "bucket", Settings.MaxFileBytes);
        var errors = new StringWriter();

        var code = AppRunner.Run(["--headless", "--frames", "1", "--data-dir", data.Path], TextWriter.Null, errors, _ => null);

        Assert.Equal(AppRunner.BadUsage, code);
        // Empty entries are dropped, so the closing line break does not count and Single proves
        // that one line was written, not a stack trace.
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"twofold: {path} ", line);
        Assert.Contains(expected, line);
    }

    [Fact]
    public void a_byte_order_mark_is_read_past_in_the_store_and_in_the_settings_file()
    {
        // The preamble is the three bytes EF BB BF, which are not JSON, so a reader has to step
        // over them before it parses.
        File.WriteAllBytes(Path.Combine(data.Path, "prefs.json"), [.. Encoding.UTF8.Preamble, .. """{"tutorial":1,"level":7}"""u8]);
        File.WriteAllBytes(Path.Combine(data.Path, Settings.FileName), [.. Encoding.UTF8.Preamble, .. """{"bucket":"levels-eu"}"""u8]);

        var (code, report, _) = Autoplay(levels: 1);

        Assert.Equal(AppRunner.Ok, code);
        // Level 7 was stored and one level is won, which gives 8; had the file been dropped, the
        // count would not have begun at 7.
        Assert.Equal(8, report.GetProperty("storedLevel").GetInt32());
        // Loaded directly, to see that the name after the mark was read and not replaced by a
        // default.
        Assert.Equal("levels-eu", Settings.Load(data.Path, data.Path, _ => null, new Dictionary<string, string>()).BucketName);
        Assert.Empty(Directory.GetFileSystemEntries(data.Path, "*.corrupt*"));
    }

    [LinuxTheory]
    [InlineData(2)]
    public void a_prefs_file_that_cannot_be_written_is_said_once_and_the_autoplay_line_reports_the_level_it_holds(int levels)
    {
        var prefs = Path.Combine(data.Path, "prefs.json");
        const string Found = """{"tutorial":1,"level":55,"SessionNumber":3,"FirstEntrance":1,"sound":1,"haptic":1}""" + "\n";
        File.WriteAllText(prefs, Found);

        (int Code, JsonElement Report, string Errors) run;
        // The lock covers only the run. It must be gone before Dispose, since the folder could not
        // be deleted while the file is immutable or the folder read-only.
        using (UnwritableFile.Lock(prefs)) run = Autoplay(levels);

        Assert.Equal(AppRunner.Ok, run.Code);
        Assert.Equal(levels, run.Report.GetProperty("levelsCompleted").GetInt32());
        // Two levels are completed, yet the report says 55: it gives the level the file holds, not
        // one that was never saved.
        Assert.Equal(55, run.Report.GetProperty("storedLevel").GetInt32());
        Assert.Equal(Found, File.ReadAllText(prefs));
        var said = File.ReadAllLines(Path.Combine(data.Path, "player.log")).Where(l => l.Contains(prefs + " could not be written", StringComparison.Ordinal));
        Assert.Single(said);
    }

    (int Code, JsonElement Report, string Errors) Autoplay(int levels)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = AppRunner.Run(["--headless", "--fixed-dt", "0.0166667", "--autoplay", levels.ToString(), "--data-dir", data.Path], output, errors, _ => null);
        // The whole output has to be one JSON value, so a run that prints nothing or anything more
        // fails here, before its exit code is looked at.
        using var report = JsonDocument.Parse(output.ToString());
        // Clone copies the element out of the document, which is disposed on return; the caller
        // could not read it otherwise.
        return (code, report.RootElement.Clone(), errors.ToString());
    }
}
