using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>Which marker goes with which rectangle, as the save takes it and as the numbers on the picture show it.</summary>
public class ShapePairsTests
{
    [Fact]
    public void a_rectangle_removed_and_drawn_again_still_saves_with_the_marker_inside_it()
    {
        using var editor = new EditorHost();
        var host = editor.Flow.Host;
        var loader = editor.Loader;
        EditorDrawing.Draw(host, loader.Image!, editor.Drawer, 2, 2);

        // The first rectangle taken away and drawn again comes after the second in drawing order.
        editor.Drawer.PickTool((int)Tool.BoxRemover);
        host.TapObject(loader.DiffList[0]);
        host.Step();
        EditorDrawing.Draw(host, loader.Image!, editor.Drawer, 1, 0);
        Assert.True(loader.LevelSaver(0), loader.Message!.Text);

        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(editor.LevelFile), out var file, out _));
        var differences = Assert.Single(file!.SaveArr).Differences;
        Assert.Equal(2, differences.Count);
        foreach (var difference in differences)
        {
            Assert.InRange(difference.AnswerCoordinate.X, difference.Coordinate.X - difference.Scale.X / 2f, difference.Coordinate.X + difference.Scale.X / 2f);
            Assert.InRange(difference.AnswerCoordinate.Y, difference.Coordinate.Y - difference.Scale.Y / 2f, difference.Coordinate.Y + difference.Scale.Y / 2f);
        }
    }

    [Fact]
    public void each_rectangle_and_its_marker_show_one_number_and_a_marker_in_no_rectangle_shows_a_question_mark()
    {
        using var editor = new EditorHost();
        var host = editor.Flow.Host;
        var loader = editor.Loader;
        EditorDrawing.Draw(host, loader.Image!, editor.Drawer, 2, 3);
        host.Step();

        var badges = Badges(editor);
        Assert.Equal(["1", "2", "1", "2", "?"], badges.Select(b => b.Text));
        // Each number sits on its shape: a rectangle's at its top left corner, a marker's at its bottom right.
        var rectangle = loader.DiffList[1].Transform;
        var corner = host.ToScreen(rectangle.TransformPoint(new Vector3(-0.5f, 0.5f, 0f)));
        Assert.True(Vector2.Distance(corner, Centre(badges[1])) < 2f, $"badge at {Centre(badges[1])}, corner at {corner}");

        Assert.False(loader.LevelSaver(0));
        Assert.Equal("Not saved: the answer marker shown with ? lies in no rectangle; move it into its rectangle or remove it", loader.Message!.Text);

        // Taken away, the stray marker's number goes with it.
        editor.Drawer.PickTool((int)Tool.CircleRemover);
        host.TapObject(loader.CircleList[2]);
        host.Step(2);
        Assert.Equal(["1", "2", "1", "2"], Badges(editor).Select(b => b.Text));
        host.PressKey(Key.S);
        Assert.StartsWith("00007 saved", loader.Message.Text, StringComparison.Ordinal);
    }

    static List<TextWidget> Badges(EditorHost editor) =>
        editor.Flow.Engine.FindObjectsOfType<TextWidget>().Where(label => label.Object.Transform.Parent?.Object.Name == "PairNumber").ToList();

    static Vector2 Centre(TextWidget label)
    {
        var rect = label.Object.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}
