using Twofold.Engine.Desktop;

namespace Twofold.Bench.Frames;

/// <summary>The 540 x 960 window a frame benchmark draws into, opened after the line that says what the machine is doing.</summary>
static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>The window, or none (with a line saying why) where there is no display.</summary>
    public static RaylibBackend? Open(string bench)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.Error.WriteLine($"{bench}: needs a display (xvfb-run -a)");
            return null;
        }
        Console.WriteLine($"{bench}: {Environment.ProcessorCount} cores, window {Width} x {Height}, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        return RaylibBackend.Open(new RaylibBackendOptions { Width = Width, Height = Height });
    }
}
