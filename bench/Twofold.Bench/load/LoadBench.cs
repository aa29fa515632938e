/*
 * Runs one level-loading loop twice: first on a headless backend that steps frames back to back,
 * then, when a display is named, in a window held to frame time. Run prints the figures, while
 * MeasureLoads drives the game through warm-up and timed loads and returns what it recorded. The
 * level ids recorded by the headless pass choose the pictures djpeg decodes afterwards, so the
 * baseline covers the same pictures, load for load. Each pass builds and disposes its own game.
 */
using System.Diagnostics;
using Twofold.Bench.Frames;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Bench.Load;

/// <summary>
/// Loading a level: from asking for the game scene to the level being ready, headless (so
/// frame pacing does not pad it) and in a window (with the frames it took), beside djpeg
/// decoding the same two pictures one after the other. Arguments: [loads].
/// </summary>
public static class LoadBench
{
    const double FrameDelta = BenchGame.FrameDelta;
    const int WarmUpLoads = 3;

    public static int Run(string[] args)
    {
        // A missing or unparsable count falls back to 21, enough to time each of the 20 levels at
        // least once.
        var loads = args.Length > 0 && int.TryParse(args[0], out var l) ? l : 21;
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

        // An unset or empty DISPLAY still exits 0, because the headless figures are already
        // printed.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.WriteLine("  (no display: run under xvfb-run -a for the window figures)");
            return 0;
        }
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Width = 540, Height = 960 });
        // Half the headless count, but at least five: 21 gives 10, and 4 gives 5.
        var windowed = MeasureLoads(window, Math.Max(5, loads / 2), paced: true);
        Console.WriteLine($"  window, scene asked -> level ready   : median {Stats.Ms(Stats.Median(windowed.Seconds))}, median {Stats.Median(windowed.Frames):0} frames (paced at 60 fps)");

        return 0;
    }

    /// <summary>
    /// The lists run in parallel, one entry per timed load; frames are doubles so that Stats.Median
    /// accepts them.
    /// </summary>
    sealed record Loads(List<double> Seconds, List<double> Frames, List<int> Levels);

    static Loads MeasureLoads(IWindowBackend backend, int loads, bool paced)
    {
        using var game = new BenchGame(backend);
        return MeasureLoads(game, loads, paced);
    }

    static Loads MeasureLoads(BenchGame game, int loads, bool paced)
    {
        var engine = game.Engine;
        var result = new Loads([], [], []);
        // Negative indices are warm-up: i = -3 loads level 1, so the first timed load is level 4,
        // and level 1 returns at i = 17.
        for (var i = -WarmUpLoads; i < loads; i++)
        {
            // Levels 1 to 20 in turn: different pictures, all built in.
            var levelNum = 1 + (i + WarmUpLoads) % 20;
            var manager = game.Context.Levels!;
            manager.LevelNum = levelNum;
            manager.UpdateCurLevel();
            var loadsBefore = engine.Scenes.LoadCount;
            var clock = Stopwatch.StartNew();
            engine.Scenes.Load(GameScenes.Game);
            var frames = 0;
            // The previous load's manager may still be found and ready, so the scene count must
            // have moved before readiness counts.
            while (!(engine.Scenes.LoadCount > loadsBefore && engine.FindObjectOfType<GameManager>() is { State.IsReady: true }))
            {
                Step(engine, paced);
                frames++;
            }
            var seconds = clock.Elapsed.TotalSeconds;
            if (i < 0) continue;
            result.Seconds.Add(seconds);
            result.Frames.Add(frames);
            result.Levels.Add(manager.CurLevel);
        }
        return result;
    }

    static void Step(GameEngine engine, bool paced)
    {
        var start = Stopwatch.GetTimestamp();
        engine.Step(FrameDelta);
        if (!paced) return;
        // Sleeps only for what the step left of its frame; a step that overran gets no sleep. This
        // comes before the caller's ready check, so paced times include the rest of the last
        // frame.
        var left = FrameDelta - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    static string Picture(int id, string suffix) =>
        Path.Combine(AppContext.BaseDirectory, "Resources", "Images", Levels.LevelFileNameGenerator(id.ToString()) + suffix + ".jpg");
}
