/*
 * Loads over an existing drawing in the level editor and checks which picture, shapes and file the
 * editor holds afterwards. The record gives one rectangle and Draw adds a second, so the count of
 * differences tells a kept drawing (2) from a reloaded record (1).
 */
using Twofold.Engine.Input;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>Loading over a drawing in the level editor: what a failed load leaves, and what a load over a drawing not saved asks.</summary>
public class LevelEditorLoadingTests
{
    [Theory]
    [InlineData("Load")]
    [InlineData("Load daily")]
    public void a_picture_that_fails_to_load_leaves_the_shown_pictures_id_and_file_so_a_save_goes_to_its_own_record(string button)
    {
        using var editor = new EditorHost(LevelFlowHost.Record(EditorHost.PictureId, 90f, (0.3f, -0.25f)));
        var loader = editor.Loader;
        EditorDrawing.Draw(editor.Flow.Host, loader.Image!, editor.Drawer, 1, 1);

        // The text is set without clicking the field, so the field does not take the keyboard and
        // S below still works as the save shortcut.
        loader.IdInput!.Text = "4499";
        if (button == "Load") loader.LoadImageButton();
        else loader.LoadImageButtonDaily();
        editor.Flow.Host.Step(5);
        Assert.Equal("Not loaded: there is no picture 04499 built in or cached", loader.Message!.Text);
        Assert.Equal(2, loader.DiffList.Count);

        editor.Flow.Host.PressKey(Key.S);

        Assert.StartsWith("00007 saved to Levels.json with 2 differences", loader.Message.Text, StringComparison.Ordinal);
        // A failed daily load must not switch the target either: the save goes to the level file
        // and no daily file appears.
        Assert.False(File.Exists(Path.Combine(editor.ContentFolder, Levels.DailyLevelJson)));
        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(editor.LevelFile), out var file, out _));
        var saved = Assert.Single(file!.SaveArr);
        Assert.Equal(EditorHost.PictureId, saved.Id);
    }

    [Fact]
    public void loading_over_a_drawing_not_saved_asks_once_and_the_second_load_leaves_it()
    {
        using var editor = new EditorHost(LevelFlowHost.Record(EditorHost.PictureId, 90f, (0.3f, -0.25f)));
        var loader = editor.Loader;
        var host = editor.Flow.Host;
        EditorDrawing.Draw(host, loader.Image!, editor.Drawer, 1, 1);

        host.PressKey(Key.Return);
        host.Step(5);
        Assert.StartsWith("The drawing is not saved", loader.Message!.Text, StringComparison.Ordinal);
        Assert.Equal(2, loader.DiffList.Count);

        host.PressKey(Key.Return);
        // The count falls from 2 to 1 only when the drawn rectangle is dropped and the record's
        // own comes back.
        editor.Flow.StepUntil(() => loader.DiffList.Count == 1, "the record is loaded again");
        Assert.Equal("00007: 1 difference from Levels.json", loader.Message.Text);

        // Once saved, or just loaded, a load goes ahead at the first press.
        EditorDrawing.Draw(host, loader.Image!, editor.Drawer, 1, 1);
        host.PressKey(Key.S);
        Assert.StartsWith("00007 saved", loader.Message.Text, StringComparison.Ordinal);
        host.PressKey(Key.Return);
        // The drawing and the saved record both have two differences, so the count cannot show the
        // reload; the wait is on the full message, since the save message also starts with 00007.
        editor.Flow.StepUntil(() => loader.Message.Text == "00007: 2 differences from Levels.json", "the saved record is loaded: " + loader.Message.Text);
    }
}
