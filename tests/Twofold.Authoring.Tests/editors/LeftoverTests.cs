/*
 * Building the level editor scene is enough to clear temporary files left by interrupted saves,
 * both in the content folder and in the LevelOrderLists folder beside it.
 */
using Twofold.Authoring.Scenes;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Editors;

public sealed class LeftoverTests
{
    [Fact]
    public void Opening_the_editor_removes_what_a_save_cut_short_left_in_its_folders_and_keeps_a_live_writers_file()
    {
        using var bucket = new TempFolder();
        var contentFolder = bucket.Combine("LevelSaveLists");
        // The number before the last tag is the writer's process id; these two name one that is
        // not running, so they may be deleted.
        var leftovers = new[]
        {
            bucket.Write("LevelSaveLists/.Levels.json.999999999.0a1b2c3d.tmp", "x"),
            bucket.Write("LevelOrderLists/.LevelList1.json.999999999.0a1b2c3d.tmp", "x"),
        };
        // Process 1 is always running: a save of another tool may be under way.
        var live = bucket.Write("LevelSaveLists/.dailylevels.json.1.0a1b2c3d.tmp", "x");
        using var flow = new LevelFlowHost();

        AuthoringScene.Build(flow.Engine, contentFolder);

        Assert.All(leftovers, path => Assert.False(File.Exists(path), path));
        Assert.True(File.Exists(live));
    }
}
