/*
 * Saves and deletes level records from the editor, then reads the file in the content folder to
 * see what was written. EditorHost opens picture 7 with the given records, and Draw adds
 * rectangles and markers in numbered slots. Both saving and deleting act on the whole record file,
 * so the tests check the other records too.
 */
using System.Numerics;
using Twofold.Game.Content;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Editors;

public class EditorSavingTests
{
    [Theory]
    [InlineData(2, 1, false, "Not saved: rectangle 2 has no answer marker inside it")]
    [InlineData(1, 2, false, "Not saved: the answer marker shown with ? lies in no rectangle; move it into its rectangle or remove it")]
    [InlineData(1, 1, true, "Not saved: rectangle 1 reaches outside the picture")]
    [InlineData(0, 0, false, "Draw at least one difference rectangle before saving")]
    public void a_drawing_that_could_not_be_played_is_refused_with_its_reason_and_nothing_is_written(int rectangles, int markers, bool pastTheEdge, string shown)
    {
        using var editor = new EditorHost();
        Draw(editor, rectangles, markers);
        if (pastTheEdge)
        {
            // The rectangle is 0.12 wide, so a centre at 0.45 puts its right side at 0.51, past
            // the picture's edge at 0.5. The marker moves with it, so that the missing marker is
            // not the reason given.
            editor.Loader.DiffList[0].Transform.LocalPosition = new Vector3(0.45f, 0f, -0.01f);
            editor.Loader.CircleList[0].Transform.LocalPosition = new Vector3(0.45f, 0f, -0.02f);
        }

        Assert.False(editor.Loader.LevelSaver(0));

        Assert.Equal(shown, editor.Loader.Message!.Text);
        Assert.False(File.Exists(editor.LevelFile));
        Assert.False(editor.Loader.SavedEffect!.IsSaved);
    }

    [Fact]
    public void saving_a_picture_that_has_a_record_replaces_it_at_the_end_and_keeps_the_old_file_beside_it()
    {
        using var editor = new EditorHost(
            LevelFlowHost.Record(EditorHost.PictureId, 90f, (0.3f, -0.25f)),
            LevelFlowHost.Record(8, 90f, (0.2f, 0.2f)));
        // The picture's record came back with it (one rectangle and marker); two more pairs are drawn.
        Draw(editor, 2, 2);

        Assert.True(editor.Loader.LevelSaver(0));
        var firstSave = File.ReadAllText(editor.LevelFile);
        var saved = Read(editor.LevelFile);
        // Record 7 came first and is now last: the old one is taken out and the new one appended.
        Assert.Equal([8, EditorHost.PictureId], saved.SaveArr.Select(s => s.Id));
        var record = saved.SaveArr[1];
        // The limit written is 120, not the 90 the record was set up with.
        Assert.Equal(120f, record.TimeLimit);
        Assert.Equal(3, record.Differences.Count);
        Assert.Null(RecordSense.Fault(record));
        Assert.True(editor.Loader.SavedEffect!.IsSaved);

        // Slots 0 and 1 are taken, and a drag begun on a rectangle moves it instead of drawing, so
        // this pair goes into slot 2.
        Draw(editor, 1, 1, from: 2);
        Assert.True(editor.Loader.LevelSaver(0));
        // The backup must equal the first save's text exactly, while the file itself now has 3 + 1
        // = 4 differences.
        Assert.Equal(firstSave, File.ReadAllText(editor.LevelFile + ".bak"));
        Assert.Equal(4, Read(editor.LevelFile).SaveArr.Single(s => s.Id == EditorHost.PictureId).Differences.Count);
    }

    [Theory]
    [InlineData("7", new[] { 8 })]
    [InlineData("seven", new[] { 7, 8 })]
    public void deleting_removes_the_typed_pictures_record_and_other_text_rewrites_the_file_unchanged(string typed, int[] left)
    {
        using var editor = new EditorHost(LevelFlowHost.Record(7, 90f, (0.1f, 0.1f)), LevelFlowHost.Record(8, 90f, (0.2f, 0.2f)));
        // Picture 7 is loaded in both cases, yet "seven" deletes nothing: the field's text
        // decides, not the picture shown.
        editor.Loader.IdInput!.Text = typed;

        editor.Loader.DeleteFromJson(0);

        Assert.Equal(left, Read(editor.LevelFile).SaveArr.Select(s => s.Id));
    }

    static void Draw(EditorHost editor, int rectangles, int markers, int from = 0) => EditorDrawing.Draw(editor.Flow.Host, editor.Loader.Image!, editor.Drawer, rectangles, markers, from);

    static Saves Read(string path)
    {
        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(path), out var saves, out _));
        return saves!;
    }
}
