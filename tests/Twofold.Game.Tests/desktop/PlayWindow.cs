using System.Numerics;
using Raylib_cs;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A built-in level of the sequence in a real window, offline, for a player past the tutorial,
/// with a pointer driven through the X server. Screenshots go to the test's folder and, when
/// TWOFOLD_SHOTS names a folder, are kept there.
/// </summary>
sealed class PlayWindow : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestDisplay display = TestDisplay.Open();
    readonly FakePointer pointer;

    public PlayWindow(int level)
    {
        Window = RaylibBackend.Open();
        pointer = FakePointer.Open();
        Engine = new GameEngine(new EngineOptions { Backend = Window, Codec = new SkiaImageCodec(), DataFolder = folder.Combine("data"), LogToConsole = false, RunWorkInline = true });
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        GameScenes.Register(Engine, TestServices.Offline(Engine));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
        Engine.Scenes.LoadNow(GameScenes.Game);
        StepUntil(() => GameManager.Instance is { IslevelReady: true, lockControl: false } && WhiteScreenAnimation.Instance is { canvas.Alpha: <= 0f }, "the level on screen");
    }

    public RaylibBackend Window { get; }

    public GameEngine Engine { get; }

    public GameManager Game => GameManager.Instance!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(1 / 60.0);
            Thread.Sleep(1);
        }
    }

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 1800)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), "not reached: " + what);
    }

    /// <summary>A real click at a window point: the pointer moves there, and once the game sees it, presses and releases.</summary>
    public void Click(Vector2 at)
    {
        var corner = Raylib.GetWindowPosition();
        pointer.MoveTo((int)(corner.X + at.X), (int)(corner.Y + at.Y));
        var target = new Vector2((int)at.X, (int)at.Y);
        for (var i = 0; i < 120 && Vector2.Distance(Engine.Input.PointerPosition, target) > 1.5f; i++) Step();
        pointer.Press();
        Step(2);
        pointer.Release();
        Step(2);
    }

    public void Click(SceneObject widget)
    {
        var rect = widget.GetComponent<UiRect>()!.WindowRect;
        Click(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    /// <summary>Where a world point of the level shows in the window.</summary>
    public Vector2 OnScreen(Vector3 world) => Engine.MainCamera!.WorldToScreen(world);

    /// <summary>Takes a screenshot, kept under <paramref name="name"/> when TWOFOLD_SHOTS is set.</summary>
    public Screenshot Shot(string name)
    {
        Step();
        var shot = Screenshot.Take(Window, folder.Path);
        var keep = Environment.GetEnvironmentVariable("TWOFOLD_SHOTS");
        if (!string.IsNullOrEmpty(keep))
        {
            Directory.CreateDirectory(keep);
            File.Copy(folder.Combine("frame.png"), Path.Combine(keep, name + ".png"), overwrite: true);
        }
        return shot;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Window.Dispose();
        pointer.Dispose();
        display.Dispose();
        folder.Dispose();
    }
}
