using System.Diagnostics;
using Twofold.App.Autoplay;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Bench.Load;

/// <summary>
/// Loading a level: from asking for the game scene to the level being ready, headless (so
/// frame pacing does not pad it) and in a window (with the frames it took), beside djpeg
/// decoding the same two pictures one after the other; then the CPU time per frame while
/// autoplaying in a window. Arguments: [loads] [levels to autoplay].
/// </summary>
public static class LoadBench
{
    const double FrameDelta = 1.0 / 60.0;
    const int WarmUpLoads = 3;

    public static int Run(string[] args)
    {
        var loads = args.Length > 0 && int.TryParse(args[0], out var l) ? l : 21;
        var autoplayLevels = args.Length > 1 && int.TryParse(args[1], out var a) ? a : 8;
        if (!DjpegBaseline.Available())
        {
            Console.Error.WriteLine("load: djpeg is not installed (Debian package libjpeg-turbo-progs)");
            return 2;
        }
        var headless = MeasureLoads(new HeadlessBackend(540, 960), loads, paced: false);
        var djpeg = headless.Levels.Select(id => DjpegBaseline.Measure(Picture(id, ""), Picture(id, "Diff"))).ToList();
        var load = Stats.Median(headless.Seconds);
        var baseline = Stats.Median(djpeg);
        Console.WriteLine($"load: level load, {loads} loads of {headless.Levels.Distinct().Count()} built-in levels ({Environment.ProcessorCount} cores)");
        Console.WriteLine($"  headless, scene asked -> level ready : median {Stats.Ms(load)} (min {Stats.Ms(headless.Seconds.Min())}, max {Stats.Ms(headless.Seconds.Max())})");
        Console.WriteLine($"  djpeg, the same two JPEGs in turn    : median {Stats.Ms(baseline)}");
        Console.WriteLine($"  ratio                                : {load / baseline:0.00} (load / djpeg)");

        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.WriteLine("  (no display: run under xvfb-run -a for the window figures)");
            return 0;
        }
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Width = 540, Height = 960 });
        var pointer = new ScriptedPointer(window);
        using var engine = NewEngine(pointer, out var folder);
        var windowed = MeasureLoads(engine, Math.Max(5, loads / 2), paced: true);
        Console.WriteLine($"  window, scene asked -> level ready   : median {Stats.Ms(Stats.Median(windowed.Seconds))}, median {Stats.Median(windowed.Frames):0} frames (paced at 60 fps)");

        var (process, thread, frames) = Autoplay(engine, pointer, autoplayLevels);
        Console.WriteLine($"  window autoplay, {autoplayLevels} levels, {frames} frames, CPU time per frame:");
        Console.WriteLine($"    whole process : median {Stats.Ms(Stats.Median(process))}, 99th percentile {Stats.Ms(Stats.Percentile(process, 0.99))}");
        Console.WriteLine($"    main thread   : median {Stats.Ms(Stats.Median(thread))}, 99th percentile {Stats.Ms(Stats.Percentile(thread, 0.99))}");
        Directory.Delete(folder, recursive: true);
        return 0;
    }

    sealed record Loads(List<double> Seconds, List<double> Frames, List<int> Levels);

    static Loads MeasureLoads(IWindowBackend backend, int loads, bool paced)
    {
        Loads result;
        string folder;
        using (var engine = NewEngine(backend, out folder)) result = MeasureLoads(engine, loads, paced);
        Directory.Delete(folder, recursive: true);
        return result;
    }

    static Loads MeasureLoads(GameEngine engine, int loads, bool paced)
    {
        var result = new Loads([], [], []);
        for (var i = -WarmUpLoads; i < loads; i++)
        {
            // Levels 1 to 20 in turn: different pictures, all built in.
            var levelNum = 1 + (i + WarmUpLoads) % 20;
            var manager = LevelManager.Instance!;
            manager.levelNum = levelNum;
            manager.updateCurLevel();
            var loadsBefore = engine.Scenes.LoadCount;
            var clock = Stopwatch.StartNew();
            engine.Scenes.Load(GameScenes.Game);
            var frames = 0;
            while (!(engine.Scenes.LoadCount > loadsBefore && GameManager.Instance is { IslevelReady: true }))
            {
                Step(engine, paced);
                frames++;
            }
            var seconds = clock.Elapsed.TotalSeconds;
            if (i < 0) continue;
            result.Seconds.Add(seconds);
            result.Frames.Add(frames);
            result.Levels.Add(manager.curLevel);
        }
        return result;
    }

    static (List<double> Process, List<double> Thread, int Frames) Autoplay(GameEngine engine, ScriptedPointer pointer, int levels)
    {
        var stop = false;
        engine.CreateObject("Autoplayer").AddComponent(new Autoplayer(pointer, levels, () => stop = true));
        var process = new List<double>();
        var thread = new List<double>();
        while (!stop)
        {
            var p0 = CpuClock.Process();
            var t0 = CpuClock.Thread();
            Step(engine, paced: true, measured: () =>
            {
                process.Add(CpuClock.Process() - p0);
                thread.Add(CpuClock.Thread() - t0);
            });
        }
        return (process, thread, process.Count);
    }

    static void Step(GameEngine engine, bool paced, Action? measured = null)
    {
        var start = Stopwatch.GetTimestamp();
        engine.Step(FrameDelta);
        measured?.Invoke();
        if (!paced) return;
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < FrameDelta) Thread.Sleep(0);
    }

    static GameEngine NewEngine(IWindowBackend backend, out string folder)
    {
        folder = Path.Combine(Path.GetTempPath(), "twofold-bench-" + Guid.NewGuid().ToString("N"));
        var engine = new GameEngine(new EngineOptions
        {
            Backend = backend,
            Codec = new TurboJpegCodec(new SkiaImageCodec()),
            DataFolder = folder,
            LogToConsole = false,
            WriteLogFile = false,
        });
        // A player past the tutorial, within the built-in levels.
        engine.Store.Set(StoredKeys.Tutorial, 1);
        engine.Store.Set(StoredKeys.Level, 12);
        // Port 9 (discard) has no listener here: the level plays as it would without network.
        GameScenes.Register(engine, PlatformServices.Create(engine, new GameSettings { BackendUrl = "http://127.0.0.1:9" }));
        engine.Scenes.LoadNow(GameScenes.Home);
        for (var i = 0; i < 30; i++) engine.Step(FrameDelta);
        return engine;
    }

    static string Picture(int id, string suffix) =>
        Path.Combine(AppContext.BaseDirectory, "Resources", "Images", Levels.levelFileNameGenerator(id.ToString()) + suffix + ".jpg");
}
