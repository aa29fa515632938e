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
        // The program in a process of its own, so that its window is told from any other of this one.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "Twofold.App.dll"), "--frames", "600", "--data-dir", folder.Path }) start.ArgumentList.Add(arg);
        using var game = Process.Start(start)!;
        var log = Path.Combine(folder.Path, "player.log");
        RealTimeWait.Block(() => File.Exists(log) && File.ReadAllText(log).Contains(Engine.Core.FrameLoop.FirstFrameLine, StringComparison.Ordinal), "the first frame");

        var window = Run("xdotool", "search", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
        var properties = Run("xprop", "-id", window, "WM_CLASS", "_NET_WM_ICON");
        _ = game.StandardOutput.ReadToEndAsync();
        game.WaitForExit();

        Assert.Equal(AppRunner.Ok, game.ExitCode);
        Assert.Contains("WM_CLASS(STRING) = \"Twofold\", \"Twofold\"", properties);
        Assert.Contains("Icon (64 x 64)", properties);
    }

    static string Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEndAsync();
        _ = tool.StandardError.ReadToEndAsync();
        tool.WaitForExit();
        return output.Result;
    }
}
