using System.Numerics;
using Twofold.Authoring.Editors;

namespace Twofold.Authoring.Tests.Editors;

public class ShapeDrawerTests
{
    [Theory]
    [InlineData(0.3f, 0.4f, true)]
    [InlineData(-0.3f, -0.4f, true)]
    [InlineData(0.1f, 0.4f, false)]
    public void a_dragged_rectangle_spans_the_drag_and_one_narrower_than_the_minimum_is_dropped(float dx, float dy, bool kept)
    {
        using var editor = new EditorHost();
        var start = editor.OnPicture(0f, 0f);

        editor.DragWorld(start, start + new Vector2(dx, -dy));
        editor.Flow.Host.Step();

        Assert.Equal(kept ? 1 : 0, editor.Loader.diffList.Count);
        if (!kept) return;
        var rectangle = editor.Loader.diffList[0].Transform;
        // Half the dragged distance in a parent scaled by two across; the height follows the picture's shape.
        Assert.Equal(MathF.Abs(dx) * 0.5f, rectangle.LocalScale.X, 4);
        Assert.Equal(MathF.Abs(dy) * 0.5f / 0.7666f, rectangle.LocalScale.Y, 3);
        var centre = start + new Vector2(dx, -dy) / 2f;
        Assert.Equal(centre.X, rectangle.Position.X, 4);
        Assert.Equal(centre.Y, rectangle.Position.Y, 4);
    }

    [Theory]
    [InlineData(new[] { 0.7f }, 0.04375f)]
    [InlineData(new[] { 0.7f, 1.0f }, 0.04375f)]
    [InlineData(new[] { 0.2f }, 0.038f)]
    public void a_marker_grows_with_the_drag_within_its_limits_and_stays_round_on_the_picture(float[] path, float width)
    {
        using var editor = new EditorHost();
        editor.Drawer.pickTool((int)Tool.circle);
        var host = editor.Flow.Host;
        var start = editor.OnPicture(-0.3f, 0f);

        // Past the largest width the marker keeps the last size it had within the limits.
        host.Press(host.ToScreen(new Vector3(start, 0f)));
        foreach (var dx in path)
        {
            host.Input.MousePosition = host.ToScreen(new Vector3(start.X + dx, start.Y, 0f));
            host.Step();
        }
        host.Release();

        var marker = Assert.Single(editor.Loader.circleList).Transform;
        Assert.Equal(width, marker.LocalScale.X, 1e-4f);
        Assert.Equal(width * 1.304f, marker.LocalScale.Y, 1e-4f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void a_tool_number_outside_the_tools_leaves_the_tool_as_it_is(int number)
    {
        using var editor = new EditorHost();
        editor.Drawer.pickTool((int)Tool.circleRemover);

        editor.Drawer.pickTool(number);

        Assert.Equal(Tool.circleRemover, editor.Drawer.tool);
    }

    [Fact]
    public void a_drawn_rectangle_is_moved_by_dragging_it_and_removed_by_clicking_it_with_the_remover()
    {
        using var editor = new EditorHost();
        editor.DragWorld(editor.OnPicture(-0.2f, 0.2f), editor.OnPicture(0f, 0f));
        var rectangle = Assert.Single(editor.Loader.diffList);
        var before = rectangle.Transform.LocalPosition;

        editor.DragWorld(editor.OnPicture(-0.1f, 0.1f), editor.OnPicture(0.1f, -0.1f));
        Assert.Single(editor.Loader.diffList);
        Assert.Equal(before.X + 0.2f, rectangle.Transform.LocalPosition.X, 3);
        Assert.Equal(before.Y - 0.2f, rectangle.Transform.LocalPosition.Y, 3);

        editor.Drawer.pickTool((int)Tool.boxRemover);
        editor.Flow.Host.Tap(editor.Flow.Host.ToScreen(rectangle.Transform.Position));
        editor.Flow.Host.Step();
        Assert.Empty(editor.Loader.diffList);
        Assert.True(rectangle.IsDestroyed);
    }
}
