using System.Numerics;
using Raylib_cs;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

/// <summary>Mouse clicks made by the X server reach the game through the real window, fast or slow.</summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibBackendClickTests
{
    static readonly Vector2 Target = new(270, 600);

    public enum QuickClick { BetweenFrames, DuringAFrame, MovedThereAtOnce, TwiceBetweenFrames, WhileUnfocused }

    /// <summary>
    /// Read in the frame after it happened, a quick click shows from the frame after that (when
    /// the window library has caught up with the pointer): a press frame at the click's place,
    /// then a release frame, once per click.
    /// </summary>
    [WindowTheory]
    [InlineData(QuickClick.BetweenFrames)]
    [InlineData(QuickClick.DuringAFrame)]
    [InlineData(QuickClick.MovedThereAtOnce)]
    [InlineData(QuickClick.TwiceBetweenFrames)]
    [InlineData(QuickClick.WhileUnfocused)]
    public void a_click_pressed_and_released_within_one_frame_is_a_press_frame_then_a_release_frame(QuickClick click)
    {
        using var window = OpenWindow();
        using var focus = FakeFocus.Open();
        var (engine, pointer) = (window.Engine, window.Pointer);
        var log = PointerOverWindow(window);
        var (x, y) = window.ScreenPixel(Target);

        // The frame during or after which the click happens.
        var clickFrame = log.Frames.Count - 1;
        switch (click)
        {
            case QuickClick.BetweenFrames:
                pointer.Click();
                break;
            case QuickClick.DuringAFrame:
                clickFrame++;
                log.DuringNextFrame = pointer.Click;
                break;
            case QuickClick.MovedThereAtOnce:
                pointer.MoveTo(x - 150, y - 200);
                Step(engine, 3);
                clickFrame = log.Frames.Count - 1;
                pointer.ClickAt(x, y);
                break;
            case QuickClick.TwiceBetweenFrames:
                pointer.Click();
                pointer.Click();
                break;
            case QuickClick.WhileUnfocused:
                focus.TakeAway();
                Step(engine, 3);
                Assert.False(window.Window.HasFocus);
                clickFrame = log.Frames.Count - 1;
                pointer.Click();
                break;
        }
        Step(engine, 10);

        var clicks = click == QuickClick.TwiceBetweenFrames ? 2 : 1;
        var firstPress = clickFrame + 2;
        Assert.Equal(Enumerable.Range(0, clicks).Select(i => firstPress + 2 * i), log.FramesWhere(f => f.Pressed));
        Assert.Equal(Enumerable.Range(0, clicks).Select(i => firstPress + 2 * i + 1), log.FramesWhere(f => f.Released));
        Assert.All(log.FramesWhere(f => f.Pressed), i => Assert.Equal(Target, log.Frames[i].At));
    }

    [WindowFact]
    public void a_slow_click_is_pressed_the_frame_after_the_press_and_released_the_frame_after_the_release()
    {
        using var window = OpenWindow();
        var (engine, pointer) = (window.Engine, window.Pointer);
        var log = PointerOverWindow(window);

        var pressFrame = log.Frames.Count;
        log.DuringNextFrame = pointer.Press;
        Step(engine, 5);
        var releaseFrame = log.Frames.Count;
        log.DuringNextFrame = pointer.Release;
        Step(engine, 5);

        Assert.Equal([pressFrame + 1], log.FramesWhere(f => f.Pressed));
        Assert.Equal([releaseFrame + 1], log.FramesWhere(f => f.Released));
        Assert.Equal(Enumerable.Range(pressFrame + 1, releaseFrame - pressFrame), log.FramesWhere(f => f.Held));
    }

    [WindowFact]
    public void a_fast_click_elsewhere_on_the_screen_does_not_reach_the_game()
    {
        using var window = OpenWindow();
        var (engine, pointer) = (window.Engine, window.Pointer);
        var log = PointerOverWindow(window);

        // Straight out of the window, so the last position the window saw is still inside it.
        var corner = Raylib.GetWindowPosition();
        pointer.MoveTo((int)corner.X + window.Window.Width + 40, (int)corner.Y + 20);
        Step(engine, 3);
        pointer.Click();
        Step(engine, 5);

        Assert.Empty(log.FramesWhere(f => f.Pressed || f.Held));
    }

    /// <summary>The test display speaks XInput 2.4: the window finds itself there and takes its touchpad gestures (XTEST cannot make any).</summary>
    [WindowFact]
    public void the_window_listens_for_quick_clicks_and_touchpad_pinches_without_a_word_in_the_log()
    {
        using var window = OpenWindow();

        window.Step(3);

        Assert.DoesNotContain(window.Log, line => line.Text.Contains("is not seen", StringComparison.Ordinal) || line.Text.Contains("pinch", StringComparison.Ordinal));
    }

    /// <summary>The bare engine in a real window: a camera and nothing else.</summary>
    static RealWindow OpenWindow()
    {
        var window = new RealWindow(audio: false);
        window.Engine.CreateObject("camera").AddComponent<Camera>();
        return window;
    }

    static void Step(GameEngine engine, int frames)
    {
        for (var i = 0; i < frames; i++) engine.Step(1 / 60.0);
    }

    /// <summary>Moves the pointer onto <see cref="Target"/> in the window and waits until the game sees it there.</summary>
    static PointerLog PointerOverWindow(RealWindow window)
    {
        var log = window.Engine.CreateObject("pointer log").AddComponent<PointerLog>();
        window.Step(2);
        window.MoveTo(Target);
        Assert.Equal(Target, window.Engine.Input.PointerPosition);
        Assert.Empty(log.FramesWhere(f => f.Pressed || f.Held));
        return log;
    }

    sealed class PointerLog : Behaviour
    {
        public readonly List<(bool Pressed, bool Held, bool Released, Vector2 At)> Frames = new();

        /// <summary>Runs once, late in the next frame, after its input was read and before the window polls again.</summary>
        public Action? DuringNextFrame;

        public int[] FramesWhere(Func<(bool Pressed, bool Held, bool Released, Vector2 At), bool> test) =>
            Enumerable.Range(0, Frames.Count).Where(i => test(Frames[i])).ToArray();

        protected override void OnFrame()
        {
            Frames.Add((Input.PointerPressed, Input.PointerHeld, Input.PointerReleased, Input.PointerPosition));
            var action = DuringNextFrame;
            DuringNextFrame = null;
            action?.Invoke();
        }
    }
}
