/*
 * Runs four measurements in order and prints each beside its target: "Next" without a window, then
 * an untouched level, autoplay and a memory soak, which share one windowed game. The measurements
 * drive the game through BenchGame, while FrameCpuProbe and NextLevelWatch sit in the engine as
 * objects and collect samples as frames go by. The order matters, since each windowed step carries
 * on from the state the one before left. The targets are printed text and do not affect the exit
 * code.
 */
using System.Diagnostics;
using Twofold.App.Autoplay;
using Twofold.Bench.Load;
using Twofold.Engine.Desktop;
using Twofold.Engine.Headless;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Bench.Frames;

/// <summary>
/// What frames cost, in one run, each figure beside what it is held against: an untouched level
/// in the window, autoplay in the window, "Next" to the next level ready (headless and in the
/// window) and a long windowed soak's memory (the first frame after launch is the launch benchmark's).
/// Arguments: [levels to soak] [levels to autoplay].
/// </summary>
public static class FramesBench
{
    /// <summary>
    /// Multiplied by 60 to give a paced run of 600 frames.
    /// </summary>
    const double StillSeconds = 10;

    /// <summary>
    /// An argument that is missing or not a number falls back to its default. Returns 2 when the
    /// display or djpeg is missing, which also ends a run of all benchmarks, as the caller stops at
    /// the first non-zero code.
    /// </summary>
    public static int Run(string[] args)
    {
        var soakLevels = args.Length > 0 && int.TryParse(args[0], out var s) ? s : 500;
        var autoplayLevels = args.Length > 1 && int.TryParse(args[1], out var a) ? a : 8;
        if (!DjpegBaseline.Available() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.Error.WriteLine("frames: needs a display (xvfb-run -a) and djpeg (Debian package libjpeg-turbo-progs)");
            return 2;
        }
        Console.WriteLine($"frames: {Environment.ProcessorCount} cores, window 540 x 960");
        NextLevelHeadless(autoplayLevels);
        using (var window = RaylibBackend.Open(new RaylibBackendOptions { Width = 540, Height = 960 }))
        {
            // The game takes this wrapper as its window and the autoplayer presses through the
            // same instance, so both must be given this one.
            var pointer = new ScriptedPointer(window);
            using var game = new BenchGame(pointer);
            StillLevel(game);
            Autoplay(game, pointer, autoplayLevels);
            Soak(game, pointer, soakLevels);
        }
        return 0;
    }

    static void StillLevel(BenchGame game)
    {
        var engine = game.Engine;
        engine.Scenes.Load(GameScenes.Game);
        // Waits for the level to be ready and unlocked with cover and splash gone, so that loading
        // and fades stay out of the figure.
        game.Run(frames: null, paced: true, stop: () => game.Engine.FindObjectOfType<GameManager>() is { State: { IsReady: true, ControlsLocked: false } } && CoverGone(game) && SplashGone(game));
        var drawnBefore = engine.Changes.DrawnFrames;
        var cpu = CpuClock.Process();
        var clock = Stopwatch.StartNew();
        game.Run(frames: (long)(StillSeconds * 60), paced: true);

        // CPU seconds over wall seconds, summed over all threads: 0.5 s of CPU in 10 s is 5 % of
        // one core, and several busy threads could pass 100 %.
        var share = (CpuClock.Process() - cpu) / clock.Elapsed.TotalSeconds;
        Console.WriteLine($"  untouched level, {clock.Elapsed.TotalSeconds:0.0} s in the window ({engine.Changes.DrawnFrames - drawnBefore} frames drawn, the rest kept)");
        Console.WriteLine($"    whole-process CPU : {share * 100:0.0} % of a core   (held to <= 10 %)");
    }

    static void Autoplay(BenchGame game, ScriptedPointer pointer, int levels)
    {
        var probe = game.Engine.CreateObject("Probe").AddComponent(new FrameCpuProbe { Recording = true });
        var drawnBefore = game.Engine.Changes.DrawnFrames;
        game.Autoplay(pointer, levels, paced: true);
        Console.WriteLine($"  autoplay in the window, {levels} levels, {probe.Process.Count} frames ({game.Engine.Changes.DrawnFrames - drawnBefore} drawn), CPU per frame:");
        Console.WriteLine($"    whole process : median {Stats.Ms(Stats.Median(probe.Process))}, 99th percentile {Stats.Ms(Stats.Percentile(probe.Process, 0.99))}   (median held to <= 5 ms)");
        Console.WriteLine($"    main thread   : median {Stats.Ms(Stats.Median(probe.MainThread))}, 99th percentile {Stats.Ms(Stats.Percentile(probe.MainThread, 0.99))}   (99th percentile held to <= 2 ms)");
        var allocating = probe.Allocated.Count(bytes => bytes > 0);
        Console.WriteLine($"    main thread allocates in {allocating} of {probe.Allocated.Count} frames ({allocating * 100.0 / Math.Max(1, probe.Allocated.Count):0.0} %: taps, scene changes), {probe.Allocated.Sum() / (double)Math.Max(1, probe.Allocated.Count):0} bytes per frame on average   (none in a frame where nothing happens)");
        // The probe outlives scene changes, so it is removed by hand before the "Next" run.
        game.Engine.Destroy(probe.Object);
        var watch = game.Engine.CreateObject("Next").AddComponent(new NextLevelWatch { Run = game.Context });
        game.Autoplay(pointer, 4, paced: true);
        // A press is recorded with zero transition frames when the level is ready and filled in
        // once the cover has gone; zero means the run ended in between, so it is dropped.
        var presses = watch.Presses.Where(p => p.TransitionFrames > 0).ToList();
        Console.WriteLine($"  \"Next\" -> next level ready in the window, {presses.Count} presses:");
        Console.WriteLine($"    frames to ready : median {Stats.Median(presses.Select(p => (double)p.ReadyFrames).ToList()):0}, the transition's own frames: median {Stats.Median(presses.Select(p => (double)p.TransitionFrames).ToList()):0}   (ready within the transition)");
        game.Engine.Destroy(watch.Object);
    }

    static void NextLevelHeadless(int levels)
    {
        var pointer = new ScriptedPointer(new HeadlessBackend(540, 960));
        using var game = new BenchGame(pointer);
        game.Engine.Scenes.Load(GameScenes.Game);
        var watch = game.Engine.CreateObject("Next").AddComponent(new NextLevelWatch { Run = game.Context });
        // One level more than asked, as a press is timed between two levels. The frames have a
        // fixed step and no pacing, but the press is timed by the real clock.
        game.Autoplay(pointer, levels + 1, paced: false);
        var presses = watch.Presses.Where(p => p.TransitionFrames > 0).ToList();
        var ready = Stats.Median(presses.Select(p => p.Seconds).ToList());
        // djpeg is timed on the same two pictures each press led to, so both medians cover the
        // same levels.
        var djpeg = Stats.Median(presses.Select(p => DjpegBaseline.Measure(Picture(p.Level, ""), Picture(p.Level, "Diff"))).ToList());
        Console.WriteLine($"  \"Next\" -> next level ready, headless, {presses.Count} presses:");
        Console.WriteLine($"    median {Stats.Ms(ready)} against djpeg decoding its two JPEGs {Stats.Ms(djpeg)}: {ready / djpeg:0.00}x   (held to <= 0.1x)");
    }

    static void Soak(BenchGame game, ScriptedPointer pointer, int levels)
    {
        // Must divide 100, or the count would step over the level where the first memory reading
        // is taken.
        const int Chunk = 25;
        var atHundred = 0L;
        var played = 0;
        var clock = Stopwatch.StartNew();
        while (played < levels)
        {
            // The built-in levels over and over: a long run without a level server.
            game.RewindLevel();
            var chunk = Math.Min(Chunk, levels - played);
            game.Autoplay(pointer, chunk, paced: false);
            played += chunk;
            // A soak shorter than 100 levels takes this reading at its end: with 60, the count
            // goes 25, 50, 60.
            if (played == Math.Min(100, levels)) atHundred = ProcessMemory.Resident();
        }
        var end = ProcessMemory.Resident();
        // Two pictures of 2048 x 1570 at four bytes a pixel: 25,722,880 bytes, printed as 24.5 MB.
        const long TwoPictures = 2L * 2048 * 1570 * 4;
        Console.WriteLine($"  soak in the window, {played} levels in {clock.Elapsed.TotalSeconds:0} s (unpaced), resident memory:");
        Console.WriteLine($"    at level 100 {ProcessMemory.Mb(atHundred)}, at the end {ProcessMemory.Mb(end)}: {(end - atHundred) * 100.0 / atHundred:+0.0;-0.0;0.0} %   (held to within 5 %)");
        // The peak covers the process since it started, the headless run included.
        Console.WriteLine($"    peak {ProcessMemory.Mb(ProcessMemory.PeakResident())}, beside two decoded pictures {ProcessMemory.Mb(TwoPictures)}");
    }

    /// <summary>
    /// True when there is no cover, when it is destroyed or when its alpha is down to zero;
    /// inactive covers are searched too.
    /// </summary>
    static bool CoverGone(BenchGame game) => game.Engine.FindObjectOfType<WhiteScreenAnimation>(includeInactive: true) is not { IsDestroyed: false, Canvas.Alpha: > 0f };

    // The start's splash fades over the first level; the level is untouched once it has gone.
    static bool SplashGone(BenchGame game) => game.Context.Splash is not { Object.ActiveInHierarchy: true };

    /// <summary>
    /// The empty suffix gives the first picture of the pair and "Diff" the second, from the
    /// resources beside the program.
    /// </summary>
    static string Picture(int id, string suffix) =>
        Path.Combine(AppContext.BaseDirectory, "Resources", "Images", Levels.LevelFileNameGenerator(id.ToString()) + suffix + ".jpg");
}
