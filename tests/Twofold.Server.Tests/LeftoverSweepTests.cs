using Twofold.Server.Bucket;

namespace Twofold.Server.Tests;

/// <summary>Temporary files a kill left in the server's data folder, from the server itself and from the content runs it starts.</summary>
public sealed class LeftoverSweepTests
{
    [Fact]
    public async Task A_start_removes_what_killed_writes_left_however_deep_and_keeps_what_live_writers_are_writing()
    {
        using var data = new TempFolder();
        var published = GeneratorFolder.Current(data.Combine("published"));
        var drawn = GeneratorFolder.Current(data.Combine("drawn"));
        string[] leftovers =
        [
            data.Write(".remote-values.json.999999999.0a1b2c3d.tmp", "x"),
            data.Write(Path.Combine(published, "LevelOrderLists", ".LevelList1.json.999999999.0a1b2c3d.tmp"), "x"),
            data.Write(Path.Combine(drawn, "Images", ".00183Diff.jpg.999999999.0a1b2c3d.tmp"), "x"),
        ];
        // Process 1 is always running: another server on the same data may be writing this now.
        var live = data.Write(Path.Combine(published, "LevelSaveLists", ".Levels.json.1.0a1b2c3d.tmp"), "x");

        await using (await RunningServer.StartAsync(s => s with { DataFolder = data.Path })) { }

        Assert.All(leftovers, path => Assert.False(File.Exists(path), path));
        Assert.True(File.Exists(live));
    }
}
