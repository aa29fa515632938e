/*
 * Covers the removal of temporary files left by interrupted writes, once through the start of an
 * engine host and once by calling TempFiles.RemoveLeftovers. Whether a file goes depends on its
 * name, on whether the process in the name still runs, and on its age.
 */
using Twofold.Engine.Storage;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Storage;

public class TempFilesTests
{
    [Fact]
    public void the_next_start_removes_what_interrupted_writes_left_and_keeps_what_live_writers_and_others_own()
    {
        using var folder = new TempFolder();
        // The dot added here is cut off again by ownWriter[1..], so the file on disk bears exactly
        // the name NameFor returned.
        var ownWriter = "." + TempFiles.NameFor("prefs.json");
        string[] leftovers =
        [
            ".prefs.json.999999999.0a1b2c3d.tmp", // a writer that is gone
            ".prefs.json.5f0e4d3c2b1a.tmp", // from before the writer's id was in the name
            "Images/.00042.jpg.999999999.0a1b2c3d.tmp",
        ];
        string[] kept =
        [
            ".prefs.json.1.0a1b2c3d.tmp", // process 1 is always running
            ownWriter[1..], // this process may be writing it right now
            ".hidden.tmp",
            "notes.tmp",
            "Levels.json",
        ];
        foreach (var name in leftovers.Concat(kept)) folder.Write(name, "x");

        using var host = new TestHost(dataFolder: folder.Path);

        foreach (var name in leftovers) Assert.False(File.Exists(folder.Combine(name)), name + " is still there");
        foreach (var name in kept) Assert.True(File.Exists(folder.Combine(name)), name);
    }

    [Fact]
    public void a_temporary_file_old_enough_is_a_leftover_whoever_has_its_process_id_now()
    {
        using var folder = new TempFolder();
        var path = folder.Write(".prefs.json.1.0a1b2c3d.tmp", "x");
        // The same name is kept in the test above, where the file is fresh; an hour of age
        // outweighs the running process.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-1));

        Assert.Equal([path], TempFiles.RemoveLeftovers(folder.Path));
    }
}
