/*
 * Plays levels in which time cannot run out and checks what still works there: the clock counts
 * up, wrong taps are marked and counted, and hints light a difference. Most tests set the host's
 * frame to a tenth of a second, so a frame count divided by ten gives the seconds played. Relaxed
 * play is chosen either when the scene is built or by the switch in the settings popup. The
 * tutorial level is checked beside it, since it cannot be lost although relaxed play is off.
 */
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Tests.Shell;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>Relaxed play: no countdown and no wrong-tap penalty, wrong taps still shown and counted, hints as ever.</summary>
public sealed class RelaxedPlayTests
{
    [Fact]
    public void a_relaxed_level_counts_the_seconds_played_up_and_a_wrong_tap_costs_nothing_but_still_shows_and_counts()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 20f, relaxed: true);
        scene.Host.Delta = 0.1;
        // Empties the list of sounds so far, so the later call returns only those of the two wrong
        // taps.
        scene.TakeSounds();

        scene.Host.Step(50);
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        scene.Tap(scene.On(scene.Image2, PlayedLevel.EmptySpot));
        Assert.NotNull(scene.Engine.Find(scene.WrongMark.Name));
        scene.Host.Step(200);

        // Exact equality: not one frame may be taken off. The 50 and 200 frames make 25 seconds,
        // more than the limit of 20, and two charged penalties would have taken another 60.
        Assert.Equal(20f, scene.Timer.SecondsLeft);
        Assert.False(scene.FailPanel.ActiveSelf);
        Assert.False(scene.Game.State.IsOver);
        Assert.Equal(2, scene.Game.State.Mistakes);
        Assert.Equal([GameSounds.WrongTap, GameSounds.WrongTap], scene.TakeSounds());
        Assert.False(scene.Penalty.Object.ActiveSelf);
        Assert.Equal(2, scene.Events("missClick").Count);
        Assert.Empty(scene.Events("fail"));
        // Seconds played, counted up: 250 frames of 0.1 seconds.
        Assert.Equal("00:25", scene.TimeText.Text);
        Assert.Equal(Palette.RelaxedTime, scene.TimeText.Color);
    }

    [Fact]
    public void a_relaxed_level_reports_the_seconds_it_was_played_as_its_level_time()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 20f, relaxed: true);
        scene.Host.Delta = 0.1;
        // 25 seconds pass before the first tap; the finds add well under one more, hence the range
        // from 25 to 26.
        scene.Host.Step(250);
        for (var i = 0; i < PlayedLevel.DifferenceCentres.Length; i++)
        {
            scene.Tap(scene.Difference1(i));
            scene.Host.Step();
        }

        Assert.True(scene.Game.State.IsCompleted);
        // The countdown stood still at 20: "the limit minus what is left" would say 0.
        Assert.InRange(scene.Events("completeness").Single().GetProperty("parameters").GetProperty("LevelTime").GetInt32(), 25, 26);
    }

    [Fact]
    public void a_hint_in_relaxed_play_lights_a_difference_and_gives_no_seconds()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 50f, relaxed: true);

        scene.Hints.ShowHint();
        scene.Host.Step();

        Assert.True(scene.BlackLayer.ActiveSelf);
        Assert.Equal(1, scene.Hints.HintClickCounter);
        // Unchanged to the last digit, so the hint added nothing and the countdown took nothing;
        // the bonus animation stays hidden too.
        Assert.Equal(50f, scene.Timer.SecondsLeft);
        Assert.False(scene.Timer.BonusAnim!.Object.ActiveSelf);
    }

    [Fact]
    public void the_tutorial_level_cannot_be_lost_even_in_timed_play()
    {
        // The stored tutorial flag is set to 0 so that level 0 is played as a tutorial not yet
        // done.
        using var scene = new PlayedLevel(level: 0, timeLimit: 5f, store: kv => kv.Set(StoredKeys.Tutorial, 0));
        scene.Host.Delta = 0.1;

        // Ten seconds, twice the limit; the wrong tap and ten more seconds follow, and still
        // nothing may end the level.
        scene.Host.Step(100);
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        scene.Host.Step(100);

        Assert.False(scene.Timer.TimeFinish);
        Assert.False(scene.FailPanel.ActiveSelf);
        Assert.False(scene.Game.State.IsOver);
        Assert.Empty(scene.Events("fail"));
        Assert.False(scene.Flow.Run!.Relaxed.IsOn);
    }

    [Fact]
    public void the_relaxed_switch_in_the_levels_settings_stops_the_countdown_where_it_is_and_switching_back_goes_on_from_there()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 100f);
        scene.Host.Delta = 0.1;
        scene.Host.Step(100);
        Assert.InRange(scene.Timer.SecondsLeft, 89f, 91f);

        SwitchRelaxedInSettings(scene);
        // Read only after the popup has closed, so seconds that ran before the switch was turned
        // do not matter.
        var left = scene.Timer.SecondsLeft;
        scene.Host.Step(100);
        Assert.Equal(left, scene.Timer.SecondsLeft);
        // Turning the switch on writes the choice to its own file in the data folder.
        Assert.True(File.Exists(scene.Flow.DataFile(RelaxedMode.FileName)));

        SwitchRelaxedInSettings(scene);
        // These frames are ten seconds. The helper steps another 25 frames after turning the
        // switch, up to 2.5 seconds more, which gives the lower bound of left minus 12.5.
        scene.Host.Step(100);
        // The 100 frames and those after the popup closed.
        Assert.InRange(scene.Timer.SecondsLeft, left - 12.5f, left - 10f);
        // The options the backend hears of did not change.
        Assert.Equal(0, scene.Reports("/options"));
        Assert.False(scene.Flow.Run!.Relaxed.IsOn);
    }

    // Opens the settings popup, turns the relaxed switch over and closes the popup again.
    static void SwitchRelaxedInSettings(PlayedLevel scene)
    {
        // The switch is turned over, not set, so a second call undoes the first. The steps between
        // the taps let the popup open and close before the next widget is looked for.
        scene.Host.TapNamed("SettingsButton");
        scene.Host.Step(20);
        scene.Host.TapNamed(SettingsPopup.RelaxedSwitchName);
        scene.Host.Step(5);
        scene.Host.TapNamed(Popups.CloseButtonName);
        scene.Host.Step(20);
    }
}
