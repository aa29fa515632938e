/*
 * Checks which presses count as taps on the pictures and what a tap does: find a difference, cost
 * time as a mistake, or nothing. Each test starts a level, presses and releases at screen points
 * taken from the pictures, and reads the game state, sounds, timer and events. An empty spot
 * serves as a probe, since a tap there that counts raises Mistakes, while a tap on a difference
 * that counts enters FoundOrder. The blocked cases therefore often try both and expect neither to
 * change.
 */
using System.Numerics;
using Twofold.Engine.Physics;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Gameplay;

public sealed class GameManagerTapTests
{
    /// <summary>A layer none of the controller's masks leaves out, as a popup's would be.</summary>
    const int PopupLayer = 20;

    /// <summary>
    /// The limit itself is outside: 49 pixels still count as a tap and show up as one mistake, 50
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(49f, 1)]
    [InlineData(50f, 0)]
    public void a_release_less_than_50_pixels_from_its_press_is_a_tap(float moved, int mistakes)
    {
        using var scene = new PlayedLevel(level: 5);
        var press = scene.On(scene.Image1, PlayedLevel.EmptySpot);

        scene.Host.Press(press);
        scene.Host.Release(press + new Vector2(moved, 0));

        Assert.Equal(mistakes, scene.Game.State.Mistakes);
    }

    [Fact]
    public void a_tap_on_picture_2_marks_the_difference_found_on_both_pictures()
    {
        using var scene = new PlayedLevel(level: 5);

        scene.Tap(scene.Difference2(3));

        // The index is the same for both pictures, so a tap on picture 2 sets entry 3 of the one
        // shared list and shows circle 3 on each.
        Assert.Equal([false, false, false, true, false], scene.Game.State.Found);
        Assert.True(scene.Loader.CircleList[3].ActiveSelf);
        Assert.True(scene.Loader.CircleList2[3].ActiveSelf);
        Assert.False(scene.Loader.CircleList[2].ActiveSelf);
        Assert.Equal([3], scene.Game.State.FoundOrder);
        Assert.Equal([1], scene.TakeSounds());
        Assert.Equal(0, scene.Game.State.Mistakes);
    }

    [Fact]
    public void tapping_a_found_difference_again_does_nothing()
    {
        using var scene = new PlayedLevel(level: 5);
        scene.Tap(scene.Difference1(1));
        scene.TakeSounds();
        var pulses = scene.Engine.Device.Vibration.Requests.Count;
        var time = scene.Timer.SecondsLeft;

        scene.Tap(scene.Difference1(1));
        scene.Tap(scene.Difference2(1));

        Assert.Empty(scene.TakeSounds());
        Assert.Equal(pulses, scene.Engine.Device.Vibration.Requests.Count);
        Assert.Equal([1], scene.Game.State.FoundOrder);
        Assert.Equal(1, scene.Game.State.FoundCount);
        Assert.Equal(0, scene.Game.State.Mistakes);
        // A wrong tap costs 30 seconds, so a loss of under one second is only the frames that
        // passed.
        Assert.True(scene.Timer.SecondsLeft > time - 1, "a found difference tapped again cost time");
    }

    [Theory]
    [InlineData(31f, true)]
    [InlineData(30f, false)]
    public void a_wrong_tap_plays_its_sound_only_with_more_than_30_seconds_left_and_always_costs_30(float left, bool sound)
    {
        using var scene = new PlayedLevel(level: 5);
        scene.Host.Press(scene.On(scene.Image2, PlayedLevel.EmptySpot));
        // Set between press and release, so that the release is judged with this much time left.
        scene.Timer.SecondsLeft = left;
        scene.TakeSounds();

        scene.Host.Release();

        Assert.Equal(sound, scene.TakeSounds().Contains(9));
        // 31 leaves 1 and 30 leaves 0; the tolerance covers the time that runs in the frames of
        // the release.
        Assert.Equal(left - 30f, scene.Timer.SecondsLeft, 0.1f);
        Assert.Equal(1, scene.Game.State.Mistakes);
        Assert.Contains(scene.Engine.Device.Vibration.Requests, r => r.Kind == Engine.Device.VibrationKind.Pattern);
        Assert.Single(scene.Events("missClick"));
        Assert.Equal(1, scene.Reports("/miss_click"));
    }

    [Fact]
    public void a_wrong_tap_leaves_a_mark_where_it_landed()
    {
        using var scene = new PlayedLevel(level: 5);
        // The spot is given in the picture's own coordinates; the world point is kept so that the
        // mark's position can be compared with it.
        var at = scene.Image1.Transform.TransformPoint(new Vector3(PlayedLevel.EmptySpot, 0));

        scene.Tap(scene.Host.ToScreen(at));

        // The template stays hidden; Find sees only the active copy.
        var mark = scene.Engine.Find(scene.WrongMark.Name);
        Assert.NotNull(mark);
        Assert.NotSame(scene.WrongMark, mark);
        Assert.Equal(at.X, mark!.Transform.Position.X, 0.02f);
        Assert.Equal(at.Y, mark.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void the_release_that_closes_a_popup_is_swallowed_and_the_next_tap_counts()
    {
        using var scene = new PlayedLevel(level: 5);
        // Stands for a popup that has just closed. The first tap clears the flag and does nothing
        // else, so the second counts as usual.
        ClosePopup.ShouldDontTouch = true;

        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        Assert.False(ClosePopup.ShouldDontTouch);
        Assert.Equal(0, scene.Game.State.Mistakes);

        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        Assert.Equal(1, scene.Game.State.Mistakes);
    }

    [Fact]
    public void taps_do_nothing_before_the_level_is_ready_while_locked_frozen_or_over()
    {
        // Only the first picture is in: its rectangles are in place, but the level is not ready.
        using (var unready = new PlayedLevel(level: 5, pictures: 1))
        {
            unready.Host.Step(90);
            // Shows that there is a rectangle to hit, so the tap below fails because the level is
            // not ready and not for want of a target.
            Assert.NotEmpty(unready.Loader.DiffList);
            unready.Tap(unready.Difference1(0));
            Assert.Empty(unready.Game.State.FoundOrder);
        }

        using var scene = new PlayedLevel(level: 5);
        var state = scene.Game.State;
        // Each entry turns one obstacle on or off. They are undone in turn, so each is tried alone
        // and cannot hide behind the one before.
        Action<bool>[] blocks =
        [
            locked => { if (locked) state.LockControls(); else state.UnlockControls(); },
            frozen => scene.Timer.TimeFrozen = frozen,
            over => { if (over) state.TimeOut(); else state.Resume(); },
        ];
        foreach (var block in blocks)
        {
            block(true);
            scene.Tap(scene.Difference1(0));
            scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
            block(false);
        }

        Assert.Empty(scene.Game.State.FoundOrder);
        Assert.Equal(0, scene.Game.State.Mistakes);
    }

    [Fact]
    public void something_lying_over_a_picture_takes_the_tap()
    {
        using var scene = new PlayedLevel(level: 5);
        var popup = scene.Engine.CreateObject("Popup");
        popup.Layer = PopupLayer;
        // Nearer than the pictures and, at 20 by 20, large enough to cover both, so it takes a tap
        // on a difference as well as one on an empty spot.
        popup.Transform.LocalPosition = new Vector3(0, 0, -5);
        popup.Transform.LocalScale = new Vector3(20, 20, 1);
        popup.AddComponent<BoxCollider>();

        scene.Tap(scene.Difference1(0));
        scene.Tap(scene.On(scene.Image2, PlayedLevel.EmptySpot));

        Assert.Empty(scene.Game.State.FoundOrder);
        Assert.Equal(0, scene.Game.State.Mistakes);
    }

    [Fact]
    public void a_press_taken_by_a_widget_over_a_picture_is_not_a_tap()
    {
        using var scene = new PlayedLevel(level: 5);
        var canvas = scene.Engine.CreateObject("Popup Canvas");
        canvas.AddComponent<Canvas>();
        var panel = scene.Engine.CreateObject("Panel", canvas.Transform);
        panel.AddComponent<UiRect>().Stretch();
        panel.AddComponent<ImageWidget>();

        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        scene.Tap(scene.Difference2(0));
        Assert.Equal(0, scene.Game.State.Mistakes);
        Assert.Empty(scene.Game.State.FoundOrder);

        // The same tap now finds the difference, which proves that the panel was what stopped it.
        panel.SetActive(false);
        scene.Tap(scene.Difference2(0));
        Assert.Equal([0], scene.Game.State.FoundOrder);
    }

    [Fact]
    public void a_zoomed_pictures_rectangle_under_the_other_window_does_not_answer_taps_there()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        scene.Host.Step(61);
        // Spreading the fingers from 100 to 1100 pixels zooms in to a scale of 300, which pushes
        // parts of picture 2 beyond its own window.
        scene.Host.Pinch(scene.On(scene.Image2, System.Numerics.Vector2.Zero), 100f, 1100f);
        Assert.Equal(300f, scene.Zoom.CurScale);
        var hidden = scene.Loader.DiffList2[0].Transform.Position;
        var (min, max) = scene.Mask1.WorldRect;
        // Without this the test could pass for the wrong reason, with the rectangle lying where no
        // window would have taken the tap anyway.
        Assert.True(hidden.Y > min.Y && hidden.Y < max.Y, "the fixture should put picture 2's difference 0 under window 1");

        scene.Tap(scene.Host.ToScreen(hidden));

        Assert.Empty(scene.Game.State.FoundOrder);
    }

    [Fact]
    public void while_a_difference_is_focused_only_it_can_be_found_and_wrong_taps_cost_nothing()
    {
        using var scene = new PlayedLevel(level: 5);
        scene.Game.State.Focus(2);
        var time = scene.Timer.SecondsLeft;

        // Difference 4 is a real one, yet it is neither found nor counted as a mistake while 2 has
        // the focus.
        scene.Tap(scene.Difference1(4));
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        Assert.Empty(scene.Game.State.FoundOrder);
        Assert.Equal(0, scene.Game.State.Mistakes);
        Assert.True(scene.Timer.SecondsLeft > time - 1);
        Assert.Empty(scene.Events("missClick"));

        scene.Tap(scene.Difference2(2));
        Assert.Equal([2], scene.Game.State.FoundOrder);
        // Finding the focused difference ends the focus, and -1 then means that none is focused.
        Assert.False(scene.Game.State.IsFocused);
        Assert.Equal(-1, scene.Game.State.FocusedDifference);
    }
}
