using Twofold.App.Autoplay;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;

namespace Twofold.Bench.Frames;

/// <summary>The game as the App builds it, on a given window, in a data folder of its own that goes with it.</summary>
sealed class BenchGame : IDisposable
{
    public const double FrameDelta = 1.0 / 60.0;

    /// <summary>The stored level a run starts from: past the tutorial, within the built-in levels.</summary>
    public const int StartLevel = 12;

    readonly string folder = Path.Combine(Path.GetTempPath(), "twofold-bench-" + Guid.NewGuid().ToString("N"));

    public BenchGame(IWindowBackend backend)
    {
        Engine = new GameEngine(new EngineOptions
        {
            Backend = backend,
            Codec = new TurboJpegCodec(new SkiaImageCodec()),
            DataFolder = folder,
            LogToConsole = false,
            WriteLogFile = false,
            CollectAfterSceneLoads = true,
        });
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, StartLevel);
        // Port 9 (discard) has no listener here: levels play as they would without network.
        Context = SceneBuilders.Register(Engine, PlatformServices.Create(Engine, new GameSettings { BackendUrl = "http://127.0.0.1:9" }));
        Engine.Scenes.LoadNow(GameScenes.Home);
        for (var i = 0; i < 30; i++) Engine.Step(FrameDelta);
    }

    public GameEngine Engine { get; }

    /// <summary>The run's context, as the program makes it.</summary>
    public RunContext Context { get; }

    /// <summary>Puts the player back at the start level, so a long run keeps to the built-in levels.</summary>
    public void RewindLevel()
    {
        Engine.Store.Set(StoredKeys.Level, StartLevel);
        if (Context.Levels is { } manager)
        {
            manager.LevelNum = StartLevel;
            manager.UpdateCurLevel();
        }
    }

    /// <summary>Runs the frame loop as the App does, paced to 60 fps in real time or unpaced with a fixed step.</summary>
    public void Run(long? frames, bool paced, Func<bool>? stop = null)
    {
        var loop = new FrameLoop(Engine) { MaxFrames = frames, Paced = paced, FixedDelta = paced ? null : FrameDelta };
        if (stop != null) Engine.CreateObject("Stopper").AddComponent(new StopWhen(stop, loop));
        loop.Run();
    }

    /// <summary>Plays this many levels with the autoplayer, as <c>--autoplay</c> does, then takes the autoplayer away.</summary>
    public void Autoplay(ScriptedPointer pointer, int levels, bool paced)
    {
        var done = false;
        var player = Engine.CreateObject("Autoplayer").AddComponent(new Autoplayer(pointer, levels, () => done = true));
        Run(frames: null, paced, stop: () => done);
        Engine.Destroy(player.Object);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    sealed class StopWhen(Func<bool> condition, FrameLoop loop) : Behaviour
    {
        protected override void OnCreate() => Engine.KeepAcrossScenes(Object);

        protected override void OnFrame()
        {
            if (!condition()) return;
            loop.StopRequested = true;
            Destroy(Object);
        }
    }
}
