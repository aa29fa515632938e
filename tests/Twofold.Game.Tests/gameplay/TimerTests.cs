/*
 * Checks the countdown of a level: its display, the warning in the last 30 seconds, the time-out,
 * freezing, added seconds and the label that shows a penalty. Each test builds a PlayedLevel,
 * often sets SecondsLeft directly, steps the host and reads the texts, sounds and events that
 * result. TakeSounds empties the list it returns, so calling it before the act limits the check to
 * what follows. Unless a test sets Delta, 60 frames are one second.
 */
using Twofold.Engine.Device;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Gameplay;

public sealed class TimerTests
{
    static readonly Color Warning = Twofold.Game.Foundation.Palette.CountdownWarning;

    /// <summary>
    /// One frame is taken off before the display is read, and fractions are dropped: 90 - 0.02 =
    /// 89.98 shows 01:29. At 30.98 there is no warning yet. From ten minutes on the leading zero
    /// stays, so 600.48 shows 010:00. The last row goes from 0.5 to -1.5 and shows 00:00 instead of
    /// a negative time.
    /// </summary>
    [Theory]
    [InlineData(90.0f, 0.02, "01:29", false, 1f)]
    [InlineData(31.0f, 0.02, "00:30", false, 1f)]
    [InlineData(9.5f, 0.02, "00:09", true, 1.5f)]
    [InlineData(600.5f, 0.02, "010:00", false, 1f)]
    [InlineData(0.5f, 2.0, "00:00", true, 1.5f)]
    public void the_display_shows_minutes_and_seconds_and_warns_in_the_last_30(float time, double frame, string shown, bool warning, float speed)
    {
        // The limit is a second above the time set next, so SecondsLeft never exceeds it.
        using var scene = new PlayedLevel(level: 5, timeLimit: time + 1f);
        scene.Host.Delta = frame;
        scene.Timer.SecondsLeft = time;

        scene.Host.Step();

        Assert.Equal(shown, scene.TimeText.Text);
        Assert.Equal(warning ? Warning : Color.White, scene.TimeText.Color);
        Assert.Equal(speed, scene.TimeText.Object.GetComponent<Animator>()!.Speed);
    }

    /// <summary>
    /// The level starts below 30 seconds, so the warning is due at once. Stepping 30 frames shows
    /// that it does not repeat while the time stays low. Vibration requests are cleared as the game
    /// scene comes up, so only those of the level are counted.
    /// </summary>
    [Fact]
    public void a_level_of_25_seconds_warns_with_sound_8_and_a_pulse_on_its_first_frame_only()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 25f, inGameScene: engine => engine.Device.Vibration.ClearRequests());
        scene.Host.Step(30);

        Assert.Equal([8], scene.TakeSounds());
        Assert.Equal(Warning, scene.TimeText.Color);
        Assert.Single(scene.Engine.Device.Vibration.Requests, r => r.Kind == VibrationKind.Pattern);
    }

    [Fact]
    public void a_wrong_tap_with_20_seconds_left_times_the_level_out_once()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 20f);
        // Set again because frames have already run since the level started.
        scene.Timer.SecondsLeft = 20f;
        scene.TakeSounds();

        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        scene.Host.Step(10);

        // 20 - 30 = -10: the countdown keeps its negative value, and only the display stops at
        // zero.
        Assert.True(scene.Timer.SecondsLeft <= -9.9f);
        Assert.Equal("00:00", scene.TimeText.Text);
        Assert.Equal([6], scene.TakeSounds());
        Assert.True(scene.FailPanel.ActiveSelf);
        Assert.True(scene.Game.State.IsOver);
        // Ten frames have passed below zero, yet the failure is sent to analytics and to the
        // backend once each.
        Assert.Single(scene.Events("fail"));
        Assert.Equal(1, scene.Reports("/fail"));
    }

    /// <summary>
    /// With only one picture the level never becomes ready, so an empty countdown must neither open
    /// the panel nor report a failure.
    /// </summary>
    [Fact]
    public void the_time_out_waits_for_a_ready_level()
    {
        using var scene = new PlayedLevel(level: 5, pictures: 1);
        scene.Host.Step(30);
        scene.Timer.SecondsLeft = 0f;

        scene.Host.Step(20);

        Assert.False(scene.Timer.TimeFinish);
        Assert.False(scene.FailPanel.ActiveSelf);
        Assert.DoesNotContain(6, scene.TakeSounds());
        Assert.Empty(scene.Events("fail"));
    }

    [Fact]
    public void with_sound_off_the_time_out_plays_nothing()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 5f, store: kv => kv.Set(StoredKeys.Sound, 0));

        scene.Host.StepUntil(() => scene.Timer.TimeFinish, "the time-out", 400);

        // TakeSounds would list a requested effect even with sound off, so an empty list means
        // that neither the warning nor the time-out asked for one.
        Assert.Empty(scene.TakeSounds());
        Assert.True(scene.FailPanel.ActiveSelf);
    }

    [Fact]
    public void a_frozen_countdown_stands_still_while_the_level_clock_runs()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 100f);
        scene.Host.Step();
        // Read after a first frame, so the display already matches the countdown.
        var (time, shown, open) = (scene.Timer.SecondsLeft, scene.TimeText.Text, scene.Timer.ActualTime);

        scene.Timer.TimeFrozen = true;
        scene.Host.Step(60);

        Assert.Equal(time, scene.Timer.SecondsLeft);
        Assert.Equal(shown, scene.TimeText.Text);
        // ActualTime is the level's own clock; it goes on for the full second while SecondsLeft is
        // held.
        Assert.Equal(open + 1f, scene.Timer.ActualTime, 0.01f);
    }

    [Fact]
    public void watched_seconds_after_a_time_out_leave_exactly_60_and_the_warning_can_fire_again()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 2f);
        scene.Host.StepUntil(() => scene.Timer.TimeFinish, "the time-out");
        scene.TakeSounds();

        scene.Timer.AddMoreTime(AdMediator.MoreSeconds);

        // Exactly 60: what the countdown ran below zero at the time-out is not taken off the new
        // seconds.
        Assert.Equal(60f, scene.Timer.SecondsLeft);
        Assert.False(scene.FailPanel.ActiveSelf);
        Assert.False(scene.Game.State.IsOver);
        Assert.False(scene.Timer.TimeFrozen);
        scene.Host.Step();
        Assert.Equal(Color.White, scene.TimeText.Color);
        // From 60 to 30 takes about 1800 frames, within the 2000 allowed.
        scene.Host.StepUntil(() => scene.Timer.SecondsLeft <= 30f, "30 seconds left", 2000);
        scene.Host.Step();
        // The level began with two seconds and had warned before; the added time lets the warning
        // fire a second time.
        Assert.Equal([8], scene.TakeSounds());
        Assert.Equal(Warning, scene.TimeText.Color);

        // The find shows that the level takes taps again after the time-out.
        scene.Tap(scene.Difference1(0));
        Assert.Equal([0], scene.Game.State.FoundOrder);
    }

    [Fact]
    public void the_penalty_label_rises_to_the_countdown_fades_and_goes_back()
    {
        using var scene = new PlayedLevel(level: 5);
        var label = scene.Penalty;
        var start = label.Transform.LocalPosition;
        var text = label.Object.GetComponent<TextWidget>()!;
        // The height the label must reach is read from the countdown text, in window units, while
        // the start is kept in local ones.
        var target = scene.TimeText.Object.GetComponent<UiRect>()!.WindowPivot.Y;

        scene.Timer.TimePenalty(30);
        // After 27 frames, 0.45 seconds, the label is level with the countdown and still opaque;
        // the fade comes only after the rise.
        scene.Host.Step(27);
        Assert.Equal(target, label.Object.GetComponent<UiRect>()!.WindowPivot.Y, 1f);
        var rise = label.Transform.LocalPosition.Y - start.Y;
        Assert.Equal(1f, text.Color.A);

        scene.Host.Step(40);
        Assert.True(text.Color.A < 1f);

        // A second penalty restarts the movement from the label's start (its first step is taken at once).
        scene.Timer.TimePenalty(30);
        // A label that went on from where it was would be near the full rise; one that restarted
        // is within a tenth of it.
        Assert.True(MathF.Abs(label.Transform.LocalPosition.Y - start.Y) < MathF.Abs(rise) * 0.1f);
        Assert.Equal(1f, text.Color.A);
        Assert.True(label.Object.ActiveSelf);

        // Once the movement is over the label is hidden, back at its exact start and opaque again,
        // so the next penalty begins from the same state.
        scene.Host.Step(100);
        Assert.False(label.Object.ActiveSelf);
        Assert.Equal(start, label.Transform.LocalPosition);
        Assert.Equal(1f, text.Color.A);
    }
}
