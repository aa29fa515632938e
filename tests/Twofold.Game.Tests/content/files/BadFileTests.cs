/*
 * Feeds damaged, incomplete and sparse JSON to the loaders and checks what the caller gets, what
 * is logged and where the file ends up. A bad file in the data folder gives null, logs an error
 * and moves to a .corrupt name, which frees its own name for a fresh file. A bad built-in resource
 * also gives null and an error but stays in place. Absent and unknown keys are not faults.
 */
using System.Text;
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content;

public class BadFileTests
{
    /// <summary>
    /// The first value only labels a failing row. The rows mix text that is not JSON with valid
    /// JSON of the wrong shape: 99999999999, for example, is well formed but lies beyond
    /// 2147483647, the top of a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("empty", "")]
    [InlineData("blank", "  \n")]
    [InlineData("truncated", """{"days":[{"isCompleted":false,"maxProg""")]
    [InlineData("a number where a flag belongs", """{"days":[{"isCompleted":1,"maxProgression":2,"curProgression":0}]}""")]
    [InlineData("text where a list belongs", """{"days":"many"}""")]
    [InlineData("a number too big for its field", """{"days":[{"isCompleted":false,"maxProgression":99999999999,"curProgression":0}]}""")]
    [InlineData("a fraction where a whole number belongs", """{"days":[{"isCompleted":false,"maxProgression":2.5,"curProgression":0}]}""")]
    [InlineData("null", "null")]
    [InlineData("a null list", """{"days":null}""")]
    [InlineData("a null entry", """{"days":[null]}""")]
    [InlineData("not JSON at all", "PK\u0003\u0004 this is a zip")]
    [InlineData("an array instead of a record", "[1,2,3]")]
    public void a_daily_progress_file_that_does_not_parse_gives_none_and_is_kept_beside_as_corrupt(string kind, string text)
    {
        using var content = new LevelFlowHost();
        content.PutDataFile("dailysave.json", text);

        var loaded = DailySave.LoadDaily();

        Assert.Null(loaded);
        var path = content.DataFile("dailysave.json");
        // One bad file must give exactly one error line, which names both the path that was read
        // and the path where the content was kept.
        var error = Assert.Single(content.Host.Errors);
        Assert.StartsWith(path + " could not be read: ", error);
        Assert.EndsWith("; kept as " + path + ".corrupt", error);
        Assert.False(File.Exists(path), kind);
        Assert.Equal(text, File.ReadAllText(path + ".corrupt"));
    }

    /// <summary>
    /// The first row has a good record before the bad one, so the index 1 in the message has to
    /// come from the real position. In the second, 1e99 is valid JSON but far above the float
    /// maximum of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("""{"saveArr":[{"id":1,"differences":[]},{"id":2,"differences":null}]}""", "saveArr[1].differences is null")]
    [InlineData("""{"saveArr":[{"id":1,"differences":[{"coordinate":{"x":1e99,"y":0}}]}]}""", "out of range for a float")]
    [InlineData("""{"saveArr":[{"id":1,"differences":[{"coordinate":null}]}]}""", "$.saveArr[0].differences[0].coordinate")]
    public void the_error_line_for_a_bad_level_file_says_where_the_fault_is(string text, string where)
    {
        using var content = new LevelFlowHost();
        content.PutDataFile(Levels.LevelsJson, text);

        Assert.Null(SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.LevelsJson));

        Assert.Contains(where, Assert.Single(content.Host.Errors), StringComparison.Ordinal);
        Assert.True(File.Exists(content.DataFile("Levels.json.corrupt")));
    }

    [Fact]
    public void a_second_bad_file_is_kept_beside_the_first_without_overwriting_it()
    {
        using var content = new LevelFlowHost();
        var path = content.DataFile("LevelList1.json");

        content.PutDataFile("LevelList1.json", "first bad");
        Assert.Null(LevelIO.LoadSaveFromFile(1));
        content.PutDataFile("LevelList1.json", "second bad");
        Assert.Null(LevelIO.LoadSaveFromFile(1));

        Assert.Equal("first bad", File.ReadAllText(path + ".corrupt"));
        // The second bad file gets a numbered name because .corrupt is already taken, so the
        // earlier content survives.
        Assert.Equal("second bad", File.ReadAllText(path + ".corrupt.2"));
        Assert.Null(LevelIO.LoadSaveFromFile(1));
        // With both bad files moved away, the third load reports a missing file, not a damaged
        // one. TakeLast skips the lines logged by the two earlier loads.
        Assert.Equal(["error: LevelList File is Not Exist!", "error: File Not Exist!"], content.TakeLines().TakeLast(2));
    }

    [Fact]
    public void after_a_bad_file_is_set_aside_a_fresh_one_is_written_and_read_in_its_place()
    {
        using var content = new LevelFlowHost();
        // Written as raw bytes, so the kept copy can be compared byte for byte without any text
        // conversion.
        content.PutDataFile("dailyLevelOrderList.json", new byte[] { 0xFF, 0xFE, 0x00, 0x7B });

        Assert.Null(DailyIO.LoadDaily());
        Assert.True(DailyIO.SaveToFile(new DailyFile { DailyArr = [new DailyData { ImageIds = [4] }] }));

        Assert.Equal([4], DailyIO.LoadDaily()!.DailyArr.Single().ImageIds);
        Assert.Equal(new byte[] { 0xFF, 0xFE, 0x00, 0x7B }, File.ReadAllBytes(content.DataFile("dailyLevelOrderList.json.corrupt")));
    }

    [Fact]
    public void absent_keys_take_defaults_and_unknown_keys_are_ignored()
    {
        using var content = new LevelFlowHost();
        // The first record has an unknown author key and lacks differences and timeLimit. The
        // second lacks an id, and its one difference gives only half of its scale.
        content.PutDataFile(Levels.LevelsJson, """{"saveArr":[{"id":4,"author":"someone"},{"differences":[{"scale":{"x":2}}]}]}""");
        content.PutDataFile("dailysave.json", "{}");

        var saves = SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.LevelsJson)!;
        var days = DailySave.LoadDaily()!;

        Assert.Equal((4, 0f), (saves.SaveArr[0].Id, saves.SaveArr[0].TimeLimit));
        Assert.Empty(saves.SaveArr[0].Differences);
        var difference = saves.SaveArr[1].Differences.Single();
        // Defaults apply inside nested values too: {"x":2} reads as a scale of 2 by 0, so the
        // given half is not lost.
        Assert.Equal((0, 2f, 0f), (saves.SaveArr[1].Id, difference.Scale.X, difference.Scale.Y));
        Assert.Equal(AnswerShape.Circle, difference.AnswerShape);
        Assert.Empty(days.Days);
        Assert.Empty(content.Host.Errors);
    }

    [Theory]
    [InlineData("Save/Levels.json", "{\"saveArr\":[{\"id\":\"seven\"}]}")]
    [InlineData("Downloads/Assets.json", "{\"bundleData\":[{\"version\":-1}]}")]
    public void a_built_in_file_that_does_not_parse_gives_none_with_an_error_line_and_stays_where_it_is(string file, string text)
    {
        using var content = new LevelFlowHost();
        content.PutResource(file, text);

        // The folder at the start of the name picks the loader. The cast to object lets two
        // unrelated result types share the null check.
        var loaded = file.StartsWith("Save/", StringComparison.Ordinal) ? (object?)SaveManager.LoadSaveFromFile("Levels") : BundleUtilizer.ReadFromFile();

        Assert.Null(loaded);
        // Resources are named in the log without their ending, so Save/Levels.json is reported as
        // Save/Levels.
        Assert.StartsWith("resource " + file[..^".json".Length] + " could not be read: ", Assert.Single(content.Host.Errors));
        Assert.Equal(text, File.ReadAllText(Path.Combine(content.ResourcesFolder, file), Encoding.UTF8));
    }
}
