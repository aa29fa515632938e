using System.Diagnostics;
using Twofold.App;

namespace Twofold.Game.Tests.Desktop;

/// <summary>How the desktop knows the game's window: the real program, its window opened on a thread of its own and drawn from the game's.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowIdentityTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void the_games_window_has_its_icon_for_the_task_bar_and_the_class_its_desktop_entry_names()
    {
        if (!File.Exists("/usr/bin/xprop")) return; // x11-utils, which .ci/run installs
        using var display = TestDisplay.Open();
        var code = -1;
        var game = new Thread(() => code = AppRunner.Run(["--frames", "240", "--data-dir", folder.Path], TextWriter.Null, TextWriter.Null, _ => null));
        game.Start();
        RealTimeWait.Block(() => File.Exists(Path.Combine(folder.Path, "player.log"))
            && File.ReadAllText(Path.Combine(folder.Path, "player.log")).Contains(Engine.Core.FrameLoop.FirstFrameLine, StringComparison.Ordinal), "the first frame");

        var properties = Xprop("-name", "Twofold", "WM_CLASS", "_NET_WM_ICON");
        game.Join();

        Assert.Equal(AppRunner.Ok, code);
        Assert.Contains("WM_CLASS(STRING) = \"Twofold\", \"Twofold\"", properties);
        Assert.Contains("Icon (64 x 64)", properties);
    }

    static string Xprop(params string[] args)
    {
        var start = new ProcessStartInfo("xprop") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var xprop = Process.Start(start)!;
        var output = xprop.StandardOutput.ReadToEndAsync();
        _ = xprop.StandardError.ReadToEndAsync();
        xprop.WaitForExit();
        return output.Result;
    }
}
