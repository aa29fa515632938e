/*
 * Drags shapes on the picture and checks the size, place and tool that ShapeDrawer gives them.
 * Positions are given in the picture's local square, where 1 is its full width or height, and
 * turned into world points for the mouse. A drag on empty picture draws with the picked tool,
 * while one begun on a rectangle moves it.
 */
using System.Numerics;
using Twofold.Authoring.Editors;

namespace Twofold.Authoring.Tests.Editors;

public class ShapeDrawerTests
{
    // The picture is 2 world units wide and 1.53 high; the smallest side kept is 3 % of its width, 0.06 units.
    [Theory]
    [InlineData(0.3f, 0.4f, true)]
    [InlineData(-0.3f, -0.4f, true)]
    [InlineData(0.07f, 0.07f, true)]
    [InlineData(0.05f, 0.4f, false)]
    [InlineData(0.4f, 0.05f, false)]
    public void a_dragged_rectangle_spans_the_drag_and_one_smaller_than_the_generators_smallest_is_dropped_and_said(float dx, float dy, bool kept)
    {
        using var editor = new EditorHost();
        var start = editor.OnPicture(0f, 0f);

        // A positive dy drags downwards, so the second case goes left and up and must give a
        // positive size all the same.
        editor.DragWorld(start, start + new Vector2(dx, -dy));
        editor.Flow.Host.Step();

        Assert.Equal(kept ? 1 : 0, editor.Loader.DiffList.Count);
        if (!kept)
        {
            Assert.Equal("Not kept: a rectangle needs sides of at least 3 % of the picture's width; drag a larger one", editor.Loader.Message!.Text);
            return;
        }
        var rectangle = editor.Loader.DiffList[0].Transform;
        // Half the dragged distance in a parent scaled by two across; the height follows the picture's shape.
        Assert.Equal(MathF.Abs(dx) * 0.5f, rectangle.LocalScale.X, 4);
        // 0.7666 is the picture's height over its width, so a drag of 0.4 units gives 0.4 * 0.5 /
        // 0.7666 = 0.261 of its height.
        Assert.Equal(MathF.Abs(dy) * 0.5f / 0.7666f, rectangle.LocalScale.Y, 3);
        var centre = start + new Vector2(dx, -dy) / 2f;
        Assert.Equal(centre.X, rectangle.Position.X, 4);
        Assert.Equal(centre.Y, rectangle.Position.Y, 4);
    }

    // Drawn from its centre: twice the dragged distance, as a share of the picture's 2 units of width.
    [Theory]
    [InlineData(new[] { 0.125f }, 0.125f)]
    [InlineData(new[] { 0.3f, 0.2f }, 0.2f)]
    [InlineData(new[] { 0.7f }, 0.3f)]
    [InlineData(new[] { 0.3f, 0.01f }, 0.04f)]
    public void a_marker_grows_with_the_drag_within_the_generators_range_and_stays_round_on_the_picture(float[] path, float width)
    {
        using var editor = new EditorHost();
        editor.Drawer.PickTool((int)Tool.Circle);
        var host = editor.Flow.Host;
        var start = editor.OnPicture(-0.3f, 0f);

        // The button is held by hand, not through DragWorld, because the path may turn back before
        // the release.
        host.Press(host.ToScreen(new Vector3(start, 0f)));
        foreach (var dx in path)
        {
            host.Input.MousePosition = host.ToScreen(new Vector3(start.X + dx, start.Y, 0f));
            host.Step();
        }
        host.Release();

        var marker = Assert.Single(editor.Loader.CircleList).Transform;
        // The last point decides: 0.3 then 0.2 ends at 0.2. A drag of 0.7 stops at the upper limit
        // 0.3, and one ending at 0.01 at the lower limit 0.04.
        Assert.Equal(width, marker.LocalScale.X, 1e-4f);
        // 1.304 is 1 / 0.7666: a marker 0.125 wide needs a local height of 0.163 to look round.
        Assert.Equal(width * 1.304f, marker.LocalScale.Y, 1e-4f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void a_tool_number_outside_the_tools_leaves_the_tool_as_it_is(int number)
    {
        using var editor = new EditorHost();
        // Starts from a tool other than the box creator the editor opens with, so a fall back to
        // that one would be noticed.
        editor.Drawer.PickTool((int)Tool.CircleRemover);

        editor.Drawer.PickTool(number);

        Assert.Equal(Tool.CircleRemover, editor.Drawer.Tool);
    }

    [Fact]
    public void a_drawn_rectangle_is_moved_by_dragging_it_and_removed_by_clicking_it_with_the_remover()
    {
        using var editor = new EditorHost();
        editor.DragWorld(editor.OnPicture(-0.2f, 0.2f), editor.OnPicture(0f, 0f));
        var rectangle = Assert.Single(editor.Loader.DiffList);
        var before = rectangle.Transform.LocalPosition;

        // The rectangle spans -0.2 to 0 across and 0 to 0.2 up, so this drag starts at its centre.
        // The box creator is still picked, yet no second rectangle may appear.
        editor.DragWorld(editor.OnPicture(-0.1f, 0.1f), editor.OnPicture(0.1f, -0.1f));
        Assert.Single(editor.Loader.DiffList);
        Assert.Equal(before.X + 0.2f, rectangle.Transform.LocalPosition.X, 3);
        Assert.Equal(before.Y - 0.2f, rectangle.Transform.LocalPosition.Y, 3);

        editor.Drawer.PickTool((int)Tool.BoxRemover);
        // The tap uses the position after the move; the old centre is now a corner.
        editor.Flow.Host.Tap(editor.Flow.Host.ToScreen(rectangle.Transform.Position));
        editor.Flow.Host.Step();
        Assert.Empty(editor.Loader.DiffList);
        Assert.True(rectangle.IsDestroyed);
    }
}
