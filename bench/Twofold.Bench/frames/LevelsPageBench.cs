using Twofold.Bench.Load;
using Twofold.Game.Content;
using Twofold.Game.Shell;

namespace Twofold.Bench.Frames;

/// <summary>
/// What the Levels page's thumbnails cost the frame loop: a page turned to levels whose pictures
/// were downloaded (full-size JPEGs kept in the data folder, no thumbnail yet), whose thumbnails are
/// made off the main thread, against a frame of the page left alone. Arguments: [page turns, default 8].
/// </summary>
public static class LevelsPageBench
{
    const int Levels = 240;

    public static int Run(string[] args)
    {
        var turns = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 8;
        using var window = BenchWindow.Open("levels");
        if (window == null) return 2;
        using var game = new BenchGame(window);
        var picture = File.ReadAllBytes(game.Engine.Resources.PathOf("Images/00001")!);
        for (var level = 1; level < Levels; level++)
        {
            // Each level its own downloaded picture, as past the built-in levels.
            File.WriteAllBytes(game.Engine.Data.Combine($"{5000 + level:00000}.jpg"), picture);
            game.Context.Results.Offer(new LevelResult { Level = level, Picture = 5000 + level, Seconds = 40, Stars = 1 + level % 3 });
        }
        game.Context.Levels!.LevelNum = Levels;
        game.Run(frames: null, paced: true, stop: () => game.Context.Splash is not { Object.ActiveInHierarchy: true });
        var page = game.Engine.FindObjectOfType<LevelsPage>()!;
        var probe = game.Engine.CreateObject("Probe").AddComponent(new FrameCpuProbe { Recording = true });
        page.Open();
        game.Run(frames: null, paced: true, stop: () => AllShown(page));
        game.Run(frames: 120, paced: true);
        probe.Process.Clear();
        probe.MainThread.Clear();
        game.Run(frames: 120, paced: true);
        var still = Stats.Median(probe.MainThread);

        var making = new List<double>();
        var framesToShow = new List<double>();
        for (var turn = 0; turn < turns; turn++)
        {
            probe.MainThread.Clear();
            page.Turn(-1);
            game.Run(frames: null, paced: true, stop: () => AllShown(page));
            making.AddRange(probe.MainThread);
            framesToShow.Add(probe.MainThread.Count);
        }
        Console.WriteLine($"  {turns} pages of {page.PerPage} levels turned to, each thumbnail made from its 2048 x 1570 picture off the main thread:");
        Console.WriteLine($"    shown after a median of {Stats.Median(framesToShow):0} frames at 60 fps");
        Console.WriteLine($"    main-thread CPU per frame meanwhile: median {Stats.Ms(Stats.Median(making))} ({Stats.Median(making) / still:0.0}x a still frame of the page, {Stats.Ms(still)}), 95th percentile {Stats.Ms(Stats.Percentile(making, 0.95))} ({Stats.Percentile(making, 0.95) / still:0.0}x)");
        return 0;
    }

    static bool AllShown(LevelsPage page) => page.Cells.Where(c => c.Object.ActiveSelf).All(c => c.Thumbnail.Enabled);
}
