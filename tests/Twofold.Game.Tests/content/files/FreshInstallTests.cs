/*
 * Describes what the loaders do before anything has been downloaded or saved. Loads from the data
 * folder give null and log the missing file, while the built-in resources supply the level files
 * and the bundle list. A missing resource also gives null, with an error line naming it. Each test
 * creates its own LevelFlowHost and adds just the files it needs.
 */
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content;

public class FreshInstallTests
{
    const string BuiltInLevels = """{"saveArr":[{"id":7,"differences":[],"timeLimit":120}]}""";
    /// <summary>
    /// The crc is above 2147483647, so reading it back intact shows that it is not squeezed into a
    /// signed 32-bit field.
    /// </summary>
    const string BuiltInBundles = """{"bundleData":[{"bundleName":"pictures","version":1,"crc":4000000000,"folderName":"Images"}]}""";

    /// <summary>
    /// Attribute arguments must be constants, so the test rows pass a key and the loader is looked
    /// up here. Returning object lets loaders with different result types share the table.
    /// </summary>
    static readonly Dictionary<string, Func<object?>> PersistentLoads = new()
    {
        ["downloaded level file"] = () => SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.LevelsJson),
        ["level order list"] = () => LevelIO.LoadSaveFromFile(1),
        ["daily order list"] = () => DailyIO.LoadDaily(),
        ["daily progress"] = () => DailySave.LoadDaily(),
    };

    [Theory]
    [InlineData("downloaded level file", "error: {data}/Levels.json File is Not Exist!", "error: File Not Exist!")]
    [InlineData("level order list", "error: LevelList File is Not Exist!", "error: File Not Exist!")]
    [InlineData("daily order list", "error: dailyLevelOrderList.json File is Not Exist!", "error: File Not Exist!")]
    [InlineData("daily progress", "error: dailySave.json is Not Exist!", "error: File Not Exist!")]
    public void with_no_files_in_the_data_folder_a_load_gives_none_and_logs_the_missing_file_first(string load, string first, string second)
    {
        using var content = new LevelFlowHost();

        var loaded = PersistentLoads[load]();

        Assert.Null(loaded);
        // The data folder's path is known only at run time, so the rows carry {data} and it is
        // filled in here. The comparison covers the order of the lines and rules out extra ones.
        Assert.Equal([first.Replace("{data}", content.DataFolder), second], content.TakeLines());
    }

    [Fact]
    public void the_existence_check_by_name_logs_the_path_it_looks_at_and_then_the_missing_name()
    {
        using var content = new LevelFlowHost();

        Assert.False(SaveManager.IsFileExistWithoutDataPath(Levels.DailyLevelJson));
        // Taking the lines also clears them, which is why the later check sees just the path
        // logged by the second call.
        Assert.Equal([content.DataFolder + "/dailylevels.json", "error: dailylevels.json File is Not Exist!"], content.TakeLines());

        content.PutDataFile(Levels.DailyLevelJson, BuiltInLevels);
        Assert.True(SaveManager.IsFileExistWithoutDataPath(Levels.DailyLevelJson));
        Assert.Equal([content.DataFolder + "/dailylevels.json"], content.TakeLines());
    }

    [Fact]
    public void on_a_fresh_install_the_built_in_level_files_and_bundle_list_serve()
    {
        using var content = new LevelFlowHost();
        content.PutResource("Save/Levels.json", BuiltInLevels);
        // The id is the only 7 in that text, so the replacement turns it into 300 and touches
        // nothing else.
        content.PutResource("Save/dailylevels.json", BuiltInLevels.Replace("7", "300"));
        content.PutResource("Downloads/Assets.json", BuiltInBundles);

        Assert.Null(SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.LevelsJson));
        Assert.Equal(7, SaveManager.LoadSaveFromFile(Levels.LevelsWithoutExtension)!.SaveArr.Single().Id);
        Assert.Equal(300, SaveManager.LoadSaveFromFile(Levels.DailyWithoutExtension)!.SaveArr.Single().Id);
        Assert.Equal(4000000000u, BundleUtilizer.ReadFromFile()!.BundleData.Single().Crc);
    }

    [Fact]
    public void a_missing_built_in_resource_gives_none_with_an_error_line_naming_it()
    {
        using var content = new LevelFlowHost();

        Assert.Null(SaveManager.LoadSaveFromFile("Levels"));
        Assert.Null(BundleUtilizer.ReadFromFile());

        Assert.Equal(["error: resource Save/Levels is missing", "error: resource Downloads/Assets is missing"], content.TakeLines());
    }
}
