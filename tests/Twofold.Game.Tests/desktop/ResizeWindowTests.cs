using Twofold.Game.Gameplay;
using System.Diagnostics;
using System.Globalization;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A level whose window is resized from outside, again and again, as a player drags its corner: the game keeps drawing.</summary>
[Collection(WindowCollection.Name)]
public sealed class ResizeWindowTests
{
    const int Resizes = 30;
    static readonly TimeSpan BetweenResizes = TimeSpan.FromSeconds(0.3);

    /// <summary>The game's window on the test display, as the X server knows it.</summary>
    static string WindowId() => Xdotool("search", "--pid", Environment.ProcessId.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];

    static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(RealTimeWait.HangGuard), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, "xdotool failed: " + process.StandardError.ReadToEnd());
        return output.Trim();
    }

    [WindowFact]
    public void a_level_resized_thirty_times_between_portrait_and_landscape_zoomed_and_not_keeps_running()
    {
        using var window = new PlayWindow(level: 12);
        var game = window.Game;
        var id = WindowId();
        (int Width, int Height)[] sizes = [(1280, 720), (540, 960)];

        for (var resize = 0; resize < Resizes; resize++)
        {
            // The second half resizes a level zoomed in just before.
            if (resize >= Resizes / 2) Live.Of<ZoomInZoomOut>()!.ZoomAbout(2.5f, window.InWindow(game.Loader!.DiffList[0].Transform.Position));
            var (width, height) = sizes[resize % 2];
            Xdotool("windowsize", id, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
            window.StepUntil(() => (window.Window.Width, window.Window.Height) == (width, height), $"resize {resize} to {width}x{height} seen");
            // The player keeps the window at that size for a moment, and the game draws meanwhile,
            // a frame about every sixtieth of a second as in play, so the countdown keeps its pace.
            var held = Stopwatch.StartNew();
            while (held.Elapsed < BetweenResizes)
            {
                window.Step();
                Thread.Sleep(15);
            }
        }

        Assert.False(game.State.IsOver, "the countdown ran out: the frames were not paced as in play");
        // A resize keeps the zoom about the middle of the pictures: back to 100 %, the difference is surely in view.
        Live.Of<ZoomInZoomOut>()!.ResetZoom();
        window.StepUntil(() => !Live.Of<ZoomInZoomOut>()!.IsEasing, "back to 100 %");
        var found = game.State.FoundCount;
        window.Click(window.InWindow(game.Loader!.DiffList[0].Transform.Position));
        window.StepUntil(() => game.State.FoundCount == found + 1, "the zoomed-about difference found after the resizes");
        var shot = window.Shot("resized-30-times");
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() > 40, "the level is not drawn after the resizes");
        Assert.Equal(0, window.Engine.ExceptionCount);
    }
}
