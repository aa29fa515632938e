/*
 * Drives the level editor and the difficulty editor through their hosts, changing the drawing and
 * then undoing the changes. Shapes turns the rectangles and markers a loader holds into strings,
 * so a state noted earlier is compared by value with a later one, whichever scene objects then
 * stand for it. Each snapshot has to be taken before the next change, because it is what the
 * matching undo must bring back.
 */
using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>Undo (Z, or the button) takes back the last change to the drawing, one step at a time, in both editors.</summary>
public class UndoTests
{
    [Fact]
    public void each_change_to_the_drawing_is_undone_in_turn_back_to_the_record_as_loaded()
    {
        using var editor = new EditorHost(Twofold.Game.Tests.LevelFlowHost.Record(EditorHost.PictureId, 90f, (0.3f, -0.25f)));
        var host = editor.Flow.Host;
        var loader = editor.Loader;
        var loaded = Shapes(loader);
        EditorDrawing.Draw(host, loader.Image!, editor.Drawer, 1, 1);
        var drawn = Shapes(loader);
        // The record's one difference takes index 0, so index 1 is the rectangle just drawn. The
        // reference is kept so that it can be tapped at its new place after the drag.
        var moved = loader.DiffList[1];
        editor.DragWorld(editor.OnPicture(-0.39f, 0.2f), editor.OnPicture(-0.29f, 0.15f));
        var afterMove = Shapes(loader);
        Assert.NotEqual(drawn, afterMove);
        editor.Drawer.PickTool((int)Tool.BoxRemover);
        host.TapObject(moved);
        host.Step();
        var afterRemove = Shapes(loader);
        host.PressKey(Key.Delete);
        Assert.Empty(loader.DiffList);

        var steps = new List<List<string>>();
        for (var i = 0; i < 4; i++)
        {
            host.PressKey(Key.Z);
            steps.Add(Shapes(loader));
        }
        // Clear, the removal, the move, then the marker and the rectangle one at a time.
        Assert.Equal([afterRemove, afterMove, drawn], steps.Take(3));
        // One rectangle came with the record and one was drawn; both are still here, so the fourth
        // undo took only the marker.
        Assert.Equal(2, steps[3].Count(s => s.StartsWith("R", StringComparison.Ordinal)));
        host.Click(editor.Flow.Engine.Find("Undo")!.GetComponent<Button>()!);
        host.Step();
        Assert.Equal(loaded, Shapes(loader));
        host.PressKey(Key.Z);
        Assert.Equal("Nothing to undo", loader.Message!.Text);
        Assert.Equal(loaded, Shapes(loader));
    }

    [Fact]
    public void an_undone_clear_in_the_difficulty_editor_saves_as_drawn_and_a_new_picture_starts_with_nothing_to_undo()
    {
        using var editor = new DifficultyEditorHost();
        editor.Load(7);
        editor.Draw(2, 2);
        var drawn = Shapes(editor.Loader);
        editor.Flow.Host.PressKey(Key.Delete);

        editor.Flow.Host.PressKey(Key.Z);
        Assert.Equal(drawn, Shapes(editor.Loader));
        editor.Loader.Difficulty!.Text = "3";
        Assert.True(editor.Loader.LevelSaver(), editor.Loader.Message!.Text);

        editor.Loader.LoadImageButton();
        // The loaded shapes now come from the saved record, so the comparison below covers the
        // save as well as the undone clear.
        editor.Flow.StepUntil(() => !editor.Loader.CanUndo, "the picture loaded again, with nothing to undo");
        Assert.Equal(drawn, Shapes(editor.Loader));
    }

    // Rectangles then markers, each as its place and size rounded to the picture's thousandths.
    static List<string> Shapes(PictureEditor editor) =>
        [.. editor.DiffList.Select(s => "R" + Place(s)), .. editor.CircleList.Select(s => "M" + Place(s))];

    static string Place(SceneObject shape)
    {
        // Z is left out, and values such as 0.30001 and 0.29998 both print as 0.300, so tiny float
        // differences don't fail a comparison.
        static string Round(Vector3 v) => $"({v.X:0.000}, {v.Y:0.000})";
        return Round(shape.Transform.LocalPosition) + Round(shape.Transform.LocalScale);
    }
}
