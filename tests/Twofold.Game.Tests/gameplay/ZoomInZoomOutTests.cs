using System.Numerics;
using Twofold.Engine.Input;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

[Collection("game")]
public sealed class ZoomInZoomOutTests
{
    /// <summary>A scene whose pictures have a normal x scale of 1, past the zoom's first second.</summary>
    static PlayScene Zoomable(float pictureWidth = 1f)
    {
        var scene = new PlayScene(pictureWidth: pictureWidth).AtLevel(5).Ready(300f);
        scene.Host.Step(61);
        return scene;
    }

    static Vector2 Centre(PlayScene scene) => scene.On(scene.Image1, Vector2.Zero);

    /// <summary>A pinch from one distance to another, then a frame without fingers.</summary>
    static void Pinch(PlayScene scene, float from, float to)
    {
        scene.Host.Pinch(Centre(scene), from, to);
        scene.Host.Step();
    }

    static string Label(PlayScene scene) => scene.Zoom.ZoomDegree1!.Alpha >= 1f ? scene.Zoom.zoomDegree1!.Text : "hidden";

    [Theory]
    [InlineData(150f, 2.5f, "250%")]
    [InlineData(250f, 3.0f, "300%")]
    [InlineData(1f, 1.01f, "101%")]
    [InlineData(0.5f, 1.005f, "hidden")]
    public void spreading_the_fingers_grows_both_pictures_by_one_scale_unit_per_100_pixels_up_to_300_percent(float spread, float scale, string label)
    {
        using var scene = Zoomable();

        Pinch(scene, 100f, 100f + spread);

        Assert.Equal(scale, scene.Image1.Transform.LocalScale.X, 0.001f);
        Assert.Equal(scene.Image1.Transform.LocalScale, scene.Image2.Transform.LocalScale);
        Assert.Equal(label, Label(scene));
        Assert.Equal(label, scene.Zoom.ZoomDegree2!.Alpha >= 1f ? scene.Zoom.zoomDegree2!.Text : "hidden");
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.distance, scene.Image2.Transform.Position);
    }

    [Fact]
    public void pinching_in_below_normal_stops_at_exactly_normal_and_hides_the_labels()
    {
        using var scene = Zoomable();
        var normal = scene.Image1.Transform.LocalScale;
        Pinch(scene, 100f, 200f);

        Pinch(scene, 300f, 50f);

        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
        Assert.Equal(normal, scene.Image2.Transform.LocalScale);
        Assert.Equal(100f, scene.Zoom.curScale);
        Assert.Equal("hidden", Label(scene));
    }

    [Fact]
    public void zooming_past_120_percent_is_remembered_for_the_rest_of_the_level()
    {
        using var scene = Zoomable();
        Pinch(scene, 100f, 115f);
        Assert.False(scene.Zoom.isZoomedInLevel);

        Pinch(scene, 100f, 121f);
        Pinch(scene, 200f, 100f);

        Assert.True(scene.Zoom.isZoomedInLevel);
        Assert.Equal(100f, scene.Zoom.curScale);
    }

    [Fact]
    public void in_the_tutorials_zoom_step_passing_150_percent_meets_the_condition_and_reports_once()
    {
        using var scene = Zoomable();
        scene.Tutorial.isTutorialDone = false;
        scene.Tutorial.tutorialPhase = TutorialPhase.zoom;
        scene.Tutorial.conditions = new bool[2];

        Pinch(scene, 100f, 151f);
        Pinch(scene, 200f, 100f);
        Pinch(scene, 100f, 180f);

        Assert.True(scene.Tutorial.conditions[0]);
        Assert.Single(scene.Events("tutorialPhase2"));
    }

    [Fact]
    public void for_its_first_second_a_pinch_only_moves_picture_1_sideways_with_the_second_finger()
    {
        using var scene = new PlayScene(pictureWidth: 1f).AtLevel(5).Ready(300f);
        var normal = scene.Image1.Transform.LocalScale;
        var centre = Centre(scene);
        var before = scene.Image1.Transform.Position;

        for (var i = 0; i <= 10; i++)
        {
            scene.Host.SetTouches(centre - new Vector2(100 + i * 10, 0), centre + new Vector2(i * 2, 0));
            scene.Host.Step();
        }
        scene.Host.SetTouches();
        scene.Host.Step();

        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
        Assert.Equal(before.Y, scene.Image1.Transform.Position.Y);
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.distance, scene.Image2.Transform.Position);
    }

    [Fact]
    public void dragging_a_zoomed_picture_keeps_it_over_its_window_moves_picture_2_alike_and_leaves_the_windows_in_place()
    {
        using var scene = Zoomable(pictureWidth: 2f);
        Pinch(scene, 100f, 200f);
        var (window1, window2) = (scene.Mask1.WorldRect, scene.Mask2.WorldRect);
        var start = Centre(scene);

        // Far to the right: the picture's left edge would come into the window.
        scene.Host.Drag(start, start + new Vector2(300f, 20f));

        var picture1 = scene.Image1.Bounds;
        Assert.Equal(window1.Min.X, picture1.Min.X, 0.001f);
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.distance, scene.Image2.Transform.Position);
        Assert.Equal(window2.Min.X, scene.Image2.Bounds.Min.X, 0.001f);
        Assert.Equal(window1, scene.Mask1.WorldRect);
        Assert.Equal(window2, scene.Mask2.WorldRect);
        Assert.Same(scene.Image1.Transform, scene.Mask1.Transform.Parent);
        Assert.Same(scene.Image2.Transform, scene.Mask2.Transform.Parent);
        Assert.Equal(0, scene.Game.mistakeClickCounter);
    }

    [Fact]
    public void with_the_pictures_side_by_side_a_drag_keeps_picture_2_beside_picture_1_over_its_own_window()
    {
        using var scene = new PlayScene(pictureWidth: 2f).AtLevel(5);
        scene.Image1.Transform.Position = new Vector3(1.2f, 0, 0);
        scene.Image2.Transform.Position = new Vector3(-1.2f, 0, 0);
        scene.Ready(300f);
        scene.Host.Step(61);
        Pinch(scene, 100f, 200f);
        var window2 = scene.Mask2.WorldRect;
        var start = Centre(scene);

        scene.Host.Drag(start, start + new Vector2(40f, 30f));

        Assert.Equal(new Vector3(2.4f, 0, 0), scene.Image1.Transform.Position - scene.Image2.Transform.Position);
        var picture2 = scene.Image2.Bounds;
        Assert.True(picture2.Min.X <= window2.Min.X && picture2.Max.X >= window2.Max.X, "picture 2 still covers its window");
        Assert.True(picture2.Min.Y <= window2.Min.Y && picture2.Max.Y >= window2.Max.Y, "picture 2 still covers its window");
    }

    [Fact]
    public void the_release_of_a_small_pinch_is_not_a_tap()
    {
        using var scene = Zoomable(pictureWidth: 4.8f);
        var spot = scene.On(scene.Image1, PlayScene.EmptySpot);

        scene.Host.Pinch(spot + new Vector2(20f, 0), 20f, 30f);

        Assert.Equal(0, scene.Game.mistakeClickCounter);
        scene.Tap(spot);
        Assert.Equal(1, scene.Game.mistakeClickCounter);
    }

    [Fact]
    public void the_keys_i_and_o_zoom_in_and_out_while_held()
    {
        using var scene = Zoomable();
        scene.Host.Input.KeysDown.Add(Key.I);
        scene.Host.Step(30);
        scene.Host.Input.KeysDown.Remove(Key.I);
        scene.Host.Step();
        var zoomed = scene.Image1.Transform.LocalScale.X;
        Assert.True(zoomed > 1.5f, $"x scale {zoomed} after holding I for half a second");

        scene.Host.Input.KeysDown.Add(Key.O);
        scene.Host.Step(120);
        scene.Host.Input.KeysDown.Remove(Key.O);
        scene.Host.Step();

        Assert.Equal(1f, scene.Image1.Transform.LocalScale.X);
    }

    [Fact]
    public void after_completion_both_pictures_shrink_a_fixed_step_a_frame_back_to_their_start()
    {
        using var scene = Zoomable();
        var (normal, start) = (scene.Image1.Transform.LocalScale, scene.Image1.Transform.Position);
        Pinch(scene, 100f, 400f);
        scene.Image1.Transform.Position += new Vector3(0.2f, 0.1f, 0);

        scene.Zoom.zoomOkay = true;
        scene.Host.Step();
        Assert.Equal(3f - 0.35f, scene.Image1.Transform.LocalScale.X, 0.001f);
        Assert.Equal(normal.Y * 3f - 0.2681f, scene.Image1.Transform.LocalScale.Y, 0.001f);
        scene.Host.Step(6);

        Assert.False(scene.Zoom.zoomOkay);
        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
        Assert.Equal(normal, scene.Image2.Transform.LocalScale);
        Assert.Equal(start, scene.Image1.Transform.Position);
        Assert.Equal(start - scene.Zoom.distance, scene.Image2.Transform.Position);
        Assert.Equal("hidden", Label(scene));
    }

    [Fact]
    public void while_a_hint_is_shown_fingers_neither_zoom_nor_drag()
    {
        using var scene = Zoomable();
        var normal = scene.Image1.Transform.LocalScale;
        scene.Hints.showHint();

        Pinch(scene, 100f, 200f);

        Assert.Equal(normal, scene.Image1.Transform.LocalScale);
    }
}
