using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// An X display for window tests. On Linux a private Xvfb is started whenever the machine has
/// one, so no window flashes up on a desktop and every machine draws into the same 24-bit
/// screen; without Xvfb the desktop's own display is used. Windows and macOS always have one.
/// </summary>
sealed class TestDisplay : IDisposable
{
    readonly Process? server;
    readonly string? previousDisplay;

    TestDisplay(Process? server, string? previousDisplay)
    {
        this.server = server;
        this.previousDisplay = previousDisplay;
    }

    /// <summary>Null when a display can be had; else why not (the reason a window test is skipped).</summary>
    public static string? WhyUnavailable { get; } = FindReason();

    public static TestDisplay Open()
    {
        var xvfb = OperatingSystem.IsLinux() ? XvfbPath() : null;
        if (xvfb == null) return new TestDisplay(null, null);
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // -displayfd 1: Xvfb picks a free display number and writes it to stdout once it is ready.
        // -noreset: a server that resets when its last client leaves drops connections made meanwhile.
        foreach (var arg in new[] { "-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", "1280x1024x24" }) start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(RealTimeWait.HangGuard) || !int.TryParse(line.Result, out var number))
        {
            process.Kill();
            throw new InvalidOperationException("Xvfb did not report a display");
        }
        var previous = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay($":{number}");
        return new TestDisplay(process, previous);
    }

    public void Dispose()
    {
        if (server == null) return;
        SetDisplay(previousDisplay);
        if (!server.HasExited) server.Kill();
        server.WaitForExit(5000);
        server.Dispose();
    }

    static string? FindReason()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (XvfbPath() != null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        return "no display: DISPLAY is not set and Xvfb is not installed (Debian: apt-get install xvfb)";
    }

    static string? XvfbPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "Xvfb"))
            .FirstOrDefault(File.Exists);

    // The window library reads DISPLAY from the C environment, which Environment.SetEnvironmentVariable does not change.
    static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        if (value == null) Unsetenv("DISPLAY");
        else Setenv("DISPLAY", value, 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int Setenv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int Unsetenv(string name);
}
