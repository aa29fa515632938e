/*
 * Opens a level in windows of different shapes and checks where ScreenOrientationManager puts the
 * two pictures, the top bar and the completed panel. Each test gets its layout and game from
 * LaidOut, which returns only when the level is ready. Expected positions are worked out again
 * here in world units, in which the window is 10 high and 10 * width / height wide, using the
 * layout's own Margin, FrameShare and WorkArea.
 */
using System.Numerics;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Shell;

public class ScreenOrientationManagerTests
{
    // The tallest windows' 0.97 is cut down to what leaves the frames a margin inside the window.
    [Theory]
    [InlineData(1080, 2400, 0.933f)]
    [InlineData(1080, 2340, 0.93f)]
    [InlineData(1080, 1920, 0.85f)]
    [InlineData(1080, 2160, 0.93f)]
    [InlineData(1200, 2000, 0.79f)]
    [InlineData(1536, 2048, 0.62f)]
    [InlineData(1600, 2000, 0.60f)]
    public void portrait_pictures_take_a_share_of_the_width_that_depends_on_the_windows_shape(int width, int height, float scale)
    {
        using var flow = new LevelFlowHost(width, height);
        var (layout, game) = LaidOut(flow);

        Assert.Equal(scale, layout.ImagePercentageCalculator(true), 3);
        // The float comes first, so the division is not done in integers: 1080 by 1920 gives
        // 5.625.
        var w = 10f * width / height;
        var (first, second) = (game.Image1!.Transform, game.Image2!.Transform);
        var s = layout.ImageScalePortrait;
        // The picture's height is 0.7666 of its width. At 1080 by 1920 the width is 5.625 * 0.85 =
        // 4.781 and the height about 3.665.
        AssertNear(new Vector3(w * s, w * s * 0.7666f, w * s), first.LocalScale);
        // The frame's thickness is a share of the picture's width and is added outside the
        // picture, so the framed half is what must stay a margin away from the window's edge.
        var half = first.LossyScale.X / 2 + layout.FrameShare * first.LossyScale.X;
        Assert.True(half <= w / 2 - layout.Margin + 1e-3f, $"the frames reach {half} of the half width {w / 2}");
        var p = layout.WorkArea!.Position;
        // The frame is as thick above and below as at the sides, hence the X scale here too. Each
        // centre lies this far from the work area's centre, the first picture above and the second
        // below, which leaves two margins between the frames.
        var apart = first.LossyScale.Y / 2 + layout.Margin + layout.FrameShare * first.LossyScale.X;
        AssertNear(new Vector3(p.X, p.Y + apart, 0), first.Position);
        AssertNear(new Vector3(p.X, p.Y - apart, 0), second.Position);
    }

    // Wide windows give the pictures 0.85 of the height; narrower ones (most desktop shapes)
    // shrink them so that both framed pictures fit side by side with gaps.
    [Theory]
    [InlineData(2560, 1080, 0.85f)]
    [InlineData(1280, 720, 0.845f)]
    [InlineData(1920, 1080, 0.845f)]
    [InlineData(1440, 900, 0.759f)]
    [InlineData(1280, 1024, 0.589f)]
    public void landscape_pictures_stand_side_by_side_sized_by_the_height(int width, int height, float scale)
    {
        using var flow = new LevelFlowHost(width, height);
        var (layout, game) = LaidOut(flow);

        Assert.Equal(scale, layout.ImageScaleLandscape, 3);
        var (first, second) = (game.Image1!.Transform, game.Image2!.Transform);
        // In landscape the scale is taken from the window's height of 10, so at 1280 by 720 a
        // picture is 8.45 wide and about 6.48 high.
        var h = 10f * layout.ImageScaleLandscape;
        AssertNear(new Vector3(h, h * 0.7666f, h), first.LocalScale);
        var p = layout.WorkArea!.Position;
        var w = first.LossyScale.X;
        var frame = layout.FrameShare * w;
        // The first picture stands on the right and the second on the left.
        AssertNear(new Vector3(p.X + w / 2 + layout.Margin + frame, p.Y, 0), first.Position);
        AssertNear(new Vector3(p.X - w / 2 - layout.Margin - frame, p.Y, 0), second.Position);
        // The frames stand the margin twice apart, and at least a margin inside the window.
        var (left, right) = (second.Position.X - w / 2 - frame, first.Position.X + w / 2 + frame);
        Assert.True(left >= -5f * width / height + layout.Margin - 1e-3f && right <= 5f * width / height - layout.Margin + 1e-3f, $"the frames span {left}..{right}");
    }

    [Fact]
    public void turning_the_window_lays_the_pictures_out_again_for_its_new_shape()
    {
        using var flow = new LevelFlowHost(540, 960);
        var (layout, game) = LaidOut(flow);

        flow.Host.Backend.Width = 1280;
        flow.Host.Backend.Height = 720;
        // A single step must be enough for the layout to notice the new size.
        flow.Host.Step();

        Assert.False(layout.IsPortrait);
        // Equal heights mean side by side; in portrait the pictures stand one above the other.
        Assert.Equal(game.Image1!.Transform.Position.Y, game.Image2!.Transform.Position.Y);
        var scale = 10f * layout.ImageScaleLandscape;
        AssertNear(new Vector3(scale, scale * 0.7666f, scale), game.Image1.Transform.LocalScale);
    }

    /// <summary>
    /// The limit is a width to height ratio of 0.58: 1536 by 2048 is 0.75 and counts as wide, while
    /// 580 by 1000 lies exactly on the limit and does not.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, true)]
    [InlineData(580, 1000, false)]
    [InlineData(1080, 1920, false)]
    public void a_wide_portrait_window_moves_the_top_bar_up_and_shrinks_the_completed_panel_once(int width, int height, bool wide)
    {
        using var flow = new LevelFlowHost(width, height);
        var (layout, _) = LaidOut(flow);
        var bar = layout.Rects[0].Transform;
        var card = layout.RectsGameOverPanel[0].Transform;
        var caption = layout.RectsTextsGameOverPanel[0].Transform;
        // These places are read before the cover starts to clear, because the adjustment is
        // measured against them.
        var (bar0, card0) = (bar.LocalPosition, card.LocalPosition);

        flow.StepUntil(() => layout.Isokay, "the cover has started to clear");
        // The long run afterwards would show an adjustment that is applied more than once, as the
        // bar would then rise by more than 30.
        flow.Host.Step(120);

        var d = width / (float)height - 0.58f;
        Assert.Equal(wide ? bar0.Y + 30f : bar0.Y, bar.LocalPosition.Y, 3);
        Assert.Equal(wide ? card0.Y - d * 300f : card0.Y, card.LocalPosition.Y, 3);
        Assert.Equal(wide ? 1f - d / 2f : 1f, card.LocalScale.X, 3);
        Assert.Equal(wide ? 1f - d / 2f : 1f, caption.LocalScale.Y, 3);
        // Pins the formulas to plain numbers for 1536 by 2048: d is 0.75 - 0.58 = 0.17, so the
        // card drops 0.17 * 300 = 51 and shrinks by 0.17 / 2 = 0.085.
        if (wide) Assert.Equal((51f, 0.085f), (card0.Y - card.LocalPosition.Y, 1f - card.LocalScale.X), new NearTuple());
    }

    static (ScreenOrientationManager, GameManager) LaidOut(LevelFlowHost flow)
    {
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0f, 0f)));
        flow.OpenGameScene(level: 3, order: [new Level(7)]);
        flow.StepUntil(() => Live.Of<GameManager>()!.State.IsReady, "the level is ready");
        return (flow.Engine.FindObjectOfType<ScreenOrientationManager>()!, Live.Of<GameManager>()!);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A tuple's own equality is exact, which rounded floats would miss, so each item gets its own
    /// tolerance.
    /// </summary>
    sealed class NearTuple : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
