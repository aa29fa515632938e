using System.Numerics;
using Twofold.Bench.Load;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Bench.Frames;

/// <summary>
/// What an eased zoom step costs in the window: the frames it draws and the CPU of the whole
/// process over them, against a frame of the same level left alone and against the frame a step
/// that jumped would have drawn. Arguments: [notches, default 24].
/// </summary>
public static class ZoomBench
{
    public static int Run(string[] args)
    {
        var notches = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 24;
        using var window = BenchWindow.Open("zoom");
        if (window == null) return 2;
        using var game = new BenchGame(window);
        game.Engine.Scenes.Load(GameScenes.Game);
        game.Run(frames: null, paced: true, stop: () => game.Engine.FindObjectOfType<ZoomInZoomOut>() is { CanZoom: true } && game.Context.Splash is not { Object.ActiveInHierarchy: true });
        game.Run(frames: 60, paced: true);
        var zoom = game.Engine.FindObjectOfType<ZoomInZoomOut>()!;
        var probe = game.Engine.CreateObject("Probe").AddComponent(new FrameCpuProbe { Recording = true });

        game.Run(frames: 120, paced: true);
        var still = Stats.Median(probe.Process);
        probe.Process.Clear();

        var perNotch = new List<double>();
        var framesPerNotch = new List<double>();
        var (min, max) = zoom.Mask1!.WorldRect;
        var at = game.Engine.MainCamera!.WorldToScreen(new Vector3(min.X + (max.X - min.X) * 0.3f, min.Y + (max.Y - min.Y) * 0.6f, 0f));
        for (var notch = 0; notch < notches; notch++)
        {
            // In to 300 % and back out, over and over.
            var zoomIn = notch / 5 % 2 == 0;
            var from = probe.Process.Count;
            zoom.ZoomAbout(zoomIn ? ZoomInZoomOut.StepFactor : 1f / ZoomInZoomOut.StepFactor, at);
            game.Run(frames: null, paced: true, stop: () => !zoom.IsEasing);
            // The frame after the step, when the probe samples the last eased one.
            game.Run(frames: 1, paced: true);
            var frames = probe.Process.Skip(from).ToList();
            perNotch.Add(frames.Sum());
            framesPerNotch.Add(frames.Count);
        }
        var drawn = Stats.Median(probe.Process);
        Console.WriteLine($"  {notches} zoom steps of a quarter at 60 fps, each drawn in {Stats.Median(framesPerNotch):0} frames (the one after it included):");
        Console.WriteLine($"    whole-process CPU per step: median {Stats.Ms(Stats.Median(perNotch))}, {Stats.Median(perNotch) / drawn:0.0}x one zoomed frame ({Stats.Ms(drawn)}), the cost of a step that jumped");
        Console.WriteLine($"    a frame of the level left alone: median {Stats.Ms(still)}; an eased frame is {drawn / still:0.0}x that");
        return 0;
    }
}
