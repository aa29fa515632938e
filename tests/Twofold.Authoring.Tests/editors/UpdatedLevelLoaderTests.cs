/*
 * Runs the difficulty editor against a temporary content folder: load a picture, draw, type a
 * difficulty, save, then check both the file and what the editor still shows. FileOf and Record
 * build files that exist before the editor opens, and ReadChecked reads a saved one back. A
 * refused action must leave its message, the picture id, the shapes and the disk as they were,
 * apart from the message itself. Most checks follow a stepped frame, because loading and copying
 * are started by one call and finish later.
 */
using static Twofold.Authoring.Tests.Editors.DifficultyEditorHost;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Tests.Editors;

public class UpdatedLevelLoaderTests
{
    [Fact]
    public void a_drawing_saved_with_its_difficulty_reads_back_through_the_games_check_and_into_the_editor_again()
    {
        using var editor = new DifficultyEditorHost();
        editor.Load(7);
        Assert.Equal("", editor.Loader.Difficulty!.Text);
        editor.Draw(2, 2);
        editor.Loader.Difficulty.Text = "2.5";

        Assert.True(editor.Loader.LevelSaver(), editor.Loader.Message!.Text);

        var record = Assert.Single(ReadChecked(editor.MultiplayerFile).UpdatedLevelData);
        Assert.Equal((7, 2.5f, 2), (record.Id, record.Difficulty, record.Differences.Count));
        // Rectangle i and marker i must land in the same difference, so the rectangle's place is
        // compared with Coordinate and the marker's with AnswerCoordinate, to four decimals.
        for (var i = 0; i < 2; i++)
        {
            var rectangle = editor.Loader.DiffList[i].Transform.LocalPosition;
            Assert.Equal(rectangle.X, record.Differences[i].Coordinate.X, 4);
            Assert.Equal(editor.Loader.CircleList[i].Transform.LocalPosition.Y, record.Differences[i].AnswerCoordinate.Y, 4);
        }
        Assert.True(editor.Loader.SavedEffect!.IsSaved);
        // There was no file before this save, so there was nothing to keep as a backup.
        Assert.False(File.Exists(editor.MultiplayerFile + ".bak"));

        // A new sitting: the scene is built again and reads the content folder's file first.
        editor.Flow.Engine.Scenes.LoadNow(GameScenes.UpdatedAuthoring);
        editor.Flow.Host.Step();
        editor.Load(7);
        Assert.Equal(2, editor.Loader.DiffList.Count);
        Assert.Equal(2, editor.Loader.CircleList.Count);
        Assert.Equal("2.5", editor.Loader.Difficulty!.Text);
    }

    [Fact]
    public void saving_a_picture_that_has_a_record_replaces_it_at_the_end_and_keeps_the_old_file_beside_it()
    {
        // Picture 7 stands first on purpose: after the save the order is 8, 7, which shows that
        // its old record was taken out and the new one appended, not rewritten in place.
        var before = FileOf(Record(7, 1f, (0.1f, 0.1f)), Record(8, 3f, (0.2f, 0.2f)));
        using var editor = new DifficultyEditorHost((Levels.MultiplayerLevelsJson, before));
        editor.Load(7);
        Assert.Equal("1", editor.Loader.Difficulty!.Text);
        Assert.Single(editor.Loader.DiffList);
        editor.Draw(1, 1);
        editor.Loader.Difficulty.Text = "2";

        Assert.True(editor.Loader.LevelSaver(), editor.Loader.Message!.Text);

        var saved = ReadChecked(editor.MultiplayerFile).UpdatedLevelData;
        Assert.Equal([8, 7], saved.Select(r => r.Id));
        // One difference came from the old record and one was drawn, so the new record holds two;
        // the old one must not survive as a second entry for 7.
        Assert.Equal((2f, 2), (saved[1].Difficulty, saved[1].Differences.Count));
        Assert.Equal(before, File.ReadAllText(editor.MultiplayerFile + ".bak"));
    }

    [Fact]
    public void another_pictures_differences_copied_onto_the_shown_one_are_saved_under_the_shown_id()
    {
        // Only picture 8 has a record, with three differences, so whatever picture 7 is saved with
        // must come from the drawing or from the copy.
        using var editor = new DifficultyEditorHost((Levels.MultiplayerLevelsJson, FileOf(Record(8, 3f, (-0.2f, 0.2f), (0.1f, 0f), (0.3f, -0.3f)))));
        editor.Load(7);
        editor.Draw(1, 1);
        editor.Loader.GetDifferencesInput!.Text = "8";

        editor.Loader.LoadDifferencesOfImage();
        editor.Flow.Host.Step();
        editor.Loader.Difficulty!.Text = "3";
        Assert.True(editor.Loader.LevelSaver(), editor.Loader.Message!.Text);

        Assert.Equal(7, editor.Loader.ImageId);
        var saved = ReadChecked(editor.MultiplayerFile).UpdatedLevelData;
        Assert.Equal([8, 7], saved.Select(r => r.Id));
        // Equal lists mean three differences each: the copy replaced the one rectangle drawn
        // before it and did not add to it.
        Assert.Equal(saved[0].Differences.Select(d => d.Coordinate), saved[1].Differences.Select(d => d.Coordinate));
    }

    [Fact]
    public void the_other_picture_shows_over_the_same_drawing_the_authoring_export_first_and_one_that_is_missing_changes_nothing()
    {
        using var editor = new DifficultyEditorHost();
        // A blank image of 64 by 49 pixels, four bytes each. The width of 64 is how the checks
        // below recognise that this export is the picture on show.
        var export = new Twofold.Engine.Desktop.SkiaImageCodec().EncodeJpeg(new Twofold.Engine.Rendering.DecodedImage(64, 49, new byte[64 * 49 * 4]), 90);
        editor.Flow.PutResource("Images/Export/00007Diff.jpg", export);
        editor.Load(7);
        editor.Draw(1, 1);
        var picture = editor.Loader.Image!;

        editor.Loader.SwapButton();
        editor.Flow.StepUntil(() => editor.Loader.IsOppositeImage, "the second picture is shown");
        Assert.Equal(64, picture.Sprite!.Width);
        Assert.Single(editor.Loader.DiffList);

        // The second picture is showing, so the next swap asks for the first one, whose file is
        // now gone. The flag, the sprite and the drawing must then all stay as they are.
        File.Delete(Path.Combine(editor.Flow.ResourcesFolder, "Images", "00007.jpg"));
        editor.Loader.SwapButton();
        editor.Flow.Host.Step(3);
        Assert.Equal("Not loaded: there is no picture 00007 built in or cached", editor.Loader.Message!.Text);
        Assert.True(editor.Loader.IsOppositeImage);
        Assert.Equal(64, picture.Sprite!.Width);
        Assert.Single(editor.Loader.DiffList);
    }

    /// <summary>
    /// The first argument picks what is wrong: the picture id, the id to copy from, the difficulty
    /// or the number of markers. NaN would parse as a float and is still refused, 4.01 lies just
    /// past the upper end, and 1e30 shows that the message repeats the text as typed.
    /// </summary>
    [Theory]
    [InlineData("id", "abc", "Not loaded: \"abc\" is not a picture id")]
    [InlineData("id", "999", "Not loaded: there is no picture 00999 built in or cached")]
    [InlineData("copy", "eight", "Not copied: \"eight\" is not a picture id")]
    [InlineData("copy", "9", "Not copied: multiplayerlevels.json has no record for 00009")]
    [InlineData("difficulty", "hard", "Not saved: the difficulty \"hard\" is not a number")]
    [InlineData("difficulty", "NaN", "Not saved: the difficulty \"NaN\" is not a number")]
    [InlineData("difficulty", "", "Not saved: type the picture's difficulty")]
    [InlineData("difficulty", "-1", "Not saved: the difficulty must be from 1 (easy) to 4 (hardest), not -1")]
    [InlineData("difficulty", "0", "Not saved: the difficulty must be from 1 (easy) to 4 (hardest), not 0")]
    [InlineData("difficulty", "9", "Not saved: the difficulty must be from 1 (easy) to 4 (hardest), not 9")]
    [InlineData("difficulty", "1e30", "Not saved: the difficulty must be from 1 (easy) to 4 (hardest), not 1e30")]
    [InlineData("difficulty", "4.01", "Not saved: the difficulty must be from 1 (easy) to 4 (hardest), not 4.01")]
    [InlineData("markers", "", "Not saved: rectangle 2 has no answer marker inside it")]
    public void text_that_is_not_a_number_or_names_nothing_is_refused_on_screen_and_nothing_is_written_or_lost(string where, string typed, string shown)
    {
        using var editor = new DifficultyEditorHost();
        editor.Load(7);
        // With two rectangles and one marker the second rectangle is left without an answer. The
        // difficulty is then a valid 2, so the marker check is the one that refuses the save.
        editor.Draw(2, where == "markers" ? 1 : 2);
        editor.Loader.Difficulty!.Text = where == "difficulty" ? typed : "2";
        switch (where)
        {
            case "id":
                editor.Loader.IdInput!.Text = typed;
                editor.Loader.LoadImageButton();
                break;
            case "copy":
                editor.Loader.GetDifferencesInput!.Text = typed;
                editor.Loader.LoadDifferencesOfImage();
                break;
            // Both the difficulty and the marker cases are refused by the save itself.
            default:
                Assert.False(editor.Loader.LevelSaver());
                break;
        }
        editor.Flow.Host.Step(3);

        Assert.Equal(shown, editor.Loader.Message!.Text);
        // The host starts without this file, so its absence proves that nothing was written.
        Assert.False(File.Exists(editor.MultiplayerFile));
        Assert.False(editor.Loader.SavedEffect!.IsSaved);
        Assert.Equal((7, 2), (editor.Loader.ImageId, editor.Loader.DiffList.Count));
    }

    [Fact]
    public void the_file_list_offers_the_content_folders_files_of_this_layout_and_a_missing_or_empty_file_reads_as_no_records()
    {
        using var editor = new DifficultyEditorHost(
            ("extra.json", FileOf(Record(8, 4f, (0f, 0f)))),
            ("empty.json", ""),
            (Levels.LevelsJson, """{"saveArr":[]}"""));
        var files = editor.Loader.LevelListDropdown!;
        // multiplayerlevels is offered although no such file exists yet. The empty file and
        // Levels.json, whose records sit under saveArr, are left out.
        Assert.Equal(["multiplayerlevels", "extra"], files.Options);
        Assert.Empty(editor.Loader.LevelData.UpdatedLevelData);

        // Choosing an entry reads its file at once; LoadList isn't called here.
        files.Value = 1;
        Assert.Equal(8, Assert.Single(editor.Loader.LevelData.UpdatedLevelData).Id);

        foreach (var name in new[] { "empty", "missing", "" })
        {
            // Entry 1 stays selected and only its name changes, so LoadList reads whatever file
            // that name gives. On the first pass the record from extra is still held, which shows
            // that an empty file clears it.
            files.Options[1] = name;
            editor.Loader.LoadList();
            Assert.Empty(editor.Loader.LevelData.UpdatedLevelData);
        }
        Assert.False(File.Exists(editor.MultiplayerFile));
    }
}
