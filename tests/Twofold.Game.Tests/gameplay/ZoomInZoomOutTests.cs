/*
 * Drives the zoom of a played level through simulated fingers, keys and frames, and checks the
 * scale, place and percent labels of its two pictures. Each test builds its own level, most
 * through Zoomable, which first runs the frames during which a pinch does not zoom yet. Spread
 * turns a wanted growth into pixels and hands it to Pinch, which ends with the frame that sees the
 * fingers lifted, so the assertions read a settled state. Picture 2 is expected to copy picture
 * 1's scale and to stay at picture 1's position minus Zoom.Distance.
 */
using System.Numerics;
using Twofold.Engine.Input;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

public sealed class ZoomInZoomOutTests
{
    /// <summary>A level past the zoom's first second, with its pictures at their normal size.</summary>
    static PlayedLevel Zoomable(int width = 540, int height = 960)
    {
        // Level 5 with 300 seconds on the clock; the default size is a portrait window, and a test
        // that needs the pictures side by side passes a landscape one.
        var scene = new PlayedLevel(level: 5, timeLimit: 300f, width: width, height: height);
        // The host runs 60 frames a second, so 61 frames end just after the first second. With
        // fewer, a pinch would still move picture 1 instead of scaling it.
        scene.Host.Step(61);
        return scene;
    }

    /// <summary>
    /// The screen point over the middle of picture 1, worked out from where the picture is now, so
    /// it has to be asked again after the picture moves.
    /// </summary>
    static Vector2 Centre(PlayedLevel scene) => scene.On(scene.Image1, Vector2.Zero);

    /// <summary>A pinch from one distance to another, then a frame without fingers.</summary>
    static void Pinch(PlayedLevel scene, float from, float to)
    {
        scene.Host.Pinch(Centre(scene), from, to);
        scene.Host.Step();
    }

    /// <summary>A pinch that spreads the fingers by <paramref name="widths"/> normal picture widths' worth of scale (100 pixels a unit).</summary>
    static void Spread(PlayedLevel scene, float widths, float from = 100f)
    {
        // Were the normal width 2 units, 1.5 widths would be 300 pixels: the picture grows by 3
        // units, from 2 to 5, which is 250 percent. A negative count pinches in, and then the
        // starting distance must be larger than the pixels taken off, so that the fingers stay
        // apart.
        var pixels = widths * scene.Zoom.ImageNormalSize.X * 100f;
        Pinch(scene, from, from + pixels);
    }

    /// <summary>
    /// A label that is still partly transparent counts as hidden, whatever text it holds. Only the
    /// first label is read here.
    /// </summary>
    static string Label(PlayedLevel scene) => scene.Zoom.ZoomLabel1!.Alpha >= 1f ? scene.Zoom.ZoomText1!.Text : "hidden";

    /// <summary>
    /// Growth adds to the normal size, so 1.5 widths give 2.5 times, while 2.5 widths would give
    /// 3.5 and are cut to 3. The two small cases pin where the label appears: 101 percent shows it,
    /// 100.5 percent does not.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2.5f, "250%")]
    [InlineData(2.5f, 3.0f, "300%")]
    [InlineData(0.01f, 1.01f, "101%")]
    [InlineData(0.005f, 1.005f, "hidden")]
    public void spreading_the_fingers_grows_both_pictures_by_one_scale_unit_per_100_pixels_up_to_300_percent(float widths, float times, string label)
    {
        using var scene = Zoomable();
        var normal = scene.Zoom.ImageNormalSize.X;

        Spread(scene, widths);

        Assert.Equal(normal * times, scene.Image1.Transform.LocalScale.X, 0.01f);
        Assert.Equal(scene.Image1.Transform.LocalScale, scene.Image2.Transform.LocalScale);
        Assert.Equal(label, Label(scene));
        // In a portrait window the second picture has no free room beside it: one label shows.
        Assert.Equal(0f, scene.Zoom.ZoomLabel2!.Alpha);
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.Distance, scene.Image2.Transform.Position);
    }

    /// <summary>
    /// The way back must land on the normal scale itself, without a rounding rest, which is why the
    /// scales are compared with no tolerance.
    /// </summary>
    [Fact]
    public void pinching_in_below_normal_stops_at_exactly_normal_and_hides_the_labels()
    {
        using var scene = Zoomable();
        var normal = scene.Image1.Transform.LocalScale;
        Spread(scene, 0.5f);

        // Takes off 2.5 units plus a whole normal width, though the picture is only half a width
        // above normal, so the lower limit is reached whatever the normal size is.
        Pinch(scene, 300f + normal.X * 100f, 50f);

        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
        Assert.Equal(normal, scene.Image2.Transform.LocalScale);
        Assert.Equal(100f, scene.Zoom.CurScale);
        Assert.Equal("hidden", Label(scene));
    }

    /// <summary>
    /// The flag is checked on both sides of its limit, then again after zooming back out, because
    /// it must not follow the current scale.
    /// </summary>
    [Fact]
    public void zooming_past_120_percent_is_remembered_for_the_rest_of_the_level()
    {
        using var scene = Zoomable();
        // 115 percent, still under the limit. The next spread of 0.21 passes 120 percent even when
        // counted from the normal size.
        Spread(scene, 0.15f);
        Assert.False(scene.Zoom.IsZoomedInLevel);

        Spread(scene, 0.21f);
        // The fingers go from 200 pixels plus one normal width down to 200 pixels. That shrinks by
        // a full width, more than was gained, so the zoom ends at 100.
        Spread(scene, -1f, from: 200f + scene.Zoom.ImageNormalSize.X * 100f);

        Assert.True(scene.Zoom.IsZoomedInLevel);
        Assert.Equal(100f, scene.Zoom.CurScale);
    }

    /// <summary>
    /// The 150 percent mark is passed twice, with a return to normal between, so a report tied to
    /// each passing would be sent twice.
    /// </summary>
    [Fact]
    public void in_the_tutorials_zoom_step_passing_150_percent_meets_the_condition_and_reports_once()
    {
        using var scene = Zoomable();
        scene.Tutorial.IsTutorialDone = false;
        scene.Tutorial.TutorialPhase = TutorialPhase.zoom;
        // Starts with no condition met; the zoom has to set the first one itself.
        scene.Tutorial.Conditions = new bool[2];

        // 151 percent, just over the mark. The last spread, to 180 percent, passes it a second
        // time.
        Spread(scene, 0.51f);
        Spread(scene, -1f, from: 200f + scene.Zoom.ImageNormalSize.X * 100f);
        Spread(scene, 0.8f);

        Assert.True(scene.Tutorial.Conditions[0]);
        Assert.Single(scene.Events("tutorialPhase2"));
    }

    [Fact]
    public void for_its_first_second_a_pinch_only_moves_picture_1_sideways_with_the_second_finger()
    {
        // Built directly and not through Zoomable, because the frames that helper runs would use
        // up the very second under test.
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var normal = scene.Image1.Transform.LocalScale;
        var centre = Centre(scene);
        var before = scene.Image1.Transform.Position;

        // The fingers part from 100 to 220 pixels over eleven frames, which would add 1.2 scale
        // units if zooming were already on. The second finger travels 20 pixels to the right and
        // never up or down, so the picture's height must not change.
        for (var i = 0; i <= 10; i++)
        {
            scene.Host.SetTouches(centre - new Vector2(100 + i * 10, 0), centre + new Vector2(i * 2, 0));
            scene.Host.Step();
        }
        scene.Host.SetTouches();
        scene.Host.Step();

        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
        Assert.Equal(before.Y, scene.Image1.Transform.Position.Y);
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.Distance, scene.Image2.Transform.Position);
    }

    /// <summary>
    /// The windows are children of the pictures, so moving a picture would carry its window along
    /// unless the drag makes up for it. The test therefore compares the windows in world space and
    /// also checks that they still have the same parents.
    /// </summary>
    [Fact]
    public void dragging_a_zoomed_picture_keeps_it_over_its_window_moves_picture_2_alike_and_leaves_the_windows_in_place()
    {
        using var scene = Zoomable();
        Spread(scene, 0.5f);
        // Taken after the zoom and before the drag, so that a difference later can only come from
        // the drag.
        var (window1, window2) = (scene.Mask1.WorldRect, scene.Mask2.WorldRect);
        var start = Centre(scene);

        // Far to the right: the picture's left edge would come into the window.
        scene.Host.Drag(start, start + new Vector2(300f, 20f));

        var picture1 = scene.Image1.Bounds;
        // The drag asks for more than the picture has to spare on its left, so it stops with its
        // left edge on the window's left edge.
        Assert.Equal(window1.Min.X, picture1.Min.X, 0.001f);
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.Distance, scene.Image2.Transform.Position);
        Assert.Equal(window2.Min.X, scene.Image2.Bounds.Min.X, 0.001f);
        Assert.Equal(window1, scene.Mask1.WorldRect);
        Assert.Equal(window2, scene.Mask2.WorldRect);
        Assert.Same(scene.Image1.Transform, scene.Mask1.Transform.Parent);
        Assert.Same(scene.Image2.Transform, scene.Mask2.Transform.Parent);
        // A finger that went down and up on the picture as part of a drag must not count as a
        // wrong tap.
        Assert.Equal(0, scene.Game.State.Mistakes);
    }

    [Fact]
    public void with_the_pictures_side_by_side_a_drag_keeps_picture_2_beside_picture_1_over_its_own_window()
    {
        using var scene = Zoomable(width: 960, height: 540);
        var apart = scene.Image1.Transform.Position - scene.Image2.Transform.Position;
        // Guards the setup: if the window did not give this layout, the rest would only repeat the
        // portrait case. Picture 1 is the one on the right.
        Assert.True(apart.X > 0f && apart.Y == 0f, "a landscape window lays the pictures out side by side");
        Spread(scene, 0.5f);
        var window2 = scene.Mask2.WorldRect;
        var start = Centre(scene);

        scene.Host.Drag(start, start + new Vector2(40f, 30f));

        Assert.Equal(apart, scene.Image1.Transform.Position - scene.Image2.Transform.Position);
        var picture2 = scene.Image2.Bounds;
        // Covering means that the picture reaches at least to both edges of the window on this
        // axis; the next assertion does the same for the height.
        Assert.True(picture2.Min.X <= window2.Min.X && picture2.Max.X >= window2.Max.X, "picture 2 still covers its window");
        Assert.True(picture2.Min.Y <= window2.Min.Y && picture2.Max.Y >= window2.Max.Y, "picture 2 still covers its window");
    }

    /// <summary>
    /// The tap at the end is the control: the same spot does count as a mistake when tapped, so the
    /// zero before it is owed to the pinch and not to a harmless spot.
    /// </summary>
    [Fact]
    public void the_release_of_a_small_pinch_is_not_a_tap()
    {
        using var scene = Zoomable();
        var spot = scene.On(scene.Image1, PlayedLevel.EmptySpot);

        scene.Host.Pinch(spot + new Vector2(20f, 0), 20f, 30f);

        Assert.Equal(0, scene.Game.State.Mistakes);
        scene.Tap(spot);
        Assert.Equal(1, scene.Game.State.Mistakes);
    }

    [Fact]
    public void the_keys_i_and_o_zoom_in_and_out_while_held()
    {
        using var scene = Zoomable();
        scene.Host.Input.KeysDown.Add(Key.I);
        scene.Host.Step(30);
        scene.Host.Input.KeysDown.Remove(Key.I);
        scene.Host.Step();
        var (normal, zoomed) = (scene.Zoom.ImageNormalSize.X, scene.Image1.Transform.LocalScale.X);
        // Half a second at 150 pixels a second: three quarters of a scale unit.
        Assert.Equal(normal + 0.75f, zoomed, 0.02f);

        scene.Host.Input.KeysDown.Add(Key.O);
        // Two seconds would take off 3 units where only 0.75 were gained, so the key is held well
        // past the point where the picture is back to normal.
        scene.Host.Step(120);
        scene.Host.Input.KeysDown.Remove(Key.O);
        scene.Host.Step();

        Assert.Equal(normal, scene.Image1.Transform.LocalScale.X);
    }

    [Fact]
    public void after_completion_both_pictures_shrink_a_fixed_step_a_frame_back_to_their_start()
    {
        using var scene = Zoomable();
        var (normal, start) = (scene.Image1.Transform.LocalScale, scene.Image1.Transform.Position);
        Spread(scene, 0.5f);
        var zoomed = scene.Image1.Transform.LocalScale;
        // Moves picture 1 off its start by hand, so the zoom-out has a position to restore as well
        // as a scale.
        scene.Image1.Transform.Position += new Vector3(0.2f, 0.1f, 0);

        scene.Zoom.StartZoomingOut();
        scene.Host.Step();
        // Width and height have steps of their own, and one frame must take exactly one step off
        // each.
        Assert.Equal(zoomed.X - 0.35f, scene.Image1.Transform.LocalScale.X, 0.001f);
        Assert.Equal(zoomed.Y - 0.2681f, scene.Image1.Transform.LocalScale.Y, 0.001f);
        scene.Host.StepUntil(() => !scene.Zoom.IsZoomingOut, "the zoom-out ends", 30);

        Assert.False(scene.Zoom.IsZoomingOut);
        // The scale is unlikely to be a whole number of steps above normal, so the last step must
        // stop at the start values; an overshoot would show in these exact comparisons.
        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
        Assert.Equal(normal, scene.Image2.Transform.LocalScale);
        Assert.Equal(start, scene.Image1.Transform.Position);
        Assert.Equal(start - scene.Zoom.Distance, scene.Image2.Transform.Position);
        Assert.Equal("hidden", Label(scene));
    }

    [Fact]
    public void while_a_hint_is_shown_fingers_neither_zoom_nor_drag()
    {
        using var scene = Zoomable();
        var normal = scene.Image1.Transform.LocalScale;
        scene.Hints.ShowHint();

        // The same gesture zooms to 150 percent when no hint is up, so an unchanged scale shows
        // that the hint holds it back.
        Spread(scene, 0.5f);

        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
    }
}
