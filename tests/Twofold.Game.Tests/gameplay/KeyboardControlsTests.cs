/*
 * Presses keys in the running game scene and checks which button, popup or zoom step they reach.
 * What a key does depends on what is on top: a popup, the completed panel, the time-out panel or
 * an advert each changes or blocks it. The helpers find popups and buttons by object name, and
 * press counters show whether a key really reached a button. Most tests use PlayedLevel, while
 * those that need the next level or an advert use LevelFlowHost or AdsHost.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;
using Twofold.Game.Tests.Ads;

namespace Twofold.Game.Tests.Gameplay;

public sealed class KeyboardControlsTests
{
    static KeyboardControls Keys(PlayedLevel scene) => scene.Engine.FindObjectOfType<KeyboardControls>()!;

    /// <summary>
    /// Climbs from each close button to the root of its tree and matches the root's name, which
    /// also finds a popup that is still closed. An unknown name throws, so a renamed popup fails
    /// here and not in a later check.
    /// </summary>
    static SceneObject Popup(PlayedLevel scene, string name)
    {
        foreach (var close in Keys(scene).CloseButtons)
        {
            var top = close.Transform;
            while (top.Parent != null) top = top.Parent;
            if (top.Object.Name == name) return top.Object;
        }
        throw new InvalidOperationException($"no popup {name}");
    }

    /// <summary>Counts the presses of a button of the scene, whichever way it is pressed.</summary>
    static Func<int> Counting(Button button)
    {
        var presses = 0;
        // Inserted first, so a press is counted before the button's other handlers run.
        button.OnClick.Insert(0, () => presses++);
        return () => presses;
    }

    /// <summary>
    /// Inactive buttons are included because some are looked up by name whatever state their panel
    /// is in; the first match wins.
    /// </summary>
    static Button Named(PlayedLevel scene, string name) =>
        scene.Engine.FindObjectsOfType<Button>(includeInactive: true).First(b => b.Object.Name == name);

    static void FindAll(PlayedLevel scene)
    {
        for (var i = 0; i < PlayedLevel.DifferenceCentres.Length; i++) scene.Tap(scene.Difference1(i));
    }

    [Fact]
    public void esc_asks_to_leave_closes_the_top_popup_and_enter_in_the_question_stays()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var exit = Popup(scene, "ExitPopup");

        scene.Host.PressKey(Key.Escape);
        Assert.True(exit.ActiveSelf);
        Assert.True(scene.Timer.TimeFrozen);

        scene.Host.PressKey(Key.Return);
        scene.Host.StepUntil(() => !exit.ActiveSelf, "the exit question closed by Enter (Stay)");
        Assert.False(scene.Timer.TimeFrozen);

        scene.Host.PressKey(Key.F1);
        var help = Popup(scene, GameScene.HelpPopupName);
        Assert.True(help.ActiveSelf);
        Assert.True(scene.Timer.TimeFrozen);
        scene.Host.PressKey(Key.Escape);
        scene.Host.StepUntil(() => !help.ActiveSelf, "the key list closed by Esc");
        // The Esc that closed the key list must not also open the exit question.
        Assert.False(exit.ActiveSelf);
        Assert.False(scene.Timer.TimeFrozen);
    }

    [Fact]
    public void h_presses_the_hint_button_and_not_while_a_popup_is_open()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var hints = Counting(Named(scene, "HintButton"));

        scene.Host.PressKey(Key.H);
        Assert.Equal(1, hints());

        // Esc opens the exit question, so the H that follows must leave the count at 1.
        scene.Host.PressKey(Key.Escape);
        scene.Host.PressKey(Key.H);
        Assert.Equal(1, hints());
    }

    /// <summary>
    /// Each step multiplies or divides by 1.25. Three steps up give 1.25 × 1.25 × 1.25 = 195.3125
    /// percent, six would give about 381 and stop at 300, and a step down from 100 stays there.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Plus }, 125f)]
    [InlineData(new[] { Key.Plus, Key.Plus, Key.Plus }, 195.3125f)]
    [InlineData(new[] { Key.Plus, Key.Plus, Key.Plus, Key.Plus, Key.Plus, Key.Plus }, 300f)]
    [InlineData(new[] { Key.Plus, Key.Plus, Key.Minus }, 125f)]
    [InlineData(new[] { Key.Minus }, 100f)]
    [InlineData(new[] { Key.Plus, Key.Plus, Key.Plus, Key.Zero }, 100f)]
    public void plus_minus_and_zero_step_the_zoom_by_a_quarter_within_100_to_300_percent(Key[] keys, float percent)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var normal = scene.Zoom.ImageNormalSize;
        var start = scene.Image1.Transform.Position;

        foreach (var key in keys) scene.Host.PressKey(key);
        // A key press only starts an eased change, so sizes and places are compared once the
        // easing has ended.
        scene.Host.StepUntil(() => !scene.Zoom.IsEasing, "the zoom steps eased to their end");

        // The label shows whole percents with the fraction dropped, so 195.3125 reads "195%". At
        // 100 percent it must not be fully opaque, which is treated here as hidden.
        Assert.Equal(percent > 100f ? $"{(int)percent}%" : "hidden", scene.Zoom.ZoomLabel1!.Alpha >= 1f ? scene.Zoom.ZoomText1!.Text : "hidden");
        Assert.Equal(normal.X * percent / 100f, scene.Image1.Transform.LocalScale.X, 0.001f);
        Assert.Equal(scene.Image1.Transform.LocalScale, scene.Image2.Transform.LocalScale);
        // Picture 2 keeps its place at picture 1's position less the fixed distance, whatever the
        // zoom.
        Assert.True(Vector3.Distance(scene.Image1.Transform.Position - scene.Zoom.Distance, scene.Image2.Transform.Position) < 1e-4f);
        if (percent == 100f) Assert.True(Vector3.Distance(start, scene.Image1.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void f11_and_alt_enter_switch_fullscreen_and_alt_enter_presses_nothing(bool altEnter)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var exit = Popup(scene, "ExitPopup");
        // The exit question is opened first because a plain Enter would press Stay in it. That
        // gives Alt+Enter a button it could press by mistake.
        scene.Host.PressKey(Key.Escape);
        var stays = Counting(Named(scene, "StayButton"));

        // The first pass must turn fullscreen on and the second must turn it off again.
        for (var time = 1; time <= 2; time++)
        {
            if (altEnter)
            {
                // Alt is held by hand around the press and released afterwards, so that it does
                // not carry over into the next pass.
                scene.Host.Input.KeysDown.Add(Key.Alt);
                scene.Host.PressKey(Key.Return);
                scene.Host.Input.KeysDown.Remove(Key.Alt);
            }
            else scene.Host.PressKey(Key.F11);
            Assert.Equal(time == 1, scene.Host.Backend.Fullscreen);
        }
        Assert.Equal(0, stays());
        Assert.True(exit.ActiveSelf);
    }

    [Fact]
    public void space_presses_next_on_the_completed_panel_and_esc_does_not_ask_to_leave()
    {
        using var flow = new LevelFlowHost();
        var first = flow.CompleteLevelWithNextReady();
        var panel = first.GameOverCanvas!;
        flow.Host.Step(5);
        var keys = flow.Engine.FindObjectOfType<KeyboardControls>()!;
        var exit = keys.Leave!.Exit!;

        flow.Host.PressKey(Key.Escape);
        Assert.False(exit.ActiveSelf);
        flow.Host.PressKey(Key.Space);

        // The first level's manager is compared by reference, so the wait ends only when another
        // one is live.
        flow.StepUntil(() => Live.Of<GameManager>() != first, "the next level's scene");
        Assert.Equal(5, Live.Of<LevelManager>()!.LevelNum);
    }

    [Fact]
    public void the_key_list_closed_over_the_completed_panel_leaves_the_finished_countdown_held()
    {
        // The short limit keeps the wait below short: at most 20 seconds are left, so at most
        // 1,320 frames are stepped.
        using var scene = new PlayedLevel(level: 5, timeLimit: 20f);
        FindAll(scene);
        scene.Host.StepUntil(() => scene.CompletedPanel.ActiveInHierarchy && scene.Cover.Canvas!.Alpha <= 0f, "the completed panel shows", 600);
        scene.Host.Step(5);
        var left = scene.Timer.SecondsLeft;

        scene.Host.PressKey(Key.F1);
        var help = Popup(scene, GameScene.HelpPopupName);
        Assert.True(help.ActiveSelf);
        scene.Host.PressKey(Key.Escape);
        scene.Host.StepUntil(() => !help.ActiveSelf, "the key list closed by Esc");
        // Longer than the seconds that were left: a running countdown would have timed out by now.
        scene.Host.Step((int)(left * 60f) + 120);

        Assert.True(scene.Timer.TimeFrozen);
        // Exact equality, because not even one frame may be taken off a finished level's clock.
        Assert.Equal(left, scene.Timer.SecondsLeft);
        Assert.False(scene.FailPanel.ActiveSelf);
    }

    [Fact]
    public void enter_presses_retry_on_the_time_out_panel()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 20f);
        scene.Timer.SecondsLeft = 1f;
        scene.Host.StepUntil(() => scene.FailPanel.ActiveSelf, "the time-out panel", 300);
        // Both buttons are counted to show that Enter picks Retry and not the offer of more time.
        var retry = Counting(Named(scene, "RetryButton"));
        var more = Counting(Named(scene, "MoreTimeButton"));

        scene.Host.PressKey(Key.Return);

        Assert.Equal(1, retry());
        Assert.Equal(0, more());
    }

    [Fact]
    public void keys_press_nothing_under_the_video_for_more_seconds_and_the_level_goes_on_after_it()
    {
        using var ads = new AdsHost(level: 12);
        ads.WaitForLoads();
        ads.Timer.SecondsLeft = 0.3f;
        ads.Flow.StepUntil(() => ads.Timer.FailPanel!.ActiveSelf, "the time-out panel");
        ads.Flow.Host.Step(5);
        ads.TapButton("MoreTimeButton");
        ads.Flow.Host.Step(5);
        // The advert must really be up before the keys are pressed, or the checks after them would
        // prove nothing.
        Assert.NotNull(ads.Ads.Showing);

        foreach (var key in new[] { Key.Return, Key.Space, Key.Escape, Key.H }) ads.Flow.Host.PressKey(key);

        Assert.False(ads.Flow.Engine.FindObjectOfType<MissedDifferences>()!.IsShowing);
        ads.CloseAdvert();
        ads.Flow.Host.Step(5);
        Assert.False(ads.Timer.FailPanel!.ActiveSelf);
        Assert.False(ads.Game.State.IsOver);
        // The clock restarts from MoreSeconds, and the lower bound leaves room for the frames
        // stepped since.
        Assert.InRange(ads.Timer.SecondsLeft, 55f, AdMediator.MoreSeconds);
    }
}
