using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A built-in level of the sequence in a real window, offline, for a player past the tutorial,
/// played through a <see cref="WindowDriver"/>.
/// </summary>
sealed class PlayWindow : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestDisplay display = TestDisplay.Open();
    readonly WindowDriver driver;

    public PlayWindow(int level, int width = 540, int height = 960)
    {
        Window = RaylibBackend.Open(new RaylibBackendOptions { Width = width, Height = height });
        Engine = new GameEngine(new EngineOptions { Backend = Window, Codec = new SkiaImageCodec(), DataFolder = folder.Combine("data"), LogToConsole = false, RunWorkInline = true });
        driver = new WindowDriver(Engine, Window, folder.Path);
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

    public void Step(int frames = 1) => driver.Step(frames);

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 1800) => driver.StepUntil(condition, what, maxFrames);

    public void Click(Vector2 at) => driver.Click(at);

    public void Click(SceneObject widget) => driver.Click(widget);

    /// <summary>Where a world point of the level shows in the window.</summary>
    public Vector2 OnScreen(Vector3 world) => Engine.MainCamera!.WorldToScreen(world);

    public Screenshot Shot(string name) => driver.Shot(name);

    public void Dispose()
    {
        Engine.Dispose();
        Window.Dispose();
        driver.Dispose();
        display.Dispose();
        folder.Dispose();
    }
}
