/*
 * Pins down how records are written and read back: the exact JSON text, the file each saver writes
 * to, and what a caller learns when a write fails. Most tests save through a static class into the
 * data folder of the current LevelFlowHost, then check the raw text, load the file again, or both.
 * The authoring test instead writes below the working folder and has to remove its files itself.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Content;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Content;

public class RecordWritingTests
{
    /// <summary>
    /// Gives each coordinate and scale its own pair of values and uses a shape other than the
    /// default Circle, so a field that is dropped or written under the wrong key shows up in the
    /// text.
    /// </summary>
    static Saves OnePicture(int id, float timeLimit) => new()
    {
        SaveArr =
        [
            new Save
            {
                Id = id,
                TimeLimit = timeLimit,
                Differences =
                [
                    new Difference
                    {
                        Coordinate = new(0.25f, -0.125f),
                        Scale = new(0.1f, 0.2f),
                        AnswerCoordinate = new(0.3f, -0.1f),
                        AnswerScale = new(1.5f, 1.5f),
                        AnswerShape = AnswerShape.Box,
                    },
                ],
            },
        ],
    };

    [Fact]
    public void the_daily_files_are_created_when_absent_as_one_compact_line_with_keys_in_field_order()
    {
        using var content = new LevelFlowHost();

        Assert.True(DailySave.SaveToFile(new DayData { Days = [Day.ForStageCount(3), new Day(true, 2, 2)] }));
        Assert.True(DailyIO.SaveToFile(new DailyFile { DailyArr = [new DailyData { ImageIds = [12, 340, 5] }] }));

        // Day.ForStageCount(3) is stored with maxProgression 2, one less than the count. A date
        // that was never set is written as an empty string, not left out, and the line ends with a
        // newline.
        Assert.Equal(
            """{"days":[{"isCompleted":false,"maxProgression":2,"curProgression":0,"date":""},{"isCompleted":true,"maxProgression":2,"curProgression":2,"date":""}]}""" + "\n",
            File.ReadAllText(content.DataFile("dailysave.json")));
        Assert.Equal("""{"dailyArr":[{"imageIds":[12,340,5]}]}""" + "\n", File.ReadAllText(content.DataFile("dailyLevelOrderList.json")));
        Assert.Equal([12, 340, 5], DailyIO.LoadDaily()!.DailyArr.Single().ImageIds);
        Assert.True(DailySave.LoadDaily()!.Days[1].IsCompleted);
    }

    [Fact]
    public void a_level_file_keeps_every_field_of_a_difference_in_order_and_reads_back_the_same_values()
    {
        using var content = new LevelFlowHost();

        Assert.True(SaveManager.SaveToFileInPersistentDataPath(OnePicture(7, 120), Levels.LevelsJson));

        // The shape is written as its number, 1 for Box, and floats in short form, 0.1 and not a
        // longer expansion. The exact comparisons below show that this loses no precision.
        Assert.Equal(
            """{"saveArr":[{"id":7,"differences":[{"coordinate":{"x":0.25,"y":-0.125},"scale":{"x":0.1,"y":0.2},"answerCoordinate":{"x":0.3,"y":-0.1},"answerScale":{"x":1.5,"y":1.5},"answerShape":1}],"timeLimit":120}]}""" + "\n",
            File.ReadAllText(content.DataFile("Levels.json")));
        var read = SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.LevelsJson)!.SaveArr.Single().Differences.Single();
        Assert.Equal((0.1f, 0.2f), (read.Scale.X, read.Scale.Y));
        Assert.Equal((0.3f, -0.1f), (read.AnswerCoordinate.X, read.AnswerCoordinate.Y));
    }

    [Fact]
    public void an_order_list_is_written_and_read_by_its_number()
    {
        using var content = new LevelFlowHost();

        // The second argument becomes part of the file name, so list 4 is stored as
        // LevelList4.json.
        Assert.True(LevelIO.SaveToFile(new LevelSave { LevelData = { LevelArr = [1, 15, 3] } }, 4));

        Assert.Equal("""{"levelData":{"levelArr":[1,15,3]}}""" + "\n", File.ReadAllText(content.DataFile("LevelList4.json")));
        Assert.True(LevelIO.IsLevelListFileExist(4));
        Assert.Equal([1, 15, 3], LevelIO.LoadSaveFromFile(4)!.LevelData.LevelArr);
        Assert.Empty(content.Host.Errors);
    }

    [Fact]
    public void a_level_file_with_two_records_of_one_id_yields_the_first()
    {
        using var content = new LevelFlowHost();
        var saves = OnePicture(5, 120);
        // Writing keeps both records with id 5, and the lookup takes the earlier one, with 120 and
        // not 60. Id 6 comes after the duplicate to show that later records can still be found.
        saves.SaveArr.Add(new Save { Id = 5, TimeLimit = 60 });
        saves.SaveArr.Add(new Save { Id = 6, TimeLimit = 90 });
        SaveManager.SaveToFileInPersistentDataPath(saves, Levels.LevelsJson);

        var read = SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.LevelsJson)!;

        Assert.Equal(120, read.FirstWithId(5)!.TimeLimit);
        Assert.Equal(90, read.FirstWithId(6)!.TimeLimit);
        Assert.Null(read.FirstWithId(8));
    }

    [Fact]
    public void a_write_that_cannot_replace_the_file_reports_failure_and_leaves_what_was_there()
    {
        using var content = new LevelFlowHost();
        // A folder already bearing the file's name blocks the write without relying on file
        // permissions.
        Directory.CreateDirectory(content.DataFile("dailysave.json"));

        Assert.False(DailySave.SaveToFile(new DayData { Days = [Day.ForStageCount(3)] }));

        Assert.True(Directory.Exists(content.DataFile("dailysave.json")));
        Assert.Contains(content.Host.Errors, e => e.StartsWith(content.DataFile("dailysave.json") + " could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void each_engine_reads_and_writes_its_own_data_folder()
    {
        using var first = new LevelFlowHost();
        DailySave.SaveToFile(new DayData { Days = [Day.ForStageCount(2)] });
        // Creating a second host makes its engine the current one, so the static loaders now look
        // in a folder where nothing has been saved.
        using var second = new LevelFlowHost();

        Assert.Equal(second.DataFolder, SaveManager.DataPath);
        Assert.Null(DailySave.LoadDaily());

        // Stepping the first host makes its engine current again, and the static paths follow it
        // back to the day saved before the second host existed.
        first.Host.Step();
        Assert.Equal(first.DataFolder + "/dailysave.json", DailySave.DataPath);
        Assert.Equal(1, DailySave.LoadDaily()!.Days.Single().MaxProgression);
    }

    [Fact]
    public void the_authoring_copies_go_under_the_save_folder_of_the_working_folder()
    {
        using var host = new TestHost();
        // The working folder is shared, so a random name keeps these copies from overwriting real
        // level files or those of another run.
        var name = "authoring-" + Guid.NewGuid().ToString("N");
        var levelsCopy = Path.GetFullPath("Assets/Resources/Save/" + name + ".json");
        var updatedCopy = Path.GetFullPath("Assets/Resources/Save/" + name + "-updated.json");
        try
        {
            Assert.True(SaveManager.SaveToFile(OnePicture(9, 120), GameSettings.DefaultContentFolder, name + ".json"));
            // This saver takes the name without an ending and adds .json itself, while the one
            // above expects the full file name.
            Assert.True(UpdatedLevelIO.SaveToFile(new LevelDataObj { UpdatedLevelData = [new UpdatedLevelData { Id = 9, Difficulty = 2.5f }] }, GameSettings.DefaultContentFolder, name + "-updated"));

            Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(levelsCopy), out var saves, out _));
            Assert.Equal(9, saves!.SaveArr.Single().Id);
            Assert.Equal("""{"updatedLevelData":[{"id":9,"differences":[],"difficulty":2.5}]}""" + "\n", File.ReadAllText(updatedCopy));
        }
        finally
        {
            // The copies lie in the working folder, so they are deleted here even when an
            // assertion fails.
            File.Delete(levelsCopy);
            File.Delete(updatedCopy);
        }
    }
}
