/*
 * Seeds a folder with two temporary files that differ in the process number in their names, runs
 * the bucket command without pictures, and checks that the file of the dead process goes while
 * that of process 1 stays.
 */
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Cli;

namespace Twofold.ContentGen.Tests.Cli;

public class BucketCommandTests
{
    [Fact]
    public void a_bucket_run_removes_what_a_killed_run_left_however_deep_and_keeps_a_live_writers_file()
    {
        using var folder = new TempFolder();
        var leftover = folder.Write("LevelOrderLists/.LevelList1.json.999999999.0a1b2c3d.tmp", "x");
        var live = folder.Write("LevelOrderLists/.LevelList2.json.1.0a1b2c3d.tmp", "x");

        ContentCommands.Bucket(new Options(["--out", folder.Path, "--pictures", "none", "--levels", PictureCatalog.BuiltInLevelCount.ToString()]));

        Assert.False(File.Exists(leftover));
        Assert.True(File.Exists(live), "process 1 is running: its file may be being written");
    }
}
