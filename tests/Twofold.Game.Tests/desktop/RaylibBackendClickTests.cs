using System.Numerics;
using Raylib_cs;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

/// <summary>Mouse clicks made by the X server reach the game through the real window, fast or slow.</summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibBackendClickTests : IDisposable
{
    static readonly Vector2 Target = new(270, 600);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public enum ClickTime { BetweenFrames, DuringAFrame }

    [WindowTheory]
    [InlineData(ClickTime.BetweenFrames)]
    [InlineData(ClickTime.DuringAFrame)]
    public void a_click_pressed_and_released_within_one_frame_is_a_press_frame_then_a_release_frame(ClickTime when)
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var engine = Engine(window);
        using var pointer = FakePointer.Open();
        var log = PointerOverWindow(engine, pointer);

        int clickFrame;
        if (when == ClickTime.BetweenFrames)
        {
            clickFrame = log.Frames.Count - 1;
            pointer.Click();
        }
        else
        {
            clickFrame = log.Frames.Count;
            log.DuringNextFrame = pointer.Click;
        }
        Step(engine, 8);

        var presses = log.FramesWhere(f => f.Pressed);
        var releases = log.FramesWhere(f => f.Released);
        Assert.Equal([clickFrame + 1], presses);
        Assert.Equal([clickFrame + 2], releases);
        Assert.Equal(Target, log.Frames[clickFrame + 1].At);
        Assert.True(log.Frames[clickFrame + 1].Held);
        Assert.False(log.Frames[clickFrame + 2].Held);
    }

    [WindowFact]
    public void a_slow_click_is_pressed_the_frame_after_the_press_and_released_the_frame_after_the_release()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var engine = Engine(window);
        using var pointer = FakePointer.Open();
        var log = PointerOverWindow(engine, pointer);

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
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var engine = Engine(window);
        using var pointer = FakePointer.Open();
        var log = PointerOverWindow(engine, pointer);

        // Straight out of the window, so the last position the window saw is still inside it.
        var corner = Raylib.GetWindowPosition();
        pointer.MoveTo((int)corner.X + window.Width + 40, (int)corner.Y + 20);
        Step(engine, 3);
        pointer.Click();
        Step(engine, 5);

        Assert.Empty(log.FramesWhere(f => f.Pressed || f.Held));
    }

    GameEngine Engine(RaylibBackend window)
    {
        var engine = new GameEngine(new EngineOptions { Backend = window, DataFolder = folder.Path, LogToConsole = false, WriteLogFile = false });
        engine.CreateObject("camera").AddComponent<Camera>();
        return engine;
    }

    static void Step(GameEngine engine, int frames)
    {
        for (var i = 0; i < frames; i++) engine.Step(1 / 60.0);
    }

    /// <summary>Moves the pointer onto <see cref="Target"/> in the window and waits until the game sees it there.</summary>
    static PointerLog PointerOverWindow(GameEngine engine, FakePointer pointer)
    {
        var log = engine.CreateObject("pointer log").AddComponent<PointerLog>();
        Step(engine, 2);
        var corner = Raylib.GetWindowPosition();
        pointer.MoveTo((int)(corner.X + Target.X), (int)(corner.Y + Target.Y));
        for (var i = 0; i < 120 && engine.Input.PointerPosition != Target; i++) engine.Step(1 / 60.0);
        Assert.Equal(Target, engine.Input.PointerPosition);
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
