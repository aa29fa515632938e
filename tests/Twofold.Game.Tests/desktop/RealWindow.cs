using System.Numerics;
using Raylib_cs;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// The engine in a real raylib window on a private test display, with a mouse driven through
/// the X server: frames stepped with a fixed delta and a short real pause (so the window's events
/// arrive between frames as they do in play), waits on conditions, clicks, drags and screenshots.
/// Screenshots go to the window's folder and, when TWOFOLD_SHOTS names a folder, are kept there.
/// </summary>
class RealWindow : IDisposable
{
    readonly TestDisplay display;
    readonly List<LogLine> lines;

    public RealWindow(IImageCodec? codec = null, bool audio = true, bool runWorkInline = false, string? resourcesFolder = null, int width = 540, int height = 960)
    {
        display = TestDisplay.Open();
        Window = RaylibBackend.Open(new RaylibBackendOptions { Audio = audio, Width = width, Height = height });
        Pointer = FakePointer.Open();
        Engine = new GameEngine(new EngineOptions
        {
            Backend = Window,
            Codec = codec ?? new SkiaImageCodec(),
            DataFolder = Folder.Combine("data"),
            ResourcesFolder = resourcesFolder,
            LogToConsole = false,
            RunWorkInline = runWorkInline,
        });
        lines = Engine.LogSink.Capture();
    }

    public TempFolder Folder { get; } = new();

    public RaylibBackend Window { get; }

    public GameEngine Engine { get; }

    public FakePointer Pointer { get; }

    public IReadOnlyList<LogLine> Log => lines;

    /// <summary>Opens the home screen offline for a player past the tutorial at <paramref name="level"/>, the splash ended, and waits until it is uncovered.</summary>
    public void OpenHome(int level = 20)
    {
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        SceneBuilders.Register(Engine, TestServices.Offline(Engine));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
        StepUntil(() => Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the home screen uncovered");
    }

    /// <summary>Goes straight to the game scene for a player past the tutorial at <paramref name="level"/>, the splash ended, and waits until it can be played.</summary>
    public GameManager StartLevel(int level)
    {
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        SceneBuilders.Register(Engine, TestServices.Offline(Engine));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
        Engine.Scenes.LoadNow(GameScenes.Game);
        StepUntil(() => Live.Of<GameManager>() is { State: { IsReady: true, ControlsLocked: false } } && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the level on screen");
        return Live.Of<GameManager>()!;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(1 / 60.0);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames until the condition holds; fails only when it has not after <see cref="RealTimeWait.HangGuard"/>.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < RealTimeWait.HangGuard) Step();
        Assert.True(condition(), "not reached: " + what + "\n" + string.Join("\n", lines.TakeLast(25).Select(l => l.Text)));
    }

    /// <summary>Steps at most <paramref name="maxFrames"/> frames until the condition holds: for checks that something happens within so many frames.</summary>
    public void StepUntil(Func<bool> condition, string what, int maxFrames)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), $"not reached within {maxFrames} frames: " + what + "\n" + string.Join("\n", lines.TakeLast(25).Select(l => l.Text)));
    }

    /// <summary>The screen pixel under a window point.</summary>
    public (int X, int Y) ScreenPixel(Vector2 at)
    {
        var corner = Raylib.GetWindowPosition();
        return ((int)MathF.Round(corner.X + at.X), (int)MathF.Round(corner.Y + at.Y));
    }

    /// <summary>The window point where the camera shows a world point.</summary>
    public Vector2 InWindow(Vector3 world) => Engine.MainCamera!.WorldToScreen(world);

    /// <summary>Moves the pointer to a window point and steps until the game sees it there.</summary>
    public void MoveTo(Vector2 at)
    {
        var (x, y) = ScreenPixel(at);
        Pointer.MoveTo(x, y);
        var target = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
        StepUntil(() => Vector2.Distance(Engine.Input.PointerPosition, target) <= 1.5f, $"the pointer seen at {target}");
    }

    /// <summary>A real click at a window point: the pointer moves there, and once the game sees it, presses and releases a few frames apart.</summary>
    public void Click(Vector2 at)
    {
        MoveTo(at);
        Pointer.Press();
        Step(2);
        Pointer.Release();
        Step(2);
    }

    public void Click(SceneObject obj) => Click(Centre(obj));

    public void Click(string name) => Click(Engine.Find(name) ?? throw new InvalidOperationException("no active object " + name));

    /// <summary>A real drag from one window point to another in even steps, each seen by the game before the next.</summary>
    public void Swipe(Vector2 from, Vector2 to, int steps = 12)
    {
        MoveTo(from);
        Pointer.Press();
        Step(2);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Pointer.Release();
        Step(2);
    }

    public static Vector2 Centre(SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>Draws a frame and reads it back, kept under <paramref name="name"/> when TWOFOLD_SHOTS is set.</summary>
    public Screenshot Shot(string? name = null)
    {
        Step();
        var shot = Screenshot.Take(Window, Folder.Path);
        var keep = Environment.GetEnvironmentVariable("TWOFOLD_SHOTS");
        if (name != null && !string.IsNullOrEmpty(keep))
        {
            Directory.CreateDirectory(keep);
            File.Copy(Folder.Combine("frame.png"), Path.Combine(keep, name + ".png"), overwrite: true);
        }
        return shot;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Window.Dispose();
        Pointer.Dispose();
        display.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
