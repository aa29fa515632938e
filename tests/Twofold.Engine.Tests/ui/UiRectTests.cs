/*
 * Checks how canvas scale, anchors, pivots and transforms turn reference sizes into window
 * rectangles. Most tests build a headless engine and canvas through UiFixture, hang rects on it,
 * then compare WindowRect with numbers worked out by hand. Two conventions run through them:
 * reference lengths are multiplied by the canvas scale (0.5 at the fixture's default 540 × 960),
 * and anchored positions grow upwards while window Y grows downwards. The tests share no state,
 * since each makes its own fixture or canvas.
 */
using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class UiRectTests
{
    [Theory]
    // Portrait at half the reference size: everything halves.
    [InlineData(540, 960, 0.5f)]
    // Landscape: the height decides, so the reference column fits with room at the sides.
    [InlineData(1280, 720, 0.375f)]
    // A tall phone: the width decides.
    [InlineData(1080, 2400, 1f)]
    public void a_canvas_fits_the_reference_size_by_the_smaller_ratio(int width, int height, float scale)
    {
        using var ui = new UiFixture(width, height);
        Assert.Equal(scale, ui.Canvas.ScaleFor(width, height), 4);
    }

    /// <summary>
    /// At 1280 × 720 the two ratios are about 1.185 and 0.375. The default rule would also give
    /// 0.375, so the width case is the one that tells the rules apart.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaleRule.MatchWidth, 1280f / 1080f)]
    [InlineData(CanvasScaleRule.MatchHeight, 720f / 1920f)]
    public void a_canvas_can_follow_one_side_instead(CanvasScaleRule rule, float scale)
    {
        // ScaleFor needs only the rule and the size passed in, so a canvas without an engine will
        // do.
        var canvas = new Canvas { ScaleRule = rule };
        Assert.Equal(scale, canvas.ScaleFor(1280, 720), 4);
    }

    [Theory]
    // Top-right corner, 200 × 100, 20 in from the right and 30 down from the top.
    [InlineData(540, 960, 540 - 10 - 100, 15, 100, 50)]
    [InlineData(1280, 720, 1280 - 7.5f - 75, 11.25f, 75, 37.5f)]
    public void a_rect_anchored_to_a_corner_keeps_to_that_corner_at_any_window_size(int width, int height, float x, float y, float w, float h)
    {
        using var ui = new UiFixture(width, height);
        // Place leaves the pivot at the anchor, so the offset is measured from the badge's own
        // top-right corner. At scale 0.375 the 20 and 30 become 7.5 and 11.25.
        var badge = ui.Add("Badge", new Vector2(1, 1), new Vector2(200, 100), new Vector2(-20, -30));
        Assert.Equal(new ScreenRect(x, y, w, h), badge.GetComponent<UiRect>()!.WindowRect);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void a_stretched_rect_keeps_its_insets_from_the_window_edges(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        var scale = ui.Canvas.ScaleFor(width, height);
        var bar = ui.Engine.CreateObject("Bar", ui.Canvas.Transform).AddComponent<UiRect>();
        // An off-centre pivot shows that the insets hold wherever the pivot lies.
        bar.Pivot = new Vector2(0.3f, 0.8f);
        bar.Stretch(left: 40, right: 60, top: 100, bottom: 20);
        var r = bar.WindowRect;
        Assert.Equal(40 * scale, r.X, 3);
        Assert.Equal(100 * scale, r.Y, 3);
        Assert.Equal(width - 60 * scale, r.Right, 3);
        Assert.Equal(height - 20 * scale, r.Bottom, 3);
    }

    [Fact]
    public void a_child_is_laid_out_in_its_parents_rect_and_an_object_without_a_rect_fills_its_parent()
    {
        using var ui = new UiFixture();
        var panel = ui.Add("Panel", new Vector2(0.5f, 0.5f), new Vector2(600, 400));
        var bottomLeft = ui.Add("Corner", Vector2.Zero, new Vector2(100, 100), new Vector2(10, 10), panel);
        var plain = ui.Engine.CreateObject("Group", panel.Transform);
        // Panel: 300 × 200 window pixels centred in 540 × 960.
        Assert.Equal(new ScreenRect(120, 380, 300, 200), panel.GetComponent<UiRect>()!.WindowRect);
        // The panel's bottom edge is at 580; 5 up and 50 high puts the child's top at 525.
        Assert.Equal(new ScreenRect(125, 525, 50, 50), bottomLeft.GetComponent<UiRect>()!.WindowRect);
        Assert.Equal(new ScreenRect(120, 380, 300, 200), UiLayout.Of(plain.Transform).Rect);
    }

    [Fact]
    public void shrinking_a_panel_by_its_transform_scales_it_and_its_contents_about_its_pivot()
    {
        using var ui = new UiFixture();
        var panel = ui.Add("Panel", new Vector2(0.5f, 0.5f), new Vector2(600, 400));
        // Set after Place, which would otherwise put the pivot back at the centre.
        panel.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f, 1f);
        // The child hangs from the panel's bottom-left corner, which moves to (195, 580) once the
        // panel shrinks.
        var child = ui.Add("Child", Vector2.Zero, new Vector2(100, 100), new Vector2(100, 0), panel);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // The top edge (the pivot, at the window's middle) stays put; the panel is half as wide and high below it.
        Assert.Equal(new ScreenRect(195, 480, 150, 100), panel.GetComponent<UiRect>()!.WindowRect);
        // The child's size and offset shrink with it: 100 reference pixels are now 25 window pixels.
        Assert.Equal(new ScreenRect(220, 555, 25, 25), child.GetComponent<UiRect>()!.WindowRect);
    }

    [Fact]
    public void a_transforms_local_position_moves_the_rect_in_reference_pixels_upwards()
    {
        using var ui = new UiFixture();
        var bar = ui.Add("Bar", new Vector2(0.5f, 1f), new Vector2(200, 100));
        var before = bar.GetComponent<UiRect>()!.WindowRect;
        bar.Transform.LocalPosition += new Vector3(0, 30, 0);
        // 30 reference pixels up at scale 0.5 is 15 window pixels less in Y.
        Assert.Equal(before.Y - 15, bar.GetComponent<UiRect>()!.WindowRect.Y, 3);
    }

    [Fact]
    public void a_pointer_movement_converts_to_an_anchored_position_change()
    {
        using var ui = new UiFixture();
        var strip = ui.Add("Strip", new Vector2(0.5f, 0.5f), new Vector2(200, 100)).GetComponent<UiRect>()!;
        // Dividing by the scale of 0.5 doubles both parts, and Y changes sign: 20 down the window
        // becomes -40.
        Assert.Equal(new Vector2(-100, -40), strip.ScreenDeltaToAnchored(new Vector2(-50, 20)));
    }
}
